namespace Lillyhop.Game.Services;

/// <summary>A fountain of gems.</summary>
public sealed class GemParticle() : TreasureFountain("Sprites/MainMenu/Gem");
