/*
 * Makes, fills and deletes a vertex array together with its vertex and index buffers. Create
 * generates the buffers and has Describe record their layout; Describe also serves alone, since
 * contexts can share buffers but not vertex arrays. The struct holds only names, so deleting
 * through one value ends the objects for every copy of it.
 */
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>The names of a vertex array and of the two buffers that it reads.</summary>
internal readonly record struct VertexBuffers(uint Layout, uint Vertices, uint Indices)
{
    /// <param name="fields">Tightly packed, and numbered from 0 for the shader.</param>
    public static VertexBuffers Create(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        var (vertices, indices) = (gl.GenBuffer(), gl.GenBuffer());
        return new VertexBuffers(Describe(gl, vertices, indices, fields), vertices, indices);
    }

    /// <summary>Makes a vertex array that reads these buffers, which another context may have made.</summary>
    /// <returns>The vertex array's name.</returns>
    public static unsafe uint Describe(GL gl, uint vertices, uint indices, params ReadOnlySpan<VertexField> fields)
    {
        var layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so it must be bound already. The vertex buffer
        // is remembered by each VertexAttribPointer call instead.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        var stride = SizeOf(fields);
        for (var i = 0; i < fields.Length; i++)
        {
            var isColor = fields[i] == VertexField.Color;
            // Color has the enum value 0, so its count of 4 cannot come from the cast.
            var (count, type) = isColor ? (4, VertexAttribPointerType.UnsignedByte) : ((int)fields[i], VertexAttribPointerType.Float);
            gl.EnableVertexAttribArray((uint)i);
            // The offset is the size of the fields before: Float3, Float3, Color start at 0, 12
            // and 24, with a stride of 28.
            gl.VertexAttribPointer((uint)i, count, type, normalized: isColor, stride, (void*)SizeOf(fields[..i]));
        }

        return layout;
    }

    public void Fill<T>(GL gl, ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        // Brings back the index buffer's binding too, so only the vertex buffer is bound by hand.
        // BufferData then replaces the whole contents, whatever their former size.
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Delete(GL gl)
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(Vertices);
        gl.DeleteBuffer(Indices);
    }

    private static uint SizeOf(ReadOnlySpan<VertexField> fields)
    {
        var bytes = 0u;
        foreach (var field in fields)
            bytes += field == VertexField.Color ? sizeof(uint) : (uint)field * sizeof(float);
        return bytes;
    }
}
