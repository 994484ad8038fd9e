namespace Lillyhop.Tools.Kills;

/// <summary>What the save files lacked at a moment of play, with what was on the screen.</summary>
internal sealed record Unsaved(string Doing, string[] Faults);
