/*
 * Adds a fixed place, a second picture and a breaking effect to the neighbour listening of its
 * base, which decides when the ice is erased.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>Ice: it stays where it is, and holds up its column, until an erase beside it breaks it.</summary>
public class ThreeMatchNeighbourEraseFixedPositionBlock : NeighbourListeningBlock
{
    private const ThreeMatchBlockType Ice = ThreeMatchBlockType.NeighbourEraseFixedPosition;

    private readonly SpriteNode _top;

    public ThreeMatchNeighbourEraseFixedPositionBlock(ThreeMatchLevelRuntime level, ThreeMatchBlockType type = Ice)
        : base(level, type) =>
        _top = AddPicture(1);

    public override bool CanFallAtIndex(int colIndex, int rowIndex) => false;

    protected override void SetBlockSprite()
    {
        // Both sprites are looked up with Ice, not BlockType, so a derived type looks like plain
        // ice beneath whatever pictures it adds.
        BlockSpriteRenderer.Sprite = Sprites.GetThreeMatchBlockSprite(Ice, BlockColor);
        _top.Sprite = Sprites.GetThreeMatchBlockTopSprite(Ice, BlockColor);
    }

    protected override void OnBlockErasedEffect(Vector3 position, Action? onEffectFinished) =>
        Effects.SpawnIceBreak(position, IceBreakTime, onEffectFinished);
}
