namespace Quindle.Game;

public sealed class UIMenuButton : Component
{
    /// <summary>The level time at which the button last closed the menu.</summary>
    public static float LastMenuButtonClickedTime { get => App.Shared<LastClick>().Time; private set => App.Shared<LastClick>().Time = value; }

    private sealed class LastClick
    {
        public float Time { get; set; }
    }
}
