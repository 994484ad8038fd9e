using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>A block pops and its pieces tumble down.</summary>
public sealed class ThreeMatchBlockNormalErase : BoardEffect
{
    private static readonly Dictionary<ThreeMatchBlockColor, Gradient> ShardColors = new()
    {
        [ThreeMatchBlockColor.Red] = new(Theme.Red, Color.Hex(0xff7a7a)),
        [ThreeMatchBlockColor.Blue] = new(Theme.Blue, Color.Hex(0x6fdcff)),
        [ThreeMatchBlockColor.Green] = new(Theme.Green, Color.Hex(0xa5ee5c)),
        [ThreeMatchBlockColor.Yellow] = new(Theme.Yellow, Color.Hex(0xffee7a)),
        [ThreeMatchBlockColor.Purple] = new(Theme.Purple, Color.Hex(0xdc9bff)),
        [ThreeMatchBlockColor.Orange] = new(Theme.Orange, Color.Hex(0xffbf70)),
    };

    private readonly ParticleEmitter _flash = Emitters.Flash(2.4f);
    private readonly ParticleEmitter _shards = Emitters.Shards(7);
    private readonly EmitterSet _burst;

    public ThreeMatchBlockNormalErase() =>
        _burst = Add(new EmitterSet(_flash, Emitters.Ring(1.6f, 0.22f), _shards, Emitters.Twinkles(2, 0.9f, 0.4f)));

    public void InitEffect(ThreeMatchBlockColor color) => Burst(ShardColors.GetValueOrDefault(color, Gradient.White), GetColorByBlockColor(color));

    public void InitEffect(Color color) => Burst(new Gradient(color), color);

    private void Burst(Gradient shards, Color flash)
    {
        (_shards.StartColor, _flash.Color) = (shards, Color.Lerp(flash, Color.White, 0.35f));
        _burst.Play();
    }
}
