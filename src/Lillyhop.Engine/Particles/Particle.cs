namespace Lillyhop.Engine.Particles;

/// <summary>One speck. Its motion is a formula of its age, so a particle costs nothing until it is drawn.</summary>
public struct Particle
{
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;

    internal Vector3 Origin;
    internal double BornAt;
    internal double LaunchedAt;
    internal float Lifetime;
    internal int SpriteIndex;

    /// <summary>What it was last launched with.</summary>
    public Vector3 Velocity { get; internal set; }
}
