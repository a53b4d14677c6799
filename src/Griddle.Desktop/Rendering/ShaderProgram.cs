/*
 * Builds a GL program from two embedded sources and sets its uniforms by name. The constructor
 * compiles both stages and links them, throwing with the driver's log on failure. Call Use before
 * Set, since uniforms go to whichever program is in use, while locations are looked up in this one
 * and remembered.
 */
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// A linked pair of the embedded shaders NAME.vert and NAME.frag, with the given features defined, and PARTS as the length of
/// the arrays of poses that a batch fills.
/// </summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> features)
    {
        this.gl = gl;
        // GLSL wants the version line first, so the sources must not carry their own. PARTS ties
        // the shader's array length to the batch limit.
        var preamble = $"#version 330 core\n#define PARTS {Batching.MostPerBatch}\n"
            + string.Concat(features.Select(feature => $"#define {feature}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert", preamble);
        Attach(ShaderType.FragmentShader, name + ".frag", preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) => gl.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the row-vector layout of Matrix4x4, read by columns, is what a shader
    /// needs to write matrix times vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    /// <summary>Fills the start of a uniform array.</summary>
    public void Set(string uniform, ReadOnlySpan<Matrix4x4> values)
    {
        // Elements beyond the span's length keep their earlier values.
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(uniform), (uint)values.Length, false, (float*)first);
    }

    /// <summary>Fills the start of a uniform array.</summary>
    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    int Locate(string uniform)
    {
        // A name the linker dropped gives -1, which is remembered too; GL ignores values set
        // there.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    void Attach(ShaderType stage, string file, string preamble)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
