/*
 * Edits one line of text held in _text, with _caret and _anchor as the two ends of the selection
 * and _composition as uncommitted input at the caret. HandleKey takes the input events and passes
 * key presses to OnKey; typing, pasting and erasing all end in Replace, while the Text setter
 * swaps the whole value itself. Refresh then rebuilds what the Shown label displays, so it has to
 * follow a change to the text, the composition or the mask. Clicks and drawing share one measure:
 * the width of the displayed text before an index, which maps a pointer to a caret and a caret to
 * a position.
 */
using System.Globalization;
using System.Text;
using Vorlan.Engine.Input;
using Vorlan.Engine.Platform;

namespace Vorlan.Engine.UI;

/// <summary>
/// One line of text the player types. A click focuses it and places the caret; keys move the caret (Shift
/// selects), Backspace and Delete erase, Ctrl+A/C/X/V select all, copy, cut and paste through the device
/// clipboard, Return raises <see cref="Submitted"/>. An input method's composed text shows at the caret until
/// it is committed. A masked field shows dots and never copies.
/// </summary>
public class InputField : Control
{
    private const char MaskChar = '\u2022';
    private string _text = "";
    /// <summary>
    /// UTF-16 index into _text, from 0 to its length. It must be valid before Refresh runs, because
    /// Refresh slices the text there.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The fixed end of the selection, which may lie on either side of the caret; equal to it when
    /// nothing is selected.
    /// </summary>
    private int _anchor;
    private string _composition = "";
    /// <summary>
    /// Start of the blink cycle, reset by Refresh. With 0.3 s gone, 0.3 * 2 truncates to 0 and the
    /// caret is lit; with 0.7 s gone it gives 1 and the caret is dark.
    /// </summary>
    private double _blinkFrom;

    public InputField(string name = "", string placeholder = "")
        : base(name)
    {
        BlocksPointer = true;
        // Draw slides a long text left of the field's content, and clipping cuts off what sticks
        // out.
        ClipChildren = true;
        // A drag across the text selects it.
        Draggable = true;
        MinSize = new Vector2(200, Theme.ButtonHeight);
        Padding = new Thickness(16, 8);
        Background = Add(new Image(Theme.InsetArt, "Background") { Mode = ImageMode.Sliced, FillParent = true });
        Background.BlocksPointer = false;
        Placeholder = Add(
            new Label(placeholder, Theme.BodyMuted, "Placeholder")
            {
                Rich = false,
                Wrap = false,
                Anchor = Anchors.Left,
                Pivot = Anchors.Left,
            }
        );
        // Not rich, so tags the player types appear literally; not wrapped, so the text stays on
        // one line that Draw can slide.
        Shown = Add(
            new Label("", Theme.Body, "Text")
            {
                Rich = false,
                Wrap = false,
                Anchor = Anchors.Left,
                Pivot = Anchors.Left,
            }
        );
    }

    public Image Background { get; }

    public Label Placeholder { get; }

    /// <summary>What is drawn: the text, masked or not, with any composed text at the caret.</summary>
    public Label Shown { get; }

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Text
    {
        get => _text;
        set
        {
            // Null counts as empty. The limit is applied after cleaning, so dropped characters use
            // up none of it.
            var clean = Clean(value ?? "");
            if (MaxLength > 0 && Elements(clean) > MaxLength)
                clean = new StringInfo(clean).SubstringByTextElements(0, MaxLength);
            // Setting an equal value leaves the caret and selection alone and raises no event, so
            // a Changed handler may write the same text back without looping.
            if (clean == _text)
                return;
            _text = clean;
            _caret = _anchor = _text.Length;
            Refresh();
            Changed?.Invoke(_text);
        }
    }

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>
    /// Keeps only ASCII 0 to 9. It acts on text as it comes in; switching it on does not filter
    /// what the field already holds.
    /// </summary>
    public bool DigitsOnly { get; set; }

