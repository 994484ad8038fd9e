namespace Lillyhop.Game.Map;

/// <summary>A popup of the map: it dims the globe while it is open, and opening it twice or closing it twice does nothing.</summary>
public abstract class MapPopup : PopupRuntime
{
    private readonly Latch _dimming;
    private readonly Latch _floatingGems;
    private bool _isClosing;

    protected MapPopup() => (_dimming, _floatingGems) = (new Latch(this), new Latch(this));

    protected static MapLevelUI Hud => MapLevelUI.Instance;

    protected static PlayerPresistentData Player => PlayerDataManager.Saved;

    /// <summary>Whether the gem counter floats above this popup.</summary>
    protected virtual bool ShowsGems => false;

    public override Tween? OpenPopupRuntime()
    {
        if (IsFocus)
        {
            return null;
        }

        OnOpening();
        _dimming.Take(Hud.Dimming);
        if (ShowsGems)
        {
            _floatingGems.Take(Hud.FloatingGems);
        }

        return base.OpenPopupRuntime();
    }

    public override void ClosePopupRuntime()
    {
        if (IsFocus && !_isClosing)
        {
            _isClosing = true;
            ReleaseShares();
            base.ClosePopupRuntime();
            OnClosing();
        }
    }

    /// <summary>The popup is about to pop in: the place to fill it.</summary>
    protected virtual void OnOpening()
    {
    }

    /// <summary>The popup has begun to pop out.</summary>
    protected virtual void OnClosing()
    {
    }

    protected override void OnDisable()
    {
        _isClosing = false;
        ReleaseShares();
    }

    private void ReleaseShares()
    {
        _dimming.Release();
        _floatingGems.Release();
    }
}
