/*
 * Checks how levels are written, read, refused and replaced, and what the guided first levels
 * permit. The file tests turn one sketched level into text, then load it either unchanged or with
 * one piece replaced. The other tests start real games, since falling back to another level and
 * limiting taps only show on a running board.
 */
namespace Lillyhop.Tests.Game.Board;

public class LevelFileTests : BoardTest
{
    [Fact]
    public void A_level_with_every_kind_is_valid_and_survives_writing_and_reading()
    {
        var level = BoardSketch.Everything with
        {
            SpecialSpawnData = [new(3, 5, 2, ThreeMatchBlockType.NeighbourErase, ThreeMatchBlockColor.Random)],
        };
        var text = LevelFile.Write(level);

        var read = LevelFile.Load(text, "test");

        // The code of a two-by-two block stands in its lower left cell, and a plus marks a cell
        // that it covers.
        Assert.Contains("\"?  ?  SS +  ?  ?  ?  ?  ? \"", text);
        Assert.Equal(level.InitialBlocks, read.InitialBlocks);
        Assert.Equal(level.GridAttachments, read.GridAttachments);
        Assert.Equal(level.SpecialSpawnData, read.SpecialSpawnData);
        // Comparing the text a second time also covers the written fields that the three
        // assertions above leave out.
        Assert.Equal(text, LevelFile.Write(read));
    }

    [Theory]
    [InlineData("\"StepLimit\"", "\"StepLimt\"", "StepLimit is missing")]
    [InlineData("\"TimeLimit\"", "\"TimeLimt\"", "\"TimeLimt\" is no field")]
    [InlineData("\"TimeLimit\": 0", "\"TimeLimit\": 5", "TimeLimit must be 0")]
    [InlineData("\"RowSize\": 9", "\"RowSize\": 8", "8 rows of 9")]
    [InlineData("\"RowSize\": 9", "\"RowSize\": \"9\"", "Number")]
    [InlineData("Ig K ", "Ig Q ", "\"Q\" is no code")]
    [InlineData("Ig K ", "Ip K ", "(0, 2) has a colour that the level lacks")]
    [InlineData("Ig K ", "Ig S ", "above a clam")]
    [InlineData("P  ?  ?", "P  S  ?", "bottom cell")]
    [InlineData("-  ?  WW", "-  SS WW", "overlaps")]
    [InlineData("\"Amount\": 8", "\"Amount\": 9", "asks for 9, but the level offers 8")]
    [InlineData("\"Amount\": 2", "\"Amount\": 1", "gum goal")]
    [InlineData("\"Pearl\"", "\"Bubble\"", "listed twice")]
    [InlineData("\"Pearl\"", "\"BlockGoal_StrongNeighbourEraseFixedPosition_None\"", "offers 0")]
    [InlineData("0.6", "0.2", "star fractions")]
    [InlineData(". . o o", ". n o o", "net")]
    public void A_fault_names_the_file_and_the_rule(string sound, string broken, string message)
    {
        // If the sound piece no longer occurs in the written text, Replace changes nothing, the
        // load succeeds and the case fails, so an outdated case cannot pass unnoticed.
        var text = LevelFile.Write(BoardSketch.Everything).Replace(sound, broken);

        var fault = Assert.Throws<LevelFileException>(() => LevelFile.Load(text, "Level_50.json"));

        Assert.StartsWith("Level_50.json: ", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(107, true)]
    public void A_level_that_is_not_there_gives_way_to_the_unfinished_one_and_only_the_end_resets_progress(int levelId, bool resets)
    {
        using var game = Playthrough.OnBoard(8, save => save.CompleteGameCount = 7);
        game.Player.CurrentPlayerData.CurrentLevelId = 8;
        var first = game.Board;

        TestThreeMatchGameplay.StartTestGameplay(new GameplayData { ThreeMatchLevelId = levelId });
        // The old board would satisfy a plain search at once, so the wait is for a board other
        // than the first.
        game.Until(() => Stage.Find<ThreeMatchLevelRuntime>() is { } board && board != first);

        Assert.Equal(8, game.Board.LevelData.LevelId);
        // Both cases land on level 8. Asking for 0 keeps the saved level and warns about the file,
        // while asking for 107 changes the saved level without that warning.
        Assert.Equal(resets, game.Player.CurrentPlayerData.CurrentLevelId != 8);
        Assert.Equal(!resets, game.Warnings.Exists(warning => warning.Contains("Level_0.json")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_guided_lesson_lights_exactly_one_group_and_allows_no_other_tap(int levelId)
    {
        using var game = Playthrough.OnBoard(levelId);
        game.AwaitMove();
        // Cells are turned into a set of blocks, which can be compared with a tap group in any
        // order.
        var lit = game.Board.ClickableCells.Select(cell => game.Board.GetBlockAtIndex(cell.Row, cell.Col)!).ToHashSet();
        Assert.True(lit.SetEquals(game.Board.GetTapGroup(lit.First())));

        // The other block has a group of at least two, so it is the lesson that refuses the tap. A
        // lone block would cost no step anyway.
        var other = game.Board.Blocks.First(block => !lit.Contains(block) && game.Board.GetTapGroup(block).Count > 1);
        game.PlayMove(other.CoreColIndex, other.CoreRowIndex);
        Assert.Equal(0, game.Board.StepTaken);

        game.ClickCell(lit.First().CoreColIndex, lit.First().CoreRowIndex);
        // Lessons 1 to 4 follow the first move with a message, and lesson 5 does not.
        Assert.Equal(levelId < 5, game.TryUntil(TutorialMesssageManager.Instance.IsShowingMessage, seconds: 2));
        Assert.Equal((1, false), (game.Board.StepTaken, game.Board.AreAllGoalsReached()));
    }
}
