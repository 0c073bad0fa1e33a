namespace Quindle.Content.PhotoArt;

/// <summary>The hall where his father made toys, and where she works later on, seen from the same place both times.</summary>
internal static class Factory
{
    /// <param name="glass">Painted over the daylight within the windows.</param>
    public static Pen FactoryHall(this Pen pen, Ink air, Ink daylight, Ink floor, Action<Pen>? glass = null) => pen.Wash(air)
        .Masonry(Figure.Box(0, 0, 960, 560), Color.Clear, 30)
        .Times(3, i => pen.Window(Buildings.Arch(140 + 250 * i, 50, 160, 320), $"M{193 + 250 * i} 0V400m54 0V0M0 130H960M0 210H960M0 290H960", 0x566878,
            _ =>
            {
                pen.Wash(daylight);
                glass?.Invoke(pen);
            }))
        .Floor(550, 480, floor);

    /// <summary>The flywheel, the boiler and the belt, with what the belt carries painted over it.</summary>
    public static Pen FactoryMachines(this Pen pen, Action<Pen> belt)
    {
        pen.Wheel(820, 350, 200, 0x34445A, 8, 0.11f).Line("M780 154L230 10M700 520L190 96", 0x34445A, 6)
            .Wheel(210, 52, 44, 0x34445A, 5, 0.16f)
            .Inked("M730 590L790 340h60l70 250Z", 0xB08C3C).Inked(Figure.Circle(820, 350, 42), 0xCCA444).Disc(820, 350, 15, 0x34445A)
            .Times(5, i => pen.Disc(765 + 30 * i, 570, 5, 0x6E5628)).Box(20, 250, 130, 330, 0xA8863C, 20).Line("M70 250V0", 0x34445A, 30)
            .Inked(Figure.Circle(90, 320, 28), 0xF4EAD4, 5).Line("M90 320l14-14", Brush.Sepia, 3).Line("M22 280H148M22 380H148M22 540H148", 0x6E5628, 4)
            .Line("M180 480v90M720 480v90", 0x34445A, 12).Box(110, 466, 640, 22, 0x46566A, 11).Times(20, i => pen.Disc(126 + 32 * i, 477, 6, 0x93A2AA));
        belt(pen);
        return pen;
    }

    /// <summary>His father's workbench, with its top at <paramref name="y"/> and its front boarded down to the floor's height.</summary>
    public static Pen Workbench(this Pen pen, float x, float y, float width) => pen
        .Box(x + 10, y, 16, 104, 0x5E3C28).Box(x + width - 26, y, 16, 104, 0x5E3C28).Box(x + 4, y + 12, width - 8, 62, 0x74492E)
        .Times(3, i => pen.Line($"M{x + 4 + (width - 8) * (i + 1) / 4} {y + 14}v58", Brush.Sepia, 2, 0.5f)
            .Disc(x + 4 + (width - 8) * (i + 0.5f) / 4 + 4, y + 42, 4, 0xE0B860))
        .Box(x - 6, y - 4, width + 12, 18, 0xA87444, 3).Box(x + 20, y - 26, 30, 24, 0x46566A, 3).Line($"M{x + 35} {y - 30}v-12m-12 0h24", 0x34445A, 5);

    /// <summary>The crane's chain and hook, hanging in front of the flywheel.</summary>
    public static Pen Hook(this Pen pen) => pen.Times(9, i => pen.Line(Figure.Ellipse(690, 20 * i, i % 2 == 0 ? 8 : 2, 13), 0x222C3C, 5))
        .Line("M690 174v22a20 20 0 1 1-22 22", 0x222C3C, 10);

    /// <summary>The crate in the near corner, open at its top.</summary>
    public static Pen Crate(this Pen pen) => pen.Box(810, 630, 170, 100, 0x4A3E38).Line("M812 660H960M812 690H960", Brush.Sepia, 2);
}
