using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>One line of the quest board's list: order, name, minimum level and the tick of a completed quest.</summary>
public sealed class QuestRow : QuestListRow
{
    /// <summary>The faces of the selected row and of the others.</summary>
    public const ButtonKind SelectedColor = ButtonKind.Tab;
    public const ButtonKind UnselectedColor = ButtonKind.Plain;

    // Muted on the plain face; on the bright face of the selected row the number and the level take the light text.
    private static readonly TextStyle MinLevelStyle = Theme.BarText with { Colour = Theme.Muted };

    public QuestRow(QuestDialog owner, string name)
        : base(name)
    {
        QuestDialog = owner;
        var line = Content.Add(new Row("Line") { Spacing = 12, Stretch = Stretch.Horizontal });
        OrderText = line.Add(
            new Label("", Theme.ValueText, "OrderText") { Wrap = false, MinSize = new Vector2(48, 0) }
        );
        var texts = line.Add(
            new Column("Texts")
            {
                Grow = 1,
                Align = Align.Start,
                Spacing = 2,
            }
        );
        QuestName = texts.Add(new Label("", Theme.Name, "QuestName"));
        MinLevel = texts.Add(new Label("", MinLevelStyle, "MinLevel") { Wrap = false });
        Done = line.Add(new Image("icons/check", "Done") { Size = new Vector2(40, 40), PreserveAspect = true });
        Clicked += OnRowClick;
    }

    public QuestDialog QuestDialog { get; }
    public Image bg => Background;
    public Label OrderText { get; }
    public Label QuestName { get; }
    public Label MinLevel { get; }
    public Image Done { get; }
    public QuestInfo QuestInfo { get; set; }

    public void SetData(int order, QuestInfo info)
    {
        QuestInfo = info;
        OrderText.Text = order.ToString();
        QuestName.Text = L(info.QuestName ?? "");
        MinLevel.Text = L("Min level:", true) + info.MinLevel;
    }

    public void OnRowClick()
    {
        QuestDialog.OnSelectQuest(QuestInfo);
        SetSelected();
    }

    public void SetSelected()
    {
        Kind = SelectedColor;
        OrderText.Style = Theme.ValueText with { Colour = Theme.Text };
        MinLevel.Style = Theme.BarText;
    }

    public void SetUnselected()
    {
        Kind = UnselectedColor;
        OrderText.Style = Theme.ValueText;
        MinLevel.Style = MinLevelStyle;
    }

    public void SetCompleted() => Done.Visible = true;

    public void SetUncompleted() => Done.Visible = false;
}
