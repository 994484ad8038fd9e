/*
 * Decodes a clip once in full and expects a looped read to match it, followed by its first 40,000
 * bytes.
 */
using Lillyhop.Desktop.Sound;

namespace Lillyhop.Tests.Desktop;

public class OggReaderTests
{
    [Fact]
    public async Task A_loop_starts_again_exactly_where_its_clip_ends()
    {
        using var game = new StageDriver();
        var clip = SoundClip.Find("Audio/AudioClips/bgm_story_intro")!;
        var (once, rate, channels) = await OggReader.DecodeAsync(clip.File);
        using var reader = new OggReader(clip.File);
        var looped = new byte[once.Length + 40_000];

        Assert.Equal(looped.Length, reader.Read(looped, loops: true));
        // Samples take two bytes, so this counts samples per channel, to within half of one.
        Assert.Equal(clip.Seconds * rate, once.Length / 2f / channels, tolerance: 0.5f);
        Assert.True(looped.AsSpan().SequenceEqual([.. once, .. once[..40_000]]));
    }
}
