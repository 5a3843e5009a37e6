/*
 * Holds an on/off state and reports it only when it really changes; turning on makes the group
 * turn its other members off first.
 */
namespace Countersteer.Engine.Ui;

/// <summary>A switch; in a group, one of several choices.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Also when set from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            // Stored before anyone is told, so handlers of the toggles being turned off already
            // see this one on.
            isOn = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    /// <summary>
    /// In a group a click can only turn on, so clicking the chosen toggle changes nothing.
    /// </summary>
    protected override void WhenClicked() => IsOn = Group is not null || !IsOn;
}
