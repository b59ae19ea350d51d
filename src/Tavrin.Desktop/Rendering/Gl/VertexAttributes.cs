using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Points shader inputs at fields of the structs in the bound array buffer. Offsets are in bytes.</summary>
internal static unsafe class VertexAttributes
{
    public static void FloatAttribute<T>(this GL gl, uint location, int floats, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
    }

    public static void ColorAttribute<T>(this GL gl, uint location, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }
}
