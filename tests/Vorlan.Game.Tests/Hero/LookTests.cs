/*
 * Checks how equipment, a pet and a name in the record show on the hero's figure. A test changes
 * the record and then calls FillData, or CheckAndShowCharacterTitle for the name, because the
 * figure is brought into line by that call; the sprites, attached objects and glow values are read
 * afterwards. The glow cap is tested as a plain function, and the selection preview as a copy of a
 * template that is activated and ticked.
 */
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Tests.Hero;

public class LookTests
{
    [Fact]
    public void Putting_on_and_taking_off_armour_weapon_shield_and_wing_changes_the_figure_and_its_glow()
    {
        HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        var record = HeroPlay.Record;
        // Kept for the end of the test: undressing must bring this very sprite back, not just
        // remove the armour's.
        var bare = hero.Body!.Sprite;

        record.ArmorItem = ItemUtils.CreateItem(ItemCategory.Armor, 5, 7);
        record.LeftHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 13, 11);
        record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Shield, 5);
        record.Wing = ItemUtils.CreateItem(ItemCategory.Wing, 1, 4);
        hero.FillData();

        Assert.Equal("armour/knight-2#Body", hero.Body.Sprite);
        Assert.Equal("armour/knight-2#LeftHand", hero.LeftHand!.Sprite);
        Assert.Equal(7, hero.Body.GetFloat("_Level"));
        Assert.Equal("weapons/swords/blade-of-the-oathkeeper#Sprite", hero.Weapon!.Sprite);
        Assert.Equal(11, hero.Weapon.GetFloat("_Level"));
        Assert.NotNull(hero.Shield);
        Assert.NotNull(hero.WingAnimator);
        Assert.NotNull(hero.WingPart1);
        Assert.Equal("IdleAir", hero.GetCorrectIdleAnimName());

        // Zero empties a slot. The objects made for the worn pieces must go and the glow must fall
        // to 0, or parts of the old look would stay on the figure.
        record.ArmorItem = record.LeftHandItem = record.RightHandItem = record.Wing = 0;
        hero.FillData();

        Assert.Equal(bare, hero.Body.Sprite);
        Assert.Equal(0, hero.Body.GetFloat("_Level"));
        Assert.Null(hero.Weapon);
        Assert.Null(hero.Shield);
        Assert.Null(hero.WingAnimator);
        Assert.Null(hero.WingPart1);
        Assert.Null(hero.WingPart2);
        Assert.Equal("Idle", hero.GetCorrectIdleAnimName());
    }

    [Fact]
    public void A_second_sword_leans_and_a_claw_is_mirrored_in_the_right_hand()
    {
        HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        HeroPlay.Record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 2);
        hero.FillData();
        Assert.Equal(70, hero.ShieldObject!.Transform.LocalRotation);

        HeroPlay.Record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 104);
        hero.FillData();
        Assert.Equal(180, hero.ShieldObject!.Transform.LocalYaw);
        // The sword before it leaned by 70, so this also shows that the lean is reset when the
        // piece in the hand changes.
        Assert.Equal(0, hero.ShieldObject.Transform.LocalRotation);

        HeroPlay.Record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Arrow, 1);
        hero.FillData();
        // Arrows occupy the slot without a model in the hand, so the claw shown before has to be
        // removed as well.
        Assert.Null(hero.ShieldObject);
        Assert.Null(hero.RightHandModel);
    }

    [Fact]
    public void An_emptied_pet_slot_leaves_no_pet_behind_and_takes_the_angels_health_with_it()
    {
        // Moon Rabbit: 50 extra health.
        HeroPlay.Knight(r => r.Pet = ItemUtils.CreateItem(ItemCategory.Pet, 3));
        var hero = HeroPlay.Hero;
        // Held in a variable because PetObj becomes null later, and the test must still see that
        // the old pet was destroyed and not merely unlinked.
        var angel = Assert.IsAssignableFrom<BasePet>(hero.PetObj);
        var withAngel = HeroPlay.Record.Health;

        HeroPlay.Record.Pet = 0;
        hero.FillData();

        Assert.Null(hero.PetObj);
        Assert.False(angel.IsAlive);
        Assert.Equal(withAngel - 50, HeroPlay.Record.Health);
    }

    /// <summary>
    /// The cap depends on the wing: 34 and 2 show level 12 as 9, while 40 and 3 show the full 15.
    /// </summary>
    [Theory]
    [InlineData(34, 12, 9)]
    [InlineData(40, 15, 15)]
    [InlineData(3, 15, 15)]
    [InlineData(2, 12, 9)]
    public void A_wing_shows_the_glow_its_art_has_steps_for(int wingId, int level, int shown) =>
        Assert.Equal(shown, BaseCharacter.WingLevelCap(wingId, level));

    [Fact]
    public void The_selection_preview_is_dressed_like_the_hero()
    {
        var play = HeroPlay.Knight();
        var template = Vorlan.Engine.Content.Templates.Get("KnightChar");
        var copy = GameObject.Instantiate(template);
        var preview = copy.GetComponent<BaseCharacter>()!;
        // Set before activation, so the copy is already marked as dead when it starts to run. It
        // must still play Idle and not the death clip, as the last check shows.
        preview.IsDied = true;
        copy.SetActive(true);
        play.Ticks();

        Assert.Equal(HeroPlay.Hero.Body!.Sprite, preview.Body!.Sprite);
        Assert.Equal(HeroPlay.Hero.Weapon?.Sprite, preview.Weapon?.Sprite);
        Assert.Equal("Idle", preview.Animator!.StateName);
    }

    [Fact]
    public void In_the_online_world_the_hero_wears_his_name_and_loses_it_on_leaving()
    {
        HeroPlay.Knight();
        var hero = HeroPlay.Hero;
        // Part of the name looks like markup, and the title must show it letter for letter behind
        // the role's prefix.
        HeroPlay.Record.Name = "Al<b>dric";
        HeroPlay.Record.Role = 1;
        HeroPlay.Record.WorldId = 101;

        hero.CheckAndShowCharacterTitle();

        Assert.Equal("[Admin] Al<b>dric", hero.GObjTitle!.ReadText());
        // The hero drops his reference on leaving, so the old title is kept here to prove that it
        // was also detached from its parent.
        var title = hero.GObjTitle;
        HeroPlay.Record.WorldId = 1;
        hero.CheckAndShowCharacterTitle();
        Assert.Null(hero.GObjTitle);
        Assert.Null(title.Parent);
    }
}
