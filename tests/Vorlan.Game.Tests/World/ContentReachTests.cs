using Vorlan.Engine.Content;
using Vorlan.Game.Craft;
using Vorlan.Game.Quests;
using Vorlan.Game.Tests.Craft;
using Vorlan.Game.World.Interactables;

namespace Vorlan.Game.Tests.World;

/// <summary>
/// Walks the content as a player could, from the data alone: the ways between worlds (gates, rifts, people who send
/// the hero on, the map's warp list, the arena entries), the monsters that live in each world, what they and the
/// worlds drop, what the shop sells, what quests pay and what the machine makes. A world nobody reaches or leaves, a
/// quest whose monster or item is nowhere, or a recipe input nothing yields fails here.
/// </summary>
public class ContentReachTests : CraftTest
{
    /// <summary>Worlds only the online server opens: it names a time and gives its consent.</summary>
    private static bool ServerOnlyWorld(int id) => id > Worlds.Online;

    /// <summary>Items that no offline rule yields: they come from the online server's prizes and exchanges.</summary>
    public static readonly HashSet<(ItemCategory Category, int Id)> ServerOnlyItems =
    [
        (ItemCategory.Gem, 36),
        (ItemCategory.Gem, 38),
        (ItemCategory.Gem, 58),
        (ItemCategory.Gem, 60),
        (ItemCategory.Unidentified, 1),
        (ItemCategory.Unidentified, 2),
        (ItemCategory.Unidentified, 3),
        (ItemCategory.Unidentified, 4),
        (ItemCategory.Unidentified, 5),
        (ItemCategory.Event, 1),
        (ItemCategory.Event, 2),
        // The Dark Bear is the Narkan event's prize; these three angel pets are not sold, only given.
        (ItemCategory.Pet, 33),
        (ItemCategory.Pet, 4),
        (ItemCategory.Pet, 8),
        (ItemCategory.Pet, 10),
        // The Lancer's ancient wing: its dash speed names it, but no offline craft or drop makes it.
        (ItemCategory.Wing, 39),
    ];

    /// <summary>Where a person's dialog sends the hero, by the kind of person.</summary>
    private static IEnumerable<int> SentBy(Component person, int world) =>
        person switch
        {
            HeroNPC => [Worlds.Cana],
            NPCSelena => [Worlds.LostAden],
            NPC { NpcDialog: NPCDialog.Hero1 } => [Worlds.LandOfGrim],
            NPC { NpcDialog: NPCDialog.MeetNecroOfPaladin } => [MeetNecroDialog.DeepDungeon2],
            NPC { NpcDialog: NPCDialog.VizedevuOfLona } => [ServerOnlyWorld(world) ? Worlds.Town : Worlds.Online + 1],
            _ => [],
        };

    /// <summary>One world as its template stands: its ways out and its monsters.</summary>
    private sealed record Place(WorldInfo Info, List<(int To, string By)> Ways, List<BaseMonster> Monsters);

    private static readonly List<WorldInfo> Table = WorldTable.FromContent();

    public ContentReachTests() => ContentTypes.Register(typeof(VorlanGame).Assembly);

    private static Place Read(WorldInfo info)
    {
        var ways = new List<(int, string)>();
        var monsters = new List<BaseMonster>();
        if (info.World is not { } template)
            return new Place(info, ways, monsters);
        var gates = new List<CrossZone>();
        template.GetComponentsInChildren(gates);
        ways.AddRange(gates.Select(g => (g.WorldId, $"gate {g.GameObject.Name}")));
        var people = new List<Component>();
        template.GetComponentsInChildren(people);
        foreach (var person in people)
            ways.AddRange(SentBy(person, info.Id).Select(to => (to, $"{person.GameObject.Name}'s dialog")));
        if (template.GetComponentInChildren<WorldManager>() is { } manager)
            monsters.AddRange(
                manager
                    .MonsterInfos.Select(m => m.Monster?.GetComponent<BaseMonster>())
                    .Where(m => m is not null)
                    .Select(m => m!)
            );
        return new Place(info, ways, monsters);
    }

