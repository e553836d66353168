/*
 * Draws trails and particles as textured quads with one shared shader program and sprite sheet.
 * Each Draw sets up the state through Begin, lets helpers add quads to the batch, and then flushes
 * it. The batch is passed in and is not disposed here.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>Draws trails and particles.</summary>
internal sealed class EffectPass : IDisposable
{
    private readonly GL _gl;
    private readonly WorldQuadBatch _quads;
    private readonly ShaderProgram _program;
    private readonly SpriteSheet _sprites;
    private readonly int _toClip;

    public EffectPass(GL gl, WorldQuadBatch quads)
    {
        (_gl, _quads, _program, _sprites) = (gl, quads, new ShaderProgram(gl, "sprite"), new SpriteSheet(gl));
        _toClip = _program.Uniform("toClip");
    }

    public void Draw(Roster<Trail> trails, in Lens lens)
    {
        Begin(lens.ToClip);
        foreach (var trail in trails)
            TrailQuads.Add(_quads, trail);
        _quads.Flush();
    }

    public void Draw(Roster<Emitter> emitters, in Lens lens)
    {
        Begin(lens.ToClip);
        var particles = new ParticleQuads(_quads, lens.Eye);
        foreach (var emitter in emitters)
            particles.Add(emitter);
        _quads.Flush();
    }

    public void Rehearse()
    {
        Begin(Matrix4x4.Identity);
        _quads.Rehearse();
    }

    public void Dispose()
    {
        _program.Dispose();
        _sprites.Dispose();
    }

    private void Begin(Matrix4x4 toClip)
    {
        // Comes first because OpenGL sets a uniform on the program in use. Flush then draws with
        // the state left by this method.
        _program.Use();
        _sprites.Bind();
        _gl.Set(_toClip, toClip);
    }
}
