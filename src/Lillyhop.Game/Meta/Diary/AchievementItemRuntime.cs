/*
 * Shows one achievement type as a line and pays out its tiers in turn. The number of tiers claimed
 * is the index of the present one, so the title, target and claim follow from CurrentTier without
 * a stored copy. LoadFromData redraws the line from the saved data; ClickToGetReward pays the
 * gems, marks the tier as claimed and has the line redrawn once the gem tween completes.
 */
namespace Lillyhop.Game.Meta;

/// <summary>One kind of achievement on the diary page: its present tier, how far along it is, and its gems.</summary>
public sealed class AchievementItemRuntime : UiNode
{
    private readonly AchievementType _type;
    private readonly Image _done = Kit.Piece("Check").Sized(84, 84);

    public AchievementItemRuntime(AchievementType type)
    {
        (_type, Size) = (type, new Vector2(800, 176));
        RewardButton = Button.Price("Gem", ClickToGetReward, 176, 104);
        RewardButton.Caption.Text = $"x{EquationManager.AchievementRewardGemAmount()}";
        this.With(
            Kit.Piece("Card").Stretched(),
            new Image(SpriteAtlasManager.Instance.GetAchievementIconSprite(type)).Sized(148, 148).At(-312, 4),
            TitleText.At(-20, 36),
            ProgressSlider.At(-20, -38),
            RewardButton.At(294, 2),
            NotificationImage.Scaled(0.8f).At(366, 50),
            _done.At(352, 42));
    }

    public Label TitleText { get; } = Label.Body(null, 420, 84, 36).Aligned(TextAlign.Left);

    public ProgressBar ProgressSlider { get; } = new(420, 50);

    public Label DescriptionText => ProgressSlider.Caption;

    public Button RewardButton { get; }

    public Image NotificationImage { get; } = Kit.Badge();

    public bool needNotify => !AreAllAchievementTypeCompleted && IsAchievementCompleted;

    private List<AchievementData> Tiers => DatabaseManager.Instance.AchievementTypeCache[_type];

    private int TiersClaimed => PlayerDataManager.Instance.GetCurrentAchievementOrder(_type);

    private bool AreAllAchievementTypeCompleted => TiersClaimed >= Tiers.Count;

    /// <summary>
    /// Once the last tier is claimed the count equals the list's length, so the index is held at
    /// the last tier: with 3 tiers and 3 claimed it is 2. The list must hold at least one tier.
    /// </summary>
    private AchievementData CurrentTier => Tiers[Math.Min(TiersClaimed, Tiers.Count - 1)];

    private bool IsAchievementCompleted => Achievement.AchievementValue(_type) >= CurrentTier.Target;

    public void LoadFromData()
    {
        var (value, tier) = (Achievement.AchievementValue(_type), CurrentTier);
        ProgressSlider.KillTweens();
        ProgressSlider.Value = 0;
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0. A
        // value past the target fills the bar and goes no further.
        ProgressSlider.SlideTo(Geometry.Clamp01(value / (float)tier.Target), 1);
        DescriptionText.Text = $"{value}/{tier.Target}";
        RewardButton.Interactable = NotificationImage.Active = needNotify;
        (Active, _done.Active) = (needNotify || !Achievement.IsHide(tier.Id), AreAllAchievementTypeCompleted);
        ShowTitle();
    }

    public void ClickToGetReward()
    {
        // Nothing here turns the button off before the gem tween ends, so the saved data is asked
        // again: a second click pays only if the next tier is reached as well.
        if (!needNotify)
        {
            return;
        }

        var (hud, gems) = (MapLevelUI.Instance, EquationManager.AchievementRewardGemAmount());
        VibrationManager.Instance.VibrateMedium();
        AudioManager.Instance.PlayAudioId(AudioId.claim_achievement);
        hud.GemRewardTween(this, gems).OnComplete(LoadFromData);

        // The gems are saved before the claim, so that a crash in between never uses the claim up for nothing.
        PlayerDataManager.Saved.GemCount += gems;
        PlayerDataManager.Instance.UnlockAchievement(CurrentTier.Id);
        hud.SetGemText(0);
        ShowTitle();
        AnalyticsManager.Instance.TrackAction(ActionId.claim_achievement);
        EventManager.OnAchievementClaimedEventHandler.Raise();
    }

    private void ShowTitle() => TitleText.SetKey($"achievement_desc_{(int)_type}", $"{CurrentTier.Target}");
}
