/*
 * Runs the third step of the resurrection quest, in which six random super items are asked for and
 * given up. The first press receives the step and Draw packs the six kinds into cells 3 and 4 of
 * the hero's ResurrectData; Required unpacks them again for both display and payment. When all
 * kinds are held, OnProceedButton removes the items, picks one of the seven shard worlds,
 * completes this step and receives the fourth in the same press. ResurrectHeroDialog then carries
 * the quest on.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Natas's trial: six super items drawn for the hero, given up together.</summary>
public sealed class ResurrectHeroP2Dialog : GameDialog
{
    /// <summary>
    /// Item ids within their category. Each must fit in 8 bits, because Draw stores it in the upper
    /// byte of a 16-bit part. A longer list gives its entries an equal chance without other
    /// changes.
    /// </summary>
    private static readonly int[] Armors = [10, 11, 12, 49, 83, 67, 99];
    private static readonly int[] Rings = [1, 2, 3, 5, 6, 7];
    private static readonly int[] Pendants = [1, 2, 3, 4, 5, 6, 7];
    private static readonly int[] Swords = [13, 14, 21, 22, 23, 99];

    public ResurrectHeroP2Dialog()
        : base("ResurrectHeroP2Dialog", "Natas")
    {
        var body = QuestUi.Body(this, 760);
        step1 = HeroSteps.Step(
            body,
            "step1",
            L("Give me these super items, and I will give you the way to the real Shadow:")
        );
        armor = QuestUi.Text(body, "armor", "_");
        ring1 = QuestUi.Text(body, "ring1", "_");
        ring2 = QuestUi.Text(body, "ring2", "_");
        pendant = QuestUi.Text(body, "pendant", "_");
        mainWeapon = QuestUi.Text(body, "mainWeapon", "_");
        sideWeapon = QuestUi.Text(body, "sideWeapon", "_");
        step2 = HeroSteps.Step(body, "step2", L("The Shadow waits. Go back to the Cana Elder."));
        proceedButton = QuestUi.Action(
            QuestUi.Buttons(body),
            "proceedButton",
            L("Proceed"),
            ButtonKind.Go,
            OnProceedButton
        );
    }

    public Label step1 { get; }
    public Label step2 { get; }
    public Label armor { get; }
    public Label mainWeapon { get; }
    public Label sideWeapon { get; }
    public Label pendant { get; }
    public Label ring1 { get; }
    public Label ring2 { get; }
    public Button proceedButton { get; }
    public Label proceedText => proceedButton.Label;

    /// <summary>
    /// The order must match Required, since OnActivated pairs the two by index. A changed order
    /// would write a ring's name on the armor line.
    /// </summary>
    private Label[] Lines => [armor, ring1, ring2, pendant, mainWeapon, sideWeapon];

    /// <summary>The six required kinds (category, id) in the order armor, ring, ring, pendant, weapon, weapon.</summary>
    internal static (int Category, int Id)[] Required(Data.Save.ItemBucket data)
    {
        var result = new (int, int)[6];
        for (var i = 0; i < 6; i++)
        {
            // Four parts of 16 bits fill cell 3 and the last two sit at the bottom of cell 4, so i
            // = 5 reads cell 4 shifted right by 16.
            var word = i < 4 ? data[3] : data[4];
            var part = (int)((word >> (16 * (i % 4))) & 0xFFFF);
            // The low byte is the category and the high byte the id: a part with 12 << 8 in it
            // gives id 12. Both results stay within 0 to 255, so the byte casts of the callers
            // lose nothing.
            result[i] = (part & 0xFF, part >> 8);
        }
        return result;
    }

    protected override void OnActivated()
    {
        var p = HeroSteps.Player;
        if (!ResurrectHeroDialog.Allowed(p))
        {
            Hide();
            return;
        }
        // Puts the placeholder back in each line, so names from an earlier draw do not stay when a
        // branch below returns before Fill.
        foreach (var line in Lines)
            line.Text = "_";
        step1.Visible = step2.Visible = false;
        var state = p.QueryQuest(HeroSteps.Hero3P2Step3QuestId);
        if (state == -1)
        {
            proceedButton.Interactable = false;
            step2.Visible = true;
            return;
        }
        step1.Visible = true;
        if (state == -2)
        {
            HeroSteps.Set(proceedButton, true, L("Receive"));
            return;
        }
        // A received step without stored data has no items to list, so the button stays disabled.
        if (p.ResurrectData is not { } data)
        {
            HeroSteps.Set(proceedButton, false, L("In progress"));
            return;
        }
        var required = Required(data);
        var held = 0;
        // Each line adds 0 or 1, and the button needs all six.
        for (var i = 0; i < 6; i++)
            held += Fill(Lines[i], required[i].Category, required[i].Id);
        HeroSteps.Set(proceedButton, held == 6, held == 6 ? L("Proceed") : L("In progress"));
    }

    /// <summary>
    /// Writes the item's name in one colour when none is held and another when at least one is,
    /// then returns 0 or 1 for the caller's sum. A kind unknown to GameData returns 0 and keeps its
    /// placeholder, so the total cannot reach six.
    /// </summary>
    public int Fill(Label t, int category, int id)
    {
        if (GameData.GetItem(category, id) is not { } model)
            return 0;
        var held = HeroSteps.Player.GetItemCount((byte)category, (byte)id, false, true);
        t.Text =
            (held == 0 ? "<color=#95000E>" : "<color=#029500>") + L(model.Name ?? "") + " - " + L("Super") + "</color>";
        return held > 0 ? 1 : 0;
    }

    public void OnProceedButton()
    {
        var p = HeroSteps.Player;
        if (!ResurrectHeroDialog.Allowed(p))
        {
            Hide();
            return;
        }
        var state = p.QueryQuest(HeroSteps.Hero3P2Step3QuestId);
        if (state == -2)
        {
            p.SetQuestReceived(HeroSteps.Hero3P2Step3QuestId);
            // The draw must come before OnActivated, which now finds the step running and lists
            // the six items from the data.
            Draw(ResurrectHeroDialog.Data(p));
            OnActivated();
            return;
        }
        if (state == -1 || p.ResurrectData is not { } data)
            return;
        var required = Required(data);
        // Each line counts at most once, so five copies of one item cannot make up for a missing
        // kind.
        var held = required.Sum(r => Math.Min(1, p.GetItemCount((byte)r.Category, (byte)r.Id, false, true)));
        if (held < 6)
            return;
        foreach (var (category, id) in required)
            TakeOneSuper(category, id);
        var worlds = HeroSteps.SevenWorlds(data).ToArray();
        // Keeps the low 48 bits, where the two weapons are, and writes a world picked from the
        // seven into the top 16.
        data[4] = (data[4] & 0xFFFF_FFFF_FFFFL) | ((long)worlds[Dice.Range(0, worlds.Length)] << 48);
        p.SetQuestCompleted(HeroSteps.Hero3P2Step3QuestId);
        // Step 4 is received here at once, so ResurrectHeroDialog shows it as running without a
        // further Receive.
        p.SetQuestReceived(HeroSteps.Hero3P2Step4QuestId);
        p.Save(false);
        HeroSteps.Completed();
        GameController.instance?.WorldManager?.NatasNpc?.SetActive(false);
        OnActivated();
    }

    /// <summary>
    /// One super item of the kind leaves the inventory for each required line: spare copies stay with the hero,
    /// and a ring or weapon drawn twice takes two.
    /// </summary>
    private static void TakeOneSuper(int category, int id)
    {
        var bag = HeroSteps.Player.InventoryItems!;
        // Stops at the first match, so one call frees one cell. Copies of the same item that are
        // not super are passed over.
        for (var i = 0; i < bag.Length; i++)
            if (
                bag[i] != 0
                && ItemUtils.IsSuper(bag[i])
                && ItemUtils.GetCategory(bag[i]) == category
                && ItemUtils.GetId(bag[i]) == id
            )
            {
                bag[i] = 0;
                return;
            }
    }

    private static void Draw(Data.Save.ItemBucket data)
    {
        // Builds one 16-bit part, category below and random id above, in the form Required takes
        // apart.
        static long Part(ItemCategory category, int[] ids) =>
            (long)category | ((long)ids[Dice.Range(0, ids.Length)] << 8);

        data[3] =
            Part(ItemCategory.Armor, Armors)
            | (Part(ItemCategory.Ring, Rings) << 16)
            | (Part(ItemCategory.Ring, Rings) << 32)
            | (Part(ItemCategory.Pendant, Pendants) << 48);
        // Overwrites the whole cell, so the top 16 bits are zero until a world is picked in
        // OnProceedButton.
        data[4] = Part(ItemCategory.Sword, Swords) | (Part(ItemCategory.Sword, Swords) << 16);
    }
}
