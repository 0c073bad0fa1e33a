using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>A linked GLSL 3.30 program. The setters need it to be in use, and ignore uniforms that it does not have.</summary>
public sealed class GpuProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    private readonly string name;
    private static readonly Dictionary<string, int> AliveByName = [];

    /// <summary>Both stages come from one text without a version line, which tells them apart by <c>#ifdef VERTEX</c>.</summary>
    public GpuProgram(GL gl, string name, string source)
    {
        (this.gl, this.name) = (gl, name);
        handle = gl.CreateProgram();
        uint vertex = Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}", name);
        uint pixel = Attach(ShaderType.FragmentShader, $"#version 330 core\n{source}", name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException($"the {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        // A shader that is still attached keeps its source and its compiled form in the driver for as long as the program lives,
        // though a linked program needs neither; detached, the shaders, already marked for deletion, go at once.
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, pixel);
        Count(+1);
    }

    /// <summary>How many programs the driver holds for this process, which in software take megabytes each.</summary>
    public static int Alive
    {
        get
        {
            lock (AliveByName)
                return AliveByName.Values.Sum();
        }
    }

    /// <summary>Those programs by their names, with how many of each where there are more: which of them fill the driver's memory.</summary>
    public static string AliveNames()
    {
        lock (AliveByName)
        {
            return string.Join(", ", AliveByName.OrderBy(each => each.Key, StringComparer.Ordinal)
                .Select(each => each.Value > 1 ? $"{each.Key} {each.Value}" : each.Key));
        }
    }

    /// <summary>The text of this project's file <c>name.glsl</c>.</summary>
    public static string Read(string name)
    {
        using StreamReader reader = new(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(LocationOf(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(LocationOf(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(LocationOf(uniform), value);

    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(uniform), 1, false, &value.M11);

    public unsafe void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(LocationOf(uniform), (uint)values.Length, (float*)first);
    }

    public int LocationOf(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    public void Dispose()
    {
        gl.DeleteProgram(handle);
        Count(-1);
    }

    private void Count(int change)
    {
        lock (AliveByName)
        {
            if ((AliveByName[name] = AliveByName.GetValueOrDefault(name) + change) == 0)
                AliveByName.Remove(name);
        }
        HeapTrimmer.Churned(HeapTrimmer.ProgramBytes);
    }

    private uint Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ContentException($"the {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }
}
