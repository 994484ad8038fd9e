/*
 * Shows a card in the place of an ad and reports to the listener as an ad provider would. Open
 * fills and shows it, Update counts a rewarded card down frame by frame, and Close starts
 * FadeAway, which hides it and reports the closing. The reward is reported at the end of the
 * countdown, so closing earlier earns nothing. An unrewarded card has no countdown and reports
 * neither its opening nor its closing. Init must come first, since without a listener no video
 * counts as available.
 */
namespace Lillyhop.Game.Services;

/// <summary>The game's own stand-in for ads: a holiday photo and a tip. A rewarded one must be looked at for five seconds.</summary>
public sealed partial class IntermissionCard : Canvas, IAdProvider, IUpdatable
{
    public const int RewardSeconds = 5;
    public const int TipCount = 12;

    private const int RewardFrames = RewardSeconds * Stage.FramesPerSecond;
    private const int AlreadyOpen = 1;
    private const float FadeSeconds = 0.25f;

    /// <summary>The main story is kept for those who have earned it.</summary>
    private static readonly DiaryImageId[] Photos =
        [.. GameConstants.ItemArray.AllDiaryImageIds.Where(id => id is < DiaryImageId.main_story_photo_0 and not DiaryImageId.Polution)];

    private readonly Latch _clickLock;
    private IAdListener? _listener;
    private bool _isRewarded;
    private bool _isPaused;
    private bool _isClosing;
    /// <summary>
    /// Counted in updates, not in game time, because the listener sets the time scale to 0 while a
    /// rewarded card is open.
    /// </summary>
    private int _framesLeft;
    private int _tipIndex = Chance.Looks.Range(0, TipCount);

    public IntermissionCard()
        : base(Layers.Intermission)
    {
        (_clickLock, BlocksPointer, Active) = (new Latch(this), true, false);
        CloseButton = Button.Close(Close);
        ContinueButton = Button.Primary(null, Close, width: 600);
        // The card holds the click lock itself, so its own buttons must work in spite of it.
        CloseButton.IgnoresLock = ContinueButton.IgnoresLock = true;
        _card = BuildLayout();
        Stage.Register(this);
    }

    public static IntermissionCard Instance => Stage.Get<IntermissionCard>();

    public OverrideButton CloseButton { get; }

    /// <summary>Shown in place of the countdown when there is nothing left to wait for.</summary>
    public Button ContinueButton { get; }

    bool IAdProvider.IsRewardedVideoAvailable => _listener is not null;

    void IAdProvider.Init(string appKey, IAdListener listener)
    {
        _listener = listener;
        listener.OnVideoAvailabilityChanged(true);
    }

    void IAdProvider.ShowRewardedVideo()
    {
        // An open interstitial refuses a rewarded card as well; AdManager then forgets the reward
        // that was asked for.
        if (Active)
        {
            _listener?.OnVideoShowFailed(AlreadyOpen, "Another intermission is open.");
            return;
        }

        Open(isRewarded: true);
        _listener?.OnVideoOpened();
    }

    void IAdProvider.LoadInterstitial() => _listener?.OnInterstitialReady();

    void IAdProvider.ShowInterstitial()
    {
        if (!Active)
        {
            Open(isRewarded: false);
        }
    }

    void IAdProvider.SetApplicationPaused(bool isPaused) => _isPaused = isPaused;

    void IUpdatable.Update()
    {
        // Closing freezes the count, so a card left with a frame to go cannot still pay out while
        // it fades.
        if (_framesLeft > 0 && !_isPaused && !_isClosing)
        {
            CountDown();
        }

        // The lock keeps the back key from the popups beneath. It is taken anew because the end of the countdown clears it.
        _clickLock.Take(OverrideButton.ClickLock);
        if (Stage.Input.WasKeyPressed(Key.Escape))
        {
            Close();
        }
    }

    private void Open(bool isRewarded)
    {
        (_isRewarded, _isClosing, _framesLeft) = (isRewarded, false, isRewarded ? RewardFrames : 0);
        // Steps on before showing, and wraps: index 11 goes to 0, and the key adds one, so the
        // keys run from 1 to 12.
        _tipIndex = (_tipIndex + 1) % TipCount;
        _tip.SetKey($"intermission_tip_{_tipIndex + 1}");
        _photo.Sprite = SpriteAtlasManager.PhotoSprite(Chance.Looks.Pick(Photos));
        _guide.Sprite = SpriteAtlasManager.Instance.GetCurrentFrogPortraits();
        ContinueButton.Caption.SetKey(isRewarded ? "intermission_collect" : "intermission_continue");
        ShowCountdown();

        _clickLock.Take(OverrideButton.ClickLock);
        // Killing an earlier fade-in sets Alpha to 1, so this must come before Alpha is set to 0.
        this.KillTweens();
        (Alpha, Active) = (0, true);
        // Unscaled, since a tween in game time would stand still once the listener stops the game.
        this.FadeTo(1, FadeSeconds).Unscaled().OnKill(() => Alpha = 1);
        EquationManager.UIHelper.ScaleToOneWithoutLock(_card);
    }

    private void CountDown()
    {
        _framesLeft--;
        ShowCountdown();
        if (_framesLeft == 0)
        {
            AudioManager.Instance.PlayAudioId(AudioId.general_unlock);
            EquationManager.UIHelper.ScaleToOneWithoutLock(ContinueButton);
            _listener?.OnVideoEnded();
            _listener?.OnVideoRewarded();
        }
    }

    private void Close()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            Run(FadeAway());
        }
    }

    private IEnumerable<Wait> FadeAway()
    {
        this.KillTweens();
        yield return Wait.For(this.FadeTo(0, FadeSeconds).Unscaled());

        // A back key that is still down would close the next popup too.
        while (Stage.Input.IsKeyHeld(Key.Escape))
        {
            yield return Wait.NextFrame;
        }

        _clickLock.Release();
        Active = false;
        // Reported last, with the card inactive and its lock released: the listener may pay the
        // reward within the call, and a card asked for from there would be refused if this one
        // were still active.
        if (_isRewarded)
        {
            _listener?.OnVideoClosed();
        }
    }
}
