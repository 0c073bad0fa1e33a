namespace Quindle.Content.E1;

/// <summary>A stone well in a cottage garden. The origin is the middle of the well, level with the lawn.</summary>
public static class Well
{
    public const float Inner = 1.22f, Outer = 1.55f, Rim = .6f, Floor = -2.4f;

    /// <summary>The water's level when it runs, and the puddle that is left when it does not.</summary>
    public const float Full = .24f, Drained = Floor + .03f;

    /// <summary>High in the cube, since the top face is mostly seen at a flat angle.</summary>
    public static readonly Placement FromAbove = Placement.At(-.6f, 4.6f, .3f, scale: 4);

    /// <summary>The bicycle's rear hub; one unit is a wheel's radius.</summary>
    public static readonly Placement RearHub = Placement.At(.05f, Floor + .43f, .15f, yaw: 180, scale: .28f);

    public static readonly Placement AtTheBottom = PivotWheelJoin.Join.PoseFor(RearHub, PivotWheelJoin.WellDepth);

    public static Diorama Diorama => new("E1", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, FromAbove,
            new FogProfile { Alpha = .7f, Distance = 104, DistanceFallOff = 110, Color = Color.Hex(0x8FB89A), SecondColor = Color.Hex(0xCFE2C4) });
        stage.Pose(1, AtTheBottom,
            new FogProfile { Alpha = .36f, Distance = 94, DistanceFallOff = 22, Color = Color.Hex(0x123C40), SecondColor = Color.Hex(0x0A2630) });
        stage.Ride(0, 1, swerve: (0, -7, 0));
        stage.Light(new(Color.Hex(0xFFEBC2), Color.Hex(0x7C9CB4), Color.Hex(0x4C5C48)), pitch: 54, yaw: 140);
        stage.Zoom<SceneE1Zoom1>(1, at: (0, Rim, 0), size: (1.9, .5, 1.9));
        stage.Root.Add<SceneE1Extra>();

        Node garden = stage.Main.Part("Garden"), depths = stage.Main.Part("Depths");
        Scenery above = new(garden, reach: .6f), below = new(depths, reach: .25f);
        Masonry.Build(above, below);
        Wellhead.Build(garden, above);
        Lawn.Build(above);
        Garden.Build(above);
        Bottom.Build(depths, below);
        Wildlife.Build(garden);
        Cutaway.Build(stage.Main, garden);

        Balance.Build(stage.Main, above);
        Pump.Build(stage.Main, above);
        Roller.Build(stage.Main, above, depths);
        Bicycle.Build(stage.Main, below);
        Safe.Build(stage.Main, below);
    }
}
