namespace Lillyhop.Game.Services;

/// <summary>The pulsing glow of a booster that would combine with its neighbour.</summary>
public sealed class BombOutline : BlockOutline
{
    private readonly EmitterSet _glitter = new(Emitters.Twinkles(0, 0.4f, 0.7f).Trailing(5, scatter: 1.1f)) { Layer = Layers.Effects };

    public BombOutline()
    {
        var rays = new SpriteNode(Emitters.Art("Rays")).Glowing().Tinted(Emitters.Gold).Scaled(1.2f);
        var pulse = new Clip(2.4f, loops: true)
            .Track(angle => rays.Angle = angle, new Curve((0, 0), (1, -120)))
            .Track(alpha => Frame.Alpha = alpha, (0, 1), (0.25f, 0.45f), (0.5f, 1), (0.75f, 0.45f), (1, 1));
        Frame.Color = Emitters.Gold;
        this.With(rays, _glitter, new ClipPlayer(pulse));
    }

    public override void InitEffect(Node block)
    {
        base.InitEffect(block);
        _glitter.Play(float.PositiveInfinity);
    }
}
