/*
 * Takes a snapshot of a running game by triggering OnSave, changes the game, and loads the
 * snapshot with OnLoad. The first test checks that the saved state comes back; the second spoils
 * or deletes the file on the in-memory disk and checks that nothing is applied. The snapshot
 * object has to exist before OnSave is triggered.
 */
using System.Text;
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class SnapshotTests
{
    private readonly MemoryFileSystem disk = new();

    [Fact]
    public void A_snapshot_puts_back_the_faces_poses_groups_handles_and_connections()
    {
        using FixtureGame game = new FixtureGame(new Host { Files = disk }).WithYard().ZoomedTo(1);
        // B1 is already on show and the beam is not held, so the pull only turns the lever and
        // raises its phase to 1. One second outlasts the half-second clip.
        Handle("InteractionLever_A0").DoEvent();
        game.Run(1);
        Connection(nameof(Beam_Beam)).phase = 2;
        SaveManager_CodeTest snapshot = new();
        EventManager.Instance.TriggerEvent(new OnSave());
        Node leverPart = Group("ANM_Lever_A0").Node.Child("INT_Lever");
        Quaternion pulled = leverPart.LocalRotation;

        // Going to A1 and back puts A0 in its initial pose 0, away from the saved pose 1.
        JumpFace("A1");
        JumpFace("A0");
        Handle("InteractionLever_A0").phase = 0;
        Connection(nameof(Beam_Beam)).phase = 0;
        Services.ZoneGroupManager.JumpZoneSceneImmediately(Faces.B, null, false);
        game.Run(0.1f);
        Assert.True(At("A0", 0) && !Shown("B1"));

        Assert.True(snapshot.OnLoad());
        game.Run(0.1f);
        Assert.True(At("A0", 1) && Shown("B1"));
        Assert.Equal([0], Window(Faces.A).storedOutMoveList);
        Assert.True(Group("ANM_Lever_A0").IsIn("AfterOn_IDLE"));
        Assert.True(Quaternion.Dot(pulled, leverPart.LocalRotation) > 0.99999f);
        Assert.Equal((1, 2), (Handle("InteractionLever_A0").phase, Connection(nameof(Beam_Beam)).phase));
        snapshot.Destroy();
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("unknown connection")]
    [InlineData("unknown scene")]
    [InlineData("document type")]
    public void A_snapshot_that_does_not_fit_is_not_applied_at_all(string fault)
    {
        using FixtureGame game = new FixtureGame(new Host { Files = disk }).WithYard();
        SaveManager_CodeTest snapshot = new();
        EventManager.Instance.TriggerEvent(new OnSave());
        string xml = Encoding.UTF8.GetString(disk.Read(SaveManager_CodeTest.FileName));
        // A replacement that matched nothing would leave a valid snapshot, which would load and
        // fail the test. The entity in the document type is never referred to, so the declaration
        // alone must cause the refusal.
        string? spoilt = fault switch
        {
            "unknown connection" => xml.Replace($">{nameof(Beam_Beam)}<", ">Gone_Gone<"),
            "unknown scene" => xml.Replace(">SceneB1<", ">SceneB9<"),
            "document type" => xml.Replace("<ZoneGroupnDatabase", "<!DOCTYPE ZoneGroupnDatabase [<!ENTITY e SYSTEM \"file:///etc/hostname\">]><ZoneGroupnDatabase"),
            _ => null,
        };
        if (spoilt is null)
            disk.Delete(SaveManager_CodeTest.FileName);
        else
            disk.Write(SaveManager_CodeTest.FileName, Encoding.UTF8.GetBytes(spoilt));

        // Face B is emptied first, so a snapshot applied even in part could show itself by
        // bringing B1 back.
        Services.ZoneGroupManager.JumpZoneSceneImmediately(Faces.B, null, false);
        game.Run(0.1f);
        Assert.False(snapshot.OnLoad());
        Assert.False(Shown("B1"));
        Assert.False(game.Logged("Load Scene:"));
        Assert.Contains(game.Lines, static line => line.Level == LogLevel.Error && line.Message.Contains("none of it is loaded"));
        snapshot.Destroy();
    }
}
