using System.Globalization;
using Countersteer.Platform;
using Countersteer.Platform.Storage;

namespace Countersteer.Game.Core;

/// <summary>All that the player owns or has done. It keeps nothing itself: every read and change goes to the preferences.</summary>
public static partial class PlayerProfile
{
    public const int DEFAULT_VALUE_GOLD = 0;

    public static event Action<int>? OnChangeMoney;
    public static event Action<int>? OnChangeGold;
    public static event Action<int>? OnChangeLevelPlayer;
    public static event Action<int>? OnChangeExperiencePlayer;

    /// <summary>The grant in force. It does not outlive the run.</summary>
    public static UnlimitedCurrency? UnlimitedCurrency { get; set; } = new();

    public static int Money
    {
        get => GetInt("PLAYER_MONEY", RemoteConfigManager.Instance.GetValueInt(KeysType.start_money));
        private set => SetInt("PLAYER_MONEY", value);
    }

    public static int Gold
    {
        get => GetInt("PLAYER_GOLD", DEFAULT_VALUE_GOLD);
        private set => SetInt("PLAYER_GOLD", value);
    }

    /// <summary>An index into the car list, not a car's id.</summary>
    public static int SelectedCarInGarage
    {
        get => GetInt("SELECTED_CAR_IN_GARAGE", 0);
        set => SetInt("SELECTED_CAR_IN_GARAGE", value);
    }

    internal static IPreferences Store => PlatformServices.Current.Preferences;

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue) => Store.GetText(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static int SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        return value;
    }

    public static float SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        return value;
    }

    public static string SetString(string key, string value)
    {
        Store.SetText(key, value);
        return value;
    }

    public static bool SetBool(string key, bool value) => SetInt(key, value ? 1 : 0) != 0;

    /// <summary>
    /// Joins a key's parts with nothing between them: numbers the same in every culture, enumerators by name.
    /// Different parts can give one key (1 and 12, 11 and 2), and saves depend on that.
    /// </summary>
    public static string Key(string prefix, params ReadOnlySpan<object> parts)
    {
        foreach (var part in parts)
            prefix += Convert.ToString(part, CultureInfo.InvariantCulture);
        return prefix;
    }

    public static int AddMoney(int amount) => SetMoney(Sum(Money, amount));

    public static int SetMoney(int amount) => Announce(Money = amount, OnChangeMoney);

    /// <summary>There is no lower bound: the caller checks the price first.</summary>
    public static void SpendingMoney(int amount)
    {
        if (!IsUnlimitedMoney())
            SetMoney(Sum(Money, -amount));
    }

    public static int AddGold(int amount) => SetGold(Sum(Gold, amount));

    public static int SetGold(int amount) => Announce(Gold = amount, OnChangeGold);

    /// <inheritdoc cref="SpendingMoney"/>
    public static void SpendingGold(int amount)
    {
        if (!IsUnlimitedGold())
            SetGold(Sum(Gold, -amount));
    }

    /// <summary>Raises no event.</summary>
    public static int ResetAmountGold() => Gold = 0;

    /// <summary>
    /// A balance below zero can only come from a damaged save, since every price is checked before it is paid: it is
    /// read as nothing at the start, so that the player owes nothing.
    /// </summary>
    public static void RepairBalances()
    {
        string[] balances = ["PLAYER_MONEY", "PLAYER_GOLD", "PLAYER_EXPERIENCE", .. Enum.GetValues<GameOptions.Card_Modernise>().Select(static card => Key("CARD_", card))];
        foreach (var key in balances.Where(static key => GetInt(key, 0) < 0))
        {
            Log.Warning($"The saved {key} is below zero and counts as 0.");
            SetInt(key, 0);
        }
    }

    public static bool IsUnlimitedMoney() => UnlimitedCurrency is { Money: true };

    public static bool IsUnlimitedGold() => UnlimitedCurrency is { Gold: true };

    public static bool IsUnlimitedCard(GameOptions.Card_Modernise card) => UnlimitedCurrency?.card.Contains(card) == true;

    /// <summary>Makes one up and stores it when there is none.</summary>
    public static string GetPlayerNickname()
    {
        if (GetString("PLAYER_NICKNAME", "") is { Length: > 0 } stored)
            return stored;

        var made = Key("Player_", Rng.Range(0, 9999));
        return SetPlayerNickname(made[..Math.Min(made.Length, GameConstans.PLAYER_NICKNAME_CHARACTER_LIMIT)]);
    }

    public static string SetPlayerNickname(string nickname) => SetString("PLAYER_NICKNAME", nickname);

    public static string GetUserId() => PlatformServices.Current.DeviceId;

    public static int GetPlayerLevel() => GetInt("PLAYER_LEVEL", 1);

    public static int SetPlayerLevel(int level) => Announce(SetInt("PLAYER_LEVEL", level), OnChangeLevelPlayer);

    public static int GetPlayerExperience() => GetInt("PLAYER_EXPERIENCE", 0);

    public static int SetPlayerExperience(int experience) => Announce(SetInt("PLAYER_EXPERIENCE", experience), OnChangeExperiencePlayer);

    public static void ResetPlayerExperience() => SetPlayerExperience(0);

    private static int Announce(int value, Action<int>? changed)
    {
        changed?.Invoke(value);
        return value;
    }

    /// <summary>For the marks that only a stored 1 sets.</summary>
    private static bool IsOne(string key) => GetInt(key, 0) == 1;

    private static int Add(string key, int amount) => SetInt(key, Sum(GetInt(key, 0), amount));

    /// <summary>Stops at the ends of the range rather than wrapping round, which a damaged save's huge balance would.</summary>
    internal static int Sum(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
