using System.Reflection;
using System.Runtime.CompilerServices;
using Countersteer.Content;

namespace Countersteer.Harness;

/// <summary>
/// Stands in for the end of the process between two games: puts every writable static field of the game, events and
/// properties included, back to the value it started with. So state belongs in writable statics, and only constants
/// and caches in read-only ones.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Initial = [.. Fields().Select(static field => (field, field.GetValue(null)))];

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
            field.SetValue(null, value is System.Collections.ICollection and not Array ? Activator.CreateInstance(value.GetType()) : value);
    }

    private static IEnumerable<FieldInfo> Fields() =>
        new[] { Assembly.Load("Countersteer.Game"), typeof(GameInstance).Assembly, typeof(Platform.PlatformServices).Assembly }
            .SelectMany(static assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Where(static type => type.Namespace?.StartsWith("Countersteer", StringComparison.Ordinal) == true && !type.ContainsGenericParameters
                && type.Assembly != typeof(World).Assembly && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Distinct()
            .SelectMany(static type => type.GetFields(OwnStatics))
            .Where(static field => !field.IsInitOnly && !field.IsLiteral);

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];
}
