namespace Quindle.Content;

/// <summary>B8: the nursery in the morning, a clock and the birds in the hedge through the glass; its casement, and the car in the lane.</summary>
internal static class NurserySounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.3f).Bed(t => Blown.Wind(t, 260, 420), 0.04f)
            .Repeat(0, 18, [1], _ => Struck.Click(2900), 0.05f)
            .Scatter(1, 16, 4, Calls.Finch, 0.07f).Scatter(4, 14, 2, Calls.Blackbird, 0.06f));

        // Both levers turn up with a clack, the leaves unstick from the frame and swing out, and the lane comes in.
        sheet.Shot("WindowOpen", s => s.Room(0.3f)
            .At(0, Struck.Latch(1300), 0.7f).At(0.06f, Struck.Latch(1050), 0.6f).At(0.42f, Struck.Wood(240), 0.4f)
            .At(0.45f, Driven.Creak(1.2f, 300, 18, 40), 0.35f).At(0.5f, Blown.Whoosh(1.6f, 500, 900, 700), 0.25f)
            .At(0.6f, Blown.Wind(2.4f, 380, 520).Fade(0.4f, 1.2f), 0.15f), -2);

        // Out in the lane the starter turns the engine over twice, it catches and settles to an idle as the view goes.
        sheet.Shot("CarStart", s => s
            .At(0, Driven.Motor(0.5f, 150, 190, 160).Low(900), 0.35f).At(0.65f, Driven.Motor(0.45f, 160, 200).Low(900), 0.35f)
            .At(1.05f, Driven.Engine(0.8f, 8, 26, 18).Low(900), 0.55f).At(1.8f, Driven.Engine(4.5f, 16, 15, 14).Low(700).Fade(0.1f, 2.4f), 0.4f), -4);
    }
}
