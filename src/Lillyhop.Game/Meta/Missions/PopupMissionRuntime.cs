/*
 * Shows the star mission's amount on a bar that slides in and out at the map's left edge, and
 * turns it into a claim button. The saved amount already holds the last level's stars, so the bar
 * keeps them back until FlyStarToMission has flown them in. LoadFromData brings bar and button in
 * line with the save; EndFlight clears the stars under way, reloads, and hands control to the map.
 * Counting and paying are left to MissionManager.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The star mission's bar on the map, into which the stars of a won level fly.</summary>
public sealed class PopupMissionRuntime : PopupRuntime
{
    private const float StarGapSeconds = 0.1f;
    private const float FlightSeconds = 1;
    private const float PeekX = 350;

    /// <summary>
    /// The number on the bar, which trails the saved amount during a flight.
    /// </summary>
    private int _amountShown;
    private Tween? _autoCloseTween;

    public PopupMissionRuntime()
    {
        var chest = Box(140, 140, new Image("Sprites/Meta/Mission/StarChest"), StarImage.At(0, -14));
        MissionClaimButton = new ClaimBar(chest, "star_reward_label", MissionSlider, "star_reward_claim");
        MissionLayout = Box(ClaimBar.Width, ClaimBar.Height, MissionClaimButton.At(8, 0));
        MissionLayout.Pivot = Anchors.Left;
        Add(MissionLayout.At(Anchors.TopLeft, 0, -240));
    }

    public UiNode MissionLayout { get; }

    public ClaimBar MissionClaimButton { get; }

    public ProgressBar MissionSlider { get; } = new(ClaimBar.ProgressWidth, 52, "BarYellow");

    public Label CurrentAmountText => MissionSlider.Caption;

    public Image StarImage { get; } = Kit.Item("Star", 76);

    public Vector3 StarPositiion => StarImage.Position;

    /// <summary>The bar is part of the HUD, so it never counts as an open popup.</summary>
    public override bool IsFocus => false;

    private static MissionManager Missions => MissionManager.Instance;

    private static int Amount => Missions.CurrentMissionManagerData.CurrentAmount;

    private static int Target => Missions.CurrentMissionData.Target;

    private static ExitGameplayData LastExit => PlayerDataManager.Saved.LastExitGameplayData;

    /// <summary>Counted already, but not yet flown in. A lost level's stars were never counted, and the first win has no flight.</summary>
    private static int StarsOnTheirWay =>
        LastExit.IsTimeToSpin && PlayerDataManager.Saved.CompleteGameCount > 1 ? LastExit.StarEarnedThisGame : 0;

    public override void InitPopupRuntime()
    {
        // Without missions the bar stays off and its button unwired.
        Active = MissionManager.IsOffered;
        if (Active)
        {
            MissionClaimButton.Clicked.Add(OnClickMissionReward);
            LoadFromData();
        }
    }

    /// <summary>Claims a completed mission; otherwise the bar slides further into view for a moment.</summary>
    public override Tween? OpenPopupRuntime()
    {
        if (Missions.IsMissionCompleted())
        {
            OnClickMissionReward();
            return null;
        }

        LoadFromData();
        SlideTo(PeekX, 0.5f).Holding(OverrideButton.ClickLock);
        // A second opening starts the three seconds anew; the old timer would slide the bar back
        // too early.
        _autoCloseTween?.Kill();
        _autoCloseTween = Tween.After(3, () => SlideTo(0, 0.5f)).OwnedBy(this);
        return null;
    }

    public void LoadFromData()
    {
        // With 12 stars saved and 3 on their way, the bar reads 9.
        ShowAmount(Amount - StarsOnTheirWay);
        UpdateInteractable();
    }

    /// <summary>
    /// Differs from IsMissionCompleted, which goes by the saved stars: at a target of 20, 21 saved
    /// with 3 on their way is complete but not yet claimable, since only 18 have arrived.
    /// </summary>
    public bool ShouldShowClaimable() => Amount - StarsOnTheirWay >= Target;

    public void OnClickMissionReward()
    {
        if (Missions.IsMissionCompleted())
        {
            AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
            Missions.OnClaimMissionReward();
        }

        // After a claim this shows the next mission, with the surplus it starts from.
        LoadFromData();
    }

    /// <summary>Flies the last level's stars into the bar, then lets the map go on.</summary>
    public void FlyStarToMission()
    {
        var flight = Tween.Sequence();
        if (MissionManager.IsOffered)
        {
            ShowAmount(Amount - LastExit.StarEarnedThisGame);
            for (var star = 0; star < LastExit.StarEarnedThisGame; star++)
            {
                // Three stars leave at 0, 0.1 and 0.2 seconds and land by 1.2; the flight ends at
                // 1.3, after the last of them.
                flight.AppendCallback(LaunchStar).AppendInterval(StarGapSeconds);
            }

            flight.AppendInterval(FlightSeconds);
        }

        // Appended even without missions, since the map goes on only from EndFlight.
        flight.AppendCallback(EndFlight).OwnedBy(this).Holding(OverrideButton.ClickLock);
    }

    public Tween SwitchMissionIcon(bool isShow, float time)
    {
        // A pending timer would slide a hidden bar back to 0.
        _autoCloseTween?.Kill();
        if (!isShow || !MissionManager.IsOffered)
        {
            return SlideTo(-ClaimBar.Width, time).OnComplete(() => Active = false);
        }

        Active = true;
        return SlideTo(0, time);
    }

    private Tween SlideTo(float x, float seconds) => MissionLayout.MoveAnchoredTo(MissionLayout.AnchoredPosition with { X = x }, seconds);

    private void ShowAmount(int amount)
    {
        // The clamp hides a surplus: 23 stars at a target of 20 read 20/20, and stars that land on
        // a full bar change nothing.
        _amountShown = Math.Clamp(amount, 0, Target);
        MissionSlider.Value = _amountShown / (float)Target;
        CurrentAmountText.Text = $"{_amountShown}/{Target}";
    }

    private void UpdateInteractable()
    {
        MissionClaimButton.ShowClaimable(ShouldShowClaimable());
        // Ends the endless pulse of an earlier call before a new one may start, so that repeated
        // loads do not pile them up.
        RestStar();
        if (ShouldShowClaimable())
        {
            StarImage.PunchScale(new Vector3(0.25f), 0.75f, vibrato: 1, elasticity: 0).Eased(Ease.InOutSine).Forever();
        }
    }

    private void RestStar()
    {
        StarImage.KillTweens();
        StarImage.Scale = 1;
    }

    private void LaunchStar() => VisualEffectManager.Instance.SpawnCanvasImageIcon(
        SpriteAtlasManager.Instance.GetMainMenuSprite("Star"), new Vector2(150),
        Screen.Center.WithZ(), StarPositiion, FlightSeconds, FlyStarComplete);

    private void FlyStarComplete()
    {
        AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.star_fly_to_mission);
        // Counts on from the bar's own number, as the saved amount holds all of these stars
        // already.
        ShowAmount(_amountShown + 1);
        RestStar();
        StarImage.PunchScale(new Vector3(0.4f), StarGapSeconds, vibrato: 1, elasticity: 0);
    }

    private void EndFlight()
    {
        // Cleared before LoadFromData, which would otherwise go on keeping these stars back, and
        // saved so that they do not fly again after a restart.
        LastExit.StarEarnedThisGame = 0;
        PlayerDataManager.Saved.SaveLastExitGameplayData();
        LoadFromData();
        if (Missions.IsMissionCompleted())
        {
            AudioManager.Instance.TryAddPlayThreeMatchEndFrameSound(AudioId.mission_bar_full);
        }

        MapManager.Instance.CheckForAction();
    }
}
