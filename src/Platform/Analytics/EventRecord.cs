namespace Countersteer.Platform.Analytics;

/// <summary>An event's parameters in the order given: texts, numbers, booleans and nested records.</summary>
public sealed class EventRecord : OrderedDictionary<string, object?>;
