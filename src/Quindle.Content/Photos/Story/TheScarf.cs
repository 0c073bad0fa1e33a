/*
 * Paints a lamplit attic where a mother knits beside a cradle while the father kneels by. Picture
 * stacks Attic, Family and Rafters from back to front, so the dark roof corners frame everything
 * else. Family places Cradle as a unit drawn round its own origin, and lights both parents from
 * the shared Light, which hangs just above the lamp that Attic puts on the table.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>A winter night in the attic: his mother knits the scarf over his cradle.</summary>
internal static class TheScarf
{
    private static readonly Lighting Light = new(470, 330, 0xFFE2A0, 0x4A2A30);

    public static Picture Picture => Picture.Wide(Attic, Family, Rafters);

    /// <summary>
    /// Panelling and Floor both take 560, the line where wall meets floor, and must change
    /// together. The lamp stands at y 420 because that is the table's top.
    /// </summary>
    private static void Attic(Pen pen) => pen.Wash(Around(470, 340, 560, 0xE6AC62, 0x9A5E38, 0x42302E)).Panelling(560)
        .Window(Figure.Circle(490, 170, 88), "M490 70v200M390 170h200", 0x74492E, _ => pen.Wash(Down(80, 260, 0x24385A, 0x5E86A0))
            .Glow(525, 132, 70, 0xFFF4D8, 0.5f).Disc(525, 132, 18, 0xFFF4D8)
            .Fill("M400 240l36-34l34 26v-30h12v36l44-30l60 40v30H400Z", 0xD4DEE2).Specks(60, 400, 80, 180, 170, 2.8f))
        .Floor(560, 480, Around(480, 590, 480, 0xC08850, 0x4E342A)).Shadow(480, 566, 80)
        .Table(410, 420, 150, 150).Put(480, 420, 0.95f, Belongings.Lamp);

    /// <summary>
    /// Chair before mother, and cradle before scarf, so that she sits in the one and the knitting
    /// falls over the other. Scarf, needles and wool are in picture coordinates, not tied to her
    /// hands: if she or her pose moves, they must be moved too.
    /// </summary>
    private static void Family(Pen pen) => pen.Fill(Figure.Ellipse(470, 650, 390, 52), 0x4F6E68).Line(Figure.Ellipse(470, 650, 360, 42), 0xD8BC84, 4, 0.6f)
        .Shadow(280, 648, 130).Shadow(620, 652, 190)
        .Put(250, 640, 1, p => p.RockingChair(0x553422))
        .Person(Cast.Mother, 250, 640, 470, Light, Stance.Seated with { Lean = 5, Nod = 16, Mood = Mood.Tender, Hand = new(0.6f, 0.26f), FarHand = new(0.72f, 0.14f) })
        .Put(535, 660, 1, Cradle, -3)
        .Person(Cast.Father, 800, 644, -500, Light, Stance.Kneeling with { Nod = 12, Mood = Mood.Tender, Hand = new(0.76f, 0.42f), FarHand = new(0.5f, 0.75f) })
        .Inked("M366 424L402 418C404 480 440 500 492 514Q520 522 548 520L552 556C470 562 376 540 366 424Z", Cast.Red)
        .Stroke("M378 430C390 520 470 546 546 544M392 428C400 500 470 532 546 532", Color.Hex(0xF08060, 0.55f), 2, dash: 5)
        .Line("M344 436L424 398M352 396L416 434", 0xF4EAD4, 3.5f).Line("M376 428C330 520 420 600 396 660", Cast.Red, 2)
        .Inked(Figure.Circle(398, 668, 19), Cast.Red).Line("M384 660q16-4 28 14M383 670q12-2 20 14M394 651q14 2 22 14", 0xF08060, 1.5f);

    /// <summary>
    /// The order tucks the child in: pillow, head, blanket, then the cradle's side over the
    /// blanket's lower edge.
    /// </summary>
    private static void Cradle(Pen pen) => pen.Line("M-92-20Q0 16 92-20M-52-8l8-36M52-8l-8-36", 0x553422, 11)
        .Inked("M30-110Q30-200 104-196Q122-150 100-100Z", 0xE8D6B0).Inked(Figure.Ellipse(56, -124, 44, 22), 0xFBF2DC)
        .Put(46, -146, -0.56f, _ => pen.Head(Cast.Child, Mood.Tender), 48)
        .Inked("M-96-110Q-50-152 20-132L34-100Z", 0xF4EAD4).Inked("M-104-116Q0-96 106-116Q100-36 50-36H-50Q-98-40-104-116Z", 0xB47C44)
        .Stroke("M-94-92Q0-74 98-92M-86-72Q0-56 90-72M-72-52Q0-42 74-52", Color.Hex(0x74492E), 4, dash: 11);

    private static void Rafters(Pen pen) => pen.Fill("M0 0H340L0 330ZM960 0H630L960 320Z", 0x33241F)
        .Line("M-10 340L350-10M970 330L620-10", 0x583826, 34).Line("M4 350L364 0M956 340L606 0", 0xD09858, 3, 0.6f)
        .Line("M256 104Q330 140 392 70L400 0", 0x33241F, 2).Inked("M296 116l22-2l2 34l14 8q0 14-16 10l-20-10Z", 0xF0E4C8)
        .Inked("M330 106l20-12l12 30l16 2q4 14-12 16l-22-4Z", 0x8FB4AC);
}
