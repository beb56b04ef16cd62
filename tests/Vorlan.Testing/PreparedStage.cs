using Vorlan.Engine;
using Vorlan.Game.Craft;
using Vorlan.Game.Craft.Recipes;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Data.Resets;
using Vorlan.Game.Data.Sockets;
using Vorlan.Game.Hero;
using Vorlan.Game.UI;
using Vorlan.Game.World;

namespace Vorlan.Testing;

/// <summary>
/// A prepared character: what a player of some class has gathered by a point of the game, to play a later
/// stretch without the hours before it. Everything is made by the game's own rules: the levels by its level-up,
/// the resets' points by the reset table, the points spent by the class's shares, the skills within their caps,
/// and every item by the game's item code at the levels, options, sockets and sets that jewels, runes and the
/// machine take a player to by then. Names: level-N, reset-N (N resets made, back at level 1), reset-N-at-L
/// (the same, grown to level L again), endgame.
/// </summary>
public sealed record PreparedStage(string Name, int Level, int Resets, byte HeroStatus)
{
    public const string Usage =
        "level-N (N from 2 to 300), reset-N (N resets made, back at level 1), reset-N-at-L (grown to level L), endgame";

    public static readonly PreparedStage Level30 = new("level-30", 30, 0, 0);
    public static readonly PreparedStage Level80 = new("level-80", 80, 0, 0);
    public static readonly PreparedStage Level150 = new("level-150", 150, 0, 0);
    public static readonly PreparedStage Level220 = new("level-220", 220, 0, 1);
    public static readonly PreparedStage Reset5 = new("reset-5-at-300", 300, 5, 2);

    /// <summary>A late-game hero: the highest hero status, twelve hundred resets behind it.</summary>
    public static readonly PreparedStage Endgame = new("endgame", 300, 1200, 3);

    /// <summary>Resets from which a player has been through the machine's god items and the primeval crystal.</summary>
    public const int GodGearResets = 100;

    public override string ToString() => Name;

    public static PreparedStage Parse(string name)
    {
        if (
            new[] { Level30, Level80, Level150, Level220, Reset5, Endgame }.FirstOrDefault(s => s.Name == name) is
            { } preset
        )
            return preset;
        var parts = name.Split('-');
        if (parts is ["level", var l] && int.TryParse(l, out var level) && level is >= 2 and <= 300)
            return new PreparedStage(name, level, 0, 0);
        if (parts is ["reset", var r, ..] && int.TryParse(r, out var resets) && resets >= 0)
        {
            var at = 1;
            if (
                parts.Length == 4
                && parts[2] == "at"
                && int.TryParse(parts[3], out var grown)
                && grown is >= 1 and <= 300
            )
                at = grown;
            else if (parts.Length != 2)
                throw new ArgumentException($"Unknown stage {name}: {Usage}");
            return new PreparedStage(name, at, resets, (byte)(resets >= 1 ? 2 : 0));
        }
        throw new ArgumentException($"Unknown stage {name}: {Usage}");
    }

    /// <summary>The upgrade level of the worn items: jewels take a player to +15.</summary>
    public int Plus => Resets > 0 ? CharacterData.MaxJewelLevel : Math.Min(CharacterData.MaxJewelLevel, 2 + Level / 20);

    /// <summary>The excellent options the runes have set on each worn item.</summary>
    public int Options => Resets > 0 ? Math.Min(8, 5 + Resets / 100) : Math.Min(4, Level / 50);

    /// <summary>The infinity level the machine has given the weapons.</summary>
    public int Infinity => Resets > 0 ? Math.Min(EnhanceWeapon.MaxInfinity, 1 + Resets / 100) : 0;

    /// <summary>The level of the socket gems, three of a level making one of the next.</summary>
    public int GemLevel => Resets >= GodGearResets ? CombineGems.MaxLevel : Math.Min(CombineGems.MaxLevel, Resets / 2);

    private bool GodGear => Resets >= GodGearResets && HeroStatus >= 2;

    /// <summary>The god set the endgame wears: each class's first, as the machine rolled it.</summary>
    public const int GodSet = 1;

