namespace Lillyhop.Engine.Physics;

/// <summary>How a body moves. Two bodies meet only if at least one of them is dynamic.</summary>
public enum BodyType
{
    /// <summary>Stays where it is put.</summary>
    Static,

    /// <summary>Keeps its velocity, whatever it runs into.</summary>
    Kinematic,

    Dynamic,
}
