/*
 * Puts a welcome panel on a canvas layer of its own, holding a column with a title, a rich text
 * label and a centred button row. Build wires the button to hide the panel and returns the panel
 * to the caller.
 */
using Vorlan.Engine.Scenes;
using Vorlan.Engine.UI;

namespace Vorlan.Desktop.Demo;

/// <summary>A themed panel in the top right corner, with rich text in each of the game's scripts.</summary>
internal static class Greeting
{
    // Shown as they stand: the demo has no text table.
    private const string Lines = """
        <b>Welcome</b>, traveller: the <color=#ffd45c>Warden Ring</color> awaits.<br>
        Tiếng Việt: <i>Chào mừng</i> đến với <b>Vorlan</b>!<br>
        简体中文：欢迎来到<color=#ffd45c>沃兰</color>！<br>
        繁體中文：歡迎來到<color=#ffd45c>沃蘭</color>！<br>
        日本語：<mark=#f6c44555>ようこそ</mark>、ヴォルランへ！
        """;

    public static Panel Build()
    {
        var canvas = new Canvas();
        Stage.AddLayer(canvas);
        // Anchor and pivot are both the top right corner, so the negative margins move the panel
        // inwards, left and down.
        var panel = canvas.Add(
            new Panel("Greeting")
            {
                Anchor = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Position = new Vector2(-Theme.ScreenMargin, -Theme.ScreenMargin),
                Size = new Vector2(600, 0),
            }
        );
        var column = panel.Add(
            new Column("Lines")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = Theme.CellGap,
            }
        );
        column.Add(new Label("Vorlan", Theme.Title, "Title"));
        // The raw string carries the source's line breaks. They are removed, in either newline
        // style, so that only the <br> tags break lines.
        column.Add(new Label(Lines.ReplaceLineEndings(""), Theme.Body, "Text"));
        var buttons = column.Add(new Row("Buttons") { Justify = Align.Centre });
        // Add hands back the button, so the handler can be attached in the same statement.
        buttons.Add(new Button("OK", ButtonKind.Go, name: "OK")).Clicked += () =>
        {
            Host.Log.Info("Demo: greeting closed");
            panel.Hide();
        };
        return panel;
    }
}
