using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>
/// The parlour in which the cube stands, at dusk. It is modelled in metres from the middle of its floor. The eye circles
/// 2.15 m from the cube and dips almost to the floor, so all but the stand keeps to the walls.
/// </summary>
public static class Room
{
    /// <summary>From the middle to each wall.</summary>
    internal const float Reach = 3.1f;

    internal const float StandHeight = 0.56f;

    private const float UnitsPerMetre = 42;

    private static readonly Placement InWorld = Placement.At(0, -Cube.Half - StandHeight * UnitsPerMetre, 0, scale: UnitsPerMetre);
    private static readonly LightColours Dusk = new(Key: Color.Hex(0x9C8264), Sky: Color.Hex(0x767A98), Ground: Color.Hex(0x76625A));

    /// <summary>The wall that is seen behind a face: its middle at the floor, with the room on its -Z side.</summary>
    internal static Placement Behind(int face) => Placement.At(Vector3.Zero, yaw: Cube.HeadOn(face).Yaw) * Placement.At(0, 0, Reach);

    public static void Build(Slots slots, Node? parent = null)
    {
        Node rooms = slots.Make(ObjName.OutsideSceneGroup, parent);
        Node first = new("SceneOutside0", rooms);
        new Node("SceneOutside1", rooms).SetActive(false);

        Node parlour = first.Part("Parlour", InWorld);
        parlour.Part("KeyLight", Placement.At(Vector3.Zero, pitch: 52, yaw: 118))
            .Add(new Lighting(Dusk) { ShadowCentre = new(0, -18, 0), ShadowRadius = 62 });
        Parlour.Build(parlour);

        Node shaft = slots.Make(ObjName.TopSpotLight, parlour);
        shaft.LocalPlacement = Behind(Faces.D);
        EveningWindow.Light(shaft);

        Node hanging = parlour.Part("ANM_HangingPhoto", Behind(Faces.A));
        PhotoLines.Build(hanging.Part("HangingPhotoGroup"));
        Node table = hanging.Part("TableAnimationContainer").Part("Table", BirdCage.Table, Placement.At(-2.05f, 0, -0.5f));
        BirdCage.Build(table);
        App.Shared<MeshStock>().Share(nameof(Room), rooms);
    }
}
