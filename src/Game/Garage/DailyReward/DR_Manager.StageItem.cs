namespace Countersteer.Game.Garage.DailyReward;

public sealed partial class DR_Manager
{
    /// <summary>The stored state of one day's reward.</summary>
    public enum StageItem { Lock, Collected, Unlock }
}
