namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public GameplayManager RunHost => GameplayManager.Instance;

    public GameplayUI LevelHud => GameplayUI.Instance;

    public TutorialMesssageManager Bubble => TutorialMesssageManager.Instance;

    public GameMaskManager Masks => GameMaskManager.Instance;

    public NotificationManager Messages => NotificationManager.Instance;

    public bool ShowsResult =>
        LevelHud.ThreeMatchWinResult.IsFocus || LevelHud.ThreeMatchLoseResult.IsFocus || LevelHud.BackToMapPopup.IsFocus;

    /// <summary>Clicks a control as soon as it has popped in and the click lock is free.</summary>
    public void ClickWhenFree(Control control)
    {
        Until(() => !OverrideButton.IsLock() && control.WorldScale.X >= 1 && CanReach(control));
        Click(control);
    }

    /// <summary>Plays until the level waits for the player, with a message, a result or the board itself.</summary>
    public void AwaitPlayersTurn() =>
        Until(
            () => !OverrideButton.IsLock()
                && (ShowsResult || Bubble.OKButton.ActiveInTree || RunHost.ThreeMatchLevel is { AcceptsTap: true, IsBoardQuiet: true }),
            seconds: 90);

    /// <summary>Clicks the biggest group that may be clicked now.</summary>
    public void ClickBiggestGroup()
    {
        var level = RunHost.ThreeMatchLevel;
        var block = level.GetAttachedBlocks()
            .Where(block => !level.ShowingPuzzleClickableBlockMask
                || level.ClickableCells.Contains((block.CoreColIndex, block.CoreRowIndex)))
            .Where(block => block.IsBoosterBomb || block.BlockType == ThreeMatchBlockType.Normal)
            .MaxBy(block => block.IsBoosterBomb ? 6 : level.GetTapGroup(block).Count);
        Click(block ?? throw new PlaytestException("There is nothing to click on the board."));
    }

    /// <summary>Reads every lesson and clicks the biggest group, move after move, until a result popup is open.</summary>
    public void PlayToResult()
    {
        for (AwaitPlayersTurn(); !ShowsResult; AwaitPlayersTurn())
        {
            if (Bubble.OKButton.ActiveInTree)
            {
                Click(Bubble.OKButton);
            }
            else
            {
                ClickBiggestGroup();
            }
        }
    }

    /// <summary>Cuts the level short to one step and spends it.</summary>
    public void RunOutOfSteps()
    {
        Seconds(5); // The frog's bonus steps must have arrived.
        RunHost.ThreeMatchLevel.StepsLeft = 1;
        PlayToResult();
    }
}
