namespace Lillyhop.Game.Services;

/// <summary>A barrel flies apart into staves and hoops.</summary>
public sealed class BarrelFragment() : PlainBurst(
    Emitters.Smoke(7, 1, 1.1f, 0.55f).Tinted(Color.Hex(0xffe9c2)),
    Emitters.Fireball(2.1f, 0.22f),
    Emitters.Debris(2, 1.1f, 1.1f, Emitters.Art("Hoop")).Aimed((55, 125), (7, 11)),
    Emitters.Debris(8, (0.8f, 1.2f), 1, Emitters.Art("Plank1"), Emitters.Art("Plank2")));
