namespace Lillyhop.Game.Meta;

/// <summary>Lists the languages, each in its own name and script, with the current one in green.</summary>
public sealed class LanguagePanel(Counter shade, Action<AvailableLanguage> onChoose, Action onClose) : SettingsSheet(shade, onClose)
{
    private static readonly Vector2 ButtonSize = new(440, 116);

    private readonly Dictionary<AvailableLanguage, Button> _buttons = [];

    /// <summary>Empty until the panel is first shown, since finding out which scripts can be drawn loads their fonts.</summary>
    public IReadOnlyDictionary<AvailableLanguage, Button> Buttons => _buttons;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_buttons.Count == 0)
        {
            Build(LocalizationManager.OfferedLanguages);
        }

        foreach (var (language, button) in _buttons)
        {
            button.Paint = language == LocalizationManager.CurrentLanguage ? ButtonColor.Green : ButtonColor.Blue;
        }
    }

    /// <summary>Has the fonts of every language's name opened off the main thread as the settings open. Opened by the panel's first
    /// showing, some of them a large face for a script, they took that frame some 10 ms.</summary>
    public void PrepareFonts()
    {
        if (_buttons.Count == 0)
        {
            // Once as the list of languages checks them and once as each button sets its name.
            Stage.Host.PrepareFonts([.. Enum.GetValues<AvailableLanguage>()
                .SelectMany(language => new[] { (language.NativeName(), "en"), (language.NativeName(), language.Locale()) })]);
        }
    }

    private void Build(IReadOnlyList<AvailableLanguage> languages)
    {
        var grid = new GridLayout(Math.Min(2, languages.Count), ButtonSize, new Vector2(16, 10));
        foreach (var language in languages)
        {
            var button = _buttons[language] = grid.Add(Button.Primary(null, () => onChoose(language), ButtonSize.X, ButtonSize.Y));
            button.Caption.Saying(language.NativeName()).Style = Theme.Outlined(44) with { Locale = language.Locale() };
        }

        Add(new Panel("setting_page_language", grid, CloseButton, width: 1000));
    }
}
