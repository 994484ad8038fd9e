/*
 * Lays the widgets out in one column on a backdrop and adds separate canvases for the cover and
 * the popup, so that these have layers of their own. The button opens the popup, whose overrides
 * hold a use of the cover from opening until closing. The gallery also drives the popup's life: it
 * initialises it at the end of construction and passes every frame's update on to it.
 */
namespace Lillyhop.Game.App;

/// <summary>A development scene with one of each widget, and a popup to copy from.</summary>
public sealed class WidgetGallery : Canvas, IUpdatable
{
    private readonly CounterPill _gems;

    public WidgetGallery()
        : base(Layers.Hud)
    {
        // Cover is set by its property initialiser, which runs before this constructor body, so
        // its Users counter can be handed over here.
        Popup = new SamplePopup(Cover.Users);
        _gems = new CounterPill("Gem", onPlus: AddGem) { Value = 0 };
        OpenButton = Button.Primary(null, () => Popup.OpenPopupRuntime());
        OpenButton.Caption.Text = "Popup";
        // The cards have the same 160 by 160 size that the grid is given, so change the two
        // together.
        var foods = new GridLayout(5, new Vector2(160), new Vector2(12)) { Padding = 20 }
            .With([.. Sprite.InFolder("Sprites/Food").Select(food => Kit.Card(160, 160, new Image(food).Sized(128, 128)))]);
        this.With(
            new Image("Sprites/Title/LoadingBackground"),
            Column(40,
                Row(60, _gems, new Switch(), Button.Round(ButtonColor.Orange, "Pause"), Kit.Badge()),
                new ProgressBar(700) { Value = 0.4f },
                Kit.Bubble(800, 200, tailX: -200, Label.Body().Saying("The quick green frog hops over the lazy whale.")),
                Kit.Well(920, 620, new ScrollList(920, 600, foods)),
                OpenButton),
            new Canvas(Layers.Cover).With(Cover),
            new Canvas(Layers.Popups).With(Popup));
        // Called only after the popup has been filled by its constructor and added to its canvas.
        Popup.InitPopupRuntime();
    }

    public Cover Cover { get; } = new();

    public PopupRuntime Popup { get; }

    public Button OpenButton { get; }

    void IUpdatable.Update() => Popup.UpdatePopupRuntime();

    private void AddGem() => _gems.Value++;

    private sealed class SamplePopup : PopupRuntime
    {
        private readonly Counter _cover;
        /// <summary>
        /// Links this popup to the shared counter: taken on opening and released on closing, so
        /// each way of closing has to pass through ClosePopupRuntime.
        /// </summary>
        private readonly Latch _dimming;

        public SamplePopup(Counter cover)
        {
            (_cover, _dimming) = (cover, new Latch(this));
            // The method is virtual, so a click runs the override below and releases the cover as
            // well.
            var price = Button.Price("Gem", ClosePopupRuntime);
            price.Caption.Text = "x50";
            var panel = AddPanel(null, Column(30,
                Box(740, 420, new Sunburst(560), new Image("Sprites/Frog/Full/CookFrog")),
                Label.Heading().Saying("A heading"),
                Label.Body().Saying("Body text wraps, and shrinks when a language needs more room than English."),
                Row(30, price, Button.Round(ButtonColor.Blue, "Share"))));
            panel.Title.Text = "Well done!";
        }

        public override Tween? OpenPopupRuntime()
        {
            _dimming.Take(_cover);
            return base.OpenPopupRuntime();
        }

        public override void ClosePopupRuntime()
        {
            _dimming.Release();
            base.ClosePopupRuntime();
        }
    }
}
