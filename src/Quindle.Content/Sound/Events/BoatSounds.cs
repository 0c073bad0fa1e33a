/*
 * Hands the sheet the recipes for the sailing boat: weather around the hull, the rising and
 * breaking gust, and the lid and the rudder. Each recipe layers sounds on one timeline in seconds,
 * so a start time plus a length tells what overlaps. Write keeps nothing itself; all goes into the
 * sheet.
 */
namespace Quindle.Content;

/// <summary>E3, the sailing boat. From inside the cabin the weather is heard through the hull.</summary>
internal static class BoatSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The parameter is named by a literal here, so whatever sets it must spell it the same.
        sheet.Shading = new(App.Audio.DefineGlobalParameter("E3IsInBoat_Global"), Gain: 0.75f, Muffle: 0.9f);
        sheet.Ambience(s => s.Room(0.08f)
            .Bed(Liquid.Lapping, 0.7f).Bed(t => Blown.Wind(t, 700), 0.35f).Scatter(0, 17, 3, () => Liquid.Breaker(5), 0.5f)
            .Scatter(0, 19, 5, () => Driven.Creak(1.1f, Chance.Near(300), 16, 38, 20), 0.4f).Scatter(2, 18, 3, () => Driven.Rustle(0.7f, 700), 0.3f)
            .At(9, Struck.Bell(494, 3), 0.13f, 0.6f), 2);
        // The gust comes ten seconds after the wheel is turned, and the rising wind counts them out.
        sheet.OnFace("WindOn", s => s
            .At(0, Blown.Wind(11.5f, 260, 340, 480, 680, 1000).Fade(1.5f, 1.4f), 1, -0.4f).At(0, Blown.Wind(11.5f, 280, 330, 500, 700, 950).Fade(1.5f, 1.4f), 1, 0.4f)
            .At(5, Blown.Howl(6.3f, 480, 620, 900).Fade(4, 1.2f), 0.5f).Repeat(7.5f, 10, [2, 6], _ => Driven.Rustle(0.2f, 650), 0.5f), 2);
        // The wind's 4.5 seconds outlast the rest: flapping and creak both stop at 2.4, the splash
        // at 3.2.
        sheet.OnFace("WindBlow", s => s
            .Passing(0, Blown.Wind(4.5f, 900, 1400, 1000, 400).Fade(0.3f, 2.5f), 1, -0.6f, 0.6f).At(0, Blown.Howl(3.5f, 900, 1150, 600).Fade(0.4f, 2), 0.4f)
            .At(0.2f, Struck.Cardboard(90), 0.9f).Repeat(0.3f, 2.4f, [9, 4], _ => Driven.Rustle(0.16f, 600), 0.6f)
            .At(0.6f, Driven.Creak(1.8f, 230, 14, 48, 22), 0.6f).At(1, Liquid.Splash(2.2f), 0.5f, 0.4f), 7);

        sheet.Shot("OpenLid", s => s
            .At(0, Struck.Latch(1050), 0.7f).At(0.15f, Driven.Creak(0.7f, 450, 30, 75), 0.5f).At(0.8f, Driven.Slide(0.7f, 380, 560), 0.5f)
            .Bounce(1.5f, () => Struck.Wood(175), 0.9f, 0.11f), -1);
        // The knocks climb from 480 towards 620 as t goes from 0 to 1; turning back starts at 620
        // and falls to 460.
        sheet.Shot("RotateRudder", s => s
            .Repeat(0, 1, [8, 14, 7], t => Struck.Wood(480 + 140 * t), 0.6f).At(0.1f, Driven.Creak(1, 280, 20, 46), 0.45f).At(1.05f, Struck.Wood(200), 0.8f), -2);
        sheet.Shot("RotateRudderBack", s => s
            .Repeat(0, 1.1f, [17, 13, 5], t => Struck.Wood(620 - 160 * t), 0.5f).At(0, Driven.Roll(1.2f, 340, 220), 0.4f).At(1.15f, Struck.Wood(220), 0.6f), -5);
        // The knock at 0.22 lands before the 0.3 second creak is out, so the wheel seems stopped
        // mid-turn.
        sheet.Shot("RotateRudderFail", s => s.At(0, Driven.Creak(0.3f, 280, 45, 70), 0.5f).Bounce(0.22f, () => Struck.Wood(185), 1, 0.1f), -4);
    }
}
