/*
 * Stands prints at a turned and raised placement and measures them in that placement's own frame,
 * where Y is the height above the surface and Z runs backwards. The same checks of foot and lean
 * serve both ways of standing. A print on a wire is then also compared with the vertices of its
 * stand.
 */
using Quindle.Game;

namespace Quindle.Content.Tests;

/// <summary>A print that stands must rest on its surface and on something behind it, and never stand in what holds it.</summary>
public sealed class PrintStandTests : IDisposable
{
    private static readonly Placement Foot = Placement.At(1.5f, .8f, -2, yaw: 30);

    private readonly Runtime runtime = new();
    private readonly Node place = new("Place");

    public void Dispose() => runtime.Dispose();

    public static TheoryData<bool, float> Ways => new() { { true, PrintStand.Lean }, { true, 28 }, { false, 10 }, { false, 22 } };

    [Theory]
    [MemberData(nameof(Ways))]
    public void ThePrintsFootRestsOnTheSurfaceAndItsTopLeansBackOntoWhatHoldsIt(bool onAWire, float lean)
    {
        Node print = onAWire ? place.StandingPhoto<Photo_4>(Foot, size: .6f, lean) : place.LeaningPhoto<Photo_3>(Foot, size: .6f, lean);
        float height = print.LocalScale.Y, slant = MathF.Tan(lean * MathF.PI / 180);
        (float sin, float cos) = MathF.SinCos(lean * MathF.PI / 180);
        // Takes a point of the print's unit square, from -.5 to .5, into the world and back into
        // the foot's frame.
        Vector3 Seen(float x, float y) => Foot.Inverse * Vector3.Transform(new(x, y, 0), print.WorldMatrix);

        foreach (float x in (float[])[-.5f, .5f])
            Assert.InRange(Seen(x, -.5f).Y, 0, .01f);
        Vector3 top = Seen(0, .5f);
        Assert.InRange(top.Y, height * cos, height * cos + .01f);
        Assert.InRange(top.Z - Seen(0, -.5f).Z, height * sin - .005f, height * sin + .005f);
        if (!onAWire)
            Assert.InRange(top.Z, -.02f, 0);

        // The stand lies on the surface, and whatever of it rises above the lip stays behind the paper.
        if (!onAWire)
            return;
        // The vertices are used as the mesh holds them, so comparing them with Seen holds only
        // while the stand's node sits at Foot.
        Vector3[] stand = [.. place.Child($"PrintStand{PhotoPrints.Number<Photo_4>()}")!.Find<MeshRenderer>()!.Mesh.Data.Vertices.Select(v => v.Position)];
        float paperFoot = Seen(0, -.5f).Z;
        Assert.InRange(stand.Min(p => p.Y), -.001f, .01f);
        Assert.True(stand.Max(p => p.Y) > height / 2, "the wire holds the print up from behind, past its middle");
        // The paper's plane at height Y lies Y * slant behind its foot: at 28 degrees and .2 up,
        // about .106.
        Assert.All(stand.Where(p => p.Y > .03f), p => Assert.True(p.Z > paperFoot + p.Y * slant, $"wire at {p} stands in the paper"));
    }
}
