namespace Vorlan.Game.Tests.Skills;

/// <summary>
/// Every castable skill of the definitions, cast three times running into a pack, facing right and facing left:
/// each pays its mana once a cast, strikes or shows itself, and leaves nothing behind or doubled.
/// </summary>
public class EverySkillTests
{
    /// <summary>Where each class stands on the create panel.</summary>
    private static readonly Dictionary<ClassType, int> PanelIndex = new()
    {
        [ClassType.Knight] = 0,
        [ClassType.Wizard] = 1,
        [ClassType.Archer] = 2,
        [ClassType.MagicKnight] = 3,
        [ClassType.Summoner] = 4,
        [ClassType.Warlord] = 5,
        [ClassType.Fighter] = 6,
        [ClassType.Lancer] = 7,
    };

    /// <summary>Casts that need more than a hero, a weapon and a pack: each has its own tests beside its class.</summary>
    private static readonly HashSet<int> NeedMore =
    [
        1285, // the Dark Horse launches it
        1288, // the Dark Horse launches it
    ];

    public static TheoryData<int, bool> Castables() =>
        HeroPlay.BothFacings(
            Vorlan
                .Testing.Content.Set.Skills.Where(s => !s.IsPassive && s.SkillEffectName is not null)
                .Select(s => (int)s.Id)
                .Where(id => !NeedMore.Contains(id))
                .Order()
                .ToArray()
        );

    /// <summary>The weapon a skill is cast with; null keeps the class's starting one.</summary>
    private static long? Weapon(int skillId) =>
        skillId switch
        {
            >= 512 and < 768 => ItemUtils.CreateItem(ItemCategory.Bow, 1),
            1794 or 1799 => ItemUtils.CreateItem(ItemCategory.Sword, 128),
            >= 1792 => ItemUtils.CreateItem(ItemCategory.Sword, 112),
            >= 1540 and <= 1542 => ItemUtils.CreateItem(ItemCategory.Sword, 96),
            >= 1536 and < 1792 => 0,
            _ => null,
        };

    /// <summary>The skill's objects now active anywhere: in the pool's keeping, or riding on the hero as a buff.</summary>
    private static List<Vorlan.Game.Skills.BaseSkill> Active(int skillId)
    {
        var found = new List<Vorlan.Game.Skills.BaseSkill>();
        foreach (var root in Vorlan.Engine.Scenes.Stage.RootObjects)
            root.GetComponentsInChildren(found);
        return found.Where(s => s.IsActive && s.SkillModel?.Id == skillId).Distinct().ToList();
    }

