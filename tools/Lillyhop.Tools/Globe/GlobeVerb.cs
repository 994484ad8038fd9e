/*
 * Turns the text lists of content/globe into the graph file and the SVG pictures, written under
 * the resource folder. Create only describes the command; its action calls Run. The graph is built
 * first because the scenery must keep clear of its stops and routes, and the painter needs both
 * the land and the finished scenery.
 */
using System.CommandLine;

namespace Lillyhop.Tools.Globe;

/// <summary>./tool globe: remakes the travel graph and the pictures of the earth from content/globe.</summary>
internal static class GlobeVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Scatters the scenery differently.", DefaultValueFactory = _ => 1 };
        var command = new Command("globe", "Build the globe's travel graph and surface from content/globe.") { seed };
        command.SetAction(given => Run(ResourceFolder.Shipped, given.GetValue(seed)));
        return command;
    }

    private static void Run(ResourceFolder resources, int seed)
    {
        var sources = new SourceFolder(resources.FullPath("../content/globe"));
        var graph = GraphBuilder.Build(sources);
        Write(GlobeGraph.ResourcePath, GraphBuilder.ToJson(graph));

        Console.Error.WriteLine("Shaping the land...");
        var terrain = new Terrain(sources);
        Console.Error.WriteLine("Planting the scenery...");
        // The seed enters only here, so another seed moves the decorations but leaves the graph
        // and the land as they were.
        var painter = new SurfacePainter(terrain, new Scenery(terrain, graph, new Random(seed)).Scatter());
        Console.Error.WriteLine("Drawing the tiles...");
        var bytes = Write(GlobeSurface.World + ".svg", painter.World());
        // Tiles are drawn side by side and share the running total, hence the Interlocked sum.
        // Tile number Columns + 2 is row 1, column 2.
        Parallel.For(0, GlobeSurface.Columns * GlobeSurface.Rows, tile =>
        {
            var (row, column) = Math.DivRem(tile, GlobeSurface.Columns);
            Interlocked.Add(ref bytes, Write(GlobeSurface.Tile(column, row) + ".svg", painter.Tile(column, row)));
        });
        Console.WriteLine($"{graph.Nodes.Count} stops, {graph.Routes().Count()} routes, {bytes / 1024} KB of pictures");

        int Write(string path, string text)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(resources.FullPath(path))!);
            File.WriteAllText(resources.FullPath(path), text);
            return text.Length;
        }
    }
}
