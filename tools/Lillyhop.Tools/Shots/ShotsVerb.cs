/*
 * Builds the shots command, which picks shots from ShotTable by name and either lists them or
 * takes their pictures. Names are checked before anything is drawn, so a mistyped one ends the
 * command at once. Take then runs the scripts one after another on a single shared renderer, with
 * a new camera for each shot. A shot that fails is reported and the rest go on, but the exit code
 * becomes 1.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Lillyhop.Desktop.Rendering;
using Lillyhop.Desktop.Startup;

namespace Lillyhop.Tools.Shots;

/// <summary>./tool shots: pictures of the game's screens, played headless and drawn by the real renderer.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Shots to take, where * stands for anything; all if none is named." };
        var output = new Option<string>("--out") { Description = "The folder to write to.", DefaultValueFactory = _ => "out/shots" };
        var language = new Option<AvailableLanguage>("--language") { DefaultValueFactory = _ => AvailableLanguage.English };
        var width = new Option<int>("--width") { Description = "The screen's width in pixels.", DefaultValueFactory = _ => 540 };
        var list = new Option<bool>("--list") { Description = "Only print the names." };
        var command = new Command("shots", "Take pictures of the screens and the sprites.") { names, output, language, width, list };
        command.SetAction(given =>
        {
            var patterns = given.GetValue(names) is { Length: > 0 } named ? named : ["*"];
            // Goes through the table and not the patterns, so shots keep the table's order and one
            // that fits two patterns is taken once.
            var shots = ShotTable.All.Where(shot => patterns.Any(pattern => Matches(pattern, shot))).ToList();
            // Finds the first pattern that fits no shot. Looking through the chosen shots is
            // enough, as they include all that fit any pattern.
            if (patterns.FirstOrDefault(pattern => !shots.Any(shot => Matches(pattern, shot))) is { } unknown)
            {
                Console.Error.WriteLine($"There is no shot \"{unknown}\"; --list names them.");
                return 1;
            }

            // Comes after the choice, so --list with a pattern prints only the names that fit it.
            if (given.GetValue(list))
            {
                shots.ForEach(shot => Console.WriteLine(shot.Name));
                return 0;
            }

            try
            {
                // The width is held between 64 and 4096: 10 becomes 64 and 9000 becomes 4096.
                return Take(
                    shots, given.GetRequiredValue(output), Math.Clamp(given.GetValue(width), 64, 4096), given.GetRequiredValue(language));
            }
            catch (LaunchException failure)
            {
                // Failures inside a script are caught in Take, so what arrives here comes from
                // setting up the display, the renderer or a camera.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Upper and lower case count as the same, and ? stands for one character.
    /// </summary>
    private static bool Matches(string pattern, Shot shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private static int Take(List<Shot> shots, string folder, int width, AvailableLanguage language)
    {
        // May be null, when no virtual screen is needed. Declared before the renderer so that it
        // is disposed after it, since the renderer draws on this display.
        using var display = VirtualScreen.IfNeeded();
        using var screen = new OffscreenRenderer(display?.Display);
        var (pictures, failed) = (0, new List<string>());
        foreach (var shot in shots)
        {
            var camera = new PictureCamera(screen, shot.Name, folder, width, language);
            try
            {
                shot.Script(camera);
            }
            catch (Exception fault)
            {
                // Catches any exception, so that one broken shot does not cost the others their
                // pictures.
                failed.Add(shot.Name);
                Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            }

            // Stands after the catch, so pictures a shot took before it failed are counted too.
            pictures += camera.PicturesTaken;
        }

        Console.WriteLine($"{pictures} pictures in {folder}" + (failed.Count > 0 ? $"; failed: {string.Join(", ", failed)}" : ""));
        return failed.Count == 0 ? 0 : 1;
    }
}
