using Vorlan.Engine.UI.Text;

namespace Vorlan.Engine.UI;

/// <summary>
/// Text in one base style with rich-text tags, wrapped to the width it is given (or <see cref="MaxWidth"/>).
/// Its size follows its text, so a longer translation makes it, and the rows around it, larger.
/// </summary>
public class Label : Control
{
    private string _text = "";
    private List<TextSpan> _spans = [];
    private TextBlock _block = TextBlock.Empty;
    private (float Width, float Fit, TextStyle Style, string Language, ITextMeasurer Measurer)? _laidOut;
    private bool _rich = true;
    private TextStyle? _fitted;

    public Label(string text = "", TextStyle? style = null, string name = "")
        : base(name)
    {
        Style = style ?? Theme.Body;
        Text = text;
    }

    /// <summary>The text with its tags; see <see cref="RichText"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text && _laidOut is not null)
                return;
            _text = value;
            Reparse();
        }
    }

    /// <summary>False shows the text exactly as it stands, tags and all (names players typed).</summary>
    public bool Rich
    {
        get => _rich;
        set
        {
            _rich = value;
            Reparse();
        }
    }

    public TextStyle Style { get; set; }

    public bool Wrap { get; set; } = true;

    /// <summary>The widest the text may grow before it wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The widest the text may be on one line: a longer one is set smaller, down to <see cref="SmallestFit"/> of
    /// its size. What still does not fit wraps when the label wraps, and otherwise runs past the label's edge (a
    /// parent that clips its children cuts it there). A short tab name in a long language thus stays one line.
    /// </summary>
    public float FitWidth { get; set; } = float.PositiveInfinity;

    /// <summary>How far <see cref="FitWidth"/> may shrink the text; one that can wrap instead stops at the smallest caption.</summary>
    public const float SmallestFit = 0.7f;

    /// <summary>Where the lines sit when the label is taller than its text.</summary>
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>A letterform hint; empty takes <see cref="Canvas.TextLanguage"/>.</summary>
    public string Language { get; set; } = "";

    public TextBlock Block => _block;

    public override string ReadText() => _rich ? RichText.Plain(_text) : _text;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var width = Wrap ? MathF.Min(MaxWidth, availableWidth) : float.PositiveInfinity;
        var language = Language.Length > 0 ? Language : Canvas.TextLanguage;
        var key = (width, FitWidth, Style, language, TextMetrics.Measurer);
        if (_laidOut != key)
        {
            _fitted = null;
            var fitFirst = Wrap && float.IsFinite(FitWidth);
            var lineWidth = fitFirst ? float.PositiveInfinity : width;
            _block = TextLayout.Layout(_spans, Style, lineWidth, language);
            // Widths do not quite follow the size (outlines, rounding): a few steps close in on the fit.
            var scale = 1f;
            var smallest = fitFirst
                ? MathF.Max(SmallestFit, MathF.Min(1, Theme.CaptionSize / MathF.Max(1, Style.Size)))
                : SmallestFit;
            for (
                var step = 0;
                step < 4 && (!Wrap || fitFirst) && _block.Size.X > FitWidth + 0.5f && scale > smallest;
                step++
            )
            {
                scale = MathF.Max(smallest, scale * FitWidth / _block.Size.X);
                _fitted = Style with { Size = Style.Size * scale };
                _block = TextLayout.Layout(_spans, _fitted, lineWidth, language);
            }
            if (fitFirst && _block.Size.X > FitWidth + 0.5f)
            {
                _fitted = null;
                _block = TextLayout.Layout(_spans, Style, MathF.Min(width, FitWidth), language);
            }
            _laidOut = key;
        }
        return new Vector2(MathF.Min(_block.Size.X, FitWidth), _block.Size.Y);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (_block.Pieces.Count == 0)
            return;
        var content = ContentBounds;
        var spare = content.Height - _block.Size.Y;
        var top = VerticalAlign switch
        {
            Align.Start => content.Top,
            Align.End => content.Y + _block.Size.Y,
            _ => content.Top - spare / 2,
        };
        var language = Language.Length > 0 ? Language : Canvas.TextLanguage;
        context.TextBlock(_block, _fitted ?? Style, new Vector2(content.X, top), content.Width, language);
    }

    private void Reparse()
    {
        _spans = _rich ? RichText.Parse(_text) : PlainSpans(_text);
        _laidOut = null;
        _block = TextBlock.Empty;
    }

    private static List<TextSpan> PlainSpans(string text)
    {
        var spans = new List<TextSpan>();
        var lines = text.Normalize(System.Text.NormalizationForm.FormC).Replace("\r", "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0)
                spans.Add(new TextSpan(SpanKind.LineBreak, ""));
            if (lines[i].Length > 0)
                spans.Add(new TextSpan(SpanKind.Text, lines[i]));
        }
        return spans;
    }
}
