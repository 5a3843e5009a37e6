/*
 * Shows a won mission's header and money, 500 reading "+$500", and reports its close click as an
 * event, which MissionControllerUI answers by closing the whole results panel.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>A won mission, when no advertisement is to be had.</summary>
public sealed class FreerunResultNoAdsWin_panel : Panel, IFreerunWinPage
{
    public required Label textHeader { get; init; }
    public required Label textMoney { get; init; }
    public required Button btnClose { get; init; }

    public event Action? OnClickClose;

    public void Open(string header, int countMoney)
    {
        base.Open();
        (textHeader.Text, textMoney.Text) = (header, $"+${countMoney}");
    }

    protected override void WhenCreated() => btnClose.Clicked += () => OnClickClose?.Invoke();
}
