/*
 * Holds one mesh in a vertex buffer and an index buffer, tied together by a vertex array. The
 * constructor describes the vertex layout once, Upload replaces the contents of both buffers as
 * often as needed, and Draw draws a range of the indices as triangles. What is drawn is whatever
 * the last Upload gave.
 */
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl)
        : this(gl, sizeof(Vertex), [(0, 3), (1, 3), (2, 2)])
    {
    }

    /// <param name="floats">The shader's location and the length of each field of a vertex. A packed colour follows them.</param>
    public GpuMesh(GL gl, int stride, ReadOnlySpan<(uint Location, int Length)> floats)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the index buffer and the attributes that are set while it is
        // bound, so binding the array alone brings them back in Upload and Draw.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        foreach (var (location, length) in floats)
        {
            Attribute(location, length, VertexAttribPointerType.Float, stride, offset);
            // Fields follow one another without gaps: lengths 3, 3 and 2 start at bytes 0, 12 and
            // 24, which puts the colour at 32.
            offset += length * sizeof(float);
        }

        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, offset);
    }

    public int Version { get; set; }

    /// <summary>What the last upload gave the card.</summary>
    public long Bytes { get; private set; }

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool changesOften) where T : unmanaged
    {
        var usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Bytes = ((long)vertices.Length * sizeof(T)) + (indices.Length * sizeof(int));
        gl.BindVertexArray(array);
        // The array buffer binding is not part of the vertex array, so it has to be made again;
        // the index buffer came with the array.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;

        gl.BindVertexArray(array);
        // With an index buffer bound, the pointer is a byte offset into it: a firstIndex of 6
        // becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Types other than float are normalised, so a colour byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(location, size, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }
}
