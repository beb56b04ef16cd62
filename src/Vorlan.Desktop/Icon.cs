using SkiaSharp;
using Svg.Skia;
using Vorlan.Desktop.Window;

namespace Vorlan.Desktop;

/// <summary>The window's icon, drawn from the SVG built into the program.</summary>
internal static class Icon
{
    private const int Size = 64;

    public static void Apply(GameWindow window)
    {
        using var stream = typeof(Icon).Assembly.GetManifestResourceStream("Icon.svg");
        if (stream is null)
            return;
        using var svg = new SKSvg();
        svg.Load(stream);
        if (svg.Picture is not { } picture)
            return;
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        window.SetIcon(bitmap.GetPixelSpan().ToArray(), Size, Size);
    }
}
