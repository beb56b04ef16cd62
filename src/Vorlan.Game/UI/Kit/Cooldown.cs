using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Kit;

/// <summary>
/// The radial overlay over a hot-bar slot or a potion button. Showing it starts it: the button is locked and
/// the shade sweeps away over <see cref="CooldownTime"/> seconds. Whether a cooldown runs is whether it is shown.
/// </summary>
public sealed class Cooldown : Image
{
    private float _time;
    private float _currentCooldownTime;
    private float _timePlus;

    public Cooldown(Button button, bool isPotion, string name = "Cooldown")
        : base("ui/solid", name)
    {
        Button = button;
        IsPotion = isPotion;
        Tint = Theme.Outline.WithAlpha(0.7f);
        Mode = ImageMode.Filled;
        Fill = Engine.Drawing.FillKind.Radial;
        FillParent = true;
        BlocksPointer = false;
        Visible = false;
    }

    public bool IsPotion { get; }

    public Button Button { get; }

    /// <summary>Seconds the next start lasts.</summary>
    public float CooldownTime { get; set; }

    /// <summary>Progress 0-1 of the running cooldown.</summary>
    public float Progress => _time;

    /// <summary>Progress a carried-over cooldown starts from; spent by that start.</summary>
    public float TimePlus
    {
        get => _timePlus;
        set => _timePlus = value;
    }

    public bool IsActive => Visible;

    public void SetActive(bool active) => Visible = active;

    protected override void OnShown()
    {
        _time = _timePlus;
        Button.Interactable = false;
        FillAmount = 1 - _time;
        _currentCooldownTime = CooldownTime;
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime / _currentCooldownTime;
        FillAmount = 1 - _time;
        if (_time < 1)
            return;
        _timePlus = 0;
        Visible = false;
        if (IsPotion)
            Button.Interactable = true;
        else
            UIManager.instance?.UpdatePlayerStat();
    }
}
