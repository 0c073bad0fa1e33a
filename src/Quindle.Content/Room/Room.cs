using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The room around the cube: so far only the nodes that <see cref="OutsideManager"/> works on, with nothing to see.</summary>
public static class Room
{
    public static void Build(Slots slots)
    {
        Node rooms = slots.Make(ObjName.OutsideSceneGroup);
        Node first = new("SceneOutside0", rooms);
        new Node("SceneOutside1", rooms).SetActive(false);
        slots.Make(ObjName.TopSpotLight);

        Node hanging = first.Part("ANM_HangingPhoto");
        Node cage = hanging.Part("TableAnimationContainer").Part("Table").Part("Cage");
        cage.Part("ANM_ItemInCageGroup").Animate(CageStages());

        Node wall = hanging.Part("HangingPhotoGroup");
        for (int photo = 0; photo < Photos.Count; photo++)
        {
            Node picture = wall.Part($"Photo_{photo}").Part("PhotoRope").Part("PhotoFrame").Part("PhotoInFrame");
            picture.Add(new MeshRenderer(Mesh.Quad, PhotoPrints.OnWall(photo)) { Enabled = false });
        }
    }

    private static AnimatorGraph CageStages()
    {
        AnimatorGraph graph = new("STAGE0_IDLE");
        for (int stage = 1; stage <= 4; stage++)
            graph.FromAny().On($"Stage{stage}").Rest($"STAGE{stage}_IDLE");
        return graph;
    }
}
