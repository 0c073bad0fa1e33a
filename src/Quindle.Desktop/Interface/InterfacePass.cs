/*
 * Turns the canvases' items into textured triangles, in the order in which CanvasStack gathers
 * them, so that later ones cover earlier ones. Draw sends each item to a method for its kind;
 * these work out texture, transform and tint and hand them to one FlatBatch, which draws when the
 * texture changes or on Flush. Each graphic has a GraphicPicture that keeps its painted pixels
 * between frames and has to Follow the graphic's place before it is asked for anything. Backdrops
 * also read back what is already on the screen, through FrostedGlass.
 */
using System.Runtime.InteropServices;
using static Quindle.Engine.InterfaceShaders;

namespace Quindle.Desktop;

/// <summary>Draws the canvases over the picture of the world.</summary>
internal sealed class InterfacePass : IOverlay
{
    private const int Patience = 3600;
    /// <summary>
    /// An alpha of 1/512 is less than half a step of an 8-bit channel, so what is skipped at or
    /// below it would not show.
    /// </summary>
    private const float Invisible = 1 / 512f, HaloStrength = 0.9f;

    /// <summary>Over this much blur the frosted copy takes over from the sharp picture.</summary>
    private const float FrostOnset = 12;

    private static readonly Rect UnitSquare = new(new(-0.5f), Vector2.One);

