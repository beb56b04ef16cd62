using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Craft;

/// <summary>
/// One craft through the frame: take the inputs and the coins, roll (at once, or once the spent machine is
/// uploaded when the player has an account), put the outcome into the machine, save and redraw. A failed
/// upload gives everything back.
/// </summary>
public sealed class CraftRun
{
    private readonly List<(int Cell, long Word, long Ext, List<long>? Sockets)> _taken = new();
    private int _paid;

    public CraftRun(Recipe recipe, CharacterData hero, Assessment plan, ICraftHost host)
    {
        Recipe = recipe;
        Hero = hero;
        Plan = plan;
        Host = host;
    }

    public Recipe Recipe { get; }

    public CharacterData Hero { get; }

    /// <summary>The rows, rate and values found when the craft started.</summary>
    public Assessment Plan { get; }

    public ICraftHost Host { get; }

    /// <summary>Null until the outcome is known.</summary>
    public bool? Succeeded { get; private set; }

    /// <summary>The upload failed and the inputs and coins went back.</summary>
    public bool Refunded { get; private set; }

    public bool IsDone => Succeeded != null || Refunded;

    /// <summary>Runs when the craft has ended, whichever way.</summary>
    public event Action? Ended;

    public bool HasStar => Plan.Has(CraftFlags.Star);

    public void Start()
    {
        Pay();
        if (!Recipe.Uploads || GameConfig.Account.Length == 0)
        {
            Finish();
            return;
        }
        Hero.Save(true);
        GameConfig.Save();
        Host.ShowBusy(L(CraftTexts.Crafting));
        Host.SaveToCloud(answer =>
        {
            Host.HideBusy();
            if (answer.Length == 0)
            {
                Refund();
                return;
            }
            Finish();
            // The backup then holds the outcome as well.
            Host.SaveToCloud(null);
        });
    }

    /// <summary>Puts an item into the first empty machine cell from cell 0; the inventory takes it if none is.</summary>
    public void Put(long word)
    {
        if (word == 0)
            return;
        var machine = Hero.CraftItems!;
        for (var i = 0; i < machine.Length; i++)
        {
            if (machine[i] == 0)
            {
                machine[i] = word;
                return;
            }
        }
        ToInventory(word);
    }

    private void Pay()
    {
        var machine = Hero.CraftItems!;
        for (var i = 0; i < machine.Length; i++)
        {
            if (machine[i] == 0 || Plan.Kept.Contains(i))
                continue;
            var word = machine[i];
            _taken.Add(
                (i, word, GameConfig.GetExtInfo(ItemUtils.GetSerial(word)), GameConfig.GetSocketInfo(word)?.ToList())
            );
            machine[i] = 0;
        }
        _paid = Plan.Cost;
        Hero.Coin -= _paid;
    }

    private void Finish()
    {
        var success = !Recipe.Rolls || Recipe.Succeeds(this);
        if (success)
            Recipe.Succeed(this);
        else
        {
            Recipe.Fail(this);
            if (Recipe.FailureCounter >= 0)
                GameConfig.FailedCraftCount[Recipe.FailureCounter]++;
        }
        Succeeded = success;
        Hero.Save(true);
        GameConfig.Save();
        Host.Play(success ? AudioListing.QuestCompleted : AudioListing.UpgradeOptionFailed);
        Host.Refresh();
        Ended?.Invoke();
    }

    // Everything taken goes back to its cell, or to another free one if the player filled it meanwhile.
    private void Refund()
    {
        var machine = Hero.CraftItems!;
        foreach (var (cell, word, ext, sockets) in _taken)
        {
            if (machine[cell] == 0)
                machine[cell] = word;
            else
                Put(word);
            KeepStores(word, ext, sockets);
        }
        Hero.Coin += _paid;
        Refunded = true;
        Hero.Save(true);
        GameConfig.Save();
        Host.Refresh();
        Host.Tell(L(CraftTexts.NoInternet));
        Ended?.Invoke();
    }

    // A clean-up of the item stores while the upload ran may have dropped what the spent inputs carried.
    private static void KeepStores(long word, long ext, List<long>? sockets)
    {
        var serial = ItemUtils.GetSerial(word);
        if (ext != 0 && GameConfig.GetExtInfo(serial) == 0)
            GameConfig.UpdateExtInfo(serial, ext);
        if (sockets == null || GameConfig.GetSocketInfo(word) != null)
            return;
        foreach (var _ in sockets)
            GameConfig.AddSocketSlot(word);
        var list = GameConfig.GetSocketInfo(word);
        for (var i = 0; list != null && i < sockets.Count && i < list.Count; i++)
            list[i] = sockets[i];
    }

    private void ToInventory(long word)
    {
        var inventory = Hero.InventoryItems;
        for (var i = 0; inventory != null && i < inventory.Length; i++)
        {
            if (inventory[i] == 0)
            {
                inventory[i] = word;
                return;
            }
        }
    }
}
