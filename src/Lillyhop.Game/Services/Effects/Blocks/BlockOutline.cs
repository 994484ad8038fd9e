namespace Lillyhop.Game.Services;

/// <summary>A bright frame that travels with a block until its owner takes it off.</summary>
public class BlockOutline : GameVisualEffect
{
    public BlockOutline() => Frame = Add(new SpriteNode(Emitters.Art("Outline")).Scaled(1.2f));

    protected SpriteNode Frame { get; }

    public virtual void InitEffect(Node block)
    {
        block.Add(this);
        (LocalPosition, Scale, Angle) = (Vector3.Zero, 1, 0);
    }

    public void DestroySelf() => ReturnToPool();
}
