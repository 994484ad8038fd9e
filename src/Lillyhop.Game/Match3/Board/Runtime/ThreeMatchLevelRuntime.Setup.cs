using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Game.Match3;

// Loading a level, the board's geometry and its first blocks.
public sealed partial class ThreeMatchLevelRuntime
{
    private const float BoardBottom = -3.75f;

    /// <summary>What the boosters, their pairs and a won level's bonus show.</summary>
    private static readonly VisualEffectId[] BlastEffects =
    [
        VisualEffectId.BlockSpecialErase, VisualEffectId.ColBombExplode, VisualEffectId.RowBombExplode, VisualEffectId.SquareBombExplode,
        VisualEffectId.MegaBombExplode, VisualEffectId.ColorBombExplode, VisualEffectId.ColorBombLightning, VisualEffectId.MegaColorBomb,
        VisualEffectId.SmallCombineEffect, VisualEffectId.CombineEffect, VisualEffectId.BombOutline, VisualEffectId.StepConvertToBomb,
        VisualEffectId.UIImageNumberText, VisualEffectId.WinStars,
    ];

    private readonly Dictionary<ThreeMatchBlockType, Template<ThreeMatchBlock>> _blockPrefabs = [];

    public ThreeMatchLevelData LevelData { get; set; } = new();

    /// <summary>The blocks on the board in the order of their placing, merging ones included.</summary>
    public List<ThreeMatchBlock> Blocks { get; } = [];

    /// <summary>Every position of the board by cell index, holes included.</summary>
    public List<ThreeMatchGrid> Grids { get; } = [];

    public Dictionary<ThreeMatchGoal, ThreeMatchBin> Bins { get; } = [];

    /// <summary>The size of a cell as a multiple of the blocks' native size.</summary>
    public float BlockScale { get; private set; } = 1;

    /// <summary>The width of a cell in world units.</summary>
    public float BlockSize => BlockScale * DefaultBlockSize;

    public float BlockZeroCoordinateX => BlockSize * 0.5f - LevelData.ColSize * 0.5f * BlockSize;

    public float BlockZeroCoordinateY => BlockSize * 0.5f + BoardBottom;

    /// <summary>The middle of a cell, on or off the board. Unlike the queries, this takes the column first.</summary>
    public Vector3 GetBlockPositionByIndex(int colIndex, int rowIndex) =>
        new(BlockZeroCoordinateX + BlockSize * colIndex, BlockZeroCoordinateY + BlockSize * rowIndex, 0);

    public ThreeMatchBlockColor GetRandomColor() => Chance.Rules.Pick(LevelData.LevelBlockColors);

    public void InitLevel(int levelId)
    {
        LoadLevelData(levelId);
        StepsLeft = LevelData.StepLimit;
        TimeLeft = LevelData.TimeLimit;
        WinningGoalProgression = LevelData.WinningGoals.ToDictionary(goal => goal, goal => goal.Amount);
        _drops = [.. LevelData.SpecialSpawnData.Select(rule => new SpecialDrop(rule))];
        foreach (var booster in StarterBoosters)
        {
            PowerupUsage[booster]++;
        }

        CalculateBlockSize();
        CachedPrefabs();
        InitGrids();
        InitBlocks();
        RefreshSpawnColorRotation();
        _init = true;
    }

    public void CalculateBlockSize()
    {
        var byHeight = GameBaseHeight * PuzzleLevelAreaHeightPercentage / LevelData.RowSize / DefaultBlockSize;
        var byWidth = GameBaseHeight / Screen.Height * Screen.Width / LevelData.ColSize * PuzzleLevelAreaWidthPercentage / DefaultBlockSize;
        BlockScale = MathF.Min(MathF.Min(byHeight, byWidth), MaxBlockSize);
    }

    /// <summary>Builds a bin for each goal. Levels go without, since the goal icons say the same.</summary>
    public void InitBins()
    {
        foreach (var (rowIndex, goal) in LevelData.WinningGoals.Index())
        {
            Bins[goal.Goal] = Add(new ThreeMatchBin(rowIndex, goal.Goal));
        }
    }

