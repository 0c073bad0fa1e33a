namespace Quindle.Content.Tests;

public class ViewTests
{
    public static TheoryData<float, float, float, float, float, float> Lines => new()
    {
        // A point deep below the top window, seen past the top edge of a side.
        { 1, 3, 2, 2.4f, 12.75f, -12.75f },
        { -4, -6, 7, -5, 12.75f, 12.75f },
        // Behind an upright edge, low and high.
        { 20, -8, -20, 12.75f, -6, -12.75f },
        { -25, 4, 18, -12.75f, 9, 12.75f },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_view_that_sees_a_point_behind_another_has_its_eye_on_their_line(float x, float y, float z, float seamX, float seamY, float seamZ)
    {
        Vector3 point = new(x, y, z), seam = new(seamX, seamY, seamZ);
        View view = View.Seeing(point, through: seam);

        Vector3 toSeam = Vector3.Normalize(seam - view.Eye), toPoint = Vector3.Normalize(point - view.Eye);
        Assert.True(Vector3.Dot(toSeam, toPoint) > 1 - 1e-6, $"from {view} the point lies {Rotations.Between(toSeam, toPoint):0.###} degrees off the seam");
        Assert.True(Vector3.Distance(view.Eye, point) > Vector3.Distance(view.Eye, seam), "the point must lie behind the seam");
    }
}
