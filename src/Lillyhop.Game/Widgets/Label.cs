namespace Lillyhop.Game.Widgets;

/// <summary>A text in the game's styles. Given a key it follows the language by itself; given a <see cref="Text"/> it shows that.</summary>
public sealed class Label : TextBox
{
    private (string Key, string? Param1, string? Param2)? _term;
    private string? _locale;

    public Label(TextStyle style, string? key, float width, float height)
        : base(style)
    {
        Size = new Vector2(width, height);
        _term = key is null ? null : (key, null, null);
    }

    public string? Key => _term?.Key;

    public override string Text
    {
        get
        {
            Translate();
            return base.Text;
        }

        set => (_term, base.Text) = (null, value);
    }

    /// <summary>Brown, wrapping text for a panel.</summary>
    public static Label Body(string? key = null, float width = 740, float height = 170, float size = 44) =>
        new(Theme.OnCream(size) with { Wraps = true, SmallestSize = MathF.Min(34, size * 0.8f) }, key, width, height);

    /// <summary>One brown line for a panel.</summary>
    public static Label Heading(string? key = null, float width = 740, float size = 56) => new(Theme.OnCream(size), key, width, size * 1.5f);

    /// <summary>One white, outlined line: names, numbers and captions on pictures.</summary>
    public static Label Outlined(string? key = null, float width = 740, float size = 56) => new(Theme.Outlined(size), key, width, size * 1.6f);

    /// <summary>White, outlined, wrapping text.</summary>
    public static Label OutlinedBody(string? key = null, float width = 900, float height = 200, float size = 48) =>
        new(Theme.Outlined(size) with { Wraps = true }, key, width, height);

    /// <summary>Shows the text of a key, with its "@param1" and "@param2" filled in.</summary>
    public void SetKey(string key, string? param1 = null, string? param2 = null)
    {
        (_term, _locale) = ((key, param1, param2), null);
        Translate();
    }

    public void SetNumber(long number) => Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public Label Aligned(TextAlign align, VerticalAlign vertical = VerticalAlign.Middle)
    {
        Style = Style with { Align = align, VerticalAlign = vertical };
        return this;
    }

    /// <summary>Colours the letters and leaves their outline.</summary>
    public Label Colored(Color color)
    {
        Style = Style with { Color = color };
        return this;
    }

    public Label Saying(string text)
    {
        Text = text;
        return this;
    }

    // Looking the key up now, drawn or not, lets headless play find missing texts.
    protected override void OnEnable() => Translate();

    private void Translate()
    {
        if (_term is var (key, param1, param2) && _locale != Stage.TextLocale)
        {
            _locale = Stage.TextLocale;
            base.Text = LocalizationManager.GetStringByKey(key, param1, param2);
        }
    }
}