    /// <summary>
    /// One picture serves all particles, so those that follow each other need no change of texture
    /// and stay in one batch.
    /// </summary>
    private static readonly Sketch Speck = new(64, 64, pen =>
        pen.Wash(Ink.Radial(new(32), 32, Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)).At(0.2f, 0.55f, 1)));

    private readonly CanvasStack stack = new();
    private readonly FrameCache<Graphic, GraphicPicture> pictures;
    private readonly List<ImageCorner> mesh = [];
    private readonly FlatBatch batch;
    private readonly FrostedGlass glass;

    /// <param name="isPatient">Whether a frame waits even for an elaborate sketch.</param>
    public InterfacePass(Gpu gpu, bool isPatient)
    {
        pictures = new(Patience, _ => new(isPatient), graphic => graphic.IsDestroyed);
        (batch, glass) = (new(gpu), new(gpu));
        gpu.Textures.Register<Sketch>(Paintings.Of);
    }

    private static Rect ScreenArea => new(Vector2.Zero, App.Screen.Size);

    public void Draw(int width, int height)
    {
        foreach (CanvasItem item in stack.Gather())
        {
            if (item.Component is ParticleSystem particles)
                DrawParticles(particles, item.Alpha);
            else if (item.Component is Graphic graphic && graphic.Alpha * item.Alpha > Invisible)
                DrawGraphic(graphic, graphic.Color.WithAlpha(graphic.Alpha * item.Alpha));
        }
        // The last run of triangles has no change of texture after it to send it off.
        batch.Flush();
        pictures.EndFrame();
    }

    private static bool IsOnScreen(Rect area, Matrix3x2 toScreen)
    {
        // Half the upright box around the transformed area: 100 by 20 at scale 2 reaches (100,
        // 20). The box meets the screen when its centre lies within the screen grown by that much.
        // Anything at most 0.2 pixels wide or high is dropped.
        Vector2 reach = (Vector2.Abs(toScreen.X * area.Width) + Vector2.Abs(toScreen.Y * area.Height)) / 2;
        return Math.Min(reach.X, reach.Y) > 0.1f && ScreenArea.Grown(reach).Contains(Vector2.Transform(area.Centre, toScreen));
    }

    private static Vector4 Property(Graphic graphic, string name, Vector4 otherwise) =>
        graphic.SharedMaterial.Has(name) ? graphic.SharedMaterial.GetVector(name) : otherwise;

    private void DrawGraphic(Graphic graphic, Vector4 color)
    {
        Matrix3x2 toScreen = graphic.Layout.ToScreen;
        GraphicPicture picture = pictures[graphic];
        // Done even off the screen, so that a graphic moving into view already counts as moving.
        picture.Follow(toScreen);
        if (graphic is Text { Value.Length: > 0 } text && IsOnScreen(text.Area, toScreen))
            DrawText(text, picture, color);
        else if (graphic is Image image && IsOnScreen(image.Area, toScreen))
            DrawImage(image, picture, color * Property(image, MainColor, Vector4.One));
    }

    private void DrawText(Text text, GraphicPicture picture, Vector4 color)
    {
        Vector4 face = Property(text, FaceColor, Vector4.One);
        color *= face with { W = Math.Min(1, face.W) };
        // Colours may exceed 1. The excess becomes glow and the rest is divided down, which keeps
        // the hue where clamping would shift it: (1.5, 0.75, 0) adds 0.25 of glow and is drawn as
        // (1, 0.5, 0).
        float brightest = Math.Max(1, Math.Max(color.X, Math.Max(color.Y, color.Z)));
        float glow = Math.Min(1, Property(text, Glow, Vector4.Zero).X + (brightest - 1) / 2);
        color = (color / brightest) with { W = color.W };

        Rect area = text.Area.Grown(new(Raster.MarginOf(text.Block)));
        // Comes before HaloOf, since only Of notices a changed text and drops the old halo. The
        // halo is still added to the batch first, to lie beneath the letters.
        PixelTexture letters = picture.Of(text);
        if (glow > Invisible)
            batch.Add(picture.HaloOf(text), area, picture.Snapped(area), FlatBatch.Tint(color with { W = color.W * glow * HaloStrength }, isLight: true));
        batch.Add(letters, area, picture.Snapped(area), FlatBatch.Tint(color));
    }

    private void DrawImage(Image image, GraphicPicture picture, Vector4 color)
    {
        if (color.W <= Invisible)
            return;

        mesh.Clear();
        image.PopulateMesh(mesh);
        // The span looks straight into the list's storage, so nothing may be added to the list
        // while it is in use.
        Span<ImageCorner> corners = CollectionsMarshal.AsSpan(mesh);
        if (image.SharedMaterial.Shader == Backdrop)
        {
            DrawBackdrop(image, corners, color.W);
            return;
        }

        // A sketch still being painted in the background gives null and is left out for now,
        // whereas an image without a texture is drawn as plain colour.
        Texture? texture = image.Texture is Sketch sketch ? picture.Of(sketch, image.Area) : image.Texture;
        if (texture is not null || image.Texture is null)
            batch.Add(texture, corners, picture.Snapped(image.Area, isPlain: texture is null), FlatBatch.Tint(color));
    }

    private void DrawBackdrop(Image image, Span<ImageCorner> corners, float alpha)
    {
        Matrix3x2 toScreen = image.Layout.ToScreen;
        float blur = image.SharedMaterial.GetFloat(BlurSize), frost = Num.Clamp01(blur / FrostOnset);
        // A lightness of 0 or more leaves 1, and -0.25 gives 1 / (1 + 1.8 * 0.5), about 0.53.
        float brightness = 1 / (1 + 1.8f * MathF.Sqrt(Math.Max(0, -image.SharedMaterial.GetFloat(Lightness))));
        if (frost <= 0)
        {
            batch.Add(null, corners, toScreen, new(0, 0, 0, alpha * (1 - brightness)));
            return;
        }

        // The frosted copy spans the whole screen, so each corner samples it at its own place
        // there: x 480 of 1920 becomes 0.25.
        foreach (ref ImageCorner corner in corners)
            corner = corner with { Uv = Vector2.Transform(corner.Position, toScreen) / App.Screen.Size };
        // What waits in the batch must be on the screen before it is blurred. It may also be an
        // earlier backdrop that samples the same frosted texture, which Blur is about to
        // overwrite.
        batch.Flush();
        // Premultiplied, the blurred copy counts for brightness * frost and the sharp picture
        // keeps brightness * (1 - frost). With both at 0.5 that is 0.25 each, together the wanted
        // brightness of 0.5.
        batch.Add(glass.Blur(blur * Canvas.Scale), corners, toScreen, alpha * new Vector4(new Vector3(brightness * frost), 1 - brightness * (1 - frost)));
    }

    private void DrawParticles(ParticleSystem system, float alpha)
    {
        bool isLight = system.SharedMaterial.Shader.Blend == Blend.Additive;
        foreach (Particle particle in system.Particles)
        {
            Vector2 streak = particle.Streak.AsVector2();
            // The centred square is stretched before it is turned, so it lies along its streak:
            // size 10 with streak (30, 40) becomes 60 by 10. Without a streak the angle is 0 and
            // it stays square.
            Matrix3x2 toScreen = Matrix3x2.CreateScale(particle.Size + streak.Length(), particle.Size)
                * Matrix3x2.CreateRotation(MathF.Atan2(streak.Y, streak.X)) * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            batch.Add(Speck, UnitSquare, toScreen, FlatBatch.Tint(particle.Colour.WithAlpha(particle.Colour.A * alpha), isLight));
        }
    }
}
