/*
 * Writes the host's version into its node's label at start.
 */
namespace Quindle.Game;

public sealed class VersionText : Component
{
    protected override void OnStart() => Node.Get<Text>().Value = $"Quindle V{App.Host.Version}  ";
}
