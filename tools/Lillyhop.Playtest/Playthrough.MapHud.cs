namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public MapLevelUI MapHud => MapLevelUI.Instance;

    public RewardManager Rewards => RewardManager.Instance;

    public TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>A change to a save after which the map opens with the wheel.</summary>
    public static void OwedARoll(PlayerPresistentData save) => save.LastExitGameplayData.Victory = true;

    /// <summary>A game on the globe with nothing open and nothing moving.</summary>
    public static Playthrough OnBareMap(
        Action<PlayerPresistentData>? save = null, LaunchOptions? options = null, HeadlessHost? host = null, long seed = 1)
    {
        var game = OnMap(save, options, host, seed);
        game.Settle();
        game.MapHud.CloseAllPopup();
        game.Settle();
        return game;
    }

    /// <summary>Plays until the click lock is free and whatever fades has had time to.</summary>
    public void Settle()
    {
        Seconds(0.6f);
        Until(() => !OverrideButton.IsLock());
    }

    /// <summary>Puts the reward on show away, and plays until its caller has been told.</summary>
    public void CollectReward()
    {
        ClickWhenFree(Rewards.CloseButton);
        Seconds(Rewards.CurrentRewardType == RewardType.Gem ? 0.55f : 1.3f);
    }

    /// <summary>Answers every fork and collects every reward until the frog has stopped.</summary>
    public void FinishTrip() => PlayUntil(() => !MapCamera.IsPlayerMoving() && !Rewards.IsFocus() && !OverrideButton.IsLock());

    /// <summary>Plays a new player's way, from wherever the game stands, until the second level has begun.</summary>
    public void PlayFirstRun() =>
        PlayUntil(() => Player.CompleteGameCount > 0 && Player.TutorialStep > TutorialStepId.LandingPage && IsLevelInPlay);

    /// <summary>Does by mouse what the game most plainly asks for, one thing after another, until a condition holds.</summary>
    public void PlayUntil(Func<bool> goal, float seconds = 600) => Until(
        () =>
        {
            if (goal())
            {
                return true;
            }

            if (!App.IsLoading && Time.Frame % 10 == 0)
            {
                DoWhatIsAsked();
            }

            return false;
        },
        seconds,
        "the goal of a play-through");

    public bool IsLevelInPlay => Stage.Find<GameplayManager>() is not null && !Levels.IsTransittingLevel && !Levels.LoadingScreen.Active;

    private static Control?[] InvitingControls(MapLevelUI hud) =>
    [
        hud.PopupSpinWheel.RollButton, hud.PopupSpinWheel.StartMoveButton, hud.PopupStartGame.StartGameButton,
        hud.popupDailyRewardRuntime.rollButton, hud.SpinWheelButton, hud.StartGameButton,
        .. hud.AllPopupRuntimes.Select(popup => popup.CloseButton),
    ];

    private void DoWhatIsAsked()
    {
        if (Levels.LaunchScreen.Active)
        {
            Click(Screen.Center);
        }
        else if (OverrideButton.IsLock())
        {
            return;
        }
        else if (InvitingControls().FirstOrDefault(CanReach) is { } control)
        {
            Click(control);
        }
        else if (CanAnswerFork)
        {
            AnswerFork();
        }
        else if (IsLevelInPlay && !ShowsResult && RunHost.ThreeMatchLevel is { AcceptsTap: true, IsBoardQuiet: true })
        {
            ClickBiggestGroup();
        }
    }

    private IEnumerable<Control> InvitingControls()
    {
        var hinted = Tutorial.Hint.Active ? Tutorial.Hint.Target as Control : null;
        Control?[] always = [Bubble.OKButton, hinted, Tutorial.Story.SkipStoryButton, Rewards.CloseButton];
        var onMap = Stage.Find<MapLevelUI>() is { } hud ? InvitingControls(hud) : [];
        Control?[] inLevel = IsLevelInPlay ? [LevelHud.ThreeMatchWinResult.BackToMapButton] : [];
        return always.Concat(onMap).Concat(inLevel).OfType<Control>();
    }
}
