using System.Reflection;
using Quindle.Content;
using static Quindle.Desktop.Tests.Studio;

namespace Quindle.Desktop.Tests;

public class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void ShadowsFollowTheirCastersThroughTheCache()
    {
        using Studio studio = new();
        Sun();
        Card(Vector3.Zero, 30);
        Node mover = Card(new(-2, 0, -3), 1).Node, resting = Card(new(-2, 3, -3), 1).Node;
        float lit = studio.At(5).G;
        bool IsShadowed(float x, float y) => studio.At(x, y).G < 0.6f * lit;

        Assert.Equal((true, false, true), (IsShadowed(1, 0), IsShadowed(1, -3), IsShadowed(1, 3)));
        mover.Position = new(-2, -3, -3);
        Assert.Equal((false, true, true), (IsShadowed(1, 0), IsShadowed(1, -3), IsShadowed(1, 3)));

        // Moving on, it is drawn over the still casters where it is and where it was put back.
        mover.Position = new(-2, 0, -3);
        Assert.Equal((true, false, true), (IsShadowed(1, 0), IsShadowed(1, -3), IsShadowed(1, 3)));
        mover.Position = new(-2, -3, -3);
        Assert.Equal((false, true, true), (IsShadowed(1, 0), IsShadowed(1, -3), IsShadowed(1, 3)));
        resting.SetActive(false);
        Assert.Equal((true, false), (IsShadowed(1, -3), IsShadowed(1, 3)));
    }

    [Fact]
    public void PaintedSurfacesCastThroughOneProgramAndThoseThatCutThroughTheOneThatDrawsThem()
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = true;
        Sun();
        Card(Vector3.Zero, 30);
        float lit = studio.At(1).G;
        MeshRenderer caster = Card(new(-2, 0, -3), 1);

        (float Shade, int Programs) Cast(Material material)
        {
            caster.SharedMaterial = material;
            int before = GpuProgram.Alive;
            float shade = studio.At(1).G / lit;
            return (shade, GpuProgram.Alive - before);
        }

        float matte = Cast(Materials.Matte()).Shade;
        Assert.InRange(matte, 0, 0.6f);

        // Each painted surface adds the one program that draws it; its shadow is the plain one, to the colour.
        Assert.Equal((matte, 1), Cast(Materials.Joined()));
        Assert.Equal((matte, 1), Cast(Materials.Water()));

        // Borrowed, the caster still takes each material's own clip plane, and a surface that cuts its pixels casts only what is left.
        Assert.Equal(1, Cast(Materials.Joined().SetVector("_pV", new(0, 0, 0, 0)).SetVector("_pN", new(0, 0, 1, 0))).Shade);
        Assert.Equal((matte, 1), Cast(Materials.Dissolving().SetFloat("_DissolveAmount", 0)));
        Assert.Equal(1, Cast(Materials.Dissolving().SetFloat("_DissolveAmount", 1)).Shade);
    }

    [Fact]
    public void SurfacesThatDifferOnlyInHowTheyBlendShareOneProgramAndEachBlendsItsOwnWay()
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = true;
        Card(new(0, 0, 1), 30, Flat(Blue));
        Card(new(-2, 0, 0), 1, Materials.Particle().SetVector("_MainColor", Red));
        Color smoke = studio.At(-2);

        // The spark draws through the smoke's program, and the two hotspots, one of them over everything, through one of their own.
        int programs = GpuProgram.Alive;
        Card(new(2, 0, 0), 1, Materials.Particle(additive: true).SetVector("_MainColor", Red));
        Card(new(4, 0, 0), 1, Materials.HiddenHotspot());
        Card(new(6, 0, 0), 1, Materials.Hotspot());
        Color spark = studio.At(2);

        Assert.Equal((programs + 1, smoke), (GpuProgram.Alive, studio.At(-2)));

        // The smoke hides the blue behind it, the spark adds its red to it; in a thick fog the one takes the fog's colour, the other fades.
        AssertNear(Red, smoke);
        AssertNear(new(1, 0, 1), spark);
        FogProfile thick = new() { Alpha = 1, SecondColor = Blue, Distance = 2, MaxDistance = 1000, Height = 1000, DistanceFallOff = 1, MaxDistanceFallOff = 1, HeightFallOff = 1 };
        studio.Camera.Node.Add<Fog>().Apply(thick);
        AssertNear(Blue, studio.At(-2));
        AssertNear(new(0.4f, 0, 1), studio.At(2));
    }

    [Fact]
    public void InSoftwareLampsFogAndMarksAreTurnedOnAndOffInOneProgram()
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = true;
        Material matte = Materials.Matte();
        Card(Vector3.Zero, 8, matte);
        Fog fog = studio.Camera.Node.Add<Fog>();
        FogProfile air = new() { Alpha = 0, SecondColor = Blue, Distance = 2, MaxDistance = 1000, Height = 1000, DistanceFallOff = 1, MaxDistanceFallOff = 1, HeightFallOff = 1 };
        Node Lamp(float x) => new Node("Lamp") { Position = new(x, 0, -1.5f) }.Add(new PointLight { Colour = new(0.4f, 0.2f, 0.1f), Intensity = 1, Range = 12 }).Node;

        Color bare = studio.At(0);
        int programs = GpuProgram.Alive;
        fog.Apply(air with { Alpha = 1 });
        Color fogged = studio.At(0);
        fog.Apply(air);
        Color clearedOfFog = studio.At(0);
        matte.SetVector("_Emission", new(1, 1, 1, 1));
        Color blinking = studio.At(0);
        matte.SetVector("_Emission", Vector4.Zero);

        // The second lamp counts too, so a layer of two takes more than the first.
        Node one = Lamp(-1);
        Color byOneLamp = studio.At(0);
        Node two = Lamp(1);
        Color byTwoLamps = studio.At(0);
        one.SetActive(false);
        two.SetActive(false);

        AssertNear(Blue, fogged);
        Assert.True(blinking.G > bare.G + 0.05f, $"{blinking} against {bare}");
        Assert.True(byOneLamp.R > bare.R + 0.01f && byTwoLamps.R > byOneLamp.R + 0.01f, $"{bare}, {byOneLamp}, {byTwoLamps}");
        Assert.Equal((bare, bare, programs), (clearedOfFog, studio.At(0), GpuProgram.Alive));
    }

    [Fact]
    public void WhatComesBackIntoSightAfterALongWhileAllocatesNothing()
    {
        using Studio studio = new();
        Node bird = Card(Vector3.Zero, 1).Node;

        // Away each time for long enough that a spare mesh would go. The runtime recompiles hot code in its own time, later
        // on a busy machine, and that can allocate on any lap; so the quietest return counts: making the mesh again would
        // show on every one.
        long allocated = long.MaxValue;
        for (int lap = 0; lap < 5; lap++)
        {
            for (int frame = 0; frame < 100; frame++)
                studio.Shoot();
            bird.Position = new(100, 0, 0);
            for (int frame = 0; frame < 1000; frame++)
                studio.Shoot();

            bird.Position = Vector3.Zero;
            long before = GC.GetAllocatedBytesForCurrentThread();
            studio.Offscreen.Draw();
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureThatTheViewTurnsTowardsAllocatesNothingWhenFirstSeen(bool inSoftware)
    {
        const int Newcomers = 4;
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = inSoftware;
        Card(Vector3.Zero, 2, Materials.Picture(new PixelTexture(8, 8)));

        // Each out of sight at first, and of a size whose upload would want a buffer of its own.
        for (int i = 1; i <= Newcomers; i++)
            Card(new(20 * i, 0, 0), 1, Materials.Picture(new PixelTexture(64 * i, 64)));
        for (int frame = 0; frame < 10; frame++)
            studio.Shoot();

        // The runtime recompiles hot code in its own time, which can allocate in any frame; so the quietest first sight counts.
        long allocated = long.MaxValue;
        for (int i = 1; i <= Newcomers; i++)
        {
            studio.Camera.Node.Position = new(20 * i, 0, -10);
            long before = GC.GetAllocatedBytesForCurrentThread();
            studio.Offscreen.Draw();
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheClipPlaneKeepsTheSideOfItsNormal()
    {
        using Studio studio = new();
        Material material = Card(Vector3.Zero, 8, Flat(Red)).SharedMaterial.SetVector("_pV", new(1, 0, 0, 0)).SetVector("_pN", Vector4.UnitX);
        AssertNear(Red, studio.At(1.3f));
        AssertNear(Color.Black, studio.At(0.7f));

        material.SetVector("_pV", new(50, 0, 0, 0)).SetFloat("_NeedClip", 0);
        AssertNear(Red, studio.At(0.7f));
    }

    // A lantern on one side of a join only would part its halves' colours, so the halves take a lamp no more than their layer's light,
    // and those that burn or are cut take the same light as the others when they are halves.
    [Fact]
    public void TheHalvesOfAJoinTakeNoLampsLightWhereOtherSurfacesDo()
    {
        using Studio studio = new();
        Sun();
        (float X, Material Material, bool Joined)[] cards =
        [
            (-4, Materials.Matte(), false), (-2, Materials.Dissolving(), false), (0, Materials.Joined(), true),
            (2, Materials.Dissolving(joined: true), true), (4, Materials.Masked(joined: true), true),
        ];
        foreach ((float x, Material material, _) in cards)
            Card(new(x, 0, 0), 1.6f, material);
        float[] Seen() => [.. cards.Select(card => studio.At(card.X).G)];

        float[] unlit = Seen();
        new Node("Lantern") { Position = new(0, 0, -1.5f) }.Add(new PointLight { Colour = new(1, .8f, .5f), Intensity = 3, Range = 12 });
        float[] lit = Seen();

        for (int i = 0; i < cards.Length; i++)
        {
            if (cards[i].Joined)
                Assert.True(Math.Abs(lit[i] - unlit[i]) < .02f, $"card {i}: {unlit[i]} to {lit[i]}");
            else
                Assert.True(lit[i] > unlit[i] + .05f, $"card {i}: {unlit[i]} to {lit[i]}");
        }
        Assert.True(Math.Abs(unlit[2] - unlit[3]) < .02f && Math.Abs(unlit[2] - unlit[4]) < .02f, string.Join(", ", unlit));
    }

    [Fact]
    public void CullingALongMirroredMeshLeavesOutOnlyWhatIsUnseen()
    {
        using Studio studio = new();
        Model fence = m => m.Row(2001, (-100, 0, 0), (100, 0, 0), _ => m.Panel((0, 0, 0), 0.12, 2, Red));
        Node node = new("Fence") { Position = new(30, 0, 0), LocalScale = new(-1, 1, 1) };
        node.Add(new MeshRenderer(new(() => Modeller.Build(fence)), Flat(Color.White).SetVector("_pV", new(7, 0, 0, 0)).SetVector("_pN", -Vector4.UnitX)));

        Snapshot picture = studio.Shoot();
        Assert.Equal(Enumerable.Range(0, 340), Enumerable.Range(0, 400).Where(x => picture[x, 100].R > 0.5f));
    }

    [Theory]
    [InlineData(20, 1000, 1000, false)]
    [InlineData(2, 1000, 1000, true)]
    [InlineData(2, 5, 1000, false)]
    [InlineData(2, 1000, -3, false)]
    public void FogLiesBetweenItsDistancesAndBelowItsHeight(float distance, float maxDistance, float height, bool hides)
    {
        using Studio studio = new();
        Card(Vector3.Zero, 8, Flat(Red));
        FogProfile air = new() { Alpha = 1, SecondColor = Blue, DistanceFallOff = 1, MaxDistanceFallOff = 1, HeightFallOff = 1 };
        studio.Camera.Node.Add<Fog>().Apply(air with { Distance = distance, MaxDistance = maxDistance, Height = height });
        AssertNear(hides ? Blue : Red, studio.At(0));
    }

    // Below the highest level the world is drawn smaller and brought up to size, windows and all.
    [Theory]
    [InlineData(200, true, 3)]
    [InlineData(400, false, 3)]
    [InlineData(200, true, 2)]
    [InlineData(400, false, 2)]
    [InlineData(400, false, 4)]
    public void AWindowIsAHoleIntoAnotherLayer(int textureWidth, bool isSquare, int level)
    {
        using Studio studio = new();
        App.Screen.QualityLevel = level;
        RenderTexture texture = new(textureWidth, 200);
        Camera inside = AddCamera(12);
        Node window = Card(new(1, 0, 0), 6, Materials.Window().SetTexture("_RenderTex", texture).SetKeyword("_ISSQUARE_ON", isSquare)).Node;
        (inside.Target, inside.Background, inside.Portal) = (texture, Blue, window);

        // Twice as far away, so it shows from 3 to 5, and the window ends at 4.
        Card(new(8, 4, 10), 4, Flat(Red), layer: 12);
        AssertNear(Blue, studio.At(2.8f, 2));
        AssertNear(Red, studio.At(3.2f, 2));
        AssertNear(Red, studio.At(3.9f, 2.9f));
        AssertNear(Blue, studio.At(3.2f, -2));
        AssertNear(Color.Black, studio.At(4.2f, 2));
    }

    /// <summary>
    /// At the lower levels in software a window that its face alone shows is drawn straight into the room's picture, with no picture
    /// of its own; what stands before the face still covers it, and the window looks as through a picture of its own.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AWindowThatOnlyItsFaceShowsIsDrawnIntoTheRoomsPictureAlike(int level)
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = true;
        App.Screen.QualityLevel = level;
        RenderTexture texture = new(200, 200);
        Camera inside = AddCamera(12);
        Node window = Card(new(1, 0, 0), 6, Materials.Window().SetTexture("_RenderTex", texture).SetKeyword("_ISSQUARE_ON", true)).Node;
        (inside.Target, inside.Background, inside.Portal) = (texture, Blue, window);
        Card(new(8, 4, 10), 4, Flat(Red), layer: 12);
        Card(new(-1, -2, -1), 2, Flat(Color.White));
        Vector2[] points = [new(2.8f, 2), new(3.2f, 2), new(3.9f, 2.9f), new(-1, -2), new(-1.9f, -2), new(4.2f, 2)];

        Color[] Seen() => [.. points.Select(point => studio.At(point.X, point.Y))];
        Color[] through = Seen();
        int pictures = studio.Offscreen.Gpu.Textures.Count;

        // Something else that shows the window's picture, out of the way, makes it a picture of its own again.
        Card(new(-4.5f, 4.5f, 0), 0.2f, Materials.Window().SetTexture("_RenderTex", texture));
        Color[] inPicture = Seen();

        Assert.Equal(pictures + 1, studio.Offscreen.Gpu.Textures.Count);
        AssertNear(Color.White, through[3]);
        AssertNear(Red, through[1]);
        for (int i = 0; i < points.Length; i++)
            AssertNear(inPicture[i], through[i]);
    }

    // Windows of one size share a depth buffer, so what the first leaves in it must not hide what lies deeper in the second.
    [Fact]
    public void WindowsOfOneSizeEachShowTheirOwnLayerWhateverItsDepth()
    {
        using Studio studio = new();
        Color green = new(0, 1, 0);
        foreach ((float x, int layer, float depth, Color colour) in (ReadOnlySpan<(float, int, float, Color)>)[(-2.5f, 12, 0, Red), (2.5f, 13, 60, green)])
        {
            RenderTexture texture = new(200, 200);
            Camera inside = AddCamera(layer);
            Card(new(x, 0, 0), 4, Materials.Window().SetTexture("_RenderTex", texture).SetKeyword("_ISSQUARE_ON", true));
            (inside.Target, inside.Background) = (texture, Blue);
            Card(new(0, 0, depth), 200, Flat(colour), layer: layer);
        }
        AssertNear(Red, studio.At(-2.5f));
        AssertNear(green, studio.At(2.5f));
    }

    // The finishing pass brings the smaller picture up to the screen's size by itself, over the whole screen from the first frame on.
    [Fact]
    public void TheLowestLevelBringsTheSmallerPictureOverTheWholeScreen()
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = true;
        App.Screen.QualityLevel = 2;
        studio.Camera.Node.Add<PostLayer>();
        studio.Camera.Background = Blue;
        Card(new(6, 2, 0), 4, Flat(Red));

        Snapshot first = studio.Shoot();
        Color At(float x, float y) => first[(int)(200 + x * 20), (int)(100 + y * 20)];
        AssertNear(Red, At(6, 2));
        AssertNear(Red, At(7.5f, 3.5f));
        AssertNear(Blue, At(-6, -2));
        AssertNear(Blue, At(3, 2));
        AssertNear(Blue, At(6, -1));
    }

    [Fact]
    public void HintModeDrainsAllButWhatIsMarked()
    {
        using Studio studio = new();
        RenderTexture texture = new(400, 200);
        AddCamera(12).Target = texture;
        Card(Vector3.Zero, 10, Materials.Window().SetTexture("_RenderTex", texture));
        Card(new(-2, 0, 0), 3, Flat(Blue), layer: 12);
        Card(new(2, 0, 0), 3, Flat(Blue).SetFloat("_HighlightModeSlider", 1), layer: 12);
        AssertNear(Blue, studio.At(2));

        ShaderGlobals.SetFloat("_HintModeSlider", 1);
        Assert.InRange(studio.At(-2).B, 0.05f, 0.3f);
        Assert.InRange(studio.At(2).R, 0.6f, 1);
    }

    /// <summary>The pixel stage works them out as one map of the colour; here they are in turn, as written before.</summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 0f)]
    [InlineData(0.6f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 1f, 0f)]
    [InlineData(0.5f, 0.5f, 1f, 0.5f, 0.7f)]
    [InlineData(0f, 0f, 0f, 0f, 0.6f)]
    public void HintModeAndBlinkingGreyMarkAndLightenAsTheyWouldOneAfterAnother(
        float hint, float advanced, float highlighted, float due, float emission)
    {
        using Studio studio = new();
        RenderTexture texture = new(400, 200);
        AddCamera(12).Target = texture;
        Card(Vector3.Zero, 10, Materials.Window().SetTexture("_RenderTex", texture));
        Vector4 highlight = new(1, 0.55f, 0.2f, 1), light = new(emission, emission / 2, 0, 1);
        Material card = Flat(new(0.8f, 0.35f, 0.1f)).SetVector("_HighlightColor", highlight);
        Card(Vector3.Zero, 3, card, layer: 12);
        Vector3 bare = ((Vector4)studio.At(0)).AsVector3();

        ShaderGlobals.SetFloat("_HintModeSlider", hint);
        ShaderGlobals.SetFloat("_AdvancedHintModeSlider", advanced);
        card.SetFloat("_HighlightModeSlider", highlighted).SetFloat("_AdvancedHighlightModeSlider", due).SetVector("_Emission", light);
        Vector3 seen = ((Vector4)studio.At(0)).AsVector3();

        Vector3 grey = new(0.3f, 0.55f, 0.15f);
        float early = advanced * (1 - due);
        float marked = MathF.Max(highlighted * hint * (1 - 0.7f * early), 0.55f * due * advanced);
        Vector3 mark = Vector3.SquareRoot(highlight.AsVector3() / MathF.Max(highlight.X, 1));
        Vector3 expected = Vector3.Lerp(bare, new Vector3(0.04f, 0.045f, 0.055f) + new Vector3(0.5f * Vector3.Dot(bare, grey)), 0.92f * hint);
        expected = Vector3.Lerp(expected, mark * (0.68f + 0.45f * Vector3.Dot(expected, grey)), 0.92f * marked);
        expected += 0.8f * Vector3.Min(light.AsVector3(), Vector3.One) * Vector3.Max(Vector3.One - expected, Vector3.Zero);
        Assert.True(Vector3.Distance(expected, seen) < 0.015f, $"expected {expected}, saw {seen} of {bare}");
    }

    [Fact]
    public void DepthOfFieldBlursWhatLiesAwayFromItsFocusAndOnlyThat()
    {
        using Studio studio = new();
        // Two cards that look alike on the screen: one 10 before the camera, the other 30, on either side of the middle.
        Card(new(-5, 0, 0), 6, Flat(Red));
        Card(new(15, 0, 20), 18, Flat(Red));

        // Pixels between dark and red across each card's left edge, which lies at 40 and at 240 of the 400.
        (int Near, int Far) Soft()
        {
            Snapshot picture = studio.Shoot();
            int Across(int edge) => Enumerable.Range(edge - 20, 40).Count(x => picture[x, 100].R is > 0.05f and < 0.95f);
            return (Across(40), Across(240));
        }

        (int Near, int Far) sharp = Soft();
        DepthOfField focus = studio.Camera.Node.Add(new DepthOfField { Focus = 10, LargestBlur = 60 });
        (int Near, int Far) onNear = Soft();
        focus.Focus = 30;
        (int Near, int Far) onFar = Soft();
        focus.Enabled = false;

        Assert.True(sharp.Near <= 2 && sharp.Far <= 2, $"without it: {sharp}");
        Assert.True(onNear.Near <= 2 && onNear.Far >= 6, $"focused on the near card: {onNear}");
        Assert.True(onFar.Far <= 2 && onFar.Near >= 6, $"focused on the far card: {onFar}");
        Assert.Equal(sharp, Soft());
    }

    [Fact]
    public void HigherQualitySoftensShadowsAndBlooms()
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = true;
        studio.Camera.Node.Add<PostLayer>();
        studio.Camera.Node.Add<PostVolume>().Profile.Bloom = 1;
        Sun().ShadowRadius = 120;
        Card(Vector3.Zero, 10);
        Card(new(-3, 0, -3), 3);
        Card(new(8, 0, 0), 2, Materials.Picture().SetFloat("_Glow", 2));

        (int Penumbra, float Halo) Measure(int level)
        {
            App.Screen.QualityLevel = level;
            Snapshot picture = studio.Shoot();
            float dark = picture[210, 100].G, lit = picture[270, 100].G;
            return (Enumerable.Range(210, 60).Count(x => picture[x, 100].G > dark + 0.02f && picture[x, 100].G < lit - 0.02f), picture[383, 100].G);
        }

        var (low, medium, high) = (Measure(2), Measure(3), Measure(4));
        Assert.True(low.Penumbra < high.Penumbra, $"{low} against {high}");
        Assert.True(low.Halo < 0.01f && medium.Halo > 0.05f && high.Halo > 0.05f, $"{low}, {medium}, {high}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryMaterialCompilesAndASteadyFrameAllocatesNothing(bool inSoftware)
    {
        using Studio studio = new();
        studio.Offscreen.Gpu.IsSoftware = inSoftware;
        studio.Camera.Node.Add(new PostLayer { Antialiasing = Antialiasing.Smaa });
        studio.Camera.Node.Add<PostVolume>().Profile.Bloom = 1;
        Node spinner = Card(Vector3.Zero, 2).Node;
        spinner.Add<Outline>().FadeOn();
        spinner.Add<PointLight>();
        spinner.Add(new ParticleSystem(Materials.Particle(additive: true)) { Rate = 20, Speed = 1, Prewarms = true });
        spinner.Add(new Line(Materials.Particle(), Vector3.Zero, Vector3.One));
        Sun();

        // A window: its camera draws into a texture in every frame.
        RenderTexture window = new(64, 64);
        AddCamera(12).Target = window;
        Card(new(3, 0, 0), 2, Materials.Window().SetTexture("_RenderTex", window));
        Card(Vector3.Zero, 1, layer: 12);
        foreach (MethodInfo factory in typeof(Materials).GetMethods(BindingFlags.Public | BindingFlags.Static))
            Card(Vector3.Zero, 1, (Material)factory.Invoke(null, [.. factory.GetParameters().Select(parameter => parameter.DefaultValue)])!);

        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 5; frame++)
            {
                spinner.Rotate(Vector3.UnitZ);
                studio.Offscreen.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        studio.Shoot();
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
