namespace Countersteer.Game.Services.MobilePushNotifications;

/// <summary>What a notification gives the player who comes back through it.</summary>
public enum CallbackType
{
    nothing = -1,
    Money = 0,
    Gold = 1,
    lootBox = 2,
}
