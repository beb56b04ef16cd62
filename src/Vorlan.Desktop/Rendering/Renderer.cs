using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list with one sprite batch: the world through the camera, sorted stably by order, then
/// the canvas in the order given. Fills and clip rectangles cut the quads themselves, so nothing breaks the batch
/// but a change of atlas page or between glowing and plain items.
/// </summary>
internal sealed unsafe class Renderer : IDisposable
{
    private static readonly Colour Backdrop = Colour.Hex("#120f34");

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly ImageCache _images;
    private readonly GlyphCache _glyphs;
    private readonly TextShaper _shaper;
    private readonly BatchProgram _plain;
    private readonly BatchProgram _glowing;
    private readonly uint _vao;
    private readonly uint _vbo;
    private readonly List<int> _order = new();
    private readonly List<long> _sortKeys = new();
    private readonly Dictionary<int, int> _pieceSteps = new();
    private readonly HashSet<(int Image, int Step)> _wanted = new();
    private readonly List<ShapedGlyph> _shaped = new();
    private readonly List<PlacedGlyph> _placed = new();
    private (int Start, int Outline, int Fill)[] _textRanges = new (int, int, int)[256];
    private Vertex[] _vertices = new Vertex[6 * 4096];
    private int _vertexCount;
    private int _page = -1;
    private bool _glow;
    private bool _blend;
    private int _vboCapacity;
    private Vector2 _canvas;
    private float _shaded;
    private readonly List<(int Position, Rect Rect)> _occluders = new();
    private int _position;

