using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Services;

/// <summary>A block pops and its pieces tumble down.</summary>
public sealed class ThreeMatchBlockNormalErase : BoardEffect
{
    private const float PopTime = 0.13f;

    // By colour number from None on: a dictionary keyed by our own type would compile its code in the middle of the first blast.
    private static readonly Gradient?[] ShardColors =
    [
        null,
        new(Theme.Red, Color.Hex(0xff7a7a)),
        new(Theme.Blue, Color.Hex(0x6fdcff)),
        new(Theme.Green, Color.Hex(0xa5ee5c)),
        new(Theme.Yellow, Color.Hex(0xffee7a)),
        new(Theme.Purple, Color.Hex(0xdc9bff)),
        new(Theme.Orange, Color.Hex(0xffbf70)),
    ];

    private readonly SpriteNode _block = CellPicture();
    private readonly ParticleEmitter _flash = Emitters.Flash(2.4f);
    private readonly ParticleEmitter _shards = Emitters.Shards(6);
    private readonly EmitterSet _burst;

    /// <summary>Takes the shrunk block away, so that the frames left to the burst need not sort and paint it.</summary>
    private readonly Action _popped;

    public ThreeMatchBlockNormalErase()
    {
        _popped = () => _block.Sprite = null;
        // Dozens pop at once in a blast: they stay behind it, and like parts sort together so that they are drawn in one go.
        var (ring, twinkles) = (Emitters.Ring(1.9f, 0.22f), Emitters.Twinkles(2, 0.9f, 0.4f));
        (_block.Order, _flash.Order, ring.Order, _shards.Order, twinkles.Order) = (-9, -8, -7, -6, -5);
        this.With(_block, _burst = new EmitterSet(_flash, ring, _shards, twinkles));
    }

    public void InitEffect(ThreeMatchBlockColor color)
    {
        var shards = (uint)color < ShardColors.Length ? ShardColors[(int)color] : null;
        Burst(shards ?? Gradient.White, GetColorByBlockColor(color));
        if (shards is not null)
        {
            (_block.Sprite, _block.LocalScale) = (BlockSprite(ThreeMatchBlockType.Normal, color), new Vector3(1.15f, 0.95f, 1));
            _block.ScaleTo(0, PopTime, Ease.InBack).OnComplete(_popped);
        }
    }

    public void InitEffect(Color color) => Burst(new Gradient(color), color);

    private void Burst(Gradient shards, Color flash)
    {
        (_shards.StartColor, _flash.Color, _block.Sprite) = (shards, Color.Lerp(flash, Color.White, 0.35f), null);
        _burst.Play();
    }
}
