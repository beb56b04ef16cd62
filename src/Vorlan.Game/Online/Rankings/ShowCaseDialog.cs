/*
 * Shows what one ranked character wears, using only the ranking entry that was tapped. The
 * constructor builds ten slot rows once, and each Show refills them from the new entry before
 * opening the window. Each row reads its own item from the entry and handles its own taps.
 */
using System.Text.Json.Nodes;
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.Online.Rankings;

/// <summary>The equipment of a ranked character, slot by slot; a tap on an item describes it as another player's.</summary>
public sealed class ShowCaseDialog : GameDialog
{
    // Slots in the order of the inventory's worn slots: top row, then bottom row.
    private static readonly (DraggingItemType Type, string Caption)[] Slots =
    [
        (DraggingItemType.Pendant, "Pendant"),
        (DraggingItemType.Armor, "Armor"),
        (DraggingItemType.Wing, "Wing"),
        (DraggingItemType.Earring1, "Earring"),
        (DraggingItemType.Earring2, "Earring"),
        (DraggingItemType.LeftHandWeapon, "Left hand"),
        (DraggingItemType.RightHandWeapon, "Right hand"),
        (DraggingItemType.Ring1, "Ring"),
        (DraggingItemType.Ring2, "Ring"),
        (DraggingItemType.Pet, "Pet"),
    ];

    public ShowCaseDialog()
        : base("ShowCaseDialog", "Equipment")
    {
        Modal = true;
        // Five slots with a gap each, plus the padding on both sides; it must follow the grid's
        // column count below.
        var width = 5 * (ShowCaseRow.SlotSize + Theme.CardGap) + 2 * Theme.PanelPadding;
        var page = DialogFrame.Body(this, width, "Page", align: Align.Centre);
        UserName = page.Add(
            new Label("", Theme.Name with { Colour = Theme.Gold }, "UserName") { Rich = false, Wrap = false }
        );
        var grid = page.Add(
            new Grid("Slots")
            {
                Columns = 5,
                CellSize = new Vector2(ShowCaseRow.SlotSize, ShowCaseRow.SlotSize + 40),
                Spacing = new Vector2(Theme.CardGap, Theme.CardGap),
            }
        );
        // Ten slots in five columns make two lines, so the order of Slots decides where each one
        // lands.
        Rows = Slots.Select(s => grid.Add(new ShowCaseRow(s.Type, s.Caption))).ToArray();
    }

    public Label UserName { get; }

    public ShowCaseRow[] Rows { get; }

    public void Show(JsonNode entry)
    {
        UserName.Text = RankingEntry.Text(entry, "charName");
        foreach (var row in Rows)
        {
            // Only earring rows have a key here. They disappear when the entry has no text for it,
            // while other slots stay and show their caption when empty.
            if (row.EarringKey is { } key)
                row.Visible = RankingEntry.Text(entry, key).Length > 0;
            row.SetData(entry);
        }
        Open();
    }
}
