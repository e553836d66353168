using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering;

/// <summary>The embedded pair NAME.vert.glsl and NAME.frag.glsl, compiled and linked.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string name)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert.glsl");
        Attach(ShaderType.FragmentShader, $"{name}.frag.glsl");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
