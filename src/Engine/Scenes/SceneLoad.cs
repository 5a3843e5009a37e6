namespace Countersteer.Engine.Scenes;

/// <summary>A scene on its way in. It replaces the running one at the start of a later frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition scene, Task preparation) => (Scene, Preparation) = (scene, preparation);

    /// <summary>After the new scene's creation and enable hooks, before its first frames.</summary>
    public event Action? Completed;

    public SceneDefinition Scene { get; }

    /// <summary>Clear it to hold the scene back, and with it any load asked for later.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : Preparation.IsCompleted ? ReadyProgress : 0;

    internal Task Preparation { get; }
    internal Stages Stage { get; set; }

    /// <summary>The new scene's root, built dormant a frame before it replaces the old one.</summary>
    internal SceneObject? Root { get; set; }

    internal double SettlingSince { get; set; }
    internal bool IsAssembled { get; set; }
    internal bool IsCollected { get; set; }

    internal void Complete()
    {
        (IsDone, Root) = (true, null);
        Completed?.Invoke();
    }

    internal enum Stages
    {
        Waiting,

        /// <summary>Behind a cover, the old scene has gone and the new one is being prepared.</summary>
        Vacated,
        Built,
        Cleared,
        Fixed,
        Settling,
    }
}
