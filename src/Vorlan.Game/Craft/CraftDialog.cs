using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Craft;

/// <summary>
/// The crafting machine: twelve cells, the recipe tabs of the group its opener chose, the selected recipe's
/// description, requirement rows and rate, and the Combine button. The recipe is always the selected tab's;
/// the cells only feed it.
/// </summary>
public partial class CraftDialog : GameDialog
{
    private int _mode = 1;
    private int _type;
    private bool _isDragging;
    private DraggingItem? _tempParent;

    public CraftDialog()
        : this("CraftDialog") { }

    protected CraftDialog(string name)
        : base(name, "Crafting Machine")
    {
        Flow = new CraftFlow(new CraftHost(this));
        Build();
        // Each scene's machine takes over; its variants never do.
        if (GetType() == typeof(CraftDialog))
            instance = this;
    }

    // Under the menu where the screen is tall enough for both, else as low as the screen allows.
    protected override void Tick()
    {
        if (UIManager.instance?.Menu is not { IsShown: true } menu || Bounds.IsEmpty)
            return;
        var top = MathF.Max(Bounds.Height + Theme.ScreenMargin, menu.Bounds.Y - Theme.CellGap);
        Position = Position with { Y = top - Screen.CanvasSize.Y };
    }

    /// <summary>The machine of the game scene.</summary>
    public static CraftDialog? instance { get; set; }

    public CraftFlow Flow { get; }

    /// <summary>The selected recipe tab, 1 to 22.</summary>
    public int Mode => _mode;

    /// <summary>The tab group shown (see <see cref="MachineTabs"/>).</summary>
    public int MachineType => _type;

    /// <summary>The inventory beside the machine; the scene's own when none is set.</summary>
    public InventoryDialog? Inventory
    {
        get => _inventory ?? UIManager.instance?.InventoryDialog;
        set => _inventory = value;
    }

    private InventoryDialog? _inventory;

    /// <summary>The busy panel of the machine; the scene's own when none is set.</summary>
    public ProcessingDialog? CraftProcessingDialog { get; set; }

    public ProcessingDialog? BusyPanel =>
        CraftProcessingDialog ?? UIManager.instance?.ProcessingDialog ?? ProcessingDialog.instance;

    /// <summary>The description keys of the 22 tabs.</summary>
    public static IReadOnlyList<string> DescriptionString => RecipeTexts.DescriptionString;

    /// <summary>The requirement rows of the 22 tabs.</summary>
    public static IReadOnlyList<CraftNeeded> UpgradeNeeded => RecipeTexts.UpgradeNeeded;

    /// <summary>Shows the machine with a tab group, beside the inventory, on the group's first tab.</summary>
    public void Open(int typeGroup)
    {
        SetType(typeGroup);
        CloseCovering();
        Open();
        Inventory?.Open();
        if (MachineTabs.ModesOf(typeGroup) is [var first, ..])
            OnTabButton(first);
    }

    // The shop, warehouse and bulk sale would cover the machine or take its items.
    private static void CloseCovering()
    {
        if (UIManager.instance is not { } ui)
            return;
        if (ui.ShopDialog is { } shop)
            shop.IsActive = false;
        ui.SellItemDialog?.Hide();
        ui.WarehouseDialog?.Hide();
    }

    /// <summary>Selects the tab group and runs the opening step, also while the machine is hidden.</summary>
    public virtual void SetType(int type)
    {
        _type = type;
        OnActivated();
    }

    protected override void OnActivated()
    {
        if (UIManager.instance?.WarehouseDialog is { IsActive: true } warehouse)
            warehouse.Hide();
        _mode = 1;
        FillData();
        // Translated on each opening, so that a change of language shows at once.
        for (var i = 0; i < Tabs.Length; i++)
            Tabs[i].Text = L(RecipeTexts.TabLabels[i]);
        TabsSetMySelf.Text = L(FeedHint);
        CombineButton.Text = L("Combine");
        foreach (var tab in Tabs)
            tab.Visible = false;
        TabsSetMySelf.Visible = _type == MachineTabs.Inventory;
        foreach (var mode in MachineTabs.ModesOf(_type))
            Tabs[mode - 1].Visible = true;
        _mode = MachineTabs.OpeningMode(_type);
        OnTabButton(_mode);
    }

    /// <summary>Redraws the twelve cells from the machine, then the rows.</summary>
    public void FillData()
    {
        var machine = Players.MainPlayer.CraftItems;
        for (var i = 0; i < Cell.Length; i++)
            DrawCell(Cell[i], machine?[i] ?? 0);
        UpdateStatus();
    }

    private static void DrawCell(ItemCell cell, long word)
    {
        var view = cell.View;
        var model = word == 0 ? null : GameData.GetItemModel(word);
        view.ShowItem(word, model);
        if (model == null)
        {
            cell.PaintEmpty();
            return;
        }
        cell.PaintFilled();
        if (model.Category == ItemCategory.Earring)
            view.SetLevelEffect(model.DefaultMaterialLevel, false, false, false, ItemUtils.GetAmount(word));
        else if (model.DefaultMaterialLevel != 0)
            view.SetLevelEffect(model.DefaultMaterialLevel, false, false, false, 0);
        else
            view.SetLevelEffect();
    }

    /// <summary>Selects a tab and shows its rows.</summary>
    public virtual void OnTabButton(int mode)
    {
        foreach (var tab in Tabs)
            tab.Kind = ButtonKind.TabIdle;
        if (mode is >= 1 and <= RecipeBook.Tabs)
            Tabs[mode - 1].Kind = ButtonKind.Tab;
        _mode = mode;
        UpdateStatus();
    }

