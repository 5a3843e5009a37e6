using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Crash;

/// <summary>A prop that a crash-mode level puts in its place.</summary>
public class CrashModeLevelObject : Component
{
    /// <summary>A spawn marks where the car starts.</summary>
    public enum LevelObjectType { Trailer, Container, BorderLight, Spawn, ConstructionBarrier }

    public LevelObjectType Type { get; init; }

    public virtual CustomTransform GetTransform() => new(Transform);

    public virtual void SetTransform(CustomTransform placement) => placement.ApplyTransformNoScale(Transform);
}
