/*
 * Drives the game and a probe program as real processes on a virtual screen, with xdotool as mouse
 * and keyboard, and judges them by exit code, error text, printed lines and saved files. xUnit
 * makes a new instance for each test case, so each gets its own screen and temporary save folder.
 * A window must be up before input is sent: OpenProbe waits for the line "ready", and the searches
 * by name wait for a visible window. The processes end with their test method, before Dispose
 * takes the screen and folder from under them.
 */
using System.Globalization;
using Lillyhop.Tools;
using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private const string TheWindow = "search --sync --onlyvisible --name ^Lillyhop$";

    private readonly VirtualScreen _screen = new(1280, 800);
    private readonly string _saves = Directory.CreateTempSubdirectory("lillyhop").FullName;

    public void Dispose()
    {
        _screen.Dispose();
        Directory.Delete(_saves, recursive: true);
    }

    [OnLinux.Fact]
    public void The_game_opens_a_portrait_window_that_fits_the_screen_and_runs_silent_without_a_sound_device()
    {
        using var game = RealProcess.Game(_screen.Display, "--save-dir", _saves, "--seed", "7");

        Assert.Contains("Geometry: 405x720", Xdotool($"{TheWindow} getwindowgeometry"));
        // The sleep lets the game run on for two seconds, so the clean exit below also covers
        // running and not just opening.
        Xdotool("sleep 2");

        Assert.Equal((0, ""), game.Close());
        Assert.Contains("no sound device", File.ReadAllText(Path.Combine(_saves, "logs", "Lillyhop.log")));
    }

    [OnLinux.Fact]
    public void A_new_player_gets_through_level_1_and_the_first_trip_with_the_real_mouse()
    {
        using var window = RealProcess.Flight(_screen.Display, "first-trip", _saves);
        // Reading to the end of the output waits for the flight to finish, so the saves are
        // complete when they are read below.
        window.ReadToEnd();

        using var headless = new StageDriver();
        var saved = new PlayerPresistentData(new SaveBook(new DocumentStore(new DiskFolder(_saves))));
        Assert.Equal((1, 2), (saved.CompleteGameCount, saved.CurrentPlayerData.CurrentLevelId));
        Assert.Equal((false, 0), (saved.LastExitGameplayData.Victory, saved.LastExitGameplayData.MoveStep));
        Assert.True(saved.CurrentPlayerData.UnlockedNodeIds.Count > 1);
    }

    [OnLinux.Fact]
    public void Fifty_instant_clicks_count_as_fifty_and_other_buttons_as_none()
    {
        using var probe = OpenProbe(hasSound: true);

        Xdotool($"{TheWindow} windowfocus --sync");
        // Escape is sent after the clicks, so once its line is read the earlier clicks have been
        // printed too. Buttons 3 and 2 come first and must add nothing to the 50.
        Xdotool("mousemove 640 400 click 3 click 2 click --repeat 50 --delay 0 1 key Escape");

        Assert.Equal(50, probe.ReadUntil("escape").Count(line => line.StartsWith("click", StringComparison.Ordinal)));
        Assert.Equal((0, ""), probe.Close());
    }

    [OnLinux.Fact]
    public void The_pointer_is_exact_at_odd_window_sizes()
    {
        using var probe = OpenProbe();
        (int Width, int Height, int X, int Y)[] cases = [(1001, 333, 420, 30), (271, 777, 260, 600), (451, 799, 2, 797)];
        foreach (var (width, height, x, y) in cases)
        {
            // With the window's corner at 0, 0, screen pixels and window pixels are the same, so
            // the click position can be compared directly.
            Xdotool($"{TheWindow} windowmove 0 0 windowsize --sync {width} {height}");
            Xdotool($"mousemove {x} {y} click 1");

            var click = probe.ReadUntil("click")[^1].Split(' ')[1..].Select(number => float.Parse(number, CultureInfo.InvariantCulture));
            var density = MathF.Min(width / Screen.Width, height / Screen.Height);
            // Pixel centers lie at a half, and y is flipped because the window counts down while
            // the stage counts up. For 1001 by 333 the height limits the density to 333 / 1920 =
            // 0.173, so pixel (420, 30) is (-80, 136) from the center, or about (-461, 784) in
            // stage units.
            var expected = Screen.Center + new Vector2(x + 0.5f - width / 2f, height / 2f - y - 0.5f) / density;
            // Multiplying by the density turns the error back into window pixels, of which one is
            // allowed.
            Assert.InRange(Vector2.Distance(expected, new Vector2([.. click])) * density, 0, 1);
        }
    }

    [OnLinux.Fact]
    public void A_resting_window_allocates_nothing_and_closing_it_loses_focus()
    {
        using var probe = OpenProbe(hasSound: true);

        Xdotool($"{TheWindow} windowfocus --sync");
        Xdotool("key a");

        Assert.Equal("allocated 0", probe.ReadUntil("allocated")[^1]);
        Assert.Equal((0, ""), probe.Close());
        Assert.Equal(["focus False"], probe.ReadUntil("focus"));
    }

    [OnLinux.Fact]
    public void A_second_copy_on_the_same_saves_says_so_until_the_first_is_killed()
    {
        using var first = OpenProbe();
        using var second = RealProcess.Game(_screen.Display, "--save-dir", _saves);

        Assert.Equal((1, $"Lillyhop is already running on the save folder \"{_saves}\"."), second.WaitForExit());

        // A killed process gets no chance to tidy up, so the third start shows that the claim on
        // the folder ends with the process itself.
        first.Kill();
        using var third = OpenProbe();
        Assert.Equal((0, ""), third.Close());
    }

    /// <summary>
    /// Bad arguments give exit code 2 and a failing environment gives 1. Several cases have no
    /// display and still expect another reason, so arguments and save folder must be checked before
    /// the display is opened. A folder below /dev/null cannot be made because that is no directory.
    /// </summary>
    [OnLinux.Theory]
    [InlineData(null, "--seed 1", 1, "no display")]
    [InlineData(":4093", "--seed 1", 1, "no display")]
    [InlineData(null, "--fly", 2, "--fly")]
    [InlineData(null, "--seed many", 2, "many")]
    [InlineData(null, "--flag Rivers=maybe", 2, "NAME=on")]
    [InlineData(null, "--save-dir /dev/null/saves", 1, "cannot be made")]
    public void What_stops_the_start_is_told_in_one_line(string? display, string arguments, int exitCode, string reason)
    {
        string[] saves = arguments.StartsWith("--save-dir", StringComparison.Ordinal) ? [] : ["--save-dir", _saves];
        using var game = RealProcess.Game(display, [.. saves, .. arguments.Split(' ')]);

        var (actualCode, errors) = game.WaitForExit();

        // Splitting must give a single piece, so even a trailing line break left in the error text
        // would fail here.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(exitCode, actualCode);
    }

    /// <summary>Opens the window on the <see cref="Probe"/> and waits for its first picture.</summary>
    private RealProcess OpenProbe(bool hasSound = false)
    {
        var probe = new RealProcess(_screen.Display, "dotnet", [typeof(Probe).Assembly.Location, _saves], hasSound);
        probe.ReadUntil("ready");
        return probe;
    }

    // What follows a search in one command is sent to the window directly, so real pointer and key events get a command of their own.
    private string Xdotool(string command) => RealProcess.Xdotool(_screen.Display, command);
}
