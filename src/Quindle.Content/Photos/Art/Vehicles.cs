namespace Quindle.Content.PhotoArt;

/// <summary>The army's lorries and cars, facing right with their wheels on the ground at the origin.</summary>
internal static class Vehicles
{
    private const int Cab = 0x566048, Bed = 0x66684A, Canvas = 0x8C8C68, Tyre = 0x33302C;

    /// <summary>
    /// With what it carries painted between the board behind the cab and the bed's sides. A covered one has its canvas on hoops, the side
    /// rolled up, so that the load is seen against the shade of the far side.
    /// </summary>
    public static Pen Lorry(this Pen pen, Action<Pen> load, bool isCovered = false)
    {
        if (isCovered)
            pen.Fill("M2-134V-236H226V-134Z", Brush.Darker(Canvas, 0.72f)).Line("M56-236V-134M114-236V-134M172-236V-134", Brush.Sepia, 2, 0.5f);
        else
            pen.Inked("M70-130V-240Q70-262 100-262H210Q226-262 226-240V-130Z", Canvas).Line("M122-260v130M176-260v130", 0x5E6244, 2);
        load(pen);
        if (isCovered)
        {
            pen.Line("M2-134V-240M226-134V-240", Brush.Darker(Canvas, 0.5f), 6)
                .Inked("M-4-226V-242Q-4-264 22-264H206Q232-264 232-242V-226Z", Canvas).Inked(Figure.Box(-6, -232, 240, 18, 9), Brush.Darker(Canvas, 0.15f), 1.5f)
                .Line("M40-234v22M114-234v22M188-234v22", Brush.Darker(Canvas, 0.5f), 2).Line("M0-252Q114-262 228-252", 0xFFFFFF, 2, 0.2f);
        }
        return pen.Inked("M228-44V-186H270Q286-186 292-130L330-122Q346-116 346-44Z", Cab).Fill("M240-172h28q8 4 12 42h-40Z", 0xE6E8D0)
            .Box(0, -134, 228, 84, Bed).Line("M2-106H226M2-78H226M30-132v80M196-132v80", 0x40442E, 2.5f)
            .Times(2, i => pen.Disc(66 + 220 * i, -32, 38, Tyre).Disc(66 + 220 * i, -32, 17, Canvas).Disc(66 + 220 * i, -32, 6, Tyre));
    }

    /// <summary>An open car for officers, its hood folded down behind, with whoever rides in it painted into its seats.</summary>
    public static Pen StaffCar(this Pen pen, Action<Pen> riders)
    {
        const int Paint = 0x4E5842, Leather = 0x5A3C2C;
        pen.Inked("M-254-136Q-268-172-234-182H-202Q-188-160-198-136Z", Canvas).Line("M-238-180q-10 18 2 42M-222-182q-8 20 2 44", Brush.Darker(Canvas, 0.4f), 1.5f)
            .Inked("M-206-134Q-212-190-186-192H-126Q-110-190-116-134Z", Leather).Inked("M-26-134Q-30-180-10-182H20Q34-180 30-134Z", Leather)
            .Line("M-196-176H-124M-18-170H22", Brush.Darker(Leather, 0.4f), 1.5f, 0.6f);
        riders(pen);
        pen.Line("M58-132L52-112", 0x2A2A26, 4).Put(54, -142, 1, p => p.Line(Figure.Ellipse(0, 0, 17, 4), 0x2A2A26, 3.5f), -62)
            .Inked("M-246-62V-120Q-246-138-226-138H70V-62Z", Paint).Inked("M66-62V-132L210-124Q224-122 224-108V-62Z", 0x58624A)
            .Line("M66-132L84-204", 0x3A3A36, 5).Fill("M72-134L90-202L98-200L80-134Z", 0xC8D8E0, 0.45f)
            .Line("M112-118v36M126-118v36M140-118v36M154-118v36", Brush.Darker(Paint, 0.45f), 2.5f)
            .Line("M-72-136V-70M-8-136V-70", Brush.Darker(Paint, 0.45f), 2).Line("M-28-118h12", 0xB8B090, 3)
            .Box(220, -128, 14, 66, 0x3A3C30, 3).Line("M223-122v54M227-122v54M231-122v54", 0x6E7258, 1.2f)
            .Inked("M200-150h24l4 8h-32Z", 0x2A2A26, 1).Disc(212, -136, 10, 0x8C8C78).Line("M205-134h14", 0xFFE8A0, 2)
            .Times(2, i => pen.Disc(-150 + 300 * i, -42, 42, Tyre).Disc(-150 + 300 * i, -42, 24, 0x6E7258).Disc(-150 + 300 * i, -42, 8, Tyre)
                .Line(Figure.Circle(-150 + 300 * i, -42, 16), Brush.Darker(0x6E7258, 0.4f), 1.5f))
            .Inked("M92-58Q96-110 150-112Q206-110 218-62H198Q190-94 150-94Q112-94 110-58Z", Paint)
            .Inked("M-208-58Q-204-110-150-112Q-94-110-90-62H-110Q-116-94-150-94Q-188-94-190-58Z", Paint)
            .Line("M-244-136H66L210-126", 0xFFFFFF, 2, 0.25f).Line("M-110-58H110", 0x34362C, 8).Line("M196-110V-156", 0x3A3A36, 2).Inked("M196-156L220-150L196-144Z", 0x8A8A6E, 1);
        return pen;
    }
}
