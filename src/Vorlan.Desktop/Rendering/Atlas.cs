using Silk.NET.OpenGL;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Texture pages that images and glyphs are packed into, shelf by shelf. When every page is full the whole
/// atlas is emptied and <see cref="Generation"/> moves on, so the caches above it start again.
/// </summary>
internal sealed class Atlas(GL gl, int pageSize = 4096, int maxPages = 4) : IDisposable
{
    private readonly List<Page> _pages = new();
    private byte[] _framing = [];

    public int PageSize => pageSize;

    public int Generation { get; private set; }

    public uint Texture(int page) => _pages[page].Texture;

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
            // The pixels go up inside a frame of transparent ones, which is the empty gap around every image:
            // a fresh page holds undefined pixels, and the linear filter reads one beyond an image's edge.
            var framed = width + 2;
            var buffer = _framing.Length >= framed * (height + 2) * 4 ? _framing : new byte[framed * (height + 2) * 4];
            _framing = buffer;
            var target = buffer.AsSpan(0, framed * (height + 2) * 4);
            target[..(framed * 4)].Clear();
            target[^(framed * 4)..].Clear();
            for (var row = 0; row < height; row++)
            {
                var line = target.Slice((row + 1) * framed * 4, framed * 4);
                line[..4].Clear();
                line[^4..].Clear();
                rgba.Slice(row * width * 4, width * 4).CopyTo(line[4..]);
            }
            gl.BindTexture(TextureTarget.Texture2D, _pages[page].Texture);
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            fixed (byte* p = buffer)
                gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    x - 1,
                    y - 1,
                    (uint)framed,
                    (uint)(height + 2),
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    p
                );
        }
        return new AtlasSlot(page, x, y, width, height);
    }

    private sealed class Page : IDisposable
    {
        // One pixel of gap between neighbours, written transparent with each image, so linear filtering never reads another image.
        private const int Gap = 1;
        private readonly GL _gl;
        private readonly int _size;
        private int _shelfY;
        private int _shelfHeight;
        private int _x;

        public unsafe Page(GL gl, int size)
        {
            _gl = gl;
            _size = size;
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)size,
                (uint)size,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }

        public uint Texture { get; }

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
            return true;
        }

        public void Dispose() => _gl.DeleteTexture(Texture);
    }
}

/// <summary>Where an image sits in the atlas, in texels.</summary>
internal readonly record struct AtlasSlot(int Page, int X, int Y, int Width, int Height);
