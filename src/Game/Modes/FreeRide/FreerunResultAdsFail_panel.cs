/*
 * Shows a lost mission's header and passes its two button clicks on as events, which
 * MissionControllerUI turns into a retry or a close.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>A lost mission, with an offer to try it again after an advertisement.</summary>
public sealed class FreerunResultAdsFail_panel : Panel, IFreerunFailPage
{
    public required Label textHeader { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnAgain { get; init; }

    public event Action? OnClickClose;
    public event Action? OnClickPlayAgain;

    public void Open(string header)
    {
        base.Open();
        textHeader.Text = header;
    }

    /// <summary>
    /// Each lambda reads its event at the click, so later subscribers are still reached.
    /// </summary>
    protected override void WhenCreated()
    {
        btnClose.Clicked += () => OnClickClose?.Invoke();
        btnAgain.Clicked += () => OnClickPlayAgain?.Invoke();
    }
}
