namespace Lillyhop.Game.Map;

// To add a popup, declare it here and name it in Dialogs or Pages. That puts it on its layer, initialises it and steps it.
public sealed partial class MapLevelUI
{
    public PopupSettingRuntime PopupSetting { get; } = new(ServiceSettings.Current);

    public PopupDailyRewardRuntime popupDailyRewardRuntime { get; } = new();

    public PopupMissionRuntime PopupMission { get; } = new();

    public DailyRewardButton DailyRewardButton { get; } = new();

    public UnlockDiaryImageBar UnlockDiaryImageBar { get; } = new();

    public PopupAirportRuntime PopupAirport { get; } = new();

    public PopupSpinWheelRuntime PopupSpinWheel { get; } = new();

    public PopupStartGameRuntime PopupStartGame { get; } = new();

    public PopupLandmarkRuntime popupLandmarkRuntime { get; } = new();

    public PopupRateRuntime popupRateRuntime => field ??= new(Dimming);

    public PopupCollectionFrogRuntime PopupCollectionFrog { get; } = new();

    public PopupCollectionFoodRuntime PopupCollectionFood { get; } = new();

    public PopupStoreRuntime PopupStore { get; } = new();

    public PopupAchievementRuntime PopupAchievement { get; } = new();

    public PopupGalleryRuntime PopupGallery { get; } = new();

    public PopupFoodRuntime PopupFood { get; } = new();

    public PopupFrogRuntime PopupFrog { get; } = new();

    public PopupSelectionFrogRuntime PopupSelectionFrog { get; } = new();

    public PopupSelectionBoatRuntime PopupSelectionBoat { get; } = new();

    public BookManager Book => field ??= new(PopupCollectionFood, PopupCollectionFrog, PopupStore, PopupAchievement, PopupGallery);

    /// <summary>Every popup below the HUD, gathered at set-up.</summary>
    public IReadOnlyList<PopupRuntime> AllPopupRuntimes { get; private set; } = [];

    public bool IsAnimating => Book.IsAnimating || PopupSetting.IsTweening(TweenChannels.Transform)
        || Array.Exists(Pages, page => page.IsTweening(TweenChannels.Transform));

    /// <summary>Whether something that is not one of the map's popups lies on top of them all.</summary>
    private static bool IsCovered =>
        RewardManager.Instance.IsFocus() || NotificationManager.Instance.IsFocus() || DiaryManager.Instance.IsShowing
        || GameMaskManager.Instance.StartGamePowerupMask.Active || Stage.Find<IntermissionCard>() is { Active: true };

    /// <summary>Whether a popup, a message or the photo viewer lies over the book.</summary>
    public bool IsBookCovered => Dimming.IsHeld || IsCovered;

    /// <summary>The popups that lie over the dimming cover, later ones on top, and that <see cref="CloseAllPopup"/> closes.</summary>
    private PopupRuntime[] Dialogs =>
    [
        PopupSetting,
        PopupAirport,
        PopupSpinWheel,
        PopupStartGame,
        PopupSelectionFrog,
        PopupSelectionBoat,
        popupLandmarkRuntime,
        PopupFood,
        PopupFrog,
        popupRateRuntime,
        popupDailyRewardRuntime,
    ];

    /// <summary>The popups that have a place of their own, in the book or on the HUD, and close by themselves.</summary>
    private PopupRuntime[] Pages =>
    [
        PopupCollectionFrog,
        PopupCollectionFood,
        PopupStore,
        PopupAchievement,
        PopupGallery,
        PopupMission,
    ];

    public bool IsAnyPopupFocus() => AllPopupRuntimes.Any(popup => popup.IsFocus);

    public void CloseAllPopup()
    {
        foreach (var dialog in Dialogs.Where(dialog => dialog.IsFocus))
        {
            dialog.ClosePopupRuntime();
        }
    }

    /// <summary>Clears the screen for a popup that must not open over another or over the book.</summary>
    public void CloseAllPopupAndBook()
    {
        CloseAllPopup();
        Book.CloseBook();
    }

    public void OnClickStartGame() => OpenAtFrog(PopupStartGame);

    public void OnClickSpinWheel() => OpenAtFrog(PopupSpinWheel);

    public void OpenPopupCollectionFrog() => TogglePage(PopupCollectionFrog);

    public void OpenPopupCollectionFood() => TogglePage(PopupCollectionFood);

    public void OpenPopupStore() => TogglePage(PopupStore);

    public void OpenPopupAchievement() => TogglePage(PopupAchievement);

    private void InitPopups()
    {
        var listButtons = Enum.GetValues<FrogId>().Length + Enum.GetValues<FoodId>().Length + 80;
        ObjectPoolManager.Instance.CacheObject(PopupButtonRuntime.Template, listButtons);
        foreach (var popup in Pages.Concat(Dialogs))
        {
            popup.InitPopupRuntime();
        }

        DailyRewardButton.InitDailyRewardButton();
        UnlockDiaryImageBar.InitUnlockDiaryImageBar();
        FrogSelectionButton.Clicked.Add(() => PopupSelectionFrog.OpenPopupRuntime());
        BoatSelectionButton.Clicked.Add(() => PopupSelectionBoat.OpenPopupRuntime());
        AllPopupRuntimes = [.. Pages.Union(Descendants<PopupRuntime>())];
    }

    private void UpdatePopups()
    {
        if (IsCovered && Stage.Input.IsKeyHeld(Key.Escape))
        {
            // The back key belongs to what lies on top.
            return;
        }

        if (Stage.Input.WasKeyPressed(Key.Escape) && !IsAnyPopupFocus())
        {
            Stage.Host.Quit();
        }

        for (var index = 0; index < AllPopupRuntimes.Count; index++)
        {
            AllPopupRuntimes[index].UpdatePopupRuntime();
        }

        DailyRewardButton.UpdateDailyRewardButton();
    }

    private void OpenAtFrog(PopupRuntime popup)
    {
        if (OverrideButton.IsLock())
        {
            return;
        }

        CloseAllPopupAndBook();
        if (CameraMovement.Instance.IsFocusOnPlayer())
        {
            popup.OpenPopupRuntime();
        }
        else
        {
            CameraMovement.Instance.FocusToPlayerPoint(0.5f).Holding(OverrideButton.ClickLock).OnComplete(() => popup.OpenPopupRuntime());
        }
    }

    private void TogglePage(PopupRuntime page)
    {
        if (IsAnimating)
        {
            return;
        }

        CloseAllPopup();
        if (page.IsFocus)
        {
            page.ClosePopupRuntime();
        }
        else
        {
            page.OpenPopupRuntime();
        }
    }
}
