using Vorlan.Engine.UI;
using Vorlan.Game.UI.Hud;

namespace Vorlan.Game.UI.Skills;

/// <summary>The help animation: a learned skill's icon flies from its row to a slot of the hot-bar.</summary>
public sealed class SkillHelpEffect : Control
{
    private Control? _target;
    private float _time;

    public SkillHelpEffect()
        : base("SkillHelpEffect")
    {
        Anchor = Anchors.BottomLeft;
        Pivot = Anchors.Centre;
        Visible = false;
        SkillIcon = Add(
            new Image("", "SkillIcon")
            {
                Size = new Vector2(80, 80),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
    }

    public Image SkillIcon { get; }

    /// <summary>Where the icon is, in canvas units from the bottom left of the screen.</summary>
    public Vector2 At { get; private set; }

    public void Show(SkillRow row)
    {
        _time = 0;
        SkillIcon.Sprite = SkillIcons.Of(row.Skill);
        At = row.Bounds.Centre;
        _target = UIManager.instance?.SkillSlot[Dice.Range(0, 5)];
        Visible = true;
        Place();
    }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        if (_time >= 0.4f && _target is not null)
            At += (_target.Bounds.Centre - At) * Math.Clamp(Time.DeltaTime * 3, 0, 1);
        if (_time >= 3)
            Visible = false;
        Place();
    }

    // The effect sits in a dialog; its position is kept in screen terms.
    private void Place()
    {
        var origin = Parent?.ContentBounds is { } b ? new Vector2(b.X, b.Y) : Vector2.Zero;
        Position = At - origin;
    }
}
