using System.ComponentModel;
using System.Diagnostics;
using Lillyhop.Desktop.Startup;

namespace Lillyhop.Tools;

/// <summary>An X display of our own that nobody sees.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen(int width = 1280, int height = 1024)
    {
        // The server picks a free number and prints it when it is ready. Should we die, it ends soon after its last client.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate 20")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("There is no display, and Xvfb is not installed.");
        }

        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Starts one if this process has no display to draw on.</summary>
    public static VirtualScreen? IfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new VirtualScreen() : null;

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
