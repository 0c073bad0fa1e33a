namespace Quindle.Content;

/// <summary>The common surfaces. Every call gives a fresh material with the properties of <see cref="Surfaces.Load"/> and those named here.</summary>
public static class Materials
{
    private static readonly Shader MatteShader = Surfaces.Load("Matte");
    private static readonly Shader JoinedShader = Surfaces.Load("Joined");
    private static readonly Shader DissolvingShader = Surfaces.Load("Dissolving", twoSided: true).WithFloat("_DissolveAmount").WithFloat("_Joined");
    private static readonly Shader GlassShader = Surfaces.Load("Glass", Blend.Alpha).WithFloat("_FinalAlpha", 1);
    private static readonly Shader BeamShader = Surfaces.Load("Beam", Blend.Additive, twoSided: true).WithFloat("_FinalAlpha", 1);
    private static readonly Shader WaterShader = Surfaces.Load("Water").WithFloat("_WaveHeight", 1).WithVector("_Offset");
    private static readonly Shader StillWaterShader = Surfaces.Load("StillWater", Blend.Alpha)
        .WithVector("_Zenith").WithVector("_Horizon").WithVector("_Beyond").WithVector("_Ripples", Vector4.One)
        .WithVector("_NearFrom").WithVector("_NearTo").WithVector("_NearColour");

    private static readonly Shader PictureShader = Surfaces.Load("Picture").WithTexture("_MainTex").WithFloat("_Glow");
    private static readonly Shader WindowShader = Surfaces.Load("Window", keywords: "_ISSQUARE_ON").WithTexture("_RenderTex").WithVector("_Tint", Vector4.One);
    private static readonly Shader ZoomOutHintShader = Surfaces.Load("ZoomOutHint", Blend.Alpha).WithFloat("_Visibility");
    private static readonly Shader ZoomOutShader = Surfaces.Load("ZoomOutEffect", Blend.Alpha).WithFloat("_Visibility").WithFloat("_Offset");
    private static readonly Shader FlashShader = Surfaces.Load("Flash", Blend.Additive, twoSided: true).WithVector("_TintColor");
    private static readonly Shader HotspotShader = Marker("Hotspot");
    private static readonly Shader HiddenHotspotShader = Surfaces.Load("Hotspot", Blend.Alpha, twoSided: true).WithFloat("_Visibility");
    private static readonly Shader ZoomInShader = Marker("ZoomInEffect").WithFloat("_FresnelPower", 1);
    private static readonly Shader SmokeShader = Speck(Blend.Alpha);
    private static readonly Shader SparkShader = Speck(Blend.Additive);

    private static readonly Shader MaskedShader = Surfaces.Load("Masked").WithFloat("_Joined")
        .WithVector("_pV1").WithVector("_pN1").WithVector("_pVc").WithFloat("_r").WithVector("_CylinderAxis", Vector4.UnitY);

    private static readonly Shader CutTwiceShader = Surfaces.Load("CutTwice").WithVector("_pV1").WithVector("_pN1").WithVector("_pV2").WithVector("_pN2");

    private static readonly Shader StreamShader = Surfaces.Load("Stream", Blend.Alpha, twoSided: true)
        .WithFloat("_WaterLength", 1).WithFloat("_Reach", 1.1f).WithFloat("_DissolveAmount");

    private static readonly Shader DecalShader = Surfaces.Load("Picture", Blend.Alpha).WithTexture("_MainTex").WithFloat("_Glow");

    /// <summary>Vertex colours in the light of their layer.</summary>
    public static Material Matte() => new(MatteShader);

    /// <summary>For the halves of a join: mostly in one neutral light, in no lamp's and hardly fogged, so they agree in colour across the seam.</summary>
    public static Material Joined() => new(JoinedShader);

    /// <summary>
    /// Matte, also cut by the plane "_pV1" "_pN1", and without what lies within "_r" of the line through "_pVc" along "_CylinderAxis".
    /// </summary>
    /// <param name="joined">Lit as by <see cref="Joined"/>.</param>
    public static Material Masked(bool joined = false) => new Material(MaskedShader).SetFloat("_Joined", joined ? 1 : 0);

    /// <summary>Matte, kept only on the side of both planes, "_pV1" "_pN1" and "_pV2" "_pN2", towards which their normals point.</summary>
    public static Material CutTwice() => new(CutTwiceShader);

    /// <summary>Matte that crumbles away as "_DissolveAmount" goes from 0 to 1.</summary>
    /// <param name="joined">Lit as by <see cref="Joined"/>.</param>
    public static Material Dissolving(bool joined = false) => new Material(DissolvingShader).SetFloat("_Joined", joined ? 1 : 0);

