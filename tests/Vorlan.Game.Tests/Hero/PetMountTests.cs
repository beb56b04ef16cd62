/*
 * Checks the horse, wolf and bear a hero can ride: their animation and drawing order, the figures
 * drawn from their level, the wolf's storm and the health a mount loses when its rider dies. Mount
 * builds a record change that HeroPlay.Knight applies; the hero then exposes the matching pet as
 * DarkHorse, DarkWolf or DarkBear. A mount's level, health and type live in an extension word that
 * GameConfig keeps under the item's serial, not in the item value, so the word has to be stored
 * before the hero starts.
 */
using Vorlan.Engine.Input;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Hero;

public class PetMountTests
{
    /// <summary>A worn mount of the given item id with its extension word: level, HP 255 and the type byte.</summary>
    private static Action<CharacterData> Mount(int id, int level = 1, int type = 0, int hp = 255) =>
        r =>
        {
            // The word packs the level into bits 0-7, the health into bits 8-15 and the type from
            // bit 16 up. Level 1, health 255 and type 0 give 1 + 65280 = 65281. A level above 255
            // would spill into the health.
            var item = ItemUtils.CreateItem(ItemCategory.Pet, id);
            GameConfig.UpdateExtInfo(ItemUtils.GetSerial(item), level | (hp << 8) | (type << 16));
            r.Pet = item;
        };

