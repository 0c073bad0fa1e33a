using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The wall calendar in the front room, whose pages turn the garden's seasons: under the year, each page shows its season as the garden
/// has it, a blossom, the sun, a fallen leaf and a snowflake, so that a glance tells which season a tear has brought. Each tear lifts
/// the old sheet off its binding, flings it up and away, and bares the next.
/// </summary>
internal static class WallCalendar
{
    private const double Width = .42, Height = .6, Face = -.011;

    /// <summary>In the order of the calendar's ring, from spring, where it starts.</summary>
    private static readonly Model[] Seasons = [Blossom, Sun, Leaf, Snowflake];

    private static readonly Xyz Emblem = (0, -.055, Face - .002);

    /// <summary>In front of an emblem's first layer.</summary>
    private static readonly Xyz Over = (0, 0, -.001);

    public static void Build(Node main, Xyz at)
    {
        Node calendar = main.Part("ANM_CalendarGroup", Placement.At(at));
        calendar.Part("INT_CalendarBody", Board).AsHandle<SceneB6InteractionCalendarBody>("InteractionCalendarBody", size: (.46, .64, .06));
        Node[] pages = [.. Seasons.Select((season, i) => calendar.Part($"Page{i}", m => m.Put(season, Emblem, scale: 1.6)))];
        Dial page = new(season =>
        {
            for (int i = 0; i < pages.Length; i++)
                pages[i].SetActive(i == (int)MathF.Round(season) % pages.Length);
        });

        // The sheet that is torn off: it hangs from the binding, lifts, and is gone.
        Node binding = calendar.Part("TornSheetHinge", Placement.At(0, (float)(Height / 2 - .08), (float)Face - .004f));
        Node sheet = binding.Part("TornSheet", m =>
        {
            m.Box((0, -(Height - .08) / 2, 0), (Width - .01, Height - .09, .002), Paint.Of(0xF0E8D6), bevel: 0);
            m.Lettering("1945", (0, -.08, -.002), .07, Paint.Of(0x3A3430));
        });
        Dial lift = binding.Hinge(Axis.X), torn = sheet.Shown(initial: false);

        calendar.Animate(new AnimatorGraph("IDLE", 1, loops: true, page.Set(0), torn.Set(0))
            .From("IDLE")
            .On("Change").Play("ToSummer", House.TearSeconds, Tear(page, 1, lift, torn)).Loop("AfterToSummer_IDLE", 1, page.Set(1), torn.Set(0))
            .On("Change").Play("ToAutumn", House.TearSeconds, Tear(page, 2, lift, torn)).Loop("AfterToAutumn_IDLE", 1, page.Set(2), torn.Set(0))
            .On("Change").Play("ToWinter", House.TearSeconds, Tear(page, 3, lift, torn)).Loop("AfterToWinter_IDLE", 1, page.Set(3), torn.Set(0))
            .On("Change").Play("ToSpring", House.TearSeconds, Tear(page, 0, lift, torn)).To("IDLE"));
    }

    /// <summary>The next season's page bared at once under the old sheet, which lifts over the binding and is gone within a second.</summary>
    private static Track[] Tear(Dial page, int season, Dial lift, Dial torn) =>
        [page.Set(season), torn.Follow(t => t * House.TearSeconds < .95f ? 1 : 0), lift.Set(0), lift.To(150, Ease.OutQuad).During(0, .9f)];

    /// <summary>The board: the paper, the red band at its head with the binding, the year, and ruled lines at its foot.</summary>
    private static void Board(Modeller m)
    {
        m.Box(default, (Width, Height, .02), Paint.Of(0xEAE2CE), bevel: .005);
        m.Box((0, .26, -.012), (Width, .08, .01), Geranium * .8, bevel: 0);
        m.Row(4, (-.12, .3, -.018), (.12, .3, -.018), _ => m.Torus(default, .012, .003, Palette.Steel, sides: 8, axis: Axis.X));
        m.Lettering("1945", (0, .14, -.015), .07, Paint.Of(0x3A3430));
        m.Row(2, (0, -.19, -.012), (0, -.23, -.012), _ => m.Box(default, (.32, .006, .002), Paint.Of(0x8A8478), bevel: 0));
    }

    private static void Blossom(Modeller m)
    {
        for (int i = 0; i < 5; i++)
            m.Patch(Contour.Circle(.028, Xy.Polar(90 + 72 * i, .034)), Paint.Of(0xE896AE));
        m.Patch(Contour.Circle(.017), Paint.Of(0xF2C84A), Over);
    }

    private static void Sun(Modeller m)
    {
        m.Patch(Contour.Star(12, .075, .05), Paint.Of(0xF0A030));
        m.Patch(Contour.Circle(.046), Paint.Of(0xF6CE48), Over);
    }

    private static void Leaf(Modeller m)
    {
        Xy[] half = [(0, -.07), (.03, -.045), (.05, -.005), (.045, .035), (.022, .062), (0, .078)];
        m.Patch(Contour.Symmetric(half).Smooth(), Paint.Of(0xC8582A));
        m.Patch(Contour.Rectangle(.006, .12, (0, -.02)), Paint.Of(0x7A3418), Over);
    }

    private static void Snowflake(Modeller m)
    {
        m.Patch(Contour.Star(6, .075, .016), Paint.Of(0x6C9CC8));
        m.Patch(Contour.Star(6, .03, .012), Paint.Of(0xEAF2F8), Over);
    }
}
