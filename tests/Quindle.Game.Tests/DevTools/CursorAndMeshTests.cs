using Quindle.Content;
using Quindle.DevTools;

namespace Quindle.Game.Tests;

/// <summary>The demonstrations that only a scene made by hand holds: the axis-driven cursor, the rebuilt mesh and the anchor test.</summary>
public sealed class CursorAndMeshTests
{
    [Theory]
    [InlineData(0, 5, 5)] // inside: it moves
    [InlineData(100, 5, 100)] // at the far side, pushing on: pushed back by its own move
    [InlineData(-100, -5, -100)] // at the near side, pushing on
    [InlineData(-100, 5, -95)] // leaving the near side
    [InlineData(-103, 5, -108)] // beyond the near side, no move brings it back in: only the near side's step acts
    public void One_step_of_the_cursor_along_an_axis_between_minus_and_plus_100(float at, float movement, float after) =>
        Assert.Equal(after, CursorDemo.Step(at, movement, -100, 100), 3);

    [Theory]
    [InlineData(0, 0, 1, -1)] // the middle: right of the cursor and above it
    [InlineData(250, 0, -1, -1)] // near the right side: to the left
    [InlineData(-250, -170, 1, 1)] // near the left side and the bottom: to the right, and below it turns up
    public void The_tooltip_keeps_to_the_side_with_room(float x, float y, int side, int height)
    {
        using FixtureGame game = new(install: DeveloperTools.Install);
        CursorDemo demo = Field(out Node cursor);
        game.Run(0.05f);
        Assert.Equal((-300 + 20, 300 - 20, -200 + 20, 200 - 20), (demo.xMin, demo.xMax, demo.yMin, demo.yMax));

        cursor.Get<LayoutRect>().AnchoredPosition = new(x, y);
        game.Run(1 / 60f);
        Assert.Equal(new Vector2(side * demo.toolTipOffsetX, height * demo.toolTipOffsetY), demo.tooltipRect.AnchoredPosition);
    }

    [Fact]
    public void The_cursor_held_against_a_side_stays_at_it_and_slows_while_hovering()
    {
        using FixtureGame game = new(install: DeveloperTools.Install);
        CursorDemo demo = Field(out Node cursor);
        game.Run(0.05f);
        App.Input.Send(InputEvent.Button(Key.Right, true));
        game.Run(2);
        float x = cursor.Get<LayoutRect>().AnchoredPosition.X;
        Assert.InRange(x, demo.xMax - demo.horizontalSpeed, demo.xMax);

        demo.HoverSpeed();
        Assert.Equal(demo.tempHspeed * demo.hoverMultiplier, demo.horizontalSpeed, 3);
        demo.NormalSpeed();
        Assert.Equal(demo.tempHspeed, demo.horizontalSpeed);
        App.Input.Send(InputEvent.Button(Key.Right, false));
    }

    [Fact]
    public void The_mesh_s_far_corners_swing_with_the_game_time()
    {
        using FixtureGame game = new(install: DeveloperTools.Install);
        MeshRenderer renderer = new Node("Written").Add(new MeshRenderer(Mesh.Quad, new Material(new Shader("Plain"))));
        renderer.Node.Add<MeshWriter>();
        List<Mesh> seen = [];
        foreach (float step in (float[])[0.3f, 1.4f, 1.7f])
        {
            game.Run(step);
            float t = App.Time.SinceLevelLoad;
            (float right, float up) = (MathF.Sin(t) + 3, MathF.Cos(t) + 3);
            MeshData data = renderer.Mesh.Data;
            Assert.Equal((Vector3[])[Vector3.Zero, new(right, 0, 0), new(0, up, 0), new(right, up, 0)], data.Positions.ToArray(), new Near());
            Assert.Equal([0, 2, 1, 1, 2, 3], data.Indices);
            Assert.Equal((Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)], data.Vertices.Select(vertex => vertex.Uv));
            seen.Add(renderer.Mesh);
        }
        Assert.Equal(3, seen.Distinct().Count());
    }

    [Theory]
    [InlineData(30, 20, 1)] // on the camera's layer, before it
    [InlineData(30, -20, 0)] // behind it
    [InlineData(29, 20, 0)] // before it, on a layer it does not draw
    public void The_anchor_test_logs_11_for_each_camera_about_to_draw_it(int layer, float ahead, int lines)
    {
        using FixtureGame game = new(install: DeveloperTools.Install);
        new Node("Eye").Add(new Camera { Layers = LayerMask.Of(30) });
        Node anchored = new("Anchored") { Layer = layer, Position = new(0, 0, ahead) };
        anchored.Add(new MeshRenderer(Mesh.Quad, new Material(new Shader("Plain"))));
        anchored.Add<AnchorTest>();
        game.Run(1 / 60f);
        int before = game.Lines.Count(line => line.Message == AnchorTest.Line);
        game.Run(1 / 60f);
        Assert.Equal(lines, game.Lines.Count(line => line.Message == AnchorTest.Line) - before);
    }

    /// <summary>A field of 600 by 400 whose cursor keeps 20 inside each side, with a tooltip of 100 by 60.</summary>
    private static CursorDemo Field(out Node cursor)
    {
        Node field = Screens.NewCanvas("Demo").Spot("Field", Anchor.Centre, 0, 0, 600, 400);
        cursor = field.Spot("Cursor", Anchor.Centre, 0, 0, 20, 20);
        Node look = cursor.Cover("Look");
        Node tip = cursor.Spot("Tip", Anchor.Centre, 0, 0, 100, 60);
        return field.Add(new CursorDemo
        {
            horizontalSpeed = 6,
            verticalSpeed = 6,
            toolTipWidth = 100,
            toolTipHeight = 60,
            toolTipOffsetX = 80,
            toolTipOffsetY = 50,
            movingCanvas = field.Add<CanvasGroup>(),
            cursorRect = cursor.Get<LayoutRect>(),
            boundaries = field.Get<LayoutRect>(),
            xminOffset = 20,
            xmaxOffset = -20,
            yminOffset = 20,
            ymaxOffset = -20,
            cursorObject = look,
            cursors = [look],
            tooltipRect = tip.Get<LayoutRect>(),
        });
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector3 value) => 0;
    }
}
