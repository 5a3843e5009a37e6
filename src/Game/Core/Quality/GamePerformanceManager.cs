namespace Countersteer.Game.Core.Quality;

/// <summary>Is told when a scene load starts and ends. No setting depends on that.</summary>
public sealed class GamePerformanceManager : Component
{
    /// <summary>There from the first scene on.</summary>
    public static GamePerformanceManager instance { get; private set; } = null!;

    public void MarkAsLoading(bool isLoading) { }

    protected override void WhenCreated() => instance = this;
}
