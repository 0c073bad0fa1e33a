/*
 * Builds the cable line with its wheels, cars and crates, and an animator graph that moves them
 * round one place at a time, with a wait after each move. The dials only note three numbers, gone,
 * sway and loaded, and after every change Show works out afresh where each car and crate belongs.
 * Setting IsJammed stops Show, so the cars stay where they are while the graph runs on.
 */
using static Quindle.Content.B2.Colours;
using static Quindle.Content.CableCarRollerRollerJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.B2;

/// <summary>The six cars and the wheels that drive them. Each takes on a crate at the stop, and is rid of it at the far tower.</summary>
internal sealed class Cars
{
    /// <summary>Where a crate lies in a tub.</summary>
    public static readonly Xyz Hold = (1.05, 1.25, .4);

    private const int Count = SceneB2Extra.Cars;
    /// <summary>
    /// UnloadedAt counts places along the line from the stop, not seconds.
    /// </summary>
    private const float WaitSeconds = 2, UnloadedAt = 3.8f;

    /// <summary>
    /// Both are indexed by the car's number.
    /// </summary>
    private readonly Node[] pivots, crates;
    /// <summary>
    /// How many places the line has moved, the cars' tilt in degrees, and how far the crate at the
    /// stop has come, from 0 to 1.
    /// </summary>
    private float gone, sway, loaded;

    public Cars(Node place)
    {
        Node group = place.Part("ANM_CableCarGroup");
        group.Part("Cable", Line.Cable, material: Materials.Joined());
        group.Part("SPC_OutsideCylinderMask", Placement.At(Line.FarTurn, scale: .5f));
        Node wheel = group.Part("CNT_FrontStandWheel", Wheel);
        wheel.Part("Hub", Hub, material: Materials.Joined());
        Dial roll = wheel.Hinge(Axis.Z);
        Dial[] turns = [.. new[] { Line.NearTurn, Line.FarTurn }.Select(at => group.Part("TurnWheel", TurnWheel, Placement.At(at)).Hinge(Axis.Y))];

        // Show reads both arrays, so they must be filled before any dial made below is turned.
        pivots = [.. Enumerable.Range(0, Count).Select(car => group.Part($"SPC_CableCarPivot{car}"))];
        crates = [.. pivots.Select(Hang)];

        Dial way = Showing(places => gone = places), swing = Showing(degrees => sway = degrees), load = Showing(t => loaded = t);
        // The crate is aboard after 1.1 of the 2 seconds, so loaded is 1 before the car moves off.
        Track[] loading = [load.Set(0), load.To(1, Ease.Linear).During(.15f, 1.1f)];
        GraphPath round = new AnimatorGraph("Wait0", WaitSeconds, loops: false, loading).From("Wait0");
        for (int stop = 0; stop < Count; stop++)
        {
            round = round.With<ANM_B2CableCar>().Play($"Move{stop}", MoveSeconds,
                [way.By(1, Ease.InOutQuad), Sway(swing), Turn(roll), .. turns.Select(turn => turn.By(MoveDegrees, Ease.InOutQuad))]);
            // The last move leads back to Wait0 instead of adding another wait. Show takes gone
            // modulo Count, so a full round looks the same as the start.
            round = stop < Count - 1 ? round.Play($"Wait{stop + 1}", WaitSeconds, loading) : round.To("Wait0");
        }
        group.Animate(round);
    }

    /// <summary>The bottom of the tub that waits at the stop.</summary>
    public static Xyz Stop => CableAt(ParkedAt) + TubAt;

    /// <summary>The line stands still once a car has come off it, or the next would run into the pram.</summary>
    public bool IsJammed { get; set; }

