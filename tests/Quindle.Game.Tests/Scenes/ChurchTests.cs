/*
 * Plays the church diorama alone on face A in a fixture game and checks its arrival shot, its
 * sound at the rostrum and the rostrum's cloth. Each test starts the game and jumps face A to A4,
 * then runs a second past Church.InSeconds so that the ride in has ended at the nave. The lookups
 * by name find nodes, animators and scenes in the running game, so they are read only after the
 * jump.
 */
using Quindle.Content;
using Quindle.Content.A4;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The church comes to face A on the range's last shot, and the bullet flies on through it while the face draws back.</summary>
public sealed class ChurchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly FixtureGame game = new(plan: new([Church.Diorama], []));

    private static Node Bullet => Shot.Node.Child("Bullet");

    private static Animator Shot => Group("ANM_BulletGroup_A4");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bullet_stays_in_the_window_as_the_nave_draws_back_and_has_struck_when_the_church_arrives()
    {
        game.Start();
        JumpFace("A4");
        List<Vector3> seen = [];
        // The time limit ends the loop even if the church never arrives, and the first assertion
        // then reports it.
        for (float time = 0; time < Church.InSeconds + 1 && !At("A4", Church.TheNave); time += 1f / 30)
        {
            game.Runtime.Step(1f / 30);
            if (Bullet.IsActiveInHierarchy)
                seen.Add(OnTheWindow(Bullet.Position));
        }

        Assert.True(At("A4", Church.TheNave), "the church has drawn back to its nave");
        Assert.True(Shot.IsIn("AfterStart_IDLE"), "the bullet has struck");
        // At thirty steps a second this asks for over two seconds of flight. It also guards the
        // checks below, which would pass on an empty list.
        Assert.True(seen.Count > 60, $"the bullet was seen for {seen.Count} frames");
        Assert.All(seen, point => Assert.True(Math.Abs(point.X) < Cube.WindowSize / 2 && Math.Abs(point.Y) < Cube.WindowSize / 2, $"the bullet shows at {point}"));
        // It moves on steadily across the picture, never jumping.
        Assert.All(seen.Zip(seen.Skip(1)), step => Assert.InRange(Vector2.Distance(step.First.AsVector2(), step.Second.AsVector2()), 0, 1.2f));
    }

    [Fact]
    public void Shown_in_a_restore_the_bullet_flies_once_play_begins_and_the_ride_is_not_left_waiting()
    {
        // Here the jump comes before Start, so the shot must still rest in IDLE after a second of
        // running.
        JumpFace("A4");
        game.Run(1);
        Assert.True(Shot.IsIn("IDLE"));

        game.Start();
        game.Run(Church.InSeconds + 1);
        Assert.True(At("A4", Church.TheNave));
        Assert.True(Shot.IsIn("AfterStart_IDLE"));
    }

    [Fact]
    public void The_nave_is_heard_from_behind_at_the_rostrum_and_only_there()
    {
        game.Start();
        JumpFace("A4");
        game.Run(Church.InSeconds + 1);
        float AtTheRostrum() => App.Audio.GetGlobalParameter(SceneA4Extra.AtTheRostrum);
        Assert.Equal(0, AtTheRostrum());

        Assert.True(Hotspot("Zoom_0_A4").ZoomIn(2));
        game.Run(3);
        Assert.Equal((Church.AtTheRostrum, 1f), (Scene("A4").currentMoveState, AtTheRostrum()));

        Scene("A4").MoveTo(Church.TheNave);
        game.Run(5);
        Assert.Equal((Church.TheNave, 0f), (Scene("A4").currentMoveState, AtTheRostrum()));
    }

    [Fact]
    public void The_rostrums_cloth_lies_as_it_was_left_at_each_rest_and_slides_only_while_the_ball_rolls()
    {
        game.Start();
        JumpFace("A4");
        game.Run(Church.InSeconds + 1);
        Animator rostrum = Group("ANM_RostrumGroup_A4");
        Node ball = Part("CNT_Ball_A4");
        (bool Lying, bool Sliding, bool Lain, bool Ball) Seen() =>
            (Special("SPC_TableClothOriginal_A4").IsActiveSelf, Special("SPC_PCA_TableCloth_A4").IsActiveSelf, Special("SPC_TableClothAfter_A4").IsActiveSelf,
                ball.IsActiveSelf);
        // The order is cloth as first laid, cloth sliding, cloth as left, ball.
        Assert.Equal((true, false, false, true), Seen());

        Trigger("Start", "ANM_RostrumGroup_A4");
        Special("SPC_PCA_TableCloth_A4").Get<PointCache>().IsAnimated = true;
        game.Run(.5f);
        Assert.Equal((false, true, false, true), Seen());

        // Half a second has already run, so this wait ends that much past RollSeconds.
        game.Run(RostrumDesk.RollSeconds);
        Assert.True(rostrum.IsIn("AfterStart_IDLE"));
        Assert.Equal((false, false, true, false), Seen());

        // A reload plays the rest again with the slid cloth's cache rewound, as the church's reset leaves it: the rest must not show it.
        Script<SceneA4Extra>().ResetSceneExtra();
        rostrum.Play("AfterStart_IDLE");
        game.Run(.5f);
        Assert.Equal((false, false, true, false), Seen());
    }

    // Where a point shows on face A's window, seen head on.
    private static Vector3 OnTheWindow(Vector3 point)
    {
        Vector3 eye = Cube.HeadOn(Faces.A).Eye;
        // The fraction of the way from the eye to the point at which the line crosses the window's
        // plane, Z = Cube.Half. With the eye at 10, the plane at 2 and the point at 0 it is 8 / 10
        // = 0.8. A point level with the eye would divide by zero.
        float t = (eye.Z - Cube.Half) / (eye.Z - point.Z);
        return eye + (point - eye) * t;
    }
}