    /// <summary>How a class shares its points: strength, agility, vitality, energy, command.</summary>
    public static int[] Shares(int classType) =>
        classType switch
        {
            CharacterData.Wizard or CharacterData.Summoner => [0, 1, 3, 6, 0],
            CharacterData.Archer => [1, 6, 3, 0, 0],
            CharacterData.MagicKnight => [5, 1, 2, 2, 0],
            CharacterData.Warlord => [5, 1, 2, 1, 1],
            CharacterData.Fighter => [5, 2, 3, 0, 0],
            CharacterData.Lancer => [4, 3, 3, 0, 0],
            _ => [5, 2, 3, 0, 0],
        };

    /// <summary>The Fighter fights with fists and the Lancer with a lance; everyone else with what fits.</summary>
    public static bool SuitsHand(int classType, long weapon) =>
        classType switch
        {
            CharacterData.Fighter => !HeroIds.IsAxe(ItemUtils.GetId(weapon)),
            CharacterData.Lancer => HeroIds.IsLance(ItemUtils.GetId(weapon)),
            _ => true,
        };

    /// <summary>
    /// Makes the character of a freshly created record (level 1, starter stats) into this stage's. The record
    /// only: the caller rebuilds the hero's look and values when one stands in a world.
    /// </summary>
    public void Apply(CharacterData p)
    {
        p.HeroStatus = HeroStatus;
        if (Resets > 0)
        {
            // The pool of points the last reset left, as the reset screen gives it.
            p.ResetCount = Resets - 1;
            p.Point = ResetBoard.GetRewardedPoint(p);
            p.ResetCount = Resets;
        }
        while (p.Level < Level)
            p.HandleLevelUp();
        SpendPoints(p);
        RaiseSkills(p);
        Dress(p);
        p.Coin = (int)Math.Min(Coins, Players.MaxCoins - 1);
        p.CurrentHealth = p.Health;
        p.CurrentMana = p.Mana;
    }

    private long Coins =>
        Resets switch
        {
            >= GodGearResets => 500_000_000L,
            > 0 => 10_000_000L * Resets,
            _ => Level * Level * 200L,
        };

    private static void SpendPoints(CharacterData p)
    {
        var shares = Shares(p.ClassType);
        var total = shares.Sum();
        var free = p.Point;
        var given = new int[shares.Length];
        for (var i = 0; i < shares.Length; i++)
            given[i] = (int)((long)free * shares[i] / total);
        given[Array.IndexOf(shares, shares.Max())] += free - given.Sum();
        p.Strength += given[0];
        p.Agility += given[1];
        p.Vitality += given[2];
        p.Energy += given[3];
        p.Command += given[4];
        p.Point = 0;
    }

    /// <summary>
    /// The blow auto-hunt strikes with, raised as far as the level lets it: the class's first, but a Summoner's
    /// Skull Piece once it has the level, as its summons are what it fights the strong with. The soul points of
    /// the resets go to the class's passives in turn, each up to its top.
    /// </summary>
    private static void RaiseSkills(CharacterData p)
    {
        if (p.MainSkillSlot == 0)
            p.SetStarterSkill();
        if (
            p.ClassType == CharacterData.Summoner
            && GameData.GetSkillById(HeroIds.SkullPiece) is { } summon
            && p.Level >= summon.MinLevel
        )
            p.MainSkillSlot = HeroIds.SkullPiece;
        var main = p.MainSkillSlot;
        if (GameData.GetSkillById(main) is { } blow)
        {
            var cap = p.Level > 199 ? GameController.MaxSkillPointOver200 : GameController.MaxSkillPoint;
            for (var i = p.GetSkillPoint(main); i < cap && blow.MinLevel + i <= p.Level && p.SkillPoint > 0; i++)
            {
                p.AddSkillPoint(main);
                p.SkillPoint--;
            }
        }
        var passives = GameData
            .SkillModels.Where(s => s.IsPassive && s.ForClass.Any(c => (int)c == p.ClassType) && s.MinLevel <= p.Level)
            .OrderBy(s => s.Id)
            .ToList();
        foreach (var passive in passives)
        {
            var top = new Game.UI.Skills.SkillText(passive, 0).PassiveMax(forButton: false);
            while (p.GetSoulPoint() > 0 && p.GetSkillPoint(passive.Id) < top)
                p.AddSkillPoint(passive.Id);
        }
    }

