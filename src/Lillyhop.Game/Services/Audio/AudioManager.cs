/*
 * Routes every sound request by its id to the output that suits it: the music channel, a looping
 * source of its own, the shared frog voice or a one-shot on the mixer. InitAudioManager has to run
 * first, because it fills the clip table and subscribes to frog and music changes. Board sounds
 * take a detour: TryAddPlayThreeMatchEndFrameSound collects candidates during a frame and
 * PlayThreeMatchEndFrameSound plays the winner. The sound setting is checked when a sound starts,
 * while the music setting only changes the tune's volume.
 */
namespace Lillyhop.Game.Services;

/// <summary>Plays the music, effects, loops and frog voices, as far as the player's settings allow.</summary>
public sealed class AudioManager : Node
{
    private const float TongueTouchFoodAudioCoolDown = 0.1f;

    /// <summary>The board sounds of which only one plays in a frame, from the least important to the most.</summary>
    private static readonly AudioId[] EndFrameSoundsByPriority =
    [
        AudioId.threematch_block_erase_normal,
        AudioId.threematch_block_erase_bag,
        AudioId.threematch_ice_break,
        AudioId.threematch_ice_chain_break,
        AudioId.threematch_pearl_create,
        AudioId.threematch_monitor_lightup,
        AudioId.threematch_monitor_explode,
        AudioId.threematch_gum_erase,
        AudioId.threematch_wood_barrel_erase,
    ];

    private readonly Dictionary<AudioId, SoundClip?> _clips = [];
    private readonly MusicChannel _music = new();
    private readonly SoundSource _frogMoveLoop = new() { Loops = true };
    private readonly SoundSource _spinWheelAdLoop = new() { Loops = true };
    private readonly SoundSource _moneyLoop = new() { Loops = true };
    private readonly SoundSource _frogVoice = new();
    /// <summary>
    /// Negative infinity lets the first food sound through whatever the clock says.
    /// </summary>
    private float _nextFoodSoundTime = float.NegativeInfinity;
    /// <summary>
    /// The best candidate so far in this frame, or None when there is nothing to play.
    /// </summary>
    private AudioId _threeMatchEndFrameSound;

    public AudioManager() => Stage.Register(this);

    public static AudioManager Instance => Stage.Get<AudioManager>();

    /// <summary>The tune that is playing or fading out; while there is one, requests for another are dropped.</summary>
    public AudioId CurrentMusic => _music.Current;

    public int MoneyLoopSoundCount { get; private set; }

    private static bool IsSoundOn => PlayerDataManager.Saved.SoundOn;

    private static bool IsMusicOn => PlayerDataManager.Saved.MusicOn;

    public void InitAudioManager()
    {
        // Each id gets an entry, even when no clip is found; the null is then skipped by the music
        // and one-shot paths.
        foreach (var id in Enum.GetValues<AudioId>())
        {
            _clips[id] = SoundClip.Find(GameConstants.ResourcePath.AudioClipPath + id);
        }

        // Must come after the loop, which writes the frog_unique_id entry too and would overwrite
        // the current frog's voice.
        OnCurrentFrogIdChange(PlayerDataManager.Saved.CurrentFrogId);
        EventManager.OnCurrentFrogChangeEventHandler.Add(this, OnCurrentFrogIdChange);
        PlayerDataManager.Saved.OnMusicOnChange.Add(this, OnMusicOnChange);
    }

    /// <summary>Plays a tune, loop or effect; given a frog, plays that frog's voice instead.</summary>
    public void PlayAudioId(AudioId audioId, FrogId frogId = FrogId.None)
    {
        // A frog takes precedence and audioId is ignored. All voices share one source, so a new
        // voice cuts off the one before.
        if (frogId != FrogId.None)
        {
            Restart(_frogVoice, VoiceOf(frogId));
            return;
        }

        var clip = _clips.GetValueOrDefault(audioId);
        switch (audioId)
        {
            // These ranges rely on the declaration order of AudioId: a member inserted between the
            // bounds is treated as music, and a tune declared outside them would play as a plain
            // effect.
            case (>= AudioId.bgm_story_intro and <= AudioId.bgm_deep_ambient) or (>= AudioId.bgm_gameplay_0 and <= AudioId.bgm_gameplay_2):
                PlayMusic(audioId, clip);
                break;
            case AudioId.map_frog_move:
                Restart(_frogMoveLoop, clip);
                break;
            case AudioId.wheel_ad_button_rolling:
                KeepPlaying(_spinWheelAdLoop, clip);
                break;
            case AudioId.gameplay_tongue_food:
                PlayFoodSound(clip);
                break;
            default:
                PlaySoundEffect(clip);
                break;
        }
    }

