namespace Lillyhop.Tools.Shots;

/// <summary>A script that brings the game into some state and photographs it.</summary>
internal sealed record Shot(string Name, Action<ShotCamera> Script);
