/*
 * Tests the checks that look for faults in a built world: JoinCheck for connections and ReachCheck
 * for handles. Each test runs in its own fixture game with B1 shown at pose 0. One test expects no
 * faults at all; the others spoil a single thing and look for the matching words in the reported
 * faults, so rewording a message breaks them.
 */
using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class WorldCheckTests : IDisposable
{
    private readonly FixtureGame game = new FixtureGame().Start();

    public WorldCheckTests()
    {
        Studio.Show("B1", pose: 0);
        game.Run(1);
    }

    /// <summary>
    /// Runs the check anew on each read, so it must be read after the world has been spoilt.
    /// </summary>
    private static IEnumerable<string> JoinFaults => JoinCheck.Faults(Connection(nameof(Beam_Beam)));

    [Fact]
    public void A_sound_world_passes()
    {
        Assert.Empty(JoinFaults);
        Assert.Empty(new ReachCheck().Faults());
    }

    [Fact]
    public void A_half_moved_by_a_hundredth_of_the_window_fails()
    {
        Part("CNT_Beam_B1").Position += Vector3.UnitY * (Cube.WindowSize / 100);
        Assert.Contains(JoinFaults, fault => fault.Contains("miss each other"));
    }

    [Fact]
    public void Halves_at_one_depth_fail_because_they_meet_from_everywhere()
    {
        Part("CNT_Beam_B1").LocalPlacement = FixtureWorld.Beam.In(Scene("B1").FindPose(0)!.LocalPlacement, depth: 1.2f);
        Assert.Contains(JoinFaults, fault => fault.Contains("still meet"));
    }

    [Fact]
    public void A_join_that_looks_whole_beyond_where_the_camera_takes_hold_fails()
    {
        // Nothing moves here. Only the range shrinks, so views from which the halves still look
        // joined now lie outside it.
        Connection(nameof(Beam_Beam)).snapDist = 0.5f;
        Assert.Contains(JoinFaults, fault => fault.Contains("look whole"));
    }

    [Fact]
    public void What_is_walled_in_fails()
    {
        // One crate must trip both checks: it covers A0's half of the beam and also the lever.
        Scene("A0").GetSceneMainTransform().Part("Crate", m => m.Slab((-3, 0, -1.6), (3, 4, 3), Palette.Oak));
        Assert.Contains(JoinFaults, fault => fault.Contains("A0 hides its half behind") && fault.Contains("/Crate"));
        Assert.Contains(new ReachCheck().Faults(), fault => fault.StartsWith("InteractionLever") && fault.Contains("too hidden"));
    }

    [Fact]
    public void A_handle_out_of_the_window_fails()
    {
        Group("ANM_Lever_A0").Node.LocalPosition = new(0, 0, -5);
        Assert.Contains(new ReachCheck().Faults(), fault => fault.Contains("picked from no angle"));
    }

    public void Dispose() => game.Dispose();
}
