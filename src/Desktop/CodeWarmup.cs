using System.Reflection;
using System.Runtime.CompilerServices;

namespace Countersteer.Desktop;

/// <summary>
/// Compiles the game's own code on idle threads while the splash and the garage are up, so that the first visit to a town
/// does not stop to compile the hundreds of methods it calls for the first time.
/// </summary>
internal static class CodeWarmup
{
    /// <summary>Returns at once: each group of assemblies is compiled on a thread of its own, in the order given.</summary>
    public static void Start(params Assembly[][] groups)
    {
        foreach (var group in groups)
            new Thread(() => Compile(group)) { Name = "Code warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var method in assemblies.SelectMany(MethodsOf))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method);
            }
            catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException)
            {
                // A method that only a particular instantiation could compile; its first call compiles it instead.
            }
        }
    }

    private static IEnumerable<RuntimeMethodHandle> MethodsOf(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = [.. partly.Types.OfType<Type>()];
        }

        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    yield return method.MethodHandle;
            }
        }
    }
}
