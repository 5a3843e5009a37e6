namespace Countersteer.Platform.Rooms;

/// <summary>A part of a networked object's state: its owner writes the values, and everyone else reads them in the same order.</summary>
public interface IStreamed
{
    void Exchange(StateStream stream);
}
