using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The house on fire, once the banner that the cave's jar set alight has carried the fire to it: the plaster smoked black above windows
/// whose glass has gone, flames leaping out of every one and along the roof, which has fallen in over the middle, a column of smoke
/// leaning off with the wind, and the glow of it all on the square.
/// </summary>
internal static class Fire
{
    public const float CatchSeconds = 3;

    private static readonly Paint Sooty = Paint.Of(0x4A423C).Varied(.12), Charred = Paint.Of(0x2A2624).Varied(.1);
    private static readonly Paint Inferno = Paint.Of(0xFF8A30).Glowing(1.4f);

    /// <summary>The burning house, built where the whole one stands.</summary>
    public static void Build(Node burning, Scenery scenery)
    {
        scenery.Add(m =>
        {
            House.Shell(m, Plaster.Mix(Sooty, .7), Charred);
            House.FrontWall(m, Plaster.Mix(Sooty, .62), Limestone * .55);
            // Black tongues of soot licked up the plaster over each opening, and the room behind each glows.
            foreach ((double x, double y) in House.FrontWindows.Append((House.FrontDoor.X, 0)))
            {
                double top = y + (y < .5 ? 2.3 : y < 2 ? 1.4 : 1.3);
                m.Patch([(-.6, 0), (.6, 0), (.5, .5), (.3, .9), (.1, 1.5), (-.15, 1.0), (-.35, 1.2), (-.55, .5)], Charred, (x, top - .05, House.Front - .14));
                m.Box((x, (y + top) / 2, House.Front + .6), (1.0, top - y, .05), Inferno, bevel: 0);
                m.Box((x, (y + top) / 2, House.Front + .3), (1.1, top - y + .1, .6), Charred * .5, bevel: 0);
                m.Box((x - .45, (y + top) / 2, House.Front - .1), (.06, top - y, .08), Charred, bevel: .01, roll: 8);
            }
            m.Put(Props.Door(1.1, 2.3, Charred, Limestone * .6), House.FrontDoor.X + .5, 0, House.Front - .12, yaw: -70);
            // The roof broken open along its ridge, rafters showing black against the fire.
            double ridge = House.Eaves + House.Rise;
            m.Box((0, ridge - .9, House.Front + 2.2), (3.0, .6, 2.4), Paint.Of(0xE0582A).Glowing(1.2f), bevel: .05);
            m.Row(6, (-1.5, ridge - .3, House.Front + 1), (1.5, ridge - .3, House.Front + 1), _ =>
                m.Beam((0, -.8, 0), (m.Jitter(.2), .5, 2.6), .1, Charred));
            // Fallen slates and a burning beam on the cobbles before the door.
            m.Seed(21);
            m.Row(9, (-3.8, .03, House.Front - 1.2), (3.6, .03, House.Front - .8), _ =>
                m.Box((m.Jitter(.3), 0, m.Jitter(.4)), (.3, .03, .2), Slate * .7, bevel: .005, yaw: m.Between(0, 180)));
            m.Beam((1.2, .1, House.Front - 1.4), (2.6, .12, House.Front - .9), .14, Charred);
        });

        Node burn = burning.Part("ANM_BurnPart");
        Node flames = burn.Part("Flames");
        int seed = 0;
        foreach ((double x, double y) in House.FrontWindows)
        {
            double sill = y < 2 ? y + .1 : y + .05;
            // Out of the window and up the wall above it.
            Flames.Blaze(flames, "Window", (x - .42, sill, House.Front - .16), (x + .42, sill, House.Front - .16), 4, y < 2 ? 1.7f : 1.5f, seed += 4);
        }
        Flames.Blaze(flames, "Door", (House.FrontDoor.X - .45, 0, House.Front - .2), (House.FrontDoor.X + .45, 0, House.Front - .2), 4, 2.2f, seed += 4);
        double ridgeY = House.Eaves + House.Rise;
        Flames.Blaze(flames, "Roof", (-1.7, ridgeY - 1.1, House.Front + 1.5), (1.7, ridgeY - 1.1, House.Front + 1.5), 6, 3.6f, seed += 6);
        Flames.Blaze(flames, "RoofBack", (-1.3, ridgeY - .8, House.Front + 3), (1.5, ridgeY - .8, House.Front + 3), 5, 3.2f, seed += 5);
        Flames.Blaze(flames, "Eaves", (-3.6, House.Eaves - .2, House.Front - .1), (-1.8, House.Eaves + .2, House.Front - .1), 4, 1.6f, seed += 4, lean: 12);

        burn.Part("Smoke", Placement.At(0, (float)ridgeY + 1.2f, (float)House.Front + 2.4f)).Add(Flames.Smoke(2.4f, new Vector3(.7f, .2f, .5f), rate: 5));
        burn.Part("Smoke2", Placement.At(-2.4f, (float)House.Eaves + 1.5f, (float)House.Front + .6f)).Add(Flames.Smoke(1.4f, new Vector3(.6f, .2f, .4f), rate: 3));
        Flames.Glow(burn, Placement.At(0, 3.2f, (float)House.Front - 1.6f), range: 16, strength: 2.2f, sparks: 4);
        Flames.Glow(burn, Placement.At(0, (float)ridgeY + .5f, (float)House.Front + 2), range: 10, strength: 1.6f, sparks: 3);

        // The fire takes hold over its first seconds: on a restored game too, which burns the house again in front of the player.
        Dial takes = new(t => flames.LocalScale = new Vector3(1, .35f + .65f * t, 1));
        burn.Animate(new AnimatorGraph("IDLE", 1, loops: true, takes.Set(.2f))
            .From("IDLE").On("Burn").Play("Burn", CatchSeconds, takes.To(1, Ease.OutQuad)).Rest("AfterBurn_IDLE"));
    }

    /// <summary>Soot over the windows of the whole house, which the fire leaves when it is put out.</summary>
    public static void Scars(Node whole)
    {
        Node burn = whole.Part("ANM_BurnPartOffFire");
        Node soot = burn.Part("Soot", m =>
        {
            foreach ((double x, double y) in House.FrontWindows)
                m.Patch([(-.5, 0), (.5, 0), (.35, .45), (.05, .8), (-.2, .55), (-.42, .35)], Charred.Mix(Plaster, .35),
                    (x, y + (y < 2 ? 1.4 : 1.3) + .02, House.Front - .16));
        });
        Dial darkens = new(t => soot.SetActive(t > .5f));
        burn.Animate(new AnimatorGraph("IDLE", 1, loops: true, darkens.Set(0))
            .From("IDLE").On("Burn").Play("Burn", CatchSeconds, darkens.Set(1)).Rest("AfterBurn_IDLE"));
    }
}
