namespace Countersteer.Game.Services.Grants;

/// <summary>How long an ad-free grant lasts.</summary>
public enum AdFreeKind { DISABLE_FOR_N_DAYS, DISABLE_FOREVER }
