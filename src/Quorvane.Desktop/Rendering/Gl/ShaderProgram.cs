/*
 * Compiles two shader sources, links them into one OpenGL program and sets its uniforms by name.
 * The constructor throws with the driver's log if a stage does not compile or the program does not
 * link. Set writes to whichever program is in use, so Use must come before it.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, linked. The sources leave out the version line.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Makes this the program that draws and that <c>Set</c> writes to.</summary>
    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Locate(uniform), value);

    /// <summary>The shader multiplies as <c>matrix * point</c>.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// Asks the driver once for each name and remembers the answer. An unknown or optimised-away
    /// uniform gives -1, which is remembered too; OpenGL ignores writes to it, so a misspelt name
    /// raises no error.
    /// </summary>
    private int Locate(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: OpenGL keeps it while it is attached, and frees it
        // with the program.
        _gl.DeleteShader(shader);
    }
}
