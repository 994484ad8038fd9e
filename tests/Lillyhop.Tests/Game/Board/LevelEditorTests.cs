/*
 * Drives the level editor scene through its own calls, clicks and key presses, and checks the
 * cells it lays out, the colours it gives them and the level it starts.
 */
namespace Lillyhop.Tests.Game.Board;

public sealed class LevelEditorTests
{
    [Fact]
    public void A_level_is_laid_out_once_and_what_its_lists_leave_out_is_a_random_block()
    {
        using var game = Playthrough.InScene("editor:500");
        var editor = ThreeMatchLevelEditor.Instance;

        editor.RenderLevel(loadFromData: true);

        // Nine by nine cells make 81, so a layout that was added twice would show up as a larger
        // count.
        Assert.Equal((81, "Block_8_8", false), (editor.LevelBlockPlacements.Count, editor.LevelBlockPlacements[^1].Name, editor.PlayButton.Interactable));
        Assert.All(editor.LevelBlockPlacements, cell => Assert.Equal(ThreeMatchBlockColor.Random, cell.BlockColor));
        Assert.Equal(["There is a section currently already loaded!"], game.CollectErrors(editor.CreateNewLevel));
    }

    [Fact]
    public void The_keys_change_the_clicked_cell_and_play_starts_the_level()
    {
        using var game = Playthrough.InScene("editor:7");
        var editor = ThreeMatchLevelEditor.Instance;
        var cell = editor.LevelBlockPlacements[30];

        game.Click(cell);
        game.Press(Key.D);
        // ToList makes the three presses happen here. Left lazy, the query would run only in the
        // assertion, after the play button has started the level.
        var colors = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Press(Key.Digit2);
            return cell.BlockColor;
        }).ToList();
        game.Click(editor.PlayButton);
        game.Seconds(5);

        Assert.Equal([ThreeMatchBlockColor.Yellow, ThreeMatchBlockColor.Purple, ThreeMatchBlockColor.None], colors);
        Assert.Equal(7, ThreeMatchLevelRuntime.Instance.LevelData.LevelId);
    }
}
