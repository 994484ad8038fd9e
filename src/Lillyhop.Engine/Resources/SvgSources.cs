/*
 * Finds the file behind a sprite path, reads what its root declares, and composes the whole
 * drawing with all that it borrows. Locate chooses between a drawing's own file and the folder's
 * template, for headers and composing alike. Compose runs Load, which fills in the name and the
 * variables and then lets CopyInBorrowed load each borrowed file in the same way, one level
 * deeper. Each copy becomes a symbol in the borrower's defs. Nothing is remembered here, so every
 * call reads the files again.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Lillyhop.Engine.Resources;

/// <summary>
/// Turns a sprite path such as "Sprites/Food/Taco" into one self-contained SVG document.
/// The ways in which a drawing may borrow from others are described in docs/art.md.
/// </summary>
public sealed partial class SvgSources(ResourceFolder resources)
{
    private const string TemplateName = "_each";
    private const int DeepestBorrowing = 8;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XName LinkHref = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";

    /// <summary>The sprites of a folder: its own drawings and those that its template stands for.</summary>
    public IReadOnlyList<string> Names(string folder)
    {
        var template = resources.FullPath($"{folder}/{TemplateName}.svg");
        var names = resources.Names(folder, ".svg").Concat(File.Exists(template) ? resources.Names(SubjectsOf(template), ".svg") : []);
        // A name that is both a drawing and a template's subject is listed once. A leading
        // underscore keeps a file, such as the template itself, out of the list.
        return [.. names.Where(name => !name.StartsWith('_')).Distinct().Order(StringComparer.Ordinal)];
    }

    /// <summary>The size that the drawing declares, or null when there is no such sprite.</summary>
    public Vector2? SizeOf(string sprite) => HeaderOf(sprite)?.Size;

    /// <summary>What the drawing's root declares of it, read in one opening of the file; null when there is no such sprite.</summary>
    public SvgHeader? HeaderOf(string sprite)
    {
        if (Locate(resources.FullPath(sprite + ".svg")) is not { } file)
        {
            return null;
        }

        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return new SvgHeader(new Vector2(Number("width"), Number("height")), reader.GetAttribute("data-slice"));

        // Only a plain number passes: "64" gives 64, while "64px" or a missing attribute throws.
        float Number(string name) => float.TryParse(reader.GetAttribute(name), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"{file} does not declare its {name}.");
    }

    /// <summary>The drawing with everything it borrows copied in, read straight from the tree: writing it out as text to be parsed
    /// again made some 45 of the 670 MB allocated in the first loading.</summary>
    public XElement Compose(string sprite) => Load(resources.FullPath(sprite + ".svg"), [], depth: 0);

    /// <summary>
    /// A drawing's own file wins over the template. Without a Taco.svg in the folder, the result is
    /// that folder's _each.svg, but only if the template's subject folder holds a Taco.svg;
    /// otherwise it is null.
    /// </summary>
    private static string? Locate(string file)
    {
        if (File.Exists(file))
        {
            return file;
        }

        var template = Path.Combine(Path.GetDirectoryName(file)!, TemplateName + ".svg");
        return File.Exists(template) && File.Exists(Path.Combine(SubjectsOf(template), Path.GetFileName(file))) ? template : null;
    }

    /// <summary>
    /// The data-each path is relative to the template's own folder, and without one the subjects
    /// are sought in that folder.
    /// </summary>
    private static string SubjectsOf(string template) =>
        Path.GetFullPath(RootAttribute(template, "data-each") ?? ".", Path.GetDirectoryName(template)!);

    private static string? RootAttribute(string file, string name)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return reader.GetAttribute(name);
    }

    private static XElement Load(string wanted, Dictionary<string, string> inherited, int depth)
    {
        var file = Locate(wanted) ?? throw new FileNotFoundException($"There is no drawing {wanted}.");
        // The outermost drawing has depth 0, so eight borrowings in a row are allowed and the
        // ninth throws. This is what ends a circle of drawings.
        if (depth > DeepestBorrowing)
        {
            throw new InvalidDataException($"{file} borrows from itself.");
        }

        // The name comes from the wanted path and not from the file found, so a template loaded
        // for Taco gets "Taco" wherever it says {name}.
        var root = XElement.Parse(File.ReadAllText(file).Replace("{name}", Path.GetFileNameWithoutExtension(wanted)));
        // What the borrower hands down wins, so the root's own declarations act as defaults.
        var variables = Merge(TakeVariables(root), inherited);
        foreach (var attribute in root.Descendants().Attributes().Where(attribute => attribute.Value.Contains("var(")))
        {
            // With --skin unset, var(--skin, #fc9) becomes #fc9 and a bare var(--skin) becomes
            // empty text. This must precede CopyInBorrowed, so that the values a use element
            // passes on are already resolved.
            attribute.Value = VariableUse().Replace(attribute.Value, use => variables.GetValueOrDefault(use.Groups[1].Value, use.Groups[2].Value));
        }

        CopyInBorrowed(root, file, variables, depth);
        return root;
    }

    private static void CopyInBorrowed(XElement root, string file, Dictionary<string, string> variables, int depth)
    {
        var copies = new Dictionary<string, XElement>();
        // The list is fixed beforehand because the loop may remove use elements from the tree it
        // walks.
        foreach (var use in root.Descendants(Svg + "use").ToList())
        {
            if ((use.Attribute("href") ?? use.Attribute(LinkHref)) is not { } href || href.Value.StartsWith('#'))
            {
                continue;
            }

            var target = href.Value.Split('#');
            var passed = Merge(variables, TakeVariables(use));
            // Load writes the values into the drawing, so one copy serves two uses only when both
            // the file and the variables are equal.
            var key = target[0] + string.Concat(passed);
            if (!copies.TryGetValue(key, out var copy))
            {
                var borrowed = Load(Path.GetFullPath(target[0], Path.GetDirectoryName(file)!), passed, depth + 1);
                copies[key] = copy = AsSymbol(borrowed, $"b{depth}x{copies.Count}");
            }

            var id = (string)copy.Attribute("id")!;
            if (target.Length > 1)
            {
                // AsSymbol has prefixed the ids inside the copy, so "Hat.svg#brim", borrowed first
                // at depth 0, is looked for as "b0x0-brim".
                id += "-" + target[1];
                if (!copy.Descendants().Any(element => (string?)element.Attribute("id") == id))
                {
                    if (use.Attribute("data-optional") is null)
                    {
                        throw new InvalidDataException($"{file} borrows {href.Value}, which does not exist.");
                    }

                    use.Remove();
                }
            }

            href.Value = "#" + id;
        }

        root.AddFirst(copies.Count > 0 ? new XElement(Svg + "defs", copies.Values) : null);
    }

    /// <summary>Prefixes every id, so that two borrowed drawings may both have a gradient called "skin".</summary>
    private static XElement AsSymbol(XElement drawing, string id)
    {
        // Ids and the links to them must change together. Prefixes add up with depth: symbol b1x0
        // inside b0x2 becomes b0x2-b1x0. The links of use elements already start with "#" here,
        // and that first character is cut off before the prefix goes in.
        foreach (var attribute in drawing.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => $"{id}-{attribute.Value}",
                "href" => $"#{id}-{attribute.Value[1..]}",
                _ => attribute.Value.Replace("url(#", $"url(#{id}-"),
            };
        }

        var inherited = drawing.Attributes().Where(attribute =>
            !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("width" or "height" or "viewBox" or "id"));
        // The group carries the root's remaining attributes, such as a fill, so that the drawing's
        // nodes still inherit them.
        return new XElement(Svg + "symbol", new XAttribute("id", id), drawing.Attribute("viewBox"), new XElement(Svg + "g", inherited, drawing.Nodes()));
    }

    private static Dictionary<string, string> TakeVariables(XElement element)
    {
        if (element.Attribute("style") is not { } style)
        {
            return [];
        }

        // From "--skin: #fc9; fill: red" this takes --skin as "#fc9" and leaves only the fill in
        // the element's style. Declaring a variable twice in one style throws.
        var variables = VariableDeclaration().Matches(style.Value).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value.Trim());
        style.Value = VariableDeclaration().Replace(style.Value, "");
        return variables;
    }

    /// <summary>
    /// UnionBy keeps the first pair it meets for a key, so the stronger side has to come first.
    /// Both inputs stay as they were.
    /// </summary>
    private static Dictionary<string, string> Merge(Dictionary<string, string> weaker, Dictionary<string, string> stronger) =>
        stronger.UnionBy(weaker, pair => pair.Key).ToDictionary();

    [GeneratedRegex(@"var\(\s*(--[\w-]+)\s*(?:,\s*([^)]*))?\)")]
    private static partial Regex VariableUse();

    [GeneratedRegex(@"(--[\w-]+)\s*:([^;]*);?")]
    private static partial Regex VariableDeclaration();
}
