namespace Parlune.Engine.Physics;

/// <summary>Where a ray first meets a shape.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Shape Shape);
