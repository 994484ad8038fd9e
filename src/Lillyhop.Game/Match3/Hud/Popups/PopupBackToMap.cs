/*
 * Shows the player's own frog looking sad, with a button to retry and one to leave. The
 * constructor assembles the picture and its idle animation, InitPopupRuntime connects the button
 * and the heart counter, and each opening reads the frog, the hearts and the player's progress
 * afresh. Retrying and leaving both report the failed level before GameplayManager takes over.
 */
namespace Lillyhop.Game.Match3;

/// <summary>The last word on a lost level: try again for a heart, or go back to the map.</summary>
public sealed class PopupBackToMap : DimmingPopup
{
    private readonly Image _body = Kit.Slot(400);
    private readonly Image _head = Kit.Slot(400);
    private readonly Image _leftHand = Kit.Slot(400);
    private readonly Image _rightHand = Kit.Slot(400);
    private readonly CounterPill _hearts = new("Heart", 220);

    public PopupBackToMap(Counter cover)
        : base(cover)
    {
        // The head hangs from the neck, 56 units below the middle of the frame.
        _head.Pivot = new Vector2(0.5f, 0.36f);
        var cloud = new Image("Sprites/Hud/RainCloud");
        var shadow = Kit.Piece("Shadow").Sized(340, 70).At(0, -176);
        // The head's pivot is 0.36 x 400 = 144 units from the bottom of its frame, 56 below the
        // middle at 200. Placing it at -56 therefore lines the head up with the body, and turning
        // it swings it about the neck.
        var frog = Box(400, 400, shadow, _body, _head.At(0, -56), _leftHand, _rightHand).Scaled(1.15f);
        var picture = Box(740, 540, cloud.At(0, 190), frog.At(0, -40));
        var content = Column(24, picture, Label.Body("gameover_lose_message", height: 120), RetryButton, _hearts);
        AddPanel("gameover_lose_title", content);
        // Each track ends on the value it began with, so the loop shows no jump. The head moves
        // down and up twice while it tilts, and the cloud drifts, once. The tracks set absolute
        // positions, so they must repeat the offsets used in the layout above: -56 for the head
        // and 190 for the cloud.
        Add(new ClipPlayer(new Clip(3.2f, loops: true)
            .Track(angle => _head.Angle = angle, (0, -6), (0.5f, 6), (1, -6))
            .Track(y => _head.At(0, y), (0, -56), (0.25f, -64), (0.5f, -56), (0.75f, -64), (1, -56))
            .Track(x => cloud.At(x, 190), (0, 14), (0.5f, -14), (1, 14))));
    }

    public Button RetryButton { get; } = Button.Primary("gameover_retry", width: 560);

    private static PlayerPresistentData Player => PlayerDataManager.Saved;

    public override void InitPopupRuntime()
    {
        base.InitPopupRuntime();
        RetryButton.Clicked.Add(OnClickRetry);
        // Keeps the pill right if the heart count changes while the popup is open; the value at
        // opening is set in OpenPopupRuntime.
        EventManager.OnHeartChangeEventHandler.Add(this, hearts => _hearts.Value = hearts);
    }

    public override Tween? OpenPopupRuntime()
    {
        // The pieces are looked up at each opening rather than in the constructor, so they match
        // the frog in use at that time.
        var frog = FrogRuntime.Instance;
        frog.Mood = FrogMood.Sad;
        (_body.Sprite, _head.Sprite) = (FrogRuntime.PieceOf(frog.FrogId, "Body"), FrogRuntime.PieceOf(frog.FrogId, "HeadSad"));
        _leftHand.Sprite = FrogRuntime.PieceOf(frog.FrogId, "LeftHand");
        _rightHand.Sprite = FrogRuntime.PieceOf(frog.FrogId, "RightHand");
        AudioManager.Instance.PlayAudioId(AudioId.gameplay_lose);

        // Until a game has been completed there is no map to go back to, and retrying is free.
        var hasCompletedAGame = Player.CompleteGameCount > 0;
        CloseButton?.Active = _hearts.Active = hasCompletedAGame;
        _hearts.Value = Player.HeartCount;
        RetryButton.WithIcon(hasCompletedAGame ? "Sprites/MainMenu/Heart" : "Sprites/Ui/Icon/Retry");
        return base.OpenPopupRuntime();
    }

    /// <summary>
    /// Replaces the base handler without calling it: closing this popup means leaving the level for
    /// the map.
    /// </summary>
    public override void OnClickCloseButton()
    {
        ReportFailure(retry: false);
        GameplayManager.Instance.BackToMap();
    }

    private static void OnClickRetry()
    {
        // Without a heart the popup stays open and nothing is reported, so the player can still
        // choose to leave. The count is only checked here, not lowered.
        if (Player.HeartCount <= 0)
        {
            NotificationManager.Instance.ShowMessage(NotificationId.NotEnoughHeart);
            return;
        }

        ReportFailure(retry: true);
        GameplayManager.Instance.RestartGameLevel();
    }

    /// <summary>
    /// Both choices send the same event, and only the retry value tells them apart.
    /// </summary>
    private static void ReportFailure(bool retry) => AnalyticsManager.Instance.TrackEvent(EventId.match_three_fail_level, ("retry", retry));
}
