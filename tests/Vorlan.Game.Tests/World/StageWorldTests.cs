using Vorlan.Engine;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Data.Items;
using Vorlan.Game.Hero;
using Vorlan.Game.Quests;
using Vorlan.Game.UI;
using Vorlan.Game.World;
using Vorlan.Game.World.Monsters;
using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.Tests.World;

/// <summary>
/// A prepared Knight of the stage each world is made for goes there on auto-hunt, on the seeded dice: it must kill
/// and live. The stages are what a player brings: a level with its points spent, the best gear it may wear at that
/// level raised as far as the machine takes a player by then, potions, and the resets and hero status of late play.
/// </summary>
public class StageWorldTests
{
    public sealed record Prepared(string Name, int Level, int Resets, byte HeroStatus, int Plus, int Options)
    {
        public override string ToString() => Name;
    }

    public static readonly Prepared Fresh30 = new("level-30", 30, 0, 0, 4, 0);
    public static readonly Prepared Level80 = new("level-80", 80, 0, 0, 7, 1);
    public static readonly Prepared Level150 = new("level-150", 150, 0, 0, 9, 2);
    public static readonly Prepared Level220 = new("level-220", 220, 0, 1, 11, 3);
    public static readonly Prepared Reset5 = new("reset-5", 300, 5, 2, 13, 4);
    public static readonly Prepared Endgame = new("endgame", 300, 1200, 3, 15, 6);

    /// <summary>The stage each world with monsters is made for.</summary>
    public static TheoryData<int, Prepared> Worlds() =>
        new()
        {
            { 2, Fresh30 },
            { 3, Fresh30 },
            { 4, Level80 },
            { 5, Level80 },
            { 6, Level80 },
            { 7, Level150 },
            { 8, Level150 },
            { 9, Level150 },
            { 10, Level220 },
            { 11, Level220 },
            { 13, Reset5 },
            { 15, Level220 },
            { 16, Level220 },
            { 14, Reset5 },
            { 17, Endgame },
            { 19, Endgame },
            { 20, Endgame },
            { 21, Endgame },
            { 22, Endgame },
            { 23, Endgame },
            { 24, Endgame },
        };

    /// <summary>
    /// Worlds whose residents (100,000 to 200,000,000 health, fixed by kind) each take a minute or more of this
    /// stage's blows: the character is given ten minutes there to make its kills.
    /// </summary>
    public static TheoryData<int, Prepared> OutlastingWorlds() =>
        new()
        {
            { 12, Reset5 },
            { 18, Endgame },
            { 25, Endgame },
            { 30, Endgame },
            { 31, Endgame },
            { 50, Endgame },
        };

    /// <summary>The Knight's passives that raise its kills and keep it standing: Keen Edge, Blade Mastery, Vigour, Fury.</summary>
    private static readonly int[] KnightPassives = [33, 34, 35, 37];

    private static long Gear(ItemCategory category, Prepared stage, Func<ItemModel, bool>? fits = null)
    {
        var models = GameData.AllItems.Where(m =>
            m.Category == category
            && m.LevelRequired <= stage.Level
            && m.HeroLevelRequired <= stage.HeroStatus
            && (m.ForClass.Count == 0 || m.ForClass.Contains(ClassType.Knight))
            && (fits?.Invoke(m) ?? true)
        );
        var best = category == ItemCategory.Sword ? models.MaxBy(m => m.MaxDamage) : models.MaxBy(m => m.Defense);
        if (best is null)
            return 0;
        var word = ItemUtils.CreateItem(category, best.Id, stage.Plus);
        for (var i = 0; i < stage.Options; i++)
            word = ItemUtils.SetOption(word, i);
        return word;
    }

