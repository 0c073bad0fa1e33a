namespace Quindle.Engine;

/// <summary>A material that is shared until its user wants one of its own.</summary>
internal struct MaterialInUse(Material shared)
{
    private Material? own;

    public readonly Material Current => own ?? shared;

    public Material Own() => own ??= shared.Copy();
}