    /// <summary>The slots a hero wears gear in, the pet and earrings aside.</summary>
    public static readonly DraggingItemType[] Slots =
    [
        DraggingItemType.LeftHandWeapon,
        DraggingItemType.RightHandWeapon,
        DraggingItemType.Armor,
        DraggingItemType.Pendant,
        DraggingItemType.Ring1,
        DraggingItemType.Ring2,
        DraggingItemType.Wing,
    ];

    /// <summary>What goes best into the right hand: a second blade, then a book or quiver, then a shield.</summary>
    private static int RightHandRank(ItemCategory category) =>
        category switch
        {
            ItemCategory.Sword => 3,
            ItemCategory.Book or ItemCategory.Arrow => 2,
            ItemCategory.Shield => 1,
            _ => 0,
        };

    /// <summary>Newer is better: hero level first, then the level asked, then the item's own numbers.</summary>
    private static (int, int, int, int) Rank(ItemModel m, DraggingItemType slot) =>
        (
            slot == DraggingItemType.RightHandWeapon ? RightHandRank(m.Category) : 0,
            m.HeroLevelRequired,
            m.LevelRequired,
            m.MaxDamage + m.Defense + m.IncreaseWizardPercent
        );

    /// <summary>What a hero holds in the hands or wears on the body: the shop's and the monsters' gear.</summary>
    public static readonly ItemCategory[] HandsAndBody =
    [
        ItemCategory.Sword,
        ItemCategory.Staff,
        ItemCategory.Bow,
        ItemCategory.Scepter,
        ItemCategory.Armor,
        ItemCategory.Shield,
        ItemCategory.Book,
        ItemCategory.Arrow,
    ];

    private static readonly ItemCategory[] Wearables =
    [
        .. HandsAndBody,
        ItemCategory.Ring,
        ItemCategory.Pendant,
        ItemCategory.Wing,
    ];

    /// <summary>Gear that has a definition but that no rule of the game makes, so no player wears it.</summary>
    private static readonly HashSet<(ItemCategory, int)> Unmade = [(ItemCategory.Wing, 39)];

    /// <summary>The best model the character may wear in a slot, tried on through the game's own check.</summary>
    private static ItemModel? Best(CharacterData p, DraggingItemType slot) =>
        GameData
            .AllItems.Where(m => Wearables.Contains(m.Category) && !Unmade.Contains((m.Category, m.Id)))
            .Where(m =>
            {
                long word = (int)m.Category | m.Id << 8;
                return (slot != DraggingItemType.LeftHandWeapon || SuitsHand(p.ClassType, word))
                    && p.CheckItemSetLogic(word, slot);
            })
            .MaxBy(m => Rank(m, slot));

