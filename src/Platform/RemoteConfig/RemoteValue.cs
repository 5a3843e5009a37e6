using System.Globalization;

namespace Countersteer.Platform.RemoteConfig;

/// <summary>A configuration value: a text that can also be read as a number or a boolean.</summary>
public readonly record struct RemoteValue(string Text)
{
    /// <summary>None when the text is not a finite number.</summary>
    public double? Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : null;

    public bool? Boolean => bool.TryParse(Text, out var value) ? value : Number is { } number ? number != 0 : null;

    internal static RemoteValue Of(object value) =>
        new(value is bool flag ? flag ? "true" : "false" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
