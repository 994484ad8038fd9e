/*
 * Reports what reaches a real window as lines on standard output. Main hands its first argument to
 * the Launcher and adds a Probe to the stage; the constructor ties clicks and focus changes to
 * printed lines, and Update prints readiness, the escape key and, after the A key, a measurement
 * of allocations.
 */
using Lillyhop.Desktop.Startup;

namespace Lillyhop.Tests.Desktop;

/// <summary>Run as a program, the test assembly opens the real window on this scene, which prints what reaches it.</summary>
internal sealed class Probe : Canvas, IUpdatable
{
    private const int RestingFrames = 90;

    private readonly SoundSource _music = new() { Clip = SoundClip.Find("Audio/AudioClips/bgm_gameplay"), Loops = true };
    private int _framesToMeasure;
    private long _allocated;

    private Probe()
        : base(0)
    {
        var button = new Control { Size = Screen.Size };
        var title = new TextBox(new TextStyle(80, Color.White)) { Text = "Probe", Size = new(600, 200) };
        this.With(new Image("Sprites/Title/LaunchBackground"), title, button);
        button.Clicked.Add(() =>
        {
            Console.WriteLine($"click {Stage.Input.Pointer.X} {Stage.Input.Pointer.Y}");
            Stage.Mixer.PlayOneShot(SoundClip.Find("Audio/AudioClips/frog_hit"));
        });
        Stage.Input.FocusChanged.Add(hasFocus => Console.WriteLine($"focus {hasFocus}"));
        _music.Play();
    }

    public void Update()
    {
        if (Time.Frame == 2)
        {
            Console.WriteLine("ready");
        }

        if (Stage.Input.WasKeyPressed(Key.Escape))
        {
            Console.WriteLine("escape");
        }

        if (Stage.Input.WasKeyPressed(Key.A))
        {
            _music.Stop();
            _framesToMeasure = 2 * RestingFrames;
        }

        // Counts down from 180. After the first press, frame 90 stores the thread's total so far,
        // and frame 180 subtracts that from the new total, so the printed bytes are those of the
        // last 90 frames only.
        if (_framesToMeasure > 0 && --_framesToMeasure % RestingFrames == 0)
        {
            _allocated = GC.GetAllocatedBytesForCurrentThread() - _allocated;
            if (_framesToMeasure == 0)
            {
                Console.WriteLine($"allocated {_allocated}");
            }
        }
    }

    private static void Main(string[] args) => Launcher.Run(args[0], seed: 1, stage => stage.Root.Add(new Probe()));
}
