/*
 * Works out from the saved player data whether a daily spin is to be had, and shows the answer on
 * the map's gift box. InitDailyRewardButton comes first: it notes the resting place, adds the
 * handlers and sets the first look. UpdateDailyRewardButton then watches the clock while the
 * button cannot be clicked, and a claim raises the event that runs CheckClickable again. The
 * static tests also serve the wheel popup and GiftCountdown.
 */
namespace Lillyhop.Game.Meta;

/// <summary>The gift box on the map: it glows while a spin is to be had, and otherwise counts down to the next.</summary>
public sealed class DailyRewardButton : OverrideButton
{
    private const int LessonGameCount = 6;

    private readonly Sunburst _lightEffect = new(300);
    private readonly Image _giftBoxImage = Kit.Item("Gift", 130);
    private readonly GiftCountdown _countdown;
    private Vector2 _originalPos;

    public DailyRewardButton()
    {
        Size = new Vector2(200, 200);
        _countdown = new GiftCountdown(CountDownText);
        Face.With(_lightEffect.At(0, 22), _giftBoxImage.At(0, 26), Kit.Piece("Pill").Sized(200, 60).With(CountDownText).At(0, -64));
    }

    public static bool IsTimeToShowDailyReward => Player.CompleteGameCount > 1;

    public Label CountDownText { get; } = Label.Outlined(null, 176, 36);

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>Seconds until the free spin; negative once it is due.</summary>
    public static int TimeDifference() => Player.LastShowDailyRewardTime + ExtensionMethods.TotalSecondsInADay - ExtensionMethods.TimeNow();

    /// <summary>
    /// Exactly zero is still too early: the countdown reads zero for that second, and the spin is
    /// due in the next.
    /// </summary>
    public static bool IsTimeToCollectReward() => TimeDifference() < 0;

    /// <summary>Whether either spin is to be had: the free one, or the one for a video.</summary>
    public static bool AbleToCollectReward() => IsTimeToCollectReward() || !Player.WatchAdGetDailyReward;

    public static bool IsTimeToTeachDailyReward() => IsTimeToCollectReward() && Player.CompleteGameCount == LessonGameCount;

    public void InitDailyRewardButton()
    {
        Active = IsTimeToShowDailyReward;
        if (Active)
        {
            _originalPos = AnchoredPosition;
            Clicked.Add(OnClickButton);
            EventManager.OnClaimDailyRewardEvebtHandler.Add(this, CheckClickable);
            CheckClickable();
        }
    }

    public void UpdateDailyRewardButton()
    {
        // Passing time can only make a spin due, not take one away, so a clickable button needs no
        // polling; a claim reports itself through the event.
        if (Interactable)
        {
            return;
        }

        if (AbleToCollectReward())
        {
            CheckClickable();
        }
        else
        {
            _countdown.Show();
        }
    }

    /// <summary>
    /// Hiding changes only X, to half the width, which is 100 here, so _originalPos must have been
    /// set by InitDailyRewardButton.
    /// </summary>
    public Tween SwitchLayout(bool isShow) => this.MoveAnchoredTo(isShow ? _originalPos : _originalPos with { X = Size.X / 2 }, 1);

    private static void OnClickButton()
    {
        if (AbleToCollectReward())
        {
            MapLevelUI.Instance.popupDailyRewardRuntime.OpenPopupRuntime();
        }
    }

    private void CheckClickable()
    {
        Interactable = _lightEffect.Active = AbleToCollectReward();
        // A refresh may land in the middle of a punch, so the tween is stopped and the scale put
        // back before another starts.
        _giftBoxImage.KillTweens();
        _giftBoxImage.Scale = 1;
        if (Interactable)
        {
            CountDownText.SetKey("free_gift");
            EquationManager.UIHelper.PunchScale(_giftBoxImage, 0.2f);
        }
        else
        {
            _countdown.Show();
        }
    }
}