    private static Dictionary<int, Place> Places()
    {
        var places = Table.ToDictionary(w => w.Id, Read);
        var warps = WarpDialog.LoadWarps();
        var quests = QuestTable.FromContent();
        foreach (var place in places.Values)
        {
            var id = place.Info.Id;
            if (ServerOnlyWorld(id))
                continue;
            // The map and the event panel are in the interface of every offline world.
            place.Ways.AddRange(warps.Select(w => (w.WarpId, "the map")));
            place.Ways.Add((Worlds.HellForces, "the event panel"));
            place.Ways.Add((Worlds.TheJail, "the event panel"));
            // Bosses of quests come to the worlds their quest names.
            foreach (var quest in quests.Where(q => q.QuestType == QuestType.KillBoss))
                if (
                    quest.AppearMapId?.Contains(id) == true
                    && quest.MonsterInfo.Monster?.GetComponent<BaseMonster>() is { } boss
                )
                    place.Monsters.Add(boss);
        }
        return places;
    }

    private static HashSet<int> Walk(Dictionary<int, Place> places, int from, bool backwards)
    {
        var seen = new HashSet<int> { from };
        var queue = new Queue<int>([from]);
        while (queue.TryDequeue(out var at))
        {
            var next = backwards
                ? places.Values.Where(p => p.Ways.Any(w => w.To == at)).Select(p => p.Info.Id)
                : places[at].Ways.Select(w => w.To).Where(places.ContainsKey);
            foreach (var n in next)
                if (seen.Add(n))
                    queue.Enqueue(n);
        }
        return seen;
    }

