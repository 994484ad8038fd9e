namespace Lillyhop.Game.Services;

/// <summary>A fountain of shells.</summary>
public sealed class ShellParticle() : TreasureFountain("Sprites/MainMenu/ShellParticleIcon");
