/*
 * Captures a fixed set of GL state when constructed and writes it back when disposed of, so that
 * PortraitRenderer can draw into its own targets within a using scope. Both halves have to cover
 * the same state, with the same GL context current. State outside the set, such as the front face,
 * stays as the last draw left it.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Puts back, when disposed of, the target, bindings and switches that a frame in progress relies on.</summary>
internal sealed class SavedGlState : IDisposable
{
    /// <summary>
    /// Saving and restoring both go by position here, so entry i belongs to _switches[i].
    /// </summary>
    private static readonly EnableCap[] Features =
        [EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.ScissorTest, EnableCap.StencilTest];

    private readonly GL _gl;
    private readonly int[] _viewport = new int[4];
    private readonly bool[] _switches;
    private readonly uint _drawTarget;
    private readonly uint _readTarget;
    private readonly uint _program;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;

    public SavedGlState(GL gl)
    {
        _gl = gl;
        gl.GetInteger(GetPName.Viewport, _viewport);
        _switches = Array.ConvertAll(Features, gl.IsEnabled);
        _drawTarget = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _readTarget = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        _program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        _vertexArray = (uint)gl.GetInteger(GetPName.VertexArrayBinding);
        _vertexBuffer = (uint)gl.GetInteger(GetPName.ArrayBufferBinding);
    }

    public void Dispose()
    {
        // The two targets are bound one by one because they may differ in the frame that was
        // interrupted.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _drawTarget);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _readTarget);
        _gl.Viewport(_viewport[0], _viewport[1], (uint)_viewport[2], (uint)_viewport[3]);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_vertexArray);
        // A vertex array does not record this binding, so restoring the array alone would not
        // bring it back.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        for (var i = 0; i < Features.Length; i++)
            _gl.Switch(Features[i], _switches[i]);
    }
}
