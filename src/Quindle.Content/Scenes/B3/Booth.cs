using static Quindle.Content.B3.Colours;
using static Quindle.Content.CurtainBuildingJoin;

namespace Quindle.Content.B3;

/// <summary>
/// The fortune teller's booth on the left of the fairground: a painted front with a gable of bulbs, and the join's curtained door in it.
/// A balloon is tied to the door post. When the ruin's wind blows through, the curtains billow out and the balloon tugs at its string.
/// </summary>
internal static class Booth
{
    public const float BlowSeconds = 2.2f, BlowBackSeconds = 1.4f;

    /// <summary>The booth stands on a stage of planks, so that the square's railing does not hide its door.</summary>
    private const double Step = 1.1;

    /// <summary>The door in the fairground, turned to stand in the join.</summary>
    private static readonly Placement Door = new(new(-5.2f, (float)(Step - Threshold), -6.3f), CurtainBuildingJoin.Join.SquareTo(Faces.B), 1);

    public static readonly Placement Pose = CurtainBuildingJoin.Join.PoseFor(Placement.At(0, Fair.Summit, 0) * Door, FairDepth);

    /// <summary>A spot before the door for the hotspot, in the fairground.</summary>
    public static Xyz Front => Door * new Vector3((float)Centre, .4f, -.8f);

    public static void Build(Node fairground, Scenery scenery)
    {
        scenery.Add(m => m.Put(Facade, Door));
        fairground.Glow(Door * new Vector3((float)Centre, 1, -2), range: 7, intensity: .9f);

        Node door = fairground.Part("ANM_DoorAndBalloonGroup", Door);
        Node left = door.Part("CNT_DoorCurtainLeft", m =>
        {
            Pelmet(m);
            Post(m, -1);
        });
        Node right = door.Part("CNT_DoorCurtainRight", m => Post(m, 1));
        Dial leftBillow = Drape(left, -1), rightBillow = Drape(right, 1);

        Node tether = door.Part("Balloon", Placement.At((float)(Centre + DoorWidth / 2 + Jamb + .05), .2f, -.15f));
        tether.Moving("Balloon", Balloon);
        (Dial lean, Dial tug) = (tether.Hinge(Axis.Z), tether.Hinge(Axis.X));

        door.Animate(new AnimatorGraph("IDLE_LOOP", 5, loops: true, leftBillow.Swing(.03f), rightBillow.Swing(.03f, .3f), lean.Swing(5), tug.Swing(3, .25f))
            .From("IDLE_LOOP").With<ANM_RenewAllWhenEnter>()
            .On("Blow").Play("Blow", BlowSeconds, leftBillow.To(1, Ease.OutBack), rightBillow.To(1, Ease.OutBack).During(.15f, BlowSeconds),
                lean.To(-28, Ease.OutBack), tug.To(-18, Ease.OutQuad))
            .Loop("AfterBlow_LOOP", 1.3f, leftBillow.Follow(t => 1 + .06f * MathF.Sin(t * MathF.Tau)), rightBillow.Follow(t => 1 + .06f * MathF.Sin(t * MathF.Tau + 1)),
                lean.Follow(t => -28 + 4 * MathF.Sin(t * MathF.Tau)), tug.Follow(t => -18 + 3 * MathF.Sin(2 * t * MathF.Tau)))
            .On("BlowBack").Play("BlowBack", BlowBackSeconds, leftBillow.To(0, Ease.OutQuad), rightBillow.To(0, Ease.OutQuad), lean.To(0), tug.To(0))
            .To("IDLE_LOOP"));
    }

    // The curtain itself, whose billow from 0 to 1 the wind sets; it swings out from its rod, so that it stays on its side of the door.
    private static Dial Drape(Node half, int side)
    {
        Node rod = half.Part("Drape", Placement.At(0, (float)Rod, 0));
        rod.Part("Cloth", m =>
        {
            using var hung = m.At(0, -Rod, 0);
            Curtain(m, side);
        });
        Quaternion rest = rod.LocalRotation;
        return new(billow => rod.LocalRotation = rest * Rotations.About(Vector3.UnitX, 38 * billow));
    }

