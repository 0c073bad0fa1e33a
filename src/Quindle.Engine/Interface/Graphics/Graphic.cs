namespace Quindle.Engine;

/// <summary>Something flat that a canvas shows in its node's rectangle. A node without one gets one that fills its parent.</summary>
public abstract class Graphic(Material material) : Component
{
    private MaterialInUse inUse = new(material);

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool IsRaycastTarget { get; set; }

    public LayoutRect Layout { get; private set; } = null!;

    /// <summary>Of one of the <see cref="InterfaceShaders"/>. Other graphics may be using it too.</summary>
    public Material SharedMaterial { get => inUse.Current; set => inUse = new(value); }

    /// <summary>This graphic's own material, copied from the shared one on first use.</summary>
    public Material Material => inUse.Own();

    internal override void OnPlaced() => Layout = Node.Find<LayoutRect>() ?? Node.Add(new LayoutRect(Anchor.Fill));
}
