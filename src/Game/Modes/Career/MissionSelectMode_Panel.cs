using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Career;

/// <summary>The tabs of the play menu: career, free ride, ghost duels, crash mode and multiplayer.</summary>
public sealed class MissionSelectMode_Panel : Panel
{
    public Button? Career { get; init; }
    public required MissionCarrer_Panel MissionCarrer_Panel { get; init; }
    public Button? Freerun { get; init; }
    public required MissionFreerun_Panel MissionFreerun_Panel { get; init; }
    public Button? Online { get; init; }
    public required ModeContentPanel MissionOnline_Panel { get; init; }
    public Button? Crash { get; init; }
    public required ModeContentPanel CrashPanel { get; init; }
    public Button? Multiplayer { get; init; }
    public SceneObject? MultiplayerLockPanel { get; init; }
    public Label? MultiplayerLockTextDescription { get; init; }

    /// <summary>The player's level, as the level service counts it.</summary>
    public Func<int> PlayerLevel { get; init; } = PlayerProfile.GetPlayerLevel;

    public bool IsMultiplayerLocked => MultiplayerLockPanel?.IsActiveSelf ?? false;

    public void CheckLevelUser(int level)
    {
        if (PlayerLevel() >= level)
            Lock(false, "");
        else
            Lock(true, Localizer.Format("key_available_at_n_level", level));
    }

    /// <summary>The level from which the multiplayer tab opens; none when it is open to all, or closed to all.</summary>
    public static int? MultiplayerLevel() =>
        RemoteConfigManager.Instance.GetValueString(KeysType.online_enable).ToLowerInvariant() is ['l', 'e', 'v', 'e', 'l', '_', >= '1' and <= '5' and var digit]
            ? digit - '0'
            : null;

    protected override void WhenEnabled()
    {
        if (RemoteConfigManager.Instance.GetValueString(KeysType.online_enable).Equals("true", StringComparison.OrdinalIgnoreCase))
            Lock(false, "");
        else if (MultiplayerLevel() is { } level)
            CheckLevelUser(level);
        else
            Lock(true, "");
    }

    // The lock covers the tab and takes its clicks.
    private void Lock(bool isLocked, string text)
    {
        MultiplayerLockPanel?.SetActive(isLocked);
        MultiplayerLockTextDescription?.Text = text;
        Multiplayer?.Interactable = !isLocked;
    }
}
