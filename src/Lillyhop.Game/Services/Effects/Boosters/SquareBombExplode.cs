namespace Lillyhop.Game.Services;

/// <summary>A bomb swells for an instant and goes off over its neighbours.</summary>
public sealed class SquareBombExplode : BoardEffect
{
    private const float Fuse = 0.05f;

    private readonly SpriteNode _bomb = CellPicture();
    private readonly EmitterSet _blast = new(
        Emitters.Smoke(14, 2.4f, 2.1f, 0.44f).Colored(new Gradient(Color.Hex(0xffd9a8), Color.White)).After(Fuse),
        Emitters.Ring(7, 0.4f).After(Fuse),
        Emitters.Fireball(6.2f, 0.4f).After(Fuse),
        Emitters.Flash(7, 0.18f).Tinted(Emitters.Gold).After(Fuse),
        Emitters.Sparks(22, 3.8f).After(Fuse));

    public SquareBombExplode() => this.With(_bomb, _blast);

    /// <param name="size">How many blocks wide the bomb swells.</param>
    public void InitEffect(float size)
    {
        (_bomb.Sprite, _bomb.IsShown, _bomb.Scale) = (BlockSprite(ThreeMatchBlockType.SquareBomb), true, 1);
        ThreeMatchTweening.SquareBombScaleUp(_bomb, size).OnComplete(() => _bomb.IsShown = false);
        _blast.Play();
        CameraManager.Instance.ShakeCamera(0.5f);
    }
}
