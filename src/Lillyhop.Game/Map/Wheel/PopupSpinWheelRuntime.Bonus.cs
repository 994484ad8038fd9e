/*
 * Sells a bonus on a low roll for watching a video. OfferBonus opens the offer once the wheel has
 * stopped, draws the bonus and lets SpinBonusSlot flicker through texts before StopBonusSlot
 * reveals it. The player may then start with the rolled number or press a video button, after
 * which RewardStepStart pays out. Both ways end in StartMoving, and _isOfferOpen keeps them from
 * paying for one roll twice.
 */
namespace Lillyhop.Game.Map;

// After a low roll, a video buys more steps.
public sealed partial class PopupSpinWheelRuntime
{
    private const float SlotTextSeconds = 0.05f;

    private static readonly string[] RandomString = ["x2", "x3", "+1", "+2", "+3", "+4", "+5", "+6", "+7", "+8"];

    /// <summary>Each entry is one chance in ten.</summary>
    private static readonly SpinWheelReward[] BonusOdds =
    [
        SpinWheelReward.Triple, SpinWheelReward.Double, SpinWheelReward.Double, SpinWheelReward.Double, SpinWheelReward.Add1,
        SpinWheelReward.Add2, SpinWheelReward.Add2, SpinWheelReward.Add3, SpinWheelReward.Add3, SpinWheelReward.Add4,
    ];

    /// <summary>
    /// Set at the click on a video button, so that StartMoving leaves out the event for a player
    /// who went without the video.
    /// </summary>
    private bool _isWatchAd;

    /// <summary>Ends with the payout. The click lock cannot stand in for it, since the end of a video clears the lock.</summary>
    private bool _isOfferOpen;

    public SpinWheelReward currentSpinWheelReward { get; private set; }

    private (int Times, int Plus) Bonus => BonusOf(currentSpinWheelReward);

    /// <summary>The steps that a roll gives with a bonus bought by a video.</summary>
    public static int WithBonus(int rolled, SpinWheelReward bonus) => (rolled * BonusOf(bonus).Times) + BonusOf(bonus).Plus;

    /// <summary>
    /// The subtraction needs Add1 to Add4 to be consecutive: Add3 is 5, so it gives 5 - 3 + 1 = 3
    /// steps on top. A roll of 4 thus becomes 7, or 12 with Triple.
    /// </summary>
    private static (int Times, int Plus) BonusOf(SpinWheelReward bonus) => bonus switch
    {
        SpinWheelReward.None => (1, 0),
        SpinWheelReward.Triple => (3, 0),
        SpinWheelReward.Double => (2, 0),
        var added => (1, added - SpinWheelReward.Add1 + 1),
    };

    /// <summary>The video was watched: the bonus flies to the step counter and the trip begins.</summary>
    public void RewardStepStart()
    {
        if (!_isOfferOpen)
        {
            return;
        }

        // Closed before the animation, so that a second call returns above and the delayed
        // callback in StopBonusSlot cannot bring StartMoveButton back.
        _isOfferOpen = false;
        StartMoveButton.Active = watchAdButton2.Active = false;
        var (steps, number) = (WithBonus(CurrentStep(), currentSpinWheelReward), _numberImages[RolledSegment].Position);
        (_bonusLight.Alpha, _bonusLight.Active) = (0, true);
        // The text and the light are children of this button, so a pulse still running on it would
        // distort them.
        WatchAdButton.KillTweens();
        Tween.Together(
                WatchAdRewardText.PunchScale(Vector3.One, 1, vibrato: 1, elasticity: 0),
                WatchAdRewardText.MoveTo(number, 1),
                _bonusLight.FadeTo(1, 1))
            .Append(WatchAdRewardText.ScaleTo(0, 0.5f))
            .Join(VisualEffectManager.Instance.WatchAdEffect(number, Hud.stepCountImagePosition(), 1, $"{steps}", null))
            .Holding(OverrideButton.ClickLock)
            .OnComplete(() => StartMoving(steps));
    }

    private void OfferBonus()
    {
        _isOfferOpen = true;
        FishButton.ScaleTo(0, 0.5f, Ease.InBack).Holding(OverrideButton.ClickLock);
        StartMoveButton.Caption.SetKey("move_x_step", $"{CurrentStep()}");
        if (Application.HasAd)
        {
            // Drawn from Chance.Rules, since it decides the payout, while the flickering texts use
            // Chance.Looks.
            currentSpinWheelReward = Chance.Rules.Pick(BonusOdds);
            SpinBonusSlot();
        }
        else
        {
            StartMoveButton.Active = true;
        }
    }

    private void SpinBonusSlot()
    {
        var nextTextAt = 0f;
        (WatchAdButton.Active, WatchAdButton.Scale) = (true, 0);
        AudioManager.Instance.PlayAudioId(AudioId.wheel_ad_button_rolling);
        Tween.Sequence(WatchAdButton.ScaleTo(1.5f, 1), Tween.Interval(0.5f), WatchAdButton.ScaleTo(1, 0.5f, Ease.InBack))
            .Holding(OverrideButton.ClickLock)
            .OnUpdate(Flicker)
            .OnComplete(StopBonusSlot);

        void Flicker()
        {
            // Changes the text at most 20 times a second, whatever the frame rate.
            if (Time.Now >= nextTextAt)
            {
                (WatchAdRewardText.Text, nextTextAt) = (Chance.Looks.Pick(RandomString), Time.Now + SlotTextSeconds);
            }
        }
    }

    private void StopBonusSlot()
    {
        AudioManager.Instance.StopSpinWheelAdLoopSound();
        AudioManager.Instance.PlayAudioId(AudioId.wheel_ad_button_rolling_stop);
        WatchAdRewardText.Text = watchAdButton2.Caption.Text = Bonus.Times > 1 ? $"x{Bonus.Times}" : $"+{Bonus.Plus}";
        (watchAdButton2.Active, watchAdButton2.Scale) = (true, 0);
        watchAdButton2.ScaleTo(1, 1).OnComplete(() => EquationManager.UIHelper.PunchScale(watchAdButton2, 0.1f));
        EquationManager.UIHelper.PunchScale(WatchAdButton, 0.1f);
        // The flag is read when the half second is over, because the offer may have been taken up
        // by then.
        Tween.After(0.5f, () => StartMoveButton.Active = _isOfferOpen).OwnedBy(this);
    }

    private void OnClickWatchAd()
    {
        // The click leaves the offer open, so a video that brings no reward still leaves the
        // player the choice.
        if (_isOfferOpen)
        {
            _isWatchAd = true;
            AdManager.Instance.ShowARewardedVideo(RewardAdType.DoubleStep);
        }
    }

    private void OnClickStartMove()
    {
        if (_isOfferOpen)
        {
            StartMoving(-1);
        }
    }
}
