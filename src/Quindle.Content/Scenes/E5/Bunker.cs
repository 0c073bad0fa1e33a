using static Quindle.Content.E5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E5;

/// <summary>
/// The room itself, dug deep and lined: a concrete floor with duckboards, whitewashed walls held by dark timber props and beams, a map
/// of the whole front pinned up, the staff about the table, the signaller's desk with its field telephones, a fan on a shelf, and the
/// lamp on its flex over the map. Origin on the floor below the map's middle.
/// </summary>
internal static class Bunker
{
    public const double HalfWidth = 4.2, HalfDepth = 3.6, Height = 4.2;

    public static void Build(Node main, Scenery room)
    {
        room.Add(Shell);
        room.Add(Props);
        room.Add(Staff);
        room.Add(Desk);
        Fan(main);
        Lamp(main);
        Smoke(main);
    }

    private static void Shell(Modeller m)
    {
        // The floor, with the hatch to the cistern left open under its trapdoors.
        (double hx, double hz, double h) = (Cellar.Hatch.X, Cellar.Hatch.Y, Cellar.HatchHalf);
        m.Slab((-HalfWidth - .5, -.1, -HalfDepth - .5), (hx - h, 0, HalfDepth + .5), Concrete * .85, bevel: 0);
        m.Slab((hx + h, -.1, -HalfDepth - .5), (HalfWidth + .5, 0, HalfDepth + .5), Concrete * .85, bevel: 0);
        m.Slab((hx - h, -.1, -HalfDepth - .5), (hx + h, 0, hz - .7), Concrete * .85, bevel: 0);
        m.Slab((hx - h, -.1, hz + .7), (hx + h, 0, HalfDepth + .5), Concrete * .85, bevel: 0);
        // Slatted duckboards round the table, where the staff stand, laid end to end and a little askew: seen from above, as the room
        // is, solid boards read as brown tiles on the floor.
        m.Seed(23);
        foreach (double z in (double[])[-1.7, 1.7])
            m.Row(3, (-1.6, 0, z), (1.6, 0, z), _ => m.Put(Content.Props.Duckboard(1.55, .52, Duckboard * (z < 0 ? 1 : .95)), yaw: 90 + m.Jitter(2)));
        foreach (double yaw in (double[])[0, 90, 180, 270])
        {
            double along = yaw % 180 == 0 ? HalfWidth : HalfDepth, away = yaw % 180 == 0 ? HalfDepth : HalfWidth;
            using var side = m.At(0, 0, 0, yaw: yaw);
            m.Wall((0, 0, away), 2 * along + 1, Height + 6, Whitewash, Facing.Boards, thickness: .3);
            // Props every metre and a half, a sill beam along the foot and a head beam under the roof.
            m.Row((int)(2 * along / 1.4) + 1, (-along + .15, 0, away - .12), (along - .15, 0, away - .12), _ => m.Box((0, Height / 2, 0), (.2, Height, .18), Timber, bevel: .02));
            m.Box((0, .12, away - .1), (2 * along, .24, .2), Timber * .9, bevel: .02);
            m.Box((0, Height - .15, away - .1), (2 * along, .3, .26), Timber * .9, bevel: .02);
            m.Box((0, 1.1, away - .005), (2 * along - .2, .015, .01), Paint.Of(0x8A5C40), bevel: 0);
        }
        // The ceiling's beams, high above the lamp.
        m.Row(6, (-HalfWidth + .6, Height, 0), (HalfWidth - .6, Height, 0), _ => m.Box(default, (.26, .3, 2 * HalfDepth), Timber * .8, bevel: .02));
        // The map of the whole front on the wall towards face C: the country in greens, the river, both lines, pinned at its corners.
        using (m.At(2.0, 1.0, -HalfDepth + .16, yaw: 180))
        {
            m.Box((0, .75, .01), (2.1, 1.4, .01), Paint.Of(0xE2D8BC), bevel: 0);
            m.Seed(3);
            for (int i = 0; i < 9; i++)
            {
                Xy centre = (m.Jitter(.8), .75 + m.Jitter(.5));
                m.Patch([.. Contour.Circle(m.Between(.1, .22), centre, 9).Select((p, k) => centre + (p - centre) * (.8 + .3 * Math.Sin(k * 2.1 + i)))],
                    Paint.Of(0x8A9A6A) * m.Between(.85, 1.1), (0, 0, -.001));
            }
            m.Ribbon([.. Curve.Sample(16, t => (Xyz)(-1 + 2 * t, .4 + .25 * Math.Sin(4 * t), -.004))], .025, River, across: (0, 1, 0));
            m.Ribbon([.. Curve.Sample(16, t => (Xyz)(-1 + 2 * t, 1.0 + .15 * Math.Sin(5 * t), -.005))], .018, Foe, across: (0, 1, 0));
            m.Ribbon([.. Curve.Sample(16, t => (Xyz)(-1 + 2 * t, .85 + .15 * Math.Sin(5 * t + .5), -.005))], .018, Friend, across: (0, 1, 0));
            m.Mirror(() =>
            {
                m.Sphere((1, 1.4, -.01), .015, Pin);
                m.Sphere((1, .1, -.01), .015, Pin);
            });
            m.Lettering("FRONT", (0, 1.36, -.006), .07, Paint.Of(0x3A3630), weight: .15);
        }
        m.Put(Content.Props.WallClock(.2, 9.4), -.2, 2.6, -HalfDepth + .15, yaw: 180);
        m.Put(Content.Props.PictureFrame(.45, .6, Timber), -3.0, 2.2, -HalfDepth + .15, yaw: 180);
        // Its door at the foot of the stairs from above, towards face D.
        m.Put(Content.Props.Door(1, 2.1, Timber * 1.2, Timber), HalfWidth - .02, 0, 2.2, yaw: 90);
    }

