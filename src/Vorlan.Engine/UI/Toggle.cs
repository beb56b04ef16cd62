using Vorlan.Engine.Drawing;

namespace Vorlan.Engine.UI;

/// <summary>A button that stays on or off. In a <see cref="ToggleGroup"/> at most one is on.</summary>
public class Toggle : Button
{
    private bool _on;
    private ToggleGroup? _group;

    public Toggle(string text = "", ToggleLook look = ToggleLook.Switch, string name = "")
        : base(text, ButtonKind.TabIdle, "", name)
    {
        Look = look;
        Switch = Content.Insert(
            0,
            new Image(Theme.ToggleOffArt, "Switch") { Size = new Vector2(72, 40), BlocksPointer = false }
        );
        if (look == ToggleLook.Switch)
        {
            Label.Style = Theme.Body with { Align = TextAlignment.Left };
            Padding = new Thickness(0, 6);
            Art = "";
            Content.Anchor = Anchors.Left;
            Content.Pivot = Anchors.Left;
        }
        else
            Switch.Visible = false;
    }

    public ToggleLook Look { get; }

    public Image Switch { get; }

    /// <summary>Raised with the new state whenever it changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _on;
        set
        {
            if (_on == value)
                return;
            _on = value;
            if (value)
                _group?.TurnedOn(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/> (filling a dialog from saved options).</summary>
    public void SetWithoutNotify(bool on)
    {
        _on = on;
        if (on)
            _group?.TurnedOn(this, notify: false);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Forget(this);
            _group = value;
            _group?.Join(this);
        }
    }

    protected internal override void OnClick()
    {
        if (_on && _group is { AllowSwitchOff: false })
            return;
        IsOn = !_on;
        base.OnClick();
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Look == ToggleLook.Tab)
        {
            Kind = _on ? ButtonKind.Tab : ButtonKind.TabIdle;
            base.Draw(context);
            return;
        }
        base.Draw(context);
        Switch.Sprite = _on ? Theme.ToggleOnArt : Theme.ToggleOffArt;
    }
}
