using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The scene in which the game is played: the cube and what is in it, the room, the cameras and the screens.</summary>
public static class MainScene
{
    public static void Build(WorldPlan plan)
    {
        Slots slots = new();
        new Node("GameManager").Add<GameManager>();

        PostProfile post = slots.Make(ObjName.PostProcessingGlobal).Add<PostVolume>().Profile;
        (post.VignetteIntensity, post.Bloom) = (0.4f, 0.5f);

        Node zoneGroup = slots.Make(ObjName.ZoneGroup);
        CubeFrame.Build(zoneGroup, slots);
        Windows.Build(zoneGroup, plan);

        Node markPositions = slots.Make(ObjName.MarkPositionGroup);
        Node locators = slots.Make(ObjName.CameraLocatorGroup);
        foreach (Join join in plan.Joins)
            join.Build(markPositions, locators);
        foreach (Flight flight in plan.Dioramas.SelectMany(diorama => diorama.Flights))
            flight.Build(locators);

        Room.Build(slots);
        CameraRig.Build(slots);
        Screens.Build(slots);
        new Node("GameObjectContainer") { Tag = "GameObjectContainer" }.Add(slots.ToContainer());
    }
}
