namespace Quindle.Content.PhotoArt;

/// <summary>The things that come back from photo to photo. They face right and stand on their origin, or hang from it if carried.</summary>
internal static class Belongings
{
    private const int Coat = 0xF0E2C6, Patch = 0x8A5632;

    public static void SittingDog(Pen pen) => pen.Line("M-26-6Q-48-8-48-32", Patch, 6)
        .Inked("M-28 0Q-38-30-8-50L0-70L22-62Q28-44 20-30L20-7Q29-6 28 0H10L7-22L2-8Q8-5 6 0Z", Coat, 1.3f)
        .Fill("M-28-24Q-22-42-8-49Q2-34-12-26Q-20-20-28-24Z", Patch).Line("M-16-22Q0-22-2-7", Patch, 1.2f, 0.6f).Put(10, -70, 1, DogHead, -16);

    public static void RunningDog(Pen pen) => pen.Line("M-32-42Q-50-46-54-62", Patch, 6).Line("M-24-32L-34-14L-50-10M22-30L34-16L30-4", 0xC8B698, 7)
        .Inked("M-36-40Q-28-54 14-48L28-62L42-50L34-34L58-22Q62-14 54-15L22-24Q0-22-16-30L-38-20L-58-22Q-62-29-42-29Z", Coat, 1.3f)
        .Fill("M-22-48Q-8-52 6-49Q4-32-10-35Q-20-36-22-48Z", Patch).Put(38, -60, 1, DogHead);

    public static void SleepingDog(Pen pen) => pen.Inked("M-48 0Q-58-38-12-38Q18-38 26-14L56-7Q60 0 52 0Z", Coat, 1.3f)
        .Fill("M-32-35Q-14-42 4-35Q0-16-16-20Q-30-20-32-35Z", Patch).Line("M-48-8Q-40 4-14-2", Patch, 6)
        .Put(28, -19, 1, p => DogHead(p, "M3-3q4 3 8 0"), 12);

    public static void ToyBus(Pen pen) => Bus(pen, 0x3F9490).Put(32, -10, 1, ToyWheel);

    /// <summary>One like his own, found in the dust with its front wheel gone.</summary>
    public static void DustyToyBus(Pen pen) => Bus(pen, 0x5E8C84).Disc(32, -10, 3.5f, Brush.Sepia)
        .Within("M-50-10V-44Q-50-54-38-54H18Q28-54 30-34L46-31Q54-28 54-10Z", _ => pen.Scatter(14, -50, -54, 104, 44,
            (x, y, chance) => pen.Fill(Figure.Ellipse(x, y, 4 + 8 * chance, 2 + 3 * chance), 0xD8CCB0, 0.5f, 2)));

    /// <summary>The one from the fallen house, wiped clean, with its wheel back on.</summary>
    public static void MendedToyBus(Pen pen) => Bus(pen, 0x5E8C84).Put(32, -10, 1, ToyWheel);

    public static void ToyWheel(Pen pen) => pen.Disc(0, 0, 11, Brush.Sepia).Disc(0, 0, 5, 0xF0D890);

    private static Pen Bus(Pen pen, int paint) => pen.Inked("M-50-10V-44Q-50-54-38-54H18Q28-54 30-34L46-31Q54-28 54-10Z", paint, 1.5f)
        .Times(4, i => pen.Fill(Figure.Box(-44 + 17.5f * i, -47, 13, 14, 3), 0xFBEFC8)).Line("M-49-25H52", 0xF0D890, 3).Disc(53, -22, 4, 0xFFE070)
        .Put(-28, -10, 1, ToyWheel);

    /// <summary>A shell for the guns, standing on its base: a brass case under a grey nose.</summary>
    public static void Shell(Pen pen) => pen.Inked("M-9 0V-46H9V0Z", 0xC89A44, 1).Line("M-5-3V-43", 0xF8E4A0, 2.5f, 0.6f)
        .Inked("M-8-46V-52Q-8-72 0-82Q8-72 8-52V-46Z", 0x6E7464, 1).Fill(Figure.Box(-8.5f, -53, 17, 4), 0xB8683C).Line("M-10-2H10", 0x8A6428, 2);

    /// <summary>A rifle held by its middle, muzzle up.</summary>
    public static void Rifle(Pen pen) => pen.Line("M0 4V-52", 0x3A3A36, 1.8f).Line("M0-2V-30", 0x6E4A2E, 3.4f)
        .Inked("M-2 4L-3 24H4L2 4Z", 0x6E4A2E, 0.6f);

    /// <summary>A stub of candle on a tin lid; its light reaches to the edges of a small room.</summary>
    public static void Candle(Pen pen) => pen.Glow(0, -50, 280, 0xFFC870, 0.6f).Inked(Figure.Ellipse(0, -2, 20, 5), 0x8C8678, 1)
        .Inked("M-7-4V-34Q0-37 7-34V-4Z", 0xF4E8CC, 1).Fill("M-7-34q-2 8 0 12ZM3-35q3 6 1 10Z", 0xFBF2DC).Line("M0-35v-6", Brush.Sepia, 1.2f)
        .Fill("M0-39Q-7-48 0-64Q7-48 0-39Z", 0xFFD070).Fill("M0-41Q-3.5-47 0-55Q3.5-47 0-41Z", 0xFFFFF0);

