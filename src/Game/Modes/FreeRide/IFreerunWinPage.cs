namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The page of a won mission, with what it paid.</summary>
public interface IFreerunWinPage
{
    void Open(string header, int countMoney);
}
