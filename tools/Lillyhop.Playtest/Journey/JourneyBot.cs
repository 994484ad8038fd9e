using Lillyhop.Playtest.Bots;

namespace Lillyhop.Playtest;

/// <summary>
/// Plays the whole game by pointer events. It keeps no plan, only looks at the screen and does the next sensible thing,
/// so it can take over from any state.
/// </summary>
public sealed partial class JourneyBot(Playthrough game)
{
    private const int FramesBetweenLooks = 10;

    /// <summary>No level, with the trip before it, takes this long.</summary>
    private const int PatienceSeconds = 900;

    private const int MostTriesOfALevel = 60;

    private readonly CarefulBot _solver = new();

    /// <summary>How long the wall clock was put on to wait for hearts.</summary>
    public TimeSpan Waited { get; private set; }

    private PlayerPresistentData Player => game.Player;

    /// <summary>Plays until a condition holds.</summary>
    /// <exception cref="PlaytestException">The game logs an error or lets the bot get no further.</exception>
    public void PlayUntil(Func<bool> goal)
    {
        game.Until(() => !game.App.IsLoading);
        var (games, deadline, wins, gamesAtWin) = (-1, 0f, -1, 0);
        while (!goal())
        {
            if (games != Player.TotalGameCount)
            {
                (games, deadline) = (Player.TotalGameCount, Time.RealNow + PatienceSeconds);
                (wins, gamesAtWin) = wins == Player.CompleteGameCount ? (wins, gamesAtWin) : (Player.CompleteGameCount, games);
            }

            if (Time.RealNow > deadline || games > gamesAtWin + MostTriesOfALevel)
            {
                throw new PlaytestException($"The journey gets no further after {wins} wins and {games} games: {game.DescribeScreen()}");
            }

            Step();
        }
    }

    public void PlayToWins(int wins) => PlayUntil(() => Player.CompleteGameCount >= wins);

    /// <summary>Does at most one thing, and lets a moment pass.</summary>
    public void Step()
    {
        if (!game.App.IsLoading)
        {
            Act();
        }

        game.Frames(FramesBetweenLooks);
    }

    private void Act()
    {
        if (game.Levels.LaunchScreen.Active)
        {
            game.Click(Screen.Center);
        }
        else if (game.Intermission.Active)
        {
            TryClick(game.Intermission.ContinueButton);
        }
        else if (!OverrideButton.IsLock() && !game.Levels.IsTransittingLevel && !AnswerWhatIsOnTop())
        {
            if (Stage.Find<MapLevelUI>() is { } hud)
            {
                ActOnMap(hud);
            }
            else if (Stage.Find<GameplayManager>() is { HasThreeMatchLevel: true })
            {
                ActInLevel();
            }
        }
    }

    private bool AnswerWhatIsOnTop() =>
        TryClick(game.Bubble.OKButton)
        || TryClick(game.Tutorial.Story.SkipStoryButton)
        || TryClick(game.Viewer.CloseButton)
        || AnswerShortage(game.Messages.TemporarySalesPopup)
        || TryClick(game.Messages.NeedHintCloseButton)
        || TryClick(game.Rewards.CloseButton)
        || game.Tutorial.Hint.Active && TryClick(game.Tutorial.Hint.Target as Control)
        || game.Rewards.IsFocus();

    private bool AnswerShortage(TemporarySalesPopup popup)
    {
        if (!popup.IsFocus)
        {
            return false;
        }

        if (popup.Shortage == NotificationId.NotEnoughTicket && Player.AirTicketCount == 0 && CanAfford(IAPId.ticket_1))
        {
            TryClick(popup.IAPItems.First(item => item.CurrentIAPId == IAPId.ticket_1).GemPriceButton);
        }
        else
        {
            TryClick(popup.CloseButton);
        }

        return true;
    }

    private void ActInLevel()
    {
        var (hud, board) = (game.LevelHud, game.Board);
        var isWorthReviving = board.LevelData.LevelId % 2 == 0;
        var hasAnswered = TryClick(hud.ThreeMatchPause.UnPauseButton)
            || TryClick(hud.ThreeMatchWinResult.BackToMapButton)
            || isWorthReviving && TryClick(hud.ThreeMatchLoseResult.WatchAdButton)
            || TryClick(hud.ThreeMatchLoseResult.CloseButton)
            || TryClick(hud.BackToMapPopup.CloseButton)
            || TryClick(hud.BackToMapPopup.RetryButton);
        if (hasAnswered || game.ShowsResult)
        {
            return;
        }

        if (board.TryingToUsePowerup)
        {
            // The shovel will not take a booster or a shell; with nothing else left, pressing a slot again puts it away.
            var blocks = board.GetAttachedBlocks().Where(block => !block.IsBoosterBomb && !block.BlockType.IsShell()).ToList();
            if ((blocks.FirstOrDefault(board.IsClickable) ?? blocks.FirstOrDefault()) is { } block)
            {
                game.ClickCell(block.CoreColIndex, block.CoreRowIndex);
            }
            else
            {
                _ = hud.PowerupBar.PowerupButtons.Any(TryClick);
            }
        }
        else if (board.ShowingSelectPowerupMask)
        {
            _ = hud.PowerupBar.PowerupButtons.Any(TryClick);
        }
        else if (game.IsBoardReady && game.Stage.Input.UiAt(Screen.Center) is null)
        {
            _solver.ClickMove(game);
        }
    }

    private bool CanAfford(IAPId product) => PlayerDataManager.Instance.DoPlayerHaveEnoughGemToBuy(product);

    /// <summary>Clicks a control, or first taps away the share note that came down over it.</summary>
    private bool TryClick(Control? control)
    {
        if (control is not { Interactable: true, ActiveInTree: true })
        {
            return false;
        }

        // The note stays for as long as the pointer rests on it, so waiting for it to leave may never end.
        var note = ShareNotice.Instance.Note;
        var target = game.CanReach(control) ? control : game.ControlOver(control) == note ? note : null;
        if (target is null)
        {
            return false;
        }

        game.Click(target);
        return true;
    }
}
