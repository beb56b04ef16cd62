/*
 * Plays boss encounters through the QuestPlay driver: a test enters the town, prepares quest or
 * event state, warps between worlds and wounds bosses with one shared helper. Much of that state
 * is static, on WorldManager and the boss start handlers, and it has to be in place before the
 * warp whose arrival places the boss. After a return visit the boss is looked up again, because
 * the earlier reference belongs to the visit that ended. The first test differs: it only inspects
 * the templates held by the game controller.
 */
using Vorlan.Game.Online.Net.Handlers;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class BossPlayTests
{
    private const int ImpChiefQuest = 40;
    private const int ImpChief = 256;

    /// <summary>
    /// The same number fills both damage arguments and no attacker is named. The tests rely on the
    /// blow landing in full: a blow of the remaining health minus one must spare the monster, and
    /// one more point must kill it.
    /// </summary>
    private static void Strike(BaseMonster monster, int damage) =>
        monster.Hit(null, damage, damage, true, false, false, false);

    [Fact]
    public void EveryEventBossHasAFigureOfItsKindThatNeverComesBackByItself()
    {
        QuestPlay.InTown();
        var game = GameController.instance!;
        var bosses = new (Engine.Scenes.GameObject? Template, int Id, Type Kind)[]
        {
            (game.DarkMonaBoss, MonsterIds.DarkMona, typeof(OrkMonster)),
            (game.GoblinTreasureBoss, MonsterIds.GoblinBoss, typeof(OrkMonster)),
            (game.GoblinTreasure, MonsterIds.GoblinCreep, typeof(OrkMonster)),
            (game.NarkanBoss, MonsterIds.NarkanLord, typeof(NarkanMonster)),
            (game.ShadowOfNatas, MonsterIds.ShadowOfNatas, typeof(EliteKnight)),
        };
        foreach (var (template, id, kind) in bosses)
        {
            // Single demands exactly one monster component on the template, and IsType matches the
            // exact class, so a subclass of the listed kind would fail too.
            var monster = Assert.Single(template!.Components.OfType<BaseMonster>());
            Assert.IsType(kind, monster);
            Assert.Equal(id, monster.MonsterId);
            Assert.Equal(0, monster.RebornTime);
        }
    }

    [Fact]
    public void ABossKeepsItsWoundsWhileTheHeroIsAwayAndFallsToWhatIsLeftOfItsHealth()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Level = 20;
        var board = QuestPlay.Ui.QuestDialog!;
        q.PickQuest(ImpChiefQuest);
        Assert.Equal(L("Receive"), board.ProceedButtonText.Text);
        q.Click(board.ProceedButton);
        // QueryQuest tells the quest's stage: 0 once received, then the kill count (1 after the
        // chief falls), and -1 once it has been handed in.
        Assert.Equal(0, p.QueryQuest(ImpChiefQuest));
        q.Click(board.CloseButton!);

        q.Warp(3);
        var boss = Assert.Single(MonsterPlay.Of(ImpChief));
        Assert.Equal(MonsterHealth.Of(ImpChief), boss.CurrentHealth);
        Strike(boss, 3_000);
        // The remaining health is read back instead of computed, so the test holds whatever full
        // health the table gives, as long as 3,000 wounds without killing.
        var left = boss.CurrentHealth;
        Assert.InRange(left, 1, MonsterHealth.Of(ImpChief) - 1);

        // World 2 has no chief. Leaving and coming back forces a fresh spawn, which has to take up
        // the saved health instead of the full amount.
        q.Warp(2);
        Assert.Empty(MonsterPlay.Of(ImpChief));
        q.Warp(3);
        boss = Assert.Single(MonsterPlay.Of(ImpChief));
        Assert.Equal(left, boss.CurrentHealth);

        // If 7,000 were left, this blow of 6,999 leaves 1 and the next blow of 1 kills. A boss
        // restored with even one point too many would survive both.
        Strike(boss, left - 1);
        Assert.False(boss.IsDied);
        Strike(boss, 1);
        Assert.True(boss.IsDied);
        Assert.Equal(1, p.QueryQuest(ImpChiefQuest));

        // Killed once, the champion does not come back, here or on the next visit.
        q.Advance(60);
        // All is also true for an empty list, so a corpse still lying there and a corpse already
        // removed both pass; only a living chief fails.
        Assert.True(MonsterPlay.Of(ImpChief).All(m => m.IsDied));
        q.Warp(2);
        q.Warp(3);
        Assert.Empty(MonsterPlay.Of(ImpChief));

        // Read just before the hand-in, so that anything earned earlier stays out of the 30,000
        // difference.
        var coins = p.Coin;
        q.PickQuest(ImpChiefQuest);
        Assert.Equal(L("Proceed"), board.ProceedButtonText.Text);
        q.Click(board.ProceedButton);
        Assert.Equal(-1, p.QueryQuest(ImpChiefQuest));
        Assert.Equal(coins + 30_000, p.Coin);
        // The gems of the reward are looked for on the ground, not in the bag, and there must be
        // exactly five.
        Assert.Equal(5, QuestPlay.Ground().Count(i => ItemUtils.GetCategory(i) == (int)ItemCategory.Gem));
    }

    [Fact]
    public void FoundDarkMonaStaysPastHerSearchKeepsHerSpotAndHealthAndDropsHerGem()
    {
        // 15:00 on the driver's clock.
        var q = QuestPlay.InTown(6 * 60);
        // The event begins within these two seconds. Its world is drawn, so the test reads it and
        // must work for whichever of worlds 1 to 6 comes up.
        q.Advance(2);
        var world = WorldManager._darkMonaWorldId;
        Assert.InRange(world, 1, 6);
        QuestPlay.Player.Level = 100;
        // The town is world 1, so the hero is already there when she appears in it.
        if (world != 1)
            q.Warp(world);
        var mona = Assert.Single(MonsterPlay.Of(MonsterIds.DarkMona));
        var spot = mona.Transform.Position;
        // This blow is what marks her as found; she has to survive it for the later checks to mean
        // anything.
        Strike(mona, 1_000_000);
        Assert.True(WorldManager._foundDarkMona);
        var left = mona.CurrentHealth;

        // Ten seconds beyond the search time an unfound Dark Mona would be gone. Being found keeps
        // her world number set and the retreat message unsent.
        q.Advance(WorldManager.DarkMonaSearchSeconds + 10);
        Assert.Equal(world, WorldManager._darkMonaWorldId);
        Assert.DoesNotContain(QuestPlay.Ui.CoolMessage.Lines, l => l.Contains(L("Dark Mona has retreated!")));

        // The detour must not be her own world: from world 2 it goes to 3, from the others to 2.
        q.Warp(world == 2 ? 3 : 2);
        q.Warp(world);
        mona = Assert.Single(MonsterPlay.Of(MonsterIds.DarkMona));
        Assert.Equal(left, mona.CurrentHealth);
        Assert.Equal(spot, mona.Transform.Position);

        // A blow of exactly the remaining health kills. Her death, not the clock, then clears the
        // world number and hides the alert.
        Strike(mona, left);
        Assert.True(mona.IsDied);
        Assert.Equal(0, WorldManager._darkMonaWorldId);
        Assert.False(QuestPlay.Ui.DarkMonaAlert.Visible);
        var gems = QuestPlay.Ground().Where(i => ItemUtils.GetCategory(i) == (int)ItemCategory.Gem);
        Assert.Contains(gems, g => ItemUtils.GetId(g) is 14 or 17);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheGoblinLegionGathersRoundItsBossAndLeavesAtTheFirstBlow(int creeps)
    {
        var q = QuestPlay.InTown();
        (GlobalBossStartHandler.GlobalBossWorldId, GlobalBossStartHandler.CreepCount) = (2, (byte)creeps);
        QuestPlay.Player.Level = 20;
        // Arrival places the legion from the two handler fields set above, so this warp has to
        // come after them.
        q.Warp(2);
        var boss = Assert.Single(MonsterPlay.Of(MonsterIds.GoblinBoss));
        var pack = MonsterPlay.Of(MonsterIds.GoblinCreep).ToList();
        Assert.Equal(creeps, pack.Count);
        Assert.Equal(WorldManager.GoblinBossHealth, boss.CurrentHealth);
        Assert.Equal(boss.Transform.Position.X, GlobalBossStartHandler.GlobalBossPosX);
        // Only the horizontal distance is checked: with the boss at 10, creeps may stand from 5 to
        // 15. With no creeps the check passes without testing anything.
        Assert.All(pack, c => Assert.InRange(c.Transform.Position.X - boss.Transform.Position.X, -5, 5));
        Assert.All(pack, c => Assert.Equal(WorldManager.GoblinCreepHealth, c.CurrentHealth));

        // Back again, the boss stands where it first stood.
        var spot = boss.Transform.Position;
        q.Warp(3);
        q.Warp(2);
        boss = Assert.Single(MonsterPlay.Of(MonsterIds.GoblinBoss));
        Assert.Equal(spot, boss.Transform.Position);

        // A blow of 10 is enough to send the boss and its whole pack away. The controller's own
        // monster list is checked as well, so the boss must be gone from there too.
        Strike(boss, 10);
        Assert.Empty(MonsterPlay.Of(MonsterIds.GoblinBoss));
        Assert.Empty(MonsterPlay.Of(MonsterIds.GoblinCreep));
        Assert.DoesNotContain(GameController.instance!.Monsters, m => m.MonsterId is MonsterIds.GoblinBoss);
    }

    [Fact]
    public void TheNarkanLordStandsBetweenItsAnnouncedBoundsCannotFallAndLeavesWhenTold()
    {
        var q = QuestPlay.InTown();
        (NarkanBossStartHandler.NarkanBossWorldId, NarkanBossStartHandler.NarkanBossPosX) = (2, -6);
        // Despite its name this is no height here: -6 and 6 are the two ends of the horizontal
        // stretch in which the lord must stand.
        NarkanBossStartHandler.NarkanBossPosY = 6;
        QuestPlay.Player.Level = 20;
        q.Warp(2);
        var lord = Assert.Single(MonsterPlay.Of(MonsterIds.NarkanLord));
        Assert.InRange(lord.Transform.Position.X, -6, 6);
        Assert.True(NarkanBossStartHandler.NarkanBossCreated);
        Assert.Equal(WorldManager.NarkanHealth, lord.CurrentHealth);
        Strike(lord, 100_000);
        Assert.False(lord.IsDied);

        // The lord is in the list, so one less is what must remain: ending the event may remove
        // him and nobody else.
        var others = MonsterPlay.World.Monsters.Count - 1;
        MonsterPlay.World.EndNarkanBoss();
        Assert.Empty(MonsterPlay.Of(MonsterIds.NarkanLord));
        Assert.Equal(others, MonsterPlay.World.Monsters.Count);
    }

    [Fact]
    public void SevenShadowsWaitInTheResurrectionsWorldsAndTheRealOneTakesThemAll()
    {
        var q = QuestPlay.InTown();
        var p = QuestPlay.Player;
        p.Level = 100;
        foreach (var quest in new[] { 321, 322, 323, 324 })
            p.SetQuestReceived(quest);
        // Quests 321 and 322 are done while 323 is only received, which is the state just before
        // the Shadows may appear.
        foreach (var quest in new[] { 321, 322 })
            p.SetQuestCompleted(quest);
        // Worlds 2, 3, 4, 5 in the second word, 6, 2, 2 in the third; the real one is in world 2.
        p.ResurrectData = new Vorlan.Game.Data.Save.ItemBucket(new byte[8 * 8]);
        // A word packs four 16-bit numbers from the low end up, so shifts of 0, 16, 32 and 48
        // select the slots in reading order.
        p.ResurrectData[1] = 2 | 3L << 16 | 4L << 32 | 5L << 48;
        p.ResurrectData[2] = 6 | 2L << 16 | 2L << 32;
        p.ResurrectData[4] = 2L << 48;
        Assert.Equal([2, 3, 4, 5, 6, 2, 2], WorldManager.ShadowWorlds(p));

        // Before the third quest is done, no Shadow walks.
        q.Warp(3);
        Assert.Empty(MonsterPlay.Of(MonsterIds.ShadowOfNatas));
        p.SetQuestCompleted(323);
        // Completing the quest does not place a Shadow by itself; the decision falls on arrival,
        // so the hero enters world 3 a second time.
        q.Warp(3);
        Assert.Single(MonsterPlay.Of(MonsterIds.ShadowOfNatas));
        Assert.Contains(
            QuestPlay.Ui.CoolMessage.Lines,
            l => l.Contains(L("Warning: 7 Shadows of Natas, only one is real."))
        );

        var shadow = MonsterPlay.First(MonsterIds.ShadowOfNatas);
        // The Shadow in world 3 is a false one: the blow neither kills it nor moves quest 324 from
        // 0.
        Strike(shadow, 1_000);
        Assert.False(shadow.IsDied);
        Assert.Equal(0, p.QueryQuest(324));

        q.Warp(2);
        // World 2 appears three times in the list, yet a single Shadow stands there, and it is the
        // real one.
        var real = Assert.Single(MonsterPlay.Of(MonsterIds.ShadowOfNatas));
        Strike(real, MonsterHealth.Of(MonsterIds.ShadowOfNatas));
        Assert.Equal(1, p.QueryQuest(324));
        Assert.Empty(MonsterPlay.Of(MonsterIds.ShadowOfNatas));
    }
}
