namespace Countersteer.Game.Modes.Crash;

/// <summary>The stages of one crash-mode level, in the order in which they come.</summary>
public enum ModeStage { START, GAMEPLAY, FINISH, RESULTS }