    public Renderer(GL gl, string artFolder, TextShaper shaper, EarlyImages? early = null)
    {
        _gl = gl;
        _shaper = shaper;
        // A 4096 page holds a frame's art and text at 4K, so a frame seldom changes page and breaks its batch;
        // smaller drivers get what they can make.
        gl.GetInteger(GetPName.MaxTextureSize, out var maxTexture);
        _atlas = new Atlas(gl, Math.Clamp(maxTexture, 1024, 4096));
        _images = new ImageCache(_atlas, new SvgRasteriser(artFolder, _atlas.PageSize));
        if (early?.MaxSide == _atlas.PageSize)
            _images.Adopt(early);
        else
            early?.Dispose();
        _glyphs = new GlyphCache(_atlas);
        _plain = Compile(Shaders.PlainFragment);
        _glowing = Compile(Shaders.GlowFragment);
        _vao = gl.GenVertexArray();
        _vbo = gl.GenBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        var offset = 0;
        foreach (var (location, size) in new[] { (0u, 2), (1u, 2), (2u, 4), (3u, 4), (4u, 4) })
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                size,
                VertexAttribPointerType.Float,
                false,
                (uint)Vertex.Size,
                (void*)offset
            );
            offset += size * sizeof(float);
        }
    }

    /// <summary>Draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The memory the atlas pages take, in MiB.</summary>
    public double AtlasMib => _atlas.Texels * 4 / 1048576.0;

    /// <summary>The area the last frame's triangles covered, in screens: the pixels it shaded, overdraw counted.</summary>
    public float ShadedScreens { get; private set; }

    /// <summary>Draws the list into the bound framebuffer of the given pixel size.</summary>
    public void Render(DrawList list, int pixelWidth, int pixelHeight, double time)
    {
        DrawCalls = 0;
        _shaded = 0;
        var canvas = new Vector2(Screen.CanvasHeight * pixelWidth / Math.Max(1, pixelHeight), Screen.CanvasHeight);
        _canvas = canvas;
        var pixelsPerCanvas = pixelHeight / Screen.CanvasHeight;
        var view = WorldToCanvas(list.Camera, canvas);

        SortItems(list);
        if (!Prepare(list, view, pixelsPerCanvas))
            Prepare(list, view, pixelsPerCanvas);

        _gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
        _gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var program in new[] { _glowing, _plain })
        {
            _gl.UseProgram(program.Id);
            _gl.Uniform2(program.Canvas, canvas.X, canvas.Y);
            _gl.Uniform1(program.Time, (float)(time % 1000));
        }
        _glow = false;
        _blend = true;
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindVertexArray(_vao);
        _page = -1;
        _vertexCount = 0;

        FindOccluders(list, view, pixelsPerCanvas, pixelHeight);
        var items = list.Items;
        _position = 0;
        foreach (var index in _order)
        {
            _position++;
            ref var item = ref items[index];
            var toCanvas = item.Space == DrawSpace.World ? item.Transform * view : item.Transform;
            var clip = item.Clip >= 0 && item.Clip < list.Clips.Count ? list.Clips[item.Clip] : (Rect?)null;
            if (item.Kind == DrawKind.Sprite)
                EmitSprite(ref item, toCanvas, clip, StepOf(ref item, pixelsPerCanvas));
            else
                EmitText(ref item, index, toCanvas, clip);
        }
        Flush();
        ShadedScreens = _shaded / (canvas.X * canvas.Y);
    }

    /// <summary>Forgets every rasterised image, so that changed art files are read again.</summary>
    public void Reload() => _atlas.Clear();

    public void Dispose()
    {
        _images.Clear();
        _atlas.Dispose();
        _gl.DeleteBuffer(_vbo);
        _gl.DeleteVertexArray(_vao);
        _gl.DeleteProgram(_plain.Id);
        _gl.DeleteProgram(_glowing.Id);
    }

    /// <summary>
    /// Notes, in canvas units, the rectangles that items paint with opaque pixels, each with its place in the
    /// drawing order: what is drawn before one and lies under it would be painted over, so it is not drawn.
    /// </summary>
    private void FindOccluders(DrawList list, Matrix3x2 view, float pixelsPerCanvas, int pixelHeight)
    {
        _occluders.Clear();
        // Kept a pixel and a half inside, so that no rounding at an edge leaves a pixel that neither draws.
        var margin = 1.5f * _canvas.Y / Math.Max(1, pixelHeight);
        var screen = new Rect(0, 0, _canvas.X, _canvas.Y);
        var items = list.Items;
        var position = 0;
        foreach (var index in _order)
        {
            position++;
            ref var item = ref items[index];
            if (
                item.Kind != DrawKind.Sprite
                || item.Tint.A < 1
                || item.Additive
                || item.Fill != FillKind.None
                || new Vector4(item.Glow.Level, item.Glow.Super, item.Glow.Legend, item.Glow.God) != Vector4.Zero
                || !_images.TryGet(item.Image, StepOf(ref item, pixelsPerCanvas), out var entry)
                || !entry.HasPixels
            )
                continue;
            var toCanvas = item.Space == DrawSpace.World ? item.Transform * view : item.Transform;
            if (toCanvas.M12 != 0 || toCanvas.M21 != 0)
                continue;
            var area = item.Source.IsEmpty ? entry.DrawnRect : entry.DrawnRect.Intersect(item.Source);
            var clip = item.Clip >= 0 && item.Clip < list.Clips.Count ? list.Clips[item.Clip] : screen;
            AddOccluder(position, entry.OpaqueRect.Intersect(area), toCanvas, clip.Intersect(screen), margin);
            for (var i = 0; i < entry.BandCount; i++)
                AddOccluder(position, entry.OpaqueBand(i).Intersect(area), toCanvas, clip.Intersect(screen), margin);
        }
    }

    private void AddOccluder(int position, Rect solid, Matrix3x2 toCanvas, Rect clip, float margin)
    {
        if (solid.IsEmpty)
            return;
        var a = Vector2.Transform(new Vector2(solid.X, solid.Y), toCanvas);
        var b = Vector2.Transform(new Vector2(solid.Right, solid.Top), toCanvas);
        var rect = new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        rect = rect.Intersect(clip);
        rect = new Rect(rect.X + margin, rect.Y + margin, rect.Width - 2 * margin, rect.Height - 2 * margin);
        // A small one hides little, and each costs every item before it a test.
        if (!rect.IsEmpty && rect.Width * rect.Height >= _canvas.X * _canvas.Y / 1024)
            _occluders.Add((position, rect));
    }

    /// <summary>
    /// Draws the part of a polygon, in canvas units, that no opaque item drawn after it covers: each such
    /// rectangle it overlaps enough is cut out, leaving up to four pieces around it, and each piece is tested
    /// against the rectangles that follow.
    /// </summary>
    private void EmitUncovered(
        int page,
        Span<Corner> corners,
        int count,
        int from,
        Vector4 colour,
        Vector4 glow,
        Vector4 extra,
        Span<Corner> scratch,
        bool blend
    )
    {
        var seen = Bounds(corners[..count]).Intersect(new Rect(0, 0, _canvas.X, _canvas.Y));
        if (seen.IsEmpty)
            return;
        for (var k = from; k < _occluders.Count; k++)
        {
            var (position, o) = _occluders[k];
            if (position <= _position || o.X >= seen.Right || o.Right <= seen.X || o.Y >= seen.Top || o.Top <= seen.Y)
                continue;
            var hidden = seen.Intersect(o);
            if (hidden == seen)
                return;
            // Each cut adds corners and triangles: only a sizeable overlap pays for them.
            if (hidden.Width * hidden.Height < _canvas.X * _canvas.Y / 1024)
                continue;
            Span<Corner> pieces = stackalloc Corner[5 * Polygon.MaxCorners];
            Span<int> counts = stackalloc int[5];
            Polygon.Split(corners, count, o, pieces, counts, scratch);
            for (var i = 0; i < 4; i++)
                if (counts[i] >= 3)
                    EmitUncovered(
                        page,
                        pieces.Slice(i * Polygon.MaxCorners, Polygon.MaxCorners),
                        counts[i],
                        k + 1,
                        colour,
                        glow,
                        extra,
                        scratch,
                        blend
                    );
            return;
        }
        Draw(page, corners, count, colour, glow, extra, scratch, blend);
    }

    private static Rect Bounds(ReadOnlySpan<Corner> corners)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var c in corners)
            (low, high) = (Vector2.Min(low, c.Position), Vector2.Max(high, c.Position));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    private static Matrix3x2 WorldToCanvas(Camera camera, Vector2 canvas)
    {
        var perUnit = 1 / Camera.UnitsPerCanvas;
        var m = Matrix3x2.CreateScale(perUnit);
        m.Translation = canvas / 2 - camera.Centre * perUnit;
        return m;
    }

    /// <summary>Window pixels per unit of the item's own space (file pixels for a sprite, text pixels for text).</summary>
    private static float Scale(in Matrix3x2 transform, DrawSpace space, float pixelsPerCanvas)
    {
        var perUnit = space == DrawSpace.World ? pixelsPerCanvas / Camera.UnitsPerCanvas : pixelsPerCanvas;
        return MathF.Sqrt(MathF.Abs(transform.GetDeterminant())) * perUnit;
    }

    private void SortItems(DrawList list)
    {
        _order.Clear();
        _sortKeys.Clear();
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
            if (items[i].Space == DrawSpace.World)
                _sortKeys.Add(((long)items[i].Order << 32) | (uint)i);
        // The index in the low half breaks ties, so equal orders keep the order they were added in.
        _sortKeys.Sort();
        foreach (var key in _sortKeys)
            _order.Add((int)(key & 0xFFFFFFFF));
        for (var i = 0; i < items.Length; i++)
            if (items[i].Space == DrawSpace.Canvas)
                _order.Add(i);
    }

    /// <summary>Gets every image and glyph of the frame into the atlas; false if the atlas was emptied meanwhile.</summary>
    private bool Prepare(DrawList list, Matrix3x2 view, float pixelsPerCanvas)
    {
        var generation = _atlas.Generation;
        var items = list.Items;
        if (_textRanges.Length < items.Length)
            _textRanges = new (int, int, int)[items.Length * 2];
        _placed.Clear();
        foreach (var index in _order)
        {
            ref var item = ref items[index];
            if (
                item.Kind != DrawKind.Sprite
                && !PlaceText(ref item, index, Scale(item.Transform, item.Space, pixelsPerCanvas))
            )
                return false;
        }
        _wanted.Clear();
        ImagesOf(list, CollectionsMarshal.AsSpan(_order), pixelsPerCanvas, _pieceSteps, _wanted);
        foreach (var (image, step) in _wanted)
            _images.Want(image, step);
        return _images.Fetch() && generation == _atlas.Generation;
    }

    /// <summary>
    /// The images a list draws and the scale step of each, into <paramref name="wanted"/> in the order of the items
    /// taken (which is the order they go into the atlas); the pieces of a sliced image get the step of its finest
    /// piece, noted in <paramref name="pieceSteps"/>, and come last.
    /// </summary>
    public static void ImagesOf(
        DrawList list,
        ReadOnlySpan<int> order,
        float pixelsPerCanvas,
        Dictionary<int, int> pieceSteps,
        ICollection<(int Image, int Step)> wanted
    )
    {
        pieceSteps.Clear();
        var items = list.Items;
        foreach (var index in order)
        {
            ref var item = ref items[index];
            if (item.Kind != DrawKind.Sprite || item.Image == Images.None)
                continue;
            var step = ImageCache.Step(Scale(item.Transform, item.Space, pixelsPerCanvas));
            if (item.Source.IsEmpty)
                wanted.Add((item.Image, step));
            else
                pieceSteps[item.Image] = pieceSteps.TryGetValue(item.Image, out var known)
                    ? Math.Min(known, step)
                    : step;
        }
        foreach (var (image, step) in pieceSteps)
            wanted.Add((image, step));
    }

    private bool PlaceText(ref DrawItem item, int index, float pixelsPerTextPixel)
    {
        var start = _placed.Count;
        _textRanges[index] = (start, 0, 0);
        if (string.IsNullOrEmpty(item.Text) || item.TextSize <= 0)
            return true;
        var size = RasterSize(item.TextSize * pixelsPerTextPixel);
        var k = item.TextSize / size;
        _shaped.Clear();
        _shaper.Shape(item.Text, item.TextSize, item.TextWeight, item.Italic, item.Language ?? "", _shaped);
        var outline = item.OutlineWidth > 0 ? Math.Max(1, (int)MathF.Round(item.OutlineWidth / k * 2)) : 0;
        var outlines = 0;
        for (var pass = outline > 0 ? 0 : 1; pass < 2; pass++)
            foreach (var g in _shaped)
            {
                var key = new GlyphKey(g.Face.Id, g.Glyph, size, pass == 0 ? outline : 0);
                if (!_glyphs.TryGet(g.Face, key, out var entry))
                {
                    _atlas.Clear();
                    return false;
                }
                if (entry.Slot.Width == 0)
                    continue;
                var origin = new Vector2(g.X + entry.Left * k, entry.Top * k);
                _placed.Add(new PlacedGlyph(entry.Slot, origin, new Vector2(entry.Slot.Width, entry.Slot.Height) * k));
                if (pass == 0)
                    outlines++;
            }
        _textRanges[index] = (start, outlines, _placed.Count - start - outlines);
        return true;
    }

    /// <summary>
    /// The raster scale step of a sprite. Pieces of one image (nine-slices) share the finest step any of them
    /// needs unstretched, which is the corners', so all nine come from one picture.
    /// </summary>
    private int StepOf(ref DrawItem item, float pixelsPerCanvas) =>
        !item.Source.IsEmpty && _pieceSteps.TryGetValue(item.Image, out var step)
            ? step
            : ImageCache.Step(Scale(item.Transform, item.Space, pixelsPerCanvas));

    /// <summary>
    /// Whole pixels up to 32; above, steps of a 32nd of an octave, so that text growing or shrinking in an animation
    /// (damage numbers) reuses a few dozen sizes of its glyphs instead of making new ones every frame.
    /// </summary>
    private static int RasterSize(float pixels)
    {
        if (pixels <= 32)
            return Math.Max(2, (int)MathF.Round(pixels));
        var steps = MathF.Round(MathF.Log2(pixels) * 32);
        return Math.Min(400, (int)MathF.Round(MathF.Pow(2, steps / 32)));
    }

    private void EmitSprite(ref DrawItem item, Matrix3x2 toCanvas, Rect? clip, int step)
    {
        // A fully faded item (a monster fading in, say) adds nothing to any pixel, but would cost the fill of its area.
        if (item.Tint.A <= 0 || !_images.TryGet(item.Image, step, out var entry) || !entry.HasPixels)
            return;
        var area = entry.DrawnRect;
        var region = item.Source.IsEmpty ? entry.ContentRect : item.Source;
        if (!item.Source.IsEmpty)
            area = Intersect(area, item.Source);
        if (area.IsEmpty)
            return;

        var colour = Premultiplied(item.Tint, item.Additive);
        var glow = new Vector4(item.Glow.Level, item.Glow.Super, item.Glow.Legend, item.Glow.God);
        var extra = new Vector4(item.Glow.GemIndex, item.Glow.Type, item.Tint.A, 0);
        // Where every sample of the image is opaque and so is its tint (a sky, the ground), each pixel is the
        // image's own: that part is drawn without blending, which spares the driver reading the screen back, and
        // the rest around it blended. A glow lights the transparent pixels around an image, so a glowing item is
        // blended whole. The cuts are made in the file's pixels; through a turned transform they would put new
        // corners on the image's slanted sides, so such an item is drawn unblended only when opaque all over.
        var solid = glow == Vector4.Zero && colour.W >= 1 ? entry.OpaqueRect.Intersect(area) : default;
        if (toCanvas.M12 != 0 || toCanvas.M21 != 0)
            solid = solid == area ? solid : default;
        // Only a large part is worth it: each change between blended and not breaks the batch.
        if (solid.Width * solid.Height * MathF.Abs(toCanvas.GetDeterminant()) < _canvas.X * _canvas.Y / 16)
            solid = default;

        Span<Corner> corners = stackalloc Corner[Polygon.MaxCorners];
        Span<Corner> scratch = stackalloc Corner[Polygon.MaxCorners];
        Span<Corner> second = stackalloc Corner[Polygon.MaxCorners];
        var count = Quad(entry, area, corners);
        // Cut to where the image shows, which spares the fill of its transparent corners; a whole image only, as
        // a glow lights the pixels around it and a piece's hull is the whole picture's.
        if (glow == Vector4.Zero && item.Source.IsEmpty)
            count = entry.Hull.Cut(corners, count, entry.Slot.X, entry.Slot.Y, scratch);
        if (count < 3)
            return;
        var (first, rest) = Fills.Cut(corners, count, second, item.Fill, item.FillAmount, region, scratch);
        var page = entry.Slot.Page;
        EmitSplit(page, corners, first, solid, toCanvas, clip, colour, glow, extra, scratch);
        if (rest > 0)
            EmitSplit(page, second, rest, solid, toCanvas, clip, colour, glow, extra, scratch);
    }

    /// <summary>Emits a polygon in the file's pixels: blended, but for its part inside <paramref name="solid"/>.</summary>
    private void EmitSplit(
        int page,
        Span<Corner> corners,
        int count,
        Rect solid,
        Matrix3x2 toCanvas,
        Rect? clip,
        Vector4 colour,
        Vector4 glow,
        Vector4 extra,
        Span<Corner> scratch
    )
    {
        if (solid.IsEmpty)
        {
            Emit(page, corners, count, toCanvas, clip, colour, glow, extra, scratch, blend: true);
            return;
        }
        Span<Corner> pieces = stackalloc Corner[5 * Polygon.MaxCorners];
        Span<int> counts = stackalloc int[5];
        Polygon.Split(corners, count, solid, pieces, counts, scratch);
        for (var i = 0; i < 5; i++)
            Emit(
                page,
                pieces.Slice(i * Polygon.MaxCorners, Polygon.MaxCorners),
                counts[i],
                toCanvas,
                clip,
                colour,
                glow,
                extra,
                scratch,
                blend: i < 4
            );
    }

    private void EmitText(ref DrawItem item, int index, Matrix3x2 toCanvas, Rect? clip)
    {
        var (start, outlines, fills) = _textRanges[index];
        if (outlines + fills == 0)
            return;
        Span<Corner> corners = stackalloc Corner[Polygon.MaxCorners];
        Span<Corner> scratch = stackalloc Corner[Polygon.MaxCorners];
        var none = Vector4.Zero;
        for (var i = start; i < start + outlines + fills; i++)
        {
            var tint = i < start + outlines ? item.OutlineColour : item.Tint;
            if (tint.A <= 0)
                continue;
            var colour = Premultiplied(tint, item.Additive);
            var extra = new Vector4(0, 0, tint.A, 0);
            var g = _placed[i];
            var count = Quad(g.Slot, new Rect(g.Origin.X, g.Origin.Y, g.Size.X, g.Size.Y), corners);
            Emit(g.Slot.Page, corners, count, toCanvas, clip, colour, none, extra, scratch, blend: true);
        }
    }

    private static int Quad(in ImageEntry entry, Rect area, Span<Corner> corners)
    {
        var file = entry.FileRect;
        var slot = entry.Slot;
        Vector2 Uv(float x, float y) =>
            new(slot.X + (x - file.X) / file.Width * slot.Width, slot.Y + (y - file.Y) / file.Height * slot.Height);
        corners[0] = new Corner(new Vector2(area.X, area.Y), Uv(area.X, area.Y));
        corners[1] = new Corner(new Vector2(area.Right, area.Y), Uv(area.Right, area.Y));
        corners[2] = new Corner(new Vector2(area.Right, area.Top), Uv(area.Right, area.Top));
        corners[3] = new Corner(new Vector2(area.X, area.Top), Uv(area.X, area.Top));
        return 4;
    }

    private static int Quad(in AtlasSlot slot, Rect area, Span<Corner> corners)
    {
        float u0 = slot.X,
            v0 = slot.Y,
            u1 = slot.X + slot.Width,
            v1 = slot.Y + slot.Height;
        corners[0] = new Corner(new Vector2(area.X, area.Y), new Vector2(u0, v0));
        corners[1] = new Corner(new Vector2(area.Right, area.Y), new Vector2(u1, v0));
        corners[2] = new Corner(new Vector2(area.Right, area.Top), new Vector2(u1, v1));
        corners[3] = new Corner(new Vector2(area.X, area.Top), new Vector2(u0, v1));
        return 4;
    }

    private void Emit(
        int page,
        Span<Corner> corners,
        int count,
        Matrix3x2 toCanvas,
        Rect? clip,
        Vector4 colour,
        Vector4 glow,
        Vector4 extra,
        Span<Corner> scratch,
        bool blend
    )
    {
        for (var i = 0; i < count; i++)
            corners[i].Position = Vector2.Transform(corners[i].Position, toCanvas);
        if (clip is { } c)
        {
            count = Polygon.Cut(corners, count, new Vector2(1, 0), c.X, scratch);
            count = Polygon.Cut(corners, count, new Vector2(-1, 0), -c.Right, scratch);
            count = Polygon.Cut(corners, count, new Vector2(0, 1), c.Y, scratch);
            count = Polygon.Cut(corners, count, new Vector2(0, -1), -c.Top, scratch);
        }
        if (count >= 3)
            EmitUncovered(page, corners, count, 0, colour, glow, extra, scratch, blend);
    }

    private void Draw(
        int page,
        Span<Corner> corners,
        int count,
        Vector4 colour,
        Vector4 glow,
        Vector4 extra,
        Span<Corner> scratch,
        bool blend
    )
    {
        // What is on the screen is counted; the driver is given the polygon whole, as cutting it at the screen's
        // edge would move the polygon's edges inside by a rounding.
        Span<Corner> seen = stackalloc Corner[Polygon.MaxCorners];
        corners[..count].CopyTo(seen);
        var visible = Polygon.Cut(seen, count, new Vector2(1, 0), 0, scratch);
        visible = Polygon.Cut(seen, visible, new Vector2(-1, 0), -_canvas.X, scratch);
        visible = Polygon.Cut(seen, visible, new Vector2(0, 1), 0, scratch);
        visible = Polygon.Cut(seen, visible, new Vector2(0, -1), -_canvas.Y, scratch);
        if (visible < 3)
            return;
        _shaded += Polygon.Area(seen[..visible]);
        var glowing = glow != Vector4.Zero;
        if (page != _page || glowing != _glow || blend != _blend)
        {
            Flush();
            if (page != _page)
                _gl.BindTexture(TextureTarget.Texture2D, _atlas.Texture(page));
            if (glowing != _glow)
                _gl.UseProgram(glowing ? _glowing.Id : _plain.Id);
            if (glowing && (page != _page || !_glow))
            {
                var (width, height) = _atlas.Size(page);
                _gl.Uniform2(_glowing.Texel, 1f / width, 1f / height);
            }
            if (blend != _blend)
            {
                if (blend)
                    _gl.Enable(EnableCap.Blend);
                else
                    _gl.Disable(EnableCap.Blend);
            }
            _page = page;
            _glow = glowing;
            _blend = blend;
        }
        var needed = _vertexCount + (count - 2) * 3;
        if (needed > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(needed, _vertices.Length * 2));
        for (var i = 1; i < count - 1; i++)
        {
            Put(corners[0], colour, glow, extra);
            Put(corners[i], colour, glow, extra);
            Put(corners[i + 1], colour, glow, extra);
        }
    }

    private void Put(in Corner corner, Vector4 colour, Vector4 glow, Vector4 extra) =>
        _vertices[_vertexCount++] = new Vertex
        {
            Position = corner.Position,
            Uv = corner.Uv,
            Colour = colour,
            Glow = glow,
            Extra = extra,
        };

    private void Flush()
    {
        if (_vertexCount == 0)
            return;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        var bytes = _vertexCount * Vertex.Size;
        fixed (Vertex* p = _vertices)
        {
            if (bytes > _vboCapacity)
            {
                _vboCapacity = Math.Max(bytes, _vertices.Length * Vertex.Size);
                _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)_vboCapacity, null, BufferUsageARB.StreamDraw);
            }
            _gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, p);
        }
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertexCount);
        DrawCalls++;
        _vertexCount = 0;
    }

    private static Vector4 Premultiplied(Colour c, bool additive)
    {
        var a = Math.Clamp(c.A, 0, 1);
        return new Vector4(c.R * a, c.G * a, c.B * a, additive ? 0 : a);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(a.Right, b.Right) - x), MathF.Max(0, MathF.Min(a.Top, b.Top) - y));
    }

    private BatchProgram Compile(string fragmentSource)
    {
        uint Stage(ShaderType type, string source)
        {
            var shader = _gl.CreateShader(type);
            _gl.ShaderSource(shader, source);
            _gl.CompileShader(shader);
            _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
            if (ok == 0)
                throw new InvalidOperationException($"{type} failed: {_gl.GetShaderInfoLog(shader)}");
            return shader;
        }
        var vertex = Stage(ShaderType.VertexShader, Shaders.Vertex);
        var fragment = Stage(ShaderType.FragmentShader, fragmentSource);
        var program = _gl.CreateProgram();
        _gl.AttachShader(program, vertex);
        _gl.AttachShader(program, fragment);
        _gl.LinkProgram(program);
        _gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
            throw new InvalidOperationException($"Linking the shaders failed: {_gl.GetProgramInfoLog(program)}");
        _gl.DeleteShader(vertex);
        _gl.DeleteShader(fragment);
        return new BatchProgram(
            program,
            _gl.GetUniformLocation(program, "uCanvas"),
            _gl.GetUniformLocation(program, "uTexel"),
            _gl.GetUniformLocation(program, "uTime")
        );
    }

    private readonly record struct BatchProgram(uint Id, int Canvas, int Texel, int Time);

    private readonly record struct PlacedGlyph(AtlasSlot Slot, Vector2 Origin, Vector2 Size);
}
