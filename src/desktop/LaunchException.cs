namespace Tesvinor.Desktop;

/// <summary>The game cannot start or go on. The message is all that the player is shown.</summary>
internal sealed class LaunchException(string message) : Exception(message);
