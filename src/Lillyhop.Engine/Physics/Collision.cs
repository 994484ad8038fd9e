namespace Lillyhop.Engine.Physics;

/// <summary>The first moment of a contact, as one of its two bodies sees it.</summary>
/// <param name="Normal">Points from the other body towards this one.</param>
public readonly record struct Collision(RigidBody Other, Vector2 Point, Vector2 Normal);
