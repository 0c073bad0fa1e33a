/*
 * Builds a head from the back forwards, since each shape covers what was painted before it. Head
 * lays down a bun, the profile and the face, then plait, hair, moustache and headgear, as the
 * Person asks; Face adds eye, brow and mouth for the Mood. Coordinates are about the head's
 * middle, so the pen must already be placed and scaled.
 */
namespace Quindle.Content.PhotoArt;

/// <summary>Heads in profile, facing right, 100 high about their middle.</summary>
internal static class Heads
{
    private const string Profile = "M-38-10C-40-58 36-60 39-14C39-6 39-2 42 4L48 14Q49 19 42 21Q43 27 40 31Q40 45 27 47C10 50-14 42-22 26Q-36 14-38-10Z";
    private const string Mop = "M44-20Q36-12 28-24Q20-12 8-20Q6-4-2 6L-8 0Q-22 2-18 20L-26 30Q-50 12-46-22Q-44-38-36-44L-46-52L-28-51L-28-63L-14-55Q36-64 44-20Z";
    private const string Swept = "M41-20Q32-30 26-28Q16-6-6 2Q-20 4-18 22L-24 32Q-52 14-46-22C-36-66 38-64 41-20Z";

    public static void Head(this Pen pen, Person who, Mood mood)
    {
        int hair = who.HairColour;
        if (who.Hair == Hair.Bun)
            pen.Inked(Figure.Circle(-52, -12, 22), hair).Line("M-64-18q10-14 22-2", 0xFFE0B0, 2, 0.3f);
        pen.Inked(Profile, Cast.Skin, 2.2f).Fill(Figure.Circle(15, 20, 11), 0xE2705A, 0.45f, 6);
        Face(pen, mood);
        // Six ellipses run from (-34, 26) to (-49, 96), their half-width shrinking from 11 to 7.5,
        // with the bow on the last. The hair comes after, so that it covers the root.
        if (who.Hair == Hair.Plait)
            pen.Times(6, i => pen.Inked(Figure.Ellipse(-34 - 3 * i, 26 + 14 * i, 11 - i * 0.7f, 11), hair)).Inked("M-48 96l-17-9v20l34-20v20Z", 0xF4EAD4);
        pen.Inked(who.Hair is Hair.Bun or Hair.Plait or Hair.Kerchief ? Swept : Mop, hair).Line("M20-42Q-14-46-32-14M10-32Q-12-30-24-12", 0xFFE0B0, 2.5f, 0.22f)
            .Fill(Figure.Ellipse(-9, 11, 8, 10), 0xE9B28C).Line("M-7 7q-6 2-2 9", 0xB87858, 2);
        if (who.HasMoustache)
            pen.Fill("M44 19Q26 16 19 32Q34 32 45 27Z", hair);
        if (who.Hair == Hair.Kerchief)
            pen.Inked("M-40 26l-16 18l10 4ZM-36 26l0 22l9-7Z", Brush.Darker(who.Cap, 0.2f), 1.5f)
                .Inked("M42-24Q38-62-6-66Q-48-66-50-22Q-52 8-34 22Q-24 8-16-2Q-8-24 14-30Q30-32 42-24Z", who.Cap)
                .Line("M-40-40Q-30-10-22 4M-20-58Q-4-40 0-28", Brush.Darker(who.Cap, 0.3f), 1.5f, 0.6f).Inked(Figure.Circle(-36, 22, 8), Brush.Darker(who.Cap, 0.2f));
        if (who.Hair == Hair.Capped)
            pen.Inked("M-48-14Q-62-62-14-66Q30-66 46-42L40-28Z", who.Cap).Inked("M14-26L42-34Q60-28 66-20Q40-18 14-26Z", Brush.Darker(who.Cap, 0.5f));
        if (who.Hair == Hair.Helmeted)
            pen.Line("M-6-6Q-2 30 24 46", Brush.Sepia, 2, 0.7f).Inked("M-54 0Q-62-68 0-72Q50-70 48-20L60-13Q62-6 51-6Q0-12-54 0Z", who.Cap)
                .Line("M-52-6Q0-16 56-10", Brush.Darker(who.Cap, 0.45f), 2.5f).Line("M-34-44Q-12-64 22-60", 0xFFFFFF, 3, 0.22f);
    }

    private static void Face(Pen pen, Mood mood)
    {
        // Glad and sad eyes are open, with a glint. The others are shut: laughing arches upwards,
        // tender and grieving sag.
        if (mood is Mood.Glad or Mood.Sad)
            pen.Fill(Figure.Ellipse(25, 2, 4, 6), Brush.Sepia).Disc(26.5f, 0, 1.4f, 0xFFFFFF);
        else
            pen.Line(mood == Mood.Laughing ? "M17 4q7-9 14 0" : "M16 2q7 7 15 1", Brush.Sepia, 3);
        // With y down, the low mouth bends upwards in its middle and so droops, while the other
        // dips into a smile. Tender therefore smiles under a closed lid.
        bool isLow = mood is Mood.Sad or Mood.Grieving;
        pen.Line(isLow ? "M16-8q9 0 16-7" : "M17-11q8-5 15-1", 0x5A3622, 2.4f);
        if (mood == Mood.Laughing)
            pen.Fill("M24 26L41 29L39 38Q27 38 24 26Z", 0x8A3830);
        else
            pen.Line(isLow ? "M30 34q5-3 10-2" : "M26 28q6 6 14 3", 0x9A4638, 2.6f);
    }
}
