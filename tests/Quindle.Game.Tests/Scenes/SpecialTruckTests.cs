/*
 * Plays the special truck's run and checks it against the timings in Run, Car_TruckSpecial and
 * ANM_AllAnimationGroup_B96. OnTheLane starts a game with B91 shown, ready for the join. The first
 * test fires the join, samples the game every .05 seconds to note when each change is first seen,
 * and then compares those times and the state left at the end. The second opens the suitcase while
 * B91 is shown and checks that the lane keeps its place.
 */
using Quindle.Content;
using Quindle.Content.SpecialRun;
using static Quindle.Game.GameObjectContainer;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The special truck's run: set off by its join with the toy bus, carried along face B leg by leg, and ended at home.</summary>
public sealed class SpecialTruckTests
{
    private static readonly string[] Legs = ["B91", "B92", "B93", "B94", "B95", "B96"];

    private static FixtureGame OnTheLane()
    {
        FixtureGame game = new FixtureGame(plan: StoryPlan.Make()).Start();
        JumpFace("B91");
        RenewAll();
        game.Run(.2f);
        return game;
    }

    private static Texture? Picture(int face) => Window(face).Node.Get<Renderer>().Material.GetTexture("_RenderTex");

    [Fact]
    public void The_join_carries_the_run_along_face_B_in_turn_and_its_end_gives_face_A_face_B_s_picture_and_the_room_its_size()
    {
        using FixtureGame game = OnTheLane();
        Node outside = Services.OutsideManager.outsideScene0, frame = Slot(ObjName.InsideFrameGroup);
        Connection("Car_TruckSpecial").DoEvent();
        Assert.Equal(1, Connection("Car_TruckSpecial").phase);
        // Face B's plane has gone far out, and cuts nothing of the grown cube: not even what stands before its window.
        Material lane = Scene("B91").Node.AllBelow<Renderer>().First(renderer => renderer.SharedMaterial.Has("_pN")).Material;
        (Vector4 plane, Vector4 normal) = (lane.GetVector("_pV"), lane.GetVector("_pN"));
        // The dot product is a point's signed distance along the plane's normal, so above zero
        // puts the origin and two points 60 out on the same side of it.
        Assert.All((Vector3[])[Vector3.Zero, new(-60, 0, 0), new(0, 0, 60)],
            point => Assert.True(Vector3.Dot(point - plane.AsVector3(), normal.AsVector3()) > 0, $"face B's plane cuts {point}"));

        (Node liningA, Node liningB) = (frame.Child("InsideFrameA"), frame.Child("InsideFrameB"));
        Assert.True(liningA.IsActiveSelf && liningB.IsActiveSelf, "the inner frame's parts are not both shown before the run");
        // Taken before the run so that the equal layer found at home proves a change.
        Assert.NotEqual(ANM_AllAnimationGroup_B96.FaceBLayer, liningA.Layer);
        Assert.NotEmpty(liningA.AllBelow<Renderer>());
        Assert.NotEmpty(liningB.AllBelow<Renderer>());

        // B91 is entered by hand at time 0, as only changes of scene are added below; came[1] is
        // therefore the first cut.
        List<(string Code, float At)> came = [("B91", 0)];
        // NaN means not seen yet, so each time is written once. A change that never comes leaves
        // NaN, which sorts below every number and fails its range check.
        float grown = float.NaN, frameHidden = float.NaN, overlaid = float.NaN;
        // Six legs need five cuts: the first after StartSeconds, the other four LegSeconds apart.
        // That leaves about 2 seconds at home on B96 before the checks.
        for (float t = 0; t < Run.StartSeconds + 4 * Run.LegSeconds + 2; t += .05f)
        {
            game.Run(.05f);
            if (Zone(Faces.B).ShownScene?.Code is { } code && code != came[^1].Code)
                came.Add((code, t));
            if (float.IsNaN(grown) && outside.LocalScale.X > Car_TruckSpecial.Grown - .01f)
                grown = t;
            if (float.IsNaN(overlaid) && Car_TruckSpecial.OverlayPlane.IsActiveSelf)
                overlaid = t;
            if (float.IsNaN(frameHidden) && !frame.IsActiveSelf)
                frameHidden = t;
        }

        Assert.Equal(Legs, came.Select(leg => leg.Code));
        Assert.InRange(came[1].At, Run.StartSeconds - .1f, Run.StartSeconds + .2f);
        // Pairs each cut from B93 on with the one before it; the wait for B92 is StartSeconds long
        // and is checked above.
        Assert.All(came.Skip(2).Zip(came.Skip(1)), pair => Assert.InRange(pair.First.At - pair.Second.At, Run.LegSeconds - .1f, Run.LegSeconds + .2f));
        Assert.InRange(grown, Car_TruckSpecial.GrowsAfter + Car_TruckSpecial.GrowSeconds - .1f, Run.StartSeconds);
        Assert.InRange(overlaid, grown - .1f, grown + .1f);
        Assert.InRange(frameHidden, came[1].At - .1f, came[1].At + .1f);

        // At home: the plane that held face B's picture has gone, face A shows it, the frame is back and the room shrinks.
        Assert.False(Car_TruckSpecial.OverlayPlane.IsActiveSelf, "the overlay still stands over face B");
        Assert.True(frame.IsActiveSelf, "the inner frame is still hidden");
        Assert.Equal(ANM_AllAnimationGroup_B96.FaceBLayer, liningA.Layer);
        Assert.False(liningB.IsActiveSelf, "the inner frame's second part still shows at home");
        Assert.Same(Picture(Faces.B), Picture(Faces.A));
        float since = came[^1].At;
        // The shrinking is timed from B96's arrival, and the loop has already used up its whole
        // length less since; only the remainder is run, with .1 to spare.
        game.Run(ANM_AllAnimationGroup_B96.ShrinksAfter + ANM_AllAnimationGroup_B96.ShrinkSeconds - (Run.StartSeconds + 4 * Run.LegSeconds + 2 - since) + .1f);
        Assert.Equal(1, outside.LocalScale.X, .01f);
    }

    [Fact]
    public void The_suitcase_leaves_face_B_to_the_run_while_it_shows_the_lane()
    {
        using FixtureGame game = OnTheLane();
        JumpFace("A1");
        Scene("A1").MoveTo(2, speed: 10);
        game.Run(2);
        RenewAll();
        Handle("InteractionSuitCaseHandle_A1").Click();
        game.Run(3);
        Assert.True(Group("ANM_SuitcaseGroup_A1").IsIn("AfterOpen_IDLE"), "the suitcase did not open");
        Assert.True(Shown("B91") && !Shown("B1"), "the suitcase brought the yard over the lane");
    }
}
