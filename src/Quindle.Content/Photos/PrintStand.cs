using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// What keeps a print on its edge: a bent wire behind it, or whatever it leans on, and the shadow along its foot. A print that
/// stands with nothing holding it reads as a painting or a sign, not as a photo someone has set down.
/// </summary>
public static class PrintStand
{
    /// <summary>How far a standing print leans back, in degrees, unless told otherwise.</summary>
    public const float Lean = 16;

    /// <summary>
    /// Stands a photo on a small stand of bent wire on the surface at <paramref name="foot"/>: its lower edge on y = 0 there,
    /// its face towards -Z and its top leaning back.
    /// </summary>
    /// <param name="size">The length of its long side.</param>
    public static Node StandingPhoto<TRule>(this Node parent, Placement foot, float size, float lean = Lean) where TRule : PhotoBase, new() =>
        Stand<TRule>(parent, foot, size, lean, wire: true);

    /// <summary>Leans a photo on the wall that rises from <paramref name="wallFoot"/>, its foot on the surface before it.</summary>
    public static Node LeaningPhoto<TRule>(this Node parent, Placement wallFoot, float size, float lean = Lean) where TRule : PhotoBase, new()
    {
        float reach = PhotoPrints.Proportions(PhotoPrints.Number<TRule>()).Y * size * MathF.Sin(lean * MathF.PI / 180) + .01f;
        return Stand<TRule>(parent, wallFoot * Placement.At(0, 0, -reach), size, lean, wire: false);
    }

    private static Node Stand<TRule>(Node parent, Placement foot, float size, float lean, bool wire) where TRule : PhotoBase, new()
    {
        Vector2 print = PhotoPrints.Proportions(PhotoPrints.Number<TRule>()) * size;
        (float sin, float cos) = MathF.SinCos(lean * MathF.PI / 180);
        Node stand = parent.Part($"PrintStand{PhotoPrints.Number<TRule>()}", Foot(print, lean, wire), foot);
        stand.Find<MeshRenderer>()!.CastsShadows = false;
        return parent.Photo<TRule>(foot * Placement.At(0, print.Y / 2 * cos + Lift, print.Y / 2 * sin, pitch: lean), size);
    }

    /// <summary>Keeps the paper's lower edge just clear of the surface, as its curl would.</summary>
    private const float Lift = .004f;

    private static Model Foot(Vector2 print, float lean, bool wire) => m =>
    {
        double width = print.X, height = print.Y, slant = Math.Tan(lean * Math.PI / 180);
        // A soft dark strip where the paper meets the surface, widest behind it, where the leaning sheet keeps the light off.
        m.Box((0, .002, .012 * height), (width * 1.02, .003, .05 * height), Paint.Of(0x1E1812).Sheer(.5).Shaded(), 0);
        m.Box((0, .001, .06 * height), (width * .98, .002, .12 * height), Paint.Of(0x1E1812).Sheer(.28).Shaded(), 0);
        if (!wire)
            return;

        // A lip of wire before the foot, two posts up behind the paper and a leg down to the surface behind it.
        double r = Math.Clamp(.012 * height, .003, .02), up = .55 * height, inset = .32 * width;
        Xyz Behind(double y) => (0, y, y * slant + r + .006);
        m.Rod((-inset, r, -r - .004), (inset, r, -r - .004), r, Steel, sides: 6);
        m.Mirror(() =>
        {
            m.Rod((inset, r, -r - .004), (inset, r, Behind(r).Z), r, Steel, sides: 6);
            m.Rod((inset, r, Behind(r).Z), (inset * .25, up, Behind(up).Z), r, Steel, sides: 6);
        });
        m.Rod((-inset * .25, up, Behind(up).Z), (inset * .25, up, Behind(up).Z), r, Steel, sides: 6);
        m.Rod((0, up, Behind(up).Z), (0, r, Behind(up).Z + up * .55), r, Steel, sides: 6);
    };
}
