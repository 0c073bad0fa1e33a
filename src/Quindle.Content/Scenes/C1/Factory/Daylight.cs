/*
 * Draws the light of the windows as additive surfaces and adds a box of drifting dust. Hall hands
 * in the sills in the hall's own coordinates, with the floor at y = 0; Shaft and Pool both push
 * points of a window along Fall until they come down, so beam and floor panes stay in line.
 */
namespace Quindle.Content.C1;

/// <summary>The sun through the high windows: a shaft from each, the panes that it lays on the floor, and the dust that turns in it.</summary>
internal static class Daylight
{
    private static readonly Shader ShaftShader = Surfaces.Load("Sunshaft", Blend.Additive, twoSided: true);
    private static readonly Shader PoolShader = Surfaces.Load("Daylight", Blend.Additive, twoSided: true);
    private static readonly Paint Light = Paint.Of(0xFFC670).Shaded();

    /// <summary>The way that the light goes as it falls one metre.</summary>
    private static readonly Xyz Fall = (.62, -1, -1);

    /// <param name="sills">The middle of each window's lower edge.</param>
    public static void Build(Node place, Scenery scenery, Xyz[] sills, Xy window)
    {
        scenery.Backdrop(m => Array.ForEach(sills, sill => Shaft(m, sill, window)), new(ShaftShader));
        scenery.Backdrop(m => Array.ForEach(sills, sill => Pool(m, sill, window)), new(PoolShader));
        place.Part("Dust", Placement.At(2, 3, 3)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 26,
            Prewarms = true,
            Lifetime = (7, 10),
            Shape = EmitterShape.Box(42, 5, 7),
            Wind = new(.05f, -.02f, 0),
            Turbulence = .4f,
            TurbulenceFrequency = .2f,
            Size = (.04f, .07f),
            Twinkle = .3f,
            Colour = Color.Hex(0xFFEBC0).WithAlpha(.6f),
        });
    }

    private static void Shaft(Modeller m, Xyz sill, Xy window) => m.Surface(14, 5, (u, v) =>
        {
            // At v = 0 this runs once round an ellipse inside the window, from .03 to .87 of its
            // height.
            Xyz pane = sill + (.46 * window.X * double.CosPi(2 * u), window.Y * (.45 + .42 * double.SinPi(2 * u)), -.2);
            // Fall loses one metre of height per unit, so v = 1 lands on y = 0. A point 5.46 up
            // ends 3.39 to the right and 5.46 into the hall.
            return pane + Fall * (pane.Y * v);
        },
        (_, v) => Light.Sheer(.24 * (1 - v) * Math.Min(1, .3 + 4 * v)));

    private static void Pool(Modeller m, Xyz sill, Xy window)
    {
        const int Columns = 4, Rows = 5;
        const double Pane = .86;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                Xyz[] corners = [Lit(column, row), Lit(column + Pane, row), Lit(column + Pane, row + Pane), Lit(column, row + Pane)];
                // A pane with any corner over an opening is left out whole, so no light hangs in
                // the air above a hole.
                if (!corners.Any(HallFloor.IsOpenAt))
                    m.Polygon(corners, Light.Sheer(.22 - .022 * row));
            }
        }

        Xyz Lit(double column, double row)
        {
            // The parameters are doubles, so these divisions keep their fractions; with int they
            // would collapse to whole steps.
            Xyz pane = sill + ((column / Columns - .5) * window.X, row / Rows * window.Y * .9, 0);
            // Stopping .03 short of the full fall leaves the pane just above the floor, clear of
            // its surface.
            return pane + Fall * (pane.Y - .03);
        }
    }
}
