namespace Lillyhop.Game.Map;

/// <summary>A developer's toy: each press of the A key makes an emitter's particles rise one unit a second faster.</summary>
public sealed class TestLandMarkParticle(ParticleEmitter emitter) : Node, IUpdatable
{
    void IUpdatable.Update()
    {
        if (Stage.Input.WasKeyPressed(Key.A))
        {
            foreach (ref var particle in emitter.Particles)
            {
                emitter.Launch(ref particle, particle.Velocity + Vector3.UnitY);
            }
        }
    }
}
