using static Quindle.Content.E6.Colours;

namespace Quindle.Content.E6;

/// <summary>
/// In the middle of the cellar, on two trestles, the clinker boat that two men are building: new pale planks, upturned, a tarred keel, the oars
/// still to make, a plane and its shavings on the floor. It is the boat of the photos to come.
/// </summary>
internal static class Boat
{
    public static readonly Vector3 Middle = new(-.5f, 0, -.45f);

    public static void Build(Scenery cellar) => cellar.Add(m =>
    {
        using (m.At(Middle, yaw: -8))
        {
            m.Mirror(() =>
            {
                m.Box((.8, .28, 0), (.08, .56, .9), Deal * .7, bevel: .01);
                m.Mirror(() => m.Beam((.8, 0, .38), (.8, .5, .1), .06, Deal * .7, thickness: .06), Axis.Z);
            });
            // Upturned, as a clinker hull is planked: its keel up, tarred.
            m.Put(Props.PlankedHull(2.5, .9, .42, .14, Oak, Deal * .95, Deal, Deal * .92, Deal * 1.05, Deal * .97), 0, 1.12, 0, roll: 180);
            m.Box((0, 1.13, 0), (2.2, .05, .07), Paint.Of(0x2A2420), bevel: .01);
            // Loose planks leant on the trestle, a plane and shavings under the hull.
            m.Row(3, (-.9, 0, .75), (-.5, 0, .78), i => m.Box((0, .6, 0), (.18, 1.2, .02), Deal * (1 - .04 * i), bevel: .004, pitch: -12));
            m.Box((.4, .05, -.7), (.24, .06, .07), Oak, bevel: .01);
            m.Seed(4);
            m.Row(16, (-.6, .005, -.55), (.9, .005, -.45), _ => m.Torus((m.Jitter(.2), 0, m.Jitter(.25)), .03, .006, Deal * 1.1, sides: 6));
        }
    });
}
