/*
 * Shows a lost mission's header with a close button as the way on, since the retry needs an
 * advertisement; MissionControllerUI subscribes to its click event.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>A lost mission, when no advertisement is to be had.</summary>
public sealed class FreerunResultNoAdsFail_panel : Panel, IFreerunFailPage
{
    public required Label textHeader { get; init; }
    public required Button btnClose { get; init; }

    public event Action? OnClickClose;

    public void Open(string header)
    {
        base.Open();
        textHeader.Text = header;
    }

    protected override void WhenCreated() => btnClose.Clicked += () => OnClickClose?.Invoke();
}
