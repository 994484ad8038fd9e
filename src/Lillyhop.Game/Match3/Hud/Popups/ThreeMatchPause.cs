/*
 * Slides a pause panel up from below the screen over a fading overlay, and back down again.
 * OpenPopupRuntime works as a toggle, and refuses to open while a tutorial message shows or once
 * the level is settled. Both directions go through Slide, which keeps the current tween in _slide,
 * and the switches write straight to the saved player data.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The pause panel. It stops nothing, since a puzzle has no clock: its overlay just keeps clicks off the board.</summary>
public sealed class ThreeMatchPause : PopupRuntime
{
    private const float BelowScreen = -1600;

    private readonly Image _overlay = Kit.Fill(Theme.Shade.WithAlpha(0.75f)).Blocking();
    private readonly Image _frog = Kit.Slot(230);
    private readonly Label _levelName = Label.Heading(width: 400, size: 64);
    private readonly Panel _panel;
    private Tween? _slide;
    /// <summary>
    /// Set when closing starts and cleared only by the next opening; while it is set, further calls
    /// to close do nothing.
    /// </summary>
    private bool _isClosing;

    public ThreeMatchPause()
    {
        Add(_overlay);
        _panel = AddPanel("pause_title", Column(24,
            Row(20, _frog, _levelName),
            Kit.Well(720, 270, Column(16,
                Switch.InRow("Music", "pause_music", MusicToggle),
                Switch.InRow("Sound", "pause_sound", SoundToggle))),
            Box(0, 0),
            UnPauseButton,
            QuitButton));
    }

    public Button UnPauseButton { get; } = Button.Primary("pause_resume");

    public Button QuitButton { get; } = new(ButtonColor.Red, "pause_quit");

    public Switch MusicToggle { get; } = new();

    public Switch SoundToggle { get; } = new();

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        // Decided once at initialisation, not at each opening: a player who has completed no game
        // yet gets no way to quit.
        QuitButton.Active = Player.CompleteGameCount > 0;
        QuitButton.Clicked.Add(OnClickQuit);
        UnPauseButton.Clicked.Add(ClosePopupRuntime);
        MusicToggle.Changed.Add(isOn => Player.MusicOn = isOn);
        SoundToggle.Changed.Add(isOn => Player.SoundOn = isOn);
    }

    /// <summary>Opens the panel, or closes it when it is open.</summary>
    public override Tween? OpenPopupRuntime()
    {
        var level = GameplayManager.Instance.ThreeMatchLevel;
        if (IsFocus)
        {
            ClosePopupRuntime();
            // This is the slide down, whether it was started just now or was already under way.
            return _slide;
        }

        if (TutorialMesssageManager.Instance.IsShowingMessage() || level.IsDecided || level.HasFailedLevel())
        {
            return null;
        }

        LoadFromData();
        (Active, _isClosing, _overlay.Alpha) = (true, false, 0);
        _panel.At(0, BelowScreen);
        return Slide(_panel.MoveAnchoredTo(Vector2.Zero, 0.5f, Ease.OutBack), overlayAlpha: 1);
    }

    public override void ClosePopupRuntime()
    {
        if (IsFocus && !_isClosing)
        {
            _isClosing = true;
            // The popup stays active until the slide completes, or the panel would vanish at once
            // instead of moving out.
            Slide(_panel.MoveAnchoredTo(new Vector2(0, BelowScreen), 0.3f, Ease.InQuad), overlayAlpha: 0).OnComplete(() => Active = false);
        }
    }

    public void LoadFromData()
    {
        MusicToggle.SetQuietly(Player.MusicOn);
        SoundToggle.SetQuietly(Player.SoundOn);
        _frog.Sprite = SpriteAtlasManager.Instance.GetFrogPortraits(FrogRuntime.Instance.FrogId);
        // The level being played is the one after those completed, so 4 completed games show as
        // level 5.
        _levelName.SetKey("pause_level", $"{Player.CompleteGameCount + 1}");
    }

    // The round that was under way may have settled the level meanwhile; its ending then takes over.
    private void OnClickQuit()
    {
        GameplayManager.Instance.TryQuit();
        ClosePopupRuntime();
    }

    private Tween Slide(Tween move, float overlayAlpha)
    {
        // Closing can begin while the panel is still coming in; without the kill, two tweens would
        // pull it in opposite directions.
        _slide?.Kill();
        return _slide = Tween.Together(move, _overlay.FadeTo(overlayAlpha, 0.5f)).Holding(OverrideButton.ClickLock);
    }
}
