/*
 * Runs a world's monsters from arrival to departure. OnStarted fills _monsters, either with random
 * arena monsters or from the spawn records followed by the bosses and event monsters. Tick then
 * counts the dead back to life once a second, and OnDeactivated writes each known monster into
 * _monsterStates, where Restore finds it on a later visit by its MonsterKey. Copy makes the
 * monsters and Reborn places them, at first spawn and at respawn alike.
 */
using Vorlan.Game.Quests;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.World.Spawning;

// The first spawn of a world, the arenas, placing on strips and the respawn step.
public partial class WorldManager
{
    private const int CursedQuest = HeroSteps.Hero2Step3QuestId;

    /// <summary>Monsters of the event arenas.</summary>
    private const int ArenaMonsters = 12;

    /// <summary>
    /// Arenas keep no memory: they are filled afresh by SpawnArena, and OnDeactivated saves nothing
    /// for them.
    /// </summary>
    private static bool IsArena(int world) => world is Worlds.HellForces or Worlds.TheJail;

    protected override void OnStarted()
    {
        Rift?.SetActive(false);
        var world = Players.MainPlayer.WorldId;
        if (IsArena(world))
        {
            SpawnArena(world);
            return;
        }
        // Records come first because CheckAndCreateBoss skips a quest boss with an id of 256 or
        // more when GetMonster already finds one.
        SpawnFromRecords(world);
        CheckAndCreateBoss();
        CheckAndCreateMonaBoss();
        CheckAndCreateGlobalBoss();
        CheckAndCreateNarkanBoss();
        CheckAndCheckShadowOfNatas();
        SetUpSevenTowers();
    }

    private void SpawnFromRecords(int world)
    {
        // Records of one monster share its key space: their indices run on from record to record, so two
        // strips of one monster in one world keep apart in the state table.
        var nextIndex = new Dictionary<int, int>();
        foreach (var info in MonsterInfos)
        {
            if (info.Amount < 1 || info.Monster?.GetComponent<BaseMonster>() is not { } template)
                continue;
            if (template.MonsterId == MonsterIds.Cursed && Players.MainPlayer.QueryQuest(CursedQuest) < 0)
                continue;
            // Records of 3 and then 2 of one monster get indices 0 to 2 and 3 to 4. Reordering
            // records or changing an Amount therefore changes which remembered state a monster
            // receives.
            var first = nextIndex.GetValueOrDefault(template.MonsterId);
            nextIndex[template.MonsterId] = first + info.Amount;
            for (var j = 0; j < info.Amount; j++)
            {
                var monster = CreateMonster(info);
                monster.MonsterKey = GetKey(world, monster.MonsterId, first + j);
                Restore(monster);
            }
        }
    }

    /// <summary>Brings back what the state table remembers of the monster, or starts remembering it.</summary>
    private void Restore(BaseMonster monster)
    {
        // The new entry also admits the monster to saving, as OnDeactivated updates only keys
        // already present. Its LastSave of 0 does no harm, being read only for a dead monster.
        if (!_monsterStates.TryGetValue(monster.MonsterKey, out var state))
        {
            _monsterStates[monster.MonsterKey] = new MonsterState(
                false,
                0,
                monster.Transform.Position,
                monster.CurrentHealth,
                0
            );
            return;
        }
        if (state.IsDied)
        {
            monster.IsDied = true;
            monster.CurrentRebornTime = state.CurrentRebornTime;
            monster.GameObject.SetActive(false);
            // A hidden corpse must not stop arrows or draw target searches.
            GameController.instance?.RemoveMonster(monster);
            // Time away counts only as a whole: with a RebornTime of 8, an absence of 8 seconds
            // revives the monster at once, while after 6 it resumes from the saved
            // CurrentRebornTime. This test uses the monster's own RebornTime, whereas RespawnStep
            // takes its wait from SpawnStrips.
            var away = TimeSpan.FromTicks(Host.Now.Ticks - state.LastSave).TotalSeconds;
            if (away >= monster.RebornTime)
            {
                monster.CurrentRebornTime = 0;
                Reborn(monster, true);
            }
            return;
        }
        monster.SetPositionImmediately(state.Pos);
        monster.CurrentHealth = state.LastHP;
        // With Health 100 and 40 left, ConDmg becomes 60, so damage and health agree.
        monster.ConDmg = monster.Health - state.LastHP;
    }

