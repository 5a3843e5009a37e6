namespace Countersteer.Engine.Physics;

/// <summary>The nearest thing that a cast met.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
