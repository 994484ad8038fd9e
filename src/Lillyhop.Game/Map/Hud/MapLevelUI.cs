namespace Lillyhop.Game.Map;

/// <summary>The HUD of the globe: its counters and buttons, and the home of the map's popups.</summary>
public sealed partial class MapLevelUI : Node
{
    private const float SlideSeconds = 1;

    private Tween? _slide;

    public MapLevelUI()
    {
        Stage.Register(this);
        BuildLayout();
    }

    public static MapLevelUI Instance => Stage.Get<MapLevelUI>();

    /// <summary>Held by whatever wants the globe dimmed behind it.</summary>
    public Counter Dimming => BackgroundCover.Users;

    /// <summary>Held by whatever wants the gem counter to stay in sight above the popups.</summary>
    public Counter FloatingGems { get; } = new();

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    public void InitMapLevelUI()
    {
        InitPopups();
        SwitchPlayMapButton();
        ShowSavedCounts();
        ShowHeartCountDown();
        ShowPortraits();

        FloatingGems.Changed.Add(this, count => FadeFloatingGems(count > 0));
        EventManager.OnLanguageChangeEventHandler.Add(this, ShowLevelName);
        EventManager.OnCurrentFrogChangeEventHandler.Add(this, _ => ShowPortraits());
        EventManager.OnCurrentBoatChangeEventHandler.Add(this, _ => ShowPortraits());
    }

    public void MapLevelUIUpdate()
    {
        RegainHearts();
        ShowHeartCountDown();
        UpdatePopups();
    }

    /// <summary>Offers the wheel while a roll is owed, and the next level otherwise.</summary>
    public void SwitchPlayMapButton()
    {
        SpinWheelButton.Active = Player.LastExitGameplayData.IsTimeToSpin;
        StartGameButton.Active = !SpinWheelButton.Active;
        ShowLevelName();
    }

    /// <summary>Slides the HUD off the screen for a trip, or back.</summary>
    public Tween SwitchLayout(bool isShow)
    {
        SwitchPlayMapButton();
        _slide?.Kill();
        var slide = Tween.Together(
            ButtonGroup.MoveAnchoredTo(new Vector2(0, isShow ? ButtonGroupHeight / 2 : -250), SlideSeconds),
            StateGroup.MoveAnchoredTo(new Vector2(0, isShow ? 0 : 200), SlideSeconds),
            TopRight.MoveAnchoredTo(TopRight.AnchoredPosition with { X = isShow ? 0 : TopRight.Size.X + 100 }, SlideSeconds),
            PopupMission.SwitchMissionIcon(isShow, SlideSeconds),
            PopupSetting.SwitchLayout(isShow));
        return _slide = slide.Holding(OverrideButton.ClickLock);
    }

    public bool IsTimeToOpenNoGameplayPopup() =>
        !GameApplicationManager.Instance.UseGameplay && Player.CurrentNoGameplayData.NoGameplayTargetTravelPath.Count > 0;

    /// <summary>Raises the like level when it can be raised, and shows the photo that the level earned.</summary>
    public void OnClickRestaurantIcon()
    {
        if (!Player.IsTimeToUpgradeLikeLevel())
        {
            return;
        }

        if (GameConstants.ItemValue.DiaryImageIdByLikeLevel(Player.LikeLevel) is var photo and not DiaryImageId.None)
        {
            Player.UnlockDiaryImage(photo);
            RewardManager.Instance.ShowReward(photo, null);
        }

        Player.UpgradeLevel();
    }

    public void ShowPortraits()
    {
        FrogIcon.Sprite = SpriteAtlasManager.Instance.GetFrogPortraits(Player.CurrentFrogId);
        BoatIcon.Sprite = SpriteAtlasManager.Instance.GetBoatPortraits(Player.CurrentBoatId);
    }

    private void ShowLevelName() => _levelCaption.Text = PopupStartGameRuntime.NextLevelName;
}
