using Vorlan.Engine.Content;
using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.World;

/// <summary>
/// The hub of the game scene: the world table, the current world and hero, travel between worlds, the game's
/// clock and the monster registry with its hit queries. Made once at start-up on the loader's object, so it
/// also serves the selection screen (its class templates draw the previews).
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>Most points one skill takes below level 200, and from level 200 on.</summary>
    public const int MaxSkillPoint = 30;
    public const int MaxSkillPointOver200 = 50;

    /// <summary>Class templates by class value / 16 (Knight, Wizard, Archer, MagicKnight, Warlord, Summoner, Fighter, Lancer).</summary>
    private static readonly string[] ClassTemplates =
    [
        "KnightChar",
        "WizardChar",
        "ArcherChar",
        "MagicKnightChar",
        "WarlordChar",
        "SummonerChar",
        "FighterChar",
        "LancerChar",
    ];

    /// <summary>Remote-player templates, indexed as <see cref="ClassTemplates"/>.</summary>
    private static readonly string[] RemoteTemplates =
    [
        "GKnight",
        "GWizard",
        "GArcher",
        "GMagicKnight",
        "GWarlord",
        "GSummoner",
        "GFighter",
        "GLancer",
    ];

    private readonly Dictionary<int, WorldInfo> _worldInfo = new();

    public static GameController? instance { get; internal set; }

    /// <summary>The world the hero is in; the all-zero record before any world is loaded.</summary>
    public static WorldInfo CurrentWorld { get; set; } = WorldInfo.Empty;

    /// <summary>The world definitions; read from content when none were given before the first frame.</summary>
    public List<WorldInfo>? WorldInfos { get; set; }

    public ActionCamera? MainCamera { get; private set; }

    public GameObject? CurrentWorldObject { get; private set; }

    public WorldManager? WorldManager { get; set; }

    /// <summary>The hero of the current visit of the game scene.</summary>
    public BaseCharacter? MainPlayer { get; internal set; }

    public bool TablesBuilt { get; private set; }

    public GameObject? KnightChar => ClassTemplate(0);
    public GameObject? WizardChar => ClassTemplate(1);
    public GameObject? ArcherChar => ClassTemplate(2);
    public GameObject? MagicKnightChar => ClassTemplate(3);
    public GameObject? WarlordChar => ClassTemplate(4);
    public GameObject? SummonerChar => ClassTemplate(5);
    public GameObject? FighterChar => ClassTemplate(6);
    public GameObject? LancerChar => ClassTemplate(7);

    // Boss templates of the world manager and the server's boss events; none until the content has them.
    public GameObject? DarkMonaBoss => Optional("DarkMonaBoss");
    public GameObject? GoblinTreasure => Optional("GoblinTreasure");
    public GameObject? GoblinTreasureBoss => Optional("GoblinTreasureBoss");
    public GameObject? NarkanBoss => Optional("NarkanBoss");
    public GameObject? ShadowOfNatas => Optional("ShadowOfNatas");

    public static bool InWorldScene => Stage.SceneName == VorlanLoader.World1;

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => BuildTables();

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Builds the world table, and the definition tables unless they are already in place.</summary>
    public void BuildTables()
    {
        if (TablesBuilt)
            return;
        WorldInfos ??= WorldTable.FromContent();
        _worldInfo.Clear();
        foreach (var world in WorldInfos)
            _worldInfo[world.Id] = world;
        DefinitionLoader.EnsureLoaded();
        TablesBuilt = true;
    }

    /// <summary>A copy of the world's record, or the all-zero record for an id the table lacks.</summary>
    public WorldInfo GetWorldInfo(int id) => (_worldInfo.TryGetValue(id, out var w) ? w : WorldInfo.Empty).Copy();

    public bool HasWorld(int id) => _worldInfo.ContainsKey(id);

    public SkillModel? GetSkillById(int id) => GameData.GetSkillById(id);

    public ItemModel? GetItem(int category, int id) => GameData.GetItem(category, id);

    public ItemModel? GetItemModel(long item) => GameData.GetItemModel(item);

    /// <summary>The class template of a class value by the class ranges (64-79 Warlord, 80-95 Summoner).</summary>
    public GameObject? TemplateForClass(int classType) =>
        Classes.FamilyOf(classType) is not null ? ClassTemplate(classType / 16) : null;

    /// <summary>The class template of an exact class value; none for any other value.</summary>
    public GameObject? TemplateForExactClass(int classType) =>
        Classes.FamilyOf(classType) is { } family && (int)family == classType ? ClassTemplate(classType / 16) : null;

    /// <summary>A new remote player of the class (class value / 16), or none when the class has no template.</summary>
    public GCharacter? CreateRawGCharacter(short classType)
    {
        var index = classType / 16;
        if (index < 0 || index >= RemoteTemplates.Length || !Templates.Exists(RemoteTemplates[index]))
            return null;
        var copy = GameObject.Instantiate(Templates.Get(RemoteTemplates[index]));
        return copy.GetComponent<GCharacter>();
    }

    public void DestroyGObject(GCharacter? character) => character?.SafeDestroy();

    private static GameObject? ClassTemplate(int index) => Optional(ClassTemplates[index]);

    private static GameObject? Optional(string template) => Templates.Exists(template) ? Templates.Get(template) : null;
}
