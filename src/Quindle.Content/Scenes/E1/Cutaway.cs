namespace Quindle.Content.E1;

/// <summary>On the way down the well the window cuts through parapet and earth. This closes the cut, so that they look solid.</summary>
internal sealed class Cutaway(MeshRenderer section, float top) : Component
{
    private const float UnderTheGlass = .05f;

    public static void Build(Node main)
    {
        Add(Well.Outer - .05, Paints.WetStone, top: Well.Rim);
        Add(9, Paints.Loam, top: 0);

        void Add(double radius, Paint paint, float top)
        {
            Node node = main.Part("Cutaway");
            double inner = top > 0 ? Well.Inner - .02 : Well.Outer - .06;
            Mesh ring = new(() => Modeller.Build(m => m.Hoop(default, radius, inner, .001, paint * .8, sides: 32)));
            node.Add(new Cutaway(node.Add(new MeshRenderer(ring, Paints.Mossy()) { CastsShadows = false, Enabled = false }), top));
        }
    }

    protected override void OnLateUpdate()
    {
        Node main = Node.Parent!;
        float height = (Cube.Half - UnderTheGlass - main.Position.Y) / main.MeanScale;
        section.Enabled = height < top;
        if (section.Enabled)
            Node.LocalPosition = new(0, height, 0);
    }
}
