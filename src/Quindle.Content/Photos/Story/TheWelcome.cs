/*
 * Paints a homecoming: a man in an open doorway at sunset, a dog leaping at him, and a woman risen
 * from the tea table. Picture stacks Room, Doorway, Her and Table from back to front, so the table
 * stands before the woman's feet. Room paints the outdoor view inside Opening, then the frame, the
 * door leaf and the light on the floor. The door constants tie Room and Doorway together, and
 * Evening lights all the figures, even the small pair in the picture on the wall.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>The door opens on the evening and the lighthouse. The dog knows him first.</summary>
internal static class TheWelcome
{
    /// <summary>
    /// Sill is both the foot of the doorway and the line where the floor begins. The view outside
    /// also holds plain numbers, such as its width of 240 = 690 - 450 and the path up to the door,
    /// so moving the door means changing those as well.
    /// </summary>
    private const float Sill = 600, DoorLeft = 450, DoorRight = 690, DoorTop = 130;

    /// <summary>
    /// Its x of 570 is the middle of the doorway, (450 + 690) / 2, so that the light seems to come
    /// in from outside; the floor's gradient is centred on the same x.
    /// </summary>
    private static readonly Lighting Evening = new(570, 380, 0xFFD8A0, 0x3A2A30, 0.1f);

    /// <summary>
    /// Built from Cast.Youth with a little more girth, but with the hair, clothes and halved scarf
    /// of Him in TheNightSea; keep the two alike, or he stops being recognisable as the same man.
    /// </summary>
    private static readonly Person Him = Cast.Youth with { Hair = Hair.Tousled, HairColour = 0x4A3428, Top = 0x4A4E58, Legs = 0x3A3A40, IsScarfHalved = true, Girth = 1.05f };

    public static Picture Picture => Picture.Wide(Room, Doorway, Her, Table);

    /// <summary>
    /// Gives x 450, y 130, width 240 and height 470. Room uses it to bound the view and to stroke
    /// the frame, so the two cannot drift apart. The frame's stroke is 18 wide and reaches 9 beyond
    /// this edge, which is why the door leaf begins at DoorRight + 9.
    /// </summary>
    private static Figure Opening => Figure.Box(DoorLeft, DoorTop, DoorRight - DoorLeft, Sill - DoorTop);

    // Striped paper over the skirting, the door open onto the sunset, the sea and the light on its headland; its green leaf swung in.
    private static void Room(Pen pen) => pen.Wash(Around(570, 420, 640, 0xE0C898, 0xA8885E, 0x4A3428))
        .Times(40, i => pen.Fill(Figure.Box(i * 26, 0, 9, Sill), 0xFFF0D0, 0.08f))
        .Shadow(200, 300, 60, 0.15f).Box(140, 190, 120, 96, 0x6A4A32, 2).Fill(Figure.Box(152, 202, 96, 72), Down(202, 274, 0xE8D8B8, 0xC8B08A))
        .Put(200, 272, 0.28f, _ => pen.Person(Cast.Sweetheart, -40, 0, 200, Evening, Stance.Standing).Person(Him, 40, 0, -210, Evening, Stance.Standing))
        .Fill(Figure.Box(-10, -10, 980, 120), 0x4A3428, 0.35f).Times(24, i => pen.Put(20 + 42 * i, 56, 1, _ => pen
            .Line("M0-14Q8-4 0 6Q-8-4 0-14Z", 0xE8D0A0, 1.5f, 0.35f).Disc(0, 12, 2.4f, 0xE8D0A0, 0.35f)))
        .Line("M-10 110H970", 0x6A4A32, 8).Line("M-10 104H970", 0xE8D0A0, 2, 0.6f)
        .Within(Opening, _ => pen.Wash(Down(DoorTop, 430, 0x6A7AA8, 0xE8A878, 0xFCD898)).Glow(540, 420, 160, 0xFFF2C0, 0.8f)
            .Cloud(520, 200, 0.6f, 0xF8C8A8).Disc(540, 424, 26, 0xFFF8DC)
            .Fill(Figure.Box(DoorLeft, 428, 240, 80), Down(428, 500, 0x9CB4B4, 0x4E7E8C)).Ripples(30, DoorLeft, 432, 240, 60, 0xFFF4CC, 0.7f)
            .Fill("M610 432q40-26 90-18v20H610Z", 0x6A5660).Put(656, 420, 0.42f, Buildings.Lighthouse)
            .Beam("M656 332L460 300L460 326Z", 460, 656, 0.4f, 0xFFF0C0)
            .Fill($"M{DoorLeft} 480Q560 470 {DoorRight} 486V{Sill}H{DoorLeft}Z", Down(470, Sill, 0x7A8A58, 0x4E5E3A))
            .Fill("M540 600L556 482H584L610 600Z", Down(482, Sill, 0xD8C098, 0xB89C70)))
        .Line(Opening, 0xE8E0CC, 18).Line(Opening, Darker(0xE8E0CC, 0.4f), 2, 0.6f)
        .Inked($"M{DoorRight + 9} {DoorTop - 4}L800 {DoorTop - 40}V{Sill + 50}L{DoorRight + 9} {Sill + 4}Z", 0x4E7A5A)
        .Line($"M{DoorRight + 30} {DoorTop + 40}L780 {DoorTop + 12}V{DoorTop + 220}L{DoorRight + 30} {DoorTop + 230}ZM{DoorRight + 30} {DoorTop + 280}L780 {DoorTop + 276}V{Sill - 10}L{DoorRight + 30} {Sill - 30}Z",
            Darker(0x4E7A5A, 0.4f), 3, 0.7f)
        .Disc(786, 380, 7, 0xC8A050)
        .Glow(890, 250, 130, 0xFFD890, 0.5f).Line("M890 300v-40q0-10 10-12", 0xB08A48, 4).Inked("M872 250h36l-6-34h-24Z", 0xF4E4C0, 1.5f)
        .Fill(Figure.Box(-10, Sill - 16, 980, 16), 0x5A3C28).Floor(Sill, 570, Around(570, 640, 520, 0xC8925A, 0x4E3424))
        .Fill(Figure.Ellipse(420, 672, 330, 44), 0x8A6A3A, 0.9f).Line(Figure.Ellipse(420, 672, 300, 34), 0xD8B870, 3, 0.6f)
        .Beam($"M{DoorLeft + 8} {Sill}H{DoorRight - 8}L820 740H260Z", Sill, 760, 0.5f, 0xFFD8A0);

    // He has set his case down on the step; the old dog is up on its hind legs against him before he is over the sill.
    private static void Doorway(Pen pen) => pen
        .Fill($"M540 {Sill + 4}L610 {Sill + 4}L500 736L380 736Z", 0x3A2420, 0.3f, 8).Fill($"M440 {Sill + 40}L500 {Sill + 40}L380 736L300 736Z", 0x3A2420, 0.22f, 8)
        .Shadow(566, Sill + 6, 80, 0.35f)
        .Shadow(668, Sill + 4, 40, 0.3f).Put(668, Sill - 92, 4, Belongings.Suitcase)
        .Person(Him, 580, Sill, -420, Evening, Stance.Standing with
        {
            Lean = 20,
            Nod = 14,
            Mood = Mood.Laughing,
            Foot = new(0.12f, 0.99f),
            FarFoot = new(-0.2f, 0.97f),
            Hand = new(0.5f, 0.86f),
            FarHand = new(0.66f, 0.62f),
        })
        .Put(500, Sill - 4, 1.7f, LeapingDog, -38)
        .Line("M388 560q-14 4-20-6M384 584q-16 0-22-10M400 540q-8 6-16 0", Sepia, 2.5f, 0.6f);

    /// <summary>
    /// The running dog is drawn here unchanged; the leap comes from Doorway, which tilts it by -38
    /// and enlarges it 1.7 times with its feet near the sill.
    /// </summary>
    private static void LeapingDog(Pen pen) => pen.Put(0, 0, 1, Belongings.RunningDog);

    // She has got up from the tea things, one hand still on the chair, and does not believe it yet.
    private static void Her(Pen pen) => pen.Shadow(250, 650, 90)
        .Person(Cast.Sweetheart, 250, 650, 390, Evening, Stance.Standing with
        {
            Lean = -4,
            Nod = -6,
            Mood = Mood.Sad,
            Hand = new(0.36f, -0.28f),
            FarHand = new(0.42f, -0.1f),
        });

    /// <summary>
    /// The cloth overhangs the table by 10 on each side, from 10 to 330 over a top from 20 to 320.
    /// Pot and cup are drawn upwards from their own zero line and put at y 596, the cloth's upper
    /// edge, so all three must be raised or lowered together.
    /// </summary>
    private static void Table(Pen pen) => pen.Shadow(150, 716, 160, 0.4f).Table(20, 600, 300, 140)
        .Fill("M10 596H330L316 612H24Z", 0xF0E8D4).Line("M24 612H316", 0xC8B890, 2)
        .Put(110, 596, 1, _ => pen.Inked("M-34 0Q-44-40-10-48H10Q44-40 34 0Z", 0xE8E0D0).Inked("M-6-48q6-10 12 0Z", 0xE8E0D0)
            .Line("M34-30q20 0 24-22M-34-30q-18-6-20 10", 0xE8E0D0, 6).Line("M-30-20Q0-14 30-20", 0x5E86A0, 3, 0.8f))
        .Put(230, 596, 1, _ => pen.Inked("M-14 0L-16-24H16L14 0Z", 0x5E8C84).Line("M16-18q10 2 6 12", 0x5E8C84, 4)
            .Fill(Figure.Ellipse(0, 2, 24, 5), 0xE8E0D0));
}
