using Vorlan.Game.Quests;
using Vorlan.Game.UI;
using Vorlan.Game.World.Events;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Spawning;

// The special monsters and map events: quest bosses, Dark Mona by the clock, and the Seven Towers floors.
public partial class WorldManager
{
    public const int DarkMonaId = 28;
    public const int DarkMonaStartHealth = 50_000_000;
    public const int DarkMonaSearchSeconds = 90;

    /// <summary>Minutes between two Dark Mona events, and the hours (at minute 0) she may come.</summary>
    private const double DarkMonaGapMinutes = 170;
    private static readonly int[] DarkMonaHours = [0, 15, 18, 21];

    public const int FirstTowerFloor = 19;
    public const int TopTowerFloor = 25;

    /// <summary>Skills of the hero's class that can never be a floor's chosen skill: buffs, teleports, summons.</summary>
    [Ids(IdKind.Skill)]
    private static readonly int[] UnfearedSkills = [259, 260, 773, 1030, 1027, 1025, 1286, 1543, 1544, 1796];

    /// <summary>Chosen skills added on entering floors 20 to 25.</summary>
    private static readonly int[] FearPicks = [3, 3, 3, 2, 2, 1];

    /// <summary>Seconds left to find Dark Mona before she retreats.</summary>
    public static int _darkMonaFindingSeconds;

    public static bool _darkMonaCreated;

    private static int WorldId => Players.MainPlayer.WorldId;

    public static bool IsTowerFloor(int world) => world is >= FirstTowerFloor and <= TopTowerFloor;

    /// <summary>Creates the bosses of received boss quests that live in this world.</summary>
    public virtual void CheckAndCreateBoss()
    {
        if (QuestController.instance is not { } quests)
            return;
        var world = WorldId;
        foreach (var quest in quests.BossQuest)
        {
            if (
                Players.MainPlayer.QueryQuest(quest.Id) != 0
                || quest.AppearMapId is not { } maps
                || !maps.Contains(world)
            )
                continue;
            if (quest.MonsterInfo.Monster?.GetComponent<BaseMonster>() is not { } template)
                continue;
            if (template.MonsterId >= 256 && GetMonster(template.MonsterId) is not null)
                continue;
            var boss = CreateMonster(quest.MonsterInfo);
            boss.MonsterKey = GetKey(world, boss.MonsterId, 1);
            if (_monsterStates.TryGetValue(boss.MonsterKey, out var state))
                boss.SetPositionImmediately(state.Pos);
            else
                _monsterStates[boss.MonsterKey] = new MonsterState(
                    false,
                    0,
                    boss.Transform.Position,
                    boss.CurrentHealth,
                    0
                );
        }
    }

    /// <summary>Starts a Dark Mona event in one of the first six worlds.</summary>
    public void CreateDarkMonaEvent()
    {
        _darkMonaWorldId = Dice.Range(1, 7);
        _darkMonaHealth = DarkMonaStartHealth;
        _darkMonaFindingSeconds = DarkMonaSearchSeconds;
        _foundDarkMona = false;
        _darkMonaCreated = false;
        GameConfig.LastDarkMonaEventTime = Host.Now.Ticks;
        GameConfig.Save();
        UIManager.instance?.DarkMonaAlert.Show();
        CheckAndCreateMonaBoss();
    }

    /// <summary>Counts the search down, and starts a new event by the clock.</summary>
    protected virtual void CheckDarkMonaEvent()
    {
        if (_darkMonaWorldId != 0 && !_foundDarkMona)
        {
            if (_darkMonaFindingSeconds <= 0)
                RetreatDarkMona();
            else
                _darkMonaFindingSeconds--;
        }
        var now = Host.Now;
        if (
            (now - new DateTime(GameConfig.LastDarkMonaEventTime)).TotalMinutes >= DarkMonaGapMinutes
            && DarkMonaHours.Contains(now.Hour)
            && now.Minute == 0
            && _darkMonaWorldId == 0
        )
            CreateDarkMonaEvent();
    }

    private void RetreatDarkMona()
    {
        CoolMessage.instance?.AddWarning(L("Dark Mona has retreated!"));
        if (WorldId == _darkMonaWorldId && GetMonster(DarkMonaId) is { } mona)
        {
            GameController.instance?.RemoveMonster(mona);
            _monsters.Remove(mona);
            GameObject.Destroy(mona.GameObject);
        }
        _darkMonaWorldId = 0;
        UIManager.instance?.DarkMonaAlert.Hide();
    }