    /// <summary>The description, rows, rate and Combine button of the selected tab.</summary>
    public void UpdateStatus()
    {
        if (_mode is < 1 or > RecipeBook.Tabs)
            return;
        var needed = RecipeTexts.UpgradeNeeded[_mode - 1].Res;
        for (var row = 0; row < Rows.Length; row++)
            Rows[row].Show(L(needed[row]), RowState.Failed, marked: RecipeBook.Get(_mode) != null);
        Description.Text = LB(RecipeTexts.DescriptionString[_mode - 1]);
        if (RecipeBook.Get(_mode) is not { } recipe)
            return;
        var a = recipe.Assess(Players.MainPlayer);
        for (var row = 0; row < Rows.Length; row++)
            Rows[row].Show(a.RowTexts[row] ?? L(needed[row]), a.Rows[row], marked: true);
        if (a.DescriptionExtra != null)
            Description.Text += a.DescriptionExtra;
        SuccessRate.Text = L(CraftTexts.SuccessRate + a.Rate);
        CombineButton.Interactable = a.Rate > 0;
    }

    /// <summary>The Combine button: the star warning, the confirmation, then the recipe.</summary>
    public virtual void OnCombineButton() => Flow.OnCombineButton(_mode);

    /// <summary>The confirmed craft of the selected tab.</summary>
    public void _Combine() => Flow.Combine(_mode);

    /// <summary>Gives every machine item back to the inventory (or the warehouse) and hides the machine.</summary>
    public void Cancel()
    {
        Players.MainPlayer.CleanCraftMachine();
        if (Inventory is { IsActive: true } inventory)
            inventory.FillData();
        FillData();
        Hide();
    }

    /// <summary>Whether a canvas point lies on the machine's panel.</summary>
    public bool Contains(Vector2 point) => IsShown && Bounds.Contains(point);

    /// <summary>Whether a canvas point lies on a cell, its edges included.</summary>
    public static bool IsCellContains(Control cell, Vector2 pointer) =>
        cell.IsShown
        && cell.Bounds is var b
        && pointer.X >= b.X
        && pointer.X <= b.X + b.Width
        && pointer.Y >= b.Y
        && pointer.Y <= b.Y + b.Height;

    // Drags of a machine cell.

    public void OnItemBeginDrag(DraggingItem view, DragInfo drag)
    {
        if (DragIcon.Lift(ref _tempParent, view, drag))
            _isDragging = true;
    }

    public void OnItemDrag(DraggingItem view, DragInfo drag)
    {
        if (_tempParent != view)
            return;
        DragIcon.Follow(drag.Position);
        foreach (var c in Cell)
        {
            var under = IsCellContains(c, drag.Position);
            if (!c.View.IsOccupied)
            {
                if (under)
                    c.PaintWelcome();
                else
                    c.PaintEmpty();
            }
            else if (c.View != view)
            {
                if (under)
                    c.PaintCant();
                else
                    c.PaintFilled();
            }
        }
        Inventory?.OnFromCraftMachineDrag(drag.Position, view);
    }

    public void OnItemEndDrag(DraggingItem view, DragInfo drag)
    {
        if (_tempParent != view)
            return;
        _tempParent = null;
        DragIcon.End();
        foreach (var c in Cell)
        {
            if (c.View.IsOccupied)
            {
                c.PaintFilled();
                continue;
            }
            if (!IsCellContains(c, drag.Position))
                continue;
            if (Players.MainPlayer.MoveItemInCraftMachine(view.Cell, c.View.Cell))
            {
                FillData();
                AudioManager.instance?.Play(AudioListing.MoveItem);
            }
            else
                c.PaintEmpty();
            break;
        }
        Inventory?.OnFromCraftMachineEndDrag(drag.Position, view);
        _isDragging = false;
    }

    /// <summary>A tap on a cell opens the item's description.</summary>
    public void OnItemClick(DraggingItem view)
    {
        if (_isDragging || view.ItemValue == 0)
            return;
        UIManager.instance?.ItemDetailDialog?.Show(
            view,
            view.ItemValue,
            showLeft: false,
            isWarehouse: true,
            isMine: true
        );
    }

    // Drags from the inventory, which calls these while one of its cells is dragged.

    public void OnFromInventoryDrag(Vector2 pointer, DraggingItem currentDragging)
    {
        if (!IsShown)
            return;
        foreach (var c in Cell)
        {
            var under = IsCellContains(c, pointer);
            if (c.View.IsOccupied)
            {
                if (under)
                    c.PaintCant();
                else
                    c.PaintFilled();
            }
            else if (under && currentDragging.ItemType == DraggingItemType.Inventory)
                c.PaintWelcome();
            else
                c.PaintEmpty();
        }
    }

    public void OnFromInventoryEndDrag(Vector2 pointer, DraggingItem dragged)
    {
        if (!IsShown)
            return;
        foreach (var c in Cell)
        {
            if (c.View.IsOccupied)
            {
                c.PaintFilled();
                continue;
            }
            c.PaintEmpty();
            if (!IsCellContains(c, pointer) || dragged.ItemType != DraggingItemType.Inventory)
                continue;
            TakeFromInventory(dragged, c);
            break;
        }
    }

    private void TakeFromInventory(DraggingItem dragged, ItemCell cell)
    {
        if (!Players.MainPlayer.MoveItemFromInventoryToCraftMachine(dragged, cell.View.Cell))
        {
            cell.PaintEmpty();
            return;
        }
        FillData();
        if (Inventory is { IsActive: true } inventory)
            inventory.FillData();
        UIManager.instance?.MainCharacter?.FillData();
        AudioManager.instance?.Play(AudioListing.MoveItem);
    }
}
