/*
 * Builds the sheet command, which turns the sprites named on the command line into one picture.
 * Folders are first opened out into their sprites, then ContactSheet draws the whole list and
 * returns the faults it met. Those faults go to the error stream and decide the exit code.
 */
using System.CommandLine;

namespace Lillyhop.Tools.Shots;

/// <summary>./tool sheet: a contact sheet of chosen sprites, for looking at art while drawing it.</summary>
internal static class SheetVerb
{
    public static Command Create()
    {
        var sprites = new Argument<string[]>("sprites") { Description = "Folders or single sprites under resources/, such as Sprites/Food." };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", DefaultValueFactory = _ => "out/sheet.png" };
        var cell = new Option<int>("--cell") { Description = "The width of one picture in pixels.", DefaultValueFactory = _ => 160 };
        var hideNames = new Option<bool>("--hide-names") { Description = "Leave out the captions." };
        var dark = new Option<bool>("--dark") { Description = "Draw on the board's dark blue instead of cream." };
        var command = new Command("sheet", "Draw a contact sheet of chosen sprites.") { sprites, output, cell, hideNames, dark };
        command.SetAction(given =>
        {
            var sources = new SvgSources(ResourceFolder.Shipped);
            // The slash at the end is cut so that joining a name does not double it. A path with
            // names under it stands for all of them: Sprites/Food/ becomes Sprites/Food/ and a
            // name for each. A path with none is kept as a single sprite, so a mistyped folder
            // turns up as one too.
            var paths = given.GetRequiredValue(sprites).Select(path => path.TrimEnd('/'))
                .SelectMany(path => sources.Names(path) is { Count: > 0 } names ? names.Select(name => $"{path}/{name}") : [path]).ToList();
            var sheet = new ContactSheet(sources) { Cell = given.GetValue(cell), ShowNames = !given.GetValue(hideNames), Dark = given.GetValue(dark) };
            var faults = sheet.Write(paths, given.GetRequiredValue(output));
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{paths.Count - faults.Count} of {paths.Count} pictures drawn to {given.GetValue(output)}");
            // One fault is enough for exit code 1, so that a calling script notices it.
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
