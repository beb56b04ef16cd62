using Vorlan.Game.UI;
using Vorlan.Game.World.Selection;

namespace Vorlan.Game.Tests.World;

/// <summary>A character of a prepared stage in the real game, headless, sent to a world as the map sends a player.</summary>
internal sealed class StagePlay
{
    private StagePlay(WorldPlay play, PreparedStage stage)
    {
        Play = play;
        Stage = stage;
    }

    public WorldPlay Play { get; }

    public PreparedStage Stage { get; }

    public static CharacterData Player => Players.MainPlayer;

    public static BaseCharacter Hero => WorldPlay.Controller.MainPlayer!;

    /// <summary>
    /// Makes the character (of the class named, a Knight by default), lets <paramref name="before"/> touch its
    /// record, and enters the game.
    /// </summary>
    public static StagePlay Start(PreparedStage stage, Action<CharacterData>? before = null, string hero = "Knight")
    {
        var play = WorldPlay.NewHero(
            Array.FindIndex(ClassLook.PanelOrder, c => c.Name == hero),
            p =>
            {
                stage.Apply(p);
                before?.Invoke(p);
                // Lost Aden takes its ten Ancient Coins.
                p.InventoryItems![6] = ItemUtils.SetAmount(
                    ItemUtils.CreateItem(ItemCategory.Event, GameController.AncientCoinId),
                    10
                );
            }
        );
        WorldPlay.CloseEveryDialog();
        var p = Player;
        Hero.CalculateAttributes();
        p.CurrentHealth = p.Health;
        p.CurrentMana = p.Mana;
        return new StagePlay(play, stage);
    }

    /// <summary>
    /// Arrives at a world's start. On a tower floor only the floor's chosen skills bite: the hero learns them and
    /// keeps on the main slot the first that its hand and mount allow, as a player tries them; when the worn
    /// weapon allows none, it changes to the spare one in its bag.
    /// </summary>
    public void Arrive(int world)
    {
        var p = Player;
        WorldPlay.Controller.WrapZone(world, 0, false, false);
        Assert.Equal(world, p.WorldId);
        Play.Driver.Ticks(10);
        if (WorldManager.FearSkillId.Count == 0)
            return;
        foreach (var skill in WorldManager.FearSkillId)
            for (var i = p.GetSkillPoint(skill); i < 20; i++)
                p.AddSkillPoint(skill);
        if (!TakeUsableFearSkill() && p.InventoryItems![PreparedStage.SpareCell] is var spare and not 0)
        {
            p.InventoryItems[PreparedStage.SpareCell] = p.LeftHandItem;
            p.LeftHandItem = spare;
            Hero.FillData();
            TakeUsableFearSkill();
        }
        UIManager.instance!.UpdatePlayerStat();
    }

    /// <summary>Puts the first of the floor's skills that the hero's attack accepts on the main slot.</summary>
    private static bool TakeUsableFearSkill()
    {
        var p = Player;
        var hero = Hero;
        foreach (var skill in WorldManager.FearSkillId)
        {
            p.MainSkillSlot = skill;
            hero.Attack(0, true);
            var accepted = hero.CharacterState == CharacterState.Attack;
            hero.Idle();
            if (accepted)
                return true;
        }
        p.MainSkillSlot = WorldManager.FearSkillId[0];
        return false;
    }

    public void AutoHunt() => Play.Driver.Click("Hud/HotBar/AutoHuntButton");

    public static string Look()
    {
        var p = Player;
        var hero = Hero;
        return $"level {p.Level}, health {p.CurrentHealth}/{p.Health}, damage {hero.TotalMinDamage}-{hero.TotalMaxDamage}, "
            + $"defence {hero.TotalDefense}, at {hero.Transform.Position} {hero.CharacterState} target {hero.NearestTarget?.Position} "
            + $"nearest {WorldPlay.Controller.Monsters.Where(m => !m.IsDied).MinBy(m => Vector2.Distance(m.Transform.Position, hero.Transform.Position))?.Transform.Position}, "
            + string.Join(
                " ",
                WorldPlay
                    .Controller.Monsters.DistinctBy(m => m.MonsterId)
                    .Select(m => $"[{m.MonsterId}: {m.Health} hits {m.MinDamage}-{m.MaxDamage}]")
            );
    }

    public static long Dealt(IEnumerable<BaseMonster> monsters) => monsters.Sum(m => (long)m.Health - m.CurrentHealth);
}
