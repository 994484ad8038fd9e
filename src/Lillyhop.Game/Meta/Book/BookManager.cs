namespace Lillyhop.Game.Meta;

/// <summary>The diary book, which slides in over the globe and turns to the page that is asked for.</summary>
public sealed partial class BookManager : UiNode
{
    private const float OpenX = -540;
    private const float ClosedX = -1620;
    private const float SlideSeconds = 0.5f;
    private const float TurnSeconds = 0.8f;

    private bool _isOpen;
    private bool _isClose = true;
    private Tween? _turn;

    /// <summary>The paper on top of the right-hand pile, or the one that is coming up.</summary>
    private UiNode _front;

    public static BookManager Instance => Stage.Get<BookManager>();

    /// <summary>The page shown after the last completed turn.</summary>
    public BookPage? CurrentPage { get; private set; }

    public bool IsOpen => _isOpen && !IsSliding;

    public bool IsClose => _isClose && !IsSliding;

    public bool IsAnimating => IsSliding || _turn is { IsRunning: true };

    private bool IsSliding => this.IsTweening(TweenChannels.Transform);

    /// <summary>Gives each page that has a tab its tab, and its badge a place on the HUD's button.</summary>
    public void InitBookManager()
    {
        var hud = MapLevelUI.Instance;
        AddTab("Food", Theme.Orange, hud.PopupCollectionFood, hud.FoodButton, hud.OpenPopupCollectionFood);
        AddTab("Frog", Theme.Green, hud.PopupCollectionFrog, hud.FrogsButton, hud.OpenPopupCollectionFrog);
        AddTab("Chest", Theme.Purple, hud.PopupStore, hud.StoreButton, hud.OpenPopupStore);
        AddTab("Book", Theme.Blue, hud.PopupAchievement, hud.DiaryButton, hud.OpenPopupAchievement);
    }

    public void OpenBook()
    {
        if (!IsClose)
        {
            return;
        }

        (_isClose, Active, Desk.Active) = (false, true, true);
        Slide(OpenX, deskAlpha: 1).OnComplete(() =>
        {
            _isOpen = true;
            MapSectionRuntime.Instance.HideTravelNodes();
        });
    }

    /// <summary>Slides the book out, whichever page it shows.</summary>
    public void CloseBook()
    {
        if (!IsOpen)
        {
            return;
        }

        MapSectionRuntime.Instance.ShowTravelNodes();
        _isOpen = false;
        (_front as BookPage)?.Leave();
        Slide(ClosedX, deskAlpha: 0).OnComplete(() =>
        {
            _turn?.Complete();
            CloseAllPopup();
            (_isClose, Active, Desk.Active) = (true, false, false);
        });
    }

    /// <summary>Brings a page up, opening the book first if it is closed.</summary>
    public void FlipRight(BookPage targetPage)
    {
        if (IsAnimating)
        {
            return;
        }

        OpenBook();
        var leaving = _front;
        (leaving as BookPage)?.Leave();
        (_front, targetPage.Active) = (targetPage, true);
        targetPage.Arrive();
        foreach (var tab in _tabs)
        {
            tab.SetRaised(tab.Page == targetPage.Chapter);
        }

        if (leaving != targetPage)
        {
            Turn(leaving, targetPage);
        }
    }

    public void CloseAllPopup()
    {
        foreach (var page in _pages)
        {
            page.Active = false;
        }
    }

    private Tween Slide(float x, float deskAlpha)
    {
        Desk.FadeTo(deskAlpha, SlideSeconds);
        return this.MoveAnchoredTo(AnchoredPosition with { X = x }, SlideSeconds).Holding(OverrideButton.ClickLock);
    }

    private void Turn(UiNode leaving, BookPage coming)
    {
        AudioManager.Instance.PlayAudioId(AudioId.menu_ui_move_page);
        leaving.BringToFront();

        // Two pages share the paper for now, and a click could land on the one that the player does not mean.
        leaving.Active = _curl.Active = _papers.IgnoresPointer = true;
        Peel(0);
        _turn = Tween.Value(0, 1, TurnSeconds, Peel, Ease.InOutSine).OwnedBy(this).OnComplete(() =>
        {
            leaving.Active = _curl.Active = _papers.IgnoresPointer = false;
            leaving.Clip = null;
            CurrentPage = coming;
        });

        void Peel(float progress)
        {
            _curl.Progress = progress;
            leaving.Clip = _curl.FlatPart;
        }
    }
}
