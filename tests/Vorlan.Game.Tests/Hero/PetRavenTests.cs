/*
 * Checks the raven, a pet worn in the right hand: the figures it draws from its level and the
 * hero's command, the type and gem order in its extension word, and its flight and choice of
 * targets. Raven creates the item and stores its word under the serial, and HeroPlay.Knight starts
 * a hero who wears it. The fighting tests then change zone, raise the command and clear the
 * monsters before placing their own target, and step the game frame by frame or by seconds.
 */
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Tests.Hero;

public class PetRavenTests
{
    /// <summary>
    /// Level, health 255, type and gem order take one byte each, from the lowest up. The item value
    /// alone does not carry them, so the word is stored here before the item is returned.
    /// </summary>
    private static long Raven(int level, int type = 0, int jewels = 0)
    {
        var item = ItemUtils.CreateItem(ItemCategory.Pet, HeroIds.DarkRaven);
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(item), level | (255 << 8) | (type << 16) | (jewels << 24));
        return item;
    }

    /// <summary>
    /// In both rows the command needed is 185 + 10 × level: 195 at level 1 and 2185 at level 200.
    /// Level and command rise together, so a change to either one's weight shows in the second row.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 20, 1051, 330, 330, 195)]
    [InlineData(200, 1000, 200, 11250, 30305, 30430, 2185)]
    public void A_ravens_level_and_the_command_give_its_speed_rate_damage_and_requirement(
        int level,
        int command,
        int speed,
        int rate,
        int min,
        int max,
        int needed
    )
    {
        HeroPlay.Knight(r => r.Command = command);
        var serial = ItemUtils.GetSerial(Raven(level));
        HeroPlay.Record.CommandGod = 0;

        Assert.Equal(speed, DarkRaven.GetAttackSpeed(serial, 0));
        Assert.Equal(rate, DarkRaven.GetAttackRate(serial));
        Assert.Equal(min, DarkRaven.GetMinDamage(serial, 0));
        Assert.Equal(max, DarkRaven.GetMaxDamage(serial, 0));
        Assert.Equal(needed, DarkRaven.GetCommandRequired(serial, 0));
    }

    /// <summary>
    /// Types 0 to 5 are valid, so 5 is the last one kept and 6 the first one turned to 0. An
    /// unchecked -1 shifted into the word would overwrite the bits above the type too.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    [InlineData(5, 5)]
    public void A_raven_type_outside_zero_to_five_is_stored_as_zero(int type, int stored)
    {
        HeroPlay.Knight();
        var item = Raven(1);

        DarkRaven.SetDarkRavenType(item, type);

        Assert.Equal(stored, DarkRaven.GetDarRavenType(ItemUtils.GetSerial(item), 0));
    }

    [Fact]
    public void A_new_raven_draws_its_gem_order_once_with_the_last_pair_never_empty()
    {
        // Several seeds are tried because the order is random and one lucky draw would prove
        // little.
        for (ulong seed = 1; seed <= 6; seed++)
        {
            var item = 0L;
            HeroPlay.Knight(r =>
            {
                item = Raven(1);
                r.RightHandItem = item;
            });
            Vorlan.Engine.Dice.Seed(seed);
            Assert.NotNull(HeroPlay.Hero.DarkRaven);
            var order = DarkRaven.GetJewelOrder(ItemUtils.GetSerial(item), 0);

            Assert.NotEqual(0, order >> 6);
            // The order is a byte of four two-bit kinds, lowest pair first. For example, 228 is 11
            // 10 01 00 in binary and gives 0, 1, 2, 3. At most one kind may repeat, so at least
            // three differ.
            var kinds = new[] { order & 3, (order >> 2) & 3, (order >> 4) & 3, order >> 6 };
            Assert.True(kinds.Distinct().Count() >= 3);
        }
    }

    [Fact]
    public void A_raven_in_the_field_flies_at_a_near_monster_and_hurts_it()
    {
        var play = HeroPlay.Knight(r => r.RightHandItem = Raven(1));
        WorldPlay.Controller.WrapZone(2, -1, true, true);
        // A level 1 raven needs 195 command, so 500 is well above what it asks for.
        HeroPlay.Record.Command = 500;
        HeroPlay.ClearMonsters();
        var hero = HeroPlay.Hero;
        var raven = Assert.IsType<DarkRaven>(hero.DarkRaven);
        var p = hero.Transform.Position;
        var monster = HeroPlay.Monster(p.X + 3, p.Y);

        play.Seconds(12);

        Assert.True(monster.CurrentHealth < 100_000);
        Assert.False(raven.IsSleeping);
    }

    [Fact]
    public void In_the_online_world_a_raven_ignores_monsters_and_goes_for_other_players()
    {
        var play = HeroPlay.Knight(r => r.RightHandItem = Raven(1));
        WorldPlay.Controller.WrapZone(2, -1, true, true);
        HeroPlay.Record.Command = 500;
        HeroPlay.ClearMonsters();
        var hero = HeroPlay.Hero;
        var raven = hero.DarkRaven!;
        var p = hero.Transform.Position;
        var monster = HeroPlay.Monster(p.X + 3, p.Y);
        HeroPlay.Record.WorldId = 101;
        var o = new Vorlan.Engine.Scenes.GameObject("Avatar");
        var avatar = o.AddComponent<Vorlan.Game.Online.Net.GCharacter>();
        o.Transform.Position = p + new Vector2(-4, 0);
        Vorlan.Engine.Scenes.Stage.Add(o);
        Vorlan.Game.Online.Net.GGame.Obj[7] = avatar;
        try
        {
            var aimed = false;
            // Eight seconds at 60 frames each. The aim is gathered over the frames because the
            // raven may let its target go again, while the monster must not be targeted in any
            // frame.
            for (var i = 0; i < 8 * 60; i++)
            {
                play.Ticks();
                aimed |= raven.AttackTargetG == avatar;
                Assert.Null(raven.AttackTarget);
            }

            Assert.True(aimed);
            Assert.Equal(100_000, monster.CurrentHealth);
        }
        finally
        {
            // The table of online objects is static, so an avatar left in it would carry over into
            // later tests, even after a failed assertion.
            Vorlan.Game.Online.Net.GGame.Obj.Clear();
        }
    }

    [Fact]
    public void A_raven_carried_far_from_its_owner_snaps_back_above_him()
    {
        var play = HeroPlay.Knight(r => r.RightHandItem = Raven(1));
        var raven = HeroPlay.Hero.DarkRaven!;
        play.Ticks(2);

        raven.Transform.Position = HeroPlay.Hero.Transform.Position + new Vector2(30, 0);
        // A single frame is allowed, so the 30 units must be closed by a jump and not by flight.
        play.Ticks();

        Assert.InRange(
            raven.Transform.Position.X,
            HeroPlay.Hero.Transform.Position.X - 1,
            HeroPlay.Hero.Transform.Position.X + 1
        );
    }
}
