namespace Quindle.Game;

public abstract partial class MarkPositionBase
{
    protected static readonly Color emissionColorWhite = new(1.5f, 1.5f, 1.5f);
    protected static readonly Color emissionColorRed = new(2.5f, 0.5f, 0.5f);

    // Authored entries; the sides' parts join them when the lists are first needed.
    public List<Node> highlightObjListA = [];
    public List<Node> highlightObjListB = [];
    public List<Node> highlightObjListC = [];

    // A side lights up in hint mode without waiting for the others, so the player sees which half is ready.
    protected virtual bool LightsA => Sides[0]?.IsInPose == true;
    protected virtual bool LightsB => Sides[1]?.IsInPose == true;
    protected virtual bool LightsC => Sides[2]?.IsInPose == true;

    /// <summary>The story has come to this connection, so the advanced hint marks it.</summary>
    protected virtual bool IsDue => false;

    /// <summary>The things that line up, side by side.</summary>
    public IEnumerable<Node> AllParts => Lists.SelectMany(list => list);

    private bool MayHint => !isBlocked && !cancelHighlight;

    private List<Node>[] Lists => field ??= [WithParts(highlightObjListA, A), WithParts(highlightObjListB, B), WithParts(highlightObjListC, C)];

    public virtual void RenewHint() => LightLists(LightsA, LightsB, LightsC);

    public virtual void RenewAdvancedHint()
    {
        if (!MayHint)
            return;
        bool isDue = IsDue;
        foreach (List<Node> list in Lists)
            Fade(list, "_AdvancedHighlightModeSlider", isDue);
    }

    /// <summary>
    /// How long the joined object stays lit at the height of its flash: long enough to be caught on a machine that draws only a few
    /// frames a second, where a flash that fades as soon as it is up falls between two of them.
    /// </summary>
    public const float LitSeconds = 0.9f;

    public void Blink(Color emissionColor) => Flash(emissionColor, fadeSeconds: 0.5f);

    public void OutsideBlink(Color emissionColor) => Flash(emissionColor, fadeSeconds: 2);

    /// <summary>A short glow of the joined object, up at once and gone within <paramref name="seconds"/>, for a beat that the player sees.</summary>
    public void Pulse(Color emissionColor, float seconds)
    {
        foreach (Material material in MaterialsOf(AllParts.Where(Blinks)))
        {
            material.TweenVector("_Emission", emissionColor, .06f);
            material.TweenVector("_Emission", Vector4.Zero, Math.Max(seconds - .06f, .05f)).Delay(.06f);
        }
    }

    /// <summary>Lets a connection keep a part out of the flash.</summary>
    protected virtual bool Blinks(Node part) => true;

    private static List<Node> WithParts(List<Node> list, Side? side)
    {
        list.AddRange(side?.Parts.Except(list).ToList() ?? []);
        return list;
    }

    private static IEnumerable<Material> MaterialsOf(IEnumerable<Node> parts) =>
        parts.Select(part => part.Find<MeshRenderer>()?.Material).OfType<Material>();

    // Renewals fade often, so this walks the list itself rather than through a query.
    private static void Fade(List<Node> parts, string property, bool on)
    {
        foreach (Node part in parts)
        {
            if (part.Find<MeshRenderer>()?.Material is { } material)
                material.TweenFloat(property, on ? 1 : 0, 0.5f);
        }
    }

    private void LightLists(params ReadOnlySpan<bool> lit)
    {
        for (int side = 0; side < lit.Length; side++)
        {
            if (MayHint || !lit[side])
                Fade(Lists[side], "_HighlightModeSlider", lit[side]);
        }
    }

    private void Flash(Color colour, float fadeSeconds)
    {
        foreach (Material material in MaterialsOf(AllParts.Where(Blinks)))
        {
            material.TweenVector("_Emission", colour, 0.3f);
            material.TweenVector("_Emission", Vector4.Zero, fadeSeconds).Delay(0.3f + LitSeconds);
        }
    }
}
