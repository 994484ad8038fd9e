using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>The swirl of a colour bomb and its partner, which lasts while they turn blocks into boosters.</summary>
public sealed class CombineEffect() : BoosterSwirl(ColorBombCombineEffectRotateInterval, linger: 0.5f);
