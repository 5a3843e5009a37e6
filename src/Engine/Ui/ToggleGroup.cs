/*
 * Turns the other members off when one is turned on; toggles join and leave through their own
 * Group property.
 */
namespace Countersteer.Engine.Ui;

/// <summary>Toggles of which only one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void Choose(Toggle chosen)
    {
        // FindAll makes a new list, so a handler may change the membership during the loop.
        foreach (var other in Members.FindAll(toggle => toggle != chosen))
            other.IsOn = false;
    }
}