    [Fact]
    public void EveryWorldIsReachedFromTheTownAndLeftAgain()
    {
        var places = Places();
        var problems = new List<string>();
        foreach (var place in places.Values)
        foreach (var (to, by) in place.Ways)
            if (!places.ContainsKey(to))
                problems.Add($"{place.Info.Id}: {by} leads to world {to}, which is not in the table");
        foreach (var warp in WarpDialog.LoadWarps())
            if (
                places.GetValueOrDefault(warp.WarpId)?.Info is { } w
                && (w.MinLevel, w.Cost) != (warp.MinLevel, warp.Cost)
            )
                problems.Add(
                    $"the map's row for {w.Id} asks {warp.MinLevel}/{warp.Cost}, the world {w.MinLevel}/{w.Cost}"
                );
        var reached = Walk(places, Worlds.Town, backwards: false);
        var leaving = Walk(places, Worlds.Town, backwards: true);
        foreach (var id in places.Keys.Order())
        {
            if (!reached.Contains(id))
                problems.Add($"world {id} cannot be reached from the town");
            if (!leaving.Contains(id))
                problems.Add($"world {id} cannot be left for the town");
            if (places[id].Info.World is null)
                problems.Add($"world {id} has no template");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The worlds a player reaches from the town, with the monsters that live in each, bosses included.</summary>
    private static (HashSet<int> Reached, Dictionary<int, List<(int World, int Level)>> LivesIn) Map()
    {
        var places = Places();
        var reached = Walk(places, Worlds.Town, backwards: false);
        var livesIn = places
            .Values.Where(p => reached.Contains(p.Info.Id))
            .SelectMany(p => p.Monsters.Select(m => (m, p.Info.Id)))
            .GroupBy(x => x.m.MonsterId)
            .ToDictionary(g => g.Key, g => g.Select(x => (x.Id, x.m.Level)).ToList());
        return (reached, livesIn);
    }

    [Fact]
    public void EveryQuestCanBeFinished()
    {
        var (reached, livesIn) = Map();
        var problems = new List<string>();
        foreach (var quest in QuestTable.FromContent())
        {
            var name = $"quest {quest.Id} \"{quest.QuestName}\"";
            switch (quest.QuestType)
            {
                case QuestType.KillMonsters when !livesIn.ContainsKey(quest.MonsterId):
                    problems.Add($"{name}: monster {quest.MonsterId} lives in no world a player reaches");
                    break;
                case QuestType.KillBoss:
                    if (quest.MonsterInfo.Monster?.GetComponent<BaseMonster>()?.MonsterId != quest.MonsterId)
                        problems.Add($"{name}: its boss template is not monster {quest.MonsterId}");
                    if (quest.AppearMapId?.Any(reached.Contains) != true)
                        problems.Add($"{name}: the boss appears in no world a player reaches");
                    break;
                case QuestType.Hunting:
                    if (quest.AppearMapId?.Any(w => livesIn.Values.Any(l => l.Any(m => m.World == w))) != true)
                        problems.Add($"{name}: its relics drop in no world a player reaches");
                    if (quest.FindingItem is not { } items || items.All(i => i is null))
                        problems.Add($"{name}: it lists no relic");
                    else if (quest.FindingItemDropRate <= 0)
                        problems.Add($"{name}: its relics never drop");
                    break;
            }
            if (quest.Amount is < 1 or > QuestTable.MaxAmount)
                problems.Add($"{name}: asks {quest.Amount}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static (ItemCategory, int) Kind(long word) =>
        ((ItemCategory)ItemUtils.GetCategory(word), ItemUtils.GetId(word));

    /// <summary>What a hero may find on kills, in the shop and in quest rewards, sampled on the seeded dice.</summary>
    private HashSet<(ItemCategory, int)> Found()
    {
        var (reached, livesIn) = Map();
        var found = new HashSet<(ItemCategory, int)>();
        foreach (var tab in GameData.Shop.Values)
            found.UnionWith(
                tab.Where(e => e.ItemModel is not null).Select(e => (e.ItemModel!.Category, (int)e.ItemModel.Id))
            );
        var worldMonsters = livesIn.Values.SelectMany(l => l).Distinct().ToList();
        // The drops that hang on the hero: map pieces by level window and hero status, the elite world's flag.
        var heroes = new (int Level, byte Status, bool Elite)[]
        {
            (60, 0, false),
            (170, 2, false),
            (250, 2, false),
            (290, 2, false),
            (300, 3, true),
        };
        foreach (var (level, status, elite) in heroes)
        {
            Hero.Level = level;
            Hero.HeroStatus = status;
            Hero.UnlockEliteWorld = elite;
            if (elite)
            {
                // Past the hero challenge: the elite quests taken and the first fame goal counting.
                Hero.SetQuestReceived(301);
                Hero.FameData = new ItemBucket(new byte[CharacterData.FameCells * 8]);
                Hero.FameData[1] = 1;
            }
            foreach (var (world, monsterLevel) in worldMonsters)
                for (var i = 0; i < 4000; i++)
                    if (ItemUtils.CreateItemByMonsterLevel(monsterLevel, world) is var word and not 0)
                        found.Add(Kind(word));
        }
        for (var reward = 1; reward <= 5; reward++)
        for (var i = 0; i < 200; i++)
            if (ItemUtils.CreateItemByQuestId(reward) is var word and not 0)
                found.Add(Kind(word));
        // A cleared tower floor leaves its prize at the hero's feet.
        foreach (var floor in reached.Where(WorldManager.IsTowerFloor))
            for (var i = 0; i < 400; i++)
                if (WorldManager.FloorReward(floor) is { } prize)
                    found.Add(prize);
        // Kills that drop by the monster's kind rather than by its level.
        if (livesIn.ContainsKey(MonsterIds.TowerLord))
            found.Add((ItemCategory.Gem, 16));
        if (livesIn.ContainsKey(MonsterIds.SuperItemMonster))
        {
            found.Add((ItemCategory.Gem, 52));
            for (var i = 0; i < 2000; i++)
                found.Add(Kind(ItemUtils.CreateRandomSuperItem()));
        }
        // Dark Mona visits the first six worlds.
        if (reached.Contains(1))
            found.UnionWith([(ItemCategory.Gem, 14), (ItemCategory.Gem, 17)]);
        // The machine's pre-rolled lists: god items, the primeval crystal's forms and the ancient wings.
        static (ItemCategory, int) Rolled(ushort entry) => ((ItemCategory)(entry & 31), entry >> 8);
        for (var i = 0; i < 40; i++)
        {
            found.UnionWith(GameConfig.CreateGIData().Select(Rolled));
            found.UnionWith(GameConfig.CreateAWIData().Select(e => (ItemCategory.Wing, e & 255)));
            foreach (var (male, defense) in new[] { (true, true), (true, false), (false, true), (false, false) })
                found.UnionWith(GameConfig.CreatePrimData(male, defense).Select(Rolled));
        }
        foreach (var quest in QuestTable.FromContent().Where(q => q.QuestType == QuestType.Hunting))
            found.UnionWith((quest.FindingItem ?? []).Where(m => m is not null).Select(m => (m!.Category, (int)m.Id)));
        return found;
    }

    /// <summary>
    /// For each recipe and row, the item kinds that pass that row when the machine is full of them, with the word
    /// that passed: each kind is tried plain, at +15 with eight options, and as a full stack.
    /// </summary>
    private Dictionary<(int Mode, int Row), Dictionary<(ItemCategory, int), long>> Inputs()
    {
        var inputs = new Dictionary<(int, int), Dictionary<(ItemCategory, int), long>>();
        foreach (var recipe in RecipeBook.All)
        {
            Load();
            var empty = recipe.Assess(Hero).Rows.ToArray();
            foreach (var model in GameData.AllItems)
            {
                var plain = ItemUtils.CreateItem(model.Category, model.Id);
                long[] variants = Recipe.IsUpgradable(plain)
                    ? [plain, Item(model.Category, model.Id, 15, 8)]
                    : [plain, ItemUtils.SetAmount(plain, 250)];
                foreach (var word in variants)
                {
                    Load(Enumerable.Repeat(word, CharacterData.CraftCells).ToArray());
                    var rows = recipe.Assess(Hero).Rows;
                    for (var row = 0; row < 3; row++)
                        if (rows[row] == RowState.Passed && empty[row] != RowState.Passed)
                        {
                            if (!inputs.TryGetValue((recipe.Mode, row), out var kinds))
                                inputs[(recipe.Mode, row)] = kinds = new();
                            kinds.TryAdd((model.Category, model.Id), word);
                        }
                }
            }
        }
        Load();
        return inputs;
    }

    /// <summary>
    /// What the machine makes: each recipe's successes, from the inputs its own table test uses and from machines
    /// put together of the kinds that pass its rows.
    /// </summary>
    private HashSet<(ItemCategory, int)> Made(
        Dictionary<(int Mode, int Row), Dictionary<(ItemCategory, int), long>> inputs,
        int[]? signs = null
    )
    {
        var made = new HashSet<(ItemCategory, int)>();
        void Try(int mode, long[] words, bool online)
        {
            Host.OnlinePlay = online;
            for (var t = 0; t < 40; t++)
            {
                Load(words);
                Hero.Coin = Rich;
                if (!RecipeBook.Get(mode)!.Assess(Hero).CanCombine)
                    return;
                Craft(mode);
                if (Host.CanCraftWaiting.Count > 0)
                    Host.AnswerCanCraft("1");
                if (Flow.Run?.Succeeded == true)
                    made.UnionWith(Held.Where(w => !words.Contains(w)).Select(Kind));
            }
        }
        foreach (RecipeTableTests.Case c in RecipeTableTests.Cases())
        {
            Try(c.Mode, c.Inputs(), c.Online);
            // A sign laid beside the inputs may turn the result into its own kind; only a sign a player can
            // find counts.
            if (signs is { Length: > 0 } && c.Inputs().Count(w => w != 0) + signs.Length <= CharacterData.CraftCells)
                Try(c.Mode, [.. c.Inputs().Where(w => w != 0), .. signs.Select(id => Gem(id))], c.Online);
        }
        foreach (var recipe in RecipeBook.All)
        {
            var rows = Enumerable.Range(0, 3).Select(r => inputs.GetValueOrDefault((recipe.Mode, r))).ToArray();
            if (rows[0] is not { } mains)
                continue;
            var others = rows.Skip(1).Where(r => r is { Count: > 0 }).Select(r => r!.Values.First()).ToArray();
            var copies = CharacterData.CraftCells / (1 + others.Length);
            foreach (var main in mains.Values.Take(40))
                Try(
                    recipe.Mode,
                    [.. Enumerable.Repeat(main, copies), .. others.SelectMany(o => Enumerable.Repeat(o, copies))],
                    false
                );
            if (signs is null || signs.Length == 0)
                continue;
            var room = (CharacterData.CraftCells - signs.Length) / (1 + others.Length);
            foreach (var main in mains.Values.Take(10))
                Try(
                    recipe.Mode,
                    [
                        .. Enumerable.Repeat(main, room),
                        .. others.SelectMany(o => Enumerable.Repeat(o, room)),
                        .. signs.Select(id => Gem(id)),
                    ],
                    false
                );
        }
        Load();
        return made;
    }

    [Fact]
    public void EveryRecipeInputHasASourceButTheServersOwn()
    {
        var inputs = Inputs();
        // The probe itself must see what each recipe asks for, or this test would pass on nothing.
        Assert.All(
            RecipeBook.All,
            r => Assert.True(inputs.Keys.Any(k => k.Mode == r.Mode), $"mode {r.Mode} showed no input")
        );
        var sources = Found();
        sources.UnionWith(Made(inputs));
        var problems = new List<string>();
        foreach (var ((mode, row), words) in inputs.OrderBy(x => x.Key))
        {
            var kinds = words.Keys;
            if (kinds.Any(sources.Contains) || kinds.All(ServerOnlyItems.Contains))
                continue;
            var some = string.Join(", ", kinds.Take(6).Select(k => $"{k.Item1} {k.Item2}"));
            problems.Add($"mode {mode} row {row}: nothing yields {some}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>What a player wears or drinks: each kind must come from somewhere in play.</summary>
    private static readonly HashSet<ItemCategory> Sourced =
    [
        ItemCategory.Armor,
        ItemCategory.Shield,
        ItemCategory.Sword,
        ItemCategory.Staff,
        ItemCategory.Bow,
        ItemCategory.Scepter,
        ItemCategory.Book,
        ItemCategory.Arrow,
        ItemCategory.Ring,
        ItemCategory.Pendant,
        ItemCategory.Wing,
        ItemCategory.Pet,
        ItemCategory.Earring,
        ItemCategory.Consumable,
    ];

    /// <summary>The wearables and consumables that no drop, shop, craft or reward yields, at their records.</summary>
    private List<ContentError> Unsourced()
    {
        var sources = Found();
        int[] signs = [MachineItems.SignOfKingdom, MachineItems.SignOfGuard, MachineItems.SignOfPlatinum];
        sources.UnionWith(Made(Inputs(), signs.Where(id => sources.Contains((ItemCategory.Gem, id))).ToArray()));
        var set = Vorlan.Testing.Content.Set;
        return set
            .Items.Values.SelectMany(l => l)
            .Where(m => Sourced.Contains(m.Category))
            .Where(m => !sources.Contains((m.Category, m.Id)) && !ServerOnlyItems.Contains((m.Category, m.Id)))
            .Select(m => set.Places[m].Error($"nothing in play yields {m.Category} {m.Id} ({m.Name})"))
            .ToList();
    }

    [Fact]
    public void The_content_check_finds_nothing()
    {
        var findings = ContentCheck.Run(Vorlan.Testing.Content.Set);
        findings.AddRange(Unsourced());
        var lines = findings
            .Distinct()
            .OrderBy(f => f.File, StringComparer.Ordinal)
            .ThenBy(f => f.Line)
            .Select(f => f.ToString());
        Assert.True(findings.Count == 0, string.Join("\n", lines));
    }
}
