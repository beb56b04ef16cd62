/*
 * Leaves a strengthened knight on the display's own auto-hunt switch for 300 simulated seconds in
 * the town's field, then judges the run by its results: the hero alive, mana potions drunk, at
 * least 25 kills and fewer than 60 stalled seconds. The hero comes from WorldPlay and not from
 * HeroPlay.Knight, because the latter clears the field's monsters and stops their respawn.
 */
namespace Vorlan.Game.Tests.Hero;

public class AutoHuntSoakTests
{
    [Fact]
    public void Left_on_auto_hunt_in_the_field_the_knight_keeps_finding_reaching_and_killing_monsters()
    {
        // Five minutes in the town's own field with its spawning monsters, through the display's Auto switch.
        var play = WorldPlay.NewHero(
            0,
            r =>
            {
                r.SetStarterSkill();
                r.Strength = 120;
                r.Vitality = 120;
                r.InventoryItems![4] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 1), 50);
                // The final check on mana potions uses this stack of 90 as its bound.
                r.InventoryItems[5] = ItemUtils.SetAmount(ItemUtils.CreateItem(ItemCategory.Consumable, 2), 90);
            }
        );
        var record = Vorlan.Game.Data.Characters.Players.MainPlayer;
        WorldPlay.CloseEveryDialog();
        var hero = HeroPlay.Hero;
        hero.SetPlayerPosition(new Vector2(-20, -3));
        var killed = record.MonsterKilled;
        play.Driver.Click("Hud/HotBar/AutoHuntButton");

        var stalls = 0;
        var log = "";
        var last = hero.Transform.Position;
        for (var second = 0; second < 300; second++)
        {
            play.Driver.Advance(1);
            // The position is sampled once a second. Less than 0.01 units between two samples
            // counts as a stall unless the hero is attacking, since a fight also keeps him in
            // place.
            if (Vector2.Distance(last, hero.Transform.Position) < 0.01f && hero.CharacterState != CharacterState.Attack)
            {
                stalls++;
                log +=
                    $"[{second} {hero.CharacterState} x{hero.Transform.Position.X:0.0} y{hero.Transform.Position.Y:0.0} m{WorldPlay.Controller.Monsters.Count(m => !m.IsDied)} t{hero.NearestTarget?.Position} auto{hero.IsAutoMoving} on{Vorlan.Game.UI.UIManager.instance!.AutoHuntButton.IsOn} cd{Vorlan.Game.UI.UIManager.instance!.IsCoolingDown(0)} mana{record.CurrentMana}]";
            }
            last = hero.Transform.Position;
        }

        Assert.False(hero.IsDied);
        Assert.True(record.GetManaPotionAmount() < 90, "no mana potion was drunk");
        Assert.True(record.MonsterKilled - killed >= 25, $"{record.MonsterKilled - killed} kills");
        Assert.True(stalls < 60, $"{stalls} seconds standing idle {log}");
    }
}
