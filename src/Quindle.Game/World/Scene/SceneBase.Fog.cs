namespace Quindle.Game;

/// <summary>One kind of weather of a scene: a fog for each of its poses.</summary>
public sealed class FogProfileGroup
{
    public List<FogProfile?> fogProfileList = [];
}

public sealed partial class SceneBase
{
    private const float FogSecondsOfALevelRide = 4.1666665f;

    public int currentFogGroupIndex;
    public int initialFogGroupIndex;
    public List<FogProfileGroup> fogProfileListGroup = [];

    private Fog FaceFog => Rig.cameraInsideList[zoneIndex].Get<Fog>();
    private bool HasFog => fogProfileListGroup.Count > 0;
    private List<FogProfile?> FogProfiles => fogProfileListGroup[currentFogGroupIndex].fogProfileList;

    /// <summary>Goes over to the fog of a pose in group <paramref name="index"/>; without a duration at once, whatever the delay.</summary>
    public void ChangeFog(int targetMoveState, float duration, int index, float delay)
    {
        if (!IsFogGroup(index))
            return;

        if (duration == 0)
            StartFogChange(targetMoveState, 0, index);
        else
            After(delay, () => StartFogChange(targetMoveState, duration, index));
    }

    public void ChangeFogImmediately(int targetMoveState, float duration, int index)
    {
        if (IsFogGroup(index))
            StartFogChange(targetMoveState, duration, index);
    }

    public void GrayOutFog()
    {
        if (HasFog)
            TweenGrayOut(1);
    }

    public void ColorFog() => TweenGrayOut(0);

    /// <summary>Gives the face this scene's fog as it stands; false when the pose has been left without one.</summary>
    internal bool ShowFog()
    {
        FogProfile? profile = HasFog ? FogProfiles.ElementAtOrDefault(currentMoveState) : ZoneBase.GetEmptyProfile();
        FaceFog.Enabled = true;
        if (profile is not null)
            FaceFog.Apply(profile);
        return profile is not null;
    }

    private bool IsFogGroup(int index)
    {
        bool isKnown = !HasFog || index < fogProfileListGroup.Count;
        if (!isKnown)
            Log.Warning($"Warning: Fog Profile Group Out of Index: {Name}");
        return isKnown;
    }

    private void StartFogChange(int pose, float duration, int index)
    {
        currentFogGroupIndex = index;
        if (FogOf(pose) is not { } profile)
            return;

        if (duration == 0)
        {
            FaceFog.Apply(profile);
            SetFogByMoveIndex();
        }
        else
        {
            FaceFog.TweenTo(profile, duration).Eased(Ease.InOutQuad).OnComplete(SetFogByMoveIndex);
        }
    }

    private void SetFogByMoveIndex()
    {
        if (scaleFrom != scaleTo && FogOf(storedTargetMoveState) is { } profile)
            FaceFog.Apply(profile);
    }

    // During a zoom the fog keeps pace with the diorama's size instead of with time.
    private void UpdateFogWithSceneScale()
    {
        if (scaleFrom != scaleTo && FogOf(storedCurrentMoveState) is { } from && FogOf(storedTargetMoveState) is { } to)
            FaceFog.Blend(from, to, (GetSceneMainTransform().LossyScale.X - scaleFrom) / (scaleTo - scaleFrom));
    }

    private FogProfile? FogOf(int pose)
    {
        if (!HasFog || pose < 0 || pose >= FogProfiles.Count)
            return null;

        if (FogProfiles[pose] is null)
            Log.Warning($"Warning: Fog Profile Not Assigned: {Name}");
        return FogProfiles[pose];
    }

    private void TweenGrayOut(float end) => Tween.To(FaceFog, static fog => fog.GrayOut, static (fog, value) => fog.GrayOut = value, end, 0.5f);
}
