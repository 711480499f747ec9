/*
 * Builds an OpenGL program from a vertex and a fragment shader embedded in the assembly, and sets
 * its uniforms by name. The constructor compiles both, then links, and throws with the driver's
 * log if any step fails. The Set overloads write to whichever program is current, so Use has to
 * come before them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>A pair of shaders from the Shaders folder, compiled with some features switched on.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of the defines, and both ahead of the shader's own text.
        // Skinned | Lit adds two lines, "#define Skinned" and "#define Lit"; None has no bits and
        // drops out.
        string header = "#version 330 core\n" + string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature}\n"));
        Compile(ShaderType.VertexShader, header, name + ".vert");
        Compile(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name} ({features}): {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Not transposed: the rows stored here are read as columns, which suits a shader that
    /// multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Find(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// A name that the program lacks gives -1, which is remembered too; OpenGL ignores writes to
    /// it.
    /// </summary>
    private int Find(string name) => locations.TryGetValue(name, out int location)
        ? location
        : locations[name] = gl.GetUniformLocation(handle, name);

    private void Compile(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion, so the program can still link
        // it.
        gl.DeleteShader(shader);
    }
}
