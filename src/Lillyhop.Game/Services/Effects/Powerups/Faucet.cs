/*
 * Lowers a tap over a column, pours water down to the river and lifts the tap away, timed in
 * sixths of the live time. OnEffectSpawned resets the tap and stream and builds the sequence,
 * which calls Pour; Pour's own tween then draws the falling water through Show. The two run side
 * by side, so the sequence's wait of four beats must match the length of Pour's tween.
 */
namespace Lillyhop.Game.Services;

/// <summary>A tap comes down over a column and rinses it into the river.</summary>
public sealed class Faucet : BoardEffect
{
    private const float RiverLevel = -5.2f;
    private const float RaisedY = 2.8f;
    private const float PouringY = 1.4f;
    private const float SpoutY = 0.5f;

    private readonly SpriteNode _tap =
        new(Emitters.Art("Faucet")) { Size = new Vector2(3.2f, 2.125f), Pivot = new Vector2(67f / 256, 0.5f) };
    private readonly SpriteNode _stream = new(Emitters.Art("Stream")) { Pivot = Anchors.Top };
    private readonly ParticleEmitter _ripples =
        Emitters.Sparks(0, 2).Trailing(45, scatter: 0.5f).Aimed(270, (15, 20)).Colored(Gradient.White);
    private readonly EmitterSet _spout;
    private readonly EmitterSet _foam = new(
        Emitters.Drops(0, 2).Trailing(70).Aimed((0, 180)),
        Emitters.Smoke(0, 0.6f, 1.1f, 0.35f).Trailing(50).Colored(new Gradient(Emitters.Frost, Color.White)));

    public Faucet()
    {
        Layer = Layers.Hud + 1;
        (_ripples.Drag, _ripples.Lifetime) = (0, (0.3f, 0.6f));
        _spout = new EmitterSet(_ripples, Emitters.Drops(0, 1.1f).Trailing(20).Aimed((200, 340))).At(0, SpoutY);
        this.With(_stream, _spout, _foam, _tap);
    }

    public override void OnEffectSpawned(Vector3 spawnWorldPosition, float liveTime, Action? onEffectDestroy)
    {
        Sound(AudioId.threematch_powerup_col_bomb);
        Place(spawnWorldPosition);
        _tap.At(0, RaisedY).Alpha = 0;
        _stream.Size = Vector2.Zero;
        // With a live time of 6 s the tap is down at 1 s, the water ends at 5 s and the tap is
        // gone at 6 s. onEffectDestroy runs at 1 s, as the pouring starts, not at the end.
        var beat = liveTime / 6;
        Tween.Together(_tap.MoveLocalYTo(PouringY, beat), _tap.FadeTo(1, beat))
            .AppendCallback(() => Pour(3 * beat))
            .AppendCallback(onEffectDestroy)
            .AppendInterval(4 * beat)
            .Append(_tap.MoveLocalYTo(RaisedY, beat, Ease.OutCubic))
            .Join(_tap.FadeTo(0, beat))
            .OnComplete(ReturnToPool);
    }

    // The water's head falls first; when the tap shuts, its tail follows.
    private void Pour(float seconds)
    {
        // RiverLevel is a world height, so the drop is divided by Scale to get the effect's own
        // units: from Position.Y 0.8 at scale 2 it is 6 / 2 + 0.5 = 3.5.
        var depth = (Position.Y - RiverLevel) / Scale + SpoutY;
        var fall = seconds / 3;
        _spout.Play(seconds - fall / 2);
        _foam.Play(seconds + fall);
        _tap.PunchScale(new Vector3(0.08f, -0.08f, 0), seconds, vibrato: 8);
        Tween.Value(0, seconds + fall, seconds + fall, Show, Ease.Linear).OwnedBy(this);
        Show(0);

        void Show(float time)
        {
            var (head, tail) = (depth * Geometry.Clamp01(time / fall), depth * Ease.InQuad.At((time - seconds) / fall));
            // The sprite hangs from its top, so it is placed at the tail and reaches down to the
            // head. Its width wavers around 0.8 and has halved when the tail reaches the river.
            _stream.At(0, SpoutY - tail).Size = new Vector2((0.8f + 0.06f * MathF.Sin(time * 40)) * (1 - tail / depth / 2), head - tail);
            _foam.At(0, SpoutY - head);
        }
    }
}
