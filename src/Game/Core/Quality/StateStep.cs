namespace Countersteer.Game.Core.Quality;

/// <summary>The tuning's last decision.</summary>
public enum StateStep { downgrade, upgrade, unchanged, completed }
