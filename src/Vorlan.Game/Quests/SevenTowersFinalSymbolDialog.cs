/*
 * Asks which symbol was seen and settles the rescue with a single answer. The constructor makes
 * one button per entry in SevenTowersSymbol.Symbols, and a press sends that entry's index to
 * OnChooseSymbol. The index is compared with SevenTowersSymbol.SymbolId, and a match stores the
 * time of the rescue in GameConfig.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Events;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>The question at the end of the towers: the right symbol rescues Selena.</summary>
public sealed class SevenTowersFinalSymbolDialog : GameDialog
{
    public SevenTowersFinalSymbolDialog()
        : base("SevenTowersFinalSymbolDialog", "Seven Towers", closable: false)
    {
        var body = QuestUi.Body(this, 900);
        QuestUi.Centred(body, "Question", L("Which symbol did you see in the towers?"));
        var grid = body.Add(new Row("Symbols") { Spacing = 16, Justify = Align.Centre });
        Symbols = new Image[SevenTowersSymbol.Symbols.Length];
        for (var i = 0; i < Symbols.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so capturing i would
            // make every button send Symbols.Length.
            var id = i;
            var button = grid.Add(new Button("", ButtonKind.Plain, SevenTowersSymbol.Symbols[i], "Symbol" + i));
            button.Icon.Size = new Vector2(88, 88);
            button.Clicked += () => OnChooseSymbol(id);
            Symbols[i] = button.Icon;
            Symbols[i].SetFloat("_Level", 9);
            Symbols[i].SetFloat("_Super", 1);
            Symbols[i].SetFloat("_God", 1);
        }
    }

    public Image[] Symbols { get; }

    public void OnChooseSymbol(int symbolId)
    {
        if (symbolId == SevenTowersSymbol.SymbolId)
        {
            MsgBox.Show(L("Congratulation! You have rescued Selena, you can meet her at Azona right now!"));
            GameConfig.LastRescueSelena = Host.Now.Ticks;
            GameConfig.Save();
            QuestUi.Play(AudioListing.QuestCompleted);
        }
        else
        {
            MsgBox.Show(L("Wrong symbol! you can not rescue Selena the Fairy!"));
            QuestUi.Play(AudioListing.UpgradeLevelFailed);
        }
        // Cleared after the comparison, right or wrong, so the symbol is used up by one answer.
        SevenTowersSymbol.SymbolId = SevenTowersSymbol.NoSymbol;
        Hide();
    }
}
