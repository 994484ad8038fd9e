using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Lillyhop.Desktop.Text;

namespace Lillyhop.Tools.Content;

/// <summary>
/// Typesets what a stage shows and finds texts that are too small to read, cut by the screen's edge or on top of each other.
/// A box that shows one of a family, such as a dish's name, is tried with all the others too. Words are never broken: they shrink.
/// </summary>
public sealed class TextMeasurer(AvailableLanguage language, IReadOnlyDictionary<string, string> texts)
{
    private const string SampleValue = "100";

    private readonly ConcurrentDictionary<TextPicture, TextLayout> _layouts = new();
    private readonly ConcurrentDictionary<string, string[]> _keys = new();
    private readonly ILookup<string, string> _keysByText = texts.ToLookup(entry => entry.Value, entry => entry.Key);

    private readonly (string Key, Regex Pattern)[] _templates =
    [
        .. texts.Where(entry => entry.Value.Contains("@param"))
            .Select(entry => (entry.Key, new Regex($"^{Regex.Replace(Regex.Escape(entry.Value), "@param[12]", @"[\d:]+")}$"))),
    ];

    /// <summary>The lessons share the speech bubble, so they are a family too.</summary>
    private readonly string[][] _families =
    [
        .. TextKeys.Families,
        [.. texts.Keys.Where(key => key.Contains("tutorial_") && !key.EndsWith("Button", StringComparison.Ordinal))],
    ];

    public AvailableLanguage Language => language;

    public IEnumerable<string> Faults(Stage stage)
    {
        var boxes = stage.Root.Descendants<TextBox>().Where(box => box.ActiveInTree && box.Text.Trim().Length > 0 && !IsForDevelopers(box)).ToList();
        var placed = boxes.Where(IsAtRest).Select(box => (Box: box, Ink: InkOnScreen(box))).ToList();
        return
        [
            .. boxes.SelectMany(TooSmall),
            .. placed.Where(text => text.Box.Ancestor<ScrollView>() is null && IsCut(text.Ink))
                .Select(text => $"{language} {NameOf(text.Box)} is cut by the screen's edge"),
            .. placed.SelectMany((first, index) => placed.Skip(index + 1)
                .Where(second => SheetOf(first.Box) == SheetOf(second.Box) && first.Ink.Overlaps(second.Ink))
                .Select(second => $"{language} {NameOf(first.Box)} overlaps {NameOf(second.Box)}")),
        ];
    }

    private static bool IsForDevelopers(Node node) => node.Ancestor<Canvas>() is { Layer: Layers.Debug };

    private static bool IsAtRest(Node? node) => node is null || node.Alpha >= 1 && !node.IsTweening() && IsAtRest(node.Parent);

    private static bool IsCut(Rect ink) => ink.Overlaps(Screen.Bounds) && ink.Intersect(Screen.Bounds) != ink;

    /// <summary>What a text lies on; a text on one sheet may well be hidden under another sheet.</summary>
    private static Node? SheetOf(Node? node) =>
        node is null or PopupRuntime or Panel or ScrollView or Canvas or GameVisualEffect ? node : SheetOf(node.Parent);

    private IEnumerable<string> TooSmall(TextBox box)
    {
        var keys = box is Label { Key: { } own } ? [own] : KeysOf(box.Text);
        var siblings = _families.Where(family => keys.Length == 1 && family.Contains(keys[0])).SelectMany(family => family);
        var least = MathF.Min(box.Style.SmallestSize, box.Style.Size);
        return
            from candidate in siblings.Where(texts.ContainsKey).Select(key => (Name: key, Text: texts[key].Replace("@param1", SampleValue)))
                .Append((Name: NameOf(box), box.Text))
            let size = Set(box, candidate.Text).Size
            where size < least - 0.05f
            select $"{language} {candidate.Name} shrinks to {size:0.0}, below {least:0.#}, in the {box.Size.X:0} × {box.Size.Y:0} box "
                + $"of {box.Ancestor<PopupRuntime>()?.GetType().Name ?? box.Parent?.GetType().Name}";
    }

    private string[] KeysOf(string text) => _keys.GetOrAdd(text, _ =>
        [.. _keysByText[text], .. _templates.Where(template => template.Pattern.IsMatch(text)).Select(template => template.Key)]);

    private string NameOf(TextBox box) => (box as Label)?.Key ?? KeysOf(box.Text).FirstOrDefault() ?? $"\"{box.Text.ReplaceLineEndings(" ")}\"";

    private TextLayout Set(TextBox box, string text) =>
        _layouts.GetOrAdd(new TextPicture(text, box.Style, box.Size, box.Style.Locale ?? language.Locale()), Typesetter.Set);

    // Without the clear margin and the outline, which neighbours may share.
    private Rect InkOnScreen(TextBox box)
    {
        var layout = Set(box, box.Text);
        var (ink, frame) = (layout.Ink, box.LocalRect);
        return new Rect(frame.Min.X + ink.Left, frame.Max.Y - ink.Bottom, frame.Min.X + ink.Right, frame.Max.Y - ink.Top)
            .Grown(-layout.Size * (box.Style.Outline + TextLayout.Margin))
            .Transformed(box.Ancestor<Canvas>() is null ? box.WorldMatrix * box.Stage.Camera.Projection : box.WorldMatrix);
    }
}
