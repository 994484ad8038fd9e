/*
 * Checks the stage's mixer: how many voices it keeps when one-shots pile up, and how long a source
 * plays. xUnit builds a new instance, and with it a new driver, for each test, and Dispose ends
 * it. The tests start sounds, move time on through the driver, then read Mixer.Voices.
 */
namespace Lillyhop.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly StageDriver _driver = new();

    private Mixer Mixer => _driver.Stage.Mixer;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void One_shots_overlap_up_to_the_limits()
    {
        var landing = new SoundClip("landing", "", 5);
        Mixer.PlayOneShot(landing);
        Mixer.PlayOneShot(landing);
        Assert.Single(Mixer.Voices);
        for (var frame = 0; frame < 40; frame++)
        {
            Mixer.PlayOneShot(landing);
            Mixer.PlayOneShot(landing);
            Mixer.PlayOneShot(new SoundClip($"other {frame}", "", 5));
            _driver.Frames();
        }

        // Each frame adds one landing, its copy counting as one, and one other clip: 80 in all, of which 24 are kept, 4 of them landings.
        Assert.Equal((24, 4), (Mixer.Voices.Count, Mixer.Voices.Count(voice => voice.Clip == landing)));
    }

    [Fact]
    public void A_source_plays_for_its_clips_real_length_not_counting_pauses()
    {
        var source = new SoundSource { Clip = SoundClip.Find("Audio/AudioClips/bgm_main_menu") };
        Assert.InRange(source.Clip!.Seconds, 45, 180);

        // Ten seconds pass while the source is paused; if they counted, it would have ended before
        // the check 0.1 seconds short of its length.
        source.Play();
        source.Pause();
        _driver.Seconds(10);
        source.Resume();
        _driver.Seconds(source.Clip.Seconds - 0.1f);
        Assert.True(source.IsPlaying);
        _driver.Seconds(0.2f);

        Assert.False(source.IsPlaying);
        Assert.Empty(Mixer.Voices);
    }
}
