using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>Offers the mission of the start marker that the car stands in.</summary>
public sealed class FreerunMissionSelection_panel : Panel
{
    public required Label textHeader { get; init; }
    public required Label textDiscription { get; init; }
    public required Button btnAccept { get; init; }

    public event Action? OnAccept;

    public void Init(string header, string description) => (textHeader.Text, textDiscription.Text) = (header, description);

    protected override void WhenCreated() => btnAccept.Clicked += () => OnAccept?.Invoke();
}
