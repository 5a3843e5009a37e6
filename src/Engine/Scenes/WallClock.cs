namespace Countersteer.Engine.Scenes;

/// <summary>The device's local date and time, from the calendar that the world was handed.</summary>
public static class WallClock
{
    public static DateTime Now => World.Current.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Calendar.GetUtcNow().UtcDateTime;
}