    /// <summary>A hero of the skill's class with its weapon, the skill on the hot bar at some points and mana to spare.</summary>
    private static (HeroPlay Play, SkillModel Model) Ready(int skillId, int points)
    {
        var model = Vorlan.Testing.Content.Set.Skills.First(s => s.Id == skillId);
        var play = HeroPlay.OfClass(
            PanelIndex[model.ForClass[0]],
            r =>
            {
                if (Weapon(skillId) is { } weapon)
                    r.LeftHandItem = weapon;
            }
        );
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0, points);
        HeroPlay.PlentyOfMana();
        GameConfig.AutoFindTarget = false;
        return (play, model);
    }

    /// <summary>Three monsters in a row before the hero, on the side of the sign.</summary>
    private static List<HeroPlay.CountingMonster> Pack(int sign)
    {
        var at = HeroPlay.Hero.Transform.Position;
        return new[] { 1.2f, 2.4f, 3.6f }.Select(d => HeroPlay.Monster(at.X + sign * d, at.Y)).ToList();
    }

    /// <summary>Blows that must land on the monster right ahead every time, and end with the hero standing idle.</summary>
    private static readonly HashSet<int> StrikesAhead =
    [
        768,
        769,
        770,
        771,
        772,
        774,
        775,
        776,
        777,
        778,
        779, // the MagicKnight's slashes and spikes
        1536,
        1537,
        1538,
        1539,
        1540,
        1541,
        1542,
        1545,
        1546,
        1547,
        1548, // the Fighter's fists and axes
        1792,
        1793,
        1794,
        1795,
        1799,
        1804, // the Lancer's thrusts and throws
    ];

    [Theory]
    [MemberData(nameof(Castables))]
    public void Cast_three_times_it_pays_once_a_cast_acts_and_leaves_nothing_behind(int skillId, bool facingLeft)
    {
        var (play, model) = Ready(skillId, 1);
        if (facingLeft)
            play.Drag(new Vector2(-60, 0), 0.05);
        var hero = HeroPlay.Hero;
        var pack = Pack(facingLeft ? -1 : 1);
        var cost = (int)HeroPlay.Record.GetTotalManaCost(skillId);
        var lasting = Math.Min(model.ExistSecond, 12) + model.CoolDown;

        for (var cast = 0; cast < 3; cast++)
        {
            foreach (var monster in pack)
                monster.SkillHits.Clear();
            var shown = false;
            play.PressSlot(0);
            var spent = play.ManaSpentOver((int)(60 * (lasting + 1.5f)), () => shown |= Active(skillId).Any());

            // Regeneration may give back a point in the tick that pays; a second payment would double the cost.
            Assert.InRange(spent, cost - 1, cost);
            Assert.True(
                shown || pack.Any(m => m.SkillHits.Contains(skillId)),
                $"cast {cast + 1} of {model} neither showed nor struck"
            );
            if (StrikesAhead.Contains(skillId))
                Assert.Contains(skillId, pack[0].SkillHits);
        }
        if (StrikesAhead.Contains(skillId))
        {
            Assert.Equal(Vorlan.Game.Hero.CharacterState.Idle, hero.CharacterState);
            Assert.False(hero.TempDisableZOrder);
        }

        // Only the lasting buffs (whose stacking their classes' tests follow) outlive twenty seconds; nothing
        // else stays, and no copy is queued twice.
        for (var waited = 0; waited < 20 * 60 && Active(skillId).Count > 0; waited++)
            play.Ticks();
        if (model.ExistSecond <= 12)
            Assert.Empty(Active(skillId));
        var pool = Vorlan.Game.World.Pool.PoolManager.instance!;
        var idle = Enumerable
            .Range(0, pool.IdleCount(model.SkillEffectName!))
            .Select(_ => pool.Spawn(model.SkillEffectName!, false))
            .ToList();
        Assert.Equal(idle.Count, idle.Distinct().Count());
    }

    /// <summary>
    /// Travel takes the old world's monsters while a cast still holds them: the cast neither moves nor strikes
    /// them afterwards, and ends as it would have.
    /// </summary>
    [Theory]
    [InlineData(256)] // an aimed ball
    [InlineData(512)] // an aimed arrow
    [InlineData(519)] // burns on the monsters struck
    [InlineData(777)] // a slash at the weapon
    [InlineData(1028)] // raid sparks that hunt their targets
    [InlineData(1033)] // a leak that drains its targets in turn
    [InlineData(1283)] // a salvo on kept targets
    [InlineData(1284)] // chains that drag kept targets
    [InlineData(1289)] // a theft that calls back to its targets
    [InlineData(1799)] // javelins sent to kept targets
    public void Travel_mid_cast_leaves_the_old_worlds_monsters_alone_and_the_cast_ends(int skillId)
    {
        var (play, model) = Ready(skillId, 10);
        var hero = HeroPlay.Hero;
        var pack = Pack(1);
        play.PressSlot(0);
        for (var i = 0; i < 120 && Active(skillId).Count == 0; i++)
            play.Ticks();
        Assert.NotEmpty(Active(skillId));

        HeroPlay.ClearMonsters();
        var left = pack.Select(m => m.Transform.Position).ToList();
        foreach (var monster in pack)
            monster.SkillHits.Clear();
        play.Seconds(Math.Min(model.ExistSecond, 12) + 6);

        Assert.All(pack, m => Assert.Empty(m.SkillHits));
        Assert.Equal(left, pack.Select(m => m.Transform.Position).ToList());
        Assert.Empty(Active(skillId));
    }

    /// <summary>A remote caster who leaves the world mid-cast ends the cast with all it made.</summary>
    [Theory]
    [InlineData(1, 267, "LaserBeamCont")]
    [InlineData(3, 777, null)]
    [InlineData(5, 1283, null)]
    [InlineData(5, 1284, null)]
    [InlineData(7, 1799, null)]
    public void A_remote_cast_whose_caster_left_ends(int panel, int skillId, string? template)
    {
        var play = WizardArcherPlay.Start<Vorlan.Game.Hero.BaseCharacter>(panel, null);
        SummonerSkillTests.Quiet();
        template ??= GameData.GetSkillById(skillId)!.SkillEffectName!;
        var avatar = WizardArcherPlay.Avatar(WizardArcherPlay.HeroX);
        var o = Vorlan.Game.World.Pool.PoolManager.instance!.Spawn(template, false)!;
        o.GetComponent<Vorlan.Game.Skills.BaseSkill>()!.LaunchByGCharacter(avatar);
        play.Ticks(2);
        Vorlan.Engine.Scenes.GameObject.Destroy(avatar.GameObject);
        play.Ticks(3);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
    }

    /// <summary>
    /// The weapon taken off while its cast runs: the cast keeps the picture it copied at launch, reads no
    /// missing weapon and ends as it would have.
    /// </summary>
    [Theory]
    [InlineData(523)] // arrows of the rain
    [InlineData(777)] // a slash that turns with the weapon
    [InlineData(1542)] // the thrown axe
    [InlineData(1794)] // the thrown javelin
    [InlineData(1795)] // the lance's peak
    [InlineData(1804)] // a volley of lances
    public void Taking_the_weapon_off_mid_cast_keeps_its_picture_and_the_cast_ends(int skillId)
    {
        var (play, model) = Ready(skillId, 10);
        var hero = HeroPlay.Hero;
        Pack(1);
        play.PressSlot(0);
        for (var i = 0; i < 120 && Active(skillId).Count == 0; i++)
            play.Ticks();
        var cast = Assert.Single(Active(skillId));
        var picture = cast.SpriteRenderer?.Sprite;

        HeroPlay.Record.LeftHandItem = 0;
        hero.FillData();
        play.Ticks(2);
        if (cast.IsActive)
            Assert.Equal(picture, cast.SpriteRenderer?.Sprite);
        play.Seconds(Math.Min(model.ExistSecond, 12) + 6);

        Assert.Empty(Active(skillId));
    }
}
