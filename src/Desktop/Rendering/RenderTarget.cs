/*
 * Owns a framebuffer with two renderbuffers, colour and depth, for drawing outside the window. The
 * constructor builds all three and then rebinds the framebuffer that was current for drawing, so
 * making a target does not redirect later draws. Callers draw by binding Handle, and Read copies
 * the colour back into a bitmap. Dispose deletes all three objects.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Teetotum.Desktop.Rendering;

/// <summary>A colour and a depth buffer off the screen.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _colour;
    private readonly uint _depth;

    /// <param name="samples">Above 0 for a multisampled target, which can be copied but not read.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // AttachBuffer takes its size from Width and Height and attaches to the bound framebuffer,
        // so both must be set up before this call.
        _colour = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        _depth = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn, top row first.</summary>
    public unsafe SKBitmap Read(SKAlphaType alpha = SKAlphaType.Opaque)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, alpha);
        // OpenGL returns the bottom row first, so the pixels land here before being turned over.
        // With a height of 3, row 0 of the bitmap comes from row 2 of this array.
        var upsideDown = new byte[bitmap.ByteCount];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());

        var pixels = new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount);
        for (var row = 0; row < Height; row++)
            upsideDown.AsSpan((Height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes).CopyTo(pixels[(row * bitmap.RowBytes)..]);
        // The caller owns the bitmap and has to dispose it.
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_colour);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this allocates the same storage as the plain, single-sampled call.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
