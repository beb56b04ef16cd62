using Vorlan.Engine.Input;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Tests.Hero;

/// <summary>A Knight in the town of the real game, played through the driver: dragged about, swinging at monsters.</summary>
internal sealed class HeroPlay
{
    private HeroPlay(WorldPlay play) => Play = play;

    public WorldPlay Play { get; }

    public static HeroPlay Knight(Action<CharacterData>? prepare = null) => OfClass(0, prepare);

    /// <summary>A new hero of the class at this index of the create panel, standing in the town.</summary>
    public static HeroPlay OfClass(int classIndex, Action<CharacterData>? prepare = null)
    {
        var play = WorldPlay.NewHero(
            classIndex,
            r =>
            {
                // What closing the skill screen does for a new hero: the starter skill on the main slot.
                r.SetStarterSkill();
                prepare?.Invoke(r);
            }
        );
        // The player closes whatever dialog the display opened on arrival, so the world takes the pointer.
        WorldPlay.CloseEveryDialog();
        ClearMonsters();
        // The same rolls from here on, however many the field's spawning took.
        Vorlan.Engine.Dice.Seed(1);
        return new HeroPlay(play);
    }

    /// <summary>Takes the world's own monsters away and stops their respawn: each test brings its own.</summary>
    public static void ClearMonsters()
    {
        var game = GameController.instance!;
        if (game.WorldManager is { } world)
            world.IsPause = true;
        foreach (var monster in game.Monsters.ToList())
            GameObject.Destroy(monster.GameObject);
        game.CleanMonster();
    }

    public static BaseCharacter Hero =>
        GameController.instance?.MainPlayer ?? throw new InvalidOperationException("no hero in the game");

    public static CharacterData Record => Players.MainPlayer;

    public void Ticks(int count = 1) => Play.Driver.Ticks(count);

    public void Seconds(double seconds) => Play.Driver.Advance(seconds);

    /// <summary>Runs ticks and adds up every fall of the current mana (regeneration only ever raises it).</summary>
    public int ManaSpentOver(int ticks, Action? eachTick = null)
    {
        var spent = 0;
        var last = Record.CurrentMana;
        for (var i = 0; i < ticks; i++)
        {
            Ticks();
            var now = Record.CurrentMana;
            if (now < last)
                spent += last - now;
            last = now;
            eachTick?.Invoke();
        }
        return spent;
    }

    /// <summary>Each skill id twice, facing right and facing left.</summary>
    public static TheoryData<int, bool> BothFacings(params int[] skillIds)
    {
        var data = new TheoryData<int, bool>();
        foreach (var id in skillIds)
        {
            data.Add(id, false);
            data.Add(id, true);
        }
        return data;
    }

    /// <summary>Presses on the world beside the hero and drags by a canvas offset, holding for the seconds given.</summary>
    public void Drag(Vector2 by, double holdSeconds) =>
        Play.Driver.DragAndHold(
            Stage.Camera.WorldToCanvas(Hero.Transform.Position + new Vector2(0, 3)),
            by,
            holdSeconds
        );

    /// <summary>Puts the hero at a point, as travel does.</summary>
    public static void Stand(float x, float y = -3) => Hero.SetPlayerPosition(new Vector2(x, y));

    /// <summary>A monster of the world's registry at a point, with health and a blow.</summary>
    public static CountingMonster Monster(float x, float y = -3, int health = 100_000, float min = 10, float max = 10)
    {
        var monster = HeroSteps.PlaceMonster<CountingMonster>(
            x,
            y,
            health,
            before: m =>
            {
                m.MinDamage = min;
                m.MaxDamage = max;
                m.AttackRate = 1_000_000;
            }
        );
        // A target that never decides to strike back: its pause never ends.
        monster.delayAction = float.MaxValue;
        return monster;
    }

    /// <summary>A monster that counts the skill hits it takes.</summary>
    public sealed class CountingMonster : BaseMonster
    {
        public List<int> SkillHits { get; } = new();

        /// <summary>The damage range each skill hit handed over, in order.</summary>
        public List<(int Min, int Max)> Handed { get; } = new();

        /// <summary>A dummy that still runs the monster's own step: poison ticks, tints, the pause that never ends.</summary>
        public bool Lives { get; set; }

        /// <summary>A training dummy: it neither walks nor strikes back.</summary>
        protected override void Tick()
        {
            if (Lives)
                base.Tick();
        }

        public override void Hit(
            Vorlan.Game.Skills.BaseSkill? skill,
            int minDamage,
            int maxDamage,
            bool isReflect,
            bool isPoisonOnly,
            bool petDam,
            bool isRaven
        )
        {
            if (skill is not null && !IsDied)
            {
                SkillHits.Add(skill.SkillModel.Id);
                Handed.Add((minDamage, maxDamage));
            }
            base.Hit(skill, minDamage, maxDamage, isReflect, isPoisonOnly, petDam, isRaven);
        }
    }

    /// <summary>Raises the hero's energy so that every Knight skill is affordable, and fills the mana.</summary>
    public static void PlentyOfMana()
    {
        Record.Energy = 300;
        Hero.FillData();
        Record.CurrentMana = Record.Mana;
    }

    /// <summary>Every object of the stage now showing, however deep.</summary>
    public static List<GameObject> Showing()
    {
        var list = new List<GameObject>();
        void Walk(GameObject o)
        {
            if (!o.ActiveInHierarchy)
                return;
            list.Add(o);
            foreach (var c in o.Children)
                Walk(c);
        }
        foreach (var o in Stage.RootObjects)
            Walk(o);
        return list;
    }

    /// <summary>The skill objects now showing.</summary>
    public static List<Vorlan.Game.Skills.BaseSkill> ShownSkills()
    {
        var list = new List<Vorlan.Game.Skills.BaseSkill>();
        if (PoolManager.instance is { } pool)
            pool.GameObject.GetComponentsInChildren(list);
        return list.Where(s => s.IsActive).ToList();
    }

    /// <summary>Learns a skill and puts it on a hot-bar slot.</summary>
    public static void Learn(int skillId, int slot, int points = 1) => Record.LearnOnSlot(skillId, slot, points);

    /// <summary>Presses a hot-bar slot's button on the display, as the player casts.</summary>
    public void PressSlot(int slot = 0) => Play.Driver.CastFromSlot(slot);
}
