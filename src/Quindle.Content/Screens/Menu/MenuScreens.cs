/*
 * Assembles the whole menu under one canvas and holds the helpers that its pages share for labels,
 * sheets, veils and focus links. Build goes from back to front: the backdrops, the pages on a
 * centred stage, the column of buttons, then the views that cover the pages. Each page returns the
 * control that should get the focus, and the button that opens the page keeps it, so pages are
 * built before the column. Nodes that other code looks up are stored in the slots along the way.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The menu and all that it opens, from the back to the front.</summary>
public static class MenuScreens
{
    private const float ButtonWidth = 340, ButtonHeight = 84, ButtonPitch = 104;

    // The rules light a button by multiplying its colour: dimmed paper at rest, full paper under the pointer.
    internal static readonly Color ButtonColor = Theme.Paper * (1 / UIButtonBase.HighlightedGain);

    /// <summary>
    /// Registers the method, not a finished node, so a line can be built when one is needed. This
    /// has to run before anything loads a hint line by that path.
    /// </summary>
    public static void Install() => App.Resources.RegisterTemplate(UIStepHintItem.TemplatePath, HintPanel.Line);

    public static void Build(Slots slots, Node canvas)
    {
        Node menu = canvas.Cover("Menu");
        Backdrops(slots, menu);

        // However wide or tall the screen is, the menu keeps to its middle.
        Node stage = menu.Spot("Stage", Anchor.Centre, 0, 0, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        UIAlbumButton album = new() { defaultFocusWhenSubmit = AlbumPage.Build(slots, stage) };
        // The tile buttons come out here because MedalViews, built further down, needs the same
        // instances.
        UIMedalButton medals = new() { defaultFocusWhenSubmit = MedalPage.Build(slots, stage, out UISubMedalButton[] medalButtons) };
        UISettingButton settings = new() { defaultFocusWhenSubmit = SettingsPage.Build(slots, stage) };
        UIHelpButton help = new() { subFocusWhenSubmit = HelpPage.Build(slots, stage) };
        UIExitButton exit = new();
        Column(slots, stage, [new UIResumeButton(), album, medals, settings, help, exit]);
        RoundButton.Build(slots, menu);

        slots[ObjName.AlbumBackGroundMask] = Veil(menu.Cover("AlbumBackGroundMask"), 1).Node;
        PhotoViewer.Build(slots, menu);
        MedalViews.Build(slots, menu, medalButtons);
        // The exit button is already in the column by now. Its focus target is set late because
        // the question must be built after, and so in front of, the pages.
        exit.defaultFocusWhenSubmit = ExitQuestion.Build(slots, menu);
        FocusSparks(slots, menu);
    }

    /// <summary>A label that follows the language.</summary>
    public static Text Says(this Node node, SettingTextId id, float size = Theme.BodySize, TextAlign align = TextAlign.Left, Color? color = null)
    {
        node.Add(new MenuText(id));
        return node.Label("", size, align, color);
    }

    /// <summary>A label that follows the language and the device.</summary>
    public static Text Says(this Node node, TutorialTextId id, float size, Color color)
    {
        node.Add(new DeviceText(id));
        return node.Label("", size, TextAlign.Left, color);
    }

    /// <summary>Darkens all behind it once it is faded in.</summary>
    internal static Image Veil(Node node, float opacity)
    {
        Image veil = node.Plate(Theme.Night.WithAlpha(0));
        // The opacity goes into the material and the plate's own colour starts at alpha 0. A fade
        // can then change the plate's alpha without losing the strength asked for here.
        veil.Material.SetVector(InterfaceShaders.MainColor, Color.White.WithAlpha(opacity));
        return veil;
    }

    /// <summary>The dark, rounded sheet that pages and notices are set on.</summary>
    internal static Node Card(this Node node, float opacity, float radius = 22)
    {
        node.Cover("Sheet").Rounded(Theme.Card.WithAlpha(opacity), radius, filled: true);
        node.Cover("Edge").Rounded(Theme.Paper.WithAlpha(0.1f), radius);
        return node;
    }

    /// <summary>Links controls from top to bottom and round again.</summary>
    internal static void LinkDownwards(params IReadOnlyList<Selectable> controls)
    {
        // Adding Count - 1 instead of subtracting 1 keeps the index from going negative. With
        // three controls, the first gets up = (0 + 2) % 3 = 2 and down = 1, and the last gets down
        // = 3 % 3 = 0. A single control links to itself, and an empty list does nothing. The whole
        // Navigation is replaced, so links to the left and right must be set afterwards.
        for (int i = 0; i < controls.Count; i++)
            controls[i].Navigation = Navigation.Explicit(up: controls[(i + controls.Count - 1) % controls.Count], down: controls[(i + 1) % controls.Count]);
    }

    private static void Backdrops(Slots slots, Node menu)
    {
        // Made before everything else in the menu, so both backdrops lie behind it.
        Image glass = menu.Cover("MenuBackGround").Plate(Color.White).Target();
        glass.SharedMaterial = new(InterfaceShaders.Backdrop);
        slots[ObjName.MenuBackGround] = glass.Node;
        slots[ObjName.MenuBackGroundMobile] = menu.Cover("MenuBackGroundMobile").Plate(Color.Clear).Target().Node;
    }

    private static void FocusSparks(Slots slots, Node menu)
    {
        Node group = slots.Make(ObjName.GamepadCursorFocusParticleGroup, menu);
        group.Add<UIGamepadCursorFocusParticleGroup>();
        Node sparks = group.Spot("Sparks", Anchor.Centre, 0, 0, 0, 0);
        sparks.SetActive(false);
        // The inner Add runs first, so the group exists and is transparent before the component
        // that fades it is made.
        sparks.Add(new WhileMenuIsOpen(sparks.Add(new CanvasGroup { Alpha = 0 })));
        sparks.Spot("Halo", Anchor.Centre, 0, 0, 64, 64).Picture(Icons.Glow, Theme.Accent.WithAlpha(0.55f));
        sparks.Spot("Core", Anchor.Centre, 0, 0, 12, 12).Picture(Icons.Dot, Theme.Paper);
        sparks.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 12,
            Cone = 180,
            Speed = (14, 34),
            Lifetime = (0.6f, 1.1f),
            Size = (4, 8),
            Colour = Theme.Accent,
        });
    }

    private static void Column(Slots slots, Node stage, UIButtonBase[] buttons)
    {
        Node column = stage.Area("Buttons", Anchor.Right, 50, 0, 0, 0);
        for (int i = 0; i < buttons.Length; i++)
        {
            // Slots and labels are found by counting on from Resume, so both enums must list these
            // entries in the same order as the array in Build. A button added in the middle needs
            // its place in all three.
            ObjName slot = ObjName.ResumeButton + i;
            // Centres the column on 0, with the first button on top: six buttons stand at 260,
            // 156, 52, -52, -156 and -260.
            float y = ((buttons.Length - 1) / 2f - i) * ButtonPitch;
            Node node = slots[slot] = column.Area($"{slot}", Anchor.Right, 0, y, ButtonWidth, ButtonHeight);
            Text label = node.Says(SettingTextId.Resume + i, Theme.HeadingSize, TextAlign.Right, ButtonColor.WithAlpha(0));
            (label.LetterSpacing, label.Wraps) = (Theme.Tracking, false);
            node.Add(buttons[i]).relativeCursorFocusPosition = new(30, 0, 0);
        }
        LinkDownwards(buttons);
    }

    private sealed class WhileMenuIsOpen(CanvasGroup group) : Component
    {
        /// <summary>
        /// Fades in at 4 per unit of time and out at 8, twice as fast: a step of 0.05 adds 0.2 or
        /// takes away 0.4. The clamp lets it run every frame without drifting past 0 or 1.
        /// </summary>
        protected override void OnLateUpdate() => group.Alpha = Num.Clamp01(group.Alpha + (Story.Hub.MENU_IS_ACTIVE ? 4 : -8) * App.Time.Delta);
    }
}
