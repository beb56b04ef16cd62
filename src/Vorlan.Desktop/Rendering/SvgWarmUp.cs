using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// The SVG library's parts take a while the first time they run: the style parser a tenth of a second, the
/// document reader and the picture maker half that each, one after the other inside the first picture, which
/// the first frame waits for. Each is run once on a small document of its own as soon as the program starts,
/// side by side, so that the title's images find them ready.
/// </summary>
internal static class SvgWarmUp
{
    public static void Start()
    {
        Task.Run(() => Quietly(Styles));
        Task.Run(() => Quietly(Documents));
        Task.Run(() => Quietly(Pictures));
    }

    private static void Styles() =>
        new ExCSS.StylesheetParser().Parse(":root{--m:#f00}rect{fill:var(--m);stroke-width:2}");

    private static void Documents() =>
        SvgDocument.FromSvg<SvgDocument>(
            "<svg xmlns='http://www.w3.org/2000/svg' width='2' height='2'>"
                + "<linearGradient id='g'><stop offset='0' stop-color='#fff'/></linearGradient>"
                + "<path d='M0 0L1 1Z' fill='url(#g)'/><rect width='1' height='1'/></svg>"
        );

    /// <summary>A document made in code, so that the picture's side starts without waiting for the readers.</summary>
    private static void Pictures()
    {
        var document = new SvgDocument { Width = 2, Height = 2 };
        document.Children.Add(new SvgRectangle { Width = 1, Height = 1 });
        using var svg = new SKSvg();
        svg.FromSvgDocument(document);
        if (svg.Picture is not { } picture)
            return;
        using var bitmap = new SKBitmap(2, 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
    }

    private static void Quietly(Action warm)
    {
        try
        {
            warm();
        }
        catch (Exception)
        {
            // Only a head start: what fails here fails again where the art is drawn, and is reported there.
        }
    }
}
