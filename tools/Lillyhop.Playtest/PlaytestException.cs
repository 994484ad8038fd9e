namespace Lillyhop.Playtest;

/// <summary>The game logged an error, or did not do what a script waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
