/*
 * Follows the saved idle trip on screen and turns the stops it has passed into reward buttons.
 * UpdateAnimation lays out a trip from its path; after that each update with focus reads the
 * progress, moves the bar and hands newly passed stops to free buttons. The done button appears
 * once the trip is over and none of its stops is still locked, or when the event for claiming
 * everything is raised. Nothing is set up or updated while Flags.UseGameplay is on.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>Shows how far an idle trip has come, and hands out what was found on the way.</summary>
public sealed partial class PopupNoGameplayRuntime : MapPopup
{
    private const int MostRewardButtons = 4;

    /// <summary>
    /// Index in the path of the next stop to look at; it moves on past claimed and unclaimed stops
    /// alike, so each is handled once per layout.
    /// </summary>
    private int _nextCheckIndex;
    private int _secondsShown = -1;

    private static NoGameplayData Trip => Saved.CurrentNoGameplayData;

    private static List<int> Path => Trip.NoGameplayTargetTravelPath;

    /// <summary>
    /// For example, 3725 seconds give 01h02m05s; from 100 hours on the first number simply grows
    /// wider.
    /// </summary>
    public static string GetTimeText(int seconds) => $"{seconds / 3600:00}h{seconds % 3600 / 60:00}m{seconds % 60:00}s";

    public override void InitPopupRuntime()
    {
        if (Flags.UseGameplay)
        {
            return;
        }

        base.InitPopupRuntime();
        DoneButton.Clicked.Add(OnClickDone);
        // The events below report changes, so the present frog and trip have to be shown by hand
        // first.
        OnFrogChange(Saved.CurrentFrogId);
        UpdateAnimation();
        EventManager.OnCurrentFrogChangeEventHandler.Add(this, OnFrogChange);
        EventManager.NoGameplayOnPlayerChangeTravelEventHandler.Add(this, UpdateAnimation);
        EventManager.NoGameplayOnFakePlayerCompleteTravelEventHandler.Add(this, OnFakePlayerCompleteTravel);
        EventManager.NoGameplayClaimAllRewardEventHandler.Add(this, () => DoneButton.Active = true);
        EventManager.NoGameplayOnRealPlayerCompleteTravelEventHandler.Add(this, OnRealPlayerCompleteTravel);
    }

    public override void UpdatePopupRuntime()
    {
        if (Flags.UseGameplay || !IsFocus)
        {
            return;
        }

        base.UpdatePopupRuntime();
        TravelSlider.Value = Trip.PercentageOfCompleteMoving();
        var seconds = Trip.NoGameplayCurrentTimeDifferenceCompleteMoving((int)Saved.CurrentSpeedupType);
        if (seconds != _secondsShown)
        {
            CountingText.Text = GetTimeText(_secondsShown = seconds);
            // Checked when the shown second changes; |= can reveal the button but does not hide it
            // again.
            DoneButton.Active |= !IsThereAnyReward();
        }

        UpdateSliderPosition();
        LoadRewardButton();
    }

    public void OnClickDone()
    {
        PlayerDataManager.Instance.NoGameplayOnPlayerCompleteMoving();
        ClosePopupRuntime();
    }

    /// <summary>
    /// Also true while the trip is still under way, even if every stop on its path is unlocked.
    /// </summary>
    public bool IsThereAnyReward() => Trip.PercentageOfCompleteMoving() < 1 || LockedTargetTravelNodeIds().Count > 0;

    public List<int> LockedTargetTravelNodeIds() => Path.FindAll(id => !Progress.UnlockedNodeIds.Contains(id));

    /// <summary>Lays the trip out afresh.</summary>
    public void UpdateAnimation()
    {
        // With the index back at the start and the buttons empty, passed stops that are still
        // locked are offered again.
        _nextCheckIndex = 0;
        Array.ForEach(_rewardButtons, button => button.Active = false);
        ChangeSpeedupIcon(Saved.CurrentSpeedupType);
        LayOutPath([.. Path.Select(id => MapSectionRuntime.Instance.TravelNodeById[id].TheItemIconInGameplay())]);
    }

    protected override void OnOpening() => OfferDone();

    private void OfferDone() => DoneButton.Active = !IsThereAnyReward();

    private void OnFrogChange(FrogId frog) => _frog.Sprite = SpriteAtlasManager.Instance.FrogSprites[frog];

    private void OnFakePlayerCompleteTravel()
    {
        UpdateAnimation();
        OpenPopupRuntime();
    }

    private void OnRealPlayerCompleteTravel()
    {
        OpenPopupRuntime();
        OfferDone();
    }

    private void ChangeSpeedupIcon(SpeedupType type)
    {
        _speedupIcon.Active = type != SpeedupType.None;
        _speedupIcon.Sprite = Sprite.Load(GameConstants.ResourcePath.SpeedupTypeIconPath + type);
        // The enum's number is the factor shown, and the same number is passed to the countdown.
        _speedupText.Text = $"x{(int)type}";
    }

    private void LoadRewardButton()
    {
        // With five stops and a value of 0.5, indices 0, 1 and 2 are due. When all four buttons
        // are taken the loop stops without moving the index, so the next stop waits for a claim. A
        // path of one stop is left out, as it would divide by zero.
        while (Path.Count > 1 && _nextCheckIndex < Path.Count && TravelSlider.Value >= _nextCheckIndex / (Path.Count - 1f)
            && Array.Find(_rewardButtons, static button => !button.Active) is { } free)
        {
            if (MapSectionRuntime.Instance.TravelNodeById[Path[_nextCheckIndex++]] is var node && !node.IsUnlocked())
            {
                free.LoadFromData(node);
            }
        }

        _nothingYet.Active = !Array.Exists(_rewardButtons, static button => button.Active);
    }
}
