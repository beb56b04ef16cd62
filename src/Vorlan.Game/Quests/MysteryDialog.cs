/*
 * Exchanges points stored inside a leaf item for a random reward in one of three tiers.
 * OnExchangeButton checks the balance, locks the buttons and asks the server; OnAnswer then finds
 * the leaf again, lowers its points, gives the reward and saves. The tier number runs through the
 * whole path as an index into Buttons and Costs and as the case in GiveReward. A leaf is a single
 * long value in an inventory cell, so every change means writing a new value back to the bag.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Online;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Quests;

/// <summary>Spends the points a Mystery Leaf has gathered from quests on a random reward, once the server agrees.</summary>
public sealed class MysteryDialog : GameDialog, IItemDialog
{
    public const int LeafId = 1;

    /// <summary>Points each exchange tier costs.</summary>
    public static readonly int[] Costs = [40, 150, 600];

    /// <summary>The diamond balance a leaf's diamonds may not push past.</summary>
    public const int DiamondCeiling = 192_000;
    public const int LeafDiamonds = 100;
    /// <summary>
    /// Five hours, the period given to a pet from the first tier.
    /// </summary>
    public const short PetSeconds = 18_000;

    [Ids(IdKind.Item, Category = ItemCategory.Pet)]
    private static readonly int[] Pets = [1, 2, 3];

    /// <summary>
    /// Indexed by the pick from GiveReward, like Pets, so both arrays need three entries.
    /// </summary>
    [Ids(IdKind.Item, Category = ItemCategory.Gem)]
    private static readonly int[] TierGems = [Gems.FeatherOfIcarus, 21, 35];

    public MysteryDialog()
        : base("MysteryDialog", "Mystery Leaf")
    {
        var body = QuestUi.Body(this, 680);
        var top = body.Add(new Row("Top") { Spacing = 12 });
        top.Add(new Image("icons/item-leaf", "Leaf") { Size = new Vector2(72, 72), PreserveAspect = true });
        top.Add(new Label(L("Mystery Point:", true), Theme.BodyMuted, "PointCaption") { Wrap = false, Grow = 1 });
        Point = top.Add(new Label("0", Theme.ValueText, "Point") { Wrap = false });
        QuestUi.Text(body, "Hint", L("Complete quests to gather points, once a day for each quest."), Theme.BodyMuted);
        var column = body.Add(
            new Column("Buttons")
            {
                Stretch = Stretch.Horizontal,
                Align = Align.Stretch,
                Spacing = 12,
            }
        );
        // The order is the tier order. Each caption carries its price as literal text, so a change
        // in Costs must be repeated here.
        Buttons =
        [
            QuestUi.Action(
                column,
                "Exchange0",
                L("Exchange {0} points: a pet|40"),
                ButtonKind.Go,
                () => OnExchangeButton(0),
                "icons/item-pet"
            ),
            QuestUi.Action(
                column,
                "Exchange1",
                L("Exchange {0} points: a blessing|150"),
                ButtonKind.Go,
                () => OnExchangeButton(1),
                "icons/buff-luck"
            ),
            QuestUi.Action(
                column,
                "Exchange2",
                L("Exchange {0} points: a gem|600"),
                ButtonKind.Go,
                () => OnExchangeButton(2),
                "icons/item-gem"
            ),
        ];
        var danger = QuestUi.Buttons(body, "Footer");
        QuestUi.Action(danger, "DestroyButton", L("Destroy"), ButtonKind.Danger, OnDestroyButton, "icons/delete");
    }

    public Label Point { get; }

    public Button[] Buttons { get; }

    /// <summary>
    /// Only displays the points of the given item. The exchange does not remember it but searches
    /// the bag for the leaf itself.
    /// </summary>
    public void Show(long item)
    {
        Point.Text = ItemUtils.GetMysteryPoint(item).ToString();
        Open();
    }

    public void OnExchangeButton(int type)
    {
        var cell = QuestUi.FindFirst(ItemCategory.Mystery, LeafId);
        if (cell < 0 || QuestUi.Player.InventoryItems is not { } bag)
            return;
        // Keeps the index into Costs within its three entries.
        if (type is < 0 or > 2)
            return;
        // The leaf's value and points are kept as they were when asked, and go along to OnAnswer
        // to identify the leaf and work out what remains.
        var leaf = bag[cell];
        var points = ItemUtils.GetMysteryPoint(leaf);
        var cost = Costs[type];
        if (points < cost)
        {
            MsgBox.Show(L("Require {0} Mystery Points to exchange!|" + cost));
            return;
        }
        // Locked until OnAnswer, so the same points cannot be offered twice while a request is
        // under way.
        SetButtons(false);
        QuestUi.Ui?.ProcessingDialog.Show("Processing...");
        // Without an API the answer handler is still called, since it is what closes the
        // processing dialog and unlocks the buttons.
        if (APIManager.instance is not { } api)
        {
            OnAnswer("", type, leaf, points);
            return;
        }
        api.SubmitMysteryExchange(
            QuestUi.Player.Name,
            type,
            points,
            leaf,
            answer => OnAnswer(answer, type, leaf, points)
        );
    }

    /// <summary>
    /// Only the answer "0" grants the exchange, and only if a leaf is still in the bag. Any other
    /// outcome gives nothing, but still unlocks the buttons and saves.
    /// </summary>
    internal void OnAnswer(string answer, int type, long leaf, int points)
    {
        QuestUi.Ui?.ProcessingDialog.Hide();
        if (answer == "0" && FindLeafAgain(leaf) is var cell and >= 0 && QuestUi.Player.InventoryItems is { } bag)
        {
            // With 200 points, the tier costing 150 leaves 50. The caller has checked that the
            // points cover the cost, so the subtraction does not go below zero before the cast.
            var spent = ItemUtils.SetMysteryPoint(bag[cell], (ushort)(points - Costs[type]));
            bag[cell] = spent;
            GiveReward(type, Dice.Range(0, 100));
            Show(spent);
            QuestUi.RedrawInventory();
        }
        SetButtons(true);
        QuestUi.Player.Save(true);
        GameConfig.Save();
    }

    /// <summary>
    /// The leaf's cell as it is now: selling or sorting while the server answered may have moved it, and
    /// writing to the old cell would overwrite another item.
    /// </summary>
    private static int FindLeafAgain(long leaf)
    {
        if (QuestUi.Player.InventoryItems is not { } bag)
            return -1;
        // Compares the whole item value, so a leaf that was only moved is found in its new cell.
        for (var i = 0; i < bag.Length; i++)
            if (bag[i] == leaf)
                return i;
        return QuestUi.FindFirst(ItemCategory.Mystery, LeafId);
    }

    /// <summary>The tier's reward for a roll in [0, 100).</summary>
    internal static void GiveReward(int type, int roll)
    {
        // Of the rolls 0 to 99, 33 give pick 0 (0 to 32), 33 give pick 1 (33 to 65) and 34 give
        // pick 2 (66 to 99).
        var pick =
            roll <= 32 ? 0
            : roll <= 65 ? 1
            : 2;
        switch (type)
        {
            case 0:
                var pet = ItemUtils.SetPeriod(ItemUtils.CreateItem(ItemCategory.Pet, Pets[pick]), 0, PetSeconds);
                QuestUi.DropAtHero(pet);
                QuestUi.Play(AudioListing.QuestCompleted);
                break;
            case 1:
                Bless(pick);
                QuestUi.Play(AudioListing.UpgradeSuccess);
                break;
            default:
                QuestUi.DropAtHero(ItemUtils.CreateItem(ItemCategory.Gem, TierGems[pick]));
                QuestUi.Play(AudioListing.QuestCompleted);
                break;
        }
    }

    /// <summary>
    /// The second tier's reward: pick 0 grants experience, 1 upgrade luck and 2 diamonds.
    /// </summary>
    private static void Bless(int pick)
    {
        var p = QuestUi.Player;
        switch (pick)
        {
            case 0:
                TinaDialog.GrantExperience(p);
                MsgBox.Show(L("You are now supported with x5 experience for 30 minutes!"));
                break;
            case 1:
                p.UpgradeLuckLife = Data.Characters.CharacterData.BuffLifeSeconds;
                // Ticks divided by ticks per second gives whole seconds, the unit the buff's start
                // is kept in.
                p.UpgradeLuckTime = Host.Now.Ticks / TimeSpan.TicksPerSecond;
                p.UpdateSubscription();
                MsgBox.Show(L("Your luck has been increased by 25% to upgrade item for 30 minutes!"));
                break;
            default:
                // The ceiling itself may be reached: a balance of 191,900 rises to 192,000, while
                // 191,901 gets only the message.
                if (GameConfig.Diamond + LeafDiamonds <= DiamondCeiling)
                {
                    GameConfig.Diamond += LeafDiamonds;
                    MsgBox.Show(L("Received {0} diamonds|" + LeafDiamonds));
                }
                else
                    MsgBox.Show(L("Can't receive Diamond because you have reached maximum diamond!"));
                QuestUi.RedrawInventory();
                break;
        }
    }

    private void SetButtons(bool on)
    {
        foreach (var button in Buttons)
            button.Interactable = on;
    }

    public void OnDestroyButton() =>
        MsgBox.Show(
            LB(
                "You are about to destroy your Mystery Leaf.\\nALL MYSTERY POINT WILL BE LOST AND CAN NOT BE RECOVERED!"
            ),
            yes =>
            {
                if (!yes)
                    return;
                // Searched after the player confirms, not when the question opens, so the cell is
                // the leaf's current one.
                var cell = QuestUi.FindFirst(ItemCategory.Mystery, LeafId);
                if (cell >= 0 && QuestUi.Player.InventoryItems is { } bag)
                {
                    // 0 marks an empty cell, so this removes the leaf together with the points
                    // stored in it.
                    bag[cell] = 0;
                    QuestUi.Player.Save(false);
                    GameConfig.Save();
                    QuestUi.Play(AudioListing.UpgradeLevelFailed);
                }
                QuestUi.RedrawInventory();
                QuestUi.Ui?.QuestDialog?.Hide();
                Hide();
            }
        );
}
