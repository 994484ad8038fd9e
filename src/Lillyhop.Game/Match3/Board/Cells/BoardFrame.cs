namespace Lillyhop.Game.Match3;

/// <summary>The dark plate with its light rim, pieced together around whatever shape the cells make.</summary>
public sealed class BoardFrame : Node
{
    /// <summary>The mask channel that covers the playable cells; a falling block shows only inside it.</summary>
    public const int MaskChannel = 5;

    private const string Folder = "Sprites/Board/Frame/";

    /// <summary>The pieces are drawn a little larger than a cell and overlap, which hides their seams.</summary>
    private const float PieceSize = 136f / 128;

    /// <summary>Each piece with the cells that it expects around its middle: bits 0 to 3, counter-clockwise from the top right.</summary>
    private static readonly (string Name, int Cells)[] Pieces =
        [("Corner", 0b0001), ("Edge", 0b0011), ("Diagonal", 0b0101), ("Inner", 0b0111), ("Full", 0b1111)];

    public BoardFrame(ThreeMatchLevelRuntime level)
    {
        Order = BoardOrder.Frame;
        var (data, cell) = (level.LevelData, new Vector2(level.BlockSize));
        for (var row = 0; row <= data.RowSize; row++)
        {
            for (var col = 0; col <= data.ColSize; col++)
            {
                var center = level.GetBlockPositionByIndex(col, row);
                var around = Bit(row, col, 0) | Bit(row, col - 1, 1) | Bit(row - 1, col - 1, 2) | Bit(row - 1, col, 3);
                if (around != 0)
                {
                    var (name, turns) = PieceFor(around);
                    var corner = center - (cell / 2).WithZ();
                    Add(new SpriteNode(Folder + name) { Size = cell * PieceSize, LocalPosition = corner, Angle = 90 * turns });
                }

                if (data.IsPlayable(row, col))
                {
                    Add(new SpriteMask(Folder + "Full", MaskChannel) { Size = cell * 1.12f, LocalPosition = center });
                }
            }
        }

        int Bit(int row, int col, int place) => data.IsPlayable(row, col) ? 1 << place : 0;
    }

    private static (string Name, int Turns) PieceFor(int around) =>
        Pieces.SelectMany(_ => Enumerable.Range(0, 4), (piece, turns) => (piece, turns))
            .Where(option => ((option.piece.Cells * 0b1_0001) << option.turns >> 4 & 0b1111) == around)
            .Select(option => (option.piece.Name, option.turns))
            .First();
}