    private static void Props(Modeller m)
    {
        m.Put(Content.Props.Crate(.6, Walnut), -3.5, 0, 2.9, yaw: 10);
        m.Put(Content.Props.Crate(.5, Walnut * .9), -3.5, .6, 2.9, yaw: -4);
        m.Put(Content.Props.Cabinet(1.2, 1.1, Khaki, drawers: 3), -2.3, 0, -3.25, yaw: 180);
        m.Put(Content.Props.Sandbags(2.4, 3, Paint.Of(0xA8946C)), -1.2, 0, 3.25);
        m.Put(Content.Props.Chair(Timber), -2.2, 0, 1.4, yaw: 160);
        m.Put(Content.Props.Chair(Timber), 1.9, 0, -1.5, yaw: 20);
        m.Put(Content.Props.Chair(Timber), 2.75, 0, 2.45, yaw: 180);
        // The iron stove at the end of the room, its flue up the wall, a kettle on it and the coal scuttle beside.
        using (m.At(.1, 0, -2.85))
        {
            m.Lathe(default, [(.22, 0), (.24, .08), (.2, .12), (.2, .62), (.24, .66), (.22, .7), (0, .71)], Iron * .9, sides: 14);
            m.Box((0, .3, .2), (.16, .12, .03), Paint.Of(0xFF8A3A).Glowing(1.2), bevel: .01);
            m.Rod((0, .7, 0), (0, 3.9, -.35), .06, Iron * .8, sides: 8);
            m.Put(Content.Props.Teapot(Iron * 1.3), .05, .71, .05);
            m.Put(Content.Props.Bucket(.3, Soot), .45, 0, .1);
        }
        m.Put(Content.Props.Crate(.45, Walnut * .9), -.8, 0, -2.9, yaw: -12);
        m.Put(Content.Props.Crate(.4, Walnut), -.75, .45, -2.9, yaw: 6);
        // A board of signals and orders on the wall towards face B, and the rifles racked under it.
        using (m.At(-HalfWidth + .16, 1.5, -.6, yaw: 270))
        {
            m.Box((0, 0, .01), (1.4, .9, .02), Paint.Of(0x8A6A48), bevel: .005);
            m.Seed(8);
            for (int i = 0; i < 9; i++)
                m.Box((m.Jitter(.55), m.Jitter(.33), -.005), (m.Between(.14, .22), m.Between(.18, .26), .003), Paint.Of(0xE8E0C8) * m.Between(.9, 1.05), bevel: 0, roll: m.Jitter(6));
            m.Row(6, (-.6, -1.1, -.06), (.6, -1.1, -.06), _ => m.Rod((0, -.4, 0), (.03, .55, -.04), .016, Timber * 1.2, sides: 5));
            m.Box((0, -1.2, -.08), (1.4, .05, .12), Timber, bevel: .01);
        }
        m.Put(Content.Props.Lantern(.34, Iron), -1.9, 1.1, -3.2);
    }

    // Three officers bent over the map, and a clerk at the desk.
    private static void Staff(Modeller m)
    {
        Paint skin = Paint.Of(0xD8A888), hair = Paint.Of(0x3A2A20);
        m.Put(Content.Props.Person(Posture.Pointing with { Lean = 28, Nod = 30 }, 1.76, Khaki, Serge, hair, skin, Headwear.Cap, Serge * .8), -.8, 0, -1.45, yaw: 180);
        m.Put(Content.Props.Person(Posture.Standing with { Lean = 12, Nod = 25, LeftArm = (30, 10, 80) }, 1.7, Khaki * 1.05, Serge, Paint.Of(0x8A7A66), skin,
            Headwear.None), .9, 0, -1.5, yaw: 195);
        m.Put(Content.Props.Person(Posture.Standing with { Lean = 20, Nod = 20, RightArm = (70, 10, 30) }, 1.8, Serge, Serge * .9, hair, skin, Headwear.Cap,
            Khaki * .8), -1.9, 0, .6, yaw: 100);
        m.Put(Content.Props.Person(Posture.Sitting with { Nod = 15, RightArm = (60, 8, 70) }, 1.72, Khaki, Serge, hair, skin), 2.75, 0, 2.4, yaw: 180);
    }

