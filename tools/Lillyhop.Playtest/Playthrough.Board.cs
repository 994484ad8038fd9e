namespace Lillyhop.Playtest;

// Playing the puzzle board. Cells are (column, row) from the bottom left.
public sealed partial class Playthrough
{
    public ThreeMatchLevelRuntime Board => ThreeMatchLevelRuntime.Instance;

    /// <summary>Whether nothing moves and a click on the board would be taken.</summary>
    public bool IsBoardReady =>
        Board is { AcceptsTap: true, IsBoardQuiet: true } && !OverrideButton.ClickLock.IsHeld && !Bubble.IsShowingMessage();

    /// <summary>A game in which a shipped level has just started, for a player who has won the levels before it.</summary>
    public static Playthrough OnBoard(int levelId, Action<PlayerPresistentData>? save = null, long seed = 1, HeadlessHost? host = null) =>
        OnBoard(levelId, null, save, seed, host);

    /// <summary>The same for a level that is not shipped, such as a <see cref="BoardSketch"/> or a copy with other figures.</summary>
    public static Playthrough OnBoard(
        ThreeMatchLevelData level, Action<PlayerPresistentData>? save = null, long seed = 1, HeadlessHost? host = null) =>
        OnBoard(level.LevelId, level, save, seed, host);

    public Vector2 CellOnScreen(int col, int row) => Stage.Camera.WorldToScreen(Board.GetBlockPositionByIndex(col, row)).XY();

    public void ClickCell(int col, int row) => Click(CellOnScreen(col, row));

    /// <summary>Clicks a cell and plays until the next move is due or the level is over.</summary>
    public void PlayMove(int col, int row)
    {
        ClickCell(col, row);
        AwaitMove();
    }

    /// <summary>Plays, clicking lessons away, until the board is ready; false when the level ends instead.</summary>
    public bool AwaitMove()
    {
        Until(() => ShowsResult || IsBoardReady || CanDismissLesson(), seconds: 300);
        if (CanDismissLesson())
        {
            PassLesson();
            return AwaitMove();
        }

        return !ShowsResult;
    }

    /// <summary>Plays until the first move is due and the golden frog's steps have arrived.</summary>
    public void AwaitFullSteps()
    {
        AwaitMove();
        Until(() => Board.StepsLeft > Board.LevelData.StepLimit);
    }

    /// <summary>One block of each group that a click would spend a step on.</summary>
    public List<ThreeMatchBlock> LegalMoves()
    {
        var (moves, seen) = (new List<ThreeMatchBlock>(), new HashSet<ThreeMatchBlock>());
        foreach (var block in Board.GetAttachedBlocks(null, BlockKinds.Basic))
        {
            if (!seen.Contains(block) && Board.IsClickable(block))
            {
                var group = Board.GetTapGroup(block);
                seen.UnionWith(group);
                if (group.Count > 1 || block.IsBoosterBomb)
                {
                    moves.Add(block);
                }
            }
        }

        return moves;
    }

    /// <summary>Clicks the OK of the lesson that is showing, and declines the power-up that it offers, if any.</summary>
    public void PassLesson()
    {
        Until(CanDismissLesson);
        Click(Bubble.OKButton);
        Until(() => !OverrideButton.ClickLock.IsHeld);
        if (Board.ShowingSelectPowerupMask && Lesson.For(Board.LevelData.LevelId, Board.StepTaken) is { } lesson)
        {
            PressPowerup(lesson.Powerup);
            PressPowerup(lesson.Powerup);
        }
    }

    /// <summary>Presses a slot of the bar, which arms or disarms, and waits for the highlight to settle.</summary>
    public void PressPowerup(PowerupId id)
    {
        Click(PowerupBar.Instance.PowerupButtons[PowerupBar.SlotOf(id)]);
        Until(() => !OverrideButton.ClickLock.IsHeld);
    }

    private static Playthrough OnBoard(
        int levelId, ThreeMatchLevelData? draft, Action<PlayerPresistentData>? save, long seed, HeadlessHost? host)
    {
        var game = new Playthrough(new LaunchOptions { Scene = $"level:{levelId}" }, host, seed);
        save?.Invoke(game.Player);
        if (draft is not null)
        {
            LevelLibrary.Instance.UseDraft(draft);
        }

        game.Until(() => !game.App.IsLoading && !game.Levels.IsTransittingLevel && Stage.Find<ThreeMatchLevelRuntime>() is not null);
        return game;
    }

    private bool CanDismissLesson() => Bubble.OKButton.ActiveInTree && !OverrideButton.ClickLock.IsHeld;
}
