/*
 * Checks that a person met in a world opens the right panel, and that buttons on that panel lead
 * to further ones. Each Visit gives a world, a person, the dialog expected at the end and the
 * clicks that lead to it. The single test builds one strong hero who meets the demands of all the
 * visits, moves him to the world, taps the person, follows the clicks, then opens and closes the
 * last dialog.
 */
namespace Vorlan.Game.Tests.Quests;

/// <summary>
/// The people of the worlds, tapped where they stand, open their panels, and the buttons of those panels open the
/// panels behind them: the way a player finds every helper's dialog.
/// </summary>
public class PeopleOpenerTests
{
    /// <summary>
    /// Then holds control paths clicked in order after the tap; Dialog is what must be visible once
    /// the last of them is done.
    /// </summary>
    public sealed record Visit(int World, string Person, string Dialog, params string[] Then)
    {
        /// <summary>The Hero Challenge is passed: the Cana Elder speaks, and Cathy has moved to her sanctum.</summary>
        public bool FameDone { get; init; }

        public override string ToString() => $"{Person} in {World}{(Then.Length > 0 ? " then " + Then[^1] : "")}";
    }

    public static TheoryData<Visit> Visits() =>
        new(
            new Visit(1, "Tina", "TinaDialog"),
            new Visit(1, "Tina", "TinaAncientQuestDialog", "TinaDialog/AncientQuestButton"),
            new Visit(1, "HeroMaster", "HeroQuestDialog"),
            new Visit(
                1,
                "HeroMaster",
                "WorthyHeroQuestDialog",
                "HeroQuestDialog/Tab1",
                "HeroQuestDialog/Content1/Open"
            ),
            new Visit(
                1,
                "HeroMaster",
                "HeroChallengeQuestDialog",
                "HeroQuestDialog/Tab2",
                "HeroQuestDialog/Content2/Open"
            ),
            new Visit(1, "Paladin", "MeetNecroDialog"),
            new Visit(1, "Selena", "SelenaDialog"),
            new Visit(15, "Mona", "MonaAskDialog"),
            new Visit(15, "Mona", "SevenTowersEntryDialog", "MonaAskDialog/TowersButton"),
            new Visit(50, "Cathy", "CathyDialog"),
            new Visit(50, "CanaElder", "ResurrectHeroDialog") { FameDone = true }
        );

    [Theory]
    [MemberData(nameof(Visits))]
    public void APersonTappedInHerWorldOpensHerPanel(Visit v)
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        var p = Players.MainPlayer;
        p.SetStarterSkill();
        p.Level = 300;
        p.HeroStatus = 2;
        // A bucket takes eight bytes a cell, so the array length is the cell count times 8.
        p.FameData = new ItemBucket(new byte[CharacterData.FameCells * 8]);
        if (v.FameDone)
            p.FameData[1] = 1;
        GameConfig.LastRescueSelena = Host.Now.Ticks;
        play.EnterGame();
        WorldPlay.CloseEveryDialog();
        var d = play.Driver;
        // A visit to the world the hero already stands in needs no travel, so the warp is made
        // only when the ids differ.
        if (v.World != p.WorldId)
            WorldPlay.Controller.WrapZone(v.World, 0, true, false);
        d.Ticks(5);

        play.TapPerson(v.Person);
        foreach (var click in v.Then)
            d.Click(click);

        Assert.True(d.IsVisible(v.Dialog), $"{v.Dialog} did not open");
        d.Click(v.Dialog + "/Close");
        Assert.False(d.IsVisible(v.Dialog), $"{v.Dialog} did not close");
    }
}
