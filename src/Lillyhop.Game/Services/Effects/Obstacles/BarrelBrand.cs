namespace Lillyhop.Game.Services;

/// <summary>A barrel's badge and hoop spring off.</summary>
public sealed class BarrelBrand() : PlainBurst(
    Emitters.Sparks(8, 1.4f),
    Emitters.Debris(1, 1.2f, 1, Emitters.Art("Hoop")).Aimed((60, 120)),
    Emitters.Debris(1, 0.6f, 1, Emitters.Art("Brand")).Aimed((60, 120)));
