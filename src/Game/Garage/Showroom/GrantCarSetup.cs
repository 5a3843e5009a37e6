namespace Countersteer.Game.Garage.Showroom;

/// <summary>Tuning items that a prize or a package gives a car; an index of -1 gives nothing of that kind.</summary>
public sealed record GrantCarSetup
{
    public int liverIndex { get; init; } = -1;
    public bool AllLiver { get; init; }
    public int SpilerIndex { get; init; } = -1;
    public bool AllSpiler { get; init; }
    public int DisksIndex { get; init; } = -1;
    public int TintingIndex { get; init; } = -1;
    public int SmokeIndex { get; init; } = -1;
    public int NeonIndex { get; init; } = -1;
    public int UpgradeLevel { get; init; }
}
