using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>The shop's quantity pad: digits, backspace and close; the shop bounds and redraws the quantity.</summary>
public sealed class NumPad : GameDialog
{
    public const int Backspace = -1;
    public const int Close = -2;

    public NumPad()
        : base("NumPad", closable: false)
    {
        var keys = Add(new Grid("Keys") { Columns = 3, CellSize = new Vector2(96, Theme.ButtonHeight) });
        foreach (var n in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, Backspace, 0, Close })
        {
            var key = n switch
            {
                Backspace => new Button("", ButtonKind.Danger, "icons/delete", "Backspace"),
                Close => new Button("", ButtonKind.Plain, "icons/close", "Close"),
                _ => new Button(n.ToString(), ButtonKind.Plain, "", $"Key{n}"),
            };
            var num = n;
            key.Clicked += () => OnNumber(num);
            keys.Add(key);
        }
    }

    /// <summary>The shop it serves; takes the new quantity.</summary>
    public Action<int>? ShopDialog { get; set; }

    /// <summary>The text that shows the quantity.</summary>
    public Label? InputNumber { get; set; }

    public void OnNumber(int num)
    {
        if (!int.TryParse(InputNumber?.Text, out var value))
            value = 0;
        switch (num)
        {
            case Close:
                Hide();
                return;
            case Backspace:
                value /= 10;
                break;
            default:
                value = value * 10 + num;
                break;
        }
        ShopDialog?.Invoke(value);
    }

    /// <summary>Kept for the shop's binding; the pad is opened by activating it.</summary>
    public void Show(Label numberInput) { }
}
