/*
 * Builds the settings popup: the main panel with its switches, entry buttons and link grid, and
 * the three sheets that open over it. The buttons call the open and close methods in the other
 * half of the class, which show and hide the sheets made here. The language and sync sheets share
 * one shade through its user counter, while the credits sheet has its own.
 */
namespace Lillyhop.Game.Meta;

public sealed partial class PopupSettingRuntime
{
    private const float RowWidth = 720;

    /// <param name="links">The outside pages; one without an address gets no button.</param>
    public PopupSettingRuntime(ServiceSettings links)
    {
        // Must be set before the link buttons are made, because listing them asks this object
        // which pages have an address.
        _links = links;
        var shade = new Cover();
        LanguagePopup = new LanguagePanel(shade.Users, ChooseLanguage, CloseLanguage);
        CreditsPopup = new CreditsPanel(CloseCredits);
        SyncGameCenterLayout = new SyncPanel(shade.Users, CloseSyncGameCenter);
        LanguageButton = Entry(ButtonColor.Green, "Language", "setting_page_language", OpenLanguage);
        SyncButton = Entry(ButtonColor.Blue, "Save", "setting_page_sync_android", OpenSyncGameCenter);
        CreditsButton = Entry(ButtonColor.Orange, "Info", "setting_page_credits", OpenCredits);
        // The spread runs the iterator at once, so the buttons are settled here and later changes
        // to the links don't alter them.
        LinkButtons = [.. OfferedLinks()];

        // One column for a single button and two for more. With no links the clamp still gives a
        // valid column count of 1, and the grid is hidden below.
        var linkGrid = new GridLayout(Math.Clamp(LinkButtons.Count, 1, 2), new Vector2(350, 100), new Vector2(20, 10))
            .With([.. LinkButtons]);
        linkGrid.Active = LinkButtons.Count > 0;
        var switches = Column(16,
            Switch.InRow("Music", "pause_music", MusicToggle),
            Switch.InRow("Sound", "pause_sound", SoundToggle),
            Switch.InRow("Vibration", "setting_page_vibration", VibrationToggle));
        AddPanel("setting_page_title", Column(22, Kit.Well(RowWidth, 390, switches), LanguageButton, SyncButton, CreditsButton, linkGrid));
        // The reverse of the order in which the back key closes them: sync first, then language,
        // then credits.
        this.With(CreditsPopup, shade, LanguagePopup, SyncGameCenterLayout);
    }

    /// <summary>Lives on the HUD, not on the popup.</summary>
    public OverrideButton OpenSettingButton { get; } = Button.Round(ButtonColor.Orange, "Settings", size: 112);

    public Switch MusicToggle { get; } = new();

    public Switch SoundToggle { get; } = new();

    public Switch VibrationToggle { get; } = new();

    public Button LanguageButton { get; }

    public Button SyncButton { get; }

    public Button CreditsButton { get; }

    public IReadOnlyList<Button> LinkButtons { get; }

    public LanguagePanel LanguagePopup { get; }

    public CreditsPanel CreditsPopup { get; }

    public SyncPanel SyncGameCenterLayout { get; }

    private static Button Entry(ButtonColor color, string icon, string key, Action onClick) =>
        new Button(color, key, onClick, RowWidth - 60, 132).WithIcon("Sprites/Ui/Icon/" + icon);

    private static Button Link(string? key, Action onClick) =>
        new Button(ButtonColor.Blue, key, onClick, 350, 100).WithIcon("Sprites/Ui/Icon/Link");

    /// <summary>
    /// Yields a button for each page with an address, in table order. A null key means the link's
    /// own name is the caption, and a null action means the address is simply opened.
    /// </summary>
    private IEnumerable<Button> OfferedLinks()
    {
        (ServiceLink Link, string? Key, Action? Open)[] pages =
        [
            (ServiceLink.Store, "rategame_rate", OpenAppReview),
            (ServiceLink.StudioSite, "setting_page_website", null),
            (ServiceLink.PrivacyPolicy, "setting_page_policy", null),
            (ServiceLink.SocialNetworkPage, "setting_page_community", () => Hud.Run(OpenSocialNetworkPage())),
            (ServiceLink.Weibo, null, null),
            (ServiceLink.Discord, null, null),
            (ServiceLink.Twitter, null, null),
            (ServiceLink.Instagram, null, null),
        ];
        // The social network is judged by its web page's address alone, though its button tries
        // the app first.
        foreach (var (link, key, open) in pages.Where(page => _links.Link(page.Link) is not null))
        {
            var button = Link(key, open ?? (() => _links.Open(link)));
            if (key is null)
            {
                button.Caption.Text = link.ToString();
            }

            yield return button;
        }
    }
}
