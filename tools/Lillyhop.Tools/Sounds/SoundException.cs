namespace Lillyhop.Tools.Sounds;

/// <summary>A fault in a recipe or in a program that renders it, worded for the person who runs the tool.</summary>
internal sealed class SoundException(string message) : Exception(message);
