namespace Countersteer.Game.Core;

/// <summary>For a routine to yield: lasts until someone calls <see cref="Action"/>, which runs the given action first.</summary>
public sealed class WaitForAction
{
    public WaitForAction(Action? action) => Action = action + (() => Action = null);

    public Action? Action { get; private set; }

    public static implicit operator Wait(WaitForAction wait) => Wait.Until(() => wait.Action is null);
}

/// <inheritdoc cref="WaitForAction"/>
public sealed class WaitForAction<T>
{
    public WaitForAction(Action<T>? action) => Action = action + (_ => Action = null);

    public Action<T>? Action { get; private set; }

    public static implicit operator Wait(WaitForAction<T> wait) => Wait.Until(() => wait.Action is null);
}
