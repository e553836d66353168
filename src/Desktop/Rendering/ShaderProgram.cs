/*
 * Builds an OpenGL program from two embedded text resources. The constructor runs Attach for each
 * stage, which expands the source through Read and compiles it, and then links the result. A
 * compile or link error throws with the driver's log, so a constructed instance is ready for Use.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering;

/// <summary>
/// The embedded pair NAME.vert.glsl and NAME.frag.glsl, compiled and linked. A line <c>#include FILE</c> stands for
/// another embedded file.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="fragmentName">For a fragment shader that several programs share.</param>
    public ShaderProgram(GL gl, string name, string? fragmentName = null)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert.glsl");
        Attach(ShaderType.FragmentShader, $"{fragmentName ?? name}.frag.glsl");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Answers -1 when the linked program has no active uniform of that name.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are read by the same method, so they may include others. The directive
        // must start its line, and Trim also removes a carriage return left by the split.
        return string.Join('\n', source.ReadToEnd().Split('\n')
            .Select(line => line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line));
    }

    private void Attach(ShaderType type, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program is
        // deleted.
        _gl.DeleteShader(shader);
    }
}
