/*
 * Puts gold rays, a soft glow and a glitter trail round the inherited frame, all built once in the
 * constructor, where a looping clip turns the rays and dims the frame. InitEffect hangs the whole
 * on a block and starts the glitter.
 */
namespace Lillyhop.Game.Services;

/// <summary>The pulsing glow of a booster that would combine with its neighbour.</summary>
public sealed class BombOutline : BlockOutline
{
    private readonly EmitterSet _glitter = new(Emitters.Twinkles(0, 0.4f, 0.7f).Trailing(4, scatter: 2.2f)) { Scale = 0.55f };

    public BombOutline()
    {
        var rays = new SpriteNode(Emitters.Art("Rays")).Glowing().Tinted(Emitters.Gold).Scaled(0.95f);
        var glow = new SpriteNode(Emitters.Art("Glow")).Tinted(Emitters.Gold).Scaled(2.3f);
        // The base constructor has already made Frame, so it can be set behind here with the rest.
        glow.Order = rays.Order = Frame.Order = -1;
        var pulse = new Clip(2.4f, loops: true)
            .Track(angle => rays.Angle = angle, new Curve((0, 0), (1, -120)))
            .Track(alpha => Frame.Alpha = alpha, (0, 1), (0.25f, 0.6f), (0.5f, 1), (0.75f, 0.6f), (1, 1));
        Frame.Color = Emitters.Gold;
        this.With(glow, rays, _glitter, new ClipPlayer(pulse));
    }

    public override void InitEffect(Node block)
    {
        base.InitEffect(block);
        // Only the owner knows when it will call DestroySelf, so the glitter gets no end time.
        _glitter.Play(float.PositiveInfinity);
    }
}
