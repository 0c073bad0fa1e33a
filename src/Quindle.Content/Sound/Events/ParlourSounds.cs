namespace Quindle.Content;

/// <summary>B7: the cottage's parlour, a clock ticking and the stove ticking as it cools, the garden's birds through the glass; its trapdoor.</summary>
internal static class ParlourSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.35f).Bed(t => Blown.Wind(t, 200, 360), 0.05f)
            .Repeat(0, 18, [1], _ => Struck.Click(2600), 0.08f)
            .Scatter(2, 15, 3, Calls.Dove, 0.06f).At(9, Struck.Metal(1760, 0.3f), 0.04f, -0.4f));

        // The garden's bench tips, and the trapdoor swings up on its hinge; later it drops shut.
        sheet.Shot("MultipleScene/PlankDown", s => s.Room(0.35f).At(0, Driven.Creak(0.9f, 260, 20, 50), 0.5f).At(1.1f, Struck.Wood(150), 0.5f)
            .At(1.15f, Struck.Thud(80), 0.4f), -3);
        sheet.Shot("MultipleScene/PlankDrop", s => s.Room(0.4f).At(0, Blown.Whoosh(0.3f, 300, 700), 0.2f).At(0.45f, Struck.Wood(120), 0.7f)
            .At(0.47f, Struck.Thud(60), 0.6f).At(0.7f, Blown.Whoosh(0.8f, 200, 500), 0.12f), -2);
    }
}
