namespace Countersteer.Game.Core;

/// <summary>One key's default. A read takes the field of its own type; <see cref="type"/> says which the service is given.</summary>
public sealed record RemoteConfigValue
{
    public string key { get; init; } = "config_test_type";
    public int IntValue { get; init; }
    public bool BooleanValue { get; init; }
    public double DoubleValue { get; init; }
    public string StringValue { get; init; } = "";
    public RemoteConfigValueType.Type type { get; init; }

    internal object Default => type switch
    {
        RemoteConfigValueType.Type.Int => IntValue,
        RemoteConfigValueType.Type.Double => DoubleValue,
        RemoteConfigValueType.Type.Bool => BooleanValue,
        RemoteConfigValueType.Type.String => StringValue,
        _ => throw new InvalidOperationException($"The default of \"{key}\" has no type."),
    };
}