    private void SpawnArena(int world)
    {
        if (MonsterInfos.Length == 0)
            return;
        // A record without a template uses up its turn, so fewer than 12 monsters may appear.
        for (var i = 0; i < ArenaMonsters; i++)
        {
            var info = MonsterInfos[Dice.Range(0, MonsterInfos.Length)];
            if (info.Monster is null)
                continue;
            var monster = Copy(info);
            Reborn(monster, true);
            // Must follow Reborn, whose activation resets the monster and would undo the scaled
            // health.
            ScaleToHero(monster, world);
        }
    }

    private static void ScaleToHero(BaseMonster monster, int world)
    {
        var record = Players.MainPlayer;
        var hero = record.CurrentCharacter;
        var jail = world == Worlds.TheJail;
        var level = record.Level;
        var h = record.Health;
        monster.Level = (int)(level * 1.5f);
        // Grows from 100 to a ceiling of 2000 at level 150; level 75 gives 1050. The float divisor
        // keeps the fraction that integer division would drop.
        monster.ExperienceThreshold = 100 + 1900 * Math.Min(level / 150f, 1);
        monster.Health = record.ClassType switch
        {
            CharacterData.Knight => 3 * h,
            CharacterData.MagicKnight => 8 * h,
            _ => 7 * h,
        };
        monster.CurrentHealth = 7 * h;
        var damageShare = jail ? 5 : 10;
        monster.MinDamage = (hero?.TotalMinDamage ?? 0) / damageShare;
        monster.MaxDamage = (hero?.TotalMaxDamage ?? 0) / damageShare;
        var defenseShare = jail ? 0.25f : 0.125f;
        // Only a Fighter's rate bonus counts, as a percentage: 50 gives a factor of 1.5. Without a
        // current character, damage and defense come out as 0.
        var f = record.ClassType == CharacterData.Fighter ? ((hero?.FIncreaseDefenseRate ?? 0) + 100) / 100f : 1;
        monster.Defense = (hero?.TotalDefense ?? 0) * defenseShare;
        monster.DefenseRate = (hero?.TotalDefenseRate ?? 0) * defenseShare * f;
        monster.LookRange = jail ? 30 : 20;
        monster.Speed += 0.5f;
        monster.RebornTime = jail ? 6 : 5;
    }

    /// <summary>A copy of the record's template under the world, named like it, holding a copy of the record.</summary>
    private BaseMonster Copy(MonsterInfo info)
    {
        var template = info.Monster!;
        var active = template.ActiveSelf;
        // The template is switched off so that the copy starts inactive and wakes only after it
        // has been placed. The finally block restores the template's own state even if copying
        // throws.
        template.SetActive(false);
        GameObject copy;
        try
        {
            copy = GameObject.Instantiate(template, GameObject);
        }
        finally
        {
            template.SetActive(active);
        }
        copy.Name = template.Name;
        var monster = copy.GetComponent<BaseMonster>()!;
        monster.MonsterInfo = info;
        _monsters.Add(monster);
        return monster;
    }

    /// <summary>A new monster of the record, placed on its strip and active.</summary>
    public BaseMonster CreateMonster(MonsterInfo info)
    {
        var monster = Copy(info);
        Reborn(monster, true);
        if (monster.MonsterId >= MonsterIds.FirstBoss)
        {
            // The first boss of an id records its starting health; later ones take over the kept
            // value. A kept value of 0 or less leaves the new boss at its fresh health.
            if (!_bossHealth.TryGetValue(monster.MonsterId, out var kept))
                _bossHealth[monster.MonsterId] = monster.CurrentHealth;
            else if (kept > 0)
            {
                monster.CurrentHealth = kept;
                // The damage already taken must follow the health, or the next blow refills it.
                if (
                    monster.MonsterId
                    is not (MonsterIds.GoblinBoss or MonsterIds.NarkanLord or MonsterIds.ShadowOfNatas)
                )
                    monster.ConDmg = monster.Health - kept;
            }
        }
        return monster;
    }

