/*
 * Builds the pipe, its lever and rack, and the clips that drop loads into the tram. Everything
 * hangs from Foot, so x = z = 0 is the pipe's axis and heights count from the floor. The main
 * group answers "Drop" three ways in turn: first case, second case, then a jam that returns to the
 * same rest and so repeats. The two gifts have groups and graphs of their own, timed by SunkAt and
 * LandedAt instead of the lever.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.DropPipeTrashbinJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>
/// The pipe that fills the tram: with two shell cases from its rack, and with what the cottage drops in at the top.
/// The rules hand each load's container over to the tram, so the clips move only what is inside the containers.
/// </summary>
internal static class DropPipe
{
    private const float Mouth = 1.75f, RackLevel = 2.2f, RackSlope = .2f;

    /// <summary>On the pipe's axis, where the bin takes over.</summary>
    public static readonly Placement Seam = Placement.At(11.6f, 3.68f, 4.2f);

    private static readonly Placement Foot = Placement.At(Seam.Position with { Y = 0 });

    public static void Build(Node place, Scenery scenery)
    {
        Node group = place.Part("ANM_DropPipeGroup", Foot);
        Dial shake = group.Part("CNT_DropPipe", Pipe).Slide((.025, 0, 0));
        Dial lever = group.Part("INT_DropPipeHandle", Lever, Placement.At(Radius + .16f, 2.35f, -.1f))
            .AsHandle<SceneC1InteractionDropPipeHandle>("InteractionDropPipeHandle", (1.2, .9, .7), (.55, .2, 0))
            .Hinge(Axis.Z);
        (Dial first, Dial second) = (Case(group, 1), Case(group, 2));
        // The second case moves up from place 2 to place 1 while the first one drops, so that
        // SecondDrop can use the same Feed from the same starting place.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Drop").Play("FirstDrop", 2.3f, [.. Feed(first), second.To(1).During(.5f, 1.3f)]).Rest("AfterFirstDrop_IDLE")
            .On("Drop").Play("SecondDrop", 2.3f, Feed(second)).Rest("AfterSecondDrop_IDLE")
            .On("Drop").Play("Jam", .9f, lever.Wobble(-16, 2), shake.Wobble(1, 7)).To("AfterSecondDrop_IDLE"));

        Gift(place, "StorageBoxInFactory", "StorageBox", "CNT_StorageBoxInFactory", StorageBox);
        Gift(place, "TavokCubeInFactory", "TavokCubeInFactory", "CNT_TavokCubeInFactoryBody", DropPipeBrokenVaseJoin.ToyCube);
        scenery.Add(m => m.Put(Rack, Foot));

        // The case slides into the pipe by 1.2, is held there until 1.4 and lands at 2.3, which is
        // also the clip's length; a later landing would be cut off. The lever swings back and the
        // pipe shakes while the case is inside.
        Track[] Feed(Dial shell) =>
        [
            lever.To(-55, Ease.OutQuad).During(0, .25f), lever.To(0, Ease.OutBack).During(1.3f, 1.8f), shake.Wobble(1, 6).During(1, 1.8f),
            shell.To(0, Ease.InSine).During(.2f, 1.2f), shell.To(-1, Ease.OutBounce).During(1.4f, 2.3f),
        ];
    }

    // The dial counts places up the rack: 0 is inside the pipe, and -1 in the tram.
    private static Dial Case(Node group, int number)
    {
        Node shell = group.Part($"SPC_Case{number}AnimationContainer").Part($"SPC_CaseShell{number}", Works.Case, material: Materials.Masked());
        // At scale 0 the warhead takes up no room, so the case looks empty in this pose.
        shell.Part($"SPC_BulletInCase{number}", Warhead, Placement.At(0, CaseHeight, 0, scale: 0));
        // Below 0 the case falls straight from RackLevel to the deck. Above it, the first place is
        // .95 long, to clear the pipe, and later ones add only .45: dial 1 gives .95, dial 2 gives
        // min(1.9, 1.4) = 1.4. Both halves meet at RackLevel when the dial is 0, so the case
        // doesn't jump. The dial starts at the case's number.
        return shell.Along(at => at < 0
            ? Placement.At(0, Num.Lerp(RackLevel, Tram.Deck, -at), 0)
            : OnTheRack(Math.Min(at * .95f, .5f + at * .45f)), number);
    }

    /// <summary>
    /// The rack climbs towards negative x: 1.4 along it is x = -1.4, y = 2.2 + .28 = 2.48.
    /// </summary>
    private static Placement OnTheRack(float distance) => Placement.At(-distance, RackLevel + distance * RackSlope, 0);

    private static void Gift(Node place, string groupName, string containerName, string name, Model model)
    {
        Node group = place.Part($"ANM_{groupName}Group", Foot);
        Node load = group.Part($"SPC_{containerName}AnimationContainer").Part(name, model, Placement.At(0, Tram.Deck, 0), Materials.Masked());
        // The load is modelled at rest on the deck, and the dial lifts it: it waits 2 above,
        // reaches 0 at LandedAt - .15 and then wobbles until the clip ends.
        Dial height = load.Slide((0, 1, 0), initial: 2);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Drop").Play("Drop", LandedAt + .05f,
                height.To(0, Ease.InQuad).During(SunkAt, LandedAt - .15f), height.Wobble(.14f, .5f).During(LandedAt - .15f, LandedAt + .05f))
            .Rest("AfterDrop_IDLE"));
    }

    private static void Pipe(Modeller m)
    {
        const double Elbow = 7.2;
        // A socket that the pipe from above drops into, swelling as the vase's belly does; its band hides the step.
        Xy[] socket = DropPipeBrokenVaseJoin.Swell.Moved((0, Seam.Position.Y + DropPipeBrokenVaseJoin.Rise));
        (double wide, double lip) = (socket[^1].X + .01, socket[^1].Y + .1);
        // The profile runs upwards: a flared mouth, the plain pipe, the socket's swelling, then
        // its lip. The points must stay in this order for the wall to be continuous.
        m.Lathe(default, [(Radius + .12, Mouth), (Radius, Mouth + .25), .. socket, (wide, lip)], Enamel, 24, open: true);
        // Rings near the band keep its shadow from running up the whole length.
        m.Lathe(default, [(Radius, lip - .01), (Radius, lip + .15), (Radius, lip + .5), (Radius, Elbow - 1)], Enamel, 24, open: true);
        // Closes the ledge between the wide lip and the narrower pipe that goes on above it.
        m.Hoop((0, lip, 0), wide, Radius, .02, Band, sides: 24);
        m.Torus((0, lip, 0), wide - .03, .04, Band, sides: 24);
        // Starts where the lathed pipe stops, at Elbow - 1, and bends back to end at the hall's
        // rear wall, 7.5 - 4.2 = 3.3 behind the axis.
        m.Tube(Curve.Bent([(0, Elbow - 1, 0), (0, Elbow, 0), (0, Elbow, Hall.Back - Seam.Position.Z)], .9), Radius, Enamel, sides: 16, smooth: 1);
        m.Torus((0, Mouth, 0), Radius + .11, .05, Band, sides: 24);
        foreach (double y in (double[])[2.1, 3.3, Elbow - 1])
            m.Hoop((0, y, 0), Radius + .035, Radius - .02, .12, Band, sides: 24);
        m.Put(Props.Gauge(.17), 0, 2.68, -Radius - .03);
        m.Box((-Radius, RackLevel + .4, 0), (.2, .85, .5), Enamel * .8);
        m.Box((-Radius - .1, RackLevel + .4, 0), (.02, .7, .38), Soot, 0);
        m.Box((Radius + .1, 2.35, .02), (.6, .56, .4), Band, .05);
    }

    private static void Lever(Modeller m)
    {
        m.Disc((0, 0, -.13), .17, .14, Handle, sides: 12);
        m.Disc((0, 0, -.2), .06, .06, Steel, sides: 6, bevel: 0);
        m.Rod((0, 0, -.14), (.7, .36, -.14), .06, Handle);
        m.Sphere((.76, .39, -.12), .15, Handle);
    }

    private static void Rack(Modeller m)
    {
        // Measured along x like the distance in OnTheRack, so it must stay beyond the second
        // case's 1.4.
        const float Length = 1.9f;
        (Xyz low, Xyz high) = (OnTheRack(Radius).Position, OnTheRack(Length).Position);
        // The rollers lie .05 under the line that the cases follow, so the cases ride on top of
        // them.
        m.Row(9, low - (0, .05, 0), high - (0, .05, 0), _ => m.Disc(default, .05, .42, Steel, sides: 8));
        m.Mirror(() =>
        {
            m.Beam(low + (0, -.05, .24), high + (0, -.05, .24), .06, Machine, .16);
            m.Beam(low + (0, .3, .22), high + (0, .3, .22), .03, Iron, bevel: 0);
        }, Axis.Z);
        m.Box(high + (0, .2, 0), (.08, .6, .54), Machine);
        m.Mirror(() => m.Beam((high.X, 0, .75), high + (.1, 0, .2), .12, Machine), Axis.Z);
        m.Beam((high.X + .05, 1.3, -.46), (high.X + .05, 1.3, .46), .08, Machine);
    }
}
