using Lillyhop.Tools.Sounds.Notation;

namespace Lillyhop.Tools.Sounds.Synthesis;

/// <summary>The sounds that no instrument makes: wood, water, air and frogs.</summary>
internal static class Foley
{
    // A struck block's modes: ratio to the lowest, and strength.
    private static readonly (double Ratio, double Strength)[] WoodModes = [(1, 1), (1.58, 0.4), (2.57, 0.35), (4.1, 0.15), (5.9, 0.06)];

    // The three resonances of the mouth, in hertz; m is a closed one.
    private static readonly Dictionary<char, double[]> Vowels = new()
    {
        ['a'] = [780, 1250, 2600],
        ['e'] = [520, 1850, 2550],
        ['i'] = [320, 2250, 3000],
        ['o'] = [480, 850, 2500],
        ['u'] = [330, 720, 2350],
        ['m'] = [230, 420, 1500],
    };

    /// <summary>A knock on wood, whose higher modes die first.</summary>
    public static float[] Knock(Line line, Random random)
    {
        var pitch = line.Number("pitch");
        var mallet = new Biquad();
        return Waveform.Generate(line.Number("length", 0.09), (time, progress) =>
            (WoodModes.Sum(mode => mode.Strength * Math.Sin(Math.Tau * pitch * mode.Ratio * time) * Math.Exp(-7 * progress * Math.Sqrt(mode.Ratio)))
            + (mallet.BandPass(White(random), pitch * 3, 1) * Math.Exp(-time / 0.003))) * Math.Min(1, time / 0.0006));
    }

    /// <summary>A round gliding tone: a bubble when it rises quickly, a thump when it is low and falls.</summary>
    public static float[] Bubble(Line line)
    {
        var pitch = line.Glide("pitch");
        var (peak, wobble) = (line.Number("peak", 0.04), line.Number("wobble", 0));
        var phase = 0.0;
        return Waveform.Generate(line.Number("length", 0.09), (time, progress) =>
        {
            phase += Math.Tau * pitch(progress) * (1 + (0.09 * Math.Sin(Math.Tau * wobble * time))) / Waveform.Rate;
            var swell = Swell(progress, peak);
            return swell * (Math.Sin(phase) + (0.22 * swell * Math.Sin(2 * phase)) + (0.08 * swell * Math.Sin(3 * phase)));
        });
    }

    /// <summary>Moving air or water: noise through a gliding band.</summary>
    public static float[] Air(Line line, Random random)
    {
        var pitch = line.Glide("pitch");
        var (peak, wobble, focus) = (line.Number("peak", 0.04), line.Number("wobble", 0), line.Number("focus", 1.2));
        Biquad band = new(), top = new();
        return Waveform.Generate(line.Number("length"), (time, progress) =>
            top.LowPass(band.BandPass(White(random), pitch(progress), focus), pitch(progress) * 2.5)
            * Swell(progress, peak) * (0.65 + (0.35 * Math.Cos(Math.Tau * wobble * time))));
    }

    /// <summary>A throat that sings the line's notes, each on the next of its syllables.</summary>
    public static float[] Croak(Line line, Random random)
    {
        var syllables = line.Text("say").Split(',');
        var voice = Array.Empty<float>();
        foreach (var (index, note) in Phrase.Stepped(line).Index())
        {
            var syllable = Syllable(line, note, syllables[index % syllables.Length], random);
            voice = voice.Plus(syllable, note.Start, note.Strength / syllable.Peak());
        }

        return voice;
    }

    private static float[] Syllable(Line line, Note note, string vowels, Random random)
    {
        var shapes = vowels.Select(vowel => Vowels.GetValueOrDefault(vowel) ?? throw line.Error($"\"{vowel}\" is not a vowel")).ToList();
        var (bend, rattle, wobble) = (line.Number("bend", 0), line.Number("rattle", 0), line.Number("wobble", 0));
        var (size, breath) = (line.Number("size", 1), line.Number("breath", 0.03));
        var mouth = Enumerable.Range(0, 3)
            .Select(i => (Filter: new Biquad(), Path: shapes.Select(shape => shape[i] / size).ToArray(), Weight: 1 - (0.3 * i)))
            .ToList();
        var phase = 0.0;
        return Waveform.Generate(note.Length * 0.92, (time, progress) =>
        {
            var scoop = -2 * Math.Exp(-time / 0.02);
            var hertz = 440 * Math.Pow(2, (note.Key - 69 + scoop + (bend * progress * progress) + (0.9 * Math.Sin(Math.Tau * wobble * time))) / 12);
            phase += Math.Tau * hertz / Waveform.Rate;
            var cords = breath * 4 * White(random);
            for (var harmonic = 1; harmonic * hertz < 5000; harmonic++)
            {
                cords += Math.Sin(harmonic * phase) / harmonic * (1 - (harmonic * hertz / 5000));
            }

            // A frog's throat opens in quick flutters, and that is what tells it from a singer's.
            var flutter = time * rattle % 1;
            var source = cords * (rattle > 0 ? 0.08 + Swell(flutter, 0.15) : 1);
            var sound = (0.1 * source) + mouth.Sum(formant => formant.Weight * formant.Filter.BandPass(source, Contour.At(formant.Path, progress), 6));
            return sound * Math.Min(1, time / 0.008) * Math.Min(1, (1 - progress) / 0.3);
        });
    }

    /// <summary>Rises to 1 at <paramref name="peak"/> and dies away to 0 at the end.</summary>
    private static double Swell(double progress, double peak) =>
        progress < peak ? Math.Pow(progress / peak, 1.3) : Math.Pow((1 - progress) / (1 - peak), 2.5);

    private static double White(Random random) => (random.NextDouble() * 2) - 1;
}
