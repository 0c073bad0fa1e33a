/*
 * Builds the title panel from back to front: the shade, both logos in one place, then the buttons
 * and the version text. The rating notice is made before the start button, which needs its panel.
 * StartButton also receives the shade's image, because its animator graph fades the shade along
 * with the button. The nodes that other code looks up are put into slots on the way.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>Logo and start button in a column to the left of the cube, and the small print along the bottom.</summary>
internal static class TitleScreen
{
    /// <summary>The middle of the column, from the middle of the screen.</summary>
    private const float Column = -420;

    /// <summary>
    /// FootLine serves both the rating button and the version text, which keeps them level at
    /// opposite corners.
    /// </summary>
    private const float LogoScale = 0.84f, FootLine = Theme.BarHeight + 56;

    /// <summary>Dims the room behind the column, whatever stands there.</summary>
    private static readonly Sketch Shade = new(64, 64, pen => pen.Wash(
        Ink.Radial(new(32), 32, [.. Enumerable.Range(0, 9).Select(i => Theme.Night.WithAlpha(0.6f * Num.SmoothStep(8, 1, i)))])));

    public static void Build(Node canvas, Slots slots)
    {
        Node panel = slots[ObjName.TitlePanel] = canvas.Cover("TitlePanel");
        panel.Add<Canvas>();
        // The shade is added first so that logo and buttons lie over it. Its gradient holds an
        // alpha of 0.6 at the centre and reaches 0 at the rim, so the stretched picture shows no
        // edge.
        Image shade = panel.Spot("Shade", Anchor.Centre, Column, 20, 1200, 1000).Add(new Image(Shade));
        Title(panel, "Title_EN", Logo.Latin);
        Title(panel, "Title_CH", Logo.Chinese).SetActive(false);

        Node notice = RatingNotice.Build(canvas, slots, FootLine);
        StartButton(panel, slots, notice, shade);

        // Scaled by 0.4, the 200 becomes 80, close to the start button's height of 78. It spans x
        // -242 to -162, which leaves a gap of 28 after the start button's right end at -270.
        Node menu = panel.Spot("TitleMenuButton", Anchor.Centre, Column + 218, -150, 200, 200);
        menu.LocalScale = new(0.4f);
        menu.Picture(Icons.Line(Figure.Circle(32, 32, 30.5f), 1.5f), Theme.Faint).Target();
        menu.Cover("Icon", 44).Picture(Icons.Sliders, Theme.Paper.WithAlpha(0.7f));
        menu.Add<UITitleMenuButton>();

        Node version = slots[ObjName.VersionText] = panel.Area("VersionText", Anchor.BottomRight, -Theme.Margin, FootLine, 400, 30, new(1, 0.5f));
        version.Label("", Theme.FineSize, TextAlign.Right, Theme.Muted);
        version.Add<VersionText>();
    }

    /// <summary>When the game starts, the logo goes up in sparks.</summary>
    private static Node Title(Node panel, string name, Sketch logo)
    {
        Node title = panel.Spot(name, Anchor.Centre, Column, 90, Logo.Width * LogoScale, Logo.Height * LogoScale);
        title.Picture(logo);
        // One burst of 900 that neither loops nor plays on enable, so showing the title sets off
        // nothing and the sparks wait to be played.
        new Node("Sparks", title).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Bursts = [900],
            Loops = false,
            PlaysOnEnable = false,
            Shape = EmitterShape.Box(640, 130, 0),
            Lifetime = (0.7f, 3.4f),
            Speed = (4, 70),
            Cone = 180,
            Wind = new(46, 22, 0),
            Turbulence = 22,
            Size = (3, 9),
            Growth = 0.4f,
            Colour = Theme.Paper,
            OtherColour = Theme.Accent,
            FadeIn = 0.05f,
            FadeOut = 0.7f,
            Twinkle = 1.5f,
        });
        return title;
    }

    private static void StartButton(Node panel, Slots slots, Node notice, Image shade)
    {
        const float Width = 400, Height = 78;
        Node button = slots[ObjName.StartButton] = panel.Spot("StartButton", Anchor.Centre, Column - 50, -150, Width, Height);
        button.Rounded(Theme.Night.WithAlpha(0.35f), Height, filled: true).Target();
        Image wash = button.Cover("Wash").Rounded(Theme.Accent, Height, filled: true), rim = button.Cover("Rim").Rounded(Theme.Accent, Height);
        Node text = slots[ObjName.StartButtonText] = button.Spot("StartButtonText", Anchor.Centre, 0, 0, Width - 60, 44);
        Text label = text.Label("Click to begin", color: Color.White.WithAlpha(0.6f));
        (label.LetterSpacing, label.SharedMaterial) = (Theme.Tracking, Fonts.Glowing(0.6f));
        // Fades the button with its wash, rim and text as one, leaving the alphas that warmth
        // drives untouched.
        CanvasGroup whole = button.Add<CanvasGroup>();

        // Warmth runs from 0 to 1 and drives two alphas: at 0.4 the rim has 0.73 and the wash
        // 0.064.
        Dial warmth = new(value => (rim.Alpha, wash.Alpha) = (Num.Lerp(0.55f, 1, value), 0.16f * value));
        Dial shown = new(value => whole.Alpha = value, 1), shaded = new(value => shade.Alpha = value, 1);
        // The idle pulse goes from 0 up to 0.4 and back to 0, so the loop closes without a jump.
        // Leave also ends at 0, where the pulse begins again.
        AnimatorGraph graph = new("IDLE", 3.6f, loops: true, warmth.Follow(t => 0.2f - 0.2f * MathF.Cos(t * MathF.Tau)));
        graph.From("IDLE").When("IsHover").Play("Hover", 0.25f, warmth.To(1))
            .When("IsHover", false).Play("Leave", 0.25f, warmth.To(0)).To("IDLE");
        // Reachable from any state, so a click in the middle of a hover works too. No transition
        // leads on from here, and button and shade stay faded out.
        graph.FromAny().On("Start").Play("Start", 2.5f, warmth.Set(1), shown.To(0).During(0.1f, 0.7f), shaded.To(0));
        button.Add(new Animator(graph));
        button.Add(new UIStartButton { ageAppropriatePanel = notice });
    }
}
