using System.Text.RegularExpressions;

namespace Lillyhop.Tools.Content;

/// <summary>The game's code as text, in which the names of pictures and the keys of texts are looked for.</summary>
public sealed partial class GameSource(IEnumerable<string> files)
{
    private readonly string _code = string.Join('\n', files.SelectMany(file => file.Split('\n')).Where(line => !IsComment(line)));

    public IEnumerable<string> Literals => Captures(Literal());

    public static GameSource Load() =>
        new(Directory.GetFiles(ResourceFolder.Shipped.FullPath("../src/Lillyhop.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("obj"))
            .Select(File.ReadAllText));

    /// <summary>The first group of every match.</summary>
    public IEnumerable<string> Captures(Regex pattern) => pattern.Matches(_code).Select(match => match.Groups[1].Value).Distinct();

    /// <summary>The literals that stand first in a call of one of these, given as a pattern.</summary>
    public IEnumerable<string> FirstArgumentsOf(string callees) => Captures(new Regex($"\\b(?:{callees})\\(\\s*\"([\\w/]+)\"\\s*[,)]"));

    private static bool IsComment(string line) => line.TrimStart().StartsWith("//", StringComparison.Ordinal);

    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex Literal();
}
