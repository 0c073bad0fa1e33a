using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Quindle.Engine.Texture;

namespace Quindle.Desktop;

/// <summary>The graphics memory behind the engine's textures: premultiplied, with coordinates from the bottom left.</summary>
public sealed class TextureCache
{
    private const int Patience = 3600, TargetPatience = 300;

    private readonly GL gl;
    private readonly FrameCache<Texture, Upload> uploads;
    private readonly FrameCache<RenderTexture, RenderTarget> targets;
    private readonly Dictionary<Type, Func<Texture, PackedPicture>> painters = [];
    private readonly PixelTexture white = new(1, 1);

    internal TextureCache(GL gl)
    {
        this.gl = gl;
        uploads = new(Patience, _ => new(gl));
        // Each camera that draws into one clears its depth first, and draws it whole before the next.
        SharedDepths depths = new(gl);
        targets = new(TargetPatience, _ => new(gl, hasDepth: true, sharedDepths: depths), texture => texture.IsDestroyed);
        white.Pixels.AsSpan().Fill(255);
    }

    public int Count => uploads.Count + targets.Count;

    /// <summary>Says how a further kind of texture becomes pixels. Each is painted once, when it is first drawn.</summary>
    internal void Register<T>(Func<T, PackedPicture> paint) where T : Texture => painters[typeof(T)] = texture => paint((T)texture);

    /// <summary>No texture is plain white.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is RenderTexture drawn)
        {
            // At the size it was last drawn at, which may be smaller than the texture says: it is sampled from 0 to 1 all the same.
            RenderTarget target = targets[drawn];
            gl.BindTexture(TextureTarget.Texture2D, (target.Width == 0 ? TargetOf(drawn) : target).Texture);
            return;
        }

        texture ??= white;
        Upload upload = uploads[texture];
        gl.BindTexture(TextureTarget.Texture2D, upload.Handle);
        if (texture is PixelTexture pixels && pixels.Version != upload.Version)
            upload.Send(pixels);
        else if (upload.Version is null && painters.TryGetValue(texture.GetType(), out Func<Texture, PackedPicture>? paint))
            upload.Send(paint(texture));
        else if (upload.Version is null)
            upload.Send(white);
    }

    /// <summary>Uploads a material's pictures, or keeps them, without drawing it.</summary>
    public void Keep(Material material)
    {
        foreach (Texture? texture in material.Textures)
        {
            if (texture is not null and not RenderTexture)
                Bind(texture);
        }
    }

    /// <summary>An empty texture that is filtered and does not repeat, left bound.</summary>
    internal static uint NewTexture(GL gl)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    internal void BindHandle(uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <param name="scale">Of the texture's size in each direction.</param>
    internal RenderTarget TargetOf(RenderTexture texture, float scale = 1) =>
        targets[texture].Resize(RenderTarget.Scaled(texture.Width, scale), RenderTarget.Scaled(texture.Height, scale));

    internal void EndFrame()
    {
        uploads.EndFrame();
        targets.EndFrame();
    }

    private sealed class Upload(GL gl) : IDisposable
    {
        public uint Handle { get; } = NewTexture(gl);
        public int? Version { get; private set; }

        public void Send(PixelTexture picture)
        {
            byte[] rows = ArrayPool<byte>.Shared.Rent(picture.Pixels.Length);
            PixelRows.CopyFlipped(picture.Pixels, rows, picture.Width * 4);
            Take(rows, picture.Width, picture.Height, picture.Version);
        }

        /// <summary>A painted picture, which does not change.</summary>
        public void Send(PackedPicture picture)
        {
            byte[] rows = ArrayPool<byte>.Shared.Rent(4 * picture.Width * picture.Height);
            picture.UnpackFlipped(rows);
            Take(rows, picture.Width, picture.Height, version: 0);
        }

        private void Take(byte[] rows, int width, int height, int version)
        {
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
            ArrayPool<byte>.Shared.Return(rows);

            // A picture that changes is a film, and not worth smaller copies of every frame.
            bool isStill = Version is null;
            if (isStill)
                gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(isStill ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
            Version = version;
        }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}
