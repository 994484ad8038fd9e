namespace Lillyhop.Game.App;

/// <summary>A screen that covers a level switch. Its pictures must move without tweens, because the switch kills them all.</summary>
public abstract class LevelTransitionScene : Canvas
{
    /// <summary>From the request, so that the screen can be read however fast the level loads.</summary>
    public const float ShortestStaySeconds = 2;

    private const float FadeSeconds = 1;

    private float _startLoadingTime;
    private Tween? _fadeOut;

    protected LevelTransitionScene()
        : base(Layers.Transition) => Button = Add(new Control().Stretched());

    /// <summary>The whole screen, which takes clicks whatever the click lock says. It forgets its listeners as it lifts.</summary>
    public Control Button { get; }

    /// <summary>Set while the screen waits for a click.</summary>
    public bool LaunchScreenLock { get; protected set; }

    /// <summary>Fades in and calls back when nothing behind it can be seen.</summary>
    public void StartTransition(Action onCovered)
    {
        _startLoadingTime = Time.Now;
        (Active, Alpha) = (true, 0);
        Prepare();
        Fade(1).OnComplete(onCovered);
    }

    /// <summary>A routine that waits until the screen may go, then fades it out.</summary>
    public IEnumerable<Wait> FinishTransition(Action onLifting, Action? onGone)
    {
        Log.Info($"Loading used time:{Time.Now - _startLoadingTime:0.00}");
        while (Time.Now - _startLoadingTime < ShortestStaySeconds || LaunchScreenLock || !Stage.Host.IsArtReady)
        {
            yield return Wait.NextFrame;
        }

        // Still covered, so a long frame goes unseen.
        Stage.Host.ReleaseMemory();
        _fadeOut = Fade(0).OnComplete(() => Active = false).OnComplete(onGone);
        Button.Clicked.Clear();
        onLifting();
    }

    /// <summary>Ends the last switch now if it is still fading out, so that it cannot cut into the next one.</summary>
    public void CompleteFadeOut() => _fadeOut?.Complete();

    /// <summary>Sets the screen up for one showing.</summary>
    protected abstract void Prepare();

    private Tween Fade(float alpha) =>
        this.FadeTo(alpha, FadeSeconds).Holding(OverrideButton.ClickLock).OnComplete(OverrideButton.ClickLock.Reset);
}
