/*
 * Checks that images rasterised ahead of need from a draw list match a direct rasterisation at the
 * same scale step. The test writes an SVG to a temporary folder, lists one sprite that draws it
 * and starts the early work on that list. It then takes the result and compares size, file
 * rectangle and pixels.
 */
using System.Numerics;
using Vorlan.Engine.Drawing;

namespace Vorlan.Desktop.Tests.Rendering;

public sealed class EarlyImagesTests : IDisposable
{
    private readonly TempFolder _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void The_images_a_list_draws_are_made_at_the_renderers_steps_each_handed_over_once()
    {
        var file = "early-" + Guid.NewGuid().ToString("N");
        File.WriteAllText(
            _art.File(file + ".svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect x="10" y="10" width="180" height="80" fill="#336699"/></svg>"""
        );
        var image = Images.Id(file);
        var list = new DrawList();
        // Drawn on the canvas at twice its size; the window is 720 pixels high, two thirds of the canvas.
        ref var item = ref list.Add();
        item.Kind = DrawKind.Sprite;
        item.Space = DrawSpace.Canvas;
        item.Image = image;
        item.Transform = Matrix3x2.CreateScale(2);
        item.Tint = Colour.White;
        item.Clip = -1;

        using var early = EarlyImages.Start(list, new Vector2(1280, 720), _art.Path);
        // The step follows from the sprite's scale times the window's share of the canvas height:
        // 2 * 2/3, about 1.33.
        var step = ImageCache.Step(2 * 720f / Screen.CanvasHeight);
        // Asking for a step that was not made gives null and must leave the right one to be taken.
        Assert.Null(early.Take(image, step + 1));
        using var made = early.Take(image, step);
        Assert.NotNull(made);
        using var fresh = new SvgRasteriser(_art.Path).Rasterise(Images.Key(image), ImageCache.ScaleOf(step));
        Assert.Equal((fresh.Width, fresh.Height, fresh.FileRect), (made.Width, made.Height, made.FileRect));
        Assert.True(fresh.Pixels.SequenceEqual(made.Pixels));
        Assert.Null(early.Take(image, step));
    }
}
