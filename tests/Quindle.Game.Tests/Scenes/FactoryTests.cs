/*
 * Holds the grab on C1 to its chute and to the drone on D1, whose clips run side by side and must
 * agree in length. Each test starts its own game on the story's full plan, brings up faces where
 * it needs them running, fires animator triggers and lets time pass by the clips' own lengths. The
 * television's films are checked apart from that, by drawing single frames.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class FactoryTests
{
    [Theory]
    [InlineData("Start")]
    [InlineData("WithConnectionStart")]
    public void The_grab_lets_go_of_its_load_where_the_chute_takes_it_over(string run)
    {
        using FixtureGame game = new FixtureGame(plan: StoryPlan.Make()).Start();
        JumpFace("C1");
        Animator arm = Group("ANM_GrabAndBoxGroup_C1");
        Node[] loads = [.. arm.Node.Descendants().Where(node => node.Name == "Load")];
        // Several nodes are named Load, so the one being carried is told by its parent's name and
        // a scale above zero.
        Node? Carried(string by) => loads.FirstOrDefault(load => load.Parent!.Name == by && load.LocalScale.X > 0);

        arm.SetTrigger(run);
        Vector3 held = default;
        // Steps frame by frame until a load shows on the sledge, while held keeps the last place
        // seen in the grip. If none arrives within two seconds after the release, the loop ends
        // and the lookup below fails on null.
        for (int frame = 0; frame < 30 * (SliderSliderJoin.ReleasedAt + 2) && Carried("Sledge") is null; frame++)
        {
            held = Carried("Grip")?.Position ?? held;
            game.Run(1 / 30f);
        }

        // Dividing by the group's scale turns world distance into its own units: 0.05 apart at
        // scale 0.5 is 0.1, within the limit.
        float metres = Vector3.Distance(held, Carried("Sledge")!.Position) / arm.Node.LossyScale.X;
        Assert.InRange(metres, 0, 0.15f);
    }

    [Fact]
    public void The_drone_waits_out_both_joined_grab_states_and_lands_before_the_lock_of_its_flight_ends()
    {
        using FixtureGame game = new FixtureGame(plan: StoryPlan.Make()).Start();
        Animator grab = Group("ANM_GrabAndBoxGroup_C1"), drone = Group("ANM_DroneOnIslandGroup_D1");
        (float fetch, float release) = (grab.ClipLength("WithConnectionStartPart1"), grab.ClipLength("WithConnectionStartPart2"));
        float drop = drone.ClipLength("Drop");

        // Both start with the lever. A drop that ended first would book the step after a miss; one that ended after the
        // 15 s lock of a hit would save with the player already turning.
        Assert.InRange(drop, fetch + release + .5f, fetch + 15);
    }

    [Fact]
    public void A_run_that_reaches_the_chute_unmet_is_heard_as_a_miss_and_calls_the_drone_off()
    {
        using FixtureGame game = new FixtureGame(plan: StoryPlan.Make()).Start();
        List<string> heard = [];
        App.Audio.Started += heard.Add;
        JumpFace("C1");
        JumpFace("D1");
        Animator grab = Group("ANM_GrabAndBoxGroup_C1"), drone = Group("ANM_DroneOnIslandGroup_D1");

        Node wedged = Special("SPC_StuckBox_C1");
        Assert.False(wedged.IsActiveSelf);

        grab.SetTrigger("WithConnectionStart");
        drone.SetTrigger("Drop");
        // Both triggers are set before time moves, so the two clips share a start; the extra half
        // second carries the grab past its second part.
        game.Run(grab.ClipLength("WithConnectionStartPart1") + grab.ClipLength("WithConnectionStartPart2") + .5f);

        Assert.True(grab.IsIn("AfterWithConnectionStart_IDLE") && drone.IsIn("IDLE"));
        Assert.Equal(1, heard.Count(path => path == "event:/SceneC1/BoxMissed"));
        Assert.True(Script<SceneC1Extra>().gramArmPuzzleHasBeenFailed);
        Assert.True(wedged.IsActiveInHierarchy && wedged.LocalScale.X > 0);

        // Seen until the arm starts over.
        grab.SetTrigger("Reset");
        game.Run(grab.ClipLength("WithConnectionReset") + .5f);
        Assert.True(grab.IsIn("IDLE"));
        // Hiding is judged by scale here, not by the active flag checked at the start.
        Assert.Equal(0, wedged.LocalScale.X);
    }

    [Fact]
    public void Every_channel_has_a_picture_of_its_own_that_moves()
    {
        using FixtureGame game = new FixtureGame(plan: StoryPlan.Make()).Start();
        HashSet<string> pictures = [];
        foreach (VideoClip film in Special("SPC_TelevisionScreen_C1").Components.OfType<VideoPlayer>().Select(player => player.Clip!))
        {
            foreach (int frame in (int[])[3, 20])
            {
                film.Show(frame);
                // The set compares text by content, where byte arrays would count as different
                // even with equal pixels. Four films at two frames give 8; one that stood still
                // would leave 7.
                pictures.Add(Convert.ToBase64String(((PixelTexture)film.Picture).Pixels));
            }
        }
        Assert.Equal(8, pictures.Count);
    }
}
