/*
 * Gathers what one layer draws in a frame with its key light, shadow map and lamps, and passes the
 * light to a program as uniforms. Clear has to come before a new frame's Add calls, as lamps pile
 * up until then, and HasLampNear and SendTo read what those calls stored.
 */
namespace Quindle.Desktop;

/// <summary>What stands on one layer in this frame, and the light that it stands in.</summary>
internal sealed class Layer(int number)
{
    public const int MaxLamps = 4;

    private static readonly LightColours PlainLight = new(Color.Hex(0xE6DCCD), Color.Hex(0xB4BECD), Color.Hex(0x8C8278));
    private static readonly Vector3 PlainToKey = Vector3.Normalize(new(-0.4f, 0.8f, -0.45f));

    private readonly Vector4[] lampPlaces = new Vector4[MaxLamps];
    private readonly Vector4[] lampColours = new Vector4[MaxLamps];

    public int Number => number;
    public List<Drawable> Drawables { get; } = [];
    public Lighting? Lighting { get; set; }
    public ShadowMap? Shadows { get; set; }
    public int LampCount { get; private set; }

    public void Clear()
    {
        Drawables.Clear();
        // SendTo sends all the slots whatever LampCount is, so an old colour would go out again.
        Array.Clear(lampColours);
        (Lighting, Shadows, LampCount) = (null, null, 0);
    }

    public void Add(PointLight lamp)
    {
        float range = lamp.Range * lamp.Node.MeanScale;
        // The first four usable lamps win. A range of zero is turned away before the division
        // below.
        if (LampCount == MaxLamps || lamp.Intensity <= 0 || range <= 0)
            return;

        lampPlaces[LampCount] = new(lamp.Node.Position, 1 / (range * range));
        lampColours[LampCount++] = new(AsLight(lamp.Colour) * lamp.Intensity, 0);
    }

    /// <summary>Whether any lamp's light gets as far as the box.</summary>
    public bool HasLampNear(in Bounds box)
    {
        foreach (Vector4 lamp in lampPlaces.AsSpan(0, LampCount))
        {
            // W is 1 / range², so for a range of 4 a box 3 away gives 9 / 16 and counts, while one
            // 5 away gives 25 / 16 and does not.
            if (Vector3.DistanceSquared(lamp.AsVector3(), Vector3.Clamp(lamp.AsVector3(), box.Min, box.Max)) * lamp.W < 1)
                return true;
        }
        return false;
    }

    public void SendTo(GpuProgram program, float night)
    {
        LightColours byDay = Lighting?.Day ?? PlainLight, byNight = Lighting?.Night ?? PlainLight;
        program.Set("uKey", AsLight(Color.Lerp(byDay.Key, byNight.Key, night)));
        program.Set("uSky", AsLight(Color.Lerp(byDay.Sky, byNight.Sky, night)));
        program.Set("uGround", AsLight(Color.Lerp(byDay.Ground, byNight.Ground, night)));
        program.Set("uToKey", -Lighting?.Node.Forward ?? PlainToKey);
        program.Set("uLampPlaces", lampPlaces);
        program.Set("uLampColours", lampColours);

        // Without a map everything lies at its corner, where shadows have faded out.
        program.Set("uToShadow", Shadows?.ToTexture ?? default);
        program.Set("uShadowTexelInWorld", Shadows?.TexelInWorld ?? 0);
    }

    /// <summary>
    /// Squares each channel, so 0.5 becomes 0.25; day and night are mixed before this, and a lamp's
    /// intensity multiplies after it.
    /// </summary>
    private static Vector3 AsLight(Vector4 colour) => (colour * colour).AsVector3();
}
