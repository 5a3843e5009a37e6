namespace Countersteer.Game.Core;

/// <summary>Carries the player's choice from the garage into a driving scene and back. Nothing here is saved.</summary>
public sealed class TemporarySettings : Component
{
    private static TemporarySettings kept = null!;

    /// <summary>The modes. Their names are parts of stored keys.</summary>
    public enum TypeModeGame { CAREER, FRERUN, ONLINE, CRASH, MULTIPLAYER }

    /// <summary>There from the first scene on.</summary>
    public static TemporarySettings instance => kept;

    public TypeModeGame ModeLoad { get; set; }

    /// <summary>-1 outside the career.</summary>
    public int CurrentSeason_Id { get; set; }

    /// <summary>-1 outside the career.</summary>
    public int CurrentIdexSceneInSeason { get; set; }

    public bool IsTestDrive { get; set; }

    /// <summary>Tells the garage to reopen the season's levels.</summary>
    public bool IsReturnFromCareer { get; set; }

    /// <summary>Replaces the level of all four upgrades during a test drive.</summary>
    public int TestDriveUpgradeLevel { get; set; }

    protected override void WhenCreated() => SingletonLookup.Claim(ref kept, this);
}
