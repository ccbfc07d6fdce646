namespace Stillshot.Engine.Physics;

/// <summary>Where a ray or a cast ball met a collider; the normal points out of the collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
