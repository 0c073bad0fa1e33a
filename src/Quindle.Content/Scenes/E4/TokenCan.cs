using static Quindle.Content.E4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// A tin can with a loose lid on an upturned crate, towards face C, left clear for the steam of the ruin's broken pipe: a puff
/// pops its lid. The puff lands on the folder's third stamp box, if the blanket has been turned back.
/// </summary>
internal static class TokenCan
{
    /// <summary>Where the can's foot stands, clear of the bench, where the ruin's pipe is to meet it.</summary>
    public static readonly Xyz Foot = (.15, .55, -1.35);

    public static void Build(Node main, Scenery hall)
    {
        hall.Add(m =>
        {
            m.Put(Props.Crate(.55, Walnut), Foot.X, 0, Foot.Z, yaw: 14);
            m.Put(Props.Mug(Tin), Foot.X + .16, Foot.Y, Foot.Z + .12);
        });
        Node group = main.Part("ANM_TokenCanGroup", Placement.At(Foot));
        group.Part("CNT_TokenCan", Can);
        Node lid = group.Part("Lid", Lid, Placement.At(0, .2f, 0));
        Node puff = group.Part("Puff", m => m.Ring(5, i => m.Sphere((.05, .02 * (i % 2), 0), .05, Paint.Of(0xF4F0EC).Glowing(.3), sides: 7)),
            Placement.At(0, .26f, 0));
        (Dial lift, Dial tilt, Dial steam) = (lid.Slide((0, .1, 0)), lid.Hinge(Axis.Z), puff.Size(initial: 0));

        // The pipe's own puff, small over the can's lid, where the joined pipe blows on through it.
        BrokenPipeCanJoin.Steam(main, Placement.At(Foot + (0, .24, 0), scale: .3f));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 1.1f, lift.To(1, Ease.OutQuad).During(0, .3f), tilt.To(24).During(0, .3f), steam.To(1.6f, Ease.OutQuad).During(0, .6f),
                steam.To(0).During(.6f, 1.1f), lift.To(0, Ease.InQuad).During(.3f, .55f), tilt.To(0).During(.3f, .55f), lift.Wobble(.15f, 2).During(.55f, 1.1f))
            .Play("StartPart2", .8f, steam.To(0)).With<ANM_E4TokenCanGroup_StartPart2>()
            .To("IDLE"));
    }

    private static void Can(Modeller m)
    {
        m.Cylinder(default, .08, .2, Tin, sides: 16);
        m.Row(3, (0, .04, 0), (0, .16, 0), _ => m.Torus(default, .081, .004, Tin * .85, sides: 16, wireSides: 4));
        m.Cylinder((0, .07, 0), .0815, .07, Mustard, sides: 16);
    }

    private static void Lid(Modeller m)
    {
        m.Cylinder(default, .085, .015, Tin * 1.1, sides: 16);
        m.Cylinder((0, .015, 0), .02, .012, Tin, sides: 8);
    }
}
