namespace Quindle.Backstage;

/// <summary>Plays at random, through device events alone, and waits for nothing. It leans towards what is on offer, to get deep into the rules.</summary>
public sealed partial class Monkey(Session session, Random random)
{
    private static readonly (int Width, int Height)[] OddSizes =
        [(1, 1), (1, 900), (900, 1), (64, 48), (800, 800), (600, 1300), (5120, 400), (3840, 2160)];

    private InputKind device = session.Options.Input;
    private Hands hands = Hands.For(session);

    /// <summary>Raised with the name of each whim, before it is acted on.</summary>
    public event Action<string>? Acting;

    private (int Weight, Action Act)[] Whims => field ??=
    [
        (60, ClickSomethingOffered), (30, TurnToAJoin), (10, TurnToAFace), (16, ZoomOut), (14, Idle), (8, Fling), (8, ClickAnywhere),
        (6, UseHintMode), (6, Mash), (6, SwitchDevice), (3, VisitTheMenu), (2, Resize), (2, Stall), (1, SometimesPullThePlug),
        (3, TryTheDevelopersTools),
    ];

    public void Play(float seconds)
    {
        session.Wait(0.2f);
        for (double end = session.Elapsed + seconds; session.Elapsed < end;)
        {
            Action whim = Choose();
            Acting?.Invoke(whim.Method.Name);
            whim();
            session.Frame();
        }
        LetGoOfEverything();
    }

    private Action Choose()
    {
        if (session.Runtime.QuitRequested)
            return Restart;
        if (Hub.MENU_IS_ACTIVE || Hub.IS_IN_TITLE)
            return UseTheInterface;

        int lot = random.Next(Whims.Sum(whim => whim.Weight));
        return Whims.First(whim => (lot -= whim.Weight) < 0).Act;
    }

    private void Idle() => Pause(longest: 12);

    private void Stall() => session.Runtime.Step(random.Range(0.05f, 3));

    private void SwitchDevice()
    {
        if (device != InputKind.Touch)
            device = Chance(0.3f) ? InputKind.Gamepad : InputKind.Mouse;
        hands = Hands.For(session, device);
    }

    // Little can be hit in an odd window, so it lasts for a few whims only.
    private void Resize()
    {
        (int width, int height) = Any(OddSizes);
        App.Screen.SetMode(width, height, fullScreen: false);
        for (int whims = random.Next(5); whims > 0; whims--)
            Any<Action>([Fling, ClickAnywhere, ClickSomethingOffered, UseHintMode, Mash, VisitTheMenu])();
        session.Frame();
        App.Screen.SetMode(1280, 720, fullScreen: false);
    }

    private void SometimesPullThePlug()
    {
        if (Chance(session.HasSaved ? 1 : 0.1f))
            Restart();
    }

    private void Restart()
    {
        session.Restart();
        session.Wait(0.2f);
    }

    /// <summary>As likely to last a few frames as a few seconds.</summary>
    private void Pause(float longest) => session.Wait(longest * MathF.Pow(random.NextSingle(), 3));

    private bool Chance(float share) => random.NextSingle() < share;

    private T Any<T>(IReadOnlyList<T> things) => things[random.Next(things.Count)];

    private Vector2 AnyTilt() => new(random.Range(-1, 1), random.Range(-1, 1));

    private Vector2 AnyPoint() => App.Screen.Size / 2 * (Vector2.One + AnyTilt() * (Chance(0.7f) ? 0.5f : 1.1f));
}
