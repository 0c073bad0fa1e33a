/*
 * Checks what follows when a cube face gets another scene: when it shows, what is heard, which
 * meshes stay and which cameras draw. xUnit builds the class anew for each test, so each has a
 * started game of its own, disposed of afterwards. The tests drive it through the helpers of Story
 * or the zone itself, then run frames where the effect needs them.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class FaceTests : IDisposable
{
    private const string Chime = "event:/Basic/NewSceneUnlocked";

    private readonly FixtureGame game = new FixtureGame().Start();
    private readonly List<string> heard = [];

    /// <summary>
    /// Field initialisers run before this body, so the game has already started and the sounds of
    /// its opening are not in the list.
    /// </summary>
    public FaceTests() => App.Audio.Started += heard.Add;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_waits_chimes_and_opens_the_window_while_a_jump_is_silent()
    {
        ChangeFace("B1", after: 0);
        Assert.False(Shown("B1"));
        game.Run(0.1f);
        Assert.True(Shown("B1") && Window(Faces.B).Node.IsActiveSelf);

        JumpFace("A1");
        game.Run(0.1f);
        Assert.Equal((false, true), (Shown("A0"), Shown("A1")));
        // Two faces have changed but one chime is expected, which is the proof that the jump was
        // silent.
        Assert.Equal([Chime, "event:/SceneAmbient/SceneA1Ambient"], heard.Where(path => path == Chime || path.Contains("A1")));
    }

    [Fact]
    public void A_face_keeps_the_meshes_of_its_scene_and_of_the_next_and_lets_go_of_one_that_has_gone()
    {
        MeshStock stock = App.Shared<MeshStock>();
        Mesh opening = Scene("A0").Node.AllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).First(mesh => !mesh.IsLasting);
        MeshData made = opening.Data;
        Assert.False(stock.IsResting("A0") || stock.IsResting("A1") || stock.IsResting("B1"));

        JumpFace("A1");
        Assert.Equal((true, false), (opening.IsResting, opening.IsReady));
        Assert.False(stock.IsResting("A1") || stock.IsResting("B1") || game.Logged(ZoneBase.Unforeseen));
        // Asking a resting mesh for its data makes it again, hence a different object from the one
        // noted before the jump.
        Assert.NotSame(made, opening.Data);

        JumpFace("A0");
        Assert.True(game.Logged($"SceneA0 {ZoneBase.Unforeseen}"));
    }

    [Fact]
    public void Only_a_real_change_ends_the_loops_of_the_face()
    {
        Zone(Faces.A).PlayZoneBgs("event:/SceneE1/WaterDrop");
        SoundInstance loop = Zone(Faces.A).thisZoneBgsDic.Values.Single();

        // A0 is already shown, so this jump changes nothing and the loop must play on.
        JumpFace("A0");
        Assert.True(loop.IsStarted);
        JumpFace("A1");
        Assert.False(loop.IsStarted);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("SceneB1")]
    public void No_name_or_another_faces_scene_empties_the_face(string? name)
    {
        // Zooms in first, so that the check of isInZoom below proves a reset.
        game.ZoomedTo(1);
        Zone(Faces.A).ChangeToScene(name, needRenewAll: true, isSneaky: true);

        Assert.Null(Zone(Faces.A).activeScene);
        Assert.False(Shown("A0") || Shown("B1") || Window(Faces.A).Node.IsActiveSelf || Window(Faces.A).isInZoom);
    }

    /// <summary>
    /// The level is not the bare cosine of the angle: 53.13 degrees off 180 has a cosine of 0.6 but
    /// gives 0.5, and 80 degrees off is silent already.
    /// </summary>
    [Theory]
    [InlineData(180, 1)]
    [InlineData(180 - 53.13f, 0.5f)]
    [InlineData(100, 0)]
    public void A_face_is_heard_as_far_as_it_is_looked_into(float yaw, float volume)
    {
        game.Look(new(0, yaw));
        game.Run(0.1f);
        Assert.Equal(volume, Zone(Faces.A).thisZoneAmbientBus.Volume, 0.01f);
    }

    [Fact]
    public void Only_the_cameras_of_faces_in_view_draw_and_a_square_screen_loses_no_texture()
    {
        game.Lines.Clear();
        App.Screen.SetMode(800, 800, fullScreen: false);
        // Seventeen looks, from 45 to 1485 degrees; the flag is off for the first eight, up to
        // 675, and stays on from 765 through the checks below.
        for (int yaw = 45; yaw < 1500; yaw += 90)
        {
            Hub.IS_IN_FAKE_ENDING = yaw > 700;
            game.Look(new(0, yaw));
            game.Run(0.05f);
        }
        Assert.False(game.Logged("Can't return a RT") || game.Logged("Not enough RT"));

        game.Look(new(30, 135));
        game.Run(0.05f);
        Camera[] cameras = [.. Rig.cameraInsideList.Select(node => node.Get<Camera>())];
        Assert.Equal([true, true, true, false, false], cameras.Select(camera => camera.Enabled));
        // Distinct makes two cameras that share a texture count once, so each of the three needs
        // its own.
        Assert.Equal(3, cameras.Select(camera => camera.Target).OfType<RenderTexture>().Distinct().Count(texture => texture.Height == 800));
    }
}
