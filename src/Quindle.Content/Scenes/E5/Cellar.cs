using static Quindle.Content.E5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E5;

/// <summary>
/// Under the floor towards face D, behind two trapdoors: the cistern of the headquarters, a riveted tank with its hand pump, the pipe that
/// climbs from the pump to the world above, and the plank walkway across the water to the pump.
/// </summary>
/// <remarks>
/// Laid out: the trapdoors open, and the pump works, once the map has burnt. The pipe will meet the burning house's fountain across the top
/// edge of face B, the walkway the garden's bridge and the pump the flower rack across the top edge of face C, with the garden.
/// </remarks>
internal static class Cellar
{
    public static readonly Xy Hatch = (3.0, 0);

    public const double Deep = 3, HatchHalf = .7;

    public const float UnlockSeconds = .8f, OpenSeconds = 1.6f;

    public static void Build(Node main, Scenery room)
    {
        room.Add(Pit);
        foreach ((string side, float sign) in (ReadOnlySpan<(string, float)>)[("Left", -1), ("Right", 1)])
        {
            Node group = main.Part($"ANM_Trapdoor{side}Group", Placement.At((float)Hatch.X + sign * (float)HatchHalf, 0, (float)Hatch.Y));
            Node door = group.Part("Door", m => Door(m, -sign));
            door.Part($"Trapdoor{side}Handle", m => m.Torus((0, .03, 0), .06, .008, Iron, sides: 10), Placement.At(-sign * .45f, .02f, .35f * sign));
            Dial bolt = door.Part("Bolt", m => m.Box(default, (.2, .02, .03), Iron, bevel: .004), Placement.At(-sign * .62f, .03f, 0)).Slide((sign * .12, 0, 0));
            Dial open = door.Hinge(Axis.Z);
            group.Animate(new AnimatorGraph().From("IDLE")
                .On("Unlock").Play("Unlock", UnlockSeconds, bolt.To(1, Ease.OutBack)).Rest("AfterUnlock_IDLE")
                .On("Open").Play("Open", OpenSeconds, bolt.Set(1), open.To(sign * 105, Ease.OutBack)).Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>());
        }
        main.Part("CNT_WaterPump", Pump, Placement.At((float)Hatch.X + .4f, (float)-Deep + 1.2f, -.6f));
        main.Part("CNT_WaterPipe", m => m.Put(Props.Pipe([(0, 0, 0), (0, 1.2, 0), (.3, 1.6, 0), (.3, Deep + 1.2, 0)], .05, Rust)),
            Placement.At((float)Hatch.X + .7f, (float)-Deep + 1.6f, -.9f));
        main.Part("CNT_Walkway", m =>
        {
            m.Row(8, (0, 0, -.7), (0, 0, .7), _ => m.Box(default, (.5, .04, .16), Duckboard, bevel: .01, yaw: m.Between(-3, 3)));
            m.Mirror(() => m.Box((.26, -.06, 0), (.06, .08, 1.6), Timber, bevel: .01), Axis.X);
        }, Placement.At((float)Hatch.X - .3f, (float)-Deep + 1.25f, .2f));
    }

    private static void Door(Modeller m, double towards)
    {
        using (m.At(towards * HatchHalf / 2, 0, 0))
        {
            m.Row(5, (-.28, .02, 0), (.28, .02, 0), _ => m.Box(default, (.13, .05, 1.35), Timber * 1.2, bevel: .01));
            m.Mirror(() => m.Box((0, .05, .45), (.68, .02, .1), Iron, bevel: .004), Axis.Z);
        }
    }

    private static void Pit(Modeller m)
    {
        (double x, double z) = (Hatch.X, Hatch.Y);
        // A brick chamber wider than the hatch, its floor wet.
        (double w, double d) = (1.6, 1.7);
        using (m.At(x, 0, z))
        {
            foreach (double yaw in (double[])[0, 90, 180, 270])
            {
                (double along, double away) = yaw % 180 == 0 ? (w, d) : (d, w);
                using var side = m.At(0, 0, 0, yaw: yaw);
                m.Wall((0, -Deep, away), 2 * along + .4, Deep - .1, Brick * .7, Facing.Bricks, thickness: .2);
            }
            m.Floor((0, -Deep, 0), 2 * w, 2 * d, Concrete * .55, Facing.Tiles, size: 2);
        }
        // The cistern's riveted tank, its water black under the walkway.
        m.Lathe((x, -Deep, z + .1), [(.62, 0), (.62, 1.1), (.58, 1.1), (.58, .05)], Rust * 1.2, sides: 20);
        m.Disc((x, -Deep + 1.08, z + .1), .58, .01, Paint.Of(0x1A2428).Glossy(.8), axis: Axis.Y);
        m.Ring(16, i => m.Sphere(Xyz.Around(22.5 * i, .62, 0) + (x, -Deep + .9, z + .1), .015, Iron));
    }

    private static void Pump(Modeller m)
    {
        m.Lathe(default, [(.12, 0), (.1, .05), (.07, .1), (.07, .5), (.09, .55), (.05, .6)], Enamel * .8, sides: 12);
        m.Rod((0, .58, 0), (.45, .75, 0), .018, Iron);
        m.Sphere((.46, .755, 0), .03, Timber);
        m.Rod((.06, .35, 0), (.2, .35, 0), .03, Iron);
    }
}
