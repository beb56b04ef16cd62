/*
 * Puts a large title and a row of four language names on the canvas as text items in the draw
 * list. Draw reads the canvas size on each call, so the words keep their distance from the top
 * edge when it changes, and Line fills in one item for each.
 */
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Scenes;

namespace Vorlan.Desktop.Demo;

/// <summary>The demo's words on the canvas, in each script the game is written in.</summary>
internal sealed class Caption : Component, IDrawable
{
    private static readonly (string Text, string Language)[] Lines =
    [
        ("Vorlan", ""),
        ("Tiếng Việt · 中文 · 繁體中文 · 日本語", ""),
    ];

    public void Draw(DrawList list)
    {
        var canvas = Screen.CanvasSize;
        // The canvas is y up, so a distance from the top is subtracted: at a height of 1080 this
        // baseline is at 990 and the row below at 940.
        Line(list, Lines[0].Text, new Vector2(40, canvas.Y - 90), 72, 900, Colour.Hex("#ffd45c"));
        Line(list, "Tiếng Việt", new Vector2(44, canvas.Y - 140), 28, 700, Colour.Hex("#fff6dc"));
        Line(list, "简体中文", new Vector2(214, canvas.Y - 140), 28, 700, Colour.Hex("#fff6dc"), "zh-CN");
        Line(list, "繁體中文", new Vector2(354, canvas.Y - 140), 28, 700, Colour.Hex("#fff6dc"), "zh-TW");
        Line(list, "日本語", new Vector2(494, canvas.Y - 140), 28, 700, Colour.Hex("#fff6dc"), "ja");
    }

    private static void Line(
        DrawList list,
        string text,
        Vector2 baseline,
        float size,
        int weight,
        Colour colour,
        string language = ""
    )
    {
        // A reference to the slot in the list, so the assignments below write into the list
        // itself.
        ref var item = ref list.Add();
        item.Kind = DrawKind.Text;
        item.Space = DrawSpace.Canvas;
        item.Text = text;
        item.TextSize = size;
        item.TextWeight = weight;
        item.Tint = colour;
        // The outline grows with the text: 18 for size 72, 7 for size 28.
        item.OutlineWidth = size / 4;
        item.OutlineColour = Colour.Hex("#24162e");
        item.Language = language;
        // Text pixels are y down from the baseline; the canvas is y up.
        item.Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(baseline);
    }
}
