/*
 * Builds the developer panel: a menu button, two menus, a text readout and a console. The controls
 * are created by the initializers, and BuildLayout then fills the menus and hangs everything under
 * this node, so it has to run before the panel can be seen. The switches only hold their state
 * here; BuildLayout attaches no handlers to them. The small factories keep captions as plain text
 * and let the controls work under a click lock.
 */
namespace Lillyhop.Game.Services;

// Only developers read this panel, so its words are not translated.
public sealed partial class DebugManager
{
    /// <summary>
    /// Difficulties run from 1 to this number, which in rows of five gives two full rows.
    /// </summary>
    private const int HighestDifficulty = 10;

    private readonly Image _readout = Shade(470, 150).Hidden();
    private readonly Image _console = Shade(1050, 760).Hidden();

    public OverrideButton MenuButton { get; } = Button.Round(ButtonColor.Grey, "Settings", size: 84);

    public UiNode HiddenMenu { get; } = new UiNode().Hidden();

    public UiNode DifficultyMenu { get; } = new UiNode().Hidden();

    public Switch LogToggle { get; } = new();

    public Switch ConsoleToggle { get; } = new();

    /// <summary>While on, nothing on the river hurts the frog.</summary>
    public Switch InvincibleToggle { get; } = new();

    public Switch V2Toggle { get; } = new();

    public Label LogText { get; } = Lines(430, 130, 32, VerticalAlign.Middle);

    public Label ConsoleText { get; } = Lines(1010, 730, 26, VerticalAlign.Bottom);

    public Label DifficultyLogText { get; } = Lines(1020, 480, 32, VerticalAlign.Top);

    /// <summary>
    /// Static, like Lines, because field and property initializers can't call instance methods.
    /// </summary>
    private static Image Shade(float width, float height) => Kit.Piece("RoundedFill").Tinted(Theme.Shade).Sized(width, height);

    /// <summary>
    /// The null stands where a text key would go; the text is written later. Each label is made a
    /// little smaller than its shade, such as 430 by 130 inside 470 by 150, to leave a margin.
    /// </summary>
    private static Label Lines(float width, float height, float size, VerticalAlign vertical) =>
        Label.OutlinedBody(null, width, height, size).Aligned(TextAlign.Left, vertical);

    // A stuck click lock is one of the things that the panel is for, so it must not stop the panel itself.
    private static Button Command(string caption, Action onClick, float width)
    {
        var button = new Button(ButtonColor.Blue, null, onClick, width, 104) { IgnoresLock = true };
        button.Caption.Text = caption;
        return button;
    }

    /// <summary>
    /// The caption is a separate label beside the switch, so a tap has to hit the switch itself.
    /// </summary>
    private static UiNode Setting(string caption, Switch toggle)
    {
        toggle.IgnoresLock = true;
        return Row(12, toggle, Label.Heading(null, 220, 38).Aligned(TextAlign.Left).Saying(caption));
    }

    private static Panel Menu(string title, UiNode content, Action onClose)
    {
        var close = Button.Close(onClose);
        close.IgnoresLock = true;
        // The title is passed as null and written afterwards, as in Command, so that the plain
        // words are shown.
        var panel = new Panel(null, content, close, width: 940);
        panel.Title.Text = title;
        return panel;
    }

    private void BuildLayout()
    {
        // Two cells of 400 and a gap of 16 take 816 units, which fits the panel's width of 940; a
        // third column would not.
        var switches = new GridLayout(2, new Vector2(400, 104), new Vector2(16, 8)).With(
            Setting("Readout", LogToggle),
            Setting("Console", ConsoleToggle),
            Setting("Invincible", InvincibleToggle),
            Setting("River V2", V2Toggle));
        // The table is read once, when the layout is built, and its twelve pairs fill six rows.
        var cheats = new GridLayout(2, new Vector2(400, 104), new Vector2(16))
            .With([.. Cheats.Select(cheat => Command(cheat.Caption, cheat.Act, 400))]);
        // Each button captures its own level, so the fifth calls ChangeDifficulty(5). Five cells
        // of 150 and four gaps of 16 take 814 units.
        var difficulties = new GridLayout(5, new Vector2(150, 104), new Vector2(16))
            .With([.. Enumerable.Range(1, HighestDifficulty).Select(level => Command($"{level}", () => ChangeDifficulty(level), 150))]);

        // This button comes from Button.Round rather than Command, so it needs the exemption from
        // the click lock set by hand.
        MenuButton.IgnoresLock = true;
        // LogText and ConsoleText sit inside their shades and are hidden along with them, whereas
        // DifficultyLogText hangs directly on this node and shows whatever text it holds.
        // OpenHiddenMenu serves the menu button and the close buttons of both menus, so a change
        // to it affects all three.
        this.With(
            _readout.With(LogText).At(Anchors.TopLeft, 250, -250),
            DifficultyLogText.At(Anchors.Top, 0, -580),
            _console.With(ConsoleText).At(Anchors.Bottom, 0, 395),
            MenuButton.Calling(OpenHiddenMenu).At(Anchors.Left, 46),
            HiddenMenu.With(Menu("Debug", Column(30, switches, cheats), OpenHiddenMenu)),
            DifficultyMenu.With(Menu("Difficulty", difficulties, OpenHiddenMenu)));
    }
}