    private void Dress(CharacterData p)
    {
        foreach (var slot in Slots)
        {
            if (Best(p, slot) is not { } model)
                continue;
            Wear(p, slot, Make(model));
        }
        if (Pet(p) is { } pet)
            p.Pet = pet;
        if (GodGear)
        {
            // The hero challenge is behind an endgame player: its earrings are worn.
            if (p.FameData is not { Length: > 4 })
                p.FameData = new Game.Data.Save.ItemBucket(new byte[CharacterData.FameCells * 8]);
            if ((p.FameData[1] & 0xFFFF) == 0)
                p.FameData[1] = 1;
            var (left, right) = Earrings();
            p.LeftEarring = left;
            p.RightEarring = right;
        }
        var bag = p.InventoryItems!;
        bag[4] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 5), 250);
        bag[5] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 6), 250);
        if (Spear(p) is { } spear)
            bag[SpareCell] = Make(spear);
    }

    /// <summary>The bag cell of the Lancer's spear.</summary>
    public const int SpareCell = 7;

    /// <summary>
    /// A Lancer carries the best spear it may wear besides its lance: the skills a lance refuses need one, and
    /// a tower floor may ask for nothing else.
    /// </summary>
    private static ItemModel? Spear(CharacterData p) =>
        p.ClassType != CharacterData.Lancer
            ? null
            : GameData
                .AllItems.Where(m => m.Category == ItemCategory.Sword && HeroIds.IsSpear(m.Id))
                .Where(m => p.CheckItemSetLogic((int)m.Category | m.Id << 8, DraggingItemType.LeftHandWeapon))
                .MaxBy(m => Rank(m, DraggingItemType.LeftHandWeapon));

    private static void Wear(CharacterData p, DraggingItemType slot, long item)
    {
        switch (slot)
        {
            case DraggingItemType.LeftHandWeapon:
                p.LeftHandItem = item;
                break;
            case DraggingItemType.RightHandWeapon:
                p.RightHandItem = item;
                break;
            case DraggingItemType.Armor:
                p.ArmorItem = item;
                break;
            case DraggingItemType.Pendant:
                p.Pendant = item;
                break;
            case DraggingItemType.Ring1:
                p.LeftRing = item;
                break;
            case DraggingItemType.Ring2:
                p.RightRing = item;
                break;
            case DraggingItemType.Wing:
                p.Wing = item;
                break;
        }
    }

    /// <summary>
    /// One worn item as the jewels, runes and machine leave it. God gear is what the primeval crystal makes of
    /// a hero item: full options, harmony, all legend options and the set's god type.
    /// </summary>
    private long Make(ItemModel model)
    {
        var item = ItemUtils.CreateItem(model.Category, model.Id, Plus);
        for (var i = 0; i < Options; i++)
            item = ItemUtils.SetOption(item, i);
        var weapon =
            model.Category is ItemCategory.Sword or ItemCategory.Staff or ItemCategory.Bow or ItemCategory.Scepter;
        if (weapon && Infinity > 0)
            item = ItemUtils.SetInfinityLevel(item, Infinity);
        if (GodGear)
        {
            if (model.Category != ItemCategory.Wing)
                item = ItemUtils.SetHarmony(item);
            for (var k = 0; k < 5; k++)
                ItemUtils.SetLegendOption(item, k);
            if (model.Category != ItemCategory.Wing)
                ItemUtils.SetGodType(item, GodSet);
        }
        if (Resets > 0 && ItemUtils.IsPrimitiveCategory((int)model.Category))
            Socket(item, model.Category);
        return item;
    }

    /// <summary>Every socket the item may have, made by the machine and filled with physical gems.</summary>
    private void Socket(long item, ItemCategory category)
    {
        for (var i = ItemUtils.GetItemSocketSlot(item); i < ItemUtils.GetMaxSocketSlot(item); i++)
            GameConfig.AddSocketSlot(item);
        while (ItemUtils.GetItemSocketAvailableSlot(item) > 0)
            ItemUtils.SetSocketGem(item, ItemUtils.CreateItem(ItemCategory.Gem, Gems.FirstSocketGem, GemLevel));
    }

    /// <summary>
    /// An angel pet from level 150 (the shop's strongest, for a long while), and the Ghost Dark Wolf that the
    /// machine makes of a Golden one at the endgame.
    /// </summary>
    private long? Pet(CharacterData p)
    {
        if (GodGear)
            return MachinePets.NewPet(MachineItems.WolfPet, MachineItems.GhostWolf);
        if (Level < 150)
            return null;
        var angel = GameData.AllItems.Where(m => m.Category == ItemCategory.Pet && m.Id < 16).MaxBy(m => m.MaxDamage);
        return angel is null
            ? null
            : ItemUtils.SetPeriod(ItemUtils.CreateItem(ItemCategory.Pet, angel.Id), 0, short.MaxValue);
    }

    /// <summary>The two best of a season of crafted earrings, by their points.</summary>
    private static (long, long) Earrings()
    {
        var made = new List<(long Word, int Points)>();
        for (var i = 0; i < 30; i++)
        {
            var earring = ItemUtils.CreateItem(ItemCategory.Earring, MachineItems.Earring);
            ItemUtils.SetGodType(earring, CreateAncientWing.NoGodSet);
            earring = EarringStruct.GenerateRandomEarringOption(earring);
            var ext = GameConfig.GetExtInfo(ItemUtils.GetSerial(earring));
            made.Add((earring, Enumerable.Range(0, 9).Sum(k => EarringStruct.GetOption(ext, k))));
        }
        var kept = made.OrderByDescending(e => e.Points).Take(2).ToList();
        foreach (var (word, _) in made.Except(kept))
            GameConfig.RemoveExtInfo(ItemUtils.GetSerial(word));
        return (kept[0].Word, kept[1].Word);
    }
}
