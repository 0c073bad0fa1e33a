using static Quindle.Content.WireWireJoin;

namespace Quindle.Content.A1;

/// <summary>A tottering pile of empty boxes in front of the fan.</summary>
internal static class PaperBoxes
{
    private static readonly Xyz Foot = (-1.75, 0, -.75);

    // From the bottom up: each box's size, its yaw in the pile, and where on the floor the wind leaves it.
    private static readonly (Xyz Size, float Yaw, Xy? Lands)[] Pile =
    [
        ((.54, .36, .44), -28, null),
        ((.44, .3, .38), -12, null),
        ((.36, .3, .32), -40, (-.3, -.6)),
        ((.3, .22, .26), -15, (.7, -.25)),
        ((.22, .18, .2), -50, (.42, -.62)),
    ];

    public static void Build(Node room)
    {
        Node group = room.Part("ANM_PaperBoxGroup", Placement.At(Foot));
        List<Track> tumbles = [];
        float height = 0;
        foreach ((int i, (Xyz size, float yaw, Xy? lands)) in Pile.Index())
        {
            Placement piled = Placement.At(0, height + size.Y / 2, 0, yaw);
            Node box = group.Part($"CNT_PaperBox{i}", m => m.Put(Props.CardboardBox(size.X, size.Y, size.Z), 0, -size.Y / 2, 0), piled);
            height += size.Y;
            if (lands is not { } spot)
                continue;

            float start = GustAt + .35f * (Pile.Length - 1 - i);
            tumbles.Add(box.Along(t => Tumbling(piled.Position, yaw, new(spot.X, size.Z / 2, spot.Y), t)).To(1, Ease.Linear).During(start, start + 1.4f));
        }
        group.Animate(new AnimatorGraph().From("IDLE").On("StartFall").Play("StartFall", FallSeconds, tumbles).Rest("AfterStartFall_IDLE"));
    }

    // A box clears the pile before it drops, and lands on its face.
    private static Placement Tumbling(Vector3 from, float yaw, Vector3 to, float t)
    {
        float away = Ease.OutCubic.At(t), down = Ease.OutBounce.At((t - .12f) / .88f);
        return Placement.At(Vector3.Lerp(from, to, away) with { Y = Num.Lerp(from.Y, to.Y, down) }, yaw + 50 * away, pitch: -90 * away);
    }
}
