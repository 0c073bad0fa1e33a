namespace Quindle.Game;

/// <summary>
/// The front room's television. Its screen, "SPC_TelevisionScreen_B6", carries the film's <see cref="VideoPlayer"/> and a material whose
/// "_TurnOff" is 1 while the set is dark; switching on starts the film again from its beginning, switching off leaves it where it was.
/// Its channel is heard only while the set is on and the view is close on it.
/// </summary>
public sealed partial class SceneB6Extra
{
    public const string Channel = "event:/SceneB6/TelevisionChannel";

    public const int AtTheTelevision = 4;

    private const string TurnOff = "_TurnOff";

    private static Node Screen => Special("SPC_TelevisionScreen_B6");

    public void TurnOnTelevisionVFX()
    {
        televisionIsOn = true;
        Screen.Material.SetFloat("_ChannelTransitionSlider", 0);
        foreach (VideoPlayer film in Screen.Components.OfType<VideoPlayer>())
        {
            film.Stop();
            film.Play();
        }
        Fade(0);
    }

    public void TurnOffTelevisionVFX()
    {
        televisionIsOn = false;
        Fade(1);
    }

    public void ValidateTelevisionByTelevisionIsOn()
    {
        if (televisionIsOn)
            TurnOnTelevisionVFX();
        else
            TurnOffTelevisionVFX();
    }

    public void ValidateSoundByCurrentMoveState()
    {
        if (Owner.IsAt(AtTheTelevision) && televisionIsOn)
            Zone(Faces.B).PlayZoneBgs(Channel);
    }

    private static void Fade(float dark)
    {
        Tween.KillAll(Screen.Material);
        Screen.Material.TweenFloat(TurnOff, dark, .4f).Delay(.2f);
    }
}

/// <summary>The set's switch, close on the set: on from "IDLE", off from "AfterOn_IDLE", and nothing while it turns.</summary>
public sealed class SceneB6InteractionTelevisionSwitch() : InteractionBase("INT_TelevisionSwitch")
{
    private static Animator Set => Group("ANM_TelevisionGroup_B6");

    protected override bool IsOffered => Pose == SceneB6Extra.AtTheTelevision;

    public override void DoEvent()
    {
        SceneB6Extra house = Script<SceneB6Extra>();
        if (phase == 0 && Set.IsIn("IDLE"))
        {
            Trigger("On", "ANM_TelevisionGroup_B6");
            house.TurnOnTelevisionVFX();
            Sound("event:/SceneB6/TelevisionOn");
            Zone(Faces.B).PlayZoneBgs(SceneB6Extra.Channel);
            phase = 1;
        }
        else if (phase == 1 && Set.IsIn("AfterOn_IDLE"))
        {
            Trigger("Off", "ANM_TelevisionGroup_B6");
            house.TurnOffTelevisionVFX();
            Sound("event:/SceneB6/TelevisionOff");
            Zone(Faces.B).StopZoneBgs(SceneB6Extra.Channel);
            phase = 0;
        }
    }
}

/// <summary>On the way to the television and back, its channel is heard only while the set is on and near.</summary>
public sealed class ANM_B6Locator34 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (Script<SceneB6Extra>().televisionIsOn)
            Zone(Faces.B).PlayZoneBgs(SceneB6Extra.Channel);
    }
}

public sealed class ANM_B6Locator43 : StateBehaviour
{
    public override void OnStateEnter() => Zone(Faces.B).StopZoneBgs(SceneB6Extra.Channel);
}
