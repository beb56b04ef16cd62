using Vorlan.Engine.UI;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Drops;

namespace Vorlan.Game.Quests;

/// <summary>The pieces the quest, event and helper dialogs are built from, and the small services they share.</summary>
internal static class QuestUi
{
    /// <summary>The dialog's content in the kit's frame: a column as wide as the dialog, under its title.</summary>
    public static Column Body(Control dialog, float width) => DialogFrame.Body(dialog, width);

    public static Label Text(Control parent, string name, string text = "", TextStyle? style = null) =>
        parent.Add(new Label(text, style ?? Theme.Body, name));

    public static Label Centred(Control parent, string name, string text = "") =>
        Text(parent, name, text, Theme.Body with { Align = TextAlignment.Centre });

    /// <summary>A caption and its value on one line.</summary>
    public static Label Pair(Control parent, string name, string caption)
    {
        var row = parent.Add(new Row(name + "Row") { Spacing = 10 });
        row.Add(new Label(caption, Theme.BodyMuted, name + "Caption") { Wrap = false, Grow = 1 });
        return row.Add(new Label("", Theme.ValueText with { Align = TextAlignment.Right }, name) { Wrap = false });
    }

    /// <summary>A requirement line: caption, value and the tick shown when it is met.</summary>
    public static (Label Value, Image Tick) Requirement(Control parent, string name, string caption)
    {
        var row = parent.Add(new Row(name + "Row") { Spacing = 10 });
        var tick = row.Add(
            new Image("icons/check", name + "Done") { Size = new Vector2(32, 32), PreserveAspect = true }
        );
        row.Add(new Label(caption, Theme.BodyMuted, name + "Caption") { Wrap = false, Grow = 1 });
        var value = row.Add(new Label("", Theme.ValueText with { Align = TextAlignment.Right }, name) { Wrap = false });
        return (value, tick);
    }

    public static Row Buttons(Control parent, string name = "Buttons") => DialogFrame.Buttons(parent, name);

    public static Button Action(
        Control parent,
        string name,
        string text,
        ButtonKind kind,
        Action click,
        string icon = ""
    )
    {
        var button = parent.Add(new Button(text, kind, icon, name) { MinSize = new Vector2(200, 0) });
        button.Clicked += click;
        return button;
    }

    public static void Play(AudioListing sound) => AudioManager.instance?.Play(sound);

    public static CharacterData Player => Players.MainPlayer;

    public static UIManager? Ui => UIManager.instance;

    /// <summary>
    /// Opens the crafting machine on a person's tab group beside the inventory, on the group's first tab (or the
    /// given one), so that the opening step's default recipe never stays selected behind a hidden tab.
    /// </summary>
    public static void OpenMachine(int type, int mode)
    {
        if (Craft.CraftDialog.instance is not { } craft)
            return;
        craft.SetType(type);
        craft.IsActive = true;
        if (Ui?.InventoryDialog is { } inventory)
            inventory.IsActive = true;
        craft.OnTabButton(mode);
    }

    /// <summary>Puts an item on the ground at the hero's feet, to be picked up like any drop.</summary>
    public static void DropAtHero(long item)
    {
        if (item == 0 || PoolManager.instance?.Spawn<ItemDropped>("ItemDropped", false) is not { } drop)
            return;
        // The drop falls to its ground point and shows the item's own picture: both are set before it wakes.
        var at = GameController.instance?.MainPlayer?.Transform.Position ?? Vector2.Zero;
        drop.SetPosition(at.X, at.Y);
        drop.SetItem(item);
    }

    /// <summary>The first inventory cell holding an item of the category and id; -1 when none.</summary>
    public static int FindFirst(ItemCategory category, int id)
    {
        if (Player.InventoryItems is not { } bag)
            return -1;
        for (var i = 0; i < bag.Length; i++)
            if (bag[i] != 0 && ItemUtils.GetCategory(bag[i]) == (int)category && ItemUtils.GetId(bag[i]) == id)
                return i;
        return -1;
    }

    /// <summary>The number of inventory cells holding an item of the category and id.</summary>
    public static int CellsHolding(ItemCategory category, int id) => Player.GetItemCount(category, id);

    public static void RedrawInventory()
    {
        if (Ui?.InventoryDialog is { IsActive: true } inventory)
            inventory.FillData();
    }

    public static void RedrawWarehouse()
    {
        if (Ui?.WarehouseDialog is { IsActive: true } warehouse)
            warehouse.FillData();
    }

    /// <summary>Takes a diamond fee and counts it as spent.</summary>
    public static void PayDiamonds(int fee)
    {
        GameConfig.Diamond -= fee;
        GameConfig.DConsume += fee;
    }

    /// <summary>Whether any of the ten equipment slots holds an item.</summary>
    public static bool IsWearingAnything(CharacterData p) =>
        p.LeftRing != 0
        || p.RightRing != 0
        || p.LeftHandItem != 0
        || p.RightHandItem != 0
        || p.Pendant != 0
        || p.ArmorItem != 0
        || p.Wing != 0
        || p.Pet != 0
        || p.LeftEarring != 0
        || p.RightEarring != 0;

    /// <summary>Two numbers of a clock, two digits each.</summary>
    public static string Clock(string separator, params int[] parts) =>
        string.Join(separator, parts.Select(p => p.ToString("00", System.Globalization.CultureInfo.InvariantCulture)));
}
