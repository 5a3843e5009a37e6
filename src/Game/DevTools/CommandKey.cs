namespace Countersteer.Game.DevTools;

/// <summary>Runs a developer's command when its key is pressed: the stand-in for an inspector's button.</summary>
public sealed class CommandKey : Component
{
    public required Key Key { get; init; }
    public required Action Run { get; init; }

    protected override void EachFrame()
    {
        if (Keyboard.WasPressed(Key))
            Run();
    }
}
