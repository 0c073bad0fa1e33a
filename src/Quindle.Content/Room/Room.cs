using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>
/// The parlour in which the cube stands, at dusk. It is modelled in metres from the middle of its floor. The eye circles
/// 2.15 m from the cube and dips almost to the floor, so all but the stand keeps to the walls.
/// </summary>
public static class Room
{
    /// <summary>From the middle to each wall.</summary>
    internal const float Reach = 3.1f;

    internal const float StandHeight = 0.56f;

    internal const float UnitsPerMetre = 42;

    private static readonly Placement InWorld = Placement.At(0, -Cube.Half - StandHeight * UnitsPerMetre, 0, scale: UnitsPerMetre);
    private static readonly Placement KeyLight = Placement.At(Vector3.Zero, pitch: 52, yaw: 118);
    private static readonly LightColours Dusk = new(Key: Color.Hex(0x9C8264), Sky: Color.Hex(0x767A98), Ground: Color.Hex(0x76625A));

    /// <summary>The wall that is seen behind a face: its middle at the floor, with the room on its -Z side.</summary>
    internal static Placement Behind(int face) => Placement.At(Vector3.Zero, yaw: Cube.HeadOn(face).Yaw) * Placement.At(0, 0, Reach);

    public static void Build(Slots slots, Node? parent = null)
    {
        Node rooms = slots.Make(ObjName.OutsideSceneGroup, parent);
        Node first = new("SceneOutside0", rooms);
        Node second = new("SceneOutside1", rooms);
        second.SetActive(false);
        Node overgrown = second.Part("Overgrown", InWorld);
        Lit(overgrown);
        Parlour.Build(overgrown);
        Overgrown.Build(overgrown, InWorld, Behind(Faces.A), CageTable);

        Node parlour = first.Part("Parlour", InWorld);
        Lit(parlour);
        Parlour.Build(parlour);
        parlour.Part("GlassShadow", GlassShadow, material: Materials.Picture(transparent: true)).Get<MeshRenderer>().CastsShadows = false;

        Node shaft = slots.Make(ObjName.TopSpotLight, parlour);
        shaft.LocalPlacement = Behind(Faces.D);
        EveningWindow.Light(shaft);

        Node hanging = parlour.Part("ANM_HangingPhoto", Behind(Faces.A));
        PhotoLines.Build(hanging.Part("HangingPhotoGroup"));
        Node table = hanging.Part("TableAnimationContainer").Part("Table", BirdCage.Table, CageTable);
        BirdCage.Build(table);
        hanging.Animate(BirdCage.Falls(table.Child("Cage")));
        App.Shared<MeshStock>().Share(nameof(Room), rooms);
    }

    private static readonly Placement CageTable = Placement.At(-2.05f, 0, -0.5f);

    private static void Lit(Node room) =>
        room.Part("KeyLight", KeyLight).Add(new Lighting(Dusk) { ShadowCentre = new(0, -18, 0), ShadowRadius = 62 });

    /// <summary>
    /// Light passes the case's glass, so the shadow map holds only its bars, and they alone would lie on the rug as a hollow square.
    /// Glass still dims the light a little: this is the whole case's shadow, faint, under that of its bars.
    /// </summary>
    private static void GlassShadow(Modeller m)
    {
        const double Rug = .02;
        Vector3 along = KeyLight.Rotation.Turn(Vector3.UnitZ);
        double half = Cube.Half / UnitsPerMetre;
        List<Xy> fall = [];
        foreach (double x in (double[])[-half, half])
            foreach (double y in (double[])[StandHeight, StandHeight + 2 * half])
                foreach (double z in (double[])[-half, half])
                {
                    double t = (Rug - y) / along.Y;
                    fall.Add((x + t * along.X, z + t * along.Z));
                }
        using (m.At(0, Rug, 0, pitch: 90))
            m.Patch([.. Outline(fall)], Paint.Of(0x140E0C).Sheer(.45));
    }

    /// <summary>The convex outline of some points, anticlockwise.</summary>
    private static List<Xy> Outline(List<Xy> points)
    {
        List<Xy> sorted = [.. points.OrderBy(p => p.X).ThenBy(p => p.Y)], hull = [];
        foreach (bool upper in (bool[])[false, true])
        {
            int start = hull.Count;
            foreach (Xy p in upper ? Enumerable.Reverse(sorted) : sorted)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;

        static double Cross(Xy o, Xy a, Xy b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }
}
