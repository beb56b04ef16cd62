/*
 * Plays a newcomer's first session through the interface: one skill learned and slotted, auto-hunt
 * to level 2, one point put into strength. The steps build on each other, since the kills give the
 * level and the level gives the points spent later. A second CharacterData read from storage then
 * shows what was kept.
 */
using Vorlan.Engine.UI;

namespace Vorlan.Game.Tests.UI;

public class NewcomerPlayTests
{
    [Fact]
    public void A_new_knight_learns_a_skill_bars_it_hunts_to_a_level_spends_his_points_and_keeps_it_all()
    {
        var play = WorldPlay.Start();
        var d = play.Driver;
        play.Create(0, "Aldric");
        var p = Players.MainPlayer;
        // Potions, as from the shop: a newcomer without them does not last in the field.
        p.InventoryItems![4] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 1), 50);
        d.Click(WorldPlay.Play);
        play.WaitFor(VorlanLoader.World1);

        d.Click("Hud/HelpDialog/Lines/Buttons/Finish");
        Assert.True(d.IsVisible("SkillDialog"));
        d.Click("SkillDialog/Skill1");
        d.Click("SkillDialog/PlusButton");
        Assert.Equal(1, p.GetSkillPoint(1));
        d.Drag("SkillDialog/Skill1", "SkillSlot1");
        Assert.Equal(1, p.SkillSlot1);
        d.Click("SkillDialog/Close");

        HeroPlay.Hero.SetPlayerPosition(new Vector2(-20, -3));
        d.Click("AutoHuntButton");
        var bar = d.Find<Bar>("ExpProcess");
        // Game time moves in steps of one, so the loop ends at the first kill and gives up after
        // 120 steps.
        for (var second = 0; second < 120 && p.MonsterKilled == 0; second++)
            d.Advance(1);
        // The first kill fills some of the bar, or all of it and a level.
        Assert.True(bar.Value > 0 || p.Level > 1, "a kill raises the experience bar");
        for (var second = 0; second < 600 && p.Level < 2; second++)
            d.Advance(1);
        Assert.Equal(2, p.Level);
        Assert.True(d.IsVisible("PlusStat"), "the free points show on the portrait");
        Assert.True(d.IsVisible("SkillBadge"), "the skill point shows on the skill button");

        d.Click("AutoHuntButton");
        d.Click("PlusStat");
        // Both the value and its text are taken before the click, because the checks below are
        // relative to them.
        var strength = p.Strength;
        var shown = d.TextOf("CharacterAttributeDialog/StrengthValue");
        d.Click("CharacterAttributeDialog/StrengthPlus");
        Assert.Equal(strength + 1, p.Strength);
        Assert.NotEqual(shown, d.TextOf("CharacterAttributeDialog/StrengthValue"));
        d.Click("CharacterAttributeDialog/Close");

        // The live player would pass these checks even if nothing had been stored, so a fresh
        // object is loaded. The test never saves by itself.
        var reloaded = new CharacterData();
        reloaded.LoadCharacter(GameConfig.CurrentCharacterIndex);
        Assert.Equal(2, reloaded.Level);
        Assert.Equal(strength + 1, reloaded.Strength);
        Assert.Equal(1, reloaded.GetSkillPoint(1));
        Assert.Equal(1, reloaded.SkillSlot1);
        Assert.True(reloaded.HasSeenTutorial);
    }
}
