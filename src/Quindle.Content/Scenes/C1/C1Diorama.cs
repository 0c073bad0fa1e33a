namespace Quindle.Content.C1;

/// <summary>Three places about one television, one for each channel. The scene's script parks two of them out of sight.</summary>
public static class C1Diorama
{
    public static Diorama Diorama => new("C1", InitialPose: 2, Build)
    {
        Flights =
        [
            new("CLT_MachineControlLeftHandleWithoutConnection", From: new(17, 348), To: new(20, 342), HoldSeconds: 3.9f, MoveSeconds: 3),
            new("CLT_TramCarFull", From: new(11, 0), To: new(15, 24), HoldSeconds: 4.5f, MoveSeconds: 4.5f),
        ],
    };

    /// <summary>For a join that asks for the third channel's room, which only the television brings.</summary>
    public static void OnTheLonelyRoom()
    {
        SceneC1Extra television = Story.Script<SceneC1Extra>();
        television.currentZoneIndex = 3;
        for (int channel = 1; channel <= 3; channel++)
            Story.Special($"SPC_ZoneGroup{channel}_C1").LocalPosition = new(0, channel == 3 ? 0 : 9999, 0);
    }

    private static void Build(Stage stage)
    {
        stage.Light(new(Key: Color.Hex(0xFFEBCB), Sky: Color.Hex(0x9FB0C8), Ground: Color.Hex(0x6C6A70)), pitch: 52, yaw: 38);
        Television.Build(stage);
        Factory.Build(stage, stage.Main.Part("SPC_ZoneGroup1"));
        Orphanage.Build(stage, stage.Main.Part("SPC_ZoneGroup2", Placement.At(0, 9999, 0)));
        LonelyRoom.Build(stage, stage.Main.Part("SPC_ZoneGroup3", Placement.At(0, 9999, 0)));
        stage.Root.Add<SceneC1Extra>();
    }
}
