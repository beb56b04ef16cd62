using Vorlan.Engine.UI;
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.UI;

/// <summary>
/// The view of one item cell, shared by the inventory, the warehouse and the crafting machine: the item's
/// icon with its level glow, a card picture over it and the stack amount. An empty cell hides its view and
/// shows only its frame (the parent).
/// </summary>
public class DraggingItem : Control
{
    public DraggingItem(string name = "Item")
        : base(name)
    {
        Stretch = Stretch.Both;
        Draggable = true;
        BlocksPointer = true;
        Sprite = Add(
            new Image("", "Sprite")
            {
                FillParent = true,
                PreserveAspect = true,
                BlocksPointer = false,
            }
        );
        Sprite.Margin = new Thickness(8);
        SubSprite = Add(
            new Image("", "SubSprite")
            {
                Size = new Vector2(44, 44),
                PreserveAspect = true,
                Anchor = Anchors.TopLeft,
                Pivot = Anchors.TopLeft,
                BlocksPointer = false,
                Visible = false,
            }
        );
        Quantiy = Add(
            new Label("", Theme.Count, "Quantiy")
            {
                Anchor = Anchors.BottomRight,
                Pivot = Anchors.BottomRight,
                Position = new Vector2(-4, 0),
                Wrap = false,
            }
        );
    }

    public DraggingItemType ItemType { get; set; }

    public Image Sprite { get; }

    public Image SubSprite { get; }

    public Label Quantiy { get; }

    /// <summary>The item word shown, 0 when empty.</summary>
    public long ItemValue { get; set; }

    /// <summary>The cell within its grid (inventory page cell, warehouse cell, machine cell).</summary>
    public int Cell { get; set; }

    /// <summary>Occupied: shown with an item.</summary>
    public bool IsOccupied => Visible && ItemValue != 0;

    /// <summary>Shows an item with its icon and count, or hides the view for an empty cell.</summary>
    public void ShowItem(long item, ItemModel? model)
    {
        ItemValue = model is null ? 0 : item;
        Visible = model is not null;
        SubSprite.Visible = false;
        if (model is null)
            return;
        Sprite.Sprite = ItemIcons.Of(model);
        var category = model.Category;
        Quantiy.Text = category is ItemCategory.Consumable or ItemCategory.Event
            ? ItemUtils.GetAmount(item).ToString()
            : "";
        if (category == ItemCategory.EventNotCombine && model.CardSet is { Count: > 0 } cards)
        {
            var level = ItemUtils.GetLevel(item);
            if (level < 0 || level > 15 || level >= cards.Count)
                level = 0;
            SubSprite.Sprite = cards[level];
            SubSprite.Visible = true;
        }
    }

    public void SetLevelEffect(int level, bool isSuper, bool isGod, bool isLegend, int gemIndex)
    {
        Sprite.SetFloat("_Level", level);
        Sprite.SetFloat("_Super", isSuper ? 1 : 0);
        Sprite.SetFloat("_God", isGod ? 1 : 0);
        Sprite.SetFloat("_Legend", isLegend ? 1 : 0);
        Sprite.SetFloat("_GemIndex", gemIndex);
    }

    /// <summary>The glow worked out from the item word.</summary>
    public void SetLevelEffect()
    {
        var item = ItemValue;
        var category = ItemUtils.GetCategory(item);
        var id = ItemUtils.GetId(item);
        if (category == (int)ItemCategory.Pet)
        {
            if (id == 32)
            {
                switch (DarkWolf.GetDarkWolfType(ItemUtils.GetSerial(item), 0))
                {
                    case 0:
                        SetLevelEffect(0, false, false, false, 0);
                        break;
                    case 1:
                        SetLevelEffect(9, false, false, false, 0);
                        break;
                    case 2:
                        SetLevelEffect(15, true, false, false, 0);
                        break;
                    case 3:
                        SetLevelEffect(18, true, true, false, 0);
                        break;
                    case 4:
                        SetLevelEffect(18, true, true, true, 3);
                        break;
                }
                return;
            }
            var bear = id == 33 ? GameData.GetItemModel(item)?.DefaultMaterialLevel ?? 0 : 0;
            SetLevelEffect(bear, false, false, false, 0);
            return;
        }
        var level = ItemUtils.GetLevel(item);
        if (category == (int)ItemCategory.Wing)
        {
            if (id is 2 or 3 or 17 or 18 or 34)
                level = Math.Min(level, 9);
            else if (id >= 32)
                level = Math.Min(level, 15);
        }
        var god = ItemUtils.GetGodType(item);
        SetLevelEffect(
            level,
            ItemUtils.IsSuper(item),
            god is >= 1 and <= 1023,
            ItemUtils.IsLegendItem(item, 0),
            ItemUtils.GetLastGemSocketItemWithColor(item)
        );
    }
}
