using static Quindle.Content.B1.Colours;
using static Quindle.Content.B1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>Before the gate, measured from the gateway: the porter's lodge on the left, goods waiting for the crane on the right.</summary>
internal static class Forecourt
{
    public static void Lodge(Modeller m)
    {
        m.Put(Props.Cottage(4, 3.4, Plaster, Slate, GateGreen), -9.6, 0, -3.4, yaw: -35);
        m.Put(Props.Bench(1.8, GateGreen), -5.2, Ground, -.9);
        m.Put(Props.LampPost(4), -6.3, Ground, -7.5);
        m.Put(Props.Person(Posture.Waving, 1.8, coat: Teal, trousers: Navy, headwear: Headwear.Cap), -3, Ground, -4.2, yaw: -25);
        m.Put(Props.Tree(5.5, Blossom), -14, 0, -7);
        m.Put(Props.Fence(7, .9, Cream), -7.6, 0, -11.5, yaw: 90);
        m.Put(Props.Bush(1.3, Hedge, Mustard), -8.8, 0, -9);
        m.Put(Props.WateringCan(), -8.4, 0, -10.6, scale: 1.6);
        foreach (Paint petals in (Paint[])[Cream, Mustard, Wine])
            m.Scatter(Props.Flower(petals, .7), 6, (-9.6, 0, -12), (1.3, 2.2));
    }

    // Before the crane's drum, which stands upside down in it from above.
    private static readonly Xyz PuddleAt = Works.Gateway + (5, Ground + .02, -11.3);

    public static void Puddle(Node place) =>
        place.Part("Puddle", Placement.At(PuddleAt))
            .Draw(Props.Puddle(2.8, 1.8, Paving), Materials.StillWater(2.8f, 1.8f, Zenith.Colour, Horizon.Colour, (Bricks.Mix(Zenith, .35) * .6).Colour, skyline: 24,
                near: Crane.Upright(from: PuddleAt)));

    public static void Goods(Modeller m)
    {
        m.Put(Props.Crate(1.3, Oak), 12.6, Ground, -2, yaw: 8);
        m.Put(Props.Crate(1.1), 14.1, Ground, -2.3, yaw: -12);
        m.Put(Props.Crate(1), 13.2, Ground + 1.3, -2, yaw: 30);
        m.Put(Props.OilDrum(Teal), 10.2, Ground, -1.2, scale: 1.25);
        m.Put(Props.OilDrum(Mustard), 11, Ground, -1.5, scale: 1.25);
        m.Scatter(Props.Tuft(.45, Lime, blades: 5), 22, (9, Ground, -.3), (6, .15));

        // Flat things only from here on: the lorry drives over them.
        m.Disc((3.8, Ground, -13.6), .6, .08, Iron * 1.3, Axis.Y);
        m.Hoop((3.8, Ground, -13.6), .42, .34, .11, Iron);
        m.Scatter(Props.Bird(.42, Slate * 1.3, Cream), 4, (5.9, Ground, -9.2), (1.3, .5));
    }
}
