using static Quindle.Content.D1.Colours;
using static Quindle.Content.LadderStorageBoxJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The ladder that is winched up and down the tower. While it is joined, the cottage's stand comes down on top of it.</summary>
internal static class Ladder
{
    // The head stops under the ring round the tower, a little above the seam: seen from lower down, the island shows
    // where the ladder ends while the cottage's stand goes on above it.
    private const float Foot = -6.75f, Head = 1.6f;

    private static readonly Placement Place = LadderStorageBoxJoin.Join.In(Railway.CloseUp, IslandDepth);
    private static readonly Xyz Winch = (-1.75, Island.Green + 1.7, -2.3);

    public static void Build(Node island, Scenery scenery)
    {
        scenery.Add(Fittings);
        Node group = island.Part("ANM_LadderGroup");
        Node ladder = group.Part("Carriage", Place).Part("Slide");
        ladder.Part("CNT_LadderBack", Rails(Foot, Head));
        ladder.Part("CNT_LadderFront", Rungs(Foot, Head));
        Dial stand = ladder.Part("SPC_CombinedLadderAndStorage", Stand(Head), material: Materials.Joined()).Shown(initial: false);
        Node crank = group.Part("INT_LadderHandle", Crank, Placement.At(Winch))
            .AsHandle<SceneD1InteractionLadderHandle>("InteractionLadderHandle", size: (2.4, 2.4, 1.2));

        Dial drop = new(way => (ladder.LocalPosition, crank.LocalRotation) = (new(0, -Travel * way, 0), Rotations.Euler(0, 0, -450 * way)));
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Down").Play("Down", SlideSeconds, Down(drop)).Rest("AfterDown_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Up").Play("Up", SlideSeconds, Up(drop)).Rest("IDLE")
            .On("DownWithConnection").Play("DownWithConnection", SlideSeconds, [stand.Set(1), .. Down(drop)])
            .Rest("AfterDownWithConnection_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("UpWithConnection").Play("UpWithConnection", SlideSeconds, [.. Up(drop), stand.Set(0, at: .9f)]).Rest("IDLE")
            .From("AfterDownWithConnection_IDLE")
            .On("Up").Play("UpWithBox", SlideSeconds, Up(drop)).Rest("AfterUpWithBox_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Down").Play("DownWithBox", SlideSeconds, Down(drop)).Rest("AfterDownWithConnection_IDLE"));
    }

    // Seen from the whole island it is the tower's ironwork, since it turns only from close by; there its hub and grip
    // wear the handles' colour.
    private static void Crank(Modeller m)
    {
        m.Torus(default, .72, .13, Ironwork, Axis.Z);
        m.Ring(3, _ => m.Rod((0, -.95, 0), (0, .95, 0), .09, Ironwork), Axis.Z);
        m.Disc(default, .24, .34, Handle);
        m.Rod((0, .72, 0), (0, .72, -.45), .08, Handle);
        m.Sphere((0, .72, -.5), .12, Handle);
    }

    private static void Fittings(Modeller m)
    {
        m.Block((Winch.X, Island.Green, Winch.Z + .55), (.9, 2, .6), Ironwork, taper: .6);
        m.Rod(Winch, Winch + (0, 0, .6), .12, Steel);
        foreach (double y in (double[])[8, 11, 13.6])
            m.Mirror(() => m.Beam((.5, y, .15 - Lighthouse.RadiusAt(y)), (.6, y, Place.Position.Z + .25), .16, Ironwork, bevel: 0));

        // The fixed lower length, on which the upper one slides.
        using var behind = m.At(Place * Placement.At(0, 0, .36f));
        double ground = (Island.Green - Place.Position.Y) / Place.Scale;
        m.Put(Rails(ground, Foot + Travel));
        m.Put(Rungs(ground + .4, Foot));
    }
}