    /// <summary>Places the monster anywhere on its spawn strip; activates it (and so resets it) when asked.</summary>
    public void Reborn(BaseMonster monster, bool willActive)
    {
        var world = Players.MainPlayer.WorldId;
        var current = GameController.CurrentWorld;
        var strip =
            SpawnStrips.Of(world, monster.MonsterId, monster.MonsterInfo.SpotId)
            ?? new SpawnStrips.Strip(
                monster.MonsterInfo.MinArea,
                monster.MonsterInfo.MaxArea,
                current.MaxBottom,
                current.MaxTop
            );
        var x = Dice.Range(strip.Left, strip.Right);
        var y = Dice.Range(strip.Bottom, strip.Top);
        monster.SetPositionImmediately(new Vector2(x, y));
        // At first spawn ScaleToHero overwrites these four sums; a respawn does not call it.
        if (IsArena(world))
        {
            monster.MinDamage += 2;
            monster.MaxDamage += 2;
            monster.Defense += 2;
            monster.DefenseRate += 3;
        }
        // With false the caller must activate the monster itself, as PlaceEventMonster leaves to
        // Wake so that health can be set afterwards.
        if (willActive)
            monster.GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        if (IsPause)
            return;
        _time += Time.DeltaTime;
        if (_time >= 1)
        {
            // The remainder is dropped, so a frame of three seconds still counts as one step.
            _time = 0;
            RespawnStep();
            CheckDarkMonaEvent();
        }
        PullToMiddle();
    }

    private void RespawnStep()
    {
        var world = Players.MainPlayer.WorldId;
        // Nothing in this loop may add to or remove from _monsters, since changing a collection
        // during foreach can throw.
        foreach (var monster in _monsters)
        {
            // A RebornTime of 0 or less means no respawn here, whatever the table says.
            if (monster.RebornTime <= 0 || !monster.IsDied)
                continue;
            monster.CurrentRebornTime += 1;
            // The counter rises before the test, so a wait of 8 ends on the eighth step and a wait
            // of 0 on the first.
            if (monster.CurrentRebornTime < SpawnStrips.RespawnSeconds(world, monster.MonsterId))
                continue;
            monster.CurrentRebornTime = 0;
            // Switched off first, so that Reborn's activation is a real change and resets the
            // monster.
            monster.GameObject.SetActive(false);
            Reborn(monster, true);
        }
    }

    /// <summary>World 18 drags the hero toward its middle, unless a strong enough wolf carries it.</summary>
    private static void PullToMiddle()
    {
        const int PullingWorld = 18;
        const float Step = 1 / 30f;
        if (Players.MainPlayer.WorldId != PullingWorld || GameController.instance?.MainPlayer is not { } hero)
            return;
        if (hero.DarkWolf is { } wolf && Hero.Pets.DarkWolf.GetDarkWolfType(wolf.S, 0) is 2 or 3 or 4)
            return;
        var at = hero.Transform.Position;
        // The band from -1 to 1 is left alone, so the hero does not jitter about the middle. The
        // step is per frame, not per second: 30 frames move the hero one unit.
        if (at.X < -1)
            hero.SetPlayerPosition(at with { X = at.X + Step });
        else if (at.X > 1)
            hero.SetPlayerPosition(at with { X = at.X - Step });
    }

    protected override void OnDeactivated()
    {
        if (IsArena(Players.MainPlayer.WorldId))
            return;
        var now = Host.Now.Ticks;
        foreach (var monster in _monsters)
        {
            // PlaceEventMonster enters no key in the table; event monsters rely on their own
            // static fields instead.
            if (!_monsterStates.ContainsKey(monster.MonsterKey))
                continue;
            _monsterStates[monster.MonsterKey] = new MonsterState(
                monster.IsDied,
                monster.CurrentRebornTime,
                monster.Transform.Position,
                monster.CurrentHealth,
                now
            );
        }
    }
}
