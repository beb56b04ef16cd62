/*
 * Shows queued skill announcements one at a time. Show adds a skill and starts the pop-up if it is
 * hidden; Tick then runs the fade and, when it ends, calls Handle for the next skill or to hide
 * the panel. Visible therefore also tells whether an announcement is running.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Hud;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

/// <summary>The pop-up that announces each newly unlocked skill in turn, fading in and out over about four seconds.</summary>
public sealed class NewSkillUnlockedEffect : Panel
{
    private readonly Queue<SkillModel> _showList = new();
    /// <summary>
    /// Seconds, counted up to about 2 and then back down to 0; _fadeIn holds the direction.
    /// </summary>
    private float _time;
    private bool _fadeIn;

    public NewSkillUnlockedEffect()
        : base("NewSkillUnlocked", Theme.InsetBox)
    {
        Anchor = Anchors.Top;
        Pivot = Anchors.Top;
        Position = new Vector2(0, -260);
        BlocksPointer = false;
        Visible = false;
        var row = Add(new Row("Line") { Spacing = 16 });
        SkillIcon = row.Add(
            new Image("", "SkillIcon")
            {
                Size = new Vector2(72, 72),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        var column = row.Add(new Column("Text") { Spacing = 2 });
        column.Add(new Label(L("New skill unlocked!"), Theme.ValueText, "Caption") { Wrap = false });
        SkillName = column.Add(new Label("", Theme.Name, "SkillName") { Wrap = false });
    }

    public Image SkillIcon { get; }

    public Label SkillName { get; }

    /// <summary>Skills waiting for their turn.</summary>
    public int Queued => _showList.Count;

    public void Show(SkillModel model)
    {
        _showList.Enqueue(model);
        // An announcement is running, and Tick will reach the new entry; calling Handle here would
        // cut the current one short.
        if (Visible)
            return;
        Visible = true;
        Handle();
    }

    public void Handle()
    {
        if (!_showList.TryDequeue(out var next))
        {
            Visible = false;
            return;
        }
        SkillIcon.Sprite = SkillIcons.Of(next);
        SkillName.Text = L(next.Name);
        // Starts from transparent, so the new icon and name do not flash at the alpha left by the
        // previous one.
        Alpha = 0;
        _time = 0;
        _fadeIn = true;
    }

    protected override void Tick()
    {
        if (_fadeIn)
            _time += Time.DeltaTime;
        else
        {
            _time -= Time.DeltaTime;
            if (_time <= 0)
            {
                Handle();
                return;
            }
        }
        // Clamping makes the plateau: alpha rises during the first second, stays at 1 while _time
        // goes from 1 to 2 and back to 1, and falls during the last second.
        Alpha = Math.Clamp(_time, 0, 1);
        if (_time >= 2)
            _fadeIn = false;
    }
}
