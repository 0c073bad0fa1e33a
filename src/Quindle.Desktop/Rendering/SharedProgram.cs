namespace Quindle.Desktop;

/// <summary>
/// A linked surface program, shared by every surface whose text is the same, which remembers what it was last told so as not to be
/// told again: so that memory is kept with the program, whichever surface told it.
/// </summary>
internal sealed class SharedProgram(GpuProgram program, string key)
{
    private readonly (int Lamps, int Fogs, int Blend, int Casting) switches =
        (program.LocationOf("uLamps"), program.LocationOf("uFogs"), program.LocationOf("uBlend"), program.LocationOf("uCasting"));

    private readonly (int Colour, int Blink, int Bloom) marks =
        (program.LocationOf("uMarkColour"), program.LocationOf("uBlink"), program.LocationOf("uMarkBloom"));

    private long pass = -1;
    private (Layer?, float) light;
    private Blend blend = Blend.Opaque;
    private bool casting;
    private Features switchedOn = Features.Lamps | Features.Fog;
    private MarkMap marked = MarkMap.None;
    private int users;

    public GpuProgram Program => program;

    /// <summary>Its text and the properties that its surfaces send it, which find it for another surface.</summary>
    public string Key => key;

    public bool TakesShadows { get; } = program.LocationOf("uShadowMap") >= 0;

    /// <summary>One more surface draws with it.</summary>
    public SharedProgram Join()
    {
        users++;
        return this;
    }

    /// <summary>A surface is done with it; the last one disposes of it, and says so.</summary>
    public bool Leave()
    {
        if (--users > 0)
            return false;
        program.Dispose();
        return true;
    }

    /// <param name="casts">Into a shadow map, which only the plain caster's program does by itself.</param>
    public void Enter(long passNumber, in Viewpoint view, Layer layer, float night, Blend blending, bool casts, Gpu gpu)
    {
        program.Use();
        if (pass != passNumber)
        {
            (pass, light) = (passNumber, default);
            view.SendTo(program);
        }
        if (light != (layer, night))
        {
            light = (layer, night);
            layer.SendTo(program, night);
        }
        if (blend != blending && switches.Blend >= 0)
            gpu.Gl.Uniform1(switches.Blend, (int)(blend = blending));
        if (casting != casts && switches.Casting >= 0)
            gpu.Gl.Uniform1(switches.Casting, (casting = casts) ? 1 : 0);
    }

    /// <summary>Turns the lamps and the fog that the program has compiled in on or off for the draws that follow.</summary>
    public void Switch(Features on, Gpu gpu)
    {
        on &= Features.Lamps | Features.OneLamp | Features.Fog;
        if (on == switchedOn)
            return;

        switchedOn = on;
        if (switches.Lamps >= 0)
            gpu.Gl.Uniform1(switches.Lamps, (on & Features.Lamps) != 0 ? Layer.MaxLamps : (on & Features.OneLamp) != 0 ? 1 : 0);
        if (switches.Fogs >= 0)
            gpu.Gl.Uniform1(switches.Fogs, (on & Features.Fog) != 0 ? 1 : 0);
    }

    /// <summary>What hint mode and blinking make of the pixels of the draws that follow, if the program has marks compiled in.</summary>
    public unsafe void Mark(in MarkMap map, Gpu gpu)
    {
        if (marks.Colour < 0 || map == marked)
            return;

        marked = map;
        Matrix4x4 colour = map.Colour;
        gpu.Gl.UniformMatrix4(marks.Colour, 1, false, &colour.M11);
        gpu.Gl.Uniform3(marks.Blink, map.Blink);
        gpu.Gl.Uniform2(marks.Bloom, new Vector2(map.BloomKept, map.BloomFloor));
    }
}
