/*
 * Offers a young character four choices, each a button with its own handler: timed x5 experience,
 * a protective shield, a Mystery Leaf, and the way to the ancient quests. The two buffs are
 * refused with a message above a reset limit or after any relife; the leaf is tied to the bag
 * instead. Experience is written to the character record and saved, while the shield is a pooled
 * object attached to the hero in the world.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Feedback;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Tina helps young characters: x5 experience, her protection, and an empty Mystery Leaf.</summary>
public sealed class TinaDialog : GameDialog
{
    /// <summary>
    /// The limits are inclusive: a character with 7 resets still gets the experience, one with 8
    /// does not.
    /// </summary>
    public const int ExpResetLimit = 7;
    public const int BuffResetLimit = 9;
    /// <summary>
    /// This limit refuses nothing in OnBuffButton; it only chooses which message is shown.
    /// </summary>
    public const int DamageBuffResetLimit = 4;

    public TinaDialog()
        : base("TinaDialog", "Tina")
    {
        var body = QuestUi.Body(this, 640);
        QuestUi.Text(body, "Greeting", L("I'll help you increase defense and damage!"), Theme.Body);
        var column = body.Add(
            new Column("Choices")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 12,
            }
        );
        QuestUi.Action(column, "ExpButton", L("x5 Experience"), ButtonKind.Go, OnExpButton, "icons/buff-exp");
        QuestUi.Action(column, "BuffButton", L("Extra Defense"), ButtonKind.Go, OnBuffButton, "icons/buff-defense");
        QuestUi.Action(
            column,
            "MysteryLeafButton",
            L("Mystery Leaf"),
            ButtonKind.Tab,
            OnMysteryLeafButton,
            "icons/item-leaf"
        );
        QuestUi.Action(
            column,
            "AncientQuestButton",
            L("Ancient Quests"),
            ButtonKind.Tab,
            OnAncientQuestButton,
            "icons/item-scroll"
        );
    }

    /// <summary>Tina's notes on the old masters' relics take her place.</summary>
    public void OnAncientQuestButton()
    {
        // This dialog closes first, so the two are not open together.
        Hide();
        QuestUi.Ui?.TinaAncientQuestDialog?.Show();
    }

    public void OnExpButton()
    {
        var p = QuestUi.Player;
        if (p.ResetCount > ExpResetLimit || p.RelifeCount > 0)
        {
            MsgBox.Show(L("You're too strong, you don't need my help anymore!"));
            return;
        }
        GrantExperience(p);
        p.Save(false);
        MsgBox.Show(L("You are now supported with x5 experience for 30 minutes!"));
        QuestUi.Play(AudioListing.UpgradeSuccess);
    }

    /// <summary>Half an hour of x5 experience, from now.</summary>
    internal static void GrantExperience(CharacterData p)
    {
        p.ExpMulLife = CharacterData.BuffLifeSeconds;
        // The start is kept in whole seconds: the integer division drops the rest, so 25,000,000
        // ticks give 2. Both fields are set before UpdateSubscription is called.
        p.ExpMulTime = Host.Now.Ticks / TimeSpan.TicksPerSecond;
        p.UpdateSubscription();
    }

    public void OnBuffButton()
    {
        var hero = GameController.instance?.MainPlayer;
        // Nothing happens without a hero in the world or while the buff is already on, so a second
        // press neither stacks nor restarts it.
        if (hero is null || hero.IsUsingNPCBuff)
            return;
        var p = QuestUi.Player;
        if (p.ResetCount > BuffResetLimit || p.RelifeCount > 0)
        {
            MsgBox.Show(L("You're too strong, you don't need my help anymore!"));
            return;
        }
        hero.IsUsingNPCBuff = true;
        if (PoolManager.instance?.Spawn("SuperManaShield", hero.Transform.Position, false) is { } o)
        {
            // The shield gets its hero before SetActive(true), so it already knows whom it belongs
            // to when it becomes active.
            if (o.GetComponent<SuperManaShieldBuff>() is { } buff)
                buff.Character = hero;
            o.SetActive(true);
        }
        // Characters with 0 to 4 resets read of defense and damage, those with 5 to 9 of defense
        // only.
        MsgBox.Show(
            p.ResetCount > DamageBuffResetLimit
                ? L("You are taking extra defense from me for 30 minutes ")
                : L("You are taking extra defense and damage from me for 30 minutes ")
        );
    }

    public void OnMysteryLeafButton()
    {
        // One leaf at a time: if the search finds one, the press ends without a message.
        if (QuestUi.FindFirst(ItemCategory.Mystery, MysteryDialog.LeafId) >= 0)
            return;
        if (QuestUi.Player.InventoryItems is not { } bag)
            return;
        var cell = -1;
        // Zero marks a free cell, and the loop stops at the first: a bag of 5, 0, 0 gives cell 1.
        // In a full bag cell stays -1 and no item is created.
        for (var i = 0; i < bag.Length && cell < 0; i++)
            if (bag[i] == 0)
                cell = i;
        if (cell < 0)
            return;
        bag[cell] = ItemUtils.CreateItem(ItemCategory.Mystery, MysteryDialog.LeafId);
        // A new item raises the serial counter of the config file: both files go together.
        QuestUi.Player.Save(false);
        GameConfig.Save();
        QuestUi.RedrawInventory();
        QuestUi.Play(AudioListing.UpgradeSuccess);
    }
}
