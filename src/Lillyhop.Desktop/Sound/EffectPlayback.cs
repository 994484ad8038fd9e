using Microsoft.Xna.Framework.Audio;

namespace Lillyhop.Desktop.Sound;

/// <summary>Plays a short clip from memory.</summary>
internal sealed class EffectPlayback(SoundEffect effect) : Playback
{
    private readonly SoundEffectInstance _output = effect.CreateInstance();
    private bool _hasStarted;

    public override bool Follow(Voice voice)
    {
        Steer(_output, voice);
        if (_output.IsLooped != voice.Loops)
        {
            _output.IsLooped = voice.Loops;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            _output.Play();
        }

        // The device starts a little after the mixer, so a clip that was not cut off may ring out.
        return !voice.IsStopped && (!voice.HasEnded || _output.State == SoundState.Playing);
    }

    public override void Dispose() => _output.Dispose();
}
