/*
 * Checks which clips AudioManager plays, when it drops one and how loud the music is. xUnit makes
 * a new instance of the class for each test case, so each has its own game, and the constructor
 * starts recording sounds before the test body runs. Tests then compare the names in _sounds in
 * playing order, or look at the one looping voice in the mixer.
 */
using static Lillyhop.Game.Services.AudioId;

namespace Lillyhop.Tests.Game.Services;

public sealed class AudioTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.InScene("widgets");
    private readonly AudioManager _audio = AudioManager.Instance;
    private readonly List<string> _sounds;

    public AudioTests() => _sounds = _game.RecordSounds();

    /// <summary>
    /// Single throws unless exactly one voice loops, so reading this also checks that two tunes do
    /// not overlap.
    /// </summary>
    private Voice Music => _game.Stage.Mixer.Voices.Single(voice => voice.Loops);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sound_and_every_frog_has_its_clip()
    {
        // None stands for no sound, and frog_unique_id plays the clip of the current frog, which
        // the second check covers.
        Assert.All(
            Enum.GetValues<AudioId>().Except([None, frog_unique_id]),
            id => Assert.NotNull(SoundClip.Find(GameConstants.ResourcePath.AudioClipPath + id)));
        Assert.All(
            GameConstants.ItemArray.AllFrogIds,
            frog => Assert.NotNull(SoundClip.Find(GameConstants.ResourcePath.FrogAudioClipPath + frog)));
    }

    [Fact]
    public void Only_the_most_important_board_sound_of_a_frame_plays()
    {
        foreach (var sound in new[] { threematch_block_erase_normal, threematch_ice_break, threematch_win, threematch_block_erase_bag })
        {
            _audio.TryAddPlayThreeMatchEndFrameSound(sound);
        }

        // Of the four sounds the win goes first. The rest are not thrown away: a frame later, with
        // nothing added, the next call plays the ice and not one of the erase sounds.
        _audio.PlayThreeMatchEndFrameSound();
        _game.Frames();
        _audio.PlayThreeMatchEndFrameSound();

        Assert.Equal(["threematch_win", "threematch_ice_break"], _sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tune_is_dropped_until_the_last_has_faded_out_however_the_fade_ends(bool fadeIsKilled)
    {
        _audio.PlayAudioId(bgm_main_menu);
        _audio.StopMusic(0.5f);
        // Switching the music on in mid-fade must not cut the fade short: at 0.4 of its 0.5
        // seconds the next tune is still dropped.
        _game.Player.MusicOn = true;
        _game.Seconds(0.4f);
        _audio.PlayAudioId(bgm_gameplay_0);
        (fadeIsKilled ? (Action)_game.Stage.Tweens.KillAll : () => _game.Seconds(0.1f))();
        _audio.PlayAudioId(bgm_gameplay_1);

        Assert.Equal(["bgm_main_menu", "bgm_gameplay_1"], _sounds);
    }

    [Theory]
    [InlineData(bgm_story_intro, true)]
    [InlineData(bgm_deep_ambient, true)]
    [InlineData(button_click_general_light, false)]
    [InlineData(random_reward, false)]
    [InlineData(bgm_gameplay_0, true)]
    [InlineData(bgm_gameplay_2, true)]
    [InlineData(threematch_block_cannot_erase, false)]
    public void The_tunes_and_only_they_play_as_the_music(AudioId sound, bool isTune)
    {
        _audio.PlayAudioId(sound);

        Assert.Equal(isTune ? sound : None, _audio.CurrentMusic);
        Assert.Equal([sound.ToString()], _sounds);
    }

    [Fact]
    public void Music_that_is_switched_off_plays_silently_and_comes_back_even_in_a_pause()
    {
        // Switched off, the tune still runs as a looping voice at volume 0, so switching on only
        // has to fade it in. The fade must run on real time, as the clock is stopped below.
        _game.Player.MusicOn = false;
        _audio.PlayAudioId(bgm_main_menu);
        _game.Seconds(1);
        Assert.Equal(0, Music.Volume);

        // The fade eases out over a second: half way through it has come 1 - 0.5² = 3/4 of the way, 0.45 of 0.6.
        (Time.Scale, _game.Player.MusicOn) = (0, true);
        _game.Seconds(0.5f);
        Assert.Equal(0.45f, Music.Volume, 0.015f);
        _game.Seconds(0.5f);
        Assert.Equal(0.6f, Music.Volume);
    }

    [Fact]
    public void Effects_follow_the_cooldown_the_current_frog_and_the_sound_setting()
    {
        // Both sounds are asked for in each of ten frames. The cooldown lets the tongue through
        // twice and the wheel once.
        for (var frame = 0; frame < 10; frame++)
        {
            _audio.PlayAudioId(gameplay_tongue_food);
            _audio.PlayAudioId(wheel_ad_button_rolling);
            _game.Frames();
        }

        _game.Player.CurrentFrogId = FrogId.CookFrog;
        _audio.PlayAudioId(frog_unique_id);
        // A frog passed along replaces the clip of the sound, so PandaFrog is heard instead of
        // roll_wheel.
        _audio.PlayAudioId(roll_wheel, FrogId.PandaFrog);
        _game.Player.SoundOn = false;
        _audio.PlayAudioId(roll_wheel);
        _audio.PlayAudioId(map_frog_move);

        Assert.Equal(["gameplay_tongue_food", "wheel_ad_button_rolling", "gameplay_tongue_food", "CookFrog", "PandaFrog"], _sounds);
    }
}
