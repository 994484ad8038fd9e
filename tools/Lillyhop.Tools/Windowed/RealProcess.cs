using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lillyhop.Tools.Windowed;

/// <summary>A program on a display, with its output at hand; it is killed if it outlives its owner.</summary>
public sealed class RealProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly BlockingCollection<string> _lines = [];
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set beside those of the display and the sound, or to remove where null.</param>
    public RealProcess(
        string? display, string program, IEnumerable<string> arguments, bool hasSound = false, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = hasSound ? "null" : "none";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                _lines.CompleteAdding();
            }
            else
            {
                _lines.Add(line.Data);
            }
        };
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static RealProcess Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "Lillyhop.dll"), .. arguments]);

    /// <summary>Starts one of this tool's <see cref="Flights"/>, with the runtime set up as it is for the game.</summary>
    public static RealProcess Flight(string display, string name, params string[] arguments) =>
        Flight(new Dictionary<string, string?>(), display, name, arguments);

    /// <inheritdoc cref="Flight(string, string, string[])"/>
    /// <param name="environment">Variables to set, or to remove where null.</param>
    public static RealProcess Flight(IReadOnlyDictionary<string, string?> environment, string display, string name, params string[] arguments)
    {
        var runtime = Path.Combine(AppContext.BaseDirectory, "Lillyhop.runtimeconfig.json");
        var tool = typeof(RealProcess).Assembly.Location;
        string[] command = ["exec", "--runtimeconfig", runtime, tool, Flights.Verb, name, .. arguments];
        return new(display, "dotnet", command, hasSound: true, environment);
    }

    /// <summary>Runs xdotool to its end and returns what it printed.</summary>
    public static string Xdotool(string? display, string command)
    {
        using var xdotool = new RealProcess(display, "xdotool", command.Split(' '));
        return string.Join('\n', xdotool.ReadToEnd());
    }

    /// <summary>The rest of the output of a program that must end well. Its time is up only when it falls silent.</summary>
    public List<string> ReadToEnd() => [.. Follow()];

    /// <summary>The rest of the output, line by line as it comes, of a program that must end well.</summary>
    public IEnumerable<string> Follow()
    {
        var last = "";
        while (_lines.TryTake(out var line, Patience))
        {
            yield return last = line;
        }

        if (WaitForExit() is var (exitCode, errors) and not (0, ""))
        {
            throw new PlaytestException($"{_process.StartInfo.FileName} ended with {exitCode} after \"{last}\": {errors}");
        }
    }

    /// <summary>Writes a line to the program's input.</summary>
    public void Answer(string line) => _process.StandardInput.WriteLine(line);

    /// <summary>The next lines of output, of which only the last begins with a word.</summary>
    public List<string> ReadUntil(string word)
    {
        var lines = new List<string>();
        while (_lines.TryTake(out var line, Patience))
        {
            lines.Add(line);
            if (line.StartsWith(word, StringComparison.Ordinal))
            {
                return lines;
            }
        }

        Kill();
        throw new TimeoutException($"No \"{word}\" came after [{string.Join(", ", lines)}]. {_errors.Result}");
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            throw new TimeoutException("The program did not end.");
        }

        _process.WaitForExit();
        return (_process.ExitCode, _errors.Result.TrimEnd());
    }

    /// <summary>Asks the program to close, as logging out would.</summary>
    public (int ExitCode, string Errors) Close()
    {
        using var kill = new RealProcess(null, "sh", ["-c", $"kill {_process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Sends SIGKILL, and returns the output that had not been read.</summary>
    public List<string> Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        return [.. _lines];
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
