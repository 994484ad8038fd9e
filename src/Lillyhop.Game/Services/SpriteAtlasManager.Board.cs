/*
 * Finds the pictures of board pieces, all in the Board folder, where a prefix in the name tells
 * the kinds apart. Each getter passes its id to a table, which composes the name on the first
 * request and answers later ones from memory. Blocks are keyed by type and colour together, so
 * each pair has its own entry.
 */
using BlockLook = (Lillyhop.Game.Match3.ThreeMatchBlockType Type, Lillyhop.Game.Match3.ThreeMatchBlockColor Color);

namespace Lillyhop.Game.Services;

public sealed partial class SpriteAtlasManager
{
    private const string Board = "Board";

    private readonly SpriteTable<ThreeMatchGoal> _goals = new(Board);
    /// <summary>
    /// A block of type None has one picture whatever its colour, so the colour is left out of the
    /// name; other types give Block_, the type, an underscore and the colour.
    /// </summary>
    private readonly SpriteTable<BlockLook> _blocks =
        new(Board, block => block.Type == ThreeMatchBlockType.None ? "Block_None" : $"Block_{block.Type}_{block.Color}");

    private readonly SpriteTable<BlockLook> _blockTops = new(Board, block => $"BlockTop_{block.Type}_{block.Color}");
    private readonly SpriteTable<BlockLook> _blockIcons = new(Board, block => $"BlockIcon_{block.Type}_{block.Color}");
    private readonly SpriteTable<ThreeMatchBlockAttachment> _blockAttachments = new(Board, attachment => $"BlockAttachment_{attachment}");
    private readonly SpriteTable<ThreeMatchGridType> _grids = new(Board, type => $"BlockGrid_{type}");
    /// <summary>
    /// The value is not split here, so a caller with several flags set has to ask for each one
    /// separately.
    /// </summary>
    private readonly SpriteTable<ThreeMatchGridAttachment> _gridAttachments = new(Board, flag => $"BlockGrid_Attachment_{flag}");

    public Sprite? GetThreeMatchGoalSprite(ThreeMatchGoal goal) => _goals[goal];

    public Sprite? GetThreeMatchBlockSprite(ThreeMatchBlockType type, ThreeMatchBlockColor color) => _blocks[(type, color)];

    public Sprite? GetThreeMatchBlockTopSprite(ThreeMatchBlockType type, ThreeMatchBlockColor color) => _blockTops[(type, color)];

    public Sprite? GetThreeMatchBlockIconSprite(ThreeMatchBlockType type, ThreeMatchBlockColor color) => _blockIcons[(type, color)];

    public Sprite? GetThreeMatchBlockAttachmentSprite(ThreeMatchBlockAttachment attachment) => _blockAttachments[attachment];

    public Sprite? GetThreeMatchBlockGridSprite(ThreeMatchGridType type) => _grids[type];

    /// <summary>The picture of a single flag.</summary>
    public Sprite? GetThreeMatchBlockGridAttachmentSprite(ThreeMatchGridAttachment attachment) => _gridAttachments[attachment];
}
