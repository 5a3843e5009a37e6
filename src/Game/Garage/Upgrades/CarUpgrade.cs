using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Garage.Upgrades;

/// <summary>Fits the player's performance upgrades to a car when it starts.</summary>
public sealed class CarUpgrade : Component
{
    /// <summary>After the car's physics has been given new values.</summary>
    public event Action? LevelsSet;

    private Body? m_Rigidbody;

    public required ModerniseConfig _ModerniseConfig { get; init; }

    /// <summary>The levels that the car started with; -1 before that.</summary>
    public int levelUpgradeMass { get; private set; } = -1;
    public int levelUpgradeEngine { get; private set; } = -1;
    public int levelUpgradeTurbine { get; private set; } = -1;
    public int levelUpgradeControll { get; private set; } = -1;

    public void Init()
    {
        levelUpgradeMass = LevelOf(GameOptions.Upgrade_Type.MASS);
        levelUpgradeEngine = LevelOf(GameOptions.Upgrade_Type.ENGINE);
        levelUpgradeTurbine = LevelOf(GameOptions.Upgrade_Type.TURBINE);
        levelUpgradeControll = LevelOf(GameOptions.Upgrade_Type.CONTROLL);
        OverrideUpgradeLevelsForTestDrive();
        SetLevels(levelUpgradeMass, levelUpgradeEngine, levelUpgradeTurbine, levelUpgradeControll);
    }

    /// <summary>A test drive shows the car at the level it offers, whatever the player owns.</summary>
    public void OverrideUpgradeLevelsForTestDrive()
    {
        if (TemporarySettings.instance is { IsTestDrive: true } testDrive)
            levelUpgradeMass = levelUpgradeEngine = levelUpgradeTurbine = levelUpgradeControll = testDrive.TestDriveUpgradeLevel;
    }

    /// <summary>Levels come from saves and from other players, so one beyond a table counts as its nearest end.</summary>
    public void SetLevels(int indexMass, int indexEngine, int indexTurbine, int indexControll)
    {
        var (tables, car) = (_ModerniseConfig.UpgradeConfigure, Require<VehicleController>());
        m_Rigidbody ??= Require<Body>();
        m_Rigidbody.Mass = ValueAt(tables.Mass, indexMass);
        car.maxSpeedForward = ValueAt(tables.Engine, indexEngine);
        car.forceCurveShape = ValueAt(tables.ForceCurveShape, indexTurbine);
        car.tireFriction = ValueAt(tables.TireFriction, indexControll);
        LevelsSet?.Invoke();
    }

    protected override void FirstFrame() => Init();

    private static float ValueAt(UpgradeConfigure.Upgrade[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)].Value;

    private int LevelOf(GameOptions.Upgrade_Type kind) => PlayerProfile.GetUpgrade(kind, _ModerniseConfig.m_Id);
}
