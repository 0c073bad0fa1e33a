/*
 * Builds the small overlays in code. Install registers four builder methods with App.Resources,
 * each under the path that stands for a prefab, and each returns the root node of a fresh tree.
 * The black bars take another way: BuildBlackBars adds them straight to a canvas that the caller
 * owns.
 */
namespace Quindle.Content;

/// <summary>The small things that come and go over the game: bars, fade, saving icon, the word that something has failed and the ripple under a finger.</summary>
internal static class Overlays
{
    private static readonly Sketch Saving = new(64, 64, pen => pen
        .Stroke(Figure.Circle(32, 32, 22), Color.White.WithAlpha(0.25f), 3)
        .Stroke(Figure.Arc(32, 32, 22, 0, 110), Color.White, 3)
        .Fill("M32 25 l7 7 l-7 7 l-7 -7 Z", Theme.Accent));

    public static void Install()
    {
        // The paths are the keys for loading, so a changed path must change wherever it is asked
        // for.
        App.Resources.RegisterTemplate("Prefabs/OverlayFadePanelCanvas", Fade);
        App.Resources.RegisterTemplate("Prefabs/SavingIconCanvas", SavingIconCanvas);
        App.Resources.RegisterTemplate(TroubleNotice.Template, TroubleNoticeCanvas);
        App.Resources.RegisterTemplate("Prefabs/ClickParticle", Ripple);
    }

    public static void BuildBlackBars(Node canvas)
    {
        Node bars = canvas.Cover("BlackBars");
        bars.Add(new Canvas { SortOrder = CanvasOrder.Bars });
        bars.Add(new UIBlackBars { topBar = Bar("TopBar", Anchor.AlongTop), bottomBar = Bar("BottomBar", Anchor.AlongBottom) });

        LayoutRect Bar(string name, Anchor edge) => bars.Area(name, edge, 0, 0, 0, Theme.BarHeight).Plate(Color.Black).Layout;
    }

    private static Node Fade()
    {
        Node canvas = Screens.NewCanvas("OverlayFadePanelCanvas", CanvasOrder.Fade);
        canvas.Cover("OverlayFadePanel").Plate(Color.Black);
        return canvas;
    }

    private static Node SavingIconCanvas()
    {
        Node canvas = Screens.NewCanvas("SavingIconCanvas", CanvasOrder.SavingIcon);
        Node icon = canvas.Spot("SavingIcon", Anchor.BottomLeft, Theme.Margin, Theme.Margin + 8, 56, 56);
        // Starts with alpha 0, so the icon stays unseen until something raises it.
        icon.Picture(Saving, Color.White.WithAlpha(0));
        icon.Add<SavingIcon>();
        return canvas;
    }

    private static Node TroubleNoticeCanvas()
    {
        Node canvas = Screens.NewCanvas("TroubleNoticeCanvas", CanvasOrder.SavingIcon);
        // The group sits on the root, so its alpha of 0 hides the card and the words together,
        // although TroubleNotice itself sits on the words.
        canvas.Add(new CanvasGroup { Alpha = 0 });
        // Low on the screen, below the menu's pages, so that it hides nothing of a video it speaks of.
        Node card = canvas.Spot("Trouble", Anchor.Bottom, 0, 48, 1500, 76).Card(0.92f, radius: 18);
        card.Area("Words", Anchor.Centre, 0, 0, 1400, 64).Label("", Theme.NoteSize, TextAlign.Centre, Theme.Paper).Node.Add<TroubleNotice>();
        return canvas;
    }

    private static Node Ripple()
    {
        const float Seconds = 0.5f;
        Node ripple = new("ClickParticle") { Layer = Screens.Layer };
        Image ring = ripple.Spot("Ring", Anchor.Centre, 0, 0, 130, 130).Picture(Icons.Ring, Theme.Paper.WithAlpha(0.8f));
        // The ring grows from 0.3 of its size to the whole, from 39 to 130 across, and fades out
        // in the same half second.
        ring.Node.LocalScale = new(0.3f);
        ring.Node.TweenScale(1, Seconds);
        ring.Fade(0, Seconds);
        ripple.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Bursts = [9],
            Loops = false,
            Cone = 180,
            Speed = (120, 240),
            Drag = 3,
            Lifetime = (0.35f, 0.6f),
            Size = (7, 12),
            Colour = Theme.Accent,
        });
        // One second outlasts both the ring's 0.5 and the longest particle's 0.6. A longer
        // lifetime above needs a later end here, or the particles vanish in mid-flight.
        ripple.Destroy(2 * Seconds);
        return ripple;
    }
}
