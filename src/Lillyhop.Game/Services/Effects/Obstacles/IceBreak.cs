namespace Lillyhop.Game.Services;

/// <summary>Ice shatters in a breath of frost.</summary>
public sealed class IceBreak() : LingeringBurst(
    AudioId.threematch_ice_break,
    Emitters.Smoke(5, 0.8f, 0.9f).Tinted(Emitters.Frost),
    Emitters.Flash(2.8f).Tinted(Emitters.Frost),
    Emitters.Debris(9, (0.45f, 0.9f), 0.9f, Emitters.Art("Crystal1"), Emitters.Art("Crystal2")),
    Emitters.Twinkles(6, 1.3f, 0.6f));
