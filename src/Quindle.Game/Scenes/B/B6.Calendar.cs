namespace Quindle.Game;

/// <summary>
/// The house's wall calendar: each tear takes it on a season, and the garden's season with it two and a half seconds later, shown at
/// once if the garden is. Torn from summer while the garden's winter pond is frozen, the ice and the autumn rack's water go back first.
/// The sixteenth counted tear in one stay at the house grants its medal. It keeps nothing of its own in a saved game: the garden does.
/// </summary>
public sealed class SceneB6InteractionCalendarBody() : InteractionBase("INT_CalendarBody")
{
    public const float SeasonAfter = 2.5f, MedalTears = 16;

    private static readonly string[] Rests = ["IDLE", "AfterToSummer_IDLE", "AfterToAutumn_IDLE", "AfterToWinter_IDLE"];

    private static Animator Calendar => Group("ANM_CalendarGroup_B6");

    protected override bool IsOffered => Pose == 5;

    public override void DoEvent()
    {
        if (phase != 0 || !Rests.Any(rest => Calendar.IsIn(rest)))
            return;

        if (Calendar.IsIn("AfterToSummer_IDLE") && Group("ANM_IcePlaneGroupWinter_C8").IsIn("AfterShow_IDLE"))
        {
            Trigger("Hide", "ANM_IcePlaneGroupWinter_C8");
            Trigger("Off", "ANM_WaterAndRackGroupFall_C8");
        }
        Trigger("Change", "ANM_CalendarGroup_B6");
        After(SeasonAfter, () => Script<SceneC8Extra>().ChangeSeason(needValidate: Shown("C8")));
        Lock(SeasonAfter);
        TurnView(0, 90, 1);
        Sound("event:/SceneB6/TearCalendar");
        if (Hub.SAVING_IS_BLOCKED)
            return;

        SceneB6Extra house = Script<SceneB6Extra>();
        house.calendarTearCount++;
        if (house.calendarTearCount == MedalTears)
            GrantMedal(8);
    }
}
