using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// The frame of a second shield further along the firing step, its plate blown out: a standing post with a torn stub of plate, and the
/// frame's two bars, bent by the blast, jutting from it towards the shield. They are the trench's half of both of the bridge's joins,
/// and the tram car runs on them, on the upper bar or hanging under the lower; a points lever by each bar sends it. Photo 17 lies on the
/// step at the post's foot.
/// </summary>
internal static class BrokenFrame
{
    /// <summary>The bars' broken ends, just past the seam, where the window cuts them.</summary>
    private const double BarsFrom = -.38;

    private const double Post = BridgeBrokenShieldJoin.FrameRight + .08, Foot = -1.62;

    /// <summary>
    /// The levers stand inside the post, on the bars' side: seen from the image's angle, far round towards the river, the face shows little
    /// more than the bars, and a lever beyond the post was hidden behind it while it had to be pulled.
    /// </summary>
    private const float LeverInside = .3f;

    public static void Build(Node main)
    {
        Placement frame = Trench.FrameStands;
        main.Part("CNT_BrokenShieldFrame", m =>
        {
            Bars(m);
            Standing(m);
        }, frame, Materials.Joined());

        Node group = main.Part("ANM_TramCarAndFrameGroup", frame);
        Node car = group.Part("TramCar", BridgeBrokenShieldJoin.TramCar);
        TramWay way = new();
        Dial s = way.Turning(value =>
        {
            TramCarAt at = BridgeBrokenShieldJoin.Car(TramBank.Frame, value);
            car.LocalPlacement = BridgeBrokenShieldJoin.Placed(at);
            car.SetActive(at.Shown);
        });
        group.Animate(BridgeBrokenShieldJoin.TramGraph(s, Ends));

        Lever<SceneD5InteractionTramCarUpHandle1>(main, frame * Placement.At((float)Post - LeverInside,
            (float)(BridgeBrokenShieldJoin.Sag * BridgeBrokenShieldJoin.BarKnee) - .05f, -.1f), "TramCarUpHandle1", way, 1);
        Lever<SceneD5InteractionTramCarDownHandle3>(main, frame * Placement.At((float)Post - LeverInside, (float)BridgeBrokenShieldJoin.OnImage(1).Y - .25f, -.1f),
            "TramCarDownHandle3", way, 3);

        // The plate that the frame held lies where the blast threw it, face down on the step, and the sandbags at the frame's foot are torn.
        main.Part("BlownPlate", m =>
        {
            m.Extrude([(-.4, -.3), (.35, -.32), (.42, .1), (.2, .3), (-.1, .22), (-.38, .28)], .04, WallShieldJoin.Drab, (0, 0, 0), bevel: .01);
            m.Row(4, (-.3, -.26, -.025), (.3, -.26, -.025), _ => m.Sphere(default, .018, Steel * .9, sides: 5));
        }, frame * Placement.At((float)Post + .9f, (float)Foot + .05f, -.6f, pitch: 84, yaw: 20));
        main.Part("TornSandbags", Props.Sandbags(.9, 2, Hessian * .9), frame * Placement.At((float)Post + .5f, (float)Foot, .35f, yaw: 8));
        main.Photo<Photo_17>(frame * Placement.At((float)Post - .95f, (float)Foot + .01f, -.35f, yaw: 14, pitch: 90), size: .8f);
    }

    private static void Lever<TRule>(Node main, Placement at, string name, TramWay way, int rest) where TRule : InteractionBase, new()
    {
        Node arm = main.Part($"INT_{name}");
        PointsLever.Built lever = PointsLever.Build(main, arm, at, name, signalAside: -.14);
        arm.AsHandle<TRule>($"Interaction{name}", PointsLever.Grip, PointsLever.GripCentre);
        TRule rule = arm.Child($"Interaction{name}").Get<TRule>();
        PointsLever.Works(arm, (IPointsLever)rule, [rule], [at], way, rest, lever);
    }

    private static GraphPath Ends(string state, GraphPath path) => state switch
    {
        "AfterFrameRightToFrameLeft_IDLE" => path.With<ANM_D5TramCarAndFrameGroup_AfterFrameRightToFrameLeft_IDLE>(),
        "AfterFrameRightReversedToFrameLeftReversed_IDLE" => path.With<ANM_D5TramCarAndFrameGroup_AfterFrameRightReversedToFrameLeftReversed_IDLE>(),
        _ => path,
    };

    /// <summary>Both bent bars, the upper on the rail's line and the lower on its image's, from their broken ends to the post.</summary>
    private static void Bars(Modeller m)
    {
        BridgeBrokenShieldJoin.Rail(m, BridgeBrokenShieldJoin.RailWay, BarsFrom, Post);
        BridgeBrokenShieldJoin.Rail(m, BridgeBrokenShieldJoin.ImageWay, BarsFrom, Post, BridgeBrokenShieldJoin.WetSteel, BridgeBrokenShieldJoin.WetTop);
    }

    /// <summary>The post, its torn stub of plate, its foot bolted to a sleeper on the step, and the bars' torn ends.</summary>
    private static void Standing(Modeller m)
    {
        m.Slab((Post - .06, Foot, -.08), (Post + .08, .12, .08), Steel, bevel: .015);
        m.Extrude([(0, 0), (.06, 0), (.06, 1.45), (-.05, 1.3), (-.18, 1.38), (-.12, 1.05), (-.3, .9), (-.14, .62), (-.26, .35), (-.08, .2)], .05,
            WallShieldJoin.Drab, (Post - .04, Foot + .1, .1), bevel: .01);
        m.Slab((Post - .5, Foot - .06, -.3), (Post + .4, Foot, .3), OldBoards, bevel: .01);
        m.Row(3, (Post - .35, Foot + .01, -.2), (Post + .25, Foot + .01, -.2), _ => m.Cylinder(default, .03, .03, Steel * .8, sides: 6));
        m.Beam((Post, Foot + .3, .05), (Post + .5, Foot, .4), .06, Steel * .8, thickness: .06);
    }
}
