using Vorlan.Engine.Drawing;
using Vorlan.Engine.UI;

namespace Vorlan.Testing.Driver;

/// <summary>
/// Looks over what is on screen for what a player would call broken: text that is cut off, overlaps other
/// text, lies under another panel or is smaller than the smallest caption, and controls that lie partly off the
/// screen. Text scrolled out of a scroll view and text dimmed under an open modal panel are left alone.
/// </summary>
public static class LayoutCheck
{
    private const float Slack = 0.5f;

    public static List<string> Problems(Canvas canvas)
    {
        canvas.Layout();
        var problems = new List<string>();
        var texts = new List<(Label Label, Rect Rect)>();
        Walk(canvas, canvas.Root, problems, texts, inScroll: false);
        var drawOrder = new List<Control>();
        InDrawOrder(canvas.Root, drawOrder);
        // A framed panel drawn after a text hides it where it lies over the text's middle. One opened over the
        // text's own panel is meant to; one beside it is not.
        texts.RemoveAll(text =>
        {
            var (label, rect) = text;
            var cover = drawOrder
                .Skip(drawOrder.IndexOf(label) + 1)
                .OfType<Panel>()
                .FirstOrDefault(p => !p.Modal && p.Background.Sprite != "" && p.Bounds.Contains(rect.Centre));
            if (cover is null || label.IsInside(cover))
                return false;
            if (Owner(label) is { } owner && !Over(cover, owner))
                problems.Add($"{label.Path} is covered by {cover.Path}");
            return true;
        });
        for (var i = 0; i < texts.Count; i++)
        for (var j = i + 1; j < texts.Count; j++)
        {
            var overlap = texts[i].Rect.Intersect(texts[j].Rect);
            if (overlap.Width <= 1 || overlap.Height <= 1)
                continue;
            // Where the later text's own panel lies over the earlier text, its frame hides the earlier one.
            var (first, second) =
                drawOrder.IndexOf(texts[i].Label) < drawOrder.IndexOf(texts[j].Label)
                    ? (texts[i].Label, texts[j].Label)
                    : (texts[j].Label, texts[i].Label);
            if (Owner(second) is { } top && top != Owner(first) && top.Bounds.Intersect(overlap) == overlap)
                continue;
            problems.Add($"{texts[i].Label.Path} overlaps {texts[j].Label.Path}");
        }
        return problems;
    }

    private static void Walk(Canvas canvas, Control c, List<string> problems, List<(Label, Rect)> texts, bool inScroll)
    {
        if (!c.IsShown || c.Alpha <= 0)
            return;
        var screen = Screen.CanvasSize;
        var b = c.Bounds;
        var drawn = c.BlocksPointer || c is Label { Block.Pieces.Count: > 0 };
        if (
            drawn
            && !inScroll
            && !b.IsEmpty
            && (b.X < -Slack || b.Y < -Slack || b.Right > screen.X + Slack || b.Top > screen.Y + Slack)
        )
            problems.Add($"{c.Path} lies partly off screen at {b}");
        if (c is Label label && label.Block.Pieces.Count > 0)
            CheckText(canvas, label, problems, texts, inScroll);
        foreach (var child in c.Children)
            Walk(canvas, child, problems, texts, inScroll || c is ScrollView);
    }

    private static void CheckText(
        Canvas canvas,
        Label label,
        List<string> problems,
        List<(Label, Rect)> texts,
        bool inScroll
    )
    {
        var smallest = label
            .Block.Pieces.Where(p => p.Kind == Vorlan.Engine.UI.Text.SpanKind.Text)
            .Select(p => p.Size)
            .DefaultIfEmpty(label.Style.Size)
            .Min();
        if (smallest < Theme.CaptionSize - 0.01f)
            problems.Add($"{label.Path} is {smallest} high, under the smallest caption");
        var content = label.ContentBounds;
        var size = label.Block.Size;
        if (size.X > content.Width + Slack || size.Y > content.Height + Slack)
            problems.Add($"{label.Path} is cut off: its text needs {size}, it has {content.Width}x{content.Height}");
        var rect = TextRect(label, content, size);
        if (!inScroll)
            for (var p = label.Parent; p is not null; p = p.Parent)
                if (p.ClipChildren && !Holds(p.Bounds, rect))
                    problems.Add($"{label.Path} is cut off by {p.Path}");
        // Text under an open modal panel is dimmed with the rest of the screen.
        if (OpenModal(canvas.Root, label))
            return;
        if (!inScroll)
            texts.Add((label, rect));
    }

    // Whether one rectangle lies within another, to within float rounding of the layout's sums.
    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Slack
        && inner.Right <= outer.Right + Slack
        && inner.Y >= outer.Y - Slack
        && inner.Top <= outer.Top + Slack;

    private static bool OpenModal(Control c, Control beside) =>
        c.IsShown && (c is Panel { Modal: true } && !beside.IsInside(c) || c.Children.Any(ch => OpenModal(ch, beside)));

    // The panel a control belongs to: its outermost ancestor panel but a modal one.
    private static Panel? Owner(Control c)
    {
        Panel? owner = null;
        for (var p = c; p is not null; p = p.Parent)
            if (p is Panel { Modal: false } panel)
                owner = panel;
        return owner;
    }

    // One panel lies over another, rather than beside it, when either's middle lies inside the other.
    private static bool Over(Panel a, Panel b) =>
        a.Bounds.Contains(b.Bounds.Centre) || b.Bounds.Contains(a.Bounds.Centre);

    private static void InDrawOrder(Control c, List<Control> into)
    {
        if (!c.IsShown || c.Alpha <= 0)
            return;
        into.Add(c);
        foreach (var child in c.Children)
            InDrawOrder(child, into);
    }

    private static Rect TextRect(Label label, Rect content, Vector2 size)
    {
        var x = label.Style.Align switch
        {
            TextAlignment.Centre => content.X + (content.Width - size.X) / 2,
            TextAlignment.Right => content.Right - size.X,
            _ => content.X,
        };
        var y = label.VerticalAlign switch
        {
            Align.Start => content.Top - size.Y,
            Align.End => content.Y,
            _ => content.Y + (content.Height - size.Y) / 2,
        };
        return new Rect(x, y, size.X, size.Y);
    }
}
