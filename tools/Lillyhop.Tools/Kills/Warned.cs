namespace Lillyhop.Tools.Kills;

/// <summary>A warning that the game gave as it started, such as that of a save file that could not be read.</summary>
internal sealed record Warned(string Text);
