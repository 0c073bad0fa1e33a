/*
 * Draw picks the effects, has Bloom make its texture if one is wanted, then fills the given
 * framebuffer with a single draw of the "Finish" program. ProgramFor compiles a variant of that
 * program for each combination of switches when it is first needed, and keeps it. Bloom and
 * FocusPass build their own programs through Compile too.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>
/// Brings the picture to the screen with smooth edges and all effects, in one pass.
/// Windows show their textures pixel for pixel, so this smooths what is seen through them as well.
/// </summary>
internal sealed class PostPass(Gpu gpu)
{
    private static readonly PostProfile NoEffects = new();

    private readonly Dictionary<(int, bool, bool), GpuProgram> programs = [];
    private readonly Bloom bloom = new(gpu);

    public static GpuProgram Compile(Gpu gpu, string name, string defines = "") =>
        new(gpu.Gl, name, defines + GpuProgram.Read("Cover") + GpuProgram.Read(name));

    public void Draw(RenderTarget picture, PostLayer? layer, Quality quality, bool isMultisampled, uint framebuffer)
    {
        if (layer is null)
        {
            picture.CopyTo(framebuffer, App.Screen.Width, App.Screen.Height);
            return;
        }

        PostProfile effects = NoEffects;
        // Each running volume replaces the whole profile, so the last one wins and nothing is
        // blended.
        foreach (PostVolume volume in App.Graph.Running<PostVolume>())
            effects = volume.Profile;

        bool blooms = quality.Shines && effects.Bloom > 0;
        // Bloom binds smaller targets of its own, so it has to run before the framebuffer is bound
        // below.
        uint bloomed = blooms ? bloom.Draw(picture) : 0;

        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)App.Screen.Width, (uint)App.Screen.Height);
        if (blooms)
            gpu.Textures.BindHandle(bloomed, 1);
        gpu.Textures.BindHandle(picture.Texture, 0);

        // Multisampling is tested first and overrides the layer's choice. At a quality smoothing
        // of 2, Fxaa gives 1 and the remaining modes give 2.
        int smoothing = layer.Antialiasing switch
        {
            _ when isMultisampled => 0,
            Antialiasing.None => 0,
            Antialiasing.Fxaa => Math.Min(quality.Smoothing, 1),
            _ => quality.Smoothing,
        };
        GpuProgram program = ProgramFor(smoothing, blooms, effects.ChromaticAberration > 0);
        program.Use();
        program.Set("uTexel", Vector2.One / picture.Size);
        program.Set("uBloom", 1);
        program.Set("uBloomStrength", effects.Bloom);
        program.Set("uVignette", effects.VignetteIntensity);
        program.Set("uTube", effects.TubeDistortion);
        program.Set("uAberration", effects.ChromaticAberration);
        program.Set("uDanger", effects.DangerTint);
        program.Set("uEyesClosed", effects.EyeClosedness);
        program.Set("uSaturation", effects.Saturation);
        gpu.DrawStrip(3);
    }

    private GpuProgram ProgramFor(int smoothing, bool blooms, bool aberrates)
    {
        if (!programs.TryGetValue((smoothing, blooms, aberrates), out GpuProgram? program))
        {
            // Each define ends its own line, as shader text follows directly: 2, true, false gives
            // SMOOTHING 2 and BLOOM.
            string defines = $"#define SMOOTHING {smoothing}\n{(blooms ? "#define BLOOM\n" : "")}{(aberrates ? "#define ABERRATION\n" : "")}";
            programs[(smoothing, blooms, aberrates)] = program = Compile(gpu, "Finish", defines);
        }
        return program;
    }
}
