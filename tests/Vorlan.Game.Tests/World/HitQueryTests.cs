/*
 * Tests how GameController finds monsters around a hero: by a skill's ellipse, by facing, by plain
 * range and by random pick. xUnit builds a new instance for each test, so each starts with its own
 * controller and an empty registry, which the Monster helper fills. Positions are measured from a
 * hero at the origin who faces right until FaceLeft is called, and expected lists follow the order
 * in which monsters were added.
 */
using Vorlan.Game.Skills;

namespace Vorlan.Game.Tests.World;

public class HitQueryTests : GameTest
{
    /// <summary>
    /// C# runs these initialisers before the GameTest constructor, so they cannot rely on anything
    /// that constructor sets up.
    /// </summary>
    private readonly GameController _controller = new GameObject("Controller").AddComponent<GameController>();
    private readonly BaseCharacter _hero = new GameObject("Hero").AddComponent<BaseCharacter>();

    public HitQueryTests() => _controller.MainPlayer = _hero;

    private GameObject Hero => _hero.GameObject;

    private BaseMonster Monster(float x, float y)
    {
        var monster = new GameObject("Monster").AddComponent<BaseMonster>();
        monster.Transform.Position = new Vector2(x, y);
        _controller.AddMonster(monster);
        return monster;
    }

    private static BaseSkill Skill(float range, float rangeY, bool killAround = false, short id = 1) =>
        new()
        {
            SkillModel = new SkillModel
            {
                Id = id,
                Range = range,
                RangeY = rangeY,
                KillAround = killAround,
            },
        };

    private void FaceLeft() => Hero.Transform.LocalYaw = 180;

    [Fact]
    public void AnEmptyRegistryFindsNothingAndAimsFarAheadAndHigh()
    {
        var skill = Skill(2, 1);
        Assert.Empty(_controller.QueryHitMonsters(Hero, skill));
        Assert.Null(_controller.GetNearestMonster(Hero, skill));
        Assert.False(_controller.HasMonstersInBack(Hero));
        // With no target the aim point is a far fallback whose X takes the sign of the facing,
        // while Y stays positive.
        Assert.Equal(new Vector2(9999, 9999), _controller.GetNearestMonsterPosition(Hero, skill));
        FaceLeft();
        Assert.Equal(new Vector2(-9999, 9999), _controller.GetNearestMonsterPosition(Hero, skill));
    }

    [Fact]
    public void TheEllipseHoldsItsEdgeAndCentreButNotBeyond()
    {
        var edge = Monster(2, 0);
        var centre = Monster(0, 0);
        var top = Monster(0, 1);
        Monster(2.01f, 0);
        // Inside both ranges taken singly, yet outside the ellipse: (1.5/2)² + (0.8/1)² = 0.5625 +
        // 0.64 = 1.2025, which is above 1.
        Monster(1.5f, 0.8f);

        Assert.Equal([edge, centre, top], _controller.QueryHitMonsters(Hero, Skill(2, 1)));
    }

    [Fact]
    public void OnlyTheFacingSideIsHitUnlessTheSkillKillsAround()
    {
        var ahead = Monster(1, 0);
        var level = Monster(0, 0.5f);
        var behind = Monster(-1, 0);

        Assert.Equal([ahead, level], _controller.QueryHitMonsters(Hero, Skill(2, 1)));
        FaceLeft();
        // The monster at X 0 counts as being on the facing side both ways, so it is hit before and
        // after the turn.
        Assert.Equal([level, behind], _controller.QueryHitMonsters(Hero, Skill(2, 1)));
        Assert.Equal([ahead, level, behind], _controller.QueryHitMonsters(Hero, Skill(2, 1, killAround: true)));
        Assert.Equal(level, _controller.GetNearestMonster(Hero, Skill(2, 1, killAround: true)));
        Assert.True(_controller.HasMonstersInBack(Hero));
    }

    [Fact]
    public void ADualSkillReachesEightUnitsWideWhateverItsRange()
    {
        var far = Monster(7.5f, 0);
        _hero.IsLaunchingDualSkill = true;
        Game.Data.Characters.Players.MainPlayer.CurrentCharacter = _hero;

        // Both calls use range 1 against a monster at 7.5, so the skill id alone decides: 5 gets
        // the wide reach and 4 does not.
        Assert.Equal([far], _controller.QueryHitMonsters(Hero, Skill(1, 0.3f, id: 5)));
        Assert.Empty(_controller.QueryHitMonsters(Hero, Skill(1, 0.3f, id: 4)));
    }

    [Fact]
    public void TheNearestIsChosenByEllipsePointAndTheFirstAddedWinsATie()
    {
        Monster(0.5f, 0);
        // This one wins although it is 0.9 from the hero and the other only 0.5. It lies 0.1 from
        // the ellipse's top at 1, the other 3.5 from its side at 4.
        var above = Monster(0, 0.9f);
        Assert.Equal(above, _controller.GetNearestMonster(Hero, Skill(4, 1)));

        _controller.CleanMonster();
        var first = Monster(1, 0);
        Monster(1, 0);
        Assert.Equal(first, _controller.GetNearestMonster(Hero, Skill(4, 1)));
    }

    [Fact]
    public void TheRangeFreeSearchFindsAMonsterAnywhereAndSkipsTheDeadAndUnseen()
    {
        Monster(3, 0).IsDied = true;
        Monster(2, 0).IsInvisible = true;
        var far = Monster(80, 0);

        // The dead and invisible monsters are nearer, at 3 and 2, so they would show up if not
        // skipped. This overload returns a monster at 80 despite the 50; the one with an extra 5
        // does not.
        Assert.Equal(far.Transform, _controller.GetMonsterInRange(Hero, 50, false));
        Assert.Null(_controller.GetMonsterInRange(Hero, 50, 5, false));
        Assert.Equal(far, _controller.QueryRavenHit(Hero, 90, false));
    }

    [Fact]
    public void TheRandomPickNeverReturnsTheIgnoredMonster()
    {
        var only = Monster(1, 0);
        Assert.Null(_controller.GetNearestMonsterV2(Hero, Skill(2, 1), only.GameObject));
        // Stands behind the hero and is still picked, so facing does not limit this search. As the
        // sole candidate left, it makes the random result certain.
        var other = Monster(-1, 0);
        Assert.Equal(other, _controller.GetNearestMonsterV2(Hero, Skill(2, 1), only.GameObject));
    }

    [Fact]
    public void AddingTwiceKeepsOneEntryAndRemovingAnAbsentOneChangesNothing()
    {
        var monster = Monster(1, 0);
        // The helper has already registered the monster, so this is the duplicate.
        _controller.AddMonster(monster);
        _controller.RemoveMonster(new GameObject("Other").AddComponent<BaseMonster>());
        Assert.Single(_controller.Monsters);
    }
}
