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
        stage.Part("Cage", m => m.Put(Props.Bird(.3, Cream), 0, .42, 0, yaw: 200), Placement.At(0, 0, 6));
        Node eye = stage.Part("Eye");
        Camera camera = eye.Add(new Camera { Target = picture, FieldOfView = 38, Near = .05f, Far = 200, Background = Color.Hex(0xC8D8EC) });

        VideoClip film = new(picture, FilmSeconds, t =>
        {
            float s = t / FilmSeconds;
            eye.LocalPlacement = Placement.At(.6f * MathF.Sin(s * 3), .35f + 1.2f * s, -4 + 8.5f * s, pitch: 4 + 12 * s, yaw: -8 * MathF.Sin(s * 2));
            camera.RenderOnce();
        });

        Node canvas = Screens.NewCanvas("TrueEnding");
        canvas.Cover("Ground").Plate(Color.Black);
        Node screen = canvas.Cover("Film");
        screen.Picture(picture);
        Image dim = canvas.Cover("CameraOverlay").Plate(Color.Black.WithAlpha(0));
        screen.Add(new VideoPlayer { Clip = film, PlaysOnEnable = true });
        screen.Add(new TrueEndingAnimation { cameraOverlay = dim });
        Credits(canvas);
    }

    private static void Meadow(Modeller m)
    {
        m.Floor((0, 0, 4), 40, 40, Paint.Of(0x6E8A44).Varied(.1), size: 2);
        for (int i = 0; i < 260; i++)
        {
            double x = 14 * (Num.Hash(i, 1) - .5) * 2, z = -2 + 22 * Num.Hash(i, 2), height = .25 + .3 * Num.Hash(i, 3);
            m.Rod((x, 0, z), (x, height, z), .006, Leaf);
            m.Lathe((x, height, z), [(.004, 0), (.04, .02), (.05, .045), (0, .02)], Paint.Of(0xD8402E).Glowing(.15), sides: 6);
        }
        m.Lathe((0, 0, 6), [(.2, 0), (.2, .36), (.14, .5), (0, .58)], Brass, sides: 14, open: true);
        m.Row(6, (-18, 0, 18), (18, 0, 18), _ => m.Foliage((0, 2, 0), (3, 2.5, 1.5), Leaf * .8, clumps: 3));
    }

    private static void Credits(Node canvas)
    {
        Node column = canvas.Spot("Credits", Anchor.Bottom, 0, -100, 900, 40);
        string[] rows = ["QUINDLE", "", "A cube, five windows, and a room that waited", "", "Made by the Quindle team", "", "Thank you for playing"];
        foreach ((int i, string row) in rows.Index())
            column.Spot($"Row{i}", Anchor.Top, 0, -60 * i, 900, 50).Label(row, i == 0 ? Theme.HeadingSize : Theme.BodySize, color: Theme.Paper);
        column.Add<CreditsRoll>().isTrueEnding = true;
    }
}
