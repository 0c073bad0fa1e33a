/*
 * Runs the promotional reveal on a small stage that RevealStage builds by hand, and times its
 * checks by the entries of PV0Control.Reveals. The test starts the reveal with J, watches the
 * first face flash and the colour drain, then destroys the stage and reads the same global profile
 * again to see that its values are back.
 */
using Quindle.Content;
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class PromotionTests
{
    private static readonly Shader Flash = new Shader("Flash").WithTexture("_RenderTex").WithFloat("_Alpha");

    [Fact]
    public void A_reveal_greys_the_picture_after_each_face_and_a_stopped_one_gives_the_colour_back()
    {
        using FixtureGame game = new FixtureGame(install: DeveloperTools.Install).Start();
        (Node stage, PV0Control reveal) = RevealStage();
        game.Run(0.1f);
        PostProfile profile = reveal.postProcessingGlobalProfile;
        (float tube, float saturation) = (profile.TubeDistortion, profile.Saturation);

        game.Press(Key.J);
        game.Press(Key.J);
        Assert.True(reveal.hasStarted);
        // At 0.1 seconds past the first entry the flash is up and the saturation still about 0; at
        // 0.8 it has gone to -100.
        game.Run(PV0Control.Reveals[0].At + 0.1f);
        Assert.True(reveal.screenMaskPV0_mr.Enabled && Window(3).Node.IsActiveSelf);
        Assert.Equal(0, profile.Saturation, 1);
        game.Run(0.7f);
        Assert.Equal(-100, profile.Saturation, 1);

        stage.Destroy();
        // This reaches about 1.8 seconds past the second entry (0.1 + 0.7 + 1), so a reveal that
        // still ran would have shown window 2.
        game.Run(PV0Control.Reveals[1].At - PV0Control.Reveals[0].At + 1);
        Assert.Equal((tube, saturation), (profile.TubeDistortion, profile.Saturation));
        Assert.False(Window(2).Node.IsActiveSelf);
    }

    /// <summary>The promotional scene as far as the reveal needs it: its centre group and the quad that flashes a face over the screen.</summary>
    private static (Node, PV0Control) RevealStage()
    {
        Node scene = new("ScenePV0");
        new Node("Main", scene);
        Node finished = new("FINISHED", scene.Child("Main"));
        new Node("ANM_CenterGroup", finished).Add(new Animator(new AnimatorGraph().AcceptTriggers("Start")));
        App.Audio.Define(new SoundEvent(PV0Control.Music, "bus:/", []));
        Node quad = new("ScreenMaskPV0", scene);
        MeshRenderer flash = quad.Draw(static m => m.Slab((-1, -1, 0), (1, 1, 0.01), Palette.Sand), new Material(Flash));
        // The flash and both masks start off, so what is found on later was switched on by the
        // reveal.
        flash.Enabled = false;
        Services.ZoneGroupManager.maskArray[2].SetActive(false);
        Services.ZoneGroupManager.maskArray[3].SetActive(false);
        return (scene, scene.Add(new PV0Control { screenMaskPV0_mr = flash }));
    }
}
