/*
 * Renders one clip line to sample channels, which SoundsVerb hands to Studio for encoding. Render
 * sends "music" to Music, which plays each part of a Score into a stereo pair, and anything else
 * to Effect, which mixes the clip's child lines into one channel. Both bring each layer or part to
 * a common loudness before mixing, and Render then sets the loudness of the whole. One random
 * generator serves the clip from start to end, so the order in which code draws from it is part of
 * the result.
 */
using Lillyhop.Tools.Sounds.Notation;
using Lillyhop.Tools.Sounds.Synthesis;

namespace Lillyhop.Tools.Sounds;

/// <summary>Turns one recipe or score into finished channels.</summary>
internal sealed class Mixer(SoundBook book, Studio studio, Line clip)
{
    // Leaves room for the overshoot that encoding adds.
    private const double CeilingDecibels = -2;

    /// <summary>
    /// Options that Layers, Levelled and Repeated read from a layer whatever makes its sound;
    /// Source adds the ones that belong to the sound itself.
    /// </summary>
    private static readonly string[] Placing = ["at", "gain", "times", "every", "slow", "rise", "fade", "scatter"];

    // Seeded by the name, so that a clip is the same whether it is rendered alone or with the rest.
    private readonly Random _random = new(clip.Name.Aggregate(0, (seed, letter) => ((seed * 31) + letter) % 1_000_003));

    public float[][] Render()
    {
        var channels = clip.Word == "music" ? Music() : [Effect()];
        // The difference in decibels becomes one gain for all channels, so panning survives: with
        // level -16 and a loudest moment of -22, the clip is raised by 6 dB. A layer's or part's
        // gain= therefore sets only its balance within the mix.
        var gain = Waveform.Gain(clip.Number("level", -16) - Loudness.Of(channels).Loudest);
        return [.. channels.Select(channel => channel.Scaled(gain).Limited(Waveform.Gain(CeilingDecibels)))];
    }

    /// <summary>Brings every layer to one loudness first, so that gain= means the same for a shaker as for a tuba.</summary>
    private static float[] Levelled(float[] signal, Line line) =>
        signal.Peak() > 1e-5
            ? signal.Scaled(Waveform.Gain(line.Number("gain", 0) - Loudness.Of([signal]).Loudest))
            : throw line.Error("this makes no sound; are its notes within the instrument's range?");

    /// <summary>
    /// A loop must state length=, since Number without a fallback throws when the option is
    /// missing; other effects get 4 seconds.
    /// </summary>
    private float[] Effect()
    {
        clip.Allow("level", "length", "room", "top");
        var sound = Layers(clip).InRoom(clip.Number("room", 0.12)).Softened(clip.Number("top", 8000));
        return SoundBook.Loops(clip) ? sound.Folded(clip.Number("length")) : sound.Trimmed(clip.Number("length", 4));
    }

    private float[] Layers(Line recipe) =>
        recipe.Children.Count > 0
            ? recipe.Children.Aggregate(Array.Empty<float>(), (mix, layer) => mix.Plus(Levelled(Repeated(layer), layer), layer.Number("at", 0)))
            : throw recipe.Error($"{recipe.Name} has no layers");

    /// <summary>
    /// Makes the source once and mixes copies of it. With every=0.1, slow=2 and no scatter, the
    /// copies start at 0, 0.1 and 0.3 seconds, because the gap is multiplied only after it has been
    /// used.
    /// </summary>
    private float[] Repeated(Line layer)
    {
        var source = Source(layer);
        var (gap, scatter) = (layer.Number("every", 0.1), layer.Number("scatter", 0));
        var mix = Array.Empty<float>();
        var at = 0.0;
        for (var i = 0; i < layer.Number("times", 1); i++)
        {
            var semitones = (i * layer.Number("rise", 0)) + Spread(scatter);
            mix = mix.Plus(source, at, Waveform.Gain(-i * layer.Number("fade", 0)), Math.Pow(2, semitones / 12));
            at += gap * (1 + Spread(scatter > 0 ? 0.5 : 0));
            gap *= layer.Number("slow", 1);
        }

        return mix;
    }

    /// <summary>
    /// Pairs the options a sound understands with a deferred call that makes it, so Allow can
    /// refuse a misspelt option before any rendering is done. A word that is not listed is looked
    /// up in the book as an instrument's name, while "use" mixes the layers of another entry.
    /// </summary>
    private float[] Source(Line layer)
    {
        (string[] Options, Func<float[]> Make) source = layer.Word switch
        {
            "knock" => (["pitch", "length"], () => Foley.Knock(layer, _random)),
            "bubble" => (["pitch", "length", "peak", "wobble"], () => Foley.Bubble(layer)),
            "air" => (["pitch", "length", "peak", "wobble", "focus"], () => Foley.Air(layer, _random)),
            "croak" => (["step", "say", "bend", "rattle", "wobble", "size", "breath"], () => Foley.Croak(layer, _random)),
            "use" => ([], () => Layers(book.Find(layer.Name, layer))),
            _ => (["step"], () => studio.Play(book.Find(layer.Word, layer), Phrase.Stepped(layer))),
        };
        layer.Allow([.. Placing, .. source.Options]);
        return source.Make();
    }

    private float[][] Music()
    {
        clip.Allow("level", "room", "tempo", "beats", "swing", "form");
        var score = new Score(clip);
        float[][] channels = [[], []];
        foreach (var part in score.Parts)
        {
            part.Allow("gain", "pan", "low");
            var played = Levelled(studio.Play(book.Find(part.Name, part), [.. score.NotesOf(part).Select(ByHand)]), part);
            // Maps pan from -1..1 to an angle of 0..π/2, so the squares of the two gains add up to
            // 1: -1 is left only, 0 gives both sides about 0.71, and 1 is right only.
            var angle = (part.Number("pan", 0) + 1) * Math.PI / 4;
            channels = [channels[0].Plus(played, 0, Math.Cos(angle)), channels[1].Plus(played, 0, Math.Sin(angle))];
        }

        return [.. channels.Select((channel, side) => channel.InRoom(clip.Number("room", 0.25), side).Softened(9000).Folded(score.Seconds))];
    }

    /// <summary>No player strikes two notes quite alike or quite on time.</summary>
    private Note ByHand(Note note) => note with { Start = note.Start + 0.004 + Spread(0.004), Strength = note.Strength + Spread(0.045) };

    /// <summary>
    /// Evenly spread between -reach and reach. It takes a number from the generator even when reach
    /// is 0, so adding, removing or reordering calls changes the later random values of the clip.
    /// </summary>
    private double Spread(double reach) => ((_random.NextDouble() * 2) - 1) * reach;
}