    /// <summary>Makes the character of a stage, as the create panel, levelling and the machine would have.</summary>
    private static void Prepare(CharacterData p, Prepared stage)
    {
        p.SetStarterSkill();
        // The skill points go to the first blow, the one auto-hunt strikes with.
        for (var i = p.GetSkillPoint(p.MainSkillSlot); i < Math.Min(20, stage.Level / 10); i++)
            p.AddSkillPoint(p.MainSkillSlot);
        // After the resets the skill points have long outrun the cap: the blow and the passives stand at their top.
        if (stage.Resets > 0)
            foreach (var skill in KnightPassives.Prepend(p.MainSkillSlot))
                for (var i = p.GetSkillPoint(skill); i < GameController.MaxSkillPointOver200; i++)
                    p.AddSkillPoint(skill);
        p.Level = stage.Level;
        p.ResetCount = stage.Resets;
        p.HeroStatus = stage.HeroStatus;
        var points = (stage.Level - 1) * 5 + stage.Resets * 240;
        p.Strength += points * 5 / 10;
        p.Vitality += points * 3 / 10;
        p.Agility += points - points * 5 / 10 - points * 3 / 10;
        p.ArmorItem = Gear(ItemCategory.Armor, stage);
        p.RightHandItem = Gear(ItemCategory.Sword, stage);
        p.LeftHandItem = Gear(ItemCategory.Shield, stage);
        if (stage.Level >= 150)
            p.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1, stage.Plus);
        // Hundreds of resets in, the worn pieces are legend ones with all four legend options.
        if (stage.Resets >= 100)
            foreach (var item in new[] { p.ArmorItem, p.RightHandItem, p.LeftHandItem, p.Wing })
                for (var option = 0; option < 4; option++)
                    ItemUtils.SetLegendOption(item, option);
        p.Coin = 100_000_000;
        p.InventoryItems![4] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 5), 250);
        p.InventoryItems[5] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 6), 250);
    }

    private static string Look(CharacterData p, BaseCharacter hero) =>
        $"level {p.Level}, health {p.CurrentHealth}/{p.Health}, damage {hero.TotalMinDamage}-{hero.TotalMaxDamage}, "
        + $"defence {hero.TotalDefense}, at {hero.Transform.Position} {hero.CharacterState} target {hero.NearestTarget?.Position} "
        + $"nearest {WorldPlay.Controller.Monsters.Where(m => !m.IsDied).MinBy(m => Vector2.Distance(m.Transform.Position, hero.Transform.Position))?.Transform.Position}, "
        + string.Join(
            " ",
            WorldPlay
                .Controller.Monsters.DistinctBy(m => m.MonsterId)
                .Select(m => $"[{m.MonsterId}: {m.Health} hits {m.MinDamage}-{m.MaxDamage}]")
        );

    [Theory]
    [MemberData(nameof(Worlds))]
    public void APreparedCharacterKillsThereAndLives(int world, Prepared stage) => Hunt(world, stage, 180);

    [Theory]
    [MemberData(nameof(OutlastingWorlds))]
    public void TheStrongestWorldsAreWonByTheirStage(int world, Prepared stage) => Hunt(world, stage, 600);

    private static void Hunt(int world, Prepared stage, int seconds)
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        var p = Players.MainPlayer;
        Prepare(p, stage);
        play.EnterGame();
        foreach (var canvas in Stage.Layers.OfType<Engine.UI.Canvas>())
        foreach (var dialog in canvas.Root.Descendants().OfType<Game.UI.Kit.GameDialog>().ToList())
            if (dialog.IsShown)
                dialog.Hide();
        WorldPlay.Controller.MainPlayer!.CalculateAttributes();
        p.CurrentHealth = p.Health;
        p.CurrentMana = p.Mana;
        // Arrive as the map sends a player, at the world's start; Lost Aden takes its ten Ancient Coins.
        p.InventoryItems![6] = ItemUtils.SetAmount(
            ItemUtils.CreateItem(ItemCategory.Event, GameController.AncientCoinId),
            10
        );
        WorldPlay.Controller.WrapZone(world, 0, false, false);
        Assert.Equal(world, p.WorldId);
        play.Driver.Ticks(10);
        // On a tower floor only the floor's chosen skills bite: a player learns one and sets it on the main slot.
        if (WorldManager.FearSkillId.Count > 0)
        {
            var skill = WorldManager.FearSkillId[0];
            for (var i = p.GetSkillPoint(skill); i < 20; i++)
                p.AddSkillPoint(skill);
            p.MainSkillSlot = skill;
            UIManager.instance!.UpdatePlayerStat();
        }
        Dice.Seed((ulong)world);
        var hero = WorldPlay.Controller.MainPlayer!;
        var killed = p.MonsterKilled;
        // A tower floor may hold fewer than three.
        var asked = Math.Min(3, WorldPlay.Controller.Monsters.Count);
        var deaths = 0;
        play.Driver.Click("Hud/HotBar/AutoHuntButton");
        for (var second = 0; second < seconds; second++)
        {
            play.Driver.Advance(1);
            if (hero.IsDied)
            {
                deaths++;
                break;
            }
        }
        var kills = p.MonsterKilled - killed;
        Assert.True(
            deaths == 0 && kills >= asked,
            $"{stage} in world {world}: {kills} kills, {deaths} deaths; dealt {WorldPlay.Controller.Monsters.Sum(m => (long)m.Health - m.CurrentHealth)}; {Look(p, hero)}"
        );
    }

    /// <summary>The quest bosses, each with the stage that takes its quest.</summary>
    public static TheoryData<int, Prepared> QuestBosses() =>
        new()
        {
            { 40, Fresh30 },
            { 41, Level80 },
            { 42, Level80 },
            { 43, Level80 },
            { 44, Level150 },
            // The Drowned Lich's 500,000 outlast a level-150 blow by half an hour; a boss keeps its wounds, but one
            // visit takes the stage after the first resets.
            { 45, Reset5 },
        };

    [Theory]
    [MemberData(nameof(QuestBosses))]
    public void APreparedCharacterKillsTheBossOfItsQuest(int questId, Prepared stage)
    {
        var play = WorldPlay.Start();
        var quest = QuestTable.FromContent().Single(q => q.Id == questId);
        play.Create(0, "Aldric");
        var p = Players.MainPlayer;
        Prepare(p, stage);
        p.SetQuestReceived(questId);
        play.EnterGame();
        foreach (var canvas in Stage.Layers.OfType<Engine.UI.Canvas>())
        foreach (var dialog in canvas.Root.Descendants().OfType<Game.UI.Kit.GameDialog>().ToList())
            if (dialog.IsShown)
                dialog.Hide();
        var hero = WorldPlay.Controller.MainPlayer!;
        hero.CalculateAttributes();
        p.CurrentHealth = p.Health;
        p.CurrentMana = p.Mana;
        var world = quest.AppearMapId![0];
        WorldPlay.Controller.WrapZone(world, 0, false, false);
        play.Driver.Ticks(10);
        Dice.Seed((ulong)questId);
        var boss = WorldPlay.Controller.Monsters.Single(m => m.MonsterId == quest.MonsterId);
        hero.SetPlayerPosition(boss.Transform.Position + new Vector2(-3, 0));
        play.Driver.Click("Hud/HotBar/AutoHuntButton");
        for (var second = 0; second < 900 && !boss.IsDied && !hero.IsDied; second++)
            play.Driver.Advance(1);
        Assert.True(
            boss.IsDied && !hero.IsDied,
            $"{stage} against {quest.MonsterName}: boss {boss.CurrentHealth}/{boss.Health}; {Look(p, hero)}"
        );
    }
}
