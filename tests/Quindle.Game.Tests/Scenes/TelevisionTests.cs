/*
 * Presses a television's two buttons in a bare stage and checks what the scene script then shows.
 * Each case starts a game on a plan whose C1 is built by BareFactory, replays a string of presses,
 * and compares the place, the way out and the playing video. The script finds its nodes by name,
 * so the stage's names must match.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class TelevisionTests
{
    private static SceneC1Extra Factory => Script<SceneC1Extra>();
    private static Node Screen => Special("SPC_TelevisionScreen_C1");

    /// <summary>
    /// Left steps 1, 2, 3, 1 and right goes backwards, so LLL ends at 1. Video equals place unless
    /// the last ten presses are LRRLLLRRRR, which play video 0; one more L brings back 3.
    /// </summary>
    [Theory]
    [InlineData("L", 2, 3, 2)]
    [InlineData("R", 3, 8, 3)]
    [InlineData("LLL", 1, 5, 1)]
    [InlineData("LRRLLLRRRR", 2, 3, 0)]
    [InlineData("RRLRRLLLRRRR", 3, 8, 0)]
    [InlineData("LRRLLLRRRRL", 3, 8, 3)]
    public void The_buttons_pick_the_place_the_way_out_and_the_picture(string presses, int channel, int wayOut, int video)
    {
        using FixtureGame game = new FixtureGame(plan: new([.. FixtureWorld.Plan.Dioramas, new("C1", InitialPose: 0, BareFactory)], [])).Start();
        JumpFace("C1");
        foreach (char button in presses)
        {
            (button == 'L' ? Factory.ChangeChannelLeft : (Action)Factory.ChangeChannelRight)();
            // Outlasts the 0.3-second Left or Right animation, so the graph is back in IDLE, the
            // only state that takes the next press.
            game.Run(0.5f);
        }

        Assert.Equal([channel], Enumerable.Range(1, 3).Where(place => Special($"SPC_ZoneGroup{place}_C1").LocalPosition.Y == 0));
        Assert.Equal([wayOut], Window(Faces.C).storedOutMoveList);
        VideoPlayer[] players = [.. Screen.Components.OfType<VideoPlayer>()];
        Assert.Equal([players[video]], players.Where(player => player.IsPlaying));
        // The slider tells which of the two textures is showing: at 1 it is _SubTex.
        Assert.Same(players[video].Texture, Screen.Material.GetTexture(Screen.Material.GetFloat("_ChannelTransitionSlider") == 1 ? "_SubTex" : "_MainTex"));
    }

    // What the script needs of its scene, and no more.
    private static void BareFactory(Stage stage)
    {
        stage.Pose(0, Placement.Identity, new FogProfile());
        stage.Root.Add<SceneC1Extra>();
        foreach (string name in "ZoneGroup1 ZoneGroup2 ZoneGroup3 PlaneMask".Split())
            stage.Main.Part($"SPC_{name}");
        foreach (string name in "SPC_TramCarTrueBody SPC_CaseShell1 SPC_CaseShell2 CNT_TavokCubeInFactoryBody CNT_StorageBoxInFactory".Split())
            stage.Main.Part(name).Add(new MeshRenderer(Mesh.Quad, Materials.Masked()));
        stage.Main.Part("ANM_TelevisionInFactoryGroup").Animate(new AnimatorGraph()
            .From("IDLE").On("Left").Play("Left", 0.3f).Rest("IDLE").On("Right").Play("Right", 0.3f).Rest("IDLE"));

        Shader tube = new Shader("Tube").WithTexture("_MainTex").WithTexture("_SubTex").WithFloat("_ChannelTransitionSlider");
        Node screen = stage.Main.Part("SPC_TelevisionScreen").Add(new MeshRenderer(Mesh.Quad, new(tube))).Node;
        // The order of adding gives each player the index the cases name.
        for (int video = 0; video < 4; video++)
            screen.Add(new VideoPlayer { Clip = new(new PixelTexture(1, 1), seconds: 5, _ => { }), Loops = true });
    }
}
