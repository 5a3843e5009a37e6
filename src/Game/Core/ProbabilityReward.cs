namespace Countersteer.Game.Core;

/// <summary>A reward that is drawn by weight.</summary>
public interface ProbabilityReward
{
    /// <summary>Relative to the others in its pool.</summary>
    float Probability { get; }

    void ApplyReward();
}
