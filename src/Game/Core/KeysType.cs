namespace Countersteer.Game.Core;

/// <summary>The keys of the remote configuration. An enumerator's name is the key's text.</summary>
public enum KeysType
{
    /// <summary>Where the banner shows: "garage" and "gameplay", joined by a slash.</summary>
    banner_mode_87,

    /// <summary>"reward" pays for the prize wheel with a rewarded advertisement, anything else with an interstitial.</summary>
    whell_mode,

    /// <summary>"dialog" explains why a car cannot be bought.</summary>
    no_buy_car,

    /// <summary>The chance in percent that the garage's advertisement offer is gold rather than money.</summary>
    reward_button,
    start_money,
    buy_car_type,

    /// <summary>"anim" animates the prize wheel's button.</summary>
    whell_type_anim,

    /// <summary>Seconds between the crash mode's interstitials, as a text.</summary>
    crash_mode_inter_interval,

    /// <summary>Seconds between free ride's interstitials, as a text.</summary>
    show_freerun_inter,
    max_players_count_in_room,

    /// <summary>"true" opens multiplayer, "level_1" to "level_5" open it from that level, and anything else locks it.</summary>
    online_enable,

    /// <summary>Where interstitials show, joined by slashes: load_level, pause, finish, exit_level, mission, freerun, multiplayer.</summary>
    inter_mode,

    /// <summary>Seconds between a room's interstitials, as a text.</summary>
    show_multiplayer_inter,
}
