namespace Countersteer.Game.DevTools;

/// <summary>Marks a developer's command. The Workshop puts it on a key; while the game runs it does nothing by itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorButton : Attribute
{
    public EditorButton()
    {
    }

    public EditorButton(string methodName) => MethodName = methodName;

    /// <summary>The command's caption; without one, the method's name.</summary>
    public string? MethodName { get; }
}
