/*
 * Drives other players' avatars by feeding server messages to the game's own handlers and reading
 * the resulting characters. Arrive writes an arrival message, Deliver finds the handler by the two
 * key bytes, and GGame.Find returns the new avatar; later messages move it, change its look, make
 * it attack or remove it. The last two tests call GGame's target queries directly, with bare
 * skills and chosen positions. GGame, Stage and the main player are shared between tests, so the
 * constructor cleans up and builds a new knight hero before a test and Dispose cleans up after it.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;

namespace Vorlan.Game.Tests.Online;

/// <summary>Other players' avatars in the town of the real game, described as the server would, and the PvP queries.</summary>
public class AvatarTests : IDisposable
{
    public AvatarTests()
    {
        GGame.CleanUp();
        HeroPlay.Knight();
        GGame.OnEnterRequested();
    }

    public void Dispose() => GGame.CleanUp();

    /// <summary>Hands a message to its handler as the endpoint would, the hero having asked to enter.</summary>
    private static void Deliver(WireWriter message)
    {
        // This game has no server: a failed connection would otherwise stop the news counting.
        GGame.OnEnterRequested();
        // The payload opens with its key, high byte first: 6/17 gives 6 * 256 + 17 = 1553. Reading
        // both bytes also moves the reader on, so the handler starts at the first field.
        var data = RawBytes.Create(0);
        data.Point(message.Payload);
        var key = data.GetByte() * 256 + data.GetByte();
        HandlerRegistry.BuildForGame()[key].OnMessage(data);
    }

    /// <summary>A player arrives (6/17) in the words given: armour, left and right hand, wing, pet.</summary>
    private static GCharacter Arrive(
        int id,
        short classValue,
        float x,
        float y = -3,
        bool facesRight = true,
        long armor = 0,
        long armorEx = 0,
        long weapon = -1,
        long right = 0,
        long pet = 0,
        long petEx = 0
    )
    {
        // Zero is a meaningful weapon word, an empty hand, so -1 marks "not given" and is replaced
        // by a staff.
        if (weapon == -1)
            weapon = ItemUtils.CreateItem(ItemCategory.Staff, 1);
        // Fields are read by position, so order and width must match the handler's reads. The
        // armour and pet words are each followed by their extension word.
        var w = new WireWriter(6, 17).Byte(1).Int(id).Float(x).Float(y).Byte(facesRight ? (byte)1 : (byte)0);
        w.Text("P" + id).Short(classValue).Byte(0);
        w.Long(armor).Long(armorEx).Long(weapon).Long(0).Long(right).Long(0);
        w.Long(0).Long(0).Long(0).Long(0).Long(0).Long(0).Long(0).Long(0).Long(pet).Long(petEx);
        w.Short(0).Byte(0);
        // An archer's message has two more floats. Without them the handler would take its floats
        // out of the four longs that follow.
        if (Classes.IsArcher(classValue))
            w.Float(0).Float(0);
        Deliver(w.Long(0).Long(0).Long(0).Long(0));
        return GGame.Find(id)!;
    }

    /// <summary>
    /// Builds a skill with nothing but its reach: Range sideways, RangeY up and down, and whether
    /// it also hits behind the caster.
    /// </summary>
    private static BaseSkill Skill(float range, float rangeY, bool killAround = false)
    {
        var o = new GameObject("Skill");
        var skill = o.AddComponent<BaseSkill>();
        skill.SkillModel = new SkillModel
        {
            Range = range,
            RangeY = rangeY,
            KillAround = killAround,
        };
        return skill;
    }

    private static BaseCharacter Hero => HeroPlay.Hero;

    [Fact]
    public void A_status_three_archer_wears_the_head_its_player_sees_and_shows_its_hair_from_the_next_look_on()
    {
        // The class value carries class and status together: 35 is class 32 with status 3, and 33
        // below is the same class with status 1, hence the other head.
        var archer = Arrive(1, 35, 2);
        Assert.Equal(32, archer.ClassType);
        Assert.Equal(3, archer.HeroStatus);
        Assert.Equal("heroes/archer-head-3#Head", archer.Head!.Sprite);
        Assert.Equal("heroes/archer-head-1#Head", Arrive(2, 33, 4).Head!.Sprite);
        Assert.False(archer.HairEnergy!.GameObject.ActiveSelf);

        // The short after the id says which part of the look the message changes; the mount test
        // uses 8 for the pet. The class is checked again because a change of look must leave it
        // alone.
        Deliver(new WireWriter(6, 20).Int(1).Short(11).Long(0).Long(0));
        Assert.Equal(32, archer.ClassType);
        Assert.True(archer.HairEnergy.GameObject.ActiveSelf);
    }

    [Fact]
    public void Glow_comes_from_the_received_extension_word_never_from_the_local_store()
    {
        var armour = ItemUtils.CreateItem(ItemCategory.Armor, 5, 4);
        // The local store holds a legend word under the same serial: some item of this device.
        GameConfig.UpdateExtInfo(ItemUtils.GetSerial(armour), 1L << 16);
        // The extension word sent here is zero, so any glow could only have leaked in from the
        // store through the shared serial.
        var plain = Arrive(1, 0, 2, armor: armour);
        Assert.Equal(0, plain.Body!.GetFloat("_Legend"));
        var legend = Arrive(2, 0, 4, armor: armour, armorEx: 1L << 17);
        Assert.Equal(1, legend.Body!.GetFloat("_Legend"));

        // A coloured gem in the store's sockets of that serial colours the hero's armour, never the avatar's.
        GameConfig.AddSocketSlot(armour);
        ItemUtils.SetSocketGem(armour, ItemUtils.SetSuper(ItemUtils.CreateItem(ItemCategory.Gem, 27)));
        HeroPlay.Record.ArmorItem = armour;
        Hero.FillData();
        // The hero is the control: 2 proves that the store really holds a gem which colours this
        // armour, so the avatar's 0 below is not just the result of an empty socket.
        Assert.Equal(2, Hero.Body!.GetFloat("_GemIndex"));
        Assert.Equal(0, Arrive(3, 0, 6, armor: armour).Body!.GetFloat("_GemIndex"));
    }

    [Fact]
    public void A_spear_is_turned_round_in_the_heros_hand_and_drawn_as_it_comes_on_an_avatar()
    {
        var spear = ItemUtils.CreateItem(ItemCategory.Sword, 128);
        HeroPlay.Record.LeftHandItem = spear;
        Hero.FillData();
        // Both wear the same item word, so the half turn depends on who holds the spear and not on
        // the item.
        Assert.Equal(180, Hero.WeaponObject!.Transform.LocalRotation);
        Assert.Equal(0, Arrive(1, 0, 2, weapon: spear).WeaponObject!.Transform.LocalRotation);
    }

    [Fact]
    public void A_mount_with_no_health_is_not_shown_and_a_pet_word_of_zero_removes_every_mount()
    {
        var wolf = ItemUtils.CreateItem(ItemCategory.Pet, HeroIds.DarkWolf);
        // The pet's health sits in its extension word from bit 8 up, so 200 << 8 is a mount with
        // 200 health. The bear below gets a zero word and is therefore not shown.
        var rider = Arrive(1, 0, 2, pet: wolf, petEx: 200L << 8);
        Assert.NotNull(rider.DarkWolf);
        Assert.Equal("IdleHorse", rider.GetCorrectIdleAnimName());
        var bear = ItemUtils.CreateItem(ItemCategory.Pet, HeroIds.DarkBear);
        Assert.Null(Arrive(2, 0, 4, pet: bear, petEx: 0).DarkBear);

        Deliver(new WireWriter(6, 20).Int(1).Short(8).Long(0).Long(0));
        Assert.Null(rider.DarkWolf);
        Assert.Equal("Idle", rider.GetCorrectIdleAnimName());
    }

    [Fact]
    public void A_walk_ends_on_the_target_and_one_on_the_spot_arrives_at_once_keeping_the_facing()
    {
        var avatar = Arrive(1, 16, 2, facesRight: false);
        // The target is 0.01 away, less than one tick's walk, so the first tick must stop exactly
        // on it instead of overshooting. Turning idle takes the second tick.
        Deliver(new WireWriter(6, 18).Int(1).Float(1.99f).Float(-3).Float(1));
        Stage.RunTick();
        Assert.Equal(new Vector2(1.99f, -3), avatar.Transform.Position);
        Stage.RunTick();
        Assert.Equal(CharacterState.Idle, avatar.CharacterState);

        // Straight down from where it was put, then where it stands: no turn, and it stands still again.
        var other = Arrive(2, 16, 5, facesRight: false);
        Deliver(new WireWriter(6, 18).Int(2).Float(5).Float(-3.5f).Float(1));
        StageFixture.RunSeconds(1);
        Assert.True(other.FacesLeft);
        Assert.Equal(new Vector2(5, -3.5f), other.Transform.Position);
        // A target equal to the position gives no direction to walk in. That must neither turn the
        // avatar to the right nor leave it in its walking state.
        Deliver(new WireWriter(6, 18).Int(2).Float(5).Float(-3.5f).Float(1));
        Stage.RunTick();
        Stage.RunTick();
        Assert.Equal(CharacterState.Idle, other.CharacterState);
        Assert.True(other.FacesLeft);
    }

    [Fact]
    public void An_attack_that_cannot_be_replayed_only_shows_the_player()
    {
        var unarmed = Arrive(1, 16, 2, weapon: 0);
        // The avatar is hidden first, so its full tint afterwards shows that the message was
        // handled even though no attack was replayed.
        unarmed.SetInvisible(true, 0);
        Deliver(new WireWriter(4, 21).Int(1).Short(256).Byte(0).Float(1).Byte(0));
        Assert.Equal(1, unarmed.Body!.Tint.A);
        Assert.NotEqual(CharacterState.Attack, unarmed.CharacterState);

        var noHorse = Arrive(2, 64, 4, weapon: ItemUtils.CreateItem(ItemCategory.Scepter, 1));
        // Skill 1285 lies in block 5 (1285 / 256), which belongs to this avatar's class 64, but
        // the avatar arrived without a mount. Skill 0 in the next message is from the block of
        // class 0.
        Deliver(new WireWriter(4, 21).Int(2).Short(1285).Byte(0).Float(1).Byte(0));
        Deliver(new WireWriter(4, 21).Int(2).Short(0).Byte(0).Float(1).Byte(0));
        Assert.NotEqual(CharacterState.Attack, noHorse.CharacterState);

        // A skill id without a definition replays nothing either.
        Deliver(new WireWriter(4, 21).Int(2).Short(30000).Byte(0).Float(1).Byte(0));
        Assert.NotEqual(CharacterState.Attack, noHorse.CharacterState);
    }

    /// <summary>The class a skill id belongs to, by the blocks of 256 (the Warlord's lie after the Summoner's).</summary>
    private static short ClassOfSkill(int id) =>
        (id / 256) switch
        {
            0 => 0,
            1 => 16,
            2 => 32,
            3 => 48,
            4 => 80,
            5 => 64,
            6 => 96,
            _ => 112,
        };

    [Fact]
    public void Every_skill_a_player_casts_is_drawn_without_costing_the_watcher_mana_or_hurting_its_monsters()
    {
        // The hero stands well behind the casters at 1.5, and the monster 1.5 in front of them,
        // where an effect that could hurt it would reach it.
        HeroPlay.Stand(-6, -3);
        var record = Players.MainPlayer;
        var monster = HeroPlay.Monster(3, -3);
        var health = monster.CurrentHealth;
        var id = 100;
        var casts = GameData.SkillModels.Where(s => !string.IsNullOrEmpty(s.SkillEffectName)).ToList();
        var drawn = 0;
        foreach (var skill in casts)
        {
            // A new id for every skill keeps DrawnFor from counting effects left over from an
            // earlier caster.
            var caster = Arrive(++id, ClassOfSkill(skill.Id), 1.5f, facesRight: true);
            caster.SkillList[(short)skill.Id] = 20;
            // Mana is refilled before each cast, since a cost could go unnoticed once the pool had
            // run down to zero.
            record.CurrentMana = record.Mana;
            var mana = record.CurrentMana;
            caster.Attack(skill.Id, false, 1, 0);
            caster.OnPreLaunchSkill();
            // Looked up right after the launch, because a short effect may be gone once the 0.6
            // seconds below have run.
            if (DrawnFor(caster))
                drawn++;
            caster.OnPreLaunchSkillDual();
            StageFixture.RunSeconds(0.6);
            Assert.True(mana == record.CurrentMana, $"skill {skill.Id} cost the watcher mana");
            Assert.True(
                health == monster.CurrentHealth && monster.SkillHits.Count == 0,
                $"skill {skill.Id} hurt a monster"
            );
            // The caster is removed before the next one arrives on the same spot.
            Deliver(new WireWriter(6, 19).Int(id));
        }
        // More than three quarters must be drawn, in whole numbers: for 10 casts, 30 / 4 gives 7,
        // so at least 8 are needed.
        Assert.True(drawn > casts.Count * 3 / 4, $"only {drawn} of {casts.Count} casts were drawn");
    }

    /// <summary>
    /// Effects may hang under any root object, so the whole stage is searched. One counts if it
    /// names this caster and neither it nor a parent is switched off.
    /// </summary>
    private static bool DrawnFor(GCharacter caster) =>
        Stage.RootObjects.Any(o =>
        {
            var found = new List<BaseSkill>();
            o.GetComponentsInChildren(found);
            return found.Any(s => s.GCharacter == caster && s.GameObject.ActiveInHierarchy);
        });

    [Fact]
    public void A_warlord_steals_a_share_of_the_heros_mana()
    {
        var record = Players.MainPlayer;
        record.CurrentMana = 20;
        // The byte is a percentage: 15 percent of 20 is 3, which leaves 17. Below, 200 percent of
        // 3 would take 6, so the result stops at zero; read as a signed byte, 200 would turn
        // negative and add mana.
        Deliver(new WireWriter(6, 30).Byte(15));
        Assert.Equal(17, record.CurrentMana);
        record.CurrentMana = 3;
        Deliver(new WireWriter(6, 30).Byte(200));
        Assert.Equal(0, record.CurrentMana);
    }

    [Fact]
    public void A_wizards_invisibility_runs_out_while_a_summoners_lasts_until_it_moves()
    {
        var wizard = Arrive(1, 16, 2);
        var summoner = Arrive(2, 80, 4);
        Deliver(new WireWriter(6, 31).Byte(1).Int(1).Float(3));
        Deliver(new WireWriter(6, 31).Byte(1).Int(2).Float(3));
        Assert.Equal(0, wizard.Body!.Tint.A);
        Assert.False(wizard.GObjTitle!.Visible);
        // Just past the 3 seconds sent to both. The wizard is back, while the summoner ignores the
        // time and appears as soon as the walk message below is handled, before any tick.
        StageFixture.RunSeconds(3.2);
        Assert.Equal(1, wizard.Body.Tint.A);
        Assert.Equal(0, summoner.Body!.Tint.A);
        Deliver(new WireWriter(6, 18).Int(2).Float(5).Float(-3).Float(1));
        Assert.Equal(1, summoner.Body.Tint.A);
    }

    [Fact]
    public void A_third_chat_line_drops_the_first_and_the_second_goes_at_the_labels_next_mark()
    {
        var avatar = Arrive(1, 0, 2);
        var title = avatar.GObjTitle!;
        GGame.OnCharacterChat(1, "one");
        // Lines go by the label's clock and not by their own age: "two" disappears after a step of
        // 3 because 5 had already passed when it was said.
        title.Step(5);
        GGame.OnCharacterChat(1, "two");
        GGame.OnCharacterChat(1, "<b>three");
        // Plain drops real tags, so getting "<b>three" back shows that a player's text is shown as
        // typed and not read as markup.
        Assert.Equal(["two", "<b>three"], title.Messages.Select(Vorlan.Engine.UI.Text.RichText.Plain));
        title.Step(3);
        Assert.Single(title.Messages);
        // Emoji are drawn; any other sprite is shown as the text it was typed as.
        GGame.OnCharacterChat(1, "hi <sprite=3/><sprite=art/logo/>");
        var sprites = Vorlan
            .Engine.UI.Text.RichText.Parse(title.Messages.Last())
            .Where(s => s.Kind == Vorlan.Engine.UI.Text.SpanKind.Sprite)
            .ToList();
        Assert.Single(sprites);
        Assert.Equal("hi <sprite=art/logo/>", Vorlan.Engine.UI.Text.RichText.Plain(title.Messages.Last()));
        // A line from an id that is not in the table has no avatar to show it and must pass
        // without an exception.
        GGame.OnCharacterChat(99, "nobody");
    }

    [Fact]
    public void The_nearest_player_is_ahead_within_reach_ties_keep_the_first_and_the_hero_comes_last()
    {
        HeroPlay.Stand(0, -3);
        var caster = Arrive(1, 16, -10, facesRight: true);
        var reach = Skill(4, 1);
        // With nobody else about, the hero in reach is the target; out of reach the far point is.
        Assert.Null(GGame.GetNearestCharacter(caster.GameObject, reach, false));
        // With no target the point lies 9999 ahead, so its x follows the facing: positive here,
        // negative after the half turn below, which also puts the hero behind the caster.
        Assert.Equal(new Vector2(9999, 9999), GGame.GetNearestCharacterPosition(caster.GameObject, reach, false));
        caster.SetPositionImmediately(-3, -3);
        Assert.Equal(Hero.GameObject, GGame.GetNearestCharacter(caster.GameObject, reach, false));
        // The last argument, when true, leaves the hero out of the search.
        Assert.Null(GGame.GetNearestCharacter(caster.GameObject, reach, true));
        caster.Transform.Yaw = 180;
        Assert.Equal(new Vector2(-9999, 9999), GGame.GetNearestCharacterPosition(caster.GameObject, reach, false));
        caster.Transform.Yaw = 0;

        // Two avatars in one direction tie on the ellipse's radius: the first in the table wins, even the farther.
        var far = Arrive(2, 0, -1.5f);
        var near = Arrive(3, 0, -2.5f);
        Assert.Equal(far.GameObject, GGame.GetNearestCharacter(caster.GameObject, reach, false));
        // The boundary counts; behind the caster only a skill that kills around reaches.
        var behind = Arrive(4, 0, -4);
        // Seen from the caster at -3, x = 1 is exactly the range of 4 away. The avatar at -4 is
        // only 1 away, but behind.
        var edge = Arrive(5, 0, 1);
        var hits = GGame.QueryHitCharacter(caster.GameObject, reach, true);
        Assert.Contains(edge.Transform, hits);
        Assert.DoesNotContain(behind.Transform, hits);
        Assert.Contains(
            behind.Transform,
            GGame.QueryHitCharacter(caster.GameObject, Skill(4, 1, killAround: true), true)
        );
        // The dead are skipped; the invisible are not.
        near.Die(false);
        edge.SetInvisible(true, 5);
        hits = GGame.QueryHitCharacter(caster.GameObject, reach, false);
        Assert.DoesNotContain(near.Transform, hits);
        Assert.Contains(edge.Transform, hits);
        Assert.Equal(Hero.Transform, hits[^1]);
        // An administrator is nobody's target.
        Players.MainPlayer.Role = 1;
        Assert.DoesNotContain(Hero.Transform, GGame.QueryHitCharacter(caster.GameObject, reach, false));
        Assert.DoesNotContain(Hero.Transform, GGame.QueryHeavenFallForGChar(caster.GameObject, 10, 4));
        // Taking the role back makes the same query find the hero again, so it was the role and
        // not the distance that hid it.
        Players.MainPlayer.Role = 0;
        Assert.Contains(Hero.Transform, GGame.QueryHeavenFallForGChar(caster.GameObject, 10, 4));
    }

    [Fact]
    public void Projectiles_take_the_first_in_order_and_the_raven_the_nearest_visible_in_its_band()
    {
        // The hero is moved out of reach so that only avatars can be hit.
        HeroPlay.Stand(20, -3);
        var first = Arrive(1, 0, 1.8f);
        var second = Arrive(2, 0, 1.1f);
        var arrow = new GameObject("Arrow");
        arrow.Transform.Position = new Vector2(1, -3);
        // The first avatar is 0.8 from the arrow and the second 0.1, so distance does not decide
        // here; order in the table does.
        Assert.Equal(first, GGame.QueryArcherHitMonster(arrow, Skill(4, 1)));

        var raven = new GameObject("Raven");
        raven.Transform.Position = new Vector2(0, 2);
        // From (0, 2) the second avatar is about 5.1 away and the first about 5.3, so here the
        // nearer one wins over the earlier one.
        Assert.Equal(second, GGame.QueryRavenHit(raven, 8));
        second.SetInvisible(true, 5);
        Assert.Equal(first, GGame.QueryRavenHit(raven, 8));
        // At 8.5 the first avatar is past the reach of 8, and the second is still invisible, so
        // nothing is left to hit.
        first.SetPositionImmediately(8.5f, 2);
        Assert.Null(GGame.QueryRavenHit(raven, 8));
    }
}
