namespace Lillyhop.Game.Services;

/// <summary>The golden flourish of a new booster, a pearl or a dug-out block.</summary>
public sealed class ThreeMatchBlockSpecialErase : BoardEffect
{
    private readonly EmitterSet _burst = new(
        Emitters.Rays(4.6f).Tinted(Emitters.Gold),
        Emitters.Flash(3),
        Emitters.Ring(3.2f, 0.4f).Tinted(Emitters.Gold),
        Emitters.Stars(8, 2, 0.5f),
        Emitters.Twinkles(6, 1.6f));

    public ThreeMatchBlockSpecialErase() => Add(_burst);

    public void InitEffect() => _burst.Play();
}
