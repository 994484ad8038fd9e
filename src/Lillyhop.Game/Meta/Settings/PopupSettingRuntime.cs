namespace Lillyhop.Game.Meta;

/// <summary>The map's settings: three switches, the panels for language, credits and the saved game, and links to outside pages.</summary>
public sealed partial class PopupSettingRuntime : MapPopup
{
    /// <summary>The opening button's distance from the top of the screen.</summary>
    public const float ButtonDrop = 75;

    private const float CreditsFadeSeconds = 1;

    private readonly ServiceSettings _links;

    public bool IsSyncGameCenterFocus => SyncGameCenterLayout.Active;

    public bool IsLanguagePopupFocus => LanguagePopup.Active;

    public bool IsCreditsPopupFocus => CreditsPopup.Active;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        OpenSettingButton.Clicked.Add(() =>
        {
            LanguagePopup.PrepareFonts();
            OpenPopupRuntime();
        });
        MusicToggle.Changed.Add(isOn => Player.MusicOn = isOn);
        SoundToggle.Changed.Add(isOn => Player.SoundOn = isOn);
        VibrationToggle.Changed.Add(isOn => Player.VibrationOn = isOn);
    }

    /// <summary>Each press of the back key closes one thing, the topmost.</summary>
    public override void UpdatePopupRuntime()
    {
        if (!Stage.Input.WasKeyPressed(Key.Escape) || OverrideButton.IsLock())
        {
            return;
        }

        Action close = IsSyncGameCenterFocus ? CloseSyncGameCenter
            : IsLanguagePopupFocus ? CloseLanguage
            : IsCreditsPopupFocus ? CloseCredits
            : ClosePopupRuntime;
        close();
    }

    public Tween SwitchLayout(bool isShow) =>
        OpenSettingButton.MoveAnchoredTo(OpenSettingButton.AnchoredPosition with { Y = isShow ? -ButtonDrop : ButtonDrop }, 1);

    public void OpenLanguage()
    {
        if (!IsLanguagePopupFocus)
        {
            EquationManager.UIHelper.ScaleToOne(LanguagePopup);
        }
    }

    public void ChooseLanguage(AvailableLanguage language)
    {
        GameApplicationManager.Instance.SetGameLanguage(language);
        CloseLanguage();
    }

    public void CloseLanguage() => EquationManager.UIHelper.ScaleToZero(LanguagePopup);

    public void OpenCredits()
    {
        if (!CreditsPopup.IsTweening())
        {
            (CreditsPopup.Alpha, CreditsPopup.Active) = (0, true);
            CreditsPopup.FadeTo(1, CreditsFadeSeconds);
        }
    }

    public void CloseCredits()
    {
        if (IsCreditsPopupFocus && !CreditsPopup.IsTweening())
        {
            CreditsPopup.FadeTo(0, CreditsFadeSeconds).OnComplete(() => CreditsPopup.Active = false);
        }
    }

    public void OpenSyncGameCenter()
    {
        if (!IsSyncGameCenterFocus)
        {
            EquationManager.UIHelper.ScaleToOne(SyncGameCenterLayout);
            SyncGameCenterLayout.Speak();
            AnalyticsManager.Instance.TrackAction(ActionId.sync_game_panel_pop);
        }
    }

    public void CloseSyncGameCenter() => EquationManager.UIHelper.ScaleToZero(SyncGameCenterLayout);

    /// <summary>The game counts as rated whatever the answer.</summary>
    public void OpenAppReview()
    {
        AnalyticsManager.Instance.TrackAction(ActionId.rate_game_panel_pop);
        NotificationManager.Instance.RateDialog.OpenPopupRuntime();
        Player.AlreadyRateGame = true;
    }

    /// <summary>Tries the network's own app, and falls back on its web page if the game still has the focus a second later.</summary>
    public IEnumerable<Wait> OpenSocialNetworkPage()
    {
        _links.Open(ServiceLink.SocialNetworkApp);
        yield return Wait.Seconds(1);
        if (!GameApplicationManager.Instance.IsLeftApp)
        {
            _links.Open(ServiceLink.SocialNetworkPage);
        }
    }

    protected override void OnOpening()
    {
        Hud.CloseAllPopupAndBook();
        MusicToggle.SetQuietly(Player.MusicOn);
        SoundToggle.SetQuietly(Player.SoundOn);
        VibrationToggle.SetQuietly(Player.VibrationOn);
    }

    protected override void OnClosing()
    {
        CloseSyncGameCenter();
        CloseLanguage();

        // A fade would outlast the popup, or leave the credits up for its next opening.
        CreditsPopup.KillTweens();
        CreditsPopup.Active = false;
    }
}
