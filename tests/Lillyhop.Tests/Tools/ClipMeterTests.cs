using Lillyhop.Tools.Sounds;

namespace Lillyhop.Tests.Tools;

public class ClipMeterTests
{
    [Theory]
    [InlineData(0.5, 200, 0, null)]
    [InlineData(1.1, 200, 0, "clips")]
    [InlineData(0.003, 200, 0, "is silent")]
    [InlineData(0.5, 200, 0.1, "starts late")]
    [InlineData(0.5, 200.25, 0, "clicks where it loops")]
    public void Each_fault_of_a_looping_tone_is_told_from_the_others(double amplitude, double hertz, double delay, string? fault)
    {
        float[] tone = [.. Enumerable.Range(0, 44100).Select(i => i / 44100.0)
            .Select(time => time < delay ? 0 : (float)(amplitude * Math.Sin(Math.Tau * hertz * time)))];

        Assert.Equal(fault, ClipMeter.Measure([tone]).Faults(loops: true).SingleOrDefault());
    }

    [Theory]
    [InlineData("bgm_main_menu", 0.6)]
    [InlineData("bgm_gameplay_0", 1)]
    [InlineData("bgm_gameplay_1", 1)]
    [InlineData("bgm_gameplay_2", 1)]
    public void The_tunes_are_long_seamless_and_quieter_than_a_clearing_block(string name, double playedVolume)
    {
        var tune = Measure(name);

        Assert.Empty(tune.Faults(loops: true));
        Assert.Equal(2, tune.Channels);
        Assert.InRange(tune.Seconds, 45, 120);
        Assert.InRange(Measure("threematch_block_erase_normal").Loudness.Loudest - tune.Loudness.Loudest - (20 * Math.Log10(playedVolume)), 3, 10);
    }

    private static ClipMeasure Measure(string name) => ClipMeter.Measure(ResourceFolder.Shipped.FullPath($"Audio/AudioClips/{name}.ogg"));
}
