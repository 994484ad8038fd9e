namespace Lillyhop.Game.Match3;

/// <summary>A level file cannot be read or breaks a rule; the message names the file and the fault.</summary>
public sealed class LevelFileException(string file, string fault) : Exception($"{file}: {fault}");
