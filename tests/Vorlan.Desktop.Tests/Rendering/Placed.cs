using Vorlan.Engine.Drawing;

namespace Vorlan.Desktop.Tests.Rendering;

internal static class Placed
{
    /// <summary>A rasterised image as the cache keeps it once placed at the corner of the first atlas page.</summary>
    public static ImageEntry AtCorner(RasterImage image) =>
        new(new AtlasSlot(0, 0, 0, image.Width, image.Height), image.FileRect, true, image.Canvas, image.Opaque);
}
