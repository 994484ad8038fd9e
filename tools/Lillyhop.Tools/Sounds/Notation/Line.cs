/*
 * Parses the indented text format in which instruments, recipes and scores are written. Outline
 * splits a text into rows, builds a Line from each and hangs it under the nearest earlier row with
 * a smaller indent. The constructor checks only the shape of a row; which options are allowed and
 * what they mean is settled later, when callers use Allow, Text and Number. Each Line remembers
 * its file and row, so Error can point at the source however late a mistake is noticed.
 */
using System.Globalization;

namespace Lillyhop.Tools.Sounds.Notation;

/// <summary>One line of a score or recipe: "word name key=value ... | notes | notes".</summary>
internal sealed class Line
{
    private readonly Dictionary<string, string> _options = [];
    private readonly string _place;
    private readonly string? _name;

    public Line(string text, string place)
    {
        // Set before anything can fail, because Error puts it into the message.
        _place = place;
        var cells = text.Split('|').Select(cell => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        Word = cells[0].FirstOrDefault() ?? throw Error("a line starts with a word");
        // Empty bars are dropped, so a closing "|" adds no bar; a silent bar has to be written
        // with a sign such as ".".
        Bars = [.. cells.Skip(1).Where(bar => bar.Length > 0)];
        foreach (var item in cells[0].Skip(1))
        {
            // Matches only an item with exactly one "=". Anything else is taken as the name, and a
            // second such item is an error.
            if (item.Split('=') is [var key, var value])
            {
                _options[key] = value;
            }
            else
            {
                _name = _name is null ? item : throw Error($"\"{item}\" should be key=value");
            }
        }
    }

    public string Word { get; }

    public string Name => _name ?? throw Error($"\"{Word}\" needs a name");

    public IReadOnlyList<string[]> Bars { get; }

    /// <summary>The lines indented under this one.</summary>
    public List<Line> Children { get; } = [];

    /// <summary>The unindented lines of a text, each holding what is indented under it.</summary>
    public static List<Line> Outline(string text, string file)
    {
        var top = new List<Line>();
        var open = new Stack<(int Indent, Line Line)>();
        foreach (var (index, row) in text.Split('\n').Index())
        {
            var content = row.Split("//")[0].TrimEnd();
            if (content.Length == 0)
            {
                continue;
            }

            var indent = content.Length - content.TrimStart().Length;
            // Closes rows that are indented as far as this one or further, leaving its parent on
            // top. With indents 0, 4, 2, the third row becomes a child of the first.
            while (open.Count > 0 && open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = new Line(content, $"{file}:{index + 1}");
            (open.Count > 0 ? open.Peek().Line.Children : top).Add(line);
            open.Push((indent, line));
        }

        return top;
    }

    public bool Has(string key) => _options.ContainsKey(key);

    public string Text(string key, string? fallback = null) => _options.GetValueOrDefault(key) ?? fallback ?? throw Error($"{key}= is missing");

    /// <summary>
    /// The fallback covers only a missing option; a value that is present but not a number still
    /// throws.
    /// </summary>
    public double Number(string key, double? fallback = null) => Has(key) || fallback is null ? Parse(Text(key)) : fallback.Value;

    /// <summary>A value such as "200>800>400" as a function of progress, 0 to 1, that glides evenly in pitch.</summary>
    public Func<double, double> Glide(string key)
    {
        // Interpolating logarithms makes equal steps of progress equal ratios: "200>800" is at 400
        // halfway. The points are parsed here, so a bad number throws before the returned function
        // is used.
        double[] points = [.. Text(key).Split('>').Select(point => Math.Log(Parse(point)))];
        return progress => Math.Exp(Contour.At(points, progress));
    }

    /// <summary>Refuses any other option, so that a slip of the finger is not silently ignored.</summary>
    public void Allow(params string[] keys)
    {
        if (_options.Keys.Except(keys).FirstOrDefault() is { } unknown)
        {
            throw Error($"\"{Word}\" has no option {unknown}=");
        }
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so callers can write "?? throw
    /// line.Error(...)" inside an expression.
    /// </summary>
    public SoundException Error(string message) => new($"{_place}: {message}");

    private double Parse(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"\"{text}\" is not a number");
}
