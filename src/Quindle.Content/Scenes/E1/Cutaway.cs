using static Quindle.Content.E1.Well;

namespace Quindle.Content.E1;

/// <summary>
/// On the way down the well the window cuts through parapet and earth. This closes the cut, so that they look solid,
/// and puts the garden away once it is left behind.
/// </summary>
internal sealed class Cutaway(Node wall, Node earth, Node garden) : Component
{
    private const float UnderTheGlass = .05f, GardenEndsAt = -.25f;

    public static void Build(Node main, Node garden)
    {
        main.Add(new Cutaway(Section(Inner - .02, Outer - .05, Paints.WetStone), Section(Outer - .06, 9, Paints.Loam), garden));

        Node Section(double inner, double outer, Paint paint)
        {
            Mesh ring = new(() => Modeller.Build(m => m.Hoop(default, outer, inner, .001, paint * .8, sides: 32)));
            return main.Part("Section").Add(new MeshRenderer(ring, Paints.Mossy()) { CastsShadows = false }).Node;
        }
    }

    protected override void OnLateUpdate()
    {
        float height = (Cube.Half - UnderTheGlass - Node.Position.Y) / Node.MeanScale;
        wall.LocalPosition = earth.LocalPosition = new(0, height, 0);
        wall.SetActive(height < Rim);
        earth.SetActive(height < 0);
        garden.SetActive(height > GardenEndsAt);
    }
}
