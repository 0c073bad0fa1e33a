using static Quindle.Content.DropPipeTrashbinJoin;

namespace Quindle.Content.E2;

/// <summary>The round bin on the hearthrug, and the little chest that sinks through it into the factory.</summary>
internal static class StorageBin
{
    public static void Build(Node room)
    {
        Node group = room.Part("ANM_StorageBoxGroup", DropPipeTrashbinJoin.Join.StandingIn(Cottage.AtTheHearth, point: (0, BinFoot, 0)));
        group.Part("CNT_StorageBoxShell", Bin);
        Swallow(group, group.Part("StorageBox", StorageBox, Placement.At(0, .76f, 0, yaw: 18, pitch: 8, roll: 10, scale: 1.4f)));
    }

    /// <summary>On "Drop" the load hops, then sinks out of sight, in time to come out of the drop pipe.</summary>
    public static void Swallow(Node group, Node load, params Track[] more)
    {
        Dial height = load.Slide((0, 1, 0)), size = load.Size();
        group.Animate(new AnimatorGraph().From("IDLE").On("Drop").Play("Drop", LandedAt,
        [
            height.To(.15f, Ease.OutQuad).During(0, .15f), height.To(-1.1f, Ease.InQuad).During(.15f, SunkAt),
            size.To(.6f).During(.15f, SunkAt), size.Set(0, SunkAt), .. more,
        ]).Rest("AfterDrop_IDLE"));
    }
}
