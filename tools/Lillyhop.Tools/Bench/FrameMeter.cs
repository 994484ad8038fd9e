using System.Diagnostics;
using Lillyhop.Desktop.Windowing;
using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Bench;

/// <summary>A pilot that times the window's frames, leaving out the script's turns.</summary>
internal sealed class FrameMeter : Pilot
{
    /// <summary>The line that says that the first picture is on the screen.</summary>
    public const string FirstPicture = "first picture";

    /// <summary>The line that lets play go on after a bare window has been timed beside it.</summary>
    public const string GoOn = "go on";

    private readonly List<Frame> _frames = new(1 << 14);
    private readonly Stopwatch _working = new();
    private DrawList? _list;
    private double _logic;
    private long _allocated;
    private bool _hasShown;

    /// <summary>Plays something and reports how its frames went. After play the game stands still until it is told to go on, so
    /// that a bare window can be timed at once, on the machine as it is now, and not only after the whole script.</summary>
    public void Measure(MeasureKind kind, string name, Action play)
    {
        _frames.Clear();
        var clock = Stopwatch.StartNew();
        play();
        Report.Send(Measurement.Of(kind, name, _frames, clock.Elapsed));
        if (kind == MeasureKind.Playing && Console.ReadLine() is not (GoOn or null))
        {
            throw new PlaytestException("The bench sent something other than its word to go on.");
        }
    }

    public override bool AllowStep(Stage stage)
    {
        _working.Stop();
        var isAllowed = base.AllowStep(stage);
        _working.Start();
        return isAllowed;
    }

    public override void OnListed(DrawList list) => (_list, _logic) = (list, _working.Elapsed.TotalMilliseconds);

    public override void OnShown(GameWindow window)
    {
        var (whole, allocated) = (_working.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - _allocated);
        base.OnShown(window);
        if (!_hasShown && _list is { Commands.IsEmpty: false })
        {
            _hasShown = true;
            Console.WriteLine(FirstPicture);
        }

        var pixels = CoveredArea(_list!) * MathF.Pow(window.Renderer.Letterbox.Density, 2);
        _frames.Add(new Frame(_logic, whole, window.Renderer.DrawCalls, _list!.Indices.Length / 6, (int)pixels, allocated));
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _working.Reset();
    }

    /// <summary>The sum of the areas of the triangles that the renderer draws, each cut to its clip; it leaves out masks that nothing reads.</summary>
    private static float CoveredArea(DrawList list)
    {
        var (area, read) = (0f, 0);
        foreach (ref readonly var command in list.Commands)
        {
            read |= command.State.Masking.Role is MaskRole.Inside or MaskRole.Outside ? 1 << command.State.Masking.Channel : 0;
        }

        foreach (ref readonly var command in list.Commands)
        {
            if (command.State.Masking is { Role: MaskRole.Write, Channel: var channel } && (read & (1 << channel)) == 0)
            {
                continue;
            }

            var clip = command.State.Clip.Intersect(Screen.Bounds);
            for (var index = command.FirstIndex; index < command.FirstIndex + command.IndexCount; index += 3)
            {
                area += Coverage.AreaWithin(clip, Corner(index), Corner(index + 1), Corner(index + 2));
            }

            Vector2 Corner(int index) => list.Vertices[list.Indices[index]].Position;
        }

        return area;
    }
}
