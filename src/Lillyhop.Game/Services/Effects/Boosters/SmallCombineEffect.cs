using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>The short swirl of a bomb and a rocket.</summary>
public sealed class SmallCombineEffect() : BoosterSwirl(RowSquareCombineEffectRotateInterval, linger: 0);