    /// <summary>Shows dots in place of the characters (passwords).</summary>
    public bool Masked
    {
        get => _masked;
        set
        {
            _masked = value;
            Refresh();
        }
    }

    private bool _masked;

    /// <summary>Caret as an index into <see cref="Text"/>.</summary>
    public int Caret => _caret;

    public (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    public string SelectedText => _text[Selection.Start..Selection.End];

    /// <summary>Composed input not yet committed.</summary>
    public string Composition => _composition;

    public bool IsFocused => Canvas?.Focused == this;

    /// <summary>
    /// Reads what is displayed, so a masked field yields its dots, and an empty one its
    /// placeholder.
    /// </summary>
    public override string ReadText() => Shown.ReadText().Length > 0 ? Shown.ReadText() : Placeholder.ReadText();

    public void SelectAll()
    {
        _anchor = 0;
        _caret = _text.Length;
    }

    /// <summary>Types text at the caret, over the selection, as the player would.</summary>
    public void Insert(string typed)
    {
        var clean = Clean(typed);
        var (start, end) = Selection;
        if (MaxLength > 0)
        {
            // Selected text is about to be replaced, so it does not count against the limit: with
            // MaxLength 5, "abcd" and "bc" selected, room is 5 - (4 - 2) = 3.
            var room = MaxLength - (Elements(_text) - Elements(_text[start..end]));
            if (room <= 0)
                return;
            if (Elements(clean) > room)
                clean = new StringInfo(clean).SubstringByTextElements(0, room);
        }
        // With a selection, an empty insert still goes on and erases it.
        if (clean.Length == 0 && start == end)
            return;
        Replace(start, end, clean);
    }

    /// <summary>
    /// Returns true when the field has taken the event. Committed text does not clear the
    /// composition; that takes a Composition event with empty text, or losing focus.
    /// </summary>
    internal bool HandleKey(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.Text:
                Insert(e.Text);
                return true;
            case InputKind.Composition:
                _composition = e.Text;
                Refresh();
                return true;
            case InputKind.KeyUp:
                // Matches OnKey, which also leaves Escape untaken, so both the press and the
                // release of that key pass on.
                return e.Key != Input.Key.Escape;
            case InputKind.KeyDown:
                return OnKey(e.Key, e.Modifiers);
            default:
                return false;
        }
    }

