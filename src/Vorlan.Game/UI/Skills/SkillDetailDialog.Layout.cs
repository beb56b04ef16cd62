/*
 * Builds the controls of the skill detail dialog and keeps them in properties for the rest of the
 * class to fill. Build creates them with empty texts and no icon, so it must run before any of
 * these properties is used. The plus button's click goes to AddSkillPointButton.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

// Icon and name on top, the description, the scrolling detail lines and the plus button with the level.
public sealed partial class SkillDetailDialog
{
    public Image Icon { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Label Detail { get; private set; } = null!;
    public Label Point { get; private set; } = null!;
    public Button PlusButton { get; private set; } = null!;

    /// <summary>
    /// Should run once per dialog, since another call would add a second column and leave the
    /// properties pointing at the new controls.
    /// </summary>
    private void Build()
    {
        Size = new Vector2(560, 0);
        var column = Add(
            new Column("Lines")
            {
                Spacing = 10,
                Align = Align.Stretch,
                Stretch = Stretch.Horizontal,
            }
        );
        var head = column.Add(new Row("Head") { Spacing = 14 });
        Icon = head.Add(
            new Image("", "Icon")
            {
                Size = new Vector2(80, 80),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        // Icon 80, gap 14 and at most 400 for the name make 494, which fits the width of 560.
        NameText = head.Add(new Label("", Theme.Name, "Name") { MaxWidth = 400 });
        Description = column.Add(new Label("", Theme.BodyMuted, "Description"));
        // Only the detail text scrolls; with the view fixed at 300, a long text does not push the
        // level and the plus button down.
        var scroll = column.Add(new ScrollView("DetailView") { Size = new Vector2(0, 300) });
        Detail = scroll.Content.Add(new Label("", Theme.Body, "Detail"));
        var foot = column.Add(new Row("Foot") { Spacing = 14, Justify = Align.End });
        foot.Add(new Label(L("Level"), Theme.Body, "LevelCaption") { Wrap = false });
        Point = foot.Add(
            new Label("0", Theme.ValueText with { Align = TextAlignment.Right }, "Point") { Wrap = false }
        );
        PlusButton = foot.Add(
            FixedText.Translate(new Button(L("Learn"), ButtonKind.Go, "icons/plus", "PlusButton"), "Learn")
        );
        PlusButton.Clicked += AddSkillPointButton;
    }
}
