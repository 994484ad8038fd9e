namespace Lillyhop.Game.Meta;

// The book's origin is at the left edge of the screen while it is open: only a sliver of the left-hand page shows.
public sealed partial class BookManager
{
    public const string ArtFolder = "Sprites/Meta/Book/";

    private const float Lift = 84;
    private const float SpineX = 56;
    private const int Rings = 9;

    private readonly BookPage[] _pages;
    private readonly List<BookTab> _tabs = [];
    private readonly UiNode _tabRail = new();
    private readonly UiNode _papers = new() { Size = BookPage.PaperSize };
    private readonly PageCurl _curl = new() { Active = false };

    public BookManager(params BookPage[] pages)
    {
        Stage.Register(this);
        (_pages, Active) = (pages, false);
        _front = Art("Paper").With(Art("Flyleaf").At(14, 60), Label.Heading("book_owner", size: 60).At(14, -330));

        var pageX = SpineX + BookPage.PaperSize.X / 2;
        var leftPage = Art("Paper").At(2 * SpineX - pageX, 0);
        leftPage.LocalScale = new Vector3(-1, 1, 1);
        this.At(ClosedX, Lift).With(
            Art("Cover").Blocking().At(517, 0),
            _tabRail.At(SpineX + BookPage.PaperSize.X, 0),
            Art("Edges").At(pageX + 8, -7),
            leftPage,
            _papers.With(_front).With(pages).At(pageX, 0),
            _curl.At(pageX, 0));
        for (var ring = 0; ring < Rings; ring++)
        {
            Add(Art("Ring").At(SpineX, (ring - (Rings - 1) / 2f) * 152));
        }
    }

    /// <summary>What the book lies on, since the globe is switched off behind it. It belongs beneath the HUD.</summary>
    public Image Desk { get; } = new Image(ArtFolder + "Desk") { Alpha = 0, Active = false }.Stretched().Blocking();

    public IReadOnlyList<BookTab> Tabs => _tabs;

    /// <summary>What the pages and carousels show without holding it from the start.</summary>
    public static IEnumerable<Sprite> ArtToPrepare =>
        new[] { ArtFolder, "Sprites/Frog/Full", "Sprites/Food", "Sprites/Boat", "Sprites/Product", "Sprites/Achievement" }
            .Append("Sprites/MainMenu")
            .SelectMany(Sprite.InFolder);

    public static Image Art(string name) => new(ArtFolder + name);

    private void AddTab(string item, Color color, BookPage page, OverrideButton hudButton, Action open)
    {
        hudButton.Face.Add(page.noticificationImage.At(Anchors.TopRight, -22, -22));
        var tab = new BookTab(item, color, page).Calling(() =>
        {
            if (_front != page)
            {
                open();
            }
        });
        _tabs.Add(_tabRail.Add(tab.At(0, 500 - _tabs.Count * 190)));
    }
}
