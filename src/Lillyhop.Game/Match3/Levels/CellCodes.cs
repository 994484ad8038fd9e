/*
 * Holds the tables that turn a level's text codes into cell types, attachments and starting
 * blocks. The block table is generated by joining each kind code to each colour code, so a new
 * entry in either list brings a whole set of codes with it. CodeOf searches a table the other way,
 * from value to code.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The short codes in which a level file draws its board; docs/levels.md explains them.</summary>
public static class CellCodes
{
    public const string Nothing = ".";
    public const string Hole = "-";

    /// <summary>The three cells of a 2 × 2 block other than its bottom left one.</summary>
    public const string Covered = "+";

    /// <summary>
    /// Kinds use capitals while colours use small letters or a question mark, so joined codes stay
    /// distinct; a repeated code would make ToDictionary throw. This list and Colors must stay
    /// above Blocks, which reads them during static initialisation, and that runs in textual order.
    /// </summary>
    private static readonly (string Code, ThreeMatchBlockType Type)[] Kinds =
    [
        ("", ThreeMatchBlockType.Normal),
        ("H", ThreeMatchBlockType.RowBomb),
        ("V", ThreeMatchBlockType.ColBomb),
        ("X", ThreeMatchBlockType.SquareBomb),
        ("C", ThreeMatchBlockType.ColorBomb),
        ("B", ThreeMatchBlockType.NeighbourErase),
        ("S", ThreeMatchBlockType.EraseAtBottomSmall),
        ("I", ThreeMatchBlockType.NeighbourEraseFixedPosition),
        ("K", ThreeMatchBlockType.StrongNeighbourEraseFixedPosition),
        ("SS", ThreeMatchBlockType.EraseAtBottomBig),
        ("P", ThreeMatchBlockType.PearlCreator),
        ("M", ThreeMatchBlockType.NeighbourEraseTwoTimes),
        ("G", ThreeMatchBlockType.SelfGrow),
        ("W", ThreeMatchBlockType.BombEraseOnlySmall),
        ("WW", ThreeMatchBlockType.BombEraseOnlyBig),
    ];

    private static readonly (string Code, ThreeMatchBlockColor Color)[] Colors =
    [
        ("", ThreeMatchBlockColor.None),
        ("r", ThreeMatchBlockColor.Red),
        ("b", ThreeMatchBlockColor.Blue),
        ("g", ThreeMatchBlockColor.Green),
        ("y", ThreeMatchBlockColor.Yellow),
        ("p", ThreeMatchBlockColor.Purple),
        ("o", ThreeMatchBlockColor.Orange),
        ("?", ThreeMatchBlockColor.Random),
    ];

    public static IReadOnlyDictionary<string, ThreeMatchGridType> Grids { get; } = new Dictionary<string, ThreeMatchGridType>
    {
        ["#"] = ThreeMatchGridType.Normal,
        [Hole] = ThreeMatchGridType.Empty,
    };

    /// <summary>
    /// Codes are matched whole, so the combination needs its own entry, and only in this order:
    /// "on" is known and "no" is not.
    /// </summary>
    public static IReadOnlyDictionary<string, ThreeMatchGridAttachment> Attachments { get; } =
        new Dictionary<string, ThreeMatchGridAttachment>
        {
            [Nothing] = ThreeMatchGridAttachment.None,
            ["o"] = ThreeMatchGridAttachment.Bubble,
            ["n"] = ThreeMatchGridAttachment.Net,
            ["on"] = ThreeMatchGridAttachment.Bubble | ThreeMatchGridAttachment.Net,
        };

    /// <summary>
    /// Fifteen kinds times eight colours give 120 codes, and three more stand for no block. "Hr",
    /// for example, is a red RowBomb and "W?" a BombEraseOnlySmall of random colour.
    /// </summary>
    public static IReadOnlyDictionary<string, BlockSpawnData> Blocks { get; } = new[] { Nothing, Hole, Covered }
        .Select(code => (Code: code, Block: default(BlockSpawnData)))
        .Concat(Kinds.SelectMany(_ => Colors, (kind, color) => (kind.Code + color.Code, new BlockSpawnData(kind.Type, color.Color))))
        .ToDictionary();

    /// <summary>The first code of a table that stands for a value.</summary>
    public static string CodeOf<T>(this IReadOnlyDictionary<string, T> codes, T value) =>
        codes.First(entry => EqualityComparer<T>.Default.Equals(entry.Value, value)).Key;
}
