namespace Lillyhop.Game.Match3;

/// <summary>A level as its designer made it. The per-cell lists run row by row from the bottom, left to right.</summary>
public sealed record ThreeMatchLevelData
{
    public int LevelId { get; init; }

    /// <summary>What the board is about, for the next designer; the player never sees it.</summary>
    public string Idea { get; init; } = "";

    public int RowSize { get; init; }

    public int ColSize { get; init; }

    /// <summary>Every random colour of the level is one of these.</summary>
    public IReadOnlyList<ThreeMatchBlockColor> LevelBlockColors { get; init; } = [];

    /// <summary>The kinds for which blocks are stocked; the normal block and the boosters need not be listed.</summary>
    public IReadOnlyList<ThreeMatchBlockType> LevelBlockTypes { get; init; } = [];

    /// <summary>How many of each colour go into the bag from which the refill is drawn.</summary>
    public int ColorSpawnRotationSize { get; init; }

    /// <summary>The largest group that a block of a random colour may complete at the start.</summary>
    public int InitialColorSpawnMaxConnectedCount { get; init; }

    public int InitialConnect5Count { get; init; }

    public int InitialConnect7Count { get; init; }

    public int InitialConnect9Count { get; init; }

    public IReadOnlyList<ThreeMatchGridType> Grids { get; init; } = [];

    /// <summary>May be shorter than the board.</summary>
    public IReadOnlyList<ThreeMatchGridAttachment> GridAttachments { get; init; } = [];

    /// <summary>A 2 × 2 block is listed at its bottom left cell only.</summary>
    public IReadOnlyList<BlockSpawnData> InitialBlocks { get; init; } = [];

    public int StepLimit { get; init; }

    public int TimeLimit { get; init; }

    public IReadOnlyList<ThreeMatchWinningGoal> WinningGoals { get; init; } = [];

    public float EraseCountPerStepToThreeStar { get; init; }

    public float OneStarPercentage { get; init; }

    public float TwoStarPercentage { get; init; }

    /// <summary>What drops in besides normal blocks, the most urgent first.</summary>
    public IReadOnlyList<SpecialSpawnData> SpecialSpawnData { get; init; } = [];

    public int CellIndex(int rowIndex, int colIndex) => colIndex + rowIndex * ColSize;

    public bool Contains(int rowIndex, int colIndex) => rowIndex >= 0 && colIndex >= 0 && rowIndex < RowSize && colIndex < ColSize;

    public bool IsPlayable(int rowIndex, int colIndex) =>
        Contains(rowIndex, colIndex) && Grids[CellIndex(rowIndex, colIndex)] != ThreeMatchGridType.Empty;

    /// <summary>Whether the column has no playable cell below this one.</summary>
    public bool IsBottom(int rowIndex, int colIndex) => !Enumerable.Range(0, rowIndex).Any(row => IsPlayable(row, colIndex));

    public ThreeMatchGridAttachment AttachmentAt(int cellIndex) => GridAttachments.ElementAtOrDefault(cellIndex);
}