    // The signaller's desk against the wall towards face A: two field telephones, a typewriter, message forms and a mug.
    private static void Desk(Modeller m)
    {
        using (m.At(2.9, 0, 2.95, yaw: 180))
        {
            m.Put(Content.Props.Table(1.6, .7, .76, Timber * 1.1));
            Telephone(m, (-.45, .76, .05), 20);
            Telephone(m, (-.1, .76, .1), -10);
            m.Block((.35, .76, 0), (.34, .1, .28), Bakelite * 1.2, bevel: .02);
            m.Box((.35, .88, -.1), (.3, .06, .02), Paint.Of(0xF0EAD8), bevel: 0, pitch: 20);
            m.Row(3, (.1, .765, .22), (.6, .765, .22), _ => m.Box(default, (.15, .004, .2), Paint.Of(0xE8E0C8), bevel: 0, yaw: m.Between(-10, 10)));
            m.Put(Content.Props.Mug(Enamel), .7, .76, -.15);
        }
    }

    /// <summary>A field telephone in its wooden case, the handset on its cradle and the crank at its side.</summary>
    private static void Telephone(Modeller m, Xyz at, double yaw)
    {
        using (m.At(at, yaw: yaw))
        {
            m.Block(default, (.22, .11, .16), Timber * 1.3, bevel: .01);
            m.Box((0, .12, 0), (.18, .02, .05), Bakelite, bevel: .008);
            m.Mirror(() => m.Sphere((.09, .13, 0), .025, Bakelite), Axis.X);
            m.Rod((.11, .06, 0), (.15, .06, 0), .006, Iron);
            m.Rod((.15, .06, 0), (.15, .02, .03), .005, Iron);
            m.Tube([(-.11, .04, 0), (-.2, 0, .05), (-.3, -.1, -.05), (-.35, -.76, .1)], .005, Bakelite, smooth: 3);
        }
    }

    // A desk fan on the cabinet, turning; its draught is what stirs the flags on the map.
    private static void Fan(Node main)
    {
        Node fan = main.Part("Fan", m =>
        {
            m.Lathe(default, [(.1, 0), (.09, .03), (.02, .05), (.02, .22)], Enamel, sides: 12);
            m.Sphere((0, .25, .02), .05, Enamel);
        }, Placement.At(-2.5f, 1.1f, -3.2f, yaw: 150));
        Node blades = fan.Part("Blades", m =>
        {
            m.Ring(4, i => m.Box((0, .06, 0), (.04, .12, .005), Colours.Brass, bevel: .002, roll: 0), Axis.Z);
            m.Torus(default, .14, .004, Iron, axis: Axis.Z, sides: 16);
        }, Placement.At(0, .25f, -.06f));
        blades.Forever(.3f, blades.Hinge(Axis.Z).Follow(t => 360 * t));
        fan.Forever(6, fan.Hinge(Axis.Y).Swing(30));
    }

    // The lamp on its flex over the map, a green enamel shade; it sways a little in the fan's draught.
    private static void Lamp(Node main)
    {
        const float Drop = 1.6f;
        Node pivot = main.Part("HangingLamp", Placement.At(.9f, (float)Height, -.55f));
        pivot.Part("Shade", m =>
        {
            m.Rod((0, 0, 0), (0, -Drop + .2, 0), .006, Bakelite);
            m.Lathe((0, -Drop, 0), [(.19, 0), (.17, .03), (.09, .12), (.03, .15), (.02, .18)], Enamel, sides: 16, open: true);
            m.Sphere((0, -Drop + .05, 0), .06, Colours.Lamp);
        }).Part("Light", Placement.At(0, -Drop - .05f, 0)).Add(new PointLight { Colour = Color.Hex(0xFFD89A), Intensity = 1.1f, Range = 4.5f });
        pivot.Forever(5.3f, pivot.Hinge(Axis.X).Swing(1.5f));
    }

    // A cigarette left burning in a tin ashtray on the table's rim; its smoke curls up into the lamplight.
    private static void Smoke(Node main)
    {
        Vector3 tray = new((float)Map.HalfWidth + .05f, (float)(Map.Floor + Map.Rim), -.55f);
        main.Part("Ashtray", m =>
        {
            m.Lathe(default, [(.06, 0), (.065, .015), (.055, .016), (.05, .004)], Paint.Of(0x9AA0A0).Glossy(.5), sides: 12);
            m.Rod((.0, .012, 0), (-.07, .02, .02), .004, Paint.Of(0xF0EAE0));
            m.Sphere((-.07, .02, .02), .0045, Ember);
        }, Placement.At(tray));
        Node smoke = main.Part("CigaretteSmoke", Placement.At(tray + new Vector3(-.07f, .03f, .02f)));
        smoke.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 10,
            Lifetime = (3f, 4.5f),
            Speed = (.05f, .1f),
            Cone = 8,
            Size = (.02f, .04f),
            Growth = 4,
            Gravity = -.02f,
            Prewarms = true,
            Colour = Color.Hex(0xC8C4BC).WithAlpha(.35f),
            EndColour = Color.Hex(0xD8D4CC).WithAlpha(0),
        });
    }
}
