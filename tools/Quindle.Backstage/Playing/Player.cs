namespace Quindle.Backstage;

/// <summary>
/// Plays as a person does: looks at the screen, waits for the game, and acts through <see cref="Hands"/> alone.
/// Every action checks that the game answered it, and throws a <see cref="PlayException"/> if not.
/// </summary>
public sealed partial class Player(Session session)
{
    private const float ReactionTime = 0.3f, ReactionTimeOnFilm = 1.2f;

    private Hands hands = Hands.For(session);

    /// <summary>Raised with a few words on each action, when the game is ready for it and before a hand moves.</summary>
    public event Action<string>? Acting;

    /// <summary>Raised before the player turns to a join, with the world as it is when the join is offered.</summary>
    public event Action<MarkPositionBase>? JoinOffered;

    /// <summary>Raised in the frame in which the camera begins to snap onto a join.</summary>
    public event Action<MarkPositionBase>? JoinReached;

    /// <summary>Raised before a handle, hotspot, photo or window is clicked, from the angle at which it is.</summary>
    public event Action<Target>? Clicking;

    /// <summary>
    /// For a quick way to the finals: the first start marks every photo found but the last, which it grants, so that the room overgrows
    /// in the first lap, and marks the finals of these faces made.
    /// </summary>
    public bool HoldsEveryPhoto { get; init; }

    /// <summary>The letters of the faces whose finals <see cref="HoldsEveryPhoto"/> marks made.</summary>
    public string FinalsHeld { get; init; } = "";

    /// <summary>Passes the room's finals by, so that lap after lap can be played without the true ending.</summary>
    public bool LeavesTheFinals { get; set; }

    /// <summary>The true ending has played, and the game it went back to has been started.</summary>
    public bool SawTheEnd { get; set; }

    /// <summary>For films of the solutions, which must not give the photos away.</summary>
    public bool PassesPhotosBy { get; init; }

    /// <summary>For the films of the solutions: a beat before each move and a gentler turn, so that a viewer can follow.</summary>
    public bool TakesItsTime { get; init; }

    /// <summary>
    /// For a newcomer's pace: each drag takes this many seconds and lands wide of where it aimed, past it or short of it, so that a turn
    /// takes a few drags before the camera takes hold.
    /// </summary>
    public float? SecondsADrag { get; init; }

    /// <summary>For a newcomer who, before its drags towards a join, looks about where it is for this many seconds.</summary>
    public float SecondsLookingAbout { get; init; }

    // Set while a few moves are made at a pace of their own, whoever plays.
    private bool? pace;

    private bool IsTakingItsTime => pace ?? TakesItsTime;

    /// <summary>Makes every wrong move that the route knows of, and recovers from it.</summary>
    public bool TakesDetours { get; init; }

    /// <summary>Fills the missile's tank before freeing it from its bridge.</summary>
    public bool FuelsFirst { get; init; }

    /// <summary>Switches the bar's television on before the cellar's bottle fills the glass.</summary>
    public bool SwitchesOnFirst { get; init; }

    public Session Session => session;

    /// <summary>The scenes that were on a face whenever the player was about to act.</summary>
    public HashSet<string> ScenesMet { get; } = [];

    private static ZoneGroupManager World => Services.ZoneGroupManager;

    /// <summary>Waits for the title, presses start and waits for the cube.</summary>
    public void Start()
    {
        session.WaitUntil(() => Services.AreReady && Hub.LOAD_COMPLETE && !Hub.IS_LOADING, "the title");
        session.Wait(1);
        Acting?.Invoke("press start");
        hands.PressButton(Slot(ObjName.StartButton).Position.AsVector2());
        session.WaitUntil(() => !Hub.IS_IN_TITLE, "the start button to answer", patience: 1);
        session.WaitUntil(Hub.CanInteractWithCube, "the game to begin");
    }

    public void Wait(float seconds) => session.Wait(seconds);

    /// <summary>Makes the moves at full speed, for a race against the game's clock that a gentle pace would lose.</summary>
    public void Hurry(Action moves) => AtPace(false, moves);

    /// <summary>Makes the moves at the films' gentle pace, for a race that an unhurried newcomer must win.</summary>
    public void TakeItGently(Action moves) => AtPace(true, moves);

    private void AtPace(bool gently, Action moves)
    {
        pace = gently;
        try
        {
            moves();
        }
        finally
        {
            pace = null;
        }
    }

    /// <summary>Watches until an animator group, such as "ANM_Pedal_E1", is in one of the states.</summary>
    public void WaitUntil(string group, params string[] states)
    {
        Animator animator = Group(group);
        session.WaitUntil(() => animator.IsIn(states), $"{group} to be in {string.Join(" or ", states)}");
    }

    /// <summary>Straight after <see cref="Hold"/>: fails unless the group is still in one of the states a second after the snap began.</summary>
    public void ExpectTimeToSpare(string group, params string[] states)
    {
        session.Wait(1 - SnapTime);
        if (!Group(group).IsIn(states))
            throw new PlayException($"less than a second to spare: {group} is in {Group(group).State?.Name} already");
    }

    public void HoldHint(float seconds = 2)
    {
        Prepare("hold hint mode");
        hands.HoldHint(true);
        session.WaitUntil(() => ShaderGlobals.GetFloat("_HintModeSlider") > 0.9f, "hint mode", patience: 1);
        session.Wait(seconds);
        hands.HoldHint(false);
        session.WaitUntil(() => ShaderGlobals.GetFloat("_HintModeSlider") == 0, "hint mode to end", patience: 1);
    }

    /// <summary>Waits until the game takes input again. If it has saved and the session asks for it, goes on from that save.</summary>
    public void Rest() => AwaitCalm("the game to take input", () => true);

    private static char Letter(int face) => "EABCD"[face];

    private void Prepare(string action, Func<bool>? isOffered = null)
    {
        AwaitCalm($"the chance to {action}", isOffered ?? (() => true));
        ScenesMet.UnionWith(Cube.AllFaces.Select(SceneOn).OfType<SceneBase>().Select(scene => scene.Code));
        Acting?.Invoke(action);
    }

    private void AwaitCalm(string what, Func<bool> isOffered)
    {
        double calmSince = session.Elapsed;
        View last = Views.Now;
        session.WaitUntil(() => session.Elapsed - calmSince >= (IsTakingItsTime ? ReactionTimeOnFilm : ReactionTime), what, meanwhile: () =>
        {
            if (session.Options.Reload && session.HasSaved)
                Reload();
            if (Hub.PHOTO_IS_SHOWING || Hub.MEDAL_IS_SHOWING)
                LookAndDismiss();
            if (!Hub.CanInteractWithCube() || !isOffered() || last.TurnTo(Views.Now).Length() > session.FrameTime)
                calmSince = session.Elapsed + session.FrameTime;
            last = Views.Now;
        });
    }

    private void Reload()
    {
        session.Restart();
        hands = Hands.For(session);
        Start();
    }

    private void LookAndDismiss()
    {
        session.Wait(2.5f);
        if (Hub.PHOTO_IS_SHOWING || Hub.MEDAL_IS_SHOWING)
            hands.Click();
    }
}
