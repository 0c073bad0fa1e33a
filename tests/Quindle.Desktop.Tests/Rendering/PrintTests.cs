using Quindle.Content;
using Quindle.Game;

namespace Quindle.Desktop.Tests;

/// <summary>A photo that lies in a scene, waiting to be taken, as the camera sees it.</summary>
public class PrintTests
{
    // Along the diagonal that the band of light crosses, from the corner where it starts.
    private static readonly Vector2[] Diagonal = [new(-2.8f, -2.1f), new(0, 0), new(2.8f, 2.1f)];

    [Fact]
    public void ALargePrintCatchesOneBandOfLightThatCrossesItCornerToCornerEveryFourSeconds()
    {
        using Studio studio = new();
        Studio.Sun();
        new Node("Scene").Photo<Photo_0>(Placement.Identity, size: 8);

        const int Frames = 4 * 60;
        float[][] seen = [.. Diagonal.Select(_ => new float[Frames])];
        for (int frame = 0; frame < Frames; frame++)
        {
            Snapshot picture = studio.Shoot();
            foreach ((int i, Vector2 point) in Diagonal.Index())
                seen[i][frame] = Brightness(picture, point);
        }

        // Each point is lit in one run of frames once in the four seconds, and the runs follow each other down the diagonal.
        int[] lit = [.. seen.Select(LitFrame)];
        Assert.All(seen, OneRunOfLight);
        int first = lit[0];
        float[] after = [.. lit.Select(frame => (frame - first + Frames) % Frames / 60f)];
        Assert.True(after[1] > 0 && after[2] > after[1] && after[2] < 0.5f, $"lit {string.Join(", ", after)} s after the first corner");
    }

    [Fact]
    public void TheBackOfAPrintIsBarePaper()
    {
        using Studio studio = new();
        Studio.Sun();
        Node scene = new("Scene");
        Node print = scene.Photo<Photo_0>(Placement.Identity, size: 8);

        float Spread() => Diagonal.Select(point => Brightness(studio.Shoot(), point)).Aggregate((float.MaxValue, float.MinValue),
            (range, seen) => (Math.Min(range.Item1, seen), Math.Max(range.Item2, seen)), range => range.Item2 - range.Item1);

        // Only the light on its curl shades the paper behind; the picture in front is lighter and darker by far.
        float front = Spread();
        print.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        float back = Spread();
        Assert.True(front > 0.3f && back < 0.1f, $"front {front}, back {back}");
    }

    private static float Brightness(Snapshot picture, Vector2 point)
    {
        Color colour = picture[(int)(200 + point.X * 20), (int)(100 + point.Y * 20)];
        return (colour.R + colour.G + colour.B) / 3;
    }

    private static int LitFrame(float[] seen) => Array.IndexOf(seen, seen.Max());

    private static void OneRunOfLight(float[] seen)
    {
        float threshold = seen.Min() + 0.5f * (seen.Max() - seen.Min());
        Assert.True(seen.Max() - seen.Min() > 0.05f, "no band of light");
        int runs = Enumerable.Range(0, seen.Length).Count(frame => seen[frame] > threshold && seen[(frame + seen.Length - 1) % seen.Length] <= threshold);
        Assert.Equal(1, runs);
    }
}