    /// <summary>A storm lantern hanging from its loop at the origin, its wick turned low.</summary>
    public static void Lantern(Pen pen) => pen.Glow(0, 34, 170, 0xFFC870, 0.5f).Line("M-10 8Q-12-6 0-6Q12-6 10 8", 0x3A3A36, 2)
        .Inked("M-12 8H12L9 14H-9Z", 0x4E5444, 1).Fill("M-9 14Q-15 30-9 46H9Q15 30 9 14Z", 0xFFE8B0, 0.85f).Line("M-9 14V46M9 14V46M0 14V46", 0x3A3A36, 1.5f)
        .Fill("M0 40Q-4 34 0 26Q4 34 0 40Z", 0xFFFFF0).Inked("M-13 46H13V54H-13Z", 0x4E5444, 1);

    /// <summary>An opened letter, its sheet lined with her writing.</summary>
    public static void Letter(Pen pen) => pen.Inked("M-20-15L19-17L21 14L-18 16Z", 0xFBF4E2, 0.6f).Line("M-19 0L20-1.5", 0xD8CCB0, 0.8f)
        .Times(7, i => pen.Line($"M-15 {-12 + 3.8f * i}q3-2 6 0t6 0t6 0t{(i == 6 ? 0 : 6)} 0", 0x3E4E7E, 0.6f, 0.7f));

    public static void ToyBoat(Pen pen) => pen.Inked("M-34-14H38L24 0H-26Z", 0xA8683C, 1.5f).Inked("M-2-18V-84L-32-18ZM3-74L34-18H3Z", 0xF8F0DC, 1.5f);

    public static void Suitcase(Pen pen) => pen.Line("M-4 4V0H4V4", Brush.Sepia, 1.3f).Inked(Figure.Box(-15, 3, 30, 20, 2), 0xA06A3C, 0.6f)
        .Line("M-8 3.500v19M8 3.500v19", 0x5E3C26, 1.8f).Disc(0, 14, 3.2f, 0xEAD9AE);

    public static void Lamp(Pen pen) => pen.Glow(0, -78, 260, 0xFFD488, 0.7f).Inked("M-20 0Q-4-8-5-18Q-26-34-8-48H8Q26-34 5-18Q4-8 20 0Z", 0xB88A3C, 1.5f)
        .Fill("M-8-48Q-30-72-8-100V-122H8V-100Q30-72 8-48Z", 0xFFF0C0, 0.8f).Fill("M0-52Q-12-64 0-88Q12-64 0-52Z", 0xFFFFFF);

    /// <summary>A camp bed with somebody asleep under a blanket, the head on a pillow at its right-hand end, standing on its legs at y 70.</summary>
    /// <param name="stripe">The colour of the two bands woven across the blanket's foot, if it has them.</param>
    public static void Cot(Pen pen, Person sleeper, int blanket, int? stripe = null)
    {
        const string Blanket = "M-160 16Q-150-36-60-34Q20-40 90-14L96 16Z";
        pen.Line("M-150 30v40M130 30v40", 0x3A2E26, 7).Box(-160, 14, 310, 20, 0x5E5040, 4)
            .Inked(Figure.Ellipse(112, 0, 34, 14), 0xD8CCB0, 1.5f).Put(112, -16, 0.5f, p => p.Head(sleeper, Mood.Tender), -100)
            .Inked(Blanket, blanket, 2).Line("M-120-20Q-20-10 80-8", Brush.Darker(blanket, 0.5f), 2, 0.6f);
        if (stripe is { } band)
            pen.Within(Blanket, _ => pen.Line("M-130-40V20M-112-40V20", band, 7, 0.8f));
    }

    /// <summary>Seen from its side, facing right, with the sitter's feet at the origin.</summary>
    public static Pen RockingChair(this Pen pen, int wood) =>
        pen.Line("M-100-14Q0 28 120-8M-54 0l12-128H70l10 128M-42-128L-78-310M-54-194l100 6v60", wood, 13);

    /// <summary>With its top at the origin.</summary>
    public static Pen Table(this Pen pen, float x, float y, float width, float height) => pen
        .Box(x + 12, y, 12, height, 0x5E3C28).Box(x + width - 24, y, 12, height, 0x5E3C28).Box(x + 8, y + 10, width - 16, 26, 0x74492E)
        .Box(x, y, width, 12, 0xA87444, 4).Disc(x + width / 2, y + 25, 4, 0xE0B860);

    private static void DogHead(Pen pen) => DogHead(pen, "M7-5v2");

    private static void DogHead(Pen pen, Figure eye) => pen.Line("M-10 13Q0 20 10 15", 0x3F7470, 4)
        .Inked("M-14 0Q-14-17 2-16Q12-15 15-6L30-2Q33 9 20 11Q-12 20-14 0Z", Coat, 1.3f)
        .Inked("M-2-16Q-20-18-20 10Q-12 18-5 4Z", Patch, 1).Disc(30, 0, 3.6f, Brush.Sepia).Line(eye, Brush.Sepia, 3).Line("M16 7q6 2 10 0", Patch, 1);
}
