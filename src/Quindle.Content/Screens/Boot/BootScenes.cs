/*
 * Registers two scenes by name, handing the app a builder for each instead of building anything at
 * once. The first scene gets the logo canvas and, after it, a node whose component builds the
 * rooms while the logos show. The launch scene holds a single component that is pointed at the
 * main scene with a time of 0.
 */
namespace Quindle.Content;

/// <summary>What comes before the main scene.</summary>
internal static class BootScenes
{
    private const float MarkSize = 440;

    public static void Install(WorldPlan? plan)
    {
        App.Scenes.Register(GameContent.FirstScene, () =>
        {
            BuildLogos();
            new Node("Rehearsal").Add(new Rehearsal(plan));
        });
        App.Scenes.Register(LogoSequence.LaunchScene, () => new Node("Launch").Add(new ToNextScene { sceneName = GameConst.MAIN_SCENE, time = 0 }));
    }

    private static void BuildLogos()
    {
        Node canvas = Screens.NewCanvas("Logos");
        // Comes first because nodes are drawn in order, so the black lies behind every logo.
        canvas.Cover("Ground").Plate(Color.Black);

        Node headphones = canvas.Cover("UseHeadphones");
        headphones.Spot("Icon", Anchor.Centre, 0, 80, 220, 220).Picture(Icons.Headphones, Theme.Paper);
        headphones.Spot("UseHeadphonesText", Anchor.Centre, 0, -100, 1400, 100).Label("", Theme.HeadingSize);

        Text name = canvas.Spot("LaunchText", Anchor.Bottom, 0, 150, 600, 40).Label("QUINDLE", Theme.NoteSize, color: Theme.Muted.WithAlpha(0));
        name.LetterSpacing = 0.8f;

        canvas.Add(new ToGame
        {
            launchText = name,
            publisherLogo = Mark(canvas, "PublisherLogo", Marks.Windows, 0.34f),
            developerLogo = Mark(canvas, "DeveloperLogo", Marks.Join, 0.255f),
            audioEngineLogo = Mark(canvas, "AudioEngineLogo", Marks.Chime, 0.51f),
            useHeadphones = headphones.Add(new CanvasGroup { Alpha = 0 }),
            FontAsset_List = Fonts.All,
        });
    }

    /// <summary>Each grows a little, to a scale of its own at which all three are equally large.</summary>
    private static Image Mark(Node canvas, string name, Sketch mark, float finalScale)
    {
        // Dividing by the final scale makes the mark 440 units wide once it gets there: at 0.34
        // the rectangle is about 1294, and 1294 * 0.34 = 440. It starts at 94% of that, about 414.
        Node node = canvas.Spot(name, Anchor.Centre, 0, 30, MarkSize / finalScale, MarkSize / finalScale);
        node.LocalScale = new(0.94f * finalScale);
        return node.Picture(mark, Color.White.WithAlpha(0));
    }
}
