/*
 * Creates the quest board's controls once, when the constructor calls Build, and keeps the ones
 * that change later in properties with private setters. Texts and pictures that depend on a quest
 * start empty here; OnSelectQuest, ShowRewards and ShowLeaf fill, show or hide them later. The
 * number of rows, and whether the Empty hint or QuestDetail is shown at first, is settled by
 * BuildList on the first activation. The null! initialisers hold because Build assigns each of
 * these properties before the constructor returns.
 */
using Vorlan.Engine.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

// The board's layout: the scrolled list on the left, the chosen quest on the right with its picture, story,
// rewards and the action button.
public sealed partial class QuestDialog
{
    public ScrollView QuestList { get; private set; } = null!;
    public Control QuestListContent { get; private set; } = null!;
    public Label Empty { get; private set; } = null!;
    public Column QuestDetail { get; private set; } = null!;
    /// <summary>
    /// The list's first row, made with the layout. BuildList reuses it for the first quest, or
    /// hides it when the table is empty, in which case it is not in Rows either.
    /// </summary>
    public QuestRow Row { get; private set; } = null!;
    public Image MonsterImage { get; private set; } = null!;
    public Label MonsterName { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Label RewardedCoin { get; private set; } = null!;
    public Label RewardedExp { get; private set; } = null!;
    public Label RewardedAttrPoint { get; private set; } = null!;
    public Label RewardedSkillPoint { get; private set; } = null!;
    public Label RewardedLuckyItem { get; private set; } = null!;
    public Button ProceedButton { get; private set; } = null!;
    /// <summary>
    /// Reads the button's own label at each use, so it works only once Build has set ProceedButton.
    /// SetButton writes the caption through it.
    /// </summary>
    public Label ProceedButtonText => ProceedButton.Label;
    public Column RewardedArena { get; private set; } = null!;
    public Row SkillBox { get; private set; } = null!;
    public Image RewardedSkillImg { get; private set; } = null!;
    public Label RewardedSkillName { get; private set; } = null!;
    public Row LeafRow { get; private set; } = null!;
    public Image Leaf { get; private set; } = null!;
    public Label MysteryPoint { get; private set; } = null!;

    private void Build()
    {
        Size = new Vector2(1360, 0);
        var body = Add(
            new Row("Body")
            {
                Stretch = Stretch.Horizontal,
                Spacing = Theme.CardGap,
                Align = Align.Start,
            }
        );

        var left = body.Add(
            new Column("Left")
            {
                Size = new Vector2(520, 0),
                Align = Align.Stretch,
                Spacing = 12,
            }
        );
        // The column must exist before the scroll view, which takes it as its content; rows are
        // added to this column, not to the view.
        QuestListContent = new Column("Content") { Align = Align.Stretch, Spacing = 8 };
        QuestList = left.Add(new ScrollView("QuestList", QuestListContent) { Size = new Vector2(520, 720) });
        Row = QuestListContent.Add(new QuestRow(this, "Row1"));

        var right = body.Add(
            new Panel("Right", Theme.InsetBox) { Size = new Vector2(700, 0), MinSize = new Vector2(700, 760) }
        );
        // Empty and QuestDetail share the right panel and are switched in opposite directions:
        // BuildList shows the hint, OnSelectQuest shows the details.
        Empty = right.Add(new Label(L("Choose a quest from the list."), Theme.BodyMuted, "Empty"));
        var detail = QuestDetail = right.Add(
            new Column("QuestDetail")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 10,
            }
        );
        MonsterImage = detail.Add(
            new Image("", "MonsterImage") { Size = new Vector2(400, 300), PreserveAspect = true }
        );
        MonsterName = detail.Add(new Label("", Theme.Name, "MonsterName"));
        Description = detail.Add(new Label("", Theme.Body, "Description"));
        detail.Add(new Label(L("Rewards"), Theme.CaptionMuted, "RewardsCaption"));
        // The reward lines have a column of their own so that a Hunting quest can hide them
        // together, whatever the visibility of each line.
        RewardedArena = detail.Add(new Column("RewardedArena") { Align = Align.Start, Spacing = 4 });
        RewardedCoin = RewardedArena.Add(new Label("", Theme.ValueText, "RewardedCoin") { Rich = false });
        RewardedExp = RewardedArena.Add(new Label("", Theme.ValueText, "RewardedExp") { Rich = false });
        RewardedAttrPoint = RewardedArena.Add(new Label("", Theme.ValueText, "RewardedAttrPoint"));
        RewardedSkillPoint = RewardedArena.Add(new Label("", Theme.ValueText, "RewardedSkillPoint"));
        RewardedLuckyItem = RewardedArena.Add(new Label("", Theme.ValueText, "RewardedLuckyItem"));
        SkillBox = detail.Add(new Row("SkillBox") { Spacing = 10 });
        RewardedSkillImg = SkillBox.Add(
            new Image("", "RewardedSkillImg") { Size = new Vector2(72, 72), PreserveAspect = true }
        );
        RewardedSkillName = SkillBox.Add(new Label("", Theme.ValueText, "RewardedSkillName"));
        var foot = detail.Add(new Row("Foot") { Spacing = Theme.CardGap, Stretch = Stretch.Horizontal });
        LeafRow = foot.Add(new Row("LeafRow") { Spacing = 8, Grow = 1 });
        Leaf = LeafRow.Add(new Image("icons/item-leaf", "Leaf") { Size = new Vector2(48, 48), PreserveAspect = true });
        MysteryPoint = LeafRow.Add(new Label("", Theme.ValueText, "MysteryPoint") { Wrap = false });
        // The caption is only a starting value; OnSelectQuest replaces it through SetButton with
        // the state of the chosen quest.
        ProceedButton = foot.Add(
            new Button(L("Receive"), ButtonKind.Go, "", "ProceedButton") { MinSize = new Vector2(260, 0) }
        );
        // Subscribed here because Build runs once per dialog; a second run would add a second set
        // of controls to the dialog.
        ProceedButton.Clicked += OnProceedQuest;
    }
}
