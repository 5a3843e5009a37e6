namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>What each level of the four performance upgrades gives, and what it takes to leave it.</summary>
public sealed class UpgradeConfigure
{
    public const int Levels = 10;

    public Upgrade[] Engine = Empty();
    public Upgrade[] ForceCurveShape = Empty();
    public Upgrade[] Mass = Empty();
    public Upgrade[] TireFriction = Empty();
    public int[] SecondsUpdate = [10, 60, 600, 1200, 2400, 4800, 9600, 19200, 38400, 76800];

    private static Upgrade[] Empty() => [.. Enumerable.Range(0, Levels).Select(static _ => new Upgrade())];

    public sealed class Upgrade
    {
        public float Value;

        /// <summary>The money for reaching the next level.</summary>
        public int Price;
    }
}
