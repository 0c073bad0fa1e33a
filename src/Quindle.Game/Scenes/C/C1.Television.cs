/*
 * Keeps the place, picture, sound and way out of the television in step with currentZoneIndex. A
 * button press sets the index, then ShowCurrentZone moves the places and ShowScreenVFX blends the
 * picture over. On loading, the two Validate methods bring places and screen into line at once,
 * without a blend. The rides at the end start and stop the channel's sound as the view comes and
 * goes.
 */
namespace Quindle.Game;

// Zooming out of the television leads into the place that its channel shows.
public sealed partial class SceneC1Extra
{
    private const int Channels = 3, HiddenChannel = 0, CloseUp = 6;
    private const int Left = 1, Right = 0;
    private const string Blend = "_ChannelTransitionSlider";

    /// <summary>The channel, and with it which of the three places is there.</summary>
    public int currentZoneIndex = 1;

    /// <summary>The presses that tune in the hidden channel.</summary>
    public int[] specialChannelTriggerArray = [Left, Right, Right, Left, Left, Left, Right, Right, Right, Right];

    /// <summary>
    /// The latest presses, oldest first, never more than the secret sequence has.
    /// </summary>
    private readonly List<int> channelInputList = [];
    private VideoPlayer? targetVideoPlayer;

    private static Node Screen => Special("SPC_TelevisionScreen_C1");

    /// <summary>
    /// Found once, then kept. The order matters: index 0 is the hidden channel, 1 to 3 the others.
    /// </summary>
    private VideoPlayer[] Videos => field ??= [.. Screen.Components.OfType<VideoPlayer>()];

    public static string TelevisionSound(int channel) => $"event:/SceneC1/TelevisionChannel{channel}";

    public void ChangeChannelLeft()
    {
        Log.Info("Change Channel Left");
        Log.Info($"ZoneIndexNow: {currentZoneIndex % Channels + 1}");
        // Wraps upwards: 1 gives 2, and 3 gives 3 % 3 + 1 = 1.
        Press(Left, currentZoneIndex % Channels + 1);
    }

    public void ChangeChannelRight() => Press(Right, currentZoneIndex == 1 ? Channels : currentZoneIndex - 1);

    private void Press(int button, int channel)
    {
        Group("ANM_TelevisionInFactoryGroup_C1").Play(button == Left ? "Left" : "Right");
        channelInputList.Add(button);
        if (channelInputList.Count > specialChannelTriggerArray.Length)
            channelInputList.RemoveAt(0);
        currentZoneIndex = channel;
        ShowCurrentZone();

        // The hidden channel changes only the picture. From channel 1 the ten presses end on
        // channel 2, so its place and sound stay while the screen shows video 0.
        bool isSpecial = channelInputList.SequenceEqual(specialChannelTriggerArray);
        if (isSpecial)
            Log.Info("Special!");
        ShowScreenVFX(isSpecial);
    }

    private void ShowCurrentZone()
    {
        ValidateCurrentZoneByCurrentZoneIndex();
        Window(Faces.C).ClearZoomListAndAddNewMove(currentZoneIndex switch { 1 => 5, 2 => 3, _ => 8 });
        Zone(Faces.C).PlayZoneBgs(TelevisionSound(currentZoneIndex));
    }

    // The new picture goes into the slot that is out of sight, and is blended in.
    private void ShowScreenVFX(bool isSpecial)
    {
        // Below a half "_MainTex" is in view, so the new picture goes to "_SubTex" and the slider
        // to 1; the next press goes the other way.
        bool showsMain = Screen.Material.GetFloat(Blend) < 0.5f;
        TuneTo(isSpecial ? HiddenChannel : currentZoneIndex, showsMain ? "_SubTex" : "_MainTex");
        Screen.Material.TweenFloat(Blend, showsMain ? 1 : 0, 0.2f).Delay(0.2f);
    }

    private void TuneTo(int video, string slot)
    {
        // Only pauses the old video; OnLateUpdate plays the new one once it is prepared.
        targetVideoPlayer?.Pause();
        targetVideoPlayer = Videos[video];
        Screen.Material.SetTexture(slot, targetVideoPlayer.Texture);
    }

    private void ValidateCurrentZoneByCurrentZoneIndex()
    {
        // Places out of use stay active but 9999 up, so their objects can still be reached.
        for (int channel = 1; channel <= Channels; channel++)
            Special($"SPC_ZoneGroup{channel}_C1").LocalPosition = new(0, channel == currentZoneIndex ? 0 : 9999, 0);
        Zone(Faces.C).ChangeSceneBgm(currentZoneIndex == 1 ? "SceneC1" : $"SceneC1_{currentZoneIndex}", needFadeOut: true);
    }

    // A player hands out its texture before it is prepared, so there is nothing to wait for.
    private void ValidateTelevisionScreenByCurrentZoneIndex()
    {
        if (Videos.Length != Channels + 1)
            throw new ContentException("ERROR: There are no 4 video players in C1, please double check it!");

        Array.ForEach(Videos, static video => video.Prepare());
        TuneTo(currentZoneIndex, "_MainTex");
        // Matches the "_MainTex" just filled, so the next press blends towards "_SubTex".
        Screen.Material.SetFloat(Blend, 0);
    }
}

/// <summary>On a ride to or from the television, which is heard only from close by.</summary>
public abstract class TelevisionRide(int channel, bool leadsThere) : StateBehaviour
{
    public sealed override void OnStateEnter()
    {
        if (leadsThere)
            Zone(Faces.C).PlayZoneBgs(SceneC1Extra.TelevisionSound(channel));
        else
            Zone(Faces.C).StopZoneBgs(SceneC1Extra.TelevisionSound(channel));
    }
}

/// <summary>
/// Poses 5, 3 and 8 belong to channels 1, 2 and 3, as in ShowCurrentZone; a change there has to be
/// made here too.
/// </summary>
public sealed class ANM_C1Locator56() : TelevisionRide(channel: 1, leadsThere: true);

public sealed class ANM_C1Locator65() : TelevisionRide(channel: 1, leadsThere: false);

public sealed class ANM_C1Locator36() : TelevisionRide(channel: 2, leadsThere: true);

public sealed class ANM_C1Locator63() : TelevisionRide(channel: 2, leadsThere: false);

public sealed class ANM_C1Locator86() : TelevisionRide(channel: 3, leadsThere: true);

public sealed class ANM_C1Locator68() : TelevisionRide(channel: 3, leadsThere: false);
