namespace Teetotum.Engine.Physics;

/// <summary>Where a ray entered a body, in the world, and how far it had come.</summary>
public readonly record struct RayHit(Body Body, Vector3 Point, float Distance);
