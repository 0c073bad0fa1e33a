namespace Quindle.Engine;

public enum Impact { Medium, Heavy }

/// <summary>What shakes in the player's hands. On its own it has nothing to shake; a host with motors overrides it.</summary>
public class Haptics
{
    public virtual void Pulse(Impact impact) { }
}
