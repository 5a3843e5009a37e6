namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The page of a lost mission.</summary>
public interface IFreerunFailPage
{
    void Open(string header);
}
