/*
 * Adds a tween that fades a fog from its present values to a profile's.
 */
namespace Quindle.Game;

internal static class FogTweens
{
    /// <summary>Takes all of the fog's values from where they stand to the profile's.</summary>
    public static Tween TweenTo(this Fog fog, FogProfile end, float duration)
    {
        // Captured once at the call, since Blend changes the fog itself and needs a fixed start.
        FogProfile start = new()
        {
            Alpha = fog.Alpha,
            Distance = fog.Distance,
            DistanceFallOff = fog.DistanceFallOff,
            MaxDistance = fog.MaxDistance,
            MaxDistanceFallOff = fog.MaxDistanceFallOff,
            Height = fog.Height,
            HeightFallOff = fog.HeightFallOff,
            BaselineHeight = fog.BaselineHeight,
            Color = fog.Color,
            SecondColor = fog.SecondColor,
        };
        // The tween drives only the share t, from 0 to 1.
        return Tween.To(fog, static _ => 0f, (target, t) => target.Blend(start, end, t), 1f, duration);
    }
}
