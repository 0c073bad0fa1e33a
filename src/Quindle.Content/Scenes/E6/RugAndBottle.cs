using static Quindle.Content.E6.Colours;

namespace Quindle.Content.E6;

/// <summary>
/// The old rug hung over a line to air, its pattern towards face D, and behind it the big green bottle standing on the flags. When the
/// rug's pennants are joined in the bar, the rug slips off its line and falls back flat, pattern up, and the bottle tips over onto it, its
/// neck towards face D, where the bar's beer machine takes it up as its tap. By the rug, on a box, lies a photo.
/// </summary>
internal static class RugAndBottle
{
    /// <summary>Cellar metres to one of the rug's units: a rug some 1.6 m wide; and to one of the bottle's, a bottle of some 60 cm.</summary>
    private const float RugScale = .95f, BottleScale = .5f;

    /// <summary>The rug as it hangs, its bottom edge just clear of the flags.</summary>
    public static readonly Placement Rug = Placement.At(-.7f, 1.085f, .6f, scale: RugScale);

    public static Placement Pose => BannerCarpetJoin.Join.PoseFor(Rug, BannerCarpetJoin.CellarDepth);

    /// <summary>Which way the bottle falls, and where it stands before: behind the rug, in the way of its fall.</summary>
    private static readonly Vector3 Falls = Vector3.Normalize(new(.727f, 0, .686f)), Stands = new(-.35f, 0, 1.0f);

    private static float BottleRadius => (float)BeerMachineBottleJoin.Radius * BottleScale;

    /// <summary>How high the fallen rug's face lies, over the flags' relief, under the bottle.</summary>
    private static float RugThickness => Rug.Position.Y + (float)BannerCarpetJoin.RugBottom * RugScale + .006f * RugScale;

    /// <summary>Where the bottle tips over: on its base's rim, on the fallen rug.</summary>
    private static Vector3 Rim => Stands + Falls * BottleRadius + new Vector3(0, RugThickness, 0);

    /// <summary>The bottle where it lies: its axis level, its base's middle straight over the rim it tipped on.</summary>
    public static Placement Bottle
    {
        get
        {
            Quaternion turn = Rotations.Euler(0, 180);
            Vector3 baseMiddle = Rim + new Vector3(0, BottleRadius, 0);
            return new(baseMiddle - turn.Turn(BeerMachineBottleJoin.Base.Vector * BottleScale), turn, BottleScale);
        }
    }

    public static Placement BottlePose => BeerMachineBottleJoin.Join.PoseFor(Bottle, BeerMachineBottleJoin.CellarDepth);

    /// <summary>Where the bottle's middle stands before it falls, for the hotspot that zooms to it.</summary>
    public static Vector3 BottleMiddle => Stands + new Vector3(0, .25f, 0);

    public static void Build(Node main, Scenery cellar)
    {
        Node group = main.Part("ANM_BottleAndCarpetGroup");

        // The rug turns back about its bottom edge as it falls.
        Node rugFoot = group.Part("RugFoot", Rug * Placement.At(0, (float)BannerCarpetJoin.RugBottom, 0));
        rugFoot.Part("CNT_Carpet", BannerCarpetJoin.Rug, Placement.At(0, (float)-BannerCarpetJoin.RugBottom, 0), Materials.Joined());
        Dial rugFalls = rugFoot.Hinge(Axis.X);

        // The bottle tips about its rim: at 90 it stands, at 0 it lies where the join wants it.
        Node rim = group.Part("BottleRim", new Placement(Rim, Rotations.Looking(Falls) * Rotations.Euler(0, -90)));
        rim.Part("CNT_Bottle", BeerMachineBottleJoin.Bottle, rim.LocalPlacement.Inverse * Bottle, Materials.Joined());
        Dial bottleFalls = rim.Hinge(Axis.Z, 90);

        float fall = BannerCarpetJoin.FallSeconds;
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, rugFalls.Set(0), bottleFalls.Set(90)).From("IDLE")
            .On("Fall").Play("Fall", fall, rugFalls.To(90, Ease.OutBounce).During(0, fall * .5f), bottleFalls.To(0, Ease.OutBounce).During(fall * .3f, fall))
            .Rest("AfterFall_IDLE").With<ANM_E6BottleAndCarpetGroup_AfterFall_IDLE>());

        cellar.Add(m =>
        {
            // The line, from a hook in the pillar to one in the wall, and the pegs that hold the rug on it.
            double line = Rug.Position.Y + BannerCarpetJoin.RugTop * RugScale + .015;
            m.Rope((-2.35, line + .1, Rug.Position.Z), (.55, line + .1, Rug.Position.Z), .12, .008, Hemp);
            m.Row(5, (Rug.Position.X - .7, line - .02, Rug.Position.Z - .01), (Rug.Position.X + .7, line - .02, Rug.Position.Z - .01),
                _ => m.Box(default, (.02, .09, .025), Deal * .8, bevel: .004));
            // The box with the photo, beside the bottle, where the close view of it takes it in.
            m.Put(Props.Crate(.3, Oak), .42, 0, 1.2, yaw: 14);
        });
        main.Photo<Photo_22>(Placement.At(.42f, .31f, 1.2f, yaw: 200), size: .16f);
    }
}
