namespace Quindle.Game;

// While the player holds the join that will take the bomb on, and the bomb is still to come to it, the join's objects glow with each tick
// of a clock heard from any face, quicker as the hand-over nears: so a player knows to keep holding. A bomb lost where nothing took it on
// is told the same way, with a dying ember's glow on the join the player holds and the bomb heard to sputter out and drop.
public sealed partial class SceneD5Extra
{
    /// <summary>Heard from any face with each glow, where the stations' own fizzing fades with the trench out of sight.</summary>
    public const string ComingCue = "event:/SceneD5/Coming", LostCue = "event:/SceneD5/Lost";

    /// <summary>The fuse's colour, which the held join's objects take on with each tick.</summary>
    public static readonly Color TickGlow = new(1.6f, .7f, .2f);

    /// <summary>Quickest and slowest ticks, in seconds; between them the gap shrinks with the time left until the hand-over.</summary>
    public const float QuickestTick = .25f, SlowestTick = 1.2f;

    /// <summary>Each station's states before its hand-over, in order.</summary>
    private static readonly string[][] BeforeTheHandOver = [["Start"], ["Start", "StartPart1"], ["Start", "TouchWater", "Explode"], ["Start", "StatPart1"]];

    private string? tickingFor;
    private float untilTick;

    /// <summary>The gap to the next tick when the hand-over is so many seconds away.</summary>
    internal static float TickGap(float secondsLeft) => Math.Clamp(secondsLeft / 8, QuickestTick, SlowestTick);

    private void TickWhileTheBombComes()
    {
        int leg = Array.FindIndex(Joins, HeldIfThere);
        float? clipsLeft = leg < 0 ? null : SecondsToHandOver(BombStation.All[leg], BeforeTheHandOver[leg]);
        if (clipsLeft is null)
        {
            tickingFor = null;
            StopHurrying();
            return;
        }
        float left = Hurry(leg, clipsLeft.Value);

        // A fresh hold lets the join's own flash be seen first.
        if (tickingFor != Joins[leg])
            (tickingFor, untilTick) = (Joins[leg], MarkPositionBase.LitSeconds + .9f);
        untilTick -= App.Time.Delta;
        if (untilTick > 0)
            return;

        untilTick = TickGap(left);
        Connection(Joins[leg]).Pulse(TickGlow, untilTick * .6f);
        Sound(ComingCue);
    }

    /// <summary>How long until the station hands the bomb on, while it shows the bomb and its flight is still before the hand-over.</summary>
    private float? SecondsToHandOver(BombStation station, string[] before)
    {
        if (!Holds(station) || !station.IsShowingTheBomb || station.Flight.State?.Name is not { } state)
            return null;
        int at = Array.IndexOf(before, state);
        if (at < 0)
            return null;
        Animator flight = station.Flight;
        return (1 - flight.NormalizedTime) * flight.ClipLength(state) + before.Skip(at + 1).Sum(flight.ClipLength);
    }

    /// <summary>
    /// Where the bomb ends without being taken on: the join the player holds glows a dull ember that dies slowly away, as a fuse that
    /// has gone out, and from any face the bomb is heard to sputter out, drop and land.
    /// </summary>
    private void TellLost()
    {
        tickingFor = null;
        if (Rig.Target is { isInConnection: true } held)
            held.OutsideBlink(LostGlow);
        Sound(LostCue);
    }

    private static readonly Color LostGlow = new(1.1f, .3f, .12f);
}
