namespace Lillyhop.Desktop.Startup;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
