/*
 * Builds the list of default settings as key, type and value. Text and Number each set the type
 * together with the matching value field, so that the two cannot disagree.
 */
using Countersteer.Game.Core;

namespace Countersteer.Content.Tables;

/// <summary>The configuration of a player without a remote-config.json: rewards on offer, and nothing that interrupts play.</summary>
public static class RemoteDefaults
{
    /// <summary>
    /// Several numbers and a switch are kept as text here, such as "180" and "true"; moving one to
    /// Number changes its type and the field that holds it.
    /// </summary>
    public static List<RemoteConfigValue> Create() =>
    [
        Text(KeysType.banner_mode_87, ""),
        Text(KeysType.whell_mode, "reward"),
        Text(KeysType.no_buy_car, "dialog"),
        Number(KeysType.reward_button, 25),
        Number(KeysType.start_money, 5000),
        Text(KeysType.buy_car_type, "default"),
        Text(KeysType.whell_type_anim, "anim"),
        Text(KeysType.crash_mode_inter_interval, "0"),
        Text(KeysType.show_freerun_inter, "180"),
        Number(KeysType.max_players_count_in_room, 8),
        Text(KeysType.online_enable, "true"),
        Text(KeysType.inter_mode, ""),
        Text(KeysType.show_multiplayer_inter, "300"),
    ];

    /// <summary>
    /// The key is the name of the enum member, so renaming a member in KeysType also renames the
    /// setting.
    /// </summary>
    private static RemoteConfigValue Text(KeysType key, string value) =>
        new() { key = key.ToString(), type = RemoteConfigValueType.Type.String, StringValue = value };

    private static RemoteConfigValue Number(KeysType key, int value) =>
        new() { key = key.ToString(), type = RemoteConfigValueType.Type.Int, IntValue = value };
}
