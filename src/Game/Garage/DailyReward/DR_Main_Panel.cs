using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.DailyReward;

/// <summary>The daily reward screen.</summary>
public sealed class DR_Main_Panel : Panel;
