using static Quindle.Content.E5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E5;

/// <summary>
/// Under the floor towards face D, behind two trapdoors: the cistern of the headquarters, a riveted tank with its hand pump, the pipe that
/// climbs from the pump to the world above, and the plank walkway across the water to the pump.
/// </summary>
/// <remarks>
/// Laid out: the trapdoors open, and the pump works, once the map has burnt. The pipe will meet the burning house's fountain across the top
/// edge of face B, the walkway the garden's bridge and the pump the flower rack across the top edge of face C, with the garden.
/// </remarks>
internal static class Cellar
{
    public static readonly Xy Hatch = (3.0, 0);

    public const double Deep = 3, HatchHalf = .7;

    /// <summary>
    /// Where the riveted tank stands on the cistern's floor: in the back corner behind the pump, which it cannot then hide from the garden's
    /// side, and clear of the walkway's low end and of the pipe.
    /// </summary>
    public static readonly Xy Tank = (2.05, 1.0);

    public const float UnlockSeconds = .8f, OpenSeconds = 1.6f;

    public static void Build(Node main, Scenery room)
    {
        room.Add(Pit);
        foreach ((string side, float sign) in (ReadOnlySpan<(string, float)>)[("Left", -1), ("Right", 1)])
        {
            Node group = main.Part($"ANM_Trapdoor{side}Group", Placement.At((float)Hatch.X + sign * (float)HatchHalf, 0, (float)Hatch.Y));
            Node door = group.Part("Door", m => Door(m, -sign));
            // A ring in an iron plate on each leaf, large enough to be seen from the burnt map's view.
            door.Part($"RingPlate{side}", m => m.Box(default, (.22, .012, .22), Iron, bevel: .004), Placement.At(-sign * .42f, .055f, .3f * sign));
            Node ring = door.Part($"INT_Trapdoor{side}Handle", m =>
            {
                m.Torus((0, .02, 0), .09, .018, Palette.Handle, sides: 12);
                m.Box((0, .02, .09), (.05, .03, .04), Palette.Handle, bevel: .008);
            }, Placement.At(-sign * .42f, .06f, .3f * sign));
            if (sign < 0)
                ring.AsHandle<SceneE5InteractionTrapdoorLeftHandle>("InteractionTrapdoorLeftHandle", size: (.3, .12, .3));
            else
                ring.AsHandle<SceneE5InteractionTrapdoorRightHandle>("InteractionTrapdoorRightHandle", size: (.3, .12, .3));
            Dial bolt = door.Part("Bolt", m => m.Box(default, (.2, .02, .03), Iron, bevel: .004), Placement.At(-sign * .62f, .03f, 0)).Slide((sign * .12, 0, 0));
            Dial open = door.Hinge(Axis.Z);
            GraphPath unlocked = new AnimatorGraph().From("IDLE")
                .On("Unlock").Play("Unlock", UnlockSeconds, bolt.To(1, Ease.OutBack)).Rest("AfterUnlock_IDLE");
            unlocked = sign < 0 ? unlocked.With<ANM_TrapdoorLeftGroup_AfterUnlock_IDLE>() : unlocked.With<ANM_TrapdoorRightGroup_AfterUnlock_IDLE>();
            group.Animate(unlocked
                .On("Open").Play("Open", OpenSeconds, bolt.Set(1), open.To(sign * 105, Ease.OutBack)).Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>().Graph);
        }
        Stage(main, CisternJoins.Pump.StandingIn(Pose, (float)-Deep, CisternJoins.PumpFoot), CisternJoins.Walkway.StandingIn(Pose, (float)-Deep, CisternJoins.WalkwayFoot),
            CisternJoins.Pipe.StandingIn(Pose, (float)-Deep, CisternJoins.PipeFoot));
    }

    /// <summary>Looking down through the open hatch into the cistern.</summary>
    public static Placement Pose => Content.Pose.Framing(Faces.E, focus: (Hatch.X, -Deep + 1, Hatch.Y), metresAcross: 2.6f);

    /// <summary>The depth at which a cistern join's half stands with its foot on the floor.</summary>
    public static float DepthOf(Join join, Xyz foot) => join.DepthAt((Pose * new Vector3(0, (float)-Deep, 0)).Y, foot);

    public const float FillSeconds = 2.5f, PumpSeconds = 1.2f;