    private static void Balloon(Modeller m)
    {
        m.Rod(default, (0, 2.2, 0), .012, Ivory.Shaded(), sides: 3);
        m.Ellipsoid((0, 2.75, 0), (.45, .55, .45), Crimson.Glossy().Glowing(.2), sides: 12);
        m.Cone((0, 2.18, 0), .06, .08, Crimson.Glowing(.2), sides: 6);
    }

    // The booth's painted front round the door, its gable edged with bulbs, and its canvas sides and roof behind.
    private static void Facade(Modeller m)
    {
        double left = Centre - DoorWidth / 2 - Jamb, right = Centre + DoorWidth / 2 + Jamb, top = Rod + .62;
        Xy[] gable = [(-2.6 + Centre, Threshold - Step), (2.6 + Centre, Threshold - Step), (2.6 + Centre, 2.4), (Centre, 3.6), (-2.6 + Centre, 2.4)];
        Xy[] door = [(left, Threshold), (right, Threshold), (right, top), (left, top)];
        m.Extrude(gable, .16, Peacock.Glowing(.15), (0, 0, .12), holes: [door]);
        m.Extrude(gable.Select(p => p + new Xy(0, .12)).ToArray()[2..], .05, Gilt, (0, 0, .02));
        m.Bulbs((Centre - 2.5, 2.45, -.02), (Centre, 3.55, -.02), gap: .35, size: .07);
        m.Bulbs((Centre, 3.55, -.02), (Centre + 2.5, 2.45, -.02), gap: .35, size: .07);
        m.Block((Centre, Threshold - Step, -.5), (5.4, Step, 1), Timber, bevel: .02);
        m.Row(9, (Centre - 2.6, Threshold - .05, -.99), (Centre + 2.6, Threshold - .05, -.99), _ => m.Box(default, (.03, .08, .04), Timber * .7, bevel: 0));
        m.Put(Props.Stairs(5, 1.3, Timber * 1.1, solid: true, rise: Step / 5, run: .3), Centre, Threshold - Step, -2.5);
        // A painted hand and crescent either side of the door: the fortune teller's sign.
        m.Patch(Contour.Circle(.42, sides: 16), Ivory.Glowing(.2), (Centre - 1.95, 1.2, .03));
        m.Patch(Contour.Circle(.34, sides: 16).Moved((.16, .05)), Peacock.Glowing(.15), (Centre - 1.95, 1.2, .025));
        m.Patch(Contour.Star(5, .4, .17), Gilt, (Centre + 1.95, 1.2, .03));
        // Behind: canvas walls and a pitched canvas roof over the dim inside.
        m.Mirror(() => m.Box((Centre + 2.55, Threshold - Step + 1.8, 2.1), (.1, 3.6, 4), Crimson * .8, bevel: .02), Axis.X);
        m.Box((Centre, Threshold - Step + 1.8, 4.05), (5.2, 3.6, .1), Crimson * .7, bevel: .02);
        m.Box((Centre, Threshold - .02, 2.1), (5, .04, 4), Timber * .6, bevel: 0);
        m.Roof((Centre, 2.4 + Threshold, 2.1), 5.4, 4.2, 1.3, Ivory * .9, Facing.Plain, overhang: .1);
        Interior(m);
    }

    // The inside seen between the curtains: a dim lit room with a table and a glowing ball.
    private static void Interior(Modeller m)
    {
        m.Box((Centre, .2, 3.9), (5, 3, .05), Jet * 1.6, bevel: 0);
        m.Cloth((Centre - 1.6, 2.1, 3.8), (Centre + 1.6, 2.1, 3.8), 3.2, Paint.Of(0x4A2A5A).Glowing(.1), folds: 6, sway: .2);
        m.Put(Props.Table(.9, .6, .75, Timber), Centre, Threshold, 1.1);
        m.Sphere((Centre, Threshold + .92, 1.1), .17, Paint.Of(0xB8E0FF).Glowing(.9));
    }
}