    [Fact]
    public void A_ridden_horse_gallops_under_its_walking_rider_and_stands_when_he_stops()
    {
        var play = HeroPlay.Knight(Mount(HeroIds.DarkHorse));
        var hero = HeroPlay.Hero;
        var horse = Assert.IsType<DarkHorse>(hero.DarkHorse);
        var start = hero.Transform.Position.X;

        // The press starts at a point 3 units above the hero and is then dragged 300 to the right.
        // The pointer stays down during the second played, so the run is checked while the rider
        // still walks.
        var at = Stage.Camera.WorldToCanvas(hero.Transform.Position + new Vector2(0, 3));
        Stage.PushInput(new InputEvent(InputKind.PointerMove, at));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, at));
        play.Ticks();
        Stage.PushInput(new InputEvent(InputKind.PointerMove, at + new Vector2(300, 0)));
        play.Seconds(1);
        Assert.Equal("DarkHorseRun", horse.Animator!.StateName);
        Assert.True(hero.Transform.Position.X > start + 1);
        Assert.Equal(hero.Transform.Position, horse.Transform.Position);
        Stage.PushInput(new InputEvent(InputKind.PointerUp, at + new Vector2(300, 0)));
        play.Ticks(10);

        Assert.Equal("Idle", horse.Animator!.StateName);
        Assert.Equal(hero.Transform.Position, horse.Transform.Position);
        // The depth is the distance below height 2 in hundredths, cut to a whole number: at Y = -2
        // it is 400, and the horse's body is drawn at 408. The rider's left hand goes above the
        // horse's near parts and his right hand behind its body, so that he appears to sit
        // astride.
        var d = (int)(MathF.Abs(horse.Transform.Position.Y - 2) * 100);
        Assert.Equal(d + 8, horse.Body!.SortingOrder);
        Assert.Equal(horse.armLeft2!.SortingOrder + 3, hero.LeftHand!.SortingOrder);
        Assert.Equal(horse.Body.SortingOrder - 2, hero.RightHand!.SortingOrder);
    }

    /// <summary>
    /// The rows fit whole-number formulas: defence 5 + 2 × level, absorb (level + 30) / 4 and speed
    /// (level - 100) / 4, with no speed below level 100. Level 104 gives 213, 134 / 4 = 33 and 4 /
    /// 4 = 1. Levels 99, 100 and 104 stand around the point where speed begins.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 7, 0)]
    [InlineData(99, 203, 32, 0)]
    [InlineData(100, 205, 32, 0)]
    [InlineData(104, 213, 33, 1)]
    [InlineData(200, 405, 57, 25)]
    public void The_horses_level_gives_its_defence_absorb_and_speed(int level, int defence, int absorb, int speed)
    {
        HeroPlay.Knight();
        var word = (long)level | (255 << 8);
        // The hero's agility adds a twentieth to the defence, in whole points, so it is worked out
        // apart from the row's figure.
        var agility = Players.MainPlayer.Agility / 20;

        Assert.Equal(agility + defence, DarkHorse.GetAdditionalDefense(word));
        Assert.Equal(absorb, DarkHorse.GetAbsorbDamage(word));
        Assert.Equal(speed, DarkHorse.GetAdditionalMoveSpeed(word));
    }

    [Fact]
    public void A_destruction_wolf_shows_the_side_button_and_its_storm_costs_100_mana()
    {
        var play = HeroPlay.Knight(Mount(HeroIds.DarkWolf, type: (int)DarkWolfType.Destruction));
        var wolf = Assert.IsType<DarkWolf>(HeroPlay.Hero.DarkWolf);
        Assert.True(UIManager.instance!.SideSkillButton.Visible);
        Assert.Equal(DarkWolfType.Destruction, wolf.DarkWolfType);
        HeroPlay.PlentyOfMana();
        var before = HeroPlay.Record.CurrentMana;

        wolf.Attack();
        play.Seconds(0.6);

        // Less what the hero regained meanwhile.
        Assert.InRange(HeroPlay.Record.CurrentMana, before - 100, before - 95);
    }

    [Fact]
    public void The_storm_floors_mana_at_zero_when_a_cast_spent_it_first()
    {
        HeroPlay.Knight(Mount(HeroIds.DarkWolf, type: (int)DarkWolfType.Destruction));
        HeroPlay.Record.CurrentMana = 40;

        // OnAttack is called directly, so the cost falls due with only 40 mana left; 40 - 100
        // would be -60.
        HeroPlay.Hero.DarkWolf!.OnAttack();

        Assert.Equal(0, HeroPlay.Record.CurrentMana);
    }

    [Fact]
    public void A_running_wolf_does_not_attack()
    {
        var play = HeroPlay.Knight(Mount(HeroIds.DarkWolf, type: (int)DarkWolfType.Destruction));
        var wolf = HeroPlay.Hero.DarkWolf!;
        HeroPlay.PlentyOfMana();
        var before = HeroPlay.Record.CurrentMana;
        // The wolf must already be running when Attack is called. Mana may only stay or grow back,
        // which shows that no storm was paid for.
        wolf.Run();

        wolf.Attack();
        play.Seconds(1);

        Assert.True(HeroPlay.Record.CurrentMana >= before);
        Assert.Equal("DarkWolfRun", wolf.Animator!.StateName);
    }

    [Fact]
    public void A_normal_wolf_leaves_the_side_button_hidden()
    {
        HeroPlay.Knight(Mount(HeroIds.DarkWolf, type: (int)DarkWolfType.Normal));

        Assert.NotNull(HeroPlay.Hero.DarkWolf);
        Assert.False(UIManager.instance!.SideSkillButton.Visible);
    }

    [Fact]
    public void The_storm_strikes_the_monsters_in_its_area_in_turn()
    {
        var play = HeroPlay.Knight(Mount(HeroIds.DarkWolf, type: (int)DarkWolfType.Destruction));
        var hero = HeroPlay.Hero;
        var p = hero.Transform.Position;
        // One monster stands on each side of the hero, so the storm has to reach both ways and not
        // only ahead.
        var near = HeroPlay.Monster(p.X + 2, p.Y);
        var far = HeroPlay.Monster(p.X - 3, p.Y);
        var storm = Vorlan.Game.World.Pool.PoolManager.instance!.Spawn<BrokenHeavenStorm>("BrokenHeavenStorm", false)!;

        storm.Launch(hero.GameObject, 100, 50, 50, accurate: true);
        Assert.Equal(3, storm.numOfStorm);
        play.Ticks(4);

        Assert.Equal(0, storm.numOfStorm);
        Assert.True(near.CurrentHealth < 100_000);
        Assert.True(far.CurrentHealth < 100_000);
        play.Seconds(3.1);
        Assert.False(storm.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bear_word_with_an_unknown_type_keeps_the_bears_type()
    {
        HeroPlay.Knight(Mount(HeroIds.DarkBear, type: 7));

        var bear = Assert.IsType<DarkBear>(HeroPlay.Hero.DarkBear);
        Assert.Equal(DarkBearType.Normal, bear.DarkBearType);
    }

    [Fact]
    public void Dying_on_a_mount_costs_it_exactly_one_health_point_kept_in_the_saved_word()
    {
        var play = HeroPlay.Knight(Mount(HeroIds.DarkHorse));
        WorldPlay.Controller.WrapZone(2, -1, true, true);
        var hero = HeroPlay.Hero;
        // Minimum and maximum damage are both 5000, so a single hit kills whatever the roll. The
        // 5.5 seconds then cover the death and the return to life.
        var killer = HeroPlay.Monster(hero.Transform.Position.X + 1, hero.Transform.Position.Y, min: 5000, max: 5000);

        hero.Hit(killer);
        play.Seconds(5.5);

        Assert.False(hero.IsDied);
        var serial = ItemUtils.GetSerial(HeroPlay.Record.Pet);
        // GetHP reads the health from the extension word by serial, so it serves the horse as
        // well: 255 - 1 = 254.
        Assert.Equal(254, DarkRaven.GetHP(serial, 0));
        Assert.NotNull(hero.DarkHorse);
        // As a restart reads it back.
        GameConfig.UpdateExtInfo(serial, 0);
        // The word in memory has just been wiped to 0, so 254 can come back only from the saved
        // configuration.
        GameConfig.LoadConfig();
        Assert.Equal(254, DarkRaven.GetHP(serial, 0));
    }
}
