/*
 * Feeds a material's values to a GPU program that several surfaces may hold at once. Enter, Switch
 * and Mark pass straight on to the shared program, whereas Send works from this surface's own
 * table of locations, since the properties belong to its shader.
 */
using Shader = Quindle.Engine.Shader;

namespace Quindle.Desktop;

/// <summary>A surface's hold on a compiled program, which other surfaces may share: its materials' properties, by where the program keeps them.</summary>
internal sealed class SurfaceProgram(SharedProgram shared, Shader shader)
{
    /// <summary>
    /// Runs parallel to shader.Properties, so one slot number finds a property's location here and
    /// its value or texture in the material.
    /// </summary>
    private readonly int[] locations = [.. shader.Properties.Select(property => shared.Program.LocationOf(property.Name))];

    public SharedProgram Shared => shared;

    public GpuProgram Program => shared.Program;

    public bool TakesShadows => shared.TakesShadows;

    public void Enter(long passNumber, in Viewpoint view, Layer layer, float night, bool casts, Gpu gpu) =>
        shared.Enter(passNumber, view, layer, night, shader.Blend, casts, gpu);

    public void Switch(Features on, Gpu gpu) => shared.Switch(on, gpu);

    public void Mark(in MarkMap map, Gpu gpu) => shared.Mark(map, gpu);

    public void Send(Material material, Gpu gpu)
    {
        // The first unit is the shadow map's.
        int unit = 1;
        for (int slot = 0; slot < locations.Length; slot++)
        {
            // A negative location means the program lacks this property, and a skipped texture
            // uses up no unit.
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
                    // Passes the unit just bound, then advances: two textures get 1 and 2.
                    gpu.Gl.Uniform1(locations[slot], unit++);
                    break;
            }
        }
        // Bit i belongs to keyword i: KeywordBits of 5 sets keywords 0 and 2 to 1, and keyword 1
        // to 0.
        for (int i = 0; i < shader.Keywords.Count; i++)
            Program.Set(shader.Keywords[i], material.KeywordBits >> i & 1);
    }
}
