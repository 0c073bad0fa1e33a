/*
 * Builds the menu button and two bursts of particles in the same corner, and puts all three nodes
 * into the slots for other code to find. The pictures lie on top of each other under one face, and
 * Look decides in each late update how much of each is seen. It reads three switches from the
 * animator on the button's own node, so the two components must stay together.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The button in the corner: three bars that cross while the menu is open, and a lamp while a hint waits.</summary>
internal static class RoundButton
{
    // Drawn at twice its size on the screen; the rules show it at half scale.
    private const float Side = 152, Inset = 100;

    private static readonly Sketch Bulb = Icons.Line("M25 42 C25 35 18 33 18 24 A14 14 0 0 1 46 24 C46 33 39 35 39 42 Z M26 48 h12 M29 54 h6");

    public static void Build(Slots slots, Node menu)
    {
        Node button = slots[ObjName.MenuButton] = menu.Spot("MenuButton", Anchor.TopRight, -Inset, -Inset - 10, Side, Side);
        button.LocalScale = new(UIMenuButton.ShownSize);
        Image reach = button.Spot("ExpandedRaycastPanel", Anchor.Centre, 0, 0, 240, 240).Plate(Color.Clear).Target();
        reach.Node.Add(new ExpandedRaycastPanel(new(360)));

        Node face = button.Cover("Face");
        Image halo = face.Cover("Halo", -70).Picture(Icons.Glow, Theme.Accent.WithAlpha(0));
        face.Cover("Disc", 4).Picture(Icons.Dot, Theme.Night.WithAlpha(0.45f));
        Image ring = face.Cover("Ring").Picture(Icons.Line(Figure.Circle(32, 32, 29), 1.4f));
        Image bars = face.Cover("Bars", 32).Picture(Icons.Menu), cross = face.Cover("Cross", 28).Picture(Icons.Close);
        Image bulb = face.Cover("Bulb", 26).Picture(Bulb);

        // The graph has no states of its own here; it serves to hold the three switches that Look
        // reads.
        button.Add(new Animator(new AnimatorGraph().AcceptParameters("IsOpened", "IsHover", "HelpIsOn")));
        button.Add(new Look(face, halo, ring, bars, cross, bulb));
        button.Add(new UIMenuButton { expandedRaycastPanel = reach.Layout });

        Sparkle(slots, ObjName.SolutionActiveParticleGroup, menu, Theme.Accent);
        Sparkle(slots, ObjName.NewPhotoParticleGroup, menu, Theme.Paper);
    }

    private static void Sparkle(Slots slots, ObjName slot, Node menu, Color colour)
    {
        // The same corner and offsets as the button, so the two must be moved together.
        slots[slot] = menu.Spot($"{slot}", Anchor.TopRight, -Inset, -Inset - 10, 0, 0);
        slots[slot].Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Bursts = [46],
            Loops = false,
            PlaysOnEnable = false,
            Cone = 180,
            Speed = (120, 320),
            Drag = 2.6f,
            Gravity = 40,
            Lifetime = (0.8f, 1.7f),
            Size = (6, 15),
            Colour = colour,
        });
    }

    /// <summary>Blends the three states of the animator's parameters, which can hold in any combination.</summary>
    private sealed class Look(Node face, Image halo, Image ring, Image bars, Image cross, Image bulb) : Component
    {
        /// <summary>
        /// Eased values from 0 to 1, kept from frame to frame. They start at 0, the look of a
        /// closed menu with no hint.
        /// </summary>
        private float opened, hovered, helping;

        protected override void OnLateUpdate()
        {
            (opened, hovered, helping) = (Towards(opened, "IsOpened"), Towards(hovered, "IsHover"), Towards(helping, "HelpIsOn"));
            // An open menu puts the lamp out even while a hint waits: with helping at 1 and opened
            // at 0.25, lit is 0.75.
            float lit = helping * (1 - opened), presence = Num.Lerp(0.7f, 1, hovered);
            face.LocalScale = new(1 + 0.08f * hovered);
            bars.Node.LocalEulerAngles = new(0, 0, -90 * opened);
            cross.Node.LocalEulerAngles = new(0, 0, 90 * (1 - opened));
            bars.Color = Theme.Paper.WithAlpha(presence * (1 - opened) * (1 - helping));
            cross.Color = Theme.Paper.WithAlpha(presence * opened);
            bulb.Color = Theme.Accent.WithAlpha(lit);
            ring.Color = Color.Lerp(Theme.Paper.WithAlpha(0.6f * presence), Theme.Accent, lit);
            // Swings between 0.18 and 0.42 of lit, once in about 2.6 seconds.
            halo.Alpha = lit * (0.3f + 0.12f * MathF.Sin(2.4f * App.Time.SinceLevelLoad));
        }

        /// <summary>
        /// Covers a share of the remaining way that depends on the time passed, so the speed is the
        /// same at any frame rate: 0.18 in a sixtieth of a second, and two such steps make the 0.33
        /// of a thirtieth. It cannot overshoot.
        /// </summary>
        private float Towards(float value, string parameter) =>
            Num.Lerp(value, Node.Get<Animator>().GetBool(parameter) ? 1 : 0, 1 - MathF.Exp(-12 * App.Time.Delta));
    }
}
