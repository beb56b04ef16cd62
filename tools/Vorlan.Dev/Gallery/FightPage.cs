using Vorlan.Game.Data;
using Vorlan.Game.UI;
using Vorlan.Game.World.Drops;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Interactables;
using Vorlan.Game.World.Monsters;
using Vorlan.Game.World.Pool;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// A fight as a player reads it, in the game scene with its display: a hero among three monsters with their
/// bars, blows landing (one critical) and one taken, a drop with its name, a running buff, a person talking
/// where one stands near, and the log with lines. Draw it at several sizes with --size.
/// </summary>
public sealed class FightPage : GalleryPage
{
    /// <summary>The world, where the hero stands, who hunts there, and whether the strike finds no mana.</summary>
    private static readonly (string Shot, int World, float X, int Class, bool Drained)[] Fights =
    [
        ("fight-azona", Worlds.Town, -28.6f, (int)ClassType.Wizard, false),
        ("fight-fen", 3, -4, (int)ClassType.Archer, false),
        ("fight-dunes", 5, 2, (int)ClassType.Summoner, false),
        ("fight-no-mana", 3, -4, (int)ClassType.Wizard, true),
    ];

    /// <summary>Seconds from the hero's arrival to the picture: long enough for the drop to land.</summary>
    private const double Arrival = 0.5;

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => Fights.Select(f => f.Shot);

    public override double Seconds => Arrival + 1.6;

    public override void Build(string shot, GalleryContext context)
    {
        var fight = Fights.First(f => f.Shot == shot);
        var p = SavedHero(fight.Class);
        p.Level = 87;
        p.HasSeenTutorial = true;
        p.ExpMulLife = 535;
        p.SetStarterSkill();
        p.Save(false);
        Stage.LoadSceneNow(VorlanLoader.World1);
        var script = new GameObject("FightScript");
        script.AddComponent<Timeline>().Fight = fight;
        Stage.Add(script);
    }

    /// <summary>Plays the fight's moments at their times after the world has loaded.</summary>
    private sealed class Timeline : Component
    {
        private double _time;
        private int _step;

        public (string Shot, int World, float X, int Class, bool Drained) Fight { get; set; }

        private readonly List<BaseMonster> _foes = new();

        protected override void Tick()
        {
            _time += Time.DeltaTime;
            var moments = new (double At, Action Do)[]
            {
                (0.3, Arrive),
                (0.5, Gather),
                (0.55, Drop),
                (0.3 + Arrival + 0.8, () => Strike(0, 38)),
                (0.3 + Arrival + 0.9, () => Strike(1, 41)),
                (0.3 + Arrival + 1.0, Critical),
                (0.3 + Arrival + 1.1, Loss),
                (0.3 + Arrival + 1.05, Cast),
                (0.3 + Arrival + 1.2, () => Strike(2, 36)),
            };
            while (_step < moments.Length && _time >= moments[_step].At)
                moments[_step++].Do();
        }

        private void Arrive()
        {
            if (GameController.instance is not { } controller)
                return;
            if (Fight.World != Worlds.Town)
                controller.WrapZone(Fight.World, -1, true, false);
            var hero = controller.MainPlayer!;
            hero.SetPlayerPosition(new Vector2(Fight.X, -2.6f));
            controller.MainCamera?.SetCamPosition(Fight.X, -2.6f);
            if (UIManager.instance is not { } ui)
                return;
            hero.ManaShieldCount = 1;
            ui.BuffSkillTimeValue = 161;
            ui.UpdateBuffInfo();
            ui.CoolMessage.AddMessage(L("{0} Obtained|" + ItemUtils.GetItemFeature(ItemUtils.CreateItem(8, 1))));
            ui.CoolMessage.AddWarning(L("{0} Obtained|" + ItemUtils.GetItemFeature(ItemUtils.CreateItem(11, 1, 3))));
            var people = new List<NPC>();
            foreach (var root in Stage.RootObjects)
                root.GetComponentsInChildren(people);
            foreach (var person in people)
                person.SayWhenPlayerReborn();
        }

        /// <summary>The three nearest monsters come to the hero, two ahead and one behind, hale enough to live.</summary>
        private void Gather()
        {
            if (GameController.instance is not { } controller)
                return;
            // In the town the street behind the hero is safe: the third comes from ahead too.
            var third = Fight.World == Worlds.Town ? new Vector2(4.6f, -4.1f) : new Vector2(-3.6f, -3f);
            var spots = new[] { new Vector2(3.2f, -2.2f), new Vector2(6.6f, -3.2f), third };
            foreach (var m in controller.Monsters.OrderBy(m => MathF.Abs(m.Transform.Position.X - Fight.X)).Take(3))
            {
                m.SetPositionImmediately(new Vector2(Fight.X, 0) + spots[_foes.Count]);
                m.SetColor(Engine.Drawing.Colour.White);
                m.delayAction = 30;
                m.Health = 4000;
                m.CurrentHealth = 3000 - 700 * _foes.Count;
                _foes.Add(m);
            }
        }

        private void Drop()
        {
            if (_foes.Count == 0 || PoolManager.instance is not { } pool)
                return;
            var at = _foes[0].Transform.Position;
            foreach (
                var (dx, item) in new[] { (-0.5f, ItemUtils.CreateItem(1, 3, 4)), (0.6f, ItemUtils.CreateItem(8, 2)) }
            )
            {
                var drop = pool.Spawn<ItemDropped>("ItemDropped", false)!;
                drop.SetPosition(at.X + dx, at.Y - 0.6f);
                drop.SetItem(item);
            }
        }

        private void Strike(int foe, int damage)
        {
            if (foe < _foes.Count)
                _foes[foe].Hit(null, damage, damage, false, false, false, false);
        }

        private void Critical()
        {
            if (_foes.Count == 0)
                return;
            var m = _foes[0];
            m.Hit(null, 60, 60, false, false, false, false);
            var at = m.Transform.Position;
            PoolManager.instance?.Spawn<DamageText>(DamageTemplates.Critical, false)?.Show(at.X, at.Y + 2.5f, 2846);
        }

        /// <summary>The hero strikes with the skill on the main slot, at the foe ahead, or finds no mana for it.</summary>
        private void Cast()
        {
            if (GameController.instance?.MainPlayer is not { } hero)
                return;
            Players.MainPlayer.CurrentMana = Fight.Drained ? 1 : Players.MainPlayer.Mana;
            UIManager.instance?.UpdatePlayerStat();
            hero.Attack(0, true);
        }

        private void Loss()
        {
            if (GameController.instance?.MainPlayer is not { } hero)
                return;
            PoolManager
                .instance?.Spawn<DamageText>(DamageTemplates.Player, false)
                ?.Show(hero.Transform.Position.X, hero.Transform.Position.Y + 3, 12);
        }
    }
}