    // The pump, the walkway and the pipe where their joins stand them, and the tank's water, which the garden fills and the pump drains.
    private static void Stage(Node main, Placement pump, Placement walkway, Placement pipe)
    {
        main.Part("CNT_WaterPump", CisternJoins.HandPump, pump);
        Pumping(main, pump);
        main.Part("CNT_Walkway", m =>
        {
            CisternJoins.Gangway(m);
            CisternJoins.StepsDown(m);
            CisternJoins.FarSpan(m);
            CisternJoins.Handrails(m);
        }, walkway);
        Xyz[] run = CisternJoins.PipeRun;
        main.Part("CNT_WaterPipe", m => m.Tube(run, CisternJoins.PipeRadius, CisternJoins.Rusty, sides: 10, smooth: 3), pipe);
        WaterUpThePipe(main, pipe, run);
        for (int i = 0; i < 3; i++)
        {
            Xyz at = run[i + 1];
            main.Part($"CNT_PipeSeg{i + 1}", m => m.Cylinder(default, CisternJoins.FlangeRadius, .07, CisternJoins.Iron, sides: 10), pipe * Placement.At(at.Vector));
        }

        Node group = main.Part("ANM_WaterTankAndWaterPumpGroup", Placement.At((float)Tank.X, (float)-Deep, (float)Tank.Y));
        Node water = group.Part("Water", m => m.Disc(default, .57, .01, Paint.Of(0x2A3A44).Glossy(.8), axis: Axis.Y), Placement.At(0, .3f, 0));
        Dial level = water.Slide((0, .7, 0));
        group.Part("SPC_WaterFromGarden", m => m.Cylinder((0, 0, 0), .05, Deep, Paint.Of(0xB8D4DC), sides: 8), Placement.At(-.3f, .3f, .2f),
            Materials.Stream().SetFloat("_WaterLength", 0));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("On").Play("OnFail", PumpSeconds).To("IDLE")
            .From("IDLE").On("Start").Play("Start", FillSeconds, level.To(1, Ease.InOutQuad)).Rest("AfterStart_IDLE")
            .From("OnFail").On("Start").To("Start")
            .From("AfterStart_IDLE").On("On").Play("On", PumpSeconds * 2, level.To(0, Ease.InQuad)).To("IDLE")
            .From("On").On("Start").To("Start"));
    }

    /// <summary>The pump's own moving parts: the knob on its lever's grip, and the hose from the tank with the water that is drawn along it.</summary>
    private static void Pumping(Node main, Placement pump)
    {
        // The knob just past the grip's end, along the lever, where it hides nothing of the pump that the garden's rack runs on from.
        Xyz knob = CisternJoins.GripEnd + (.19, .125, 0);
        main.Part("INT_WaterPumpHandle", m => m.Sphere(knob, .13, Palette.Handle, 12), pump)
            .AsHandle<SceneE5InteractionWaterPumpHandle>("InteractionWaterPumpHandle", size: (.5, .5, .5), centre: knob);
        // The hose from the tank's foot to the barrel's, along the floor, in the pump's units.
        Xyz tank = pump.Inverse * new Vector3((float)Tank.X, (float)-Deep + .15f, (float)Tank.Y);
        Xyz[] hose = [tank, Xyz.Lerp(tank, CisternJoins.PumpFoot, .5) + (0, -.1, 0), CisternJoins.PumpFoot + (-.05, .25, .2)];
        main.Part("Hose", m => m.Tube(hose, .06, Palette.Rubber, sides: 8, smooth: 3), pump);
        main.Part("SPC_WaterFlowMesh", m => m.Tube(hose, .075, Paint.Of(0x9AC8D8).Glossy(.8), sides: 8, smooth: 3), pump,
            Materials.Stream().SetFloat("_WaterLength", -.2f));
    }

    /// <summary>The lengths of the pipe's runs up to the fountain, one for each step it is raised joined.</summary>
    public const float LowSeconds = 2, MiddleSeconds = 2.4f, HighSeconds = 4.4f;

    /// <summary>
    /// The cistern's water drawn up the pipe when the fountain above is raised while they are held as one: it runs up the pipe's length
    /// and is gone by the end of each run, so the pipe rests empty between them.
    /// </summary>
    private static void WaterUpThePipe(Node main, Placement pipe, Xyz[] run)
    {
        Node group = main.Part("ANM_WaterPipeGroup", pipe);
        Node water = group.Part("Rising", m => m.Tube(run, CisternJoins.PipeRadius + .01, Paint.Of(0x9AC8D8).Glossy(.8), sides: 10, smooth: 3),
            material: Materials.Stream());
        Material flow = water.Get<MeshRenderer>()!.SharedMaterial;
        Dial length = new(l => flow.SetFloat("_WaterLength", l), initial: -.2f);
        Dial gurgle = water.Shown(false);
        AnimatorGraph graph = new("IDLE", 1, loops: true, length.Set(-.2f), gurgle.Set(0));
        foreach ((string step, float seconds) in (ReadOnlySpan<(string, float)>)[("Low", LowSeconds), ("Middle", MiddleSeconds), ("High", HighSeconds)])
            graph.From("IDLE").On($"Start{step}")
                .Play($"Start{step}", seconds, gurgle.Set(1), length.To(1.1f, Ease.InQuad).During(0, seconds * .6f), length.To(-.2f).During(seconds * .8f, seconds))
                .To("IDLE");
        group.Animate(graph);
    }

    private static void Door(Modeller m, double towards)
    {
        using (m.At(towards * HatchHalf / 2, 0, 0))
        {
            m.Row(5, (-.28, .02, 0), (.28, .02, 0), _ => m.Box(default, (.13, .05, 1.35), Timber * 1.2, bevel: .01));
            m.Mirror(() => m.Box((0, .05, .45), (.68, .02, .1), Iron, bevel: .004), Axis.Z);
        }
    }

    private static void Pit(Modeller m)
    {
        (double x, double z) = (Hatch.X, Hatch.Y);
        // A brick chamber wider than the hatch, its floor wet.
        (double w, double d) = (2.0, 1.7);
        using (m.At(x, 0, z))
        {
            foreach (double yaw in (double[])[0, 90, 180, 270])
            {
                (double along, double away) = yaw % 180 == 0 ? (w, d) : (d, w);
                using var side = m.At(0, 0, 0, yaw: yaw);
                m.Wall((0, -Deep, away), 2 * along + .4, Deep - .1, Brick * .7, Facing.Bricks, thickness: .2);
            }
            m.Floor((0, -Deep, 0), 2 * w, 2 * d, Concrete * .55, Facing.Tiles, size: 2);
        }
        // Iron rungs down the wall from the hatch, old pipes along the far wall with their valves, a lamp on its hook, and what the
        // men who keep the cistern leave about its wet floor.
        double floor = -Deep;
        Paint wet = Concrete * .4;
        m.Put(Props.Ladder(Deep - .2, Iron * 1.3, width: .5), x - 1.45, floor, z - .6, yaw: 90);
        m.Put(Props.Pipe([(x + 1.45, floor + 2.1, z - 1.6), (x + 1.45, floor + 2.1, z + 1.6)], .07, Rust), 0, 0, 0);
        m.Put(Props.Pipe([(x + 1.42, floor + 1.5, z - 1.6), (x + 1.42, floor + 1.5, z - 1.3), (x + 1.42, floor + .05, z - 1.3)], .05, Iron * 1.2), 0, 0, 0);
        m.Put(Props.Valve(.09, Iron, Paint.Of(0x7A4A3A)), x + 1.36, floor + 1.1, z - 1.3, yaw: 90);
        m.Put(Props.Lantern(.3, Paint.Of(0x3A3430)), x + 1.35, floor + 1.7, z + 1.2);
        m.Put(Props.Bucket(.3, Paint.Of(0x7A6A50)), x + 1.2, floor, z - 1.2);
        m.Put(Props.Crate(.5, Timber), x + 1.25, floor, z - .6, yaw: 12);
        m.Box((x - .6, floor + .01, z - 1.0), (.5, .02, .5), Iron * .8, bevel: .01);
        m.Row(5, (x - .8, floor + .025, z - 1.0), (x - .4, floor + .025, z - 1.0), _ => m.Box(default, (.03, .01, .46), wet, bevel: 0));
        m.Seed(17);
        m.Row(6, (x - 1.2, floor + .006, z + .2), (x + 1.2, floor + .006, z - 1.3), _ =>
            m.Disc((m.Jitter(.3), 0, m.Jitter(.3)), m.Between(.15, .35), .004, Paint.Of(0x1E2428).Glossy(.35), axis: Axis.Y));
        // The cistern's riveted tank, its water black under the walkway.
        Paint plate = Paint.Of(0x5E4A3C).UpTo(0x7A5238).Varied(.05);
        m.Lathe((Tank.X, -Deep, Tank.Y), [(.62, 0), (.62, 1.1), (.58, 1.1), (.58, .05)], plate, sides: 20);
        foreach (double band in (double[])[.08, .55, 1.04])
        {
            m.Torus((Tank.X, -Deep + band, Tank.Y), .63, .025, Iron, sides: 20);
            m.Ring(16, i => m.Sphere(Xyz.Around(22.5 * i, .645, 0) + (Tank.X, -Deep + band + .05, Tank.Y), .014, Iron));
        }
        m.Put(Props.Gauge(.07), Tank.X - .45, -Deep + .8, Tank.Y - .45, yaw: 45);
    }

}
