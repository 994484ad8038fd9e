using Microsoft.Xna.Framework.Audio;

namespace Lillyhop.Desktop.Sound;

/// <summary>What the device does for one voice.</summary>
internal abstract class Playback : IDisposable
{
    /// <summary>Takes over the voice's state, and returns false once there is nothing more to hear.</summary>
    public abstract bool Follow(Voice voice);

    public abstract void Dispose();

    protected static void Steer(SoundEffectInstance output, Voice voice)
    {
        output.Volume = Geometry.Clamp01(voice.Volume);
        switch (output.State)
        {
            case SoundState.Playing when voice.IsPaused:
                output.Pause();
                break;
            case SoundState.Paused when !voice.IsPaused:
                output.Resume();
                break;
        }
    }
}
