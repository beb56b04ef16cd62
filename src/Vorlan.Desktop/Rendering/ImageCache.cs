namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Images in the atlas by image id and scale step. Scales are rounded to eighth-octave steps, so an image is
/// never drawn more than 5% off its raster size and a window resize reuses what it can. Everything a frame
/// lacks is rasterised together, in parallel, before the frame is drawn.
/// </summary>
internal sealed class ImageCache(Atlas atlas, SvgRasteriser rasteriser)
{
    private const int StepsPerOctave = 8;

    private readonly Dictionary<(int Image, int Step), ImageEntry> _entries = new();
    private readonly HashSet<(int Image, int Step)> _wanted = new();
    private int _generation;
    private EarlyImages? _early;

    /// <summary>Takes images made before the renderer was, for the first frame that wants any.</summary>
    public void Adopt(EarlyImages early) => _early = early;

    public static int Step(float scale) =>
        Math.Clamp(
            (int)MathF.Round(MathF.Log2(MathF.Max(scale, 1e-3f)) * StepsPerOctave),
            -5 * StepsPerOctave,
            3 * StepsPerOctave
        );

    public static float ScaleOf(int step) => MathF.Pow(2, step / (float)StepsPerOctave);

    /// <summary>Notes an image the coming frame draws.</summary>
    public void Want(int image, int step)
    {
        if (atlas.Generation != _generation)
        {
            _entries.Clear();
            _generation = atlas.Generation;
        }
        if (!_entries.ContainsKey((image, step)))
            _wanted.Add((image, step));
    }

    /// <summary>Rasterises and uploads every wanted image; returns false if the atlas had to be emptied.</summary>
    public bool Fetch()
    {
        if (_wanted.Count == 0)
            return true;
        var jobs = _wanted.ToArray();
        _wanted.Clear();
        var images = new RasterImage[jobs.Length];
        if (_early is { } early)
        {
            _early = null;
            for (var i = 0; i < jobs.Length; i++)
                images[i] = early.Take(jobs[i].Image, jobs[i].Step)!;
            early.Dispose();
        }
        Rasterise(jobs, images);
        try
        {
            for (var i = 0; i < jobs.Length; i++)
            {
                var image = images[i];
                var placed = atlas.TryAdd(image.Pixels, image.Width, image.Height, out var slot);
                // Uploaded, the pixels are the driver's to keep: let them go before the next image goes up.
                image.Dispose();
                if (!placed)
                {
                    atlas.Clear();
                    _entries.Clear();
                    _generation = atlas.Generation;
                    return false;
                }
                _entries[jobs[i]] = new ImageEntry(
                    slot,
                    image.FileRect,
                    image.Width > 0,
                    image.Canvas,
                    image.Opaque,
                    image.Hull,
                    image.OpaqueBands
                );
            }
            return true;
        }
        finally
        {
            foreach (var image in images)
                image?.Dispose();
        }
    }

    /// <summary>
    /// Fills in the images not made yet, in parallel; the scales wanted of one image share one reading of its file,
    /// as scenery scattered at varied sizes wants a dozen of some.
    /// </summary>
    private void Rasterise((int Image, int Step)[] jobs, RasterImage[] images)
    {
        var byImage = Enumerable
            .Range(0, jobs.Length)
            .Where(i => images[i] is null)
            .GroupBy(i => jobs[i].Image)
            .Select(g => g.ToArray())
            .ToArray();
        // Images are named on this thread alone, so their keys are read here.
        var keys = byImage.Select(g => Images.Key(jobs[g[0]].Image)).ToArray();
        Parallel.For(
            0,
            byImage.Length,
            g =>
            {
                var made = rasteriser.Rasterise(keys[g], byImage[g].Select(i => ScaleOf(jobs[i].Step)).ToArray());
                for (var k = 0; k < made.Length; k++)
                    images[byImage[g][k]] = made[k];
            }
        );
    }

    public bool TryGet(int image, int step, out ImageEntry entry) => _entries.TryGetValue((image, step), out entry);

    public void Clear()
    {
        _early?.Dispose();
        _early = null;
        _entries.Clear();
        _wanted.Clear();
    }
}

/// <summary>
/// An image in the atlas, the part of its file it covers (border included), the file's canvas size and the
/// rectangle of its bitmap where every sample is opaque, and the octagon outside which every sample is transparent.
/// </summary>
internal readonly record struct ImageEntry(
    AtlasSlot Slot,
    Rect FileRect,
    bool HasPixels,
    Vector2 Canvas,
    Rect Opaque,
    Hull Hull = default,
    Rect[]? Bands = null
)
{
    /// <summary>The part whose every sample is opaque, in the file's pixels; empty if none.</summary>
    public Rect OpaqueRect => InFile(Opaque);

    /// <summary>Rectangles down the image's height where every sample is opaque, in the file's pixels.</summary>
    public int BandCount => Bands?.Length ?? 0;

    public Rect OpaqueBand(int i) => InFile(Bands![i]);

    private Rect InFile(Rect texels)
    {
        if (texels.IsEmpty)
            return default;
        var k = FileRect.Width / Math.Max(1, Slot.Width);
        return new Rect(FileRect.X + texels.X * k, FileRect.Y + texels.Y * k, texels.Width * k, texels.Height * k);
    }

    /// <summary>What may be drawn: the covered part, cut to the file's canvas.</summary>
    public Rect DrawnRect =>
        Canvas.X > 0 && Canvas.Y > 0 ? FileRect.Intersect(new Rect(0, 0, Canvas.X, Canvas.Y)) : FileRect;

    /// <summary>The drawn part without the transparent border.</summary>
    public Rect ContentRect =>
        HasPixels
            ? new Rect(
                FileRect.X + Border,
                FileRect.Y + Border,
                FileRect.Width - 2 * Border,
                FileRect.Height - 2 * Border
            )
            : FileRect;

    private float Border => SvgRasteriser.Border * FileRect.Width / Math.Max(1, Slot.Width);
}