    /// <summary>As opaque as its vertex alpha, more so at grazing edges; "_FinalAlpha" fades it.</summary>
    public static Material Glass() => new(GlassShader);

    /// <summary>Lit air, as strong as its vertex alpha and soft at grazing edges; "_FinalAlpha" fades it.</summary>
    public static Material Beam() => new(BeamShader);

    /// <summary>Opaque water, white vertices being foam. "_WaveHeight" scales the ripples and "_Offset" slides them.</summary>
    public static Material Water() => new(WaterShader);

    /// <summary>
    /// Shallow water at rest, as <see cref="Props.Puddle"/> lays it: the ground shows through its body from above, and at grazing views it
    /// mirrors the sky from <paramref name="zenith"/> to <paramref name="horizon"/> and what stands <paramref name="beyond"/> its far shore.
    /// </summary>
    /// <param name="width">Along X, and <paramref name="depth"/> along Z: where the drops fall and how wide their rings spread.</param>
    /// <param name="skyline">How high, in degrees, what stands beyond reaches above the water as seen from it.</param>
    /// <param name="near">A thing at the water's edge, as a capsule in the water's own frame, whose dark shape the water mirrors.</param>
    public static Material StillWater(float width = 1, float depth = 1, Color? zenith = null, Color? horizon = null, Color? beyond = null,
        float skyline = 10, (Vector3 From, Vector3 To, float Radius, Color Colour)? near = null)
    {
        float span = MathF.Min(width, depth);
        (Vector3 from, Vector3 to, float radius, Color colour) = near ?? default;
        return new Material(StillWaterShader).SetVector("_NearFrom", new(from, radius)).SetVector("_NearTo", new(to, 0)).SetVector("_NearColour", colour).SetVector("_Zenith", zenith ?? Color.Hex(0x8FB8DA)).SetVector("_Horizon", horizon ?? Color.Hex(0xDDE8EA))
            .SetVector("_Beyond", (beyond ?? Color.Hex(0x4A5548)).WithAlpha(MathF.Sin(skyline * Num.Radians)))
            .SetVector("_Ripples", new(span, 0, width / span, depth / span));
    }

    /// <summary>Water that runs from uv.y 0 as far as "_WaterLength" times "_Reach"; "_DissolveAmount" breaks it up.</summary>
    public static Material Stream() => new(StreamShader);

    /// <summary>"_MainTex" times the vertex colour. Only a transparent one heeds the picture's alpha.</summary>
    public static Material Picture(Texture? texture = null, bool lit = true, bool transparent = false) =>
        new Material(transparent ? DecalShader : PictureShader).SetTexture("_MainTex", texture).SetFloat("_Glow", lit ? 0 : 1);

    /// <summary>Shows "_RenderTex" in screen space; with "_ISSQUARE_ON" it covers the screen's middle square.</summary>
    public static Material Window() => new(WindowShader);

    /// <summary>On <see cref="Mesh.Quad"/>: the ring that marks a zoom, of one size on the screen; "_Visibility".</summary>
    public static Material Hotspot() => new(HotspotShader);

    /// <summary>The same ring, hidden by whatever stands in front of it, for a hotspot that is on offer only once it can be seen.</summary>
    public static Material HiddenHotspot() => new(HiddenHotspotShader);

    /// <summary>On <see cref="Mesh.Quad"/>: a ring that widens as "_FresnelPower" goes from 1 to 4; "_Visibility".</summary>
    public static Material ZoomInEffect() => new(ZoomInShader);

    /// <summary>On <see cref="Mesh.Quad"/>: a frame that draws inwards with "_Offset"; "_Visibility".</summary>
    public static Material ZoomOutEffect() => new(ZoomOutShader);

    /// <summary>On <see cref="Mesh.Quad"/>: faint brackets in its corners; "_Visibility".</summary>
    public static Material ZoomOutHint() => new(ZoomOutHintShader);

    /// <summary>A wash of warm light, as strong as the alpha of "_TintColor".</summary>
    public static Material Flash() => new(FlashShader);

    /// <summary>Soft specks and ribbons: lit like smoke, or shining like sparks; "_FinalAlpha" fades them.</summary>
    public static Material Particle(bool additive = false) => new(additive ? SparkShader : SmokeShader);

    /// <summary>Specks that are thin rings: ripples and bubbles.</summary>
    public static Material Ring(bool additive = false) => Particle(additive).SetFloat("_Hollow", 0.86f);

    private static Shader Marker(string name) => Surfaces.Load(name, Blend.Alpha, twoSided: true, overlay: true).WithFloat("_Visibility");

    private static Shader Speck(Blend blend) => Surfaces.Load("Particle", blend, twoSided: true).WithFloat("_FinalAlpha", 1).WithFloat("_Hollow");
}
