using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>A mission's results screen, which shows either its win page or its fail page.</summary>
public abstract class FreerunResultPages<TWin, TFail> : Panel
    where TWin : Panel, IFreerunWinPage
    where TFail : Panel, IFreerunFailPage
{
    public required TWin Win { get; init; }
    public required TFail Fail { get; init; }

    public void Open(bool isWin, string header, int money)
    {
        base.Open();
        if (isWin)
            Win.Open(header, money);
        else
            Fail.Open(header);
    }

    public override void Close()
    {
        Win.Close();
        Fail.Close();
        base.Close();
    }
}
