/*
 * Pairs a vertex buffer with an index buffer under one vertex array, which holds the attribute
 * layout set in the constructor. Fill replaces the contents of both and stores the index count
 * that the Draw without arguments uses, which is 0 until then.
 */
namespace Casavel.Desktop;

/// <summary>Indexed triangles on the graphics card, whose vertices are runs of floats.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;

    /// <param name="attributeSizes">The number of floats in each attribute of a vertex, in order.</param>
    public TriangleBuffer(GL gl, params int[] attributeSizes)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Attribute sizes of 3 and 2 give a stride of 20 bytes, with the attributes at bytes 0 and
        // 12.
        var stride = (uint)attributeSizes.Sum() * sizeof(float);
        var offset = 0;
        for (var i = 0u; i < attributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributeSizes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributeSizes[i] * sizeof(float);
        }
    }

    /// <summary>
    /// The floats in T must follow the order and sizes given to the constructor, since nothing here
    /// checks them.
    /// </summary>
    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        _gl.BindVertexArray(_layout);
        // The vertex array brings back the index buffer's binding but not this one, so it is bound
        // again.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = indices.Length;
    }

    public void Draw() => Draw(0, _indexCount);

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_layout);
        // The offset counts bytes: a firstIndex of 6 starts at byte 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
