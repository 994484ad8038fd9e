namespace Lillyhop.Game.Map;

/// <summary>The speech bubble in which the current frog talks to the player, at the top of the screen or near its bottom.</summary>
public sealed class TutorialMesssageManager : Canvas
{
    private const float TweenTime = 0.5f;
    private const float TopY = 790;
    private const float BottomY = -838;

    /// <summary>How far the top bubble moves down so as not to cover the goals, or the arrow beneath them, while they are pointed at.</summary>
    private const float BelowGoals = -470;

    private readonly SpeechBubble _top = new(height: 270);
    private readonly SpeechBubble _bottom = new(height: 190);
    private Action? _okAction;
    private Tween? _fade;

    public TutorialMesssageManager()
        : base(Layers.Bubble)
    {
        Stage.Register(this);
        OKButton = _top.Add(Button.Primary("threeMatch_tutorial_okButton", width: 260, height: 112).At(Anchors.BottomRight, -190, -24));
        this.With(_top, _bottom.At(0, BottomY)).Hidden();
        _bottom.IgnoresPointer = true;
    }

    public static TutorialMesssageManager Instance => Stage.Get<TutorialMesssageManager>();

    public Button OKButton { get; }

    public Label MessageText => _top.Message;

    public Label BottomMessageText => _bottom.Message;

    /// <summary>How opaque the bubble is, from 0 to 1, if it lies where a level has its steps and goals.</summary>
    public float TopCoverage => Active && _top.Active && _top.AnchoredPosition.Y > TopY + BelowGoals ? Alpha : 0;

    /// <summary>How opaque the bubble is if it lies where a level has its power-ups.</summary>
    public float BottomCoverage => Active && _bottom.Active ? Alpha : 0;

    public void InitTutorialMessageManager()
    {
        OKButton.Clicked.Add(OnClickOK);
        EventManager.OnCurrentFrogChangeEventHandler.Add(this, _ => ChangeFrogPortrait());
        ChangeFrogPortrait();
    }

    /// <summary>True from the start of a fade-in until the end of the fade-out.</summary>
    public bool IsShowingMessage() => Active;

    public void ShowTutorialMessageWithoutOK(string key, float offsetY) => ShowTop(key, offsetY, showOk: false);

    /// <summary>Shows the top bubble with a button that runs the action, or else the bottom bubble.</summary>
    public void ShowTutorialMessage(string key, Action? action, bool showOk)
    {
        _okAction = action;
        if (showOk)
        {
            ShowTop(key, GameMaskManager.Instance.IsShowingGoalMission ? BelowGoals : 0, showOk);
        }
        else
        {
            FadeIn(_bottom, key);
        }
    }

    public Tween HideTutorialMessage(Action? onFinish = null)
    {
        StopPulses();

        // The caller's wait is apart from the fade, so that a message which cancels the fade does not strand it.
        Fade(to: 0).OnComplete(() => Active = false);
        return Tween.Interval(TweenTime).OnComplete(onFinish);
    }

    public Tween HideMessage(Action? onFinish = null) => HideTutorialMessage(onFinish);

    /// <summary>Drops the message at once, when what it speaks of is gone.</summary>
    public void Dismiss()
    {
        _fade?.Kill();
        StopPulses();
        (_okAction, Active) = (null, false);
    }

    private void OnClickOK()
    {
        var shown = _fade;
        _okAction?.Invoke();

        // The action may itself have shown the next message, or hidden this one.
        if (_fade == shown)
        {
            HideTutorialMessage();
        }
    }

    private void ChangeFrogPortrait() =>
        _top.Portrait.Sprite = _bottom.Portrait.Sprite = SpriteAtlasManager.Instance.GetCurrentFrogPortraits();

    private void ShowTop(string key, float offsetY, bool showOk)
    {
        _top.At(0, TopY + offsetY);
        (OKButton.Active, _top.IgnoresPointer) = (showOk, !showOk);
        FadeIn(_top, key);
    }

    private void FadeIn(SpeechBubble bubble, string key)
    {
        StopPulses();
        bubble.Message.SetKey(key);
        (_top.Active, _bottom.Active) = (bubble == _top, bubble == _bottom);
        (Active, Alpha) = (true, 0);
        Fade(to: 1).OnComplete(bubble.StartPulse);
    }

    private Tween Fade(float to)
    {
        _fade?.Kill();
        return _fade = this.FadeTo(to, TweenTime).Holding(OverrideButton.ClickLock);
    }

    private void StopPulses()
    {
        _top.StopPulse();
        _bottom.StopPulse();
    }
}
