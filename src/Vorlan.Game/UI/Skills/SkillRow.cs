/*
 * Displays one skill as a row and works out the level shown, which can be higher than the points
 * learned. The constructor lays out the controls with a placeholder of 0, and OnShown fills in the
 * real figures each time the row appears. It adds the wing bonus first, then for a Wizard with a
 * matching book the book's bonus and a percentage on top. Rows that qualify also enter themselves
 * in MySkills, which SkillDialog clears before showing a page.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Hud;
using Vorlan.Game.UI.Inventory;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

/// <summary>One skill of a tree page: icon, name and learned level with the bonuses that raise it.</summary>
public sealed class SkillRow : Panel
{
    public static readonly Colour NormalTextColor = new(84 / 255f, 84 / 255f, 84 / 255f, 1);
    public static readonly Colour BuffedTextColor = new(0, 127 / 255f, 1, 1);

    /// <summary>Passives raised by a wing of id 32 or more.</summary>
    [Ids(IdKind.Skill)]
    public static readonly int[] WingPassives = [34, 602, 802, 300, 301, 302, 1100, 1101, 1102, 1112, 1113, 1568, 1569];

    public SkillRow(SkillModel skill)
        : base("Skill" + skill.Id, Theme.InsetBox)
    {
        Skill = skill;
        Draggable = !skill.IsPassive;
        Size = new Vector2(360, 0);
        var row = Add(new Row("Line") { Spacing = 12, Stretch = Stretch.Horizontal });
        SkillButton = row.Add(
            new Image(Theme.SlotFilledArt, "SkillButton")
            {
                Size = new Vector2(72, 72),
                BlocksPointer = false,
                Mode = ImageMode.Sliced,
            }
        );
        Icon = SkillButton.Add(
            new Image(SkillIcons.Of(skill), "Icon")
            {
                Size = new Vector2(58, 58),
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        SkillName = row.Add(
            new Label(L(skill.Name), Theme.Body, "SkillName")
            {
                Grow = 1,
                MaxWidth = 200,
                FitWidth = 200,
            }
        );
        Point = row.Add(
            new Label("0", Theme.ValueText with { Align = TextAlignment.Right }, "Point")
            {
                Wrap = false,
                MinSize = new Vector2(48, 0),
            }
        );
    }

    public SkillModel Skill { get; }

    public Image SkillButton { get; }

    public Image Icon { get; }

    public Label SkillName { get; }

    /// <summary>
    /// SkillDialog's help button compares this text with "0" to tell whether the last clicked skill
    /// has a level, so the number must stay unformatted.
    /// </summary>
    public Label Point { get; }

    /// <summary>The wing bonus of the wing-raised passives: 5 per unique option value, at most 35.</summary>
    public static int WingBonus(int skillId)
    {
        var wing = Players.MainPlayer.Wing;
        if (!WingPassives.Contains(skillId) || wing == 0 || ItemUtils.GetId(wing) < 32)
            return 0;
        // A unique option value of 6 gives 30, while 8 would give 40 and is cut to 35.
        return Math.Min(5 * ItemUtils.GetUniqueOptionValue(wing, 0), 35);
    }

    protected override void OnShown()
    {
        var p = Players.MainPlayer;
        var points = p.GetSkillPoint(Skill.Id);
        var wing = WingBonus(Skill.Id);
        points += wing;
        // Decided before any book bonus, on learned points plus wing bonus. Skills bound to a
        // quest are left out, so the help animation does not pick them from the list.
        if (points > 0 && Skill.PrerequisiteQuestId == 0)
            UIManager.instance?.MySkills.Add(this);
        Icon.Sprite = SkillIcons.Of(Skill);
        SkillName.Text = L(Skill.Name);
        var book = p.RightHandItem;
        var bookId = ItemUtils.GetId(book);
        var id = Skill.Id;
        // Books pair up by element: ids 1 and 4 for fire, 2 and 5 for ice, 3 and 6 for lightning.
        // As one book has one id, at most one of the three flags is true.
        var fire = bookId is 1 or 4 && CharacterData.FireMagicList.Contains(id);
        var ice = bookId is 2 or 5 && CharacterData.IceMagicList.Contains(id);
        var lightning = bookId is 3 or 6 && CharacterData.LightningMagicList.Contains(id);
        if (points > 0 && p.ClassType == CharacterData.Wizard && book != 0 && (fire || ice || lightning))
        {
            points += ItemText.BookBonus(book);
            var god = UIManager.instance?.MainCharacter?.GodAttrs;
            // Gives 0 when there is no main character or it has no such attributes, so the
            // percentage below adds nothing.
            int G(int a) => god is not null ? god[a] : 0;
            var attr =
                ice && G(21) > 0 ? G(21)
                : fire && G(22) > 0 ? G(22)
                : lightning && G(24) > 0 ? G(24)
                : 0;
            // The percentage works on the sum that already includes the book, and the fraction is
            // dropped: 40 points with a book bonus of 10 and an attribute of 15 give 50 + 7 = 57.
            points += (int)(points * attr / 100f);
            Colour(BuffedTextColor);
            Point.Text = points.ToString();
            return;
        }
        Colour(wing > 0 ? BuffedTextColor : NormalTextColor);
        Point.Text = points.ToString();
    }

    /// <summary>
    /// The argument only selects a theme colour: NormalTextColor gives Theme.Value and anything
    /// else Theme.Mana.
    /// </summary>
    private void Colour(Colour c) =>
        Point.Style = Point.Style with { Colour = c == NormalTextColor ? Theme.Value : Theme.Mana };
}
