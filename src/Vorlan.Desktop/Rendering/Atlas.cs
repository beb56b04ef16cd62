using Silk.NET.OpenGL;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Texture pages that images and glyphs are packed into, shelf by shelf. A page is as wide as the largest page
/// and starts a few shelves high; it doubles its height, keeping what it holds, when a shelf runs past its foot,
/// so that a page that holds little costs little memory. When every page is full the whole atlas is emptied
/// and <see cref="Generation"/> moves on, so the caches above it start again.
/// </summary>
internal sealed class Atlas(GL gl, int pageSize = 4096, int maxPages = 4) : IDisposable
{
    private readonly List<Page> _pages = new();

    // A row of transparent pixels as long as a page is wide, for the frames round the images.
    private readonly uint[] _zeros = new uint[pageSize];

    public int PageSize => pageSize;

    public int Generation { get; private set; }

    public uint Texture(int page) => _pages[page].Texture;

    /// <summary>A page's size in texels now; it grows only while images are being added.</summary>
    public (int Width, int Height) Size(int page) => (pageSize, _pages[page].Height);

    /// <summary>Texels the pages take in memory, all together.</summary>
    public long Texels => _pages.Sum(p => (long)pageSize * p.Height);

    /// <summary>Places premultiplied RGBA pixels; returns false when there is no room left in any page.</summary>
    public bool TryAdd(ReadOnlySpan<byte> rgba, int width, int height, out AtlasSlot slot)
    {
        slot = default;
        if (width + 2 > pageSize || height + 2 > pageSize)
            return false;
        for (var i = 0; i < _pages.Count; i++)
            if (_pages[i].TryPlace(width, height, out var x, out var y))
            {
                slot = Upload(i, x, y, rgba, width, height);
                return true;
            }
        if (_pages.Count == maxPages)
            return false;
        _pages.Add(new Page(gl, pageSize));
        if (!_pages[^1].TryPlace(width, height, out var nx, out var ny))
            return false;
        slot = Upload(_pages.Count - 1, nx, ny, rgba, width, height);
        return true;
    }

    public void Clear()
    {
        foreach (var page in _pages)
            page.Dispose();
        _pages.Clear();
        Generation++;
    }

    public void Dispose() => Clear();

    private unsafe AtlasSlot Upload(int page, int x, int y, ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width > 0 && height > 0)
        {
            gl.BindTexture(TextureTarget.Texture2D, _pages[page].Texture);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            fixed (byte* p = rgba)
                SubImage(x, y, width, height, p);
            // The image sits inside a frame of transparent pixels, which is the empty gap around every image: a
            // fresh page holds undefined pixels, and the linear filter reads one beyond an image's edge. The frame
            // goes up from a strip of zeros, so the pixels themselves are never copied on this side.
            fixed (uint* zeros = _zeros)
            {
                SubImage(x - 1, y - 1, width + 2, 1, zeros);
                SubImage(x - 1, y + height, width + 2, 1, zeros);
                SubImage(x - 1, y, 1, height, zeros);
                SubImage(x + width, y, 1, height, zeros);
            }
        }
        return new AtlasSlot(page, x, y, width, height);
    }

    private unsafe void SubImage(int x, int y, int width, int height, void* pixels) =>
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

    private sealed class Page : IDisposable
    {
        // One pixel of gap between neighbours, written transparent with each image, so linear filtering never reads another image.
        private const int Gap = 1;
        private const int FirstHeight = 256;
        private readonly GL _gl;
        private readonly int _size;
        private int _shelfY;
        private int _shelfHeight;
        private int _x;

        public Page(GL gl, int size)
        {
            _gl = gl;
            _size = size;
            Height = Math.Min(FirstHeight, size);
            Texture = Make(size, Height);
        }

        public uint Texture { get; private set; }

        public int Height { get; private set; }

        public bool TryPlace(int width, int height, out int x, out int y)
        {
            if (_x + width + 2 * Gap > _size)
            {
                _shelfY += _shelfHeight + Gap;
                _shelfHeight = 0;
                _x = 0;
            }
            if (_shelfY + height + 2 * Gap > _size)
            {
                x = y = 0;
                return false;
            }
            x = _x + Gap;
            y = _shelfY + Gap;
            _x += width + Gap;
            _shelfHeight = Math.Max(_shelfHeight, height);
            var foot = _shelfY + _shelfHeight + 2 * Gap;
            var grown = Height;
            while (grown < foot)
                grown *= 2;
            if (grown > Height)
                Grow(Math.Min(grown, _size));
            return true;
        }

        public void Dispose() => _gl.DeleteTexture(Texture);

        /// <summary>Moves what the page holds into a taller texture, copied on the driver's side.</summary>
        private void Grow(int height)
        {
            var taller = Make(_size, height);
            if (CanCopyImages(_gl))
                _gl.CopyImageSubData(
                    Texture,
                    CopyImageSubDataTarget.Texture2D,
                    0,
                    0,
                    0,
                    0,
                    taller,
                    CopyImageSubDataTarget.Texture2D,
                    0,
                    0,
                    0,
                    0,
                    (uint)_size,
                    (uint)Height,
                    1
                );
            else
                CopyThroughFramebuffer(taller);
            _gl.DeleteTexture(Texture);
            Texture = taller;
            Height = height;
        }

        /// <summary>OpenGL 4.3 copies texture to texture straight; 3.3 reads the old one as a framebuffer.</summary>
        private static bool CanCopyImages(GL gl)
        {
            gl.GetInteger(GetPName.MajorVersion, out var major);
            gl.GetInteger(GetPName.MinorVersion, out var minor);
            return major > 4 || major == 4 && minor >= 3;
        }

        private void CopyThroughFramebuffer(uint taller)
        {
            _gl.GetInteger(GetPName.ReadFramebufferBinding, out var reading);
            var framebuffer = _gl.GenFramebuffer();
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            _gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Texture,
                0
            );
            _gl.BindTexture(TextureTarget.Texture2D, taller);
            _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)_size, (uint)Height);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
            _gl.DeleteFramebuffer(framebuffer);
        }

        private unsafe uint Make(int width, int height)
        {
            var texture = _gl.GenTexture();
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            return texture;
        }
    }
}

/// <summary>Where an image sits in the atlas, in texels.</summary>
internal readonly record struct AtlasSlot(int Page, int X, int Y, int Width, int Height);
