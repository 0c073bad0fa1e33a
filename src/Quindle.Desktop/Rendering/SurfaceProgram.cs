using Shader = Quindle.Engine.Shader;

namespace Quindle.Desktop;

/// <summary>A compiled surface, which remembers what it was last told so as not to be told again.</summary>
/// <param name="isBorrowed">The program is another shader's, and is not this one's to dispose of.</param>
internal sealed class SurfaceProgram(GpuProgram program, Shader shader, bool isBorrowed = false)
{
    private readonly int[] locations = [.. shader.Properties.Select(property => program.LocationOf(property.Name))];
    private readonly (int Lamps, int Fogs) switches = (program.LocationOf("uLamps"), program.LocationOf("uFogs"));
    private readonly (int Colour, int Blink, int Bloom) marks =
        (program.LocationOf("uMarkColour"), program.LocationOf("uBlink"), program.LocationOf("uMarkBloom"));
    private long pass = -1;
    private (Layer?, float) light;
    private Features switchedOn = Features.Lamps | Features.Fog;
    private MarkMap marked = MarkMap.None;

    public GpuProgram Program => program;

    public bool IsBorrowed => isBorrowed;

    public bool TakesShadows { get; } = program.LocationOf("uShadowMap") >= 0;

    public void Enter(long passNumber, in Viewpoint view, Layer layer, float night)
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

    public void Send(Material material, Gpu gpu)
    {
        // The first unit is the shadow map's.
        int unit = 1;
        for (int slot = 0; slot < locations.Length; slot++)
        {
            if (locations[slot] < 0)
                continue;

            switch (shader.Properties[slot].Kind)
            {
                case PropertyKind.Float:
                    gpu.Gl.Uniform1(locations[slot], material.Values[slot].X);
                    break;
                case PropertyKind.Vector:
                    gpu.Gl.Uniform4(locations[slot], material.Values[slot]);
                    break;
                default:
                    gpu.Textures.Bind(material.Textures[slot], unit);
                    gpu.Gl.Uniform1(locations[slot], unit++);
                    break;
            }
        }
        for (int i = 0; i < shader.Keywords.Count; i++)
            program.Set(shader.Keywords[i], material.KeywordBits >> i & 1);
    }
}
