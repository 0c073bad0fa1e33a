using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>Mast, gaff sail and jib, which fill in a gust; and the sailor who looks out ahead.</summary>
internal static class Rigging
{
    public const float Mast = 3.4f;

    private const float Truck = 6.1f;

    // The main sail's corners, from the mast's foot.
    private static readonly Xyz Tack = (0, 2.4, -.15), Clew = (0, 2.8, -3.9), Throat = (0, 4.7, -.15), Peak = (0, 5.9, -2.5);
    private static readonly Xyz Sprit = (0, 1.6, 7.1), Hounds = (0, 5.4, Mast);

    public static void Build(Node boat, Aloft aloft)
    {
        aloft.Part(boat, "Spars", Spars);
        Node group = boat.Part("ANM_SailGroup"), play = group.Part("Play", Placement.At(0, 0, Mast, yaw: 44));
        play.Forever(5.5f, play.Hinge(Axis.Y).Swing(2.5f));
        Node boom = aloft.Part(play, "Boom", Boom), main = aloft.Part(boom, "MainSail", MainSail), jib = aloft.Part(group, "Jib", Jib);
        Dial swing = boom.Hinge(Axis.Y), belly = new(full => main.LocalScale = jib.LocalScale = new(full, 1, 1), 1);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Blow").Play("Blow", .45f, belly.To(2.5f, Ease.OutBack), swing.To(24, Ease.OutBack))
            .Loop("Blow_LOOP", .35f, belly.Wobble(.25f, 1), swing.Wobble(1.5f, 1))
            .On("Stop").Play("Stop", 2.2f, belly.To(1, Ease.OutBack), swing.To(0, Ease.InOutBack)).Rest("IDLE"));

        Node pennant = aloft.Part(boat, "Pennant", m => m.Flag(default, 1.5, .5, Crimson, taper: 0), Placement.At(0, Truck, Mast, yaw: -110));
        pennant.Forever(1.7f, pennant.Hinge(Axis.Y).Swing(9));
        aloft.Part(boat, "Sailor", Props.Person(Posture.Pointing, 1.75, coat: Mustard, trousers: Marine), Placement.At(.85f, Hull.Deck, 4.1f, yaw: 200));
        Sea.Gull(boat.Parent!, aloft, radius: 5.6f, height: 3, seconds: 19, start: 0);
        Sea.Gull(boat.Parent!, aloft, radius: 6.6f, height: 2.2f, seconds: 26, start: 150);
    }

    private static void Spars(Modeller m)
    {
        m.Rod((0, 1.2, Mast), (0, Truck, Mast), .14, Varnish, end: .08);
        m.Sphere((0, Truck + .05, Mast), .13, Brass, sides: 8);
        m.Rod((0, 1.25, 4.9), Sprit, .11, Varnish, end: .07);
        m.Rod(Sprit, Hounds, .03, Hemp, sides: 4);
        m.Mirror(() => m.Rod(Hull.Rail(3.1), Hounds, .028, Hemp, sides: 4));
        m.Rod(Hull.Rail(Hull.Stern) - (.1, 0, 0), Hull.Rail(Hull.Stern) + (-.1, .45, 0), .04, Iron);
        m.Put(Props.Lantern(.5, Brass), Hull.Rail(Hull.Stern) + (-.1, .45, 0));
    }

    private static void Boom(Modeller m)
    {
        m.Capsule(Tack - (0, .08, 0), Clew - (0, .08, .25), .09, Varnish);
        m.Capsule(Throat, Xyz.Lerp(Throat, Peak, 1.07), .075, Varnish);
        m.Rod(Xyz.Lerp(Throat, Peak, .6), (0, Truck - .3, 0), .025, Hemp, sides: 4);
        m.Row(5, (0, Tack.Y + .3, 0), (0, Throat.Y - .2, 0), _ => m.Torus(default, .17, .03, Mahogany, sides: 8, wireSides: 4));
    }

    // Sewn from cloths, one of them red.
    private static void MainSail(Modeller m)
    {
        for (int cloth = 0; cloth < 8; cloth++)
        {
            int row = cloth;
            m.Surface(10, 2, (u, v) => Point(u, (row + v) / 8), row == 5 ? Crimson.Glowing(.3) : Sailcloth * (row % 2 == 0 ? 1 : .955));
        }

        static Xyz Point(double u, double v) => Xyz.Lerp(Xyz.Lerp(Tack, Clew, u), Xyz.Lerp(Throat, Peak, u), v)
            - (.62 * double.SinPi(.85 * u) * double.SinPi(v), 0, .25 * u * double.SinPi(v));
    }

    private static void Jib(Modeller m) => m.Surface(6, 10,
        (u, v) => Xyz.Lerp(Xyz.Lerp(Sprit + (0, .2, -.2), (-.5, 1.9, 4), u), Xyz.Lerp(Sprit, Hounds, .93), v)
            - (.45 * double.SinPi(.8 * u) * double.SinPi(.2 + .8 * v), 0, 0), Sailcloth);
}
