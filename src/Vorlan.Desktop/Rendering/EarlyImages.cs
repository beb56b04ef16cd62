namespace Vorlan.Desktop.Rendering;

/// <summary>
/// The images the stage's first frame draws, rasterised on other threads while the window and the renderer are
/// still being made, so that the first frame only uploads them. What the frame does not take (the window came up
/// at another size, say) is let go, and the renderer rasterises it as ever.
/// </summary>
internal sealed class EarlyImages : IDisposable
{
    private readonly (int Image, int Step)[] _jobs;
    private readonly Task<RasterImage[]> _work;
    private RasterImage[]? _images;

    private EarlyImages((int Image, int Step)[] jobs, Task<RasterImage[]> work, int maxSide)
    {
        (_jobs, _work, MaxSide) = (jobs, work, maxSide);
    }

    /// <summary>Whether the images are made, or making them has failed.</summary>
    public bool IsDone => _work.IsCompleted;

    /// <summary>The largest side the images were made for, which must be the atlas page's.</summary>
    public int MaxSide { get; }

    /// <summary>Starts on the images of a list drawn for a window of the given pixel size.</summary>
    public static EarlyImages Start(DrawList list, Vector2 pixelSize, string artFolder, int maxSide = 4096)
    {
        var wanted = new HashSet<(int, int)>();
        var order = Enumerable.Range(0, list.Items.Length).ToArray();
        Renderer.ImagesOf(list, order, pixelSize.Y / Screen.CanvasHeight, new Dictionary<int, int>(), wanted);
        var jobs = wanted.ToArray();
        // The keys are read here, as images are named on this thread alone.
        var keys = jobs.Select(j => Images.Key(j.Item1)).ToArray();
        var rasteriser = new SvgRasteriser(artFolder, maxSide);
        var work = Task.Run(() =>
        {
            var images = new RasterImage[jobs.Length];
            Parallel.For(
                0,
                jobs.Length,
                i => images[i] = rasteriser.Rasterise(keys[i], ImageCache.ScaleOf(jobs[i].Item2))
            );
            return images;
        });
        return new EarlyImages(jobs, work, maxSide);
    }

    /// <summary>The image made for this image and step, now the caller's to dispose; null if none was made.</summary>
    public RasterImage? Take(int image, int step)
    {
        var i = Array.IndexOf(_jobs, (image, step));
        if (i < 0 || Made() is not { } made || made[i] is not { } taken)
            return null;
        made[i] = null!;
        return taken;
    }

    public void Dispose()
    {
        foreach (var image in Made() ?? [])
            image?.Dispose();
    }

    /// <summary>Waits for the images; null if making them failed, which the renderer then meets again itself.</summary>
    private RasterImage[]? Made()
    {
        if (_images is null && _work.Wait(Timeout.Infinite) && _work.IsCompletedSuccessfully)
            _images = _work.Result;
        return _images;
    }
}
