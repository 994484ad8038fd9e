namespace Lillyhop.Game.Match3;

// The lessons of the levels that bring something new, and the mask that lights some cells and dims the rest.
public sealed partial class ThreeMatchLevelRuntime
{
    public bool ShowingPuzzleClickableBlockMask { get; private set; }

    /// <summary>The cells that are lit while the mask shows.</summary>
    public IReadOnlyList<(int Col, int Row)> ClickableCells { get; private set; } = [];

    /// <summary>Whether the mask, if it shows, leaves a block lit.</summary>
    public bool IsClickable(ThreeMatchBlock block) =>
        !ShowingPuzzleClickableBlockMask || ClickableCells.Contains((block.CoreColIndex, block.CoreRowIndex));

    private void CheckForTutorialRoundStart()
    {
        if (IsDecided || Lesson.For(LevelData.LevelId, StepTaken) is not { } lesson || !CanTry(lesson.Powerup))
        {
            return;
        }

        // A lesson lets through no click but its own, which an open panel would swallow.
        GameplayUI.Instance.ThreeMatchPause.ClosePopupRuntime();
        NotificationManager.Instance.TemporarySalesPopup.ClosePopupRuntime();
        if (lesson.Cells is { } cells)
        {
            ShowPuzzleClickableBlockMask([.. cells.Where(cell => LevelData.Contains(cell.Row, cell.Col))]);
        }

        if (lesson.ShowsGoals)
        {
            ShowMaskEffectOnGoalsArea();
        }

        var interruption = InterruptLevel();
        ShowTutorialMessage(lesson.MessageId, WhileLoaded(() =>
        {
            FinishLesson(lesson);
            interruption.Release();
        }));
    }

    private void FinishLesson(Lesson lesson)
    {
        if (lesson.ShowsGoals)
        {
            HideMaskEffectOnGoalsArea();
        }
        else if (lesson.Powerup != PowerupId.None)
        {
            ShowPowerupSelectMask(PowerupBar.SlotOf(lesson.Powerup), useForTutorial: true);
        }
        else if (!lesson.GuidesTap)
        {
            HidePuzzleClickableBlockMask();
        }
    }

    // The board waits until the slot is pressed, so a lesson must never point at one that is empty or locked.
    private static bool CanTry(PowerupId powerup) => powerup == PowerupId.None || PowerupBar.Offers(powerup);

    private void ShowPuzzleClickableBlockMask(IReadOnlyList<(int Col, int Row)> cells)
    {
        if (ShowingPuzzleClickableBlockMask || ShowingSelectPowerupMask)
        {
            return;
        }

        (ShowingPuzzleClickableBlockMask, ClickableCells) = (true, cells);
        ShowBlockMaskBackground();
        foreach (var (col, row) in cells)
        {
            Effects.SpawnBlockMask(GetBlockPositionByIndex(col, row));
        }
    }

    private void HidePuzzleClickableBlockMask()
    {
        if (ShowingPuzzleClickableBlockMask)
        {
            ShowingPuzzleClickableBlockMask = false;
            HideBlockMaskBackground();
            Effects.HideAllBlockMask();
        }
    }
}
