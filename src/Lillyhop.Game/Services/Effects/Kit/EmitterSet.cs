namespace Lillyhop.Game.Services;

/// <summary>Emitters that go off together, drawn in the order given.</summary>
public sealed class EmitterSet : Node
{
    private readonly ParticleEmitter[] _emitters;

    public EmitterSet(params ParticleEmitter[] emitters) => this.With(_emitters = emitters);

    /// <summary>Throws the bursts, and keeps the steady flows going for a time.</summary>
    public void Play(float seconds = 0)
    {
        foreach (var emitter in _emitters)
        {
            emitter.Duration = Math.Max(0, seconds);
            emitter.Play();
        }
    }
}
