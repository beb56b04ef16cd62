using Vorlan.Game.Online.Net.Handlers;
using Vorlan.Game.Quests;
using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Spawning;

// The event monsters: Dark Mona's state, the Goblin Legion and the Narkan Lord that the server announces, and
// the Shadows of Natas of the hero chain. Each is made from its template as a monster of its own spawn record.
public partial class WorldManager
{
    /// <summary>Health the Goblin Legion's boss and creeps are made with.</summary>
    public const int GoblinBossHealth = 2_000_000_000;
    public const int GoblinCreepHealth = 1_000_000;

    /// <summary>Creeps gather within this distance of the boss.</summary>
    private const float CreepSpread = 5;

    public const int NarkanHealth = int.MaxValue;

    /// <summary>The quests whose completion wakes the Shadows, and the one that hunts the real Shadow.</summary>
    private static readonly int[] ShadowGateQuests = [321, 322, 323];
    private const int ShadowQuest = HeroSteps.Hero3P2Step4QuestId;

    /// <summary>Dark Mona's event: the world she walks in (0: none), and what the last blow left of her.</summary>
    public static int _darkMonaWorldId;
    public static bool _foundDarkMona;
    public static int _darkMonaHealth;
    public static float _darkMonaPosX;
    public static float _darkMonaPosY;

    /// <summary>A blow landed on Dark Mona; at 0 her event is over.</summary>
    public static void OnDarkMonaHit(int health)
    {
        _foundDarkMona = true;
        _darkMonaHealth = health;
        if (health > 0)
            return;
        _darkMonaWorldId = 0;
        _foundDarkMona = false;
        UIManager.instance?.DarkMonaAlert?.Hide();
    }

    /// <summary>
    /// A copy of an event template on a strip of its own, placed but not yet active. Its spawn record names the
    /// copy itself, so a respawn or a later visit never falls back on the template.
    /// </summary>
    private BaseMonster PlaceEventMonster(GameObject template, float minArea, float maxArea)
    {
        var monster = Copy(
            new MonsterInfo
            {
                Monster = template,
                Amount = 1,
                MinArea = minArea,
                MaxArea = maxArea,
            }
        );
        monster.MonsterInfo = monster.MonsterInfo with { Monster = monster.GameObject };
        Reborn(monster, false);
        return monster;
    }

    /// <summary>
    /// Activates an event monster and then gives it its health: activation takes the kind's own health, so the
    /// creator's number must follow it.
    /// </summary>
    private static void Wake(BaseMonster monster, int health)
    {
        monster.GameObject.SetActive(true);
        monster.CurrentHealth = health;
    }

    /// <summary>The Goblin Legion attacks this world: its boss first, then the creeps round where the boss stands.</summary>
    public virtual void CheckAndCreateGlobalBoss()
    {
        var world = GlobalBossStartHandler.GlobalBossWorldId;
        if (world == 0 || world != WorldId || GameController.instance is not { } game)
            return;
        var current = GameController.CurrentWorld;
        if (game.GoblinTreasureBoss is { } bossTemplate)
            PlaceGoblin(PlaceEventMonster(bossTemplate, current.MaxLeft, current.MaxRight), true, GoblinBossHealth);
        if (game.GoblinTreasure is not { } creepTemplate)
            return;
        for (var i = 0; i < GlobalBossStartHandler.CreepCount; i++)
        {
            var x = GlobalBossStartHandler.GlobalBossPosX;
            PlaceGoblin(PlaceEventMonster(creepTemplate, x - CreepSpread, x + CreepSpread), false, GoblinCreepHealth);
        }
    }

    /// <summary>The first goblin placed fixes where the Legion stands; on a later visit the boss goes back there.</summary>
    private static void PlaceGoblin(BaseMonster goblin, bool isBoss, int health)
    {
        if (!GlobalBossStartHandler.GlobalBossCreated)
            (GlobalBossStartHandler.GlobalBossPosX, GlobalBossStartHandler.GlobalBossPosY) = (
                goblin.Transform.Position.X,
                goblin.Transform.Position.Y
            );
        else if (isBoss)
            goblin.SetPositionImmediately(
                new Vector2(GlobalBossStartHandler.GlobalBossPosX, GlobalBossStartHandler.GlobalBossPosY)
            );
        GlobalBossStartHandler.GlobalBossCreated = true;
        Wake(goblin, health);
    }

    /// <summary>The Goblin Legion leaves at once: its boss and every creep, each in a flash.</summary>
    public void EndGlobalBoss() =>
        RemoveAll(m => m.MonsterId is MonsterIds.GoblinCreep or MonsterIds.GoblinBoss, firstOnly: false);

    /// <summary>The Narkan Lord stands in this world, between the two bounds the server announced.</summary>
    public virtual void CheckAndCreateNarkanBoss()
    {
        var world = NarkanBossStartHandler.NarkanBossWorldId;
        if (world == 0 || world != WorldId || GameController.instance?.NarkanBoss is not { } template)
            return;
        var lord = PlaceEventMonster(
            template,
            NarkanBossStartHandler.NarkanBossPosX,
            NarkanBossStartHandler.NarkanBossPosY
        );
        NarkanBossStartHandler.NarkanBossCreated = true;
        Wake(lord, NarkanHealth);
    }

    /// <summary>The Narkan Lord leaves in a flash.</summary>
    public void EndNarkanBoss() => RemoveAll(m => m.MonsterId == MonsterIds.NarkanLord, firstOnly: true);

    /// <summary>
    /// Once the first three resurrection quests are done and the hunt has begun, a Shadow of Natas waits in each of
    /// the seven worlds the resurrection wrote down; only the one in the last world is real.
    /// </summary>
    public virtual void CheckAndCheckShadowOfNatas()
    {
        var record = Players.MainPlayer;
        if (ShadowGateQuests.Any(q => record.QueryQuest(q) != -1) || record.QueryQuest(ShadowQuest) != 0)
            return;
        CoolMessage.instance?.AddWarning(L("Warning: 7 Shadows of Natas, only one is real."));
        if (!ShadowWorlds(record).Contains(WorldId) || GameController.instance?.ShadowOfNatas is not { } template)
            return;
        var current = GameController.CurrentWorld;
        Wake(PlaceEventMonster(template, current.MaxLeft, current.MaxRight), 1);
    }

    /// <summary>The seven worlds of the Shadows; none without a resurrection record of more than five words.</summary>
    public static IEnumerable<int> ShadowWorlds(CharacterData record) =>
        record.ResurrectData is { Length: > 5 } data ? Quests.HeroSteps.SevenWorlds(data) : [];

    /// <summary>The real Shadow fell: every Shadow of this world goes.</summary>
    public virtual void EndShadowOfNatasBoss() =>
        RemoveAll(m => m.MonsterId == MonsterIds.ShadowOfNatas, firstOnly: false);

    /// <summary>Takes the matching monsters out of the world and the registry, each with a level-up flash.</summary>
    private void RemoveAll(Func<BaseMonster, bool> match, bool firstOnly)
    {
        while (_monsters.FirstOrDefault(match) is { } monster)
        {
            PoolManager.instance?.Spawn("LevelUpEffect", monster.Transform.Position, true);
            GameController.instance?.RemoveMonster(monster);
            GameObject.Destroy(monster.GameObject);
            _monsters.Remove(monster);
            if (firstOnly)
                return;
        }
    }
}
