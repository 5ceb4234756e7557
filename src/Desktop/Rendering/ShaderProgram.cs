/*
 * Builds a linked OpenGL program in the constructor, so a finished instance is ready for Use; a
 * failed compile or link throws with the driver's log instead.
 */
using Silk.NET.OpenGL;

namespace Pickpaw.Desktop;

/// <summary>A vertex and a fragment shader, compiled and linked. Sources leave out the version line.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _id;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _id = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_id)}");
    }

    public void Use() => _gl.UseProgram(_id);

    /// <summary>Finds a uniform; ask once and keep the answer.</summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_id, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_id, shader);
        // OpenGL only marks an attached shader for deletion; it lives on until the program lets go
        // of it.
        _gl.DeleteShader(shader);
    }
}