    /// <summary>Dark Mona walks in when her event's world is this one, with the health the last blow left her.</summary>
    public virtual void CheckAndCreateMonaBoss()
    {
        if (_darkMonaWorldId == 0 || _darkMonaWorldId != WorldId)
            return;
        if (GameController.instance?.DarkMonaBoss is not { } template || GetMonster(DarkMonaId) is not null)
            return;
        var current = GameController.CurrentWorld;
        var mona = PlaceEventMonster(template, current.MaxLeft, current.MaxRight);
        if (_darkMonaCreated)
            mona.SetPositionImmediately(new Vector2(_darkMonaPosX, _darkMonaPosY));
        else
            (_darkMonaPosX, _darkMonaPosY) = (mona.Transform.Position.X, mona.Transform.Position.Y);
        _darkMonaCreated = true;
        Wake(mona, _darkMonaHealth);
        // The damage already taken goes with the health, or her next hit would refill it.
        mona.ConDmg = mona.Health - _darkMonaHealth;
    }

    /// <summary>On entering a floor: adds this floor's chosen skills and keeps the skill and shop buttons shut.</summary>
    public void SetUpSevenTowers()
    {
        var world = WorldId;
        if (!IsTowerFloor(world))
            return;
        var classType = Players.MainPlayer.ClassType;
        var candidates = GameData
            .SkillModels.Where(s =>
                !s.IsPassive && !UnfearedSkills.Contains(s.Id) && s.ForClass.Any(c => (int)c == classType)
            )
            .Select(s => (int)s.Id)
            .ToList();
        if (world > FirstTowerFloor && candidates.Count > 0)
            for (var i = 0; i < FearPicks[world - FirstTowerFloor - 1]; i++)
                FearSkillId.Add(candidates[Dice.Range(0, candidates.Count)]);
        if (UIManager.instance is { } ui)
            ui.SkillButton.Interactable = ui.ShopButton.Interactable = false;
    }

    /// <summary>After every kill on a floor: when none is left alive, the way up opens and the floor may pay.</summary>
    public virtual void CheckAndUpdateSevenTowers()
    {
        var world = WorldId;
        if (!IsTowerFloor(world) || _monsters.Any(m => !m.IsDied))
            return;
        if (world == TopTowerFloor)
            AudioManager.instance?.Play(AudioListing.QuestCompleted);
        else
        {
            Rift?.SetActive(true);
            UIManager.instance?.SevenTowersFloorResultDialog?.Show();
            AudioManager.instance?.Play(AudioListing.LevelUp);
            if (FloorReward(world) is { } reward)
                QuestUi.DropAtHero(ItemUtils.CreateItem(reward.Category, reward.Id));
        }
        if (world == SevenTowersSymbol.QuestionFloor)
            UIManager.instance?.SevenTowersFinalSymbolDialog?.Open();
        if (UIManager.instance is { } ui)
            ui.SkillButton.Interactable = true;
    }

    internal static (ItemCategory Category, int Id)? FloorReward(int world)
    {
        int R() => Dice.Range(0, 100);
        switch (world)
        {
            case 20:
                return R() < 30 ? (ItemCategory.Gem, 21) : null;
            case 21:
                var r = R();
                return r < 30 ? (ItemCategory.Gem, 35)
                    : r < 50 ? (ItemCategory.Gem, 41)
                    : null;
            case 22:
                if (R() >= 50)
                    return null;
                var r2 = R();
                return r2 < 34 ? (R() < 50 ? (ItemCategory.Armor, 67) : (ItemCategory.Shield, 10))
                    : r2 < 68 ? (ItemCategory.Armor, 99)
                    : (R() < 50 ? (ItemCategory.Armor, 115) : (ItemCategory.Shield, 12));
            case 23:
                if (R() >= 60)
                    return null;
                var w2 = R();
                if (w2 < 34)
                    return (ItemCategory.Scepter, 7);
                var w3 = R();
                return w2 < 68 ? (ItemCategory.Sword, w3 < 50 ? 99 : 107) : (ItemCategory.Sword, w3 < 50 ? 116 : 132);
            case 24:
                if (R() >= 30)
                    return null;
                var p = Players.MainPlayer;
                return p.GetItemCount(ItemCategory.Gem, 51) == 0 ? (ItemCategory.Gem, 51)
                    : p.GetItemCount(ItemCategory.Gem, 54) == 0 ? (ItemCategory.Gem, 54)
                    : null;
            default:
                return null;
        }
    }
}
