/*
 * Wraps a framebuffer with one colour renderbuffer, so that a frame can be drawn without a window
 * showing it and then saved. The constructor leaves the framebuffer bound; Bind makes it the
 * target again if another was bound since, and drawing must come before SavePng, which reads the
 * pixels back. Every call needs the GL context that made the objects to be current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlan.Desktop.Rendering;

/// <summary>A framebuffer of a fixed size to draw into without showing it, and read back as a PNG.</summary>
internal sealed unsafe class OffscreenTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _colour;

    public OffscreenTarget(GL gl, int width, int height)
    {
        _gl = gl;
        Width = width;
        Height = height;
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _colour);
        // Colour only, with no depth or stencil: the renderer turns depth testing off and orders
        // items itself.
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            _colour
        );
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("Cannot make an offscreen framebuffer");
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);

    /// <summary>Writes what was drawn as a PNG file, top row first.</summary>
    public void SavePng(string path)
    {
        Bind();
        var pixels = new byte[Width * Height * 4];
        // Packs rows without padding, as the array has room for none: at alignment 8, a row 3
        // pixels wide would take 16 bytes, not 12.
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels)
            _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Bytes in a row as GL packs it; the bitmap's own rows advance by RowBytes, which may
        // differ. With a height of 3, bitmap row 0 comes from GL row 2.
        var row = Width * 4;
        var target = bitmap.GetPixelSpan();
        fixed (byte* t = target)
        {
            var span = new Span<byte>(t, target.Length);
            // GL counts rows from the bottom.
            for (var y = 0; y < Height; y++)
                pixels.AsSpan((Height - 1 - y) * row, row).CopyTo(span.Slice(y * bitmap.RowBytes, row));
        }
        // The backdrop is opaque, so the picture is too.
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.DeleteRenderbuffer(_colour);
        _gl.DeleteFramebuffer(_framebuffer);
    }
}
