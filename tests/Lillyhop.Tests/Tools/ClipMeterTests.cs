using Lillyhop.Tools.Sounds;

namespace Lillyhop.Tests.Tools;

public class ClipMeterTests
{
    // A 200 Hz tone is heard about 3.8 dB below its amplitude in decibels: 3 dB for a sine's power and 0.8 dB for the bass cut. So
    // 0.006 is heard at -48 dB and 0.004 at -52, either side of silence at -50; 0.99 peaks at -0.09 dB and 0.98 at -0.18, either
    // side of clipping at -0.1. A quarter cycle more than whole cycles ends the loop on a step of its whole amplitude.
    [Theory]
    [InlineData(0.5, 200, 0, true, null)]
    [InlineData(0.98, 200, 0, true, null)]
    [InlineData(0.99, 200, 0, true, "clips")]
    [InlineData(0.006, 200, 0, true, null)]
    [InlineData(0.004, 200, 0, true, "is silent")]
    [InlineData(0.5, 200, 0.015, true, null)]
    [InlineData(0.5, 200, 0.025, true, "starts late")]
    [InlineData(0.5, 200.25, 0, true, "clicks where it loops")]
    [InlineData(0.5, 200.25, 0, false, null)]
    public void Each_fault_of_a_tone_is_told_from_the_others(double amplitude, double hertz, double delay, bool loops, string? fault)
    {
        float[] tone = [.. Enumerable.Range(0, 44100).Select(i => i / 44100.0)
            .Select(time => time < delay ? 0 : (float)(amplitude * Math.Sin(Math.Tau * hertz * time)))];

        Assert.Equal(fault, ClipMeter.Measure([tone]).Faults(loops).SingleOrDefault());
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
