/*
 * Runs the tutorial as a set of steps. PlayTutorialStep is the way in: it checks whether a step
 * may come now and runs the matching lesson, which records the step through Enter. The story, the
 * hint and the fork fingers are overlays owned here, while messages go through the separate bubble
 * manager. On a first launch the story ends in LandingPage, which covers the screen and starts the
 * first level behind the cover. Clicks on the launch screen are timed as well, to notice an
 * impatient player.
 */
namespace Lillyhop.Game.Map;

/// <summary>Leads a new player from the opening story through the first trip, and later points out each new thing once.</summary>
public sealed partial class TutorialManager : Node
{
    private readonly Image _storyTransitCover = Kit.Fill(Theme.Ink).Blocking().Hidden();
    /// <summary>
    /// Times in seconds, oldest first; it stops growing once ClickFrequently is set.
    /// </summary>
    private readonly List<float> _clickScreenTime = [];

    public TutorialManager()
    {
        Stage.Register(this);
        // Story has to exist before the next line puts it on its canvas. Its end is only a
        // request, which PlayTutorialStep grants while the step is still StoryPhoto1.
        Story = new OpeningStory(onEnd: () => PlayTutorialStep(TutorialStepId.LandingPage));
        this.With(new Canvas(Layers.Highlights).With(Hint, ChoosePath), new Canvas(Layers.Story).With(Story, _storyTransitCover));
    }

    public static TutorialManager Instance => Stage.Get<TutorialManager>();

    /// <summary>The step entered last since the game was launched; the saved progress is the player data's.</summary>
    public TutorialStepId TutorialStepId { get; private set; }

    public OpeningStory Story { get; }

    public TutorialHint Hint { get; } = new();

    public ForkFingers ChoosePath { get; } = new();

    /// <summary>When the launch screen was clicked, until the player has shown impatience.</summary>
    public IReadOnlyList<float> clickScreenTime => _clickScreenTime;

    /// <summary>
    /// Stays true once set.
    /// </summary>
    public bool ClickFrequently { get; private set; }

    /// <summary>The first dish that the player finds: one from home, chosen once.</summary>
    public FoodId SpecificFoodId
    {
        get
        {
            // None means not chosen yet. The choice is stored in the player data, so a later
            // change of region or language does not alter the dish.
            if (Player.CountryFoodId == FoodId.None)
            {
                Player.CountryFoodId = HomeFoods.For(Stage.Host.Region, LocalizationManager.CurrentLanguage);
            }

            return Player.CountryFoodId;
        }
    }

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    private static TutorialMesssageManager Bubble => TutorialMesssageManager.Instance;

    private static MapLevelUI Hud => MapLevelUI.Instance;

    /// <summary>Enters a step, unless it is out of its turn.</summary>
    public void PlayTutorialStep(TutorialStepId step)
    {
        Log.Info($"PlayTutorialStep + {step}");
        // In the guards, the bare TutorialStepId is the property, the step entered last, not the
        // enum type. The comparisons rely on the order of the enum's values, so reordering them
        // changes which steps are let in. With one completed game both the fork and OpenStartGame
        // can pass; with two, both are refused. A refused or unlisted step gives null, and nothing
        // happens.
        Action? lesson = step switch
        {
            TutorialStepId.StoryPhoto1 => TellStory,
            TutorialStepId.LandingPage when TutorialStepId == TutorialStepId.StoryPhoto1 => HandOverToFirstLevel,
            TutorialStepId.EnterMap => ScatterPhotos,
            TutorialStepId.PressSpin => TeachSpin,

            // With a second win behind the player, no later step would come to free the camera.
            TutorialStepId.ChoosePath when TutorialStepId <= TutorialStepId.PressSpin && Player.CompleteGameCount < 2 => TeachFork,
            TutorialStepId.OpenStartGame when Player.CompleteGameCount == 1 => TeachOpenStartGame,
            TutorialStepId.ClickStartGame when TutorialStepId <= TutorialStepId.OpenStartGame => TeachStartGame,
            TutorialStepId.OpenChangeFrog => TeachChangeFrog,
            TutorialStepId.OpenChangeFish => TeachChangeFish,
            TutorialStepId.TeachFishNumber => TeachFishNumber,
            TutorialStepId.ClickClaimDiaryImage => TeachClaimDiaryImage,
            TutorialStepId.ClickClaimMission => TeachClaimMission,
            TutorialStepId.ClickDailyReward => TeachDailyReward,
            TutorialStepId.TutorialEnd when TutorialStepId < TutorialStepId.TutorialEnd => EndLessons,
            _ => null,
        };
        lesson?.Invoke();
    }

    /// <summary>
    /// Switching the story off also kills its timeline through OnDisable. The speech bubble is not
    /// touched; Dismiss handles that too.
    /// </summary>
    public void CloseAllAnimation() => Story.Active = Hint.Active = ChoosePath.Active = false;

    /// <summary>
    /// Only hides the overlays: the step and the saved progress stay as they are.
    /// </summary>
    public void SkipTutorial() => CloseAllAnimation();

    /// <summary>
    /// Sets the saved progress and this session's step together, so the two agree after each call.
    /// </summary>
    private void Enter(TutorialStepId step) => TutorialStepId = Player.TutorialStep = step;

    private void TellStory()
    {
        if (GameApplicationManager.Instance.NoStory)
        {
            // Set without saving, just to satisfy the guard on LandingPage, which lets that step
            // in only after StoryPhoto1.
            TutorialStepId = TutorialStepId.StoryPhoto1;
            PlayTutorialStep(TutorialStepId.LandingPage);
            return;
        }

        Enter(TutorialStepId.StoryPhoto1);
        Story.Begin();
    }

    private void HandOverToFirstLevel()
    {
        // Moves the step on from StoryPhoto1, so a second request for LandingPage is turned away.
        Enter(TutorialStepId.LandingPage);
        (_storyTransitCover.Alpha, _storyTransitCover.Active) = (0, true);
        AudioManager.Instance.StopMusic(0);
        // The story comes down and the level loads only when the cover is opaque, after half a
        // second, so neither change is seen.
        _storyTransitCover.FadeTo(1, 0.5f).OnComplete(CloseAllAnimation).OnComplete(StartFirstLevel);
        AudioManager.Instance.PlayAudioId(AudioId.bgm_main_menu);
        GameLevelManager.Instance.LaunchScreen.Button.Clicked.Add(CountClick);
    }

    private void StartFirstLevel()
    {
        // One object for both callbacks below, so the level is started with the same data that it
        // was set up with.
        var run = new GameplayData { ThreeMatchLevelId = 1 };
        GameLevelManager.Instance.TransitToLevel(
            GameConstants.GameLevelId.CoreGameplay,
            LevelTransitionType.None,
            null,
            () => GameplayManager.Instance.InitManager(run),
            () =>
            {
                // The cover blocks the pointer even when transparent, so it is switched off after
                // fading.
                _storyTransitCover.FadeTo(0, 0.5f).OnComplete(() => _storyTransitCover.Active = false);
                GameplayManager.Instance.StartGameplay(run);
            });
    }

    private void CountClick()
    {
        if (!ClickFrequently)
        {
            _clickScreenTime.Add(Time.Now);
            // Compares the newest click with the one two before it: 10.0, 10.4 and 10.9 count as
            // impatient, while 10.0, 10.4 and 11.0 do not. With fewer than three clicks the
            // pattern does not match and the result is false.
            ClickFrequently = _clickScreenTime is [.., var third, _, var newest] && newest - third < 1;
        }
    }
}
