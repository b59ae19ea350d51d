/*
 * Builds an OpenGL program from an embedded vertex and fragment shader of the same name, and sets
 * its uniforms. The constructor compiles both with a shared header, links them, and throws with
 * the driver's log if either step fails. Use must come before Set, because uniforms go to the
 * program in use while their locations are looked up in this one.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>A linked pair of the shaders embedded from the Shaders folder. Setting a uniform it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 for names the program lacks, so those are asked for only once too; OpenGL ignores a
    /// value set at -1.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version must come first in the source, so shader files leave it out. A define "A 1"
        // adds the line "#define A 1" to both shaders.
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// A sampler takes the unit's index, not its enum value: Texture3 becomes 3.
    /// </summary>
    public void Set(string name, TextureUnit unit) => gl.Uniform1(Locate(name), unit - TextureUnit.Texture0);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Numerics stores rows and OpenGL reads columns, so the untransposed matrix arrives
    /// transposed, as shaders that write matrix * vector need.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // The attached shader is only marked here, and goes when the program is deleted.
        gl.DeleteShader(shader);
    }
}
