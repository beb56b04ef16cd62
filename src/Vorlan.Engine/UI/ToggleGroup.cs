namespace Vorlan.Engine.UI;

/// <summary>Toggles of which at most one is on: turning one on turns the others off.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = new();

    /// <summary>Whether clicking the toggle that is on turns it off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? Selected => _toggles.FirstOrDefault(t => t.IsOn);

    /// <summary>Raised when a toggle of the group has been turned on.</summary>
    public event Action<Toggle>? Changed;

    public Toggle Add(Toggle toggle)
    {
        toggle.Group = this;
        return toggle;
    }

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            TurnedOn(toggle, notify: false);
    }

    internal void Forget(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnedOn(Toggle on, bool notify = true)
    {
        foreach (var other in _toggles)
            if (other != on && other.IsOn)
            {
                if (notify)
                    other.IsOn = false;
                else
                    other.SetWithoutNotify(false);
            }
        if (notify)
            Changed?.Invoke(on);
    }
}
