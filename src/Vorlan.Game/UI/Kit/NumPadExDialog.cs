/*
 * Builds a modal keypad whose display label, InputNumber, is also its only store of the typed
 * value. A caller writes the start text there and opens the pad with Show or ShowAndResultString,
 * which set the callback and the mode. Each key then goes through OnNumber, which passes it to the
 * number or the text handler. OK invokes the callback of that mode and leaves the pad open.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Kit;

/// <summary>
/// The keypad for amounts (at most nine digits) and short texts. OK hands the value to the caller, who
/// closes the pad; the close button hides it without an answer.
/// </summary>
public sealed class NumPadExDialog : GameDialog
{
    /// <summary>
    /// The two command keys are negative so that they cannot be mistaken for the digits 0 to 9,
    /// which share the same int parameter.
    /// </summary>
    public const int Backspace = -1;
    public const int Ok = -2;

    private Action<uint>? _callback;
    private Action<string>? _callbackString;
    private bool _isNumber = true;

    public NumPadExDialog()
        : base("NumPadExDialog")
    {
        Modal = true;
        var column = Add(new Column("Lines") { Spacing = Theme.CellGap, Align = Align.Stretch });
        AttrName = column.Add(
            new Label("", Theme.Name with { Align = TextAlignment.Centre }, "AttrName") { MinSize = new(0, 40) }
        );
        var frame = column.Add(new Panel("Display", Theme.InsetBox) { MinSize = new Vector2(0, Theme.ButtonHeight) });
        InputNumber = frame.Add(
            new Label("", Theme.Name with { Align = TextAlignment.Right, Colour = Theme.Value }, "InputNumber")
            {
                Rich = false,
                Wrap = false,
                Stretch = Stretch.Horizontal,
            }
        );
        var keys = column.Add(new Grid("Keys") { Columns = 3, CellSize = new Vector2(110, Theme.ButtonHeight) });
        foreach (var n in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, Backspace, 0, Ok })
        {
            var key = n switch
            {
                Backspace => new Button("", ButtonKind.Danger, "icons/delete", "Backspace"),
                Ok => FixedText.Translate(new Button(L("OK"), ButtonKind.Go, "", "OK"), "OK"),
                _ => new Button(n.ToString(), ButtonKind.Plain, "", $"Key{n}"),
            };
            var num = n;
            key.Clicked += () => OnNumber(num);
            keys.Add(key);
        }
    }

    public Label AttrName { get; }

    public Label InputNumber { get; }

    /// <summary>Number mode; callers write the start text into <see cref="InputNumber"/> first.</summary>
    public void Show(Action<uint> callback)
    {
        _callback = callback;
        _isNumber = true;
        Open();
    }

    /// <summary>Text mode.</summary>
    public void ShowAndResultString(Action<string> callback)
    {
        // The callback of number mode stays set, but _isNumber decides which of the two OK
        // invokes.
        _callbackString = callback;
        _isNumber = false;
        Open();
    }

    public void OnNumber(int num)
    {
        if (_isNumber)
            OnNumberKey(num);
        else
            OnTextKey(num);
    }

    private void OnNumberKey(int num)
    {
        // An unreadable text counts as 1, as the pad always has.
        if (!uint.TryParse(InputNumber.Text, out var value))
            value = 1;
        switch (num)
        {
            // Integer division drops the last digit: 123 becomes 12, and 7 becomes 0, so the
            // display never goes blank in this mode.
            case Backspace:
                value /= 10;
                break;
            // Returns before the display is rewritten, so OK on an empty display hands over 1
            // while the label stays empty.
            case Ok:
                _callback?.Invoke(value);
                return;
            default:
                // A digit is taken only while the value has at most eight digits: 12345678 and 9
                // give 123456789, and a further digit is ignored. The largest typed value,
                // 999999999, fits in a uint, so the multiplication cannot overflow.
                if (value.ToString().Length <= 8)
                    value = value * 10 + (uint)num;
                break;
        }
        InputNumber.Text = value.ToString();
    }

    private void OnTextKey(int num)
    {
        var text = InputNumber.Text;
        switch (num)
        {
            case Ok:
                _callbackString?.Invoke(text.Trim());
                return;
            case Backspace:
                // The slice would throw on an empty string, so backspace does nothing there.
                if (text.Length > 0)
                    InputNumber.Text = text[..^1];
                return;
            // The int is appended as text, so leading zeros survive here, unlike in number mode:
            // "0" and 7 give "07".
            default:
                InputNumber.Text = text + num;
                return;
        }
    }
}
