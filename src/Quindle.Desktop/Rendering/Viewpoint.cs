namespace Quindle.Desktop;

/// <summary>Where a pass looks from, and through what air.</summary>
internal readonly record struct Viewpoint(Matrix4x4 ToClip, Vector2 Size)
{
    /// <summary>The part of the picture that is wanted, from -1 to 1.</summary>
    public Vector2 Min { get; private init; } = -Vector2.One;

    public Vector2 Max { get; private init; } = Vector2.One;

    /// <summary>The same part more exactly, as a <see cref="Frustum"/> takes it.</summary>
    public Matrix4x4 Sides { get; private init; } = Frustum.WholePicture;

    public Vector3 Eye { get; init; }
    public Vector3 Right { get; init; }
    public Vector3 Up { get; init; }

    /// <summary>Half the picture's height at a distance of 1.</summary>
    public float Slope { get; init; }

    public Fog? Fog { get; init; }

    /// <summary>Whether hint mode drains the colours.</summary>
    public bool Drains { get; init; }

    public static float Time => (float)(App.Time.Now % 36000);

    /// <param name="pixels">Those of the target, which may be fewer than the camera's own, though in the same shape.</param>
    public static Viewpoint Of(Camera camera, Vector2 pixels)
    {
        float slope = MathF.Tan(camera.FieldOfView * Num.Radians / 2), depth = camera.Far - camera.Near;
        Matrix4x4 lens = new(
            1 / (slope * camera.Aspect), 0, 0, 0,
            0, 1 / slope, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        return new Viewpoint(camera.View * lens, pixels)
        {
            Eye = camera.Node.Position,
            Right = camera.Node.Right,
            Up = camera.Node.Up,
            Slope = slope,
            Fog = camera.Node.Running<Fog>(),
            Drains = camera.Target is not null,
        }.Through(camera.Portal);
    }

    /// <summary>Narrowed to the part of the picture that holds a node's unit square.</summary>
    private Viewpoint Through(Node? portal)
    {
        if (portal is null)
            return this;

        Vector2 min = Vector2.One, max = -Vector2.One;
        Span<Vector2> corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        foreach (ref Vector2 corner in corners)
        {
            Vector4 clip = Vector4.Transform(corner * 1.03f, portal.WorldMatrix * ToClip);
            if (clip.W <= 0)
                return this;

            corner = clip.AsVector2() / clip.W;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return this with { Min = Vector2.Max(min, Min), Max = Vector2.Min(max, Max), Sides = Frustum.SidesOf(corners) };
    }

    public void SendTo(GpuProgram program)
    {
        program.Set("uViewProjection", ToClip);
        program.Set("uViewSize", Size);
        program.Set("uEye", Eye);
        program.Set("uEyeRight", Right);
        program.Set("uEyeUp", Up);
        program.Set("uViewSlope", Slope);
        program.Set("uTime", Time);
        program.Set("_HintModeSlider", ShaderGlobals.GetFloat("_HintModeSlider"));
        program.Set("_AdvancedHintModeSlider", ShaderGlobals.GetFloat("_AdvancedHintModeSlider"));
        program.Set("uFogNear", Fog is null ? Vector4.Zero : new(Greyed(Fog.Color, Fog.GrayOut), Num.Clamp01(Fog.Alpha)));
        if (Fog is null)
            return;

        Vector3 fallOffs = new(Fog.DistanceFallOff, Fog.MaxDistanceFallOff, Fog.HeightFallOff);
        program.Set("uFogFar", Greyed(Fog.SecondColor, Fog.GrayOut));
        program.Set("uFogFrom", new Vector3(Fog.Distance, Fog.MaxDistance, Fog.BaselineHeight + Fog.Height));
        program.Set("uFogSlope", Vector3.One / Vector3.Max(fallOffs, new(0.001f)));
    }

    public static Vector3 Greyed(Vector4 colour, float amount) =>
        Vector3.Lerp(colour.AsVector3(), new(Vector3.Dot(colour.AsVector3(), new(0.3f, 0.55f, 0.15f))), amount);
}
