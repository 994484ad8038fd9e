/*
 * Checks the levels that come with the game, from 1 to the highest id. A bot plays each one to its
 * end, and the other tests compare the levels as data: layouts, goals, and where each obstacle or
 * bubble first comes. Shipped loads a level by its id and throws if there is none.
 * AssertLessonLights ties a first appearance to the cells that its lesson lights.
 */
using Lillyhop.Playtest.Bots;
using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Tests.Game.Board;

public class ShippedLevelTests
{
    /// <summary>
    /// InlineData accepts only constants, so these short names must be const.
    /// </summary>
    private const ThreeMatchBlockType Shell = ThreeMatchBlockType.EraseAtBottomSmall;
    private const ThreeMatchBlockType BigShell = ThreeMatchBlockType.EraseAtBottomBig;

    private static readonly int[] Ids = [.. Enumerable.Range(1, GameConstants.ThreeMatchGameplay.CurrentMaxLevelId)];

    public static TheoryData<int> EveryId => [.. Ids];

    [Theory]
    [MemberData(nameof(EveryId))]
    public void A_level_is_valid_and_plays_to_one_ending(int id)
    {
        var level = Shipped(id);
        using var game = Playthrough.OnBoard(id);

        var outcome = new CarefulBot().Play(game);

        // A level that cannot be loaded gives way to another one. Finding the same list on the
        // board proves that the bot played the level asked for.
        Assert.Same(level.InitialBlocks, game.Board.LevelData.InitialBlocks);
        Assert.Equal(outcome.IsWon, game.LevelHud.ThreeMatchWinResult.IsFocus);
        // A loss must come from running out of steps, five more than the limit, and not from a
        // board left without moves.
        Assert.True(outcome.IsWon || outcome.Moves == level.StepLimit + 5, "A lost level should have used all its steps.");
        Assert.True(outcome.IsWon || id > 5, "The first levels should be hard to lose.");
    }

    [Fact]
    public void No_two_levels_share_a_layout_and_neighbours_differ_in_outline_and_goals()
    {
        var levels = Ids.Select(Shipped).ToList();

        Assert.Distinct(levels.Select(level => Outline(level) + string.Concat(level.InitialBlocks.Select(block => block.BlockType))));
        // Each level is paired with the next one. Goals are compared as sets of kinds, so two
        // neighbours that differ only in amounts count as equal and fail.
        Assert.Empty(levels.Zip(levels.Skip(1))
            .Where(pair => Outline(pair.First) == Outline(pair.Second) || Goals(pair.First).SetEquals(Goals(pair.Second)))
            .Select(pair => pair.Second.LevelId));

        // The width is part of the text because a flat list of cells alone looks the same for 4 ×
        // 9 and 6 × 6.
        static string Outline(ThreeMatchLevelData level) => $"{level.ColSize}{string.Concat(level.Grids)}";

        static HashSet<ThreeMatchGoal> Goals(ThreeMatchLevelData level) => [.. level.WinningGoals.Select(goal => goal.Goal)];
    }

    [Theory]
    [InlineData(6, NeighbourErase, false)]
    [InlineData(9, Shell, false)]
    [InlineData(16, BigShell, false)]
    [InlineData(21, NeighbourEraseFixedPosition, false)]
    [InlineData(22, StrongNeighbourEraseFixedPosition, false)]
    [InlineData(31, PearlCreator, false)]
    [InlineData(41, NeighbourErase, true)]
    [InlineData(51, NeighbourEraseTwoTimes, false)]
    [InlineData(56, NeighbourEraseTwoTimes, true)]
    [InlineData(61, SelfGrow, false)]
    [InlineData(71, NeighbourEraseFixedPosition, true)]
    [InlineData(81, BombEraseOnlySmall, false)]
    [InlineData(86, BombEraseOnlyBig, false)]
    public void An_obstacle_first_comes_on_its_level_on_the_lit_cells_and_returns(int firstId, ThreeMatchBlockType type, bool isColored)
    {
        // A level counts if the obstacle stands on the board at the start or can drop in later.
        // The ids ascend, so the first match is the earliest level.
        var levels = Ids.Select(Shipped)
            .Where(level => level.InitialBlocks.Concat(level.SpecialSpawnData.Select(Dropped)).Any(IsIt))
            .ToList();

        Assert.Equal(firstId, levels[0].LevelId);
        Assert.True(levels.Count > 3, $"It comes on only {levels.Count} levels.");
        AssertLessonLights(levels[0], cell => IsIt(levels[0].InitialBlocks[cell]));

        // The comparison reads from left to right: whether the block has a colour must equal
        // isColored. This keeps the plain and the coloured form of one type apart.
        bool IsIt(BlockSpawnData block) => block.BlockType == type && block.BlockColor != ThreeMatchBlockColor.None == isColored;

        static BlockSpawnData Dropped(SpecialSpawnData drop) => new(drop.BlockType, drop.BlockColor);
    }

    [Fact]
    public void Bubbles_first_come_on_the_lit_cells_of_their_lesson()
    {
        var level = Ids.Select(Shipped).First(level => level.GridAttachments.Contains(ThreeMatchGridAttachment.Bubble));

        Assert.Equal(15, level.LevelId);
        AssertLessonLights(level, cell => level.AttachmentAt(cell) == ThreeMatchGridAttachment.Bubble);
    }

    private static ThreeMatchLevelData Shipped(int id) =>
        LevelLibrary.Load(SpriteLibrary.Shipped.Resources, id) ?? throw new FileNotFoundException(LevelLibrary.PathOf(id));

    private static void AssertLessonLights(ThreeMatchLevelData level, Func<int, bool> isTaught)
    {
        // A level whose lesson is absent or lights no cells passes without a check.
        if (Lesson.For(level.LevelId, stepsTaken: 0)?.Cells is { } cells)
        {
            // A lesson may name cells outside this board, which are dropped before the comparison.
            var lit = cells.Where(cell => level.Contains(cell.Row, cell.Col)).Select(cell => level.CellIndex(cell.Row, cell.Col));
            // The taught cells come in ascending order, so the lit ones are sorted to match. The
            // two must agree exactly, with no cell missing, extra or listed twice.
            Assert.Equal(Enumerable.Range(0, level.Grids.Count).Where(isTaught), lit.Order());
        }
    }
}
