/*
 * Builds triangles for a particle system or a ribbon out of rungs, pairs of vertices that lie
 * across the shape. Mesh empties the shared lists, AddParticles or AddRibbon fills them through
 * AddRung, and one GpuMesh takes the result. The next effect refills that same mesh, so each has
 * to be drawn before Mesh is called again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Turns particles and ribbons into triangles in world space that face a camera.</summary>
internal sealed class EffectMesher(GL gl)
{
    private readonly GpuMesh mesh = new(gl);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Valid until the next call; nothing when there is nothing to draw.</summary>
    public GpuMesh? Mesh(Renderer effect, in Viewpoint view)
    {
        vertices.Clear();
        indices.Clear();
        if (effect is ParticleSystem system)
            AddParticles(system, view);
        else if (effect is Ribbon ribbon)
            AddRibbon(ribbon.Points, view);
        return indices.Count == 0 ? null : mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
    }

    private void AddParticles(ParticleSystem system, in Viewpoint view)
    {
        (Vector3 right, Vector3 up) = system.Facing == ParticleFacing.Flat ? (system.Node.Right, system.Node.Forward) : (view.Right, view.Up);
        Vector3 normal = Vector3.Cross(up, right);
        foreach (Particle particle in system.Particles)
        {
            // Only the streak's part in the plane of right and up counts. Its X is negated below
            // because along is up * cos - right * sin: a streak of (1, 0) gives sin -1 and cos 0,
            // so along points right.
            Vector2 streak = new(Vector3.Dot(particle.Streak, right), Vector3.Dot(particle.Streak, up));
            (float sin, float cos) = MathF.SinCos(streak == Vector2.Zero ? particle.Angle * Num.Radians : MathF.Atan2(-streak.X, streak.Y));
            Vector3 across = (right * cos + up * sin) * (particle.Size / 2);
            Vector3 along = (up * cos - right * sin) * ((particle.Size + streak.Length()) / 2);
            AddRung(particle.Position - along, across, normal, 0, particle.Colour, joins: false);
            AddRung(particle.Position + along, across, normal, 1, particle.Colour, joins: true);
        }
    }

    private void AddRibbon(ReadOnlySpan<RibbonPoint> points, in Viewpoint view)
    {
        for (int i = 0; i < points.Length; i++)
        {
            // Taken between both neighbours, or from one side at the ends. A lone point gives
            // zero, but joins nothing either.
            Vector3 way = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 toEye = (view.Eye - points[i].Position).Unit();

            // Along the middle of a speck's texture, which makes a band with soft edges.
            AddRung(points[i].Position, Vector3.Cross(toEye, way).Unit() * (points[i].Width / 2), toEye, 0.5f, points[i].Colour, joins: i > 0);
        }
    }

    private void AddRung(Vector3 middle, Vector3 across, Vector3 normal, float v, Color colour, bool joins)
    {
        int first = vertices.Count;
        Vertex vertex = new() { Normal = normal, Colour = colour, Night = colour.WithAlpha(0) };
        vertices.Add(vertex with { Position = middle - across, Uv = new(0, v) });
        vertices.Add(vertex with { Position = middle + across, Uv = new(1, v) });
        // Two triangles over the last four vertices. The rung before must belong to the same
        // shape, or first - 2 reaches into another one or below zero.
        if (joins)
            indices.AddRange(first - 2, first, first + 1, first - 2, first + 1, first - 1);
    }
}
