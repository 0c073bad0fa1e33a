namespace Quindle.Engine;

/// <summary>Actions that are switched on and off together. Those that share a control are performed in the order of their making.</summary>
public class ActionMap
{
    private readonly List<InputAction> actions = [];

    public bool Enabled
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            foreach (InputAction action in actions)
            {
                action.SetEnabled(value);
                if (value)
                    App.Input.Settled += action.WatchHeldControls;
                else
                    App.Input.Settled -= action.WatchHeldControls;
            }
        }
    }

    public InputAction Add(ActionKind kind, Processor? processor = null)
    {
        actions.Add(new(kind, processor));
        return actions[^1];
    }
}
