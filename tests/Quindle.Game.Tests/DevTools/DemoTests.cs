/*
 * Runs the hand-built demonstration components: the match, the mortar, the quick fade and the test
 * pivot. Each test assembles the nodes its component needs from Part and Animated, presses the key
 * that triggers it, and lets game time pass to the moment of interest. Sounds are followed through
 * the audio system's Started event, which fills heard, so Bangs tells how many strikes were
 * accepted.
 */
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class DemoTests
{
    private const string Bang = "event:/Demo/Bang";

    /// <summary>
    /// The test framework makes a new instance for each test, so counts do not carry over.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_match_burns_down_once_and_a_second_strike_after_it_does_nothing()
    {
        using FixtureGame game = Developing();
        BurningMatch match = new Node("Match").Add(new BurningMatch
        {
            MatchMesh = Part("Head", withRenderer: true),
            MatchAnim = Animated("Strike"),
            Flame = Animated("Flame"),
            SmokeParticlesA = new Node("A").Add(new ParticleSystem(new Material(new Shader("Smoke")))),
            SmokeParticlesB = new Node("B").Add(new ParticleSystem(new Material(new Shader("Smoke")))),
            SmokeParticlesC = new Node("C").Add(new ParticleSystem(new Material(new Shader("Smoke")))),
            MatchLight = Bang,
        });
        game.Run(0.1f);
        game.Press(Key.Control);
        Assert.True(match.Flame.IsActiveSelf);

        // Long enough for the whole burn, so the next press meets a spent match. Had that strike
        // been accepted, the count at the end would be 2.
        game.Run(30);
        Assert.False(match.Flame.IsActiveSelf);
        Assert.True(match.SmokeParticlesA_On && match.SmokeParticlesB_On && match.SmokeParticlesC_On && match.SmokeParticlesC.IsPlaying);
        game.Press(Key.Control);
        Assert.False(match.Flame.IsActiveSelf);
        Assert.Equal(1, Bangs);
    }

    [Fact]
    public void A_second_mortar_strike_during_the_first_runs_beside_it()
    {
        using FixtureGame game = Developing();
        Mortar_Hit mortar = new Node("Mortar").Add(new Mortar_Hit
        {
            DustParticles = Part("Dust"),
            LightBulbAnim = Animated("Swing"),
            CameraShake = Animated("Shake"),
            LightBulb = Part("Bulb"),
            LightBulbOff = Part("BulbOff"),
            ExplosionAudio = Bang,
            BulbLight = new Node("Light").Add(new PointLight()),
        });
        game.Run(0.1f);
        game.Press(Key.Control);
        // The first strike is still under way here, with the bulb out, when the second begins.
        game.Run(1.7f);
        Assert.False(mortar.LightBulb.IsActiveSelf);
        game.Press(Key.Control);
        game.Run(1.6f);
        // Now 3.3 seconds after the first strike and 1.6 after the second: both were heard, but
        // one has finished and one is still counted as running.
        Assert.Equal((2, 1), (Bangs, mortar.RocketHitting));
        game.Run(4);
        Assert.True(mortar.LightBulb.IsActiveSelf && !mortar.LightBulbOff.IsActiveSelf);
        Assert.Equal(0, mortar.RocketHitting);
    }

    [Fact]
    public void A_second_fade_within_two_seconds_is_cleared_by_the_first()
    {
        using FixtureGame game = Developing();
        Animator fading = Animated("Fading").Get<Animator>();
        fading.Node.Add<FadeQuick>();
        game.Press(Key.R);
        game.Run(1);
        game.Press(Key.R);
        // Two seconds after the first press its clearing falls due and takes the flag down,
        // although the second fade is only one second old.
        game.Run(1);
        Assert.False(fading.GetBool("Fade"));
    }

    [Fact]
    public void The_test_pivot_plays_backwards_with_the_yaw()
    {
        using FixtureGame game = Developing();
        Node test = new("SPC_Test");
        Node pitch = new("ANM_TestPivotV", test);
        new Node("ANM_TestPivotH", pitch).Add(new Animator(new AnimatorGraph("IDLE", seconds: 4, loops: true)));
        // Added after its child nodes exist, since the test never assigns testPivotHAnimator and
        // reads it from the component below.
        SPC_Test spc = test.Add<SPC_Test>();
        Rig.cameraPivotH.EulerAngles = new(0, 90, 0);
        game.Run(0.05f);
        // A yaw of 90 degrees is a quarter turn; played backwards that is 1 - 0.25 = 0.75 of the
        // clip.
        Assert.Equal(0.75f, spc.testPivotHAnimator.NormalizedTime, 0.01f);
    }

    private FixtureGame Developing()
    {
        FixtureGame game = new(install: DeveloperTools.Install);
        // The event is defined before any test strikes, so that Bang is a known path when it is
        // played.
        App.Audio.Define(new SoundEvent(Bang, "bus:/", []));
        App.Audio.Started += heard.Add;
        return game;
    }

    private int Bangs => heard.Count(static path => path == Bang);

    private static Node Part(string name, bool withRenderer = false)
    {
        Node node = new(name);
        // The mesh is empty because nothing looks at its shape; the material declares the one
        // vector property given here.
        if (withRenderer)
            node.Add(new MeshRenderer(new Mesh(static () => new MeshData([], Array.Empty<int>())), new Material(new Shader("Head").WithVector("_DetailAlbedoMap_ST"))));
        return node;
    }

    private static Node Animated(string name)
    {
        Node node = new(name);
        // The "Fade" parameter is accepted on each of these animators, though only the fade test
        // reads it.
        node.Add(new Animator(new AnimatorGraph("Play", seconds: 1, loops: false).AcceptParameters("Fade")));
        return node;
    }
}
