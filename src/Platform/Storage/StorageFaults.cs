namespace Countersteer.Platform.Storage;

/// <summary>Lets a test fill the disk: the game's own writes stop where the room runs out, as a real full disk stops them.</summary>
public static class StorageFaults
{
    private static long room = long.MaxValue;

    /// <summary>Bytes that the game may still write; none for a disk with room to spare.</summary>
    public static long? RoomLeft
    {
        get => Interlocked.Read(ref room) is var left && left == long.MaxValue ? null : left;
        set => Interlocked.Exchange(ref room, value ?? long.MaxValue);
    }

    /// <summary>How many of the bytes fit, which are then taken from the room.</summary>
    internal static int TakeRoom(int bytes)
    {
        while (true)
        {
            var left = Interlocked.Read(ref room);
            if (left == long.MaxValue)
                return bytes;
            var taken = (int)Math.Min(left, bytes);
            if (Interlocked.CompareExchange(ref room, left - taken, left) == left)
                return taken;
        }
    }
}
