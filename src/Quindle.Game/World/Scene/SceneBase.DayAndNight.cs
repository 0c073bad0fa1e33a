/*
 * Keeps a scene's time of day and shows it through one slider on its materials, gradually with
 * SwitchTime or at once with ValidateDayOrNightState, which OnEnable calls because hiding the
 * scene resets only the field.
 */
namespace Quindle.Game;

/// <summary>
/// The numbers are the slider's targets, Day 0 and Night 1, so the order matters.
/// </summary>
public enum DayOrNight { Day, Night }

public sealed partial class SceneBase
{
    private const string Nightfall = "_TransitionSlider";

    public DayOrNight dayOrNightTime;
    public DayOrNight initialDayOrNightTime;
    public List<string> DoNotChangeColorObjectNames = [];

    public bool IsDay => dayOrNightTime == DayOrNight.Day;
    public bool IsNight => !IsDay;

    private IEnumerable<Material> MaterialsThatShowTheTime => Node.AllBelow<Renderer>()
        .Where(renderer => renderer.SharedMaterial.Has(Nightfall) && !DoNotChangeColorObjectNames.Contains(renderer.Name))
        .Select(renderer => renderer.Material);

    /// <summary>Turns day into night or night into day. Calls do not cancel each other, so several in a row flicker.</summary>
    public void SwitchTime(float duration, float delay, bool changeDayOrNightTimeImmediately)
    {
        if (changeDayOrNightTimeImmediately)
            FlipTime();
        After(delay, () =>
        {
            if (!changeDayOrNightTimeImmediately)
                FlipTime();
            // The time is read after the delay: two immediate flips from day that both still wait
            // end with both tweens going to 0.
            foreach (Material material in MaterialsThatShowTheTime)
                material.TweenFloat(Nightfall, (int)dayOrNightTime, duration);
        });
    }

    public void ValidateDayOrNightState()
    {
        foreach (Material material in MaterialsThatShowTheTime)
            material.SetFloat(Nightfall, (int)dayOrNightTime);
    }

    private void FlipTime() => dayOrNightTime = IsDay ? DayOrNight.Night : DayOrNight.Day;
}
