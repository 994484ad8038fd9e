/*
 * Keeps the contents of one editor cell in settable properties and draws them as a stack of
 * sprites. Setting a property changes nothing on screen: RefreshVisual has to run afterwards, and
 * it rebuilds the whole stack from the current values. The owner supplies the position and scale,
 * and gets the cell itself back through the callback when a finger enters it.
 */
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

/// <summary>One cell of the level editor, drawn with the game's own sprites.</summary>
public sealed class EditorBlockPlacement : Node
{
    private readonly Node _pictures = new();

    public EditorBlockPlacement(int x, int y, Action<EditorBlockPlacement> onClick)
    {
        (X, Y) = (x, y);
        // The pictures have a node of their own, so that a refresh can destroy them all and leave
        // the pick area beside them in place.
        Add(_pictures);
        Add(new PickRect(new Vector2(DefaultBlockSize))).FingerEntered.Add(() => onClick(this));
    }

    public int X { get; }

    public int Y { get; }

    public string Name => $"Block_{X}_{Y}";

    public ThreeMatchGridType GridType { get; set; } = ThreeMatchGridType.Normal;

    public ThreeMatchGridAttachment GridAttachment { get; set; }

    public ThreeMatchBlockType BlockType { get; set; } = ThreeMatchBlockType.Normal;

    public ThreeMatchBlockColor BlockColor { get; set; } = ThreeMatchBlockColor.Random;

    /// <summary>Takes what the record's lists say of a cell, as far as they reach.</summary>
    public void LoadFrom(ThreeMatchLevelData level, int cell)
    {
        // A list shorter than the board leaves the property as it was: with 60 grids, cell 59 is
        // read and cell 60 stays Normal.
        GridType = cell < level.Grids.Count ? level.Grids[cell] : GridType;
        GridAttachment = level.AttachmentAt(cell);
        (BlockType, BlockColor) = cell < level.InitialBlocks.Count ? level.InitialBlocks[cell] : new BlockSpawnData(BlockType, BlockColor);
    }

    public void RefreshVisual()
    {
        // Clearing comes before the test for an empty cell, so a cell that has just become Empty
        // loses its old pictures. It can still be picked and changed back.
        _pictures.DestroyChildren();
        if (GridType == ThreeMatchGridType.Empty)
        {
            return;
        }

        var sprites = SpriteAtlasManager.Instance;
        Draw(Sprite.Load("Sprites/Ui/RoundedFill"), 0).Color = Color.Hex(0x263a66);
        Draw(sprites.GetThreeMatchBlockGridSprite(GridType), 0);
        if (BlockType != ThreeMatchBlockType.None)
        {
            // Not every kind comes in every colour.
            var block = sprites.GetThreeMatchBlockSprite(BlockType, BlockColor) ?? sprites.GetThreeMatchBlockSprite(BlockType, default);
            var span = new Vector2(BlockType.Columns(), BlockType.Rows());
            // A block of 2 by 2 cells is drawn at twice the size and moved by (2 - 1) / 2, half a
            // cell, on both axes, so that its first cell stays on this one. The shift applies to
            // the last child, so it must come before the next Draw.
            Draw(block, 2).Size *= span;
            _pictures.Children[^1].LocalPosition = ((span - Vector2.One) * DefaultBlockSize / 2).WithZ();
            Draw(BlockType == ThreeMatchBlockType.Normal ? sprites.GetThreeMatchBlockIconSprite(BlockType, BlockColor) : null, 3);
        }

        // A flag of value zero never passes the mask test. The flags that are set take orders 4, 5
        // and so on, above the block at 2 and its icon at 3.
        foreach (var (index, flag) in Enum.GetValues<ThreeMatchGridAttachment>().Where(flag => (GridAttachment & flag) != 0).Index())
        {
            Draw(sprites.GetThreeMatchBlockGridAttachmentSprite(flag), 4 + index);
        }
    }

    private SpriteNode Draw(Sprite? sprite, int order) =>
        _pictures.Add(new SpriteNode(sprite) { Size = new Vector2(DefaultBlockSize), Order = order });
}
