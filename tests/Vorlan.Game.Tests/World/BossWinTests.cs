using Vorlan.Engine;
using Vorlan.Game.Quests;
using Vorlan.Game.World.Selection;
using Vorlan.Testing;
using Xunit.Abstractions;

namespace Vorlan.Game.Tests.World;

/// <summary>
/// Every boss that can be killed falls to a prepared Knight of its stage on auto-hunt, on the seeded dice, within
/// its time, and the Knight lives; the hardest of them fall to every other class too. The hero starts three steps
/// from the boss, as a player who walked up to it.
/// </summary>
public class BossWinTests(ITestOutputHelper output)
{
    public sealed record Fight(
        PreparedStage Stage,
        int World,
        int Boss,
        int Seconds,
        int Quest = 0,
        string Hero = "Knight"
    )
    {
        public override string ToString() => $"{Boss} in {World} by {Hero} of {Stage}";
    }

    private static readonly Fight[] KnightFights =
    [
        // The quest bosses, each with the stage that takes its quest.
        new(PreparedStage.Level30, 3, 256, 90, 40),
        new(PreparedStage.Level80, 4, 257, 90, 41),
        new(PreparedStage.Level80, 5, 258, 150, 42),
        new(PreparedStage.Level80, 6, 259, 240, 43),
        new(PreparedStage.Level150, 7, 260, 240, 44),
        new(PreparedStage.Reset5, 9, 261, 90, 45),
        new(PreparedStage.Endgame, 3, MonsterIds.DarkMona, 60),
        new(PreparedStage.Endgame, 14, MonsterIds.SuperItemMonster, 30),
        new(PreparedStage.Endgame, 17, MonsterIds.RiftMonster, 60),
        new(PreparedStage.Endgame, 25, MonsterIds.TowerLord, 60),
        new(PreparedStage.Endgame, 50, MonsterIds.EliteKnight, 60),
        new(PreparedStage.Endgame, 50, MonsterIds.EliteBlader, 120),
        new(PreparedStage.Endgame, 50, MonsterIds.EliteWizard, 60),
        new(PreparedStage.Endgame, 2, MonsterIds.ShadowOfNatas, 240, 324),
    ];

    /// <summary>The Knight's fights, then for every other class the longest quest boss, the last one before the
    /// endgame, and the endgame's strongest: Dark Mona among the field's monsters, the Tower Lord, the Elite
    /// Blader and the Shadow of Natas.</summary>
    public static TheoryData<Fight> Fights()
    {
        var fights = new TheoryData<Fight>();
        foreach (var fight in KnightFights)
            fights.Add(fight);
        int[] hardest =
        [
            259,
            261,
            MonsterIds.DarkMona,
            MonsterIds.TowerLord,
            MonsterIds.EliteBlader,
            MonsterIds.ShadowOfNatas,
        ];
        foreach (var look in ClassLook.PanelOrder.Skip(1))
        foreach (var boss in hardest)
            fights.Add(KnightFights.First(f => f.Boss == boss) with { Hero = look.Name });
        return fights;
    }

    /// <summary>The three quests before the last of the resurrection, and where the Shadows walk: the real one in 2.</summary>
    private static void ShadowHunt(CharacterData p)
    {
        foreach (var quest in new[] { 321, 322, 323, 324 })
            p.SetQuestReceived(quest);
        foreach (var quest in new[] { 321, 322, 323 })
            p.SetQuestCompleted(quest);
        p.ResurrectData = new Game.Data.Save.ItemBucket(new byte[8 * 8]);
        p.ResurrectData[1] = 3 | 4L << 16 | 5L << 32 | 6L << 48;
        p.ResurrectData[2] = 7 | 8L << 16 | 2L << 32;
        p.ResurrectData[4] = 2L << 48;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void EveryBossFallsToItsStageInTime(Fight fight)
    {
        var play = StagePlay.Start(
            fight.Stage,
            p =>
            {
                if (fight.Boss == MonsterIds.ShadowOfNatas)
                    ShadowHunt(p);
                else if (fight.Quest != 0)
                    p.SetQuestReceived(fight.Quest);
            },
            fight.Hero
        );
        if (fight.Quest is >= 40 and <= 45)
        {
            var quest = QuestTable.FromContent().Single(q => q.Id == fight.Quest);
            Assert.Equal((fight.Boss, fight.World), (quest.MonsterId, quest.AppearMapId![0]));
        }
        if (fight.Boss == MonsterIds.DarkMona)
        {
            // Her event picks one of the first six worlds; this fight meets her in the table's.
            WorldPlay.Controller.WorldManager!.CreateDarkMonaEvent();
            WorldManager._darkMonaWorldId = fight.World;
        }
        play.Arrive(fight.World);
        Dice.Seed((ulong)fight.Boss);
        var boss = WorldPlay.Controller.Monsters.First(m => m.MonsterId == fight.Boss && !m.IsDied);
        var hero = StagePlay.Hero;
        hero.SetPlayerPosition(boss.Transform.Position + new Vector2(-3, 0));
        play.AutoHunt();
        var second = 0;
        while (second < fight.Seconds && !boss.IsDied && !hero.IsDied)
        {
            play.Play.Driver.Advance(1);
            second++;
        }
        output.WriteLine($"{fight}: {(boss.IsDied ? $"down in {second} s" : "standing")}; {StagePlay.Look()}");
        Assert.True(
            boss.IsDied && !hero.IsDied,
            $"{fight}: boss {boss.CurrentHealth}/{boss.Health} after {second} s, hero died {hero.IsDied}; {StagePlay.Look()}"
        );
    }
}