    /// <summary>Plays a board sound at once or, if chain reactions fire it in crowds, enters it for this frame's choice.</summary>
    public void TryAddPlayThreeMatchEndFrameSound(AudioId sound)
    {
        // Sounds missing from the priority list have index -1 and skip the contest. None has -1 as
        // well, so the first listed sound of a frame always gets the slot. For example,
        // threematch_ice_break (2) replaces None, and a later threematch_block_erase_normal (0)
        // leaves it in place.
        if (PriorityOf(sound) < 0)
        {
            PlayAudioId(sound);
        }
        else if (PriorityOf(sound) > PriorityOf(_threeMatchEndFrameSound))
        {
            _threeMatchEndFrameSound = sound;
        }
    }

    /// <summary>
    /// Call once at the end of a frame, after the board has entered its sounds. Clearing the slot
    /// lets the next frame start its choice afresh.
    /// </summary>
    public void PlayThreeMatchEndFrameSound()
    {
        if (_threeMatchEndFrameSound != AudioId.None)
        {
            PlayAudioId(_threeMatchEndFrameSound);
            _threeMatchEndFrameSound = AudioId.None;
        }
    }

    public void StopMusic(float duration) => _music.Stop(duration);

    public void PauseMusic() => _music.Pause();

    public void UnPauseMusic() => _music.Resume();

    public void StopFrogMoveInMapSound() => _frogMoveLoop.Stop();

    public void StopSpinWheelAdLoopSound() => _spinWheelAdLoop.Stop();

    /// <summary>Adds or withdraws requests for the counting-up loop, which plays while there are any.</summary>
    public void SetMoneyLoopSoundCount(int change)
    {
        // Requests are counted so that overlapping counters share one loop: after +1, +1 and -1
        // the count is 1 and the loop goes on, and the next -1 brings it to 0 and stops it. Each
        // caller has to withdraw what it added.
        MoneyLoopSoundCount += change;
        if (MoneyLoopSoundCount > 0)
        {
            PlayMoneyLoopSound(_clips.GetValueOrDefault(AudioId.main_menu_add_money));
        }
        else
        {
            StopMoneyLoopSound();
        }
    }

    public void PlayMoneyLoopSound(SoundClip? clip) => KeepPlaying(_moneyLoop, clip);

    public void StopMoneyLoopSound() => _moneyLoop.Stop();

    private static int PriorityOf(AudioId sound) => Array.IndexOf(EndFrameSoundsByPriority, sound);

    private static float VolumeOfAudioId(AudioId tune) => tune == AudioId.bgm_main_menu ? 0.6f : 1;

    private static SoundClip? VoiceOf(FrogId frog) => SoundClip.Find(GameConstants.ResourcePath.FrogAudioClipPath + frog);

    private static void Restart(SoundSource source, SoundClip? clip)
    {
        if (IsSoundOn)
        {
            source.Clip = clip;
            source.Play();
        }
    }

    /// <summary>
    /// Leaves a running loop alone, so repeated requests don't throw it back to its beginning as
    /// Restart would.
    /// </summary>
    private static void KeepPlaying(SoundSource source, SoundClip? clip)
    {
        if (!source.IsPlaying)
        {
            Restart(source, clip);
        }
    }

    private void PlayMusic(AudioId tune, SoundClip? clip)
    {
        // A missing clip must not reach the channel, which would take the tune as current and turn
        // away later ones.
        if (clip is not null && CurrentMusic == AudioId.None)
        {
            // With music switched off the tune still starts, at volume 0, so that switching it on
            // later can fade it in.
            _music.Play(tune, clip, IsMusicOn ? VolumeOfAudioId(tune) : 0);
        }
    }

    private void PlayFoodSound(SoundClip? clip)
    {
        // Drops sounds that come too close together. After one at 5.00 seconds the next may play
        // only past 5.10, so a request at 5.05 is lost rather than delayed.
        if (_nextFoodSoundTime < Time.Now)
        {
            _nextFoodSoundTime = Time.Now + TongueTouchFoodAudioCoolDown;
            PlaySoundEffect(clip);
        }
    }

    private void PlaySoundEffect(SoundClip? clip)
    {
        if (clip is not null && IsSoundOn)
        {
            Stage.Mixer.PlayOneShot(clip);
        }
    }

    /// <summary>
    /// Keeps the shared id pointing at the current frog, so callers can ask for frog_unique_id
    /// without knowing which frog it is.
    /// </summary>
    private void OnCurrentFrogIdChange(FrogId frog) => _clips[AudioId.frog_unique_id] = VoiceOf(frog);

    /// <summary>
    /// When no tune is playing or the tune is already ending, the channel ignores the new volume,
    /// so a change of setting can't revive a stopping tune.
    /// </summary>
    private void OnMusicOnChange(bool isOn) => _music.SetVolume(isOn ? VolumeOfAudioId(CurrentMusic) : 0);
}
