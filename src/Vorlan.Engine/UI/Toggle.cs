namespace Vorlan.Engine.UI;

/// <summary>
/// A button that stays on or off. In a <see cref="ToggleGroup"/> at most one is on. A switch shows its state by
/// colour and by where its knob sits, right for on.
/// </summary>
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
        Knob = Switch.Add(
            new Image(Theme.ToggleKnobArt, "Knob")
            {
                Size = new Vector2(32, 32),
                Anchor = Anchors.Left,
                Pivot = Anchors.Left,
                Position = new Vector2(KnobInset, 0),
                BlocksPointer = false,
            }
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

    public Image Knob { get; }

    // From the switch's end to the knob's edge, canvas units.
    private const float KnobInset = 4;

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
            PlaceKnob();
            if (value)
                _group?.TurnedOn(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/> (filling a dialog from saved options).</summary>
    public void SetWithoutNotify(bool on)
    {
        _on = on;
        PlaceKnob();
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

    private void PlaceKnob()
    {
        Knob.Anchor = Knob.Pivot = _on ? Anchors.Right : Anchors.Left;
        Knob.Position = new Vector2(_on ? -KnobInset : KnobInset, 0);
    }
}
