/*
 * Tells OpenGL how to read interleaved vertices, deriving stride and offsets from the field sizes.
 * The vertex array and the buffer must both be bound beforehand.
 */
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

internal static unsafe class VertexLayout
{
    /// <summary>Describes the bound buffer as tightly packed fields, in the order of the shader's locations.</summary>
    public static void Describe(GL gl, params (int Count, GLEnum Type)[] fields)
    {
        // Three floats and four unsigned bytes make a stride of 16, with offsets 0 and 12.
        uint stride = (uint)fields.Sum(Size);
        int offset = 0;
        for (uint location = 0; location < fields.Length; location++)
        {
            var (count, type) = fields[location];
            gl.EnableVertexAttribArray(location);
            // Integers stay integers in the shader, while bytes become fractions from 0 to 1.
            if (type == GLEnum.Int)
                gl.VertexAttribIPointer(location, count, type, stride, (void*)offset);
            else
                gl.VertexAttribPointer(location, count, type, type == GLEnum.UnsignedByte, stride, (void*)offset);
            offset += Size(fields[location]);
        }
    }

    private static int Size((int Count, GLEnum Type) field) =>
        field.Count * (field.Type == GLEnum.UnsignedByte ? 1 : 4);
}
