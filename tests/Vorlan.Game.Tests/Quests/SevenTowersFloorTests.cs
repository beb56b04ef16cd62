/*
 * Checks how a Seven Towers floor is finished and how Selena is rescued. The floor tests set the
 * hero's world id directly and use the monsters already loaded, marking them dead or alive; once
 * none is left alive, the world shows the result dialog. The symbol test works on static state,
 * SevenTowersSymbol.SymbolId, which the final dialog compares with the symbol clicked.
 */
using Vorlan.Game.World.Events;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class SevenTowersFloorTests
{
    [Fact]
    public void AClearedFloorShowsItsResultAndOnTheQuestionFloorAsksForTheSymbol()
    {
        QuestPlay.InTown();
        var world = GameController.instance!.WorldManager!;
        QuestPlay.Player.WorldId = 21;
        // The question floor is made the same as the hero's floor, so clearing it must open the
        // symbol dialog as well as the result.
        Vorlan.Game.Quests.SevenTowersEntryDialog.SymbolQuestionFloor = 21;

        // With the monsters alive the check must do nothing; this shows that the later result
        // comes from their deaths.
        foreach (var monster in world.Monsters)
            monster.IsDied = false;
        world.CheckAndUpdateSevenTowers();
        Assert.False(QuestPlay.Ui.SevenTowersFloorResultDialog!.Visible);

        foreach (var monster in world.Monsters)
            monster.IsDied = true;
        world.CheckAndUpdateSevenTowers();
        Assert.True(QuestPlay.Ui.SevenTowersFloorResultDialog.Visible);
        Assert.True(QuestPlay.Ui.SevenTowersFinalSymbolDialog!.Visible);
    }

    [Fact]
    public void AFloorsLastMonsterKilledByFireAloneStillOpensTheWayUpThoughItPaysNothing()
    {
        QuestPlay.InTown();
        var world = GameController.instance!.WorldManager!;
        var hero = GameController.instance.MainPlayer!;
        QuestPlay.Player.WorldId = 20;
        world.Rift = Stage.Add(new GameObject("Rift"));
        // The rift starts inactive, so finding it active at the end proves that the kill opened
        // it.
        world.Rift.SetActive(false);
        var last = world.Monsters[0];
        // All but the first monster are dead beforehand, which makes the one hit below the kill
        // that clears the floor.
        foreach (var monster in world.Monsters.Skip(1))
            monster.IsDied = true;

        // The blow itself cannot land; only its fire part reaches the monster, one point from death.
        hero.TotalAttackRate = 0;
        last.DefenseRate = 1_000;
        last.ConDmg = last.Health - 1;
        last.CurrentHealth = 1;
        var coins = QuestPlay.Player.Coin;
        var fire = new Vorlan.Game.Skills.BaseSkill
        {
            SkillModel = new Vorlan.Game.Data.Definitions.SkillModel { Id = 1, HasFireDamage = true },
            Character = hero,
        };
        last.Hit(fire, 100, 100, false, false, false, false);

        Assert.True(last.IsDied);
        Assert.Equal(coins, QuestPlay.Player.Coin);
        Assert.True(world.Rift.ActiveSelf);
        Assert.True(QuestPlay.Ui.SevenTowersFloorResultDialog!.Visible);
    }

    [Fact]
    public void TheWrongSymbolOrNoneLeavesSelenaInTheTowers()
    {
        var q = QuestPlay.InTown();
        var dialog = QuestPlay.Ui.SevenTowersFinalSymbolDialog!;
        // With no symbol found, even a click on Symbol0 is refused and no rescue time is stored.
        SevenTowersSymbol.SymbolId = SevenTowersSymbol.NoSymbol;
        dialog.Open();
        q.Click(dialog, "Body/Symbols/Symbol0");
        Assert.Equal(L("Wrong symbol! you can not rescue Selena the Fairy!"), QuestPlay.Message);
        Assert.Equal(0, Vorlan.Game.Data.Config.GameConfig.LastRescueSelena);

        q.OK();
        SevenTowersSymbol.SymbolId = 2;
        dialog.Open();
        q.Click(dialog, "Body/Symbols/Symbol2");
        Assert.NotEqual(0, Vorlan.Game.Data.Config.GameConfig.LastRescueSelena);
        // A rescue uses the symbol up: it goes back to NoSymbol once the time is stored.
        Assert.Equal(SevenTowersSymbol.NoSymbol, SevenTowersSymbol.SymbolId);
    }
}
