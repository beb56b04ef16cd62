using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Inventory;

/// <summary>
/// The frame of one item cell with its view inside. An equipment slot also shows its slot mark and name while
/// empty. The frame's look tells a drag where the item may land.
/// </summary>
public sealed class ItemCell : Image
{
    public static readonly Colour CantColor = Colour.Hex("#ff5a5a");
    public static readonly Colour UpgradeColor = Colour.Hex("#7dff8a");

    public ItemCell(string name, DraggingItemType type, float size, string mark = "", string caption = "")
        : base(Theme.SlotArt, name)
    {
        Mode = ImageMode.Sliced;
        Size = new Vector2(size, size);
        IsEquipment =
            type != DraggingItemType.Inventory
            && type != DraggingItemType.Warehouse
            && type != DraggingItemType.CraftMachine;
        if (mark.Length > 0)
            Mark = Add(
                new Image(mark, "Mark")
                {
                    Size = new Vector2(size * 0.55f, size * 0.55f),
                    PreserveAspect = true,
                    BlocksPointer = false,
                    Anchor = Anchors.Centre,
                    Position = new Vector2(0, caption.Length > 0 ? 8 : 0),
                    Tint = Theme.Silhouette,
                }
            );
        if (caption.Length > 0)
            Caption = Add(
                new Label(caption, Theme.Caption with { Align = TextAlignment.Centre, Colour = Theme.Muted }, "Caption")
                {
                    Anchor = Anchors.Bottom,
                    Pivot = Anchors.Bottom,
                    Position = new Vector2(0, 4),
                    Wrap = false,
                }
            );
        View = Add(new DraggingItem { ItemType = type });
        View.Visible = false;
    }

    public bool IsEquipment { get; }

    public Image? Mark { get; }

    public Label? Caption { get; }

    public DraggingItem View { get; }

    /// <summary>
    /// Puts an item in the cell, or empties it for none, with the glow its definition fixes: an earring's level and
    /// the gem colour in its word, or a set material level; <paramref name="fixedGlow"/> (level, gem) stands in
    /// for the material level. A grid item without either shows no glow.
    /// </summary>
    public void Hold(long item, ItemModel? model, (int Level, int Gem)? fixedGlow = null)
    {
        View.ShowItem(item, model);
        if (model is null)
        {
            PaintEmpty();
            return;
        }
        PaintFilled();
        if (model.Category == ItemCategory.Earring)
            View.SetLevelEffect(model.DefaultMaterialLevel, false, false, false, ItemUtils.GetAmount(item));
        else if (fixedGlow is { } glow)
            View.SetLevelEffect(glow.Level, false, false, false, glow.Gem);
        else if (model.DefaultMaterialLevel != 0)
            View.SetLevelEffect(model.DefaultMaterialLevel, false, false, false, 0);
        else
            View.SetLevelEffect();
    }

    /// <summary>An empty frame: white for a grid cell, the empty colour for a slot (with its mark and name).</summary>
    public void PaintEmpty()
    {
        Sprite = Theme.SlotArt;
        Tint = Colour.White;
        SetLabels(true);
    }

    /// <summary>A filled frame (wearing colour for a slot, cell colour for a grid cell).</summary>
    public void PaintFilled()
    {
        Sprite = IsEquipment ? Theme.SlotSelectedArt : Theme.SlotFilledArt;
        Tint = Colour.White;
        SetLabels(false);
    }

    /// <summary>An empty frame under the pointer that would take the item.</summary>
    public void PaintWelcome()
    {
        Sprite = IsEquipment ? Theme.SlotSelectedArt : Theme.SlotFilledArt;
        Tint = Colour.White;
    }

    public void PaintCant() => Tint = CantColor;

    public void PaintUpgrade() => Tint = UpgradeColor;

    /// <summary>The frame's colour back as its content says.</summary>
    public void Restore()
    {
        if (View.IsOccupied)
            PaintFilled();
        else
            PaintEmpty();
    }

    /// <summary>
    /// The frame while another panel's item is dragged over this one: a filled cell under the pointer refuses it, an
    /// empty one under the pointer welcomes it where <paramref name="takes"/> says it may land.
    /// </summary>
    public void PaintForeign(Vector2 pointer, Func<bool> takes)
    {
        var under = Contains(pointer);
        if (View.IsOccupied)
        {
            if (under)
                PaintCant();
            else
                PaintFilled();
        }
        else if (!under)
            PaintEmpty();
        else if (takes())
            PaintWelcome();
        else
            PaintCant();
    }

    /// <summary>Whether a canvas point lies inside the frame.</summary>
    public bool Contains(Vector2 point) => IsShown && Bounds.Contains(point);

    private void SetLabels(bool empty)
    {
        if (Mark is not null)
            Mark.Visible = empty;
        if (Caption is not null)
            Caption.Visible = empty;
    }
}
