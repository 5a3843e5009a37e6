namespace Countersteer.Content.Cars.Bodywork;

/// <summary>A place on a body's surface.</summary>
/// <param name="Pitch">How the surface slopes there, in degrees down towards the nose.</param>
/// <param name="Scale">What fits a shared part to this body.</param>
internal readonly record struct Mount(Vector3 Position, float Pitch, Vector3 Scale);
