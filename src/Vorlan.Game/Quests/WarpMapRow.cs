using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>A destination of the warp list: its name, level and cost, and the button that travels there.</summary>
public class WarpMapRow : Panel
{
    public WarpMapRow(string name)
        : base(name, Theme.InsetBox)
    {
        Stretch = Stretch.Horizontal;
        var line = Add(new Row("Line") { Spacing = 12, Stretch = Stretch.Horizontal });
        line.Add(new Image("icons/warp", "Icon") { Size = new Vector2(48, 48), PreserveAspect = true });
        MapTitle = line.Add(
            new Label("", Theme.Name, "MapTitle")
            {
                Grow = 1,
                Wrap = false,
                Rich = false,
            }
        );
        line.Add(new Label(L("Level:", true), Theme.CaptionMuted, "LevelCaption") { Wrap = false });
        MinLevel = line.Add(new Label("", Theme.ValueText, "MinLevel") { Wrap = false, MinSize = new Vector2(60, 0) });
        line.Add(new Image("icons/coin", "CoinIcon") { Size = new Vector2(32, 32), PreserveAspect = true });
        Cost = line.Add(new Label("", Theme.ValueText, "Cost") { Wrap = false, MinSize = new Vector2(120, 0) });
        Button = line.Add(new Button(L("Warp"), ButtonKind.Go, "", "Button") { MinSize = new Vector2(160, 0) });
        Button.Clicked += OnWarpButton;
    }

    public WarpData? Data { get; private set; }
    public Button Button { get; }
    public Label MapTitle { get; }
    public Label MinLevel { get; }
    public Label Cost { get; }

    /// <summary>Set by the list: closing it after a warp.</summary>
    public Action? Warped { get; set; }

    public void SetData(WarpData data)
    {
        Data = data;
        MapTitle.Text = L(data.WarpName);
        MinLevel.Text = data.MinLevel.ToString();
        Cost.Text = StringUtils.ToNumberString(data.Cost);
    }

    public void OnWarpButton()
    {
        if (Data is null)
            return;
        if (!Data.Admits(QuestUi.Player))
        {
            // Asked over the list, where a line of the message log would lie hidden under the dim.
            MsgBox.Show(L("You must be a Hero to enter this land!"));
            return;
        }
        Warped?.Invoke();
        GameController.instance?.WrapZone(Data.WarpId, 0, false, true);
    }

    /// <summary>Runs as the list shows the row.</summary>
    public virtual void OnActivated() { }
}
