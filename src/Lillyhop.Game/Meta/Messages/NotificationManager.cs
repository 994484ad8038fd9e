/*
 * Answers a NotificationId with a sound and one of three displays: the sales popup for a shortage,
 * the crab's popup for a failed connection or purchase, or a line of text that floats up and goes
 * by itself. The crab's popup and the two child popups share the users of one cover,
 * NotificationBackground. InitNotificationManager wires the buttons and must run before they are
 * needed; Update then passes each tick on to the child popups.
 */
namespace Lillyhop.Game.Meta;

/// <summary>Tells the player that something is short or must be done first, on the map and in a level alike.</summary>
public sealed class NotificationManager : Canvas, IUpdatable
{
    private readonly Latch _dimming;

    public NotificationManager()
        : base(Layers.Messages)
    {
        Stage.Register(this);
        _dimming = new Latch(this);
        TemporarySalesPopup = new TemporarySalesPopup(NotificationBackground.Users);
        RateDialog = new RateDialog(NotificationBackground.Users);
        var content = Column(36, Kit.Bubble(720, 250, tailX: 0, CrabSpeech), new Image("Sprites/Character/Crab"));
        NotificationPopup = Box(Screen.Width, Screen.Height, new Panel("notification_title", content, NeedHintCloseButton)).Hidden();
        this.With(NotificationBackground, TemporarySalesPopup, RateDialog, NotificationPopup, NotificationText.Hidden());
    }

    public static NotificationManager Instance => Stage.Get<NotificationManager>();

    public Cover NotificationBackground { get; } = new() { FadeInSeconds = 0.4f, FadeOutSeconds = 0.25f };

    public UiNode NotificationPopup { get; }

    public Label CrabSpeech { get; } = Label.Body(width: 640, height: 200);

    public OverrideButton NeedHintCloseButton { get; } = Button.Close();

    public Label NotificationText { get; } = Label.OutlinedBody(size: 60);

    public TemporarySalesPopup TemporarySalesPopup { get; }

    public RateDialog RateDialog { get; }

    public void InitNotificationManager()
    {
        NeedHintCloseButton.Clicked.Add(ClosePopup);
        TemporarySalesPopup.InitPopupRuntime();
        RateDialog.InitPopupRuntime();
    }

    /// <summary>
    /// The floating hint is left out, so it does not count as something open.
    /// </summary>
    public bool IsFocus() => NotificationPopup.Active || TemporarySalesPopup.IsFocus || RateDialog.IsFocus;

    public void ShowMessage(NotificationId message)
    {
        AudioManager.Instance.PlayAudioId(AudioId.general_hint);
        switch (message)
        {
            // The range goes by the order of the enum: an id placed between NotEnoughGem and
            // NotEnoughSteps opens the sales popup too, while one outside the cases gets only the
            // sound.
            case NotificationId.NotEnoughHeart or (>= NotificationId.NotEnoughGem and <= NotificationId.NotEnoughSteps):
                TemporarySalesPopup.LoadSales(message);
                // The crab's popup is switched off at once, without its closing animation, and its
                // hold on the cover goes only after LoadSales has opened the sales popup.
                NotificationPopup.Active = false;
                _dimming.Release();
                break;
            case NotificationId.SelectATravelPoint:
                FloatHint("select_destination_hint");
                break;
            case NotificationId.ConnectionFailed or NotificationId.PurchaseFailed:
                CrabSpeech.SetKey(message == NotificationId.ConnectionFailed ? "connection_fail" : "purchase_fail");
                OpenPopup();
                break;
        }
    }

    public void OpenPopup()
    {
        _dimming.Take(NotificationBackground.Users);
        EquationManager.UIHelper.ScaleToOne(NotificationPopup);
    }

    public void ClosePopup()
    {
        _dimming.Release();
        EquationManager.UIHelper.ScaleToZero(NotificationPopup);
    }

    void IUpdatable.Update()
    {
        TemporarySalesPopup.UpdatePopupRuntime();
        RateDialog.UpdatePopupRuntime();
    }

    private void FloatHint(string key)
    {
        var text = NotificationText;
        // Stops a hint still under way, whose fade and rise would otherwise work against the new
        // one.
        text.KillTweens();
        text.SetKey(key);
        (text.AnchoredPosition, text.Alpha, text.Active) = (Vector2.Zero, 0, true);
        // One second in and three out add up to the four seconds of the rise, so the text is gone
        // just as it arrives.
        Tween.Sequence(text.FadeTo(1, 1), text.FadeTo(0, 3))
            .Insert(0, text.MoveAnchoredTo(new Vector2(0, 100), 4, Ease.Linear))
            .OwnedBy(text)
            .Holding(OverrideButton.ClickLock)
            .OnComplete(() => text.Active = false);
    }
}
