namespace Quindle.Desktop;

/// <summary>The program cannot start here. The message is one sentence for the player.</summary>
public sealed class StartException(string message) : Exception(message);
