/*
 * Runs the HUD for a river run, which reuses the gameplay canvas and pause button but hides the
 * puzzle's bars. InitRiverUI has to come first, because River throws until it has created the
 * RiverHud. StartGame then fades the HUD in, UpdateGameplayUI feeds it the distance travelled, and
 * the remaining methods show the seagull's offer and the result after a short delay.
 */
namespace Lillyhop.Game.Match3;

public sealed partial class GameplayUI
{
    /// <summary>A moment to see what hit the frog, or the goal go by, before a popup covers it.</summary>
    private const float PopupDelay = 0.9f;

    private RiverHud? _river;

    public RiverHud River => _river ?? throw new InvalidOperationException("This is not a river run.");

    /// <summary>Sets the HUD up for the river, in place of <see cref="InitGameplayUI"/>.</summary>
    public void InitRiverUI()
    {
        (GameplayCanvas.Alpha, TopBar.Active, PowerupBar.Active) = (1, false, false);
        _river = Add(new RiverHud(GameplayCanvas, BackgroundImage.Users) { DistanceRange = (0, Host.PlayerGoalDistance) });
        _river.ShellCanvasGroupCount.Hold(this);
        PauseButton.Clicked.Add(PauseGame);
    }

    public void UpdateGameplayUI()
    {
        // Outside a run in progress the bar keeps the last distance shown.
        if (Host.GameplayInProgress)
        {
            River.ShowDistance(Host.PlayerMovedDistance);
        }
    }

    /// <summary>The river begins to flow.</summary>
    public void StartGame()
    {
        (PauseButton.Active, PauseButton.Interactable, River.DistanceRange) = (true, false, (1, Host.PlayerGoalDistance));
        River.Hint.FadeTo(0, 0.3f);
        ShowLevelCount();
        // One second of delay and two of fading pass before the pause button reacts, three seconds
        // in all.
        GameplayCanvas.FadeTo(1, 2, Ease.InSine).Delayed(1).OnComplete(() => PauseButton.Interactable = true);
    }

    public void ShowLevelCount()
    {
        var banner = River.LevelCountText;
        banner.Text = PopupStartGameRuntime.NextLevelName;
        (banner.Active, banner.Alpha, banner.Scale) = (true, 0, 1);
        // The banner grows for two seconds while it fades in for one and out for one, so it is
        // already invisible when it is switched off.
        Tween.Together(banner.ScaleTo(3, 2), Tween.Sequence(banner.FadeTo(1, 1), banner.FadeTo(0, 1)))
            .OnComplete(() => banner.Active = false);
    }

    /// <summary>Makes the distance bar look further along by this many sections.</summary>
    public void SkipDistanceOfSection(float sections) =>
        River.DistanceRange = (River.DistanceRange.Min - sections, River.DistanceRange.Max);

    public void OfferDoctorSeagull() => RunAfter(PopupDelay, () => River.SeagullOffer.OpenPopupRuntime());

    public void RespondToDoctorSeagull(bool accept)
    {
        // Accepting leaves the run alive and returns early; only a refusal is recorded, plays the
        // losing sound and ends the gameplay.
        if (accept)
        {
            GameplayPlayerManager.Instance.DoctorSeagullHelp();
            return;
        }

        AnalyticsManager.Instance.TrackEvent(EventId.dont_continue_game);
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_lose);
        Host.EndGameplay();
    }

    /// <summary>
    /// A win waits 2 x 0.9 = 1.8 seconds, a loss only 0.3.
    /// </summary>
    public void ShowRiverResult(bool isWon) => RunAfter(isWon ? 2 * PopupDelay : 0.3f, () => River.Result.Show(isWon));
}
