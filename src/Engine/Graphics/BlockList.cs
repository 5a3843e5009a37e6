using System.Runtime.CompilerServices;

namespace Countersteer.Engine.Graphics;

/// <summary>
/// A list kept in blocks of a fixed size, each small enough for the collector's young heap, so that a list of hundreds of
/// thousands grows without copying itself and without leaving a trail of ever larger arrays behind. A town's scenery is
/// built in a few such lists: grown by doubling, the arrays it outgrew came to twice what it finally held, and lay among
/// the large objects, which only a full collection frees.
/// </summary>
/// <remarks>The first block grows by doubling up to the full size, so a small list costs what a plain one does.</remarks>
internal sealed class BlockList<T>
    where T : struct
{
    // The largest power of two whose block stays under the collector's threshold for large objects, with room to spare.
    private static readonly int Shift = int.Log2(Math.Max(16, 65536 / Unsafe.SizeOf<T>()));
    private static readonly int BlockLength = 1 << Shift;
    private static readonly int Mask = BlockLength - 1;

    private T[][] blocks = [new T[4]];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index >> Shift][index & Mask];

    public void Add(T item)
    {
        var (block, at) = (Count >> Shift, Count & Mask);
        if (block == 0 && at == blocks[0].Length)
            Array.Resize(ref blocks[0], at * 2);
        else if (at == 0 && block > 0)
            Grow(block);
        blocks[block][at] = item;
        Count++;
    }

    public void AddRange(BlockList<T> other)
    {
        for (var i = 0; i < other.Count; i++)
            Add(other[i]);
    }

    public void CopyTo(Span<T> destination)
    {
        for (var (block, done) = (0, 0); done < Count; block++)
        {
            var length = Math.Min(BlockLength, Count - done);
            blocks[block].AsSpan(0, length).CopyTo(destination[done..]);
            done += length;
        }
    }

    public T[] ToArray()
    {
        var array = new T[Count];
        CopyTo(array);
        return array;
    }

    private void Grow(int block)
    {
        if (block == blocks.Length)
            Array.Resize(ref blocks, block * 2);
        blocks[block] = new T[BlockLength];
    }
}
