using Vorlan.Game.World.Drops;
using Vorlan.Game.World.Interactables;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.World.Spawning;

/// <summary>
/// The manager of one world template: fills the world with monsters from its spawn records, brings dead ones
/// back, remembers every monster across travel, keeps bosses' health while the hero is away, runs the two
/// event arenas and the pull of world 18, and shows the template's optional objects by date and progress.
/// </summary>
public partial class WorldManager : Component
{
    /// <summary>Monster states by monster key; lives for the whole run, across worlds, scenes and characters.</summary>
    private static readonly Dictionary<long, MonsterState> _monsterStates = new();

    /// <summary>Boss health by monster id while the hero is away; emptied at each start of the game scene.</summary>
    private static readonly Dictionary<int, int> _bossHealth = new();

    private readonly List<BaseMonster> _monsters = new();
    private float _time;

    /// <summary>Where the hero stands when it arrives without a gate, world units.</summary>
    public Vector2 PlayerStartPos { get; set; }

    public MonsterInfo[] MonsterInfos { get; set; } = [];

    public NPC[] NPCs { get; set; } = [];

    /// <summary>While true the world spawns and respawns nothing; the game controller clears it.</summary>
    public bool IsPause { get; set; } = true;

    /// <summary>Items lying on the ground of this world.</summary>
    public List<ItemDropped> ItemDroppedList { get; } = new();

    /// <summary>Kills and experience counted in this world since it was made (event results).</summary>
    public int MonsterKilled { get; set; }

    public int ExpGained { get; set; }

    // Optional objects of the template; a template without one skips its rule.
    public GameObject? Rift { get; set; }
    public GameObject? NpcSelena { get; set; }
    public GameObject? AzonaBigStone { get; set; }
    public GameObject? AzonaRift { get; set; }
    public GameObject? AzonaCanaNpc { get; set; }
    public GameObject? NatasNpc { get; set; }
    public GameObject? NoelEffect { get; set; }

    /// <summary>Skills that hurt the Seven Towers' monsters in full.</summary>
    public static List<int> FearSkillId { get; } = new();

    /// <summary>Every monster this manager made, in the order made.</summary>
    public IReadOnlyList<BaseMonster> Monsters => _monsters;

    /// <summary>The state remembered under a key, for tools and tests.</summary>
    public static MonsterState? StateOf(long key) => _monsterStates.TryGetValue(key, out var s) ? s : null;

    /// <summary>A monster key: id in bits 0-31, spawn index in bits 32-39, world from bit 40.</summary>
    public static long GetKey(int map, int monsterId, int index) =>
        (uint)monsterId | (long)(index & 0xFF) << 32 | (long)map << 40;

    /// <summary>The first monster made here with that id, or none.</summary>
    public BaseMonster? GetMonster(int monsterId)
    {
        foreach (var monster in _monsters)
            if (monster.MonsterId == monsterId)
                return monster;
        return null;
    }

    /// <summary>Forgets every remembered monster and boss, as a fresh start of the program has none.</summary>
    internal static void ResetAll()
    {
        _monsterStates.Clear();
        _bossHealth.Clear();
        FearSkillId.Clear();
        _darkMonaWorldId = _darkMonaHealth = 0;
        _darkMonaFindingSeconds = 0;
        _foundDarkMona = _darkMonaCreated = false;
        _darkMonaPosX = _darkMonaPosY = 0;
        Online.Net.Handlers.GlobalBossStartHandler.GlobalBossWorldId = 0;
        Online.Net.Handlers.GlobalBossStartHandler.CreepCount = 0;
        Online.Net.Handlers.GlobalBossStartHandler.GlobalBossCreated = false;
        Online.Net.Handlers.NarkanBossStartHandler.NarkanBossWorldId = 0;
        Online.Net.Handlers.NarkanBossStartHandler.NarkanBossCreated = false;
    }

    /// <summary>Forgets the health of every boss.</summary>
    public static void Clear() => _bossHealth.Clear();

    /// <summary>Remembers the health of this world's bosses, before the hero leaves.</summary>
    public void SaveBossHealth()
    {
        foreach (var monster in _monsters)
            if (monster.MonsterId >= MonsterIds.FirstBoss)
                _bossHealth[monster.MonsterId] = monster.CurrentHealth;
    }

    /// <summary>Pauses the world and takes every monster away.</summary>
    public void RemoveAllMonsters()
    {
        IsPause = true;
        foreach (var monster in _monsters)
        {
            GameController.instance?.RemoveMonster(monster);
            GameObject.Destroy(monster.GameObject);
        }
        _monsters.Clear();
    }

    /// <summary>One of the world's people says a line for the hero who came back to life.</summary>
    public void NPCSayAfterPlayerReborn()
    {
        if (NPCs.Length == 0)
            return;
        NPCs[Vorlan.Engine.Dice.Range(0, NPCs.Length)].SayWhenPlayerReborn();
    }
}
