using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// The true ending's own scene: a film of the morning after, drawn as it plays by a camera that drifts low over a field of poppies
/// towards the old cage standing open in the grass with the bird on it, and the credits that roll over it as it dims.
/// </summary>
internal static class TrueEnding
{
    public const float FilmSeconds = 40;

    private static readonly LightColours Morning = new(Key: Color.Hex(0xFFE2B8), Sky: Color.Hex(0xA8C0E0), Ground: Color.Hex(0x7A8A5A));

    public static void Install() => App.Scenes.Register(OutsideManager.TrueEndingScene, Build);

    private static void Build()
    {
        RenderTexture picture = new(1280, 720);
        Node stage = new("Field");
        stage.Part("Sun", Placement.At(Vector3.Zero, pitch: 24, yaw: 150)).Add(new Lighting(Morning));
        stage.Part("Ground", Meadow);
        Node eye = stage.Part("Eye");
        Camera camera = eye.Add(new Camera { Target = picture, FieldOfView = 38, Near = .05f, Far = 200, Background = Color.Hex(0xC8D8EC) });

        VideoClip film = new(picture, FilmSeconds, t =>
        {
            float s = t / FilmSeconds;
            eye.LocalPlacement = Placement.At(.6f * MathF.Sin(s * 3), .45f + .9f * s, -5 + 7 * s, pitch: 3 + 9 * s, yaw: -8 * MathF.Sin(s * 2));
            camera.RenderOnce();
        });

        Node canvas = Screens.NewCanvas("TrueEnding");
        canvas.Cover("Ground").Plate(Color.Black);
        Node screen = canvas.Cover("Film");
        Image shown = screen.Picture(picture);
        screen.Add(new VideoPlayer { Clip = film, PlaysOnEnable = true });
        screen.Add(new TrueEndingAnimation { cameraOverlay = shown });
        CreditsColumn.Build(canvas, isTrueEnding: true);
    }

    // Rolling ground thick with poppies either side of the way the eye drifts, and low hills beyond.
    private static void Meadow(Modeller m)
    {
        m.Ground((30, 40), Grass * .9, (x, z) => .25 * Math.Sin(x * .3) * Math.Cos(z * .2) + .02 * z, cells: 40, horizon: 120);
        Paint red = Paint.Of(0xD8402E).Glowing(.2), deep = Paint.Of(0xB02E24).Glowing(.1);
        for (int i = 0; i < 900; i++)
        {
            double x = 18 * (Num.Hash(i, 1) - .5), z = -3 + 26 * Num.Hash(i, 2);
            double ground = .25 * Math.Sin(x * .3) * Math.Cos(z * .2) + .02 * z, height = .3 + .35 * Num.Hash(i, 3);
            Xyz head = (x + .05 * (Num.Hash(i, 4) - .5), ground + height, z);
            m.Tube([(x, ground, z), (x, ground + height * .6, z + .02), head], .006, Leaf, sides: 4);
            m.Lathe(head, [(.006, 0), (.05, .025), (.065, .06), (.04, .05), (0, .03)], i % 3 == 0 ? deep : red, sides: 6);
        }
        m.Row(5, (-40, 0, 60), (40, 0, 60), i => m.Ellipsoid((0, -6, 10 * (i % 2)), (18, 9 + 2 * (i % 3), 8), Leaf * (.75 + .05 * i), sides: 16));
        // The cage the poppy grew in, set down open in the grass, the bird on its top.
        m.Put(cage => BirdCage.Cage(cage, stage: 4), 0, .12, 6, yaw: 30, scale: 1.8);
    }
}
