namespace Kelvo.Desktop;

/// <summary>A reason why the game can't start, in one line for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
