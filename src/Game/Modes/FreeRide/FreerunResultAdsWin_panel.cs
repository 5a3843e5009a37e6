/*
 * Shows a won mission's header and money, and passes its button clicks on as events; paying and
 * doubling happen in MissionControllerUI.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>A won mission, with an offer to double the money by an advertisement.</summary>
public sealed class FreerunResultAdsWin_panel : Panel, IFreerunWinPage
{
    public required Label textHeader { get; init; }
    public required Label textMoney { get; init; }
    public required Button btnX2 { get; init; }
    public required Button btnCancel { get; init; }

    public event Action? OnClickX2;
    public event Action? OnClickClose;

    /// <summary>
    /// The amount is only displayed here: 500 reads "+$500", and the caller pays it whether or not
    /// it is doubled.
    /// </summary>
    public void Open(string header, int countMoney)
    {
        base.Open();
        (textHeader.Text, textMoney.Text) = (header, $"+${countMoney}");
    }

    protected override void WhenCreated()
    {
        btnX2.Clicked += () => OnClickX2?.Invoke();
        btnCancel.Clicked += () => OnClickClose?.Invoke();
    }
}
