using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>
/// Depth buffers that pictures drawn one after another and each cleared first can share, one of each size: the windows' cameras
/// draw so, and in software each would otherwise keep a depth buffer as large as its picture.
/// </summary>
internal sealed class SharedDepths(GL gl)
{
    private readonly Dictionary<(int Width, int Height), (uint Buffer, int Users)> bySize = [];

    public uint Take(int width, int height)
    {
        if (!bySize.TryGetValue((width, height), out (uint Buffer, int Users) depth))
        {
            depth = (gl.GenRenderbuffer(), 0);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth.Buffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        }
        bySize[(width, height)] = (depth.Buffer, depth.Users + 1);
        return depth.Buffer;
    }

    public void Give(int width, int height)
    {
        (uint buffer, int users) = bySize[(width, height)];
        if (users > 1)
        {
            bySize[(width, height)] = (buffer, users - 1);
            return;
        }
        bySize.Remove((width, height));
        gl.DeleteRenderbuffer(buffer);
    }
}