    /// <summary>
    /// Returns the crate, which Show moves within a parent at the bottom of the tub. That parent is
    /// separate from the body's.
    /// </summary>
    private static Node Hang(Node pivot, int car)
    {
        pivot.Part("Hanger", Hanger, material: Materials.Joined());
        pivot.Part($"SPC_CableCarBase{car}", Placement.At(TubAt)).Part($"CNT_CableCarBody{car}", Skip(car + 1), material: Materials.Masked());
        return pivot.Part($"SPC_WeaponBoxParent{car}", Placement.At(TubAt)).Part("Crate", Belt.Crate);
    }

    /// <summary>
    /// Notes the value first, since Show reads it from the field.
    /// </summary>
    private Dial Showing(Action<float> note) => new(value =>
    {
        note(value);
        Show();
    });

    private void Show()
    {
        for (int car = 0; car < Count && !IsJammed; car++)
        {
            // Count is added because % keeps the sign in C#. With six cars, car 2 at gone = 1 is
            // at (1 - 2 + 6) % 6 = 5, the last place before the stop.
            float places = (gone - car + Count) % Count;
            pivots[car].LocalPlacement = Line.At(places) * Placement.At(Vector3.Zero, roll: sway);

            // Out of the hatch first, and only then down into the tub.
            float aboard = places == 0 ? loaded : 1, size = Num.Clamp01(5 * (UnloadedAt - places));
            // Across is done from the start, forward is done at aboard = .8, and down lags as the
            // cube. At .5 the crate is .625 of the way forward but only .125 down.
            Vector3 progress = new(1, aboard * aboard * aboard, Num.Clamp01(1.25f * aboard));
            // Full size up to place 3.6, half at 3.7 and gone at 3.8. The hatch is measured from
            // Stop, which holds because only the car at place 0 is loading.
            crates[car].LocalPlacement = Placement.At(Vector3.Lerp(Belt.Hatch - Stop, Hold, progress), scale: size);
        }
    }

    private static Model Skip(int number) => m =>
    {
        m.Extrude(((Xy[])[(-1.75, 1.5), (-1.25, 0), (1.25, 0), (1.75, 1.5)]).Rounded(.3), 1.8, Zinc, bevel: .12);
        m.Prism(Contour.Rectangle(3.6, 2).Rounded(.3), .2, Ironwork, (0, 1.38, 0), .05, [Contour.Rectangle(3.15, 1.55)]);
        // Slightly larger than the hole in the rim and lower than its top, so its edges are hidden
        // and the tub looks open.
        m.Slab((-1.6, 1.4, -.8), (1.6, 1.52, .8), Ironwork * .7, bevel: 0);
        m.Extrude([(.3, 2.85), (.3, 3.05), .. Contour.Arc(1.6, 95, 180, (-.1, 1.5), 4)[..^1], (-1.7, 1.5), (-.45, 1.5), (-.45, 2.85)], 1.76, Cream * .92, bevel: .08);
        m.Ring(2, _ => m.Lettering($"{number}", (0, .72, -.915), .8, Ironwork));
        m.Mirror(() =>
        {
            m.Disc((-.95, 2.15, .87), .32, .08, Pane, sides: 10);
            // Mirrored within a mirror, so one beam makes four.
            m.Mirror(() => m.Beam((.85, .05, .9), (1.1, 1.4, .9), .14, Ironwork, thickness: .08, bevel: 0));
        }, Axis.Z);
    };

    private static void TurnWheel(Modeller m)
    {
        // Smaller than the turn by the cable's own radius, so the cable lies against the rim.
        m.Hoop(default, Line.TurnRadius - CableRadius, Line.TurnRadius - .5, .34, Ironwork, sides: 28);
        // The spokes reach .1 into the rim, whose inner edge is at TurnRadius - .5.
        m.Ring(4, _ => m.Beam((0, .1, .3), (0, 0, Line.TurnRadius - .4), .22, Ironwork, bevel: 0));
        m.Lathe((0, -.3, 0), [(.7, 0), (.7, .6), (.3, .8), (0, .85)], Zinc, sides: 8);
    }
}
