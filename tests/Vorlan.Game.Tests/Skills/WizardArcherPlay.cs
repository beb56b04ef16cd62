using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.Skills;

/// <summary>
/// A Wizard or an Archer standing in the town's fighting ground of the real game, with a pack of monsters; its
/// skills are started the way the attack clip's launch event starts them.
/// </summary>
internal sealed class WizardArcherPlay
{
    /// <summary>Where the hero stands: just outside the town's safe zone.</summary>
    public const float HeroX = -20;

    public const float GroundY = -3;

    private WizardArcherPlay(WorldPlay play, BaseCharacter hero)
    {
        Play = play;
        Hero = hero;
    }

    public WorldPlay Play { get; }

    public BaseCharacter Hero { get; }

    public static CharacterData Record => Players.MainPlayer;

    public static WizardArcherPlay Wizard(Action<CharacterData>? prepare = null) => Start<Wizard>(1, prepare);

    public static WizardArcherPlay Archer(Action<CharacterData>? prepare = null) =>
        Start<Vorlan.Game.Hero.Archer>(2, prepare);

    internal static WizardArcherPlay Start<T>(int classIndex, Action<CharacterData>? prepare)
        where T : BaseCharacter, new()
    {
        var play = WorldPlay.NewHero(classIndex, prepare, "Merrin");
        // The field's own monsters would take the blows meant for each test's pack.
        Vorlan.Game.Tests.Hero.HeroPlay.ClearMonsters();
        var controller = WorldPlay.Controller;
        if (PoolManager.instance is null)
        {
            var pool = new GameObject("Pool");
            pool.AddComponent<PoolManager>();
            Stage.Add(pool);
        }
        if (controller.MainPlayer is not { } hero)
        {
            // The hero is put together bare here: the skills need its values and its place, not its look.
            var o = new GameObject("Hero");
            hero = o.AddComponent<T>();
            hero.ClassType = Players.MainPlayer.ClassType;
            Stage.Add(o);
            controller.MainPlayer = hero;
        }
        hero.SetPlayerPosition(new Vector2(HeroX, GroundY));
        Record.CurrentMana = Record.Mana = 100_000;
        play.Driver.Ticks(2);
        return new WizardArcherPlay(play, hero);
    }

    public void Ticks(int count = 1) => Play.Driver.Ticks(count);

    public void Seconds(double seconds) => Play.Driver.Advance(seconds);

    /// <summary>Presses a hot-bar slot's button on the display, as the player casts.</summary>
    public void PressSlot(int slot = 0) => Play.Driver.CastFromSlot(slot);

    public void Face(bool left) => Hero.Transform.Yaw = left ? 180 : 0;

    /// <summary>A monster of the registry standing still at a point, hard to kill: off the stage, it never acts.</summary>
    public static BaseMonster Monster(float x, float y = GroundY, int health = 1_000_000) =>
        HeroSteps.PlaceMonster<BaseMonster>(x, y, health, onStage: false);

    /// <summary>Three monsters a few units ahead of the hero on one side.</summary>
    public static BaseMonster[] Pack(bool left, float from = 2.5f)
    {
        var s = left ? -1 : 1;
        return [Monster(HeroX + s * from), Monster(HeroX + s * (from + 0.5f)), Monster(HeroX + s * (from + 1f))];
    }

    public static void Learn(int skillId, int points = 1) => Record.Learn(skillId, points);

    /// <summary>Starts a skill as the attack clip's event does: taken from the pool and launched, paying its mana.</summary>
    public BaseSkill Cast(int skillId, bool payMana = true)
    {
        var model = GameData.GetSkillById(skillId) ?? throw new InvalidOperationException($"no skill {skillId}");
        var name = Hero.EffectNameFor(model);
        return Hero.StartSkill(name, payMana) ?? throw new InvalidOperationException($"no template {name}");
    }

    /// <summary>
    /// Learns and casts a skill at a lone monster and, two ticks on, launches the same pooled object again while
    /// the first cast still runs: the blows the monster has taken once both have ended.
    /// </summary>
    public int HitsWhenLaunchedAgainAtOnce(int skillId)
    {
        Learn(skillId);
        var lone = CountingMonster.Add(HeroX + 3);
        var skill = Cast(skillId);
        Ticks(2);
        skill.WillConsumeMana = false;
        skill.Launch(Hero);
        Seconds(5.5);
        return lone.Hits;
    }

    /// <summary>A remote player's avatar beside the hero, of the hero's class.</summary>
    public static GCharacter Avatar(float x)
    {
        var o = new GameObject("Avatar");
        var avatar = o.AddComponent<GCharacter>();
        avatar.ClassType = (short)Record.ClassType;
        o.Transform.Position = new Vector2(x, GroundY);
        Stage.Add(o);
        return avatar;
    }

    /// <summary>Draws a skill for a remote player, as the avatar's launch event does.</summary>
    public static BaseSkill CastFor(GCharacter avatar, int skillId)
    {
        var name = GameData.GetSkillById(skillId)!.SkillEffectName!;
        var o = PoolManager.instance!.Spawn(name, false)!;
        var skill = o.GetComponent<BaseSkill>()!;
        skill.WillConsumeMana = false;
        skill.LaunchByGCharacter(avatar);
        return skill;
    }

    /// <summary>
    /// Casts a learnt skill three times each way at a fresh pack: each cast pays its cost once, strikes the pack
    /// and ends; <paramref name="afterEach"/> is a class's own check after each cast.
    /// </summary>
    public void CastsStrikeThePackEachWay(int skillId, string template, string verb, Action? afterEach = null)
    {
        var cost = (int)Record.GetTotalManaCost(skillId);
        Assert.True(cost > 0);
        foreach (var left in new[] { false, true })
        {
            var pack = Pack(left);
            Face(left);
            for (var cast = 0; cast < 3; cast++)
            {
                var health = pack.Sum(m => m.CurrentHealth);
                var mana = Record.CurrentMana;
                Cast(skillId);
                Assert.Equal(mana - cost, Record.CurrentMana);
                Seconds(4.5);
                Assert.True(
                    pack.Sum(m => m.CurrentHealth) < health,
                    $"{template} {verb} {cast} facing {(left ? "left" : "right")} struck nothing"
                );
                Assert.Equal(0, ActiveCopies(template));
                afterEach?.Invoke();
            }
            foreach (var m in pack)
                GameController.instance!.RemoveMonster(m);
        }
    }

    /// <summary>The skill objects of a template that are still out of the pool.</summary>
    public static int ActiveCopies(string template) =>
        ActiveObjects(template, o => o.GetComponent<BaseSkill>() is not null);

    /// <summary>Objects of a name that are shown anywhere on the stage.</summary>
    public static int ActiveObjects(string name, Func<GameObject, bool>? which = null)
    {
        var count = 0;
        foreach (var root in Stage.RootObjects)
            Count(root, name, which, ref count);
        return count;
    }

    private static void Count(GameObject o, string name, Func<GameObject, bool>? which, ref int count)
    {
        if (o.Name == name && o.ActiveInHierarchy && (which?.Invoke(o) ?? true))
            count++;
        foreach (var child in o.Children)
            Count(child, name, which, ref count);
    }
}
