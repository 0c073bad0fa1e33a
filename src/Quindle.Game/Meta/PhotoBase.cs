/*
 * Gives photo components two hooks that do nothing until overridden.
 */
namespace Quindle.Game;

public class PhotoBase : Component
{
    public virtual void DoEvent() { }

    public virtual void RenewState() { }
}
