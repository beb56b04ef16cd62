using SkiaSharp;
using Svg.Skia;
using Vorlan.Desktop.Window;

namespace Vorlan.Desktop;

/// <summary>The window's icon, drawn from the SVG built into the program.</summary>
internal static class Icon
{
    private const int Size = 64;

    /// <summary>Starts drawing the icon on another thread: the first SVG drawn costs a third of a second.</summary>
    public static Task<byte[]?> Start() => Task.Run(Draw);

    /// <summary>Gives the window the icon once it is drawn; on the window's thread.</summary>
    public static void Apply(GameWindow window, Task<byte[]?> drawing)
    {
        if (drawing.Result is { } pixels)
            window.SetIcon(pixels, Size, Size);
    }

    /// <summary>The icon's pixels, or null when it cannot be drawn.</summary>
    private static byte[]? Draw()
    {
        using var stream = typeof(Icon).Assembly.GetManifestResourceStream("Icon.svg");
        if (stream is null)
            return null;
        using var svg = new SKSvg();
        svg.Load(stream);
        if (svg.Picture is not { } picture)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return bitmap.GetPixelSpan().ToArray();
    }
}