    private void LoadLevelData(int levelId)
    {
        var player = PlayerDataManager.Saved;
        var level = LevelLibrary.Instance.FindOrSubstitute(levelId, player.LastLevelId);
        if (levelId > CurrentMaxLevelId)
        {
            player.CurrentPlayerData.ResetToMaxLevelId();
        }

        LevelData = level with { LevelBlockTypes = [.. level.LevelBlockTypes.Union(BlockKinds.Basic)] };
        player.LastLevelId = level.LevelId;
    }

    private void CachedPrefabs()
    {
        foreach (var type in LevelData.LevelBlockTypes.Where(type => type != ThreeMatchBlockType.None))
        {
            _blockPrefabs[type] = new(() => ThreeMatchBlock.Create(this, type));
            ObjectPoolManager.Instance.CacheObject(_blockPrefabs[type], LevelData.RowSize * LevelData.ColSize * 2);
        }

        // A blast that clears the board bursts every block at once; made in the middle of it, the bursts would cost a frame. The
        // blocks of a goal fly off as they burst, a third of the board at most in a good blast, and each flight made then costs more.
        Effects.CacheEffect(VisualEffectId.BlockNormalErase, LevelData.RowSize * LevelData.ColSize);
        Effects.CacheEffect(VisualEffectId.ThreeMatchBlockImage, LevelData.RowSize * LevelData.ColSize / 3);

        // The first of each booster's effects, made in the middle of its blast, cost that frame some milliseconds more than the next.
        foreach (var effect in BlastEffects)
        {
            Effects.CacheEffect(effect, 1);
        }
    }

    private ThreeMatchBlock TakeBlock(ThreeMatchBlockType type) => ObjectPoolManager.Instance.CreateObject(_blockPrefabs[type], this);

    private void InitGrids()
    {
        Add(new BoardFrame(this));
        for (var cell = 0; cell < LevelData.Grids.Count; cell++)
        {
            Grids.Add(Add(new ThreeMatchGrid(this, cell / LevelData.ColSize, cell % LevelData.ColSize)));
        }
    }

    private void InitBlocks()
    {
        foreach (var (grid, (type, color)) in Grids.Zip(LevelData.InitialBlocks))
        {
            if (type != ThreeMatchBlockType.None)
            {
                var block = TakeBlock(type);
                block.OnBlockSpawned(grid.RowIndex, grid.ColIndex, color, muteSpawnEffect: true);
                if (color == ThreeMatchBlockColor.Random)
                {
                    KeepGroupSmall(block);
                }
            }
        }

        var order = Chance.Rules.Shuffled(Blocks);
        var converted = new HashSet<ThreeMatchBlock>();
        (int Size, int Attempts)[] groups =
            [(9, LevelData.InitialConnect9Count), (7, LevelData.InitialConnect7Count), (5, LevelData.InitialConnect5Count)];
        foreach (var size in groups.SelectMany(group => Enumerable.Repeat(group.Size, Math.Max(0, group.Attempts))))
        {
            TryBuildGroup(size, order, converted);
        }

        OnTheeMatchLevelLoaded.Raise();
    }

    /// <summary>Tries the level's colours in turn, the block's random pick last.</summary>
    private void KeepGroupSmall(ThreeMatchBlock block)
    {
        var colors = LevelData.LevelBlockColors;
        var pick = colors.Index().First(entry => entry.Item == block.BlockColor).Index;
        block.ForceChangeColor(Enumerable.Range(pick + 1, colors.Count)
            .Select(index => colors[index % colors.Count])
            .FirstOrDefault(IsSmallEnough, block.BlockColor));

        bool IsSmallEnough(ThreeMatchBlockColor color) =>
            GetMatchingBlocksCount(block, [color], [block.BlockType]) <= LevelData.InitialColorSpawnMaxConnectedCount;
    }

    private void TryBuildGroup(int size, List<ThreeMatchBlock> order, HashSet<ThreeMatchBlock> converted)
    {
        var members = order
            .Where(block => block.BlockType == ThreeMatchBlockType.Normal && !converted.Contains(block))
            .Select(block => GetMatchingBlocks(block, null, BlockKinds.NormalOnly).Take(size).ToList())
            .FirstOrDefault(piece => piece.Count == size && !converted.Overlaps(piece)) ?? [];
        foreach (var member in members.TakeWhile(_ => GetTapGroup(members[0]).Count < size))
        {
            converted.Add(member);
            member.ForceChangeColor(members[0].BlockColor);
        }
    }
}
