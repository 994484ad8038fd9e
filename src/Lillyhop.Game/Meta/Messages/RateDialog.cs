namespace Lillyhop.Game.Meta;

/// <summary>Asks whether to open the game's store page, where it can be rated.</summary>
public sealed class RateDialog : DimmingPopup
{
    public RateDialog(Counter cover)
        : base(cover)
    {
        var stars = Row(8, [.. Enumerable.Range(0, 5).Select(_ => Kit.Piece("StarFull").Sized(120, 120))]);
        Add(new Panel("rategame_title", Column(30, stars, Label.Body("rategame_message"), Row(30, NoButton, YesButton))));
    }

    /// <summary>The store page, or null when none is configured; nothing then offers to open it.</summary>
    public static Uri? StorePage => ServiceSettings.Current.Link(ServiceLink.Store);

    public Button YesButton { get; } = Button.Primary("yes", width: 340);

    public Button NoButton { get; } = Button.Secondary("no", width: 340);

    public override void InitPopupRuntime()
    {
        YesButton.Clicked.Add(OpenStorePage);
        NoButton.Clicked.Add(ClosePopupRuntime);
    }

    public override Tween? OpenPopupRuntime()
    {
        YesButton.Active = StorePage is not null;
        return base.OpenPopupRuntime();
    }

    private void OpenStorePage()
    {
        ServiceSettings.Current.Open(ServiceLink.Store);
        ClosePopupRuntime();
    }
}
