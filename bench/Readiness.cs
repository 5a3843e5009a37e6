using System.Buffers.Binary;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Countersteer.Bench;

/// <summary>
/// Which of many sockets have something to read, found by one call that costs as much as the sockets that are ready and no
/// more: the system keeps the list (epoll). Where it has no such list, every socket is looked at each time.
/// </summary>
internal sealed class Readiness : IDisposable
{
    private const uint SomethingToRead = 1;
    private const int AddToList = 1;

    // The system's record of a ready socket: four bytes of flags and eight of our own, packed on x64 and aligned elsewhere.
    private static readonly int RecordSize = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 12 : 16;

    private readonly Socket[] sockets;
    private readonly int list = -1;
    private readonly byte[] records;
    private readonly List<Socket> looked = [];

    public Readiness(Socket[] sockets)
    {
        this.sockets = sockets;
        records = new byte[RecordSize * Math.Max(1, sockets.Length)];
        if (!OperatingSystem.IsLinux())
            return;

        list = epoll_create1(0);
        var record = new byte[RecordSize];
        for (var index = 0; index < sockets.Length; index++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(record, SomethingToRead);
            BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordSize - 8), (ulong)index);
            if (list < 0 || epoll_ctl(list, AddToList, (int)sockets[index].Handle, record) != 0)
                throw new IOException($"The system would not watch the sockets (error {Marshal.GetLastPInvokeError()}).");
        }
    }

    /// <summary>The indices of the sockets that have something to read now, without waiting.</summary>
    public List<int> Ready()
    {
        var ready = new List<int>();
        if (list < 0)
        {
            looked.Clear();
            looked.AddRange(sockets);
            Socket.Select(looked, null, null, 0);
            ready.AddRange(looked.Select(socket => Array.IndexOf(sockets, socket)));
            return ready;
        }

        var count = epoll_wait(list, records, records.Length / RecordSize, 0);
        for (var index = 0; index < count; index++)
            ready.Add((int)BinaryPrimitives.ReadUInt64LittleEndian(records.AsSpan((index * RecordSize) + RecordSize - 8)));
        return ready;
    }

    public void Dispose()
    {
        if (list >= 0)
            _ = close(list);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int epoll_create1(int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int epoll_ctl(int list, int operation, int socket, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int epoll_wait(int list, byte[] records, int most, int milliseconds);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