    internal void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            // Composed text is dropped, not committed, so losing focus raises no Changed.
            _composition = "";
            _anchor = _caret;
            Refresh();
        }
    }

    protected internal override bool TakesClicks => true;

    protected internal override void OnPointerDown(Vector2 point)
    {
        // Shown.Bounds already includes the slide set in Draw, so this is a distance from the
        // start of the text even when it is scrolled.
        var x = point.X - Shown.Bounds.X;
        _caret = _anchor = IndexAt(x);
    }

    protected internal override void OnDragged(DragInfo drag)
    {
        // Only the caret follows the pointer; the anchor stays where the press put it, and the
        // span between them is the selection.
        _caret = IndexAt(drag.Position.X - Shown.Bounds.X);
        base.OnDragged(drag);
    }

    protected internal override void Draw(DrawContext context)
    {
        var content = ContentBounds;
        // Keep the caret in view: slide the text left once it runs past the field's right edge.
        var caretX = CaretX();
        // The 2 leaves room for the caret's own width. With 168 of room and the caret at 200 the
        // slide is -34; at 100 it is capped at 0, so short text stays at the left.
        var slide = MathF.Min(0, content.Width - caretX - 2);
        if (Shown.Position.X != slide)
        {
            Shown.Position = new Vector2(slide, 0);
            // Arranged here because the slide depends on the caret, and DrawOver and the pointer
            // code read Shown.Bounds.
            Shown.Arrange(Shown.PlaceIn(content));
        }
    }

    protected internal override void DrawOver(DrawContext context)
    {
        if (!IsFocused)
            return;
        var content = ContentBounds;
        var caretX = CaretX();
        var (start, end) = Selection;
        if (start != end)
        {
            var x0 = Shown.Bounds.X + XOf(start);
            var x1 = Shown.Bounds.X + XOf(end);
            context.Solid(new Rect(x0, content.Y + 6, x1 - x0, content.Height - 12), Theme.SlotRim.WithAlpha(0.6f));
        }
        if (_composition.Length > 0)
        {
            var c0 = Shown.Bounds.X + XOf(_caret);
            var c1 = c0 + Measure(Display(_composition));
            context.Solid(new Rect(c0, content.Y + 8, c1 - c0, 2), Theme.Text);
        }
        // The caret blinks once a second, starting lit after each change.
        if ((long)((Time.SinceStart - _blinkFrom) * 2) % 2 == 0)
            context.Solid(new Rect(Shown.Bounds.X + caretX, content.Y + 8, 2, content.Height - 16), Theme.Text);
    }

    private bool OnKey(Key key, KeyModifiers mods)
    {
        var shift = (mods & KeyModifiers.Shift) != 0;
        var control = (mods & KeyModifiers.Control) != 0;
        switch (key)
        {
            case Input.Key.Escape:
                Canvas?.Focus(null);
                return false;
            case Input.Key.Tab:
                FocusNext(shift);
                return true;
            case Input.Key.Return:
                Submitted?.Invoke(_text);
                return true;
            case Input.Key.Backspace:
                // A selection is erased as a whole; only without one does the key take the single
                // text element before the caret.
                if (!EraseSelection() && _caret > 0)
                    Replace(Previous(_caret), _caret, "");
                return true;
            case Input.Key.Delete:
                if (!EraseSelection() && _caret < _text.Length)
                    Replace(_caret, Next(_caret), "");
                return true;
            case Input.Key.Left:
                // Without Shift, an arrow collapses a selection to its near edge rather than
                // stepping: with 2..5 selected, Left goes to 2 and Right to 5.
                MoveCaret(Selection.Start != Selection.End && !shift ? Selection.Start : Previous(_caret), shift);
                return true;
            case Input.Key.Right:
                MoveCaret(Selection.Start != Selection.End && !shift ? Selection.End : Next(_caret), shift);
                return true;
            case Input.Key.Home:
                MoveCaret(0, shift);
                return true;
            case Input.Key.End:
                MoveCaret(_text.Length, shift);
                return true;
            case Input.Key.A when control:
                SelectAll();
                return true;
            case Input.Key.C when control:
                // A masked field still takes the shortcut but leaves the clipboard as it was.
                if (!_masked && SelectedText.Length > 0)
                    Host.Device.Clipboard = SelectedText;
                return true;
            case Input.Key.X when control:
                if (!_masked && SelectedText.Length > 0)
                {
                    Host.Device.Clipboard = SelectedText;
                    EraseSelection();
                }
                return true;
            case Input.Key.V when control:
                // Pasting goes through Insert, so it is cleaned and limited like typing, and line
                // breaks are dropped.
                Insert(Host.Device.Clipboard ?? "");
                return true;
            default:
                // Taken, so that shortcuts do not fire while the player types.
                return true;
        }
    }

    // Tab moves to the next shown field on the canvas (Shift+Tab to the one before), wrapping around.
    private void FocusNext(bool backwards)
    {
        if (Canvas is not { } canvas)
            return;
        var fields = canvas.Root.Descendants().OfType<InputField>().Where(f => f.IsShown && f.IsInteractable).ToList();
        var at = fields.IndexOf(this);
        // The index is -1 when this field is itself hidden or not interactable.
        if (fields.Count < 2 || at < 0)
            return;
        // Going back adds count - 1 instead of subtracting 1, which keeps the index from turning
        // negative: from field 0 of 3, (0 + 2) % 3 = 2.
        var next = fields[(at + (backwards ? fields.Count - 1 : 1)) % fields.Count];
        canvas.Focus(next);
        next.SelectAll();
    }

    private void MoveCaret(int to, bool extend)
    {
        _caret = Math.Clamp(to, 0, _text.Length);
        if (!extend)
            _anchor = _caret;
        Refresh();
    }

    /// <summary>
    /// Returns whether there was a selection, so Backspace and Delete know to fall back to one
    /// element.
    /// </summary>
    private bool EraseSelection()
    {
        var (start, end) = Selection;
        if (start == end)
            return false;
        Replace(start, end, "");
        return true;
    }

    /// <summary>
    /// Expects start &lt;= end, both within the text. Changed comes last, so handlers see the new
    /// text, caret and label together.
    /// </summary>
    private void Replace(int start, int end, string with)
    {
        // The joined text is normalised again because the seam can compose: "e" followed by a
        // typed U+0301 becomes the single character "é".
        _text = string.Concat(_text.AsSpan(0, start), with, _text.AsSpan(end)).Normalize(NormalizationForm.FormC);
        // Composing can shorten the text, hence the cap: in that case start + length is 2 but the
        // text is 1 long, so the caret goes to 1.
        _caret = _anchor = Math.Min(_text.Length, start + with.Length);
        Refresh();
        Changed?.Invoke(_text);
    }

    /// <summary>
    /// Composes the input, then drops control characters, so "a\nb" becomes "ab" and the field
    /// stays one line. The argument must not be null.
    /// </summary>
    private string Clean(string typed)
    {
        var sb = new StringBuilder(typed.Length);
        foreach (var ch in typed.Normalize(NormalizationForm.FormC))
        {
            if (char.IsControl(ch))
                continue;
            if (DigitsOnly && ch is not (>= '0' and <= '9'))
                continue;
            sb.Append(ch);
        }
        return sb.ToString();
    }

    private void Refresh()
    {
        _blinkFrom = Time.SinceStart;
        var before = _text[.._caret];
        var after = _text[_caret..];
        Shown.Text = Display(before) + Display(_composition) + Display(after);
        Placeholder.Visible = _text.Length == 0 && _composition.Length == 0;
    }

    /// <summary>
    /// One dot for each text element rather than each char, so an emoji stored as two chars shows a
    /// single dot.
    /// </summary>
    private string Display(string s) => _masked && s.Length > 0 ? new string(MaskChar, Elements(s)) : s;

    /// <summary>
    /// Takes text already passed through Display, and uses the base style of Shown; positions match
    /// the drawing only while the label is not shrunk by its FitWidth.
    /// </summary>
    private float Measure(string shown) =>
        TextMetrics.Measurer.Width(shown, Shown.Style.Size, Shown.Style.Weight, false, Canvas.TextLanguage);

    private float XOf(int index) => Measure(Display(_text[..index]));

    private float CaretX() => XOf(_caret) + Measure(Display(_composition));

    /// <summary>
    /// Picks the boundary nearest to x, the earlier one on a tie. With boundaries at 0, 10 and 20,
    /// x = 14 gives the second; an x past either end gives the first or last.
    /// </summary>
    private int IndexAt(float x)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        foreach (var i in Boundaries())
        {
            var d = MathF.Abs(XOf(i) - x);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>
    /// Indexes where the caret may stand, ascending: each text element's start, then the end of the
    /// text. Stepping by these keeps surrogate pairs and combining marks whole. Empty text yields
    /// just 0.
    /// </summary>
    private IEnumerable<int> Boundaries()
    {
        foreach (var start in StringInfo.ParseCombiningCharacters(_text))
            yield return start;
        yield return _text.Length;
    }

    /// <summary>
    /// Stays at 0 when nothing lies before the index; Next likewise stays at the end of the text.
    /// </summary>
    private int Previous(int index) => Boundaries().Where(b => b < index).DefaultIfEmpty(0).Max();

    private int Next(int index) => Boundaries().Where(b => b > index).DefaultIfEmpty(_text.Length).Min();

    private static int Elements(string s) => new StringInfo(s).LengthInTextElements;
}
