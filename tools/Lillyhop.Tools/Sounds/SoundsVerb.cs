/*
 * Defines the command that renders clips and then checks them. Its action loads the book, picks
 * the clips, renders them unless --measure is given, and reports on the files in either case.
 * Render works on several clips at once, sharing one Studio but giving each clip its own Mixer.
 * The exit code is 0 only when no measured clip has a fault, so a script can rely on it.
 */
using System.CommandLine;
using Lillyhop.Tools.Sounds.Notation;

namespace Lillyhop.Tools.Sounds;

/// <summary>./tool sounds: renders the scores and recipes of content/audio/ and measures the result.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The clips to render, such as roll_wheel or PirateFrog. All, if none is named." };
        var measureOnly = new Option<bool>("--measure") { Description = "Measure the files as they are, without rendering." };
        var command = new Command("sounds", "Render and measure the music, effects and frog voices.") { names, measureOnly };
        command.SetAction(given =>
        {
            try
            {
                var book = SoundBook.Load();
                var clips = Choose(book, given.GetValue(names) ?? []);
                if (!given.GetValue(measureOnly))
                {
                    Render(book, clips);
                }

                return Report(clips) ? 0 : 1;
            }
            catch (Exception error) when (error is SoundException or IOException or InvalidDataException || error.InnerException is SoundException)
            {
                // The parallel query in Render wraps what its workers throw in an
                // AggregateException; the first inner message is the one worth showing.
                Console.Error.WriteLine((error is AggregateException { InnerException: { } first } ? first : error).Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Distinct matters beyond saving work: a name given twice would have two workers writing the
    /// same file. An unknown name throws before anything is rendered.
    /// </summary>
    private static List<Line> Choose(SoundBook book, string[] names) =>
        names.Length == 0
            ? [.. book.Clips]
            : [.. names.Distinct().Select(name => book.Clips.FirstOrDefault(clip => clip.Name == name)
                ?? throw new SoundException($"No clip is called {name}."))];

    private static void Render(SoundBook book, List<Line> clips)
    {
        if (Studio.MissingPackages() is { Count: > 0 } missing)
        {
            throw new SoundException($"Rendering needs more packages. On Debian or Ubuntu: sudo apt-get install {string.Join(' ', missing)}");
        }

        using var studio = new Studio();
        var done = 0;
        // Without buffering, each clip is reported as soon as it is done, in whatever order they
        // finish. The loop body runs on the calling thread alone, so the counter needs no lock.
        foreach (var clip in clips.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Write))
        {
            Console.Error.WriteLine($"{++done}/{clips.Count} {clip.Name}");
        }

        // Runs on worker threads. The Mixer is made here because its random generator must not be
        // shared between them.
        Line Write(Line clip)
        {
            studio.Encode(new Mixer(book, studio, clip).Render(), SoundBook.FileOf(clip));
            return clip;
        }
    }

    private static bool Report(List<Line> clips)
    {
        Console.WriteLine($"{"clip",-42} ch  seconds  peak dB  loudest  average  lead ms    seam");
        var faulty = 0;
        foreach (var clip in clips)
        {
            var loops = SoundBook.Loops(clip);
            // Reads back the encoded file, so the figures include what encoding did to the sound.
            var found = ClipMeter.Measure(SoundBook.FileOf(clip));
            var faults = found.Faults(loops);
            // Counts the clip once, however many faults it has.
            faulty += faults.Count > 0 ? 1 : 0;
            // The seam is null for a clip that does not loop, which prints as blanks and keeps the
            // columns aligned.
            Console.WriteLine(
                $"{clip.Name,-42} {found.Channels,2} {found.Seconds,8:F2} {found.Peak,8:F1} {found.Loudness.Loudest,8:F1} {found.Loudness.Average,8:F1} "
                + $"{found.LeadingSilence * 1000,8:F1} {(loops ? found.Seam : (double?)null),7:F4}  {string.Join(", ", faults)}".TrimEnd());
        }

        var megabytes = clips.Sum(clip => new FileInfo(SoundBook.FileOf(clip)).Length) / 1e6;
        Console.WriteLine($"{clips.Count} clips, {megabytes:F1} MB, {faulty} faulty");
        return faulty == 0;
    }
}
