namespace Quindle.Content.A1;

/// <summary>The child's attic, where every lap begins.</summary>
public static class Attic
{
    /// <summary>Pose 0. The floor is level with the window's sill, and four joins are fitted into the room as it lies here.</summary>
    internal static readonly Placement Whole = Pose.Framing(Faces.A, focus: (0, 1.665, 0), metresAcross: 3.27f);

    public static Diorama Diorama => new("A1", InitialPose: 2, Build);

    /// <summary>All that is seen, and nothing that can be clicked: the opening shot ends in the same room.</summary>
    internal static void Furnish(Node room)
    {
        Scenery scenery = new(room, reach: .5f);
        Shell.Build(scenery);
        RoundWindow.Build(room, scenery);
        Furnishings.Build(room, scenery);
        Suitcase.Build(room, scenery);
        Trapdoor.Build(room, scenery);
        Fan.Build(room, scenery);
        PaperBoxes.Build(room);
        Desk.Build(room, scenery);
        DeskLamp.Build(room);
        BarredDoor.Build(room, scenery);
        SpinningWheel.Build(room, scenery);
    }

    /// <summary>Which way the attic's light falls, in its own space.</summary>
    public const float LightPitch = 46, LightYaw = 24;

    internal static Lighting Light(Stage stage) => stage.Light(Colours.Light, LightPitch, LightYaw);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Whole, Colours.Air);
        stage.Pose(1, DeskLamp.CloseUp, Colours.Air);
        stage.Pose(2, Suitcase.CloseUp, Colours.Air);
        stage.Ride(2, 0);
        stage.Ride(0, 1, swerve: (2, -3, -3));
        stage.Zoom<SceneA1Zoom1>(toPose: 1, at: Desk.Top + (.06, 0, -.3), size: (1.2, 1.1, .7));
        stage.Root.Add<SceneA1Extra>();
        Light(stage);

        Furnish(stage.Main);
        Node Named(string name) => stage.Main.Descendants().Single(node => node.Name == name);
        Named("INT_SuitcaseHandle").AsHandle<SceneA1InteractionSuitCaseHandle>("InteractionSuitCaseHandle", size: (.36, .18, .2));
        Named("INT_TrapDoorHandle").AsHandle<SceneA1InteractionTrapdoor>("InteractionTrapdoor", size: (.5, .4, .5), centre: (0, .15, 0));
        Named("INT_DrawerHandle").AsHandle<SceneA1InteractionDrawer>("InteractionDrawer", size: (.28, .1, .08));
        Named("INT_CenterPivotHandle").AsHandle<SceneA1InteractionCenterPivotHandle>("InteractionCenterpivotHandle", size: (.45, .45, .45));
        Named("ANM_DrawerGroup").Photo<Photo_0>(Desk.InTheDrawer, size: .17f);
        Named("SPC_CenterPivotOthersNeedMask").Photo<Photo_1>(CrawlSpace.OutOfSight, size: .42f);
    }
}
