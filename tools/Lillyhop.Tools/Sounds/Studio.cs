/*
 * Runs fluidsynth and oggenc, exchanging data with them through files in a temporary folder. Play
 * writes notes as MIDI and reads back raw samples; Encode writes raw samples and has them made
 * into an Ogg file. Several threads may use one instance at a time, since calls share only the
 * folder and pick random file names in it. Dispose deletes the folder, so it must wait until all
 * calls have returned.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Lillyhop.Tools.Sounds.Notation;
using Lillyhop.Tools.Sounds.Synthesis;

namespace Lillyhop.Tools.Sounds;

/// <summary>The outside programs that play sampled instruments and encode Ogg files, with a scratch folder for them.</summary>
internal sealed class Studio : IDisposable
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("lillyhop-sounds-");

    /// <summary>The Debian packages that rendering needs and this computer lacks.</summary>
    public static List<string> MissingPackages()
    {
        (string Package, bool Present)[] needs =
            [("fluidsynth", OnPath("fluidsynth")), ("fluid-soundfont-gm", File.Exists(SoundFont)), ("vorbis-tools", OnPath("oggenc"))];
        return [.. needs.Where(need => !need.Present).Select(need => need.Package)];
    }

    /// <summary>The notes on a sampled instrument, dry and in mono.</summary>
    public float[] Play(Line instrument, IReadOnlyList<Note> notes)
    {
        var (midi, raw) = (ScratchFile(), ScratchFile());
        File.WriteAllBytes(midi, MidiFile.Of(instrument, notes));
        // Has fluidsynth render to a file of raw floats, with reverb (-R0) and chorus (-C0) off;
        // Mixer adds the room later.
        Run("fluidsynth", "-niq", "-R0", "-C0", $"-r{Waveform.Rate}", "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
            "-T", "raw", "-O", "float", "-F", raw, SoundFont, midi);
        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw).AsSpan());
        File.Delete(raw);
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
        {
            // The samples alternate left and right. They are summed without halving, since Mixer
            // levels the result before mixing it.
            mono[i] = stereo[2 * i] + stereo[(2 * i) + 1];
        }

        return mono;
    }

    public void Encode(float[][] channels, string file)
    {
        // Takes the length from the first channel, so the others must be at least as long.
        var pcm = new short[channels.Length * channels[0].Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            // Interleaves the channels: in stereo, i = 5 is sample 2 of channel 1. Samples must
            // lie within -1..1 to fit a short, which Mixer's limiting to -2 dB provides for.
            pcm[i] = (short)Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);
        }

        var raw = ScratchFile();
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(pcm.AsSpan()));

        // The stream's serial number is random unless given, and the same recipe must make the same bytes.
        Run("oggenc", "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Waveform.Rate}", "--quality=5", "--serial=1", "-o", file, raw);
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })
            ?? throw new SoundException($"{program} did not start");
        // Reads to the end before waiting: a program that filled the error pipe would otherwise
        // block, and WaitForExit would never return.
        var complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new SoundException($"{program} failed: {complaints}");
        }
    }

    /// <summary>
    /// Only makes up a path; the file appears when something writes to it.
    /// </summary>
    private string ScratchFile() => Path.Combine(_scratch.FullName, Path.GetRandomFileName());
}
