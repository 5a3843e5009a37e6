namespace Countersteer.Game.Core;

/// <summary>Where a car that is not yet owned is tried, and with which upgrades.</summary>
public sealed record TestDriveConfig(SceneConfigure SceneConfigureByTestDrive, int levelUpgradeCarForTestDrive = 4);
