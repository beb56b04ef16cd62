/*
 * Plays through the passages between screens and worlds: start-up, deleting heroes, travel to the
 * town and the screen saver. A test either starts the driver and loads the boot scene itself or
 * lets WorldPlay prepare a menu or a hero, then advances simulated time and reads the result.
 * Stage, GameConfig and Players are static, so each test begins with a start of its own.
 */
using Vorlan.Game.World.Selection;

namespace Vorlan.Game.Tests.World;

public class SceneFlowTests
{
    [Fact]
    public void TheFirstSceneComesASecondAfterStartUpWithoutTheCurtainAndLaterOnesBehindIt()
    {
        GameFixture.Start();
        var driver = GameDriver.Start();
        VorlanGame.Register();
        Stage.LoadSceneNow(VorlanGame.Boot);
        var overlay = VorlanGame.Overlay!;

        // The steps of 0.9 and 0.2 bracket the one second wait: at 0.9 the boot scene still
        // stands, at 1.1 the selection has replaced it.
        driver.Advance(0.9);
        Assert.Equal(VorlanGame.Boot, Stage.SceneName);
        driver.Advance(0.2);
        Assert.Equal(VorlanLoader.SelectCharacter, Stage.SceneName);
        Assert.False(overlay.IsShown);

        // Loading the scene that is already showing still goes through the curtain, which is up at
        // 0.9 seconds and gone at 1.1.
        VorlanLoader.instance!.LoadScene(VorlanLoader.SelectCharacter);
        driver.Advance(0.9);
        Assert.True(overlay.IsShown);
        driver.Advance(0.2);
        Assert.False(overlay.IsShown);
        Assert.NotNull(SelectMenuManager.instance);
    }

    [Fact]
    public void DeletingTheSelectedHeroSelectsAnotherAndDeletingTheLastShowsTheHint()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.Create(1, "Orrin", slot: 1);

        // Orrin was made last and is therefore the selected hero. Deleting him empties slot 1 and
        // moves the selection back to slot 0.
        play.Driver.Click(WorldPlay.Delete);
        play.Driver.Click("MsgBox/Lines/Buttons/Yes");

        Assert.True(string.IsNullOrEmpty(GameConfig.GetCharacterNameBySlot(1)));
        Assert.Equal(0, GameConfig.CurrentCharacterIndex);
        Assert.True(WorldPlay.Menu.CharSlots[0].SelectionMarker.Visible);
        Assert.True(WorldPlay.Menu.DeleteButton.IsInteractable);

        play.Driver.Click(WorldPlay.Delete);
        play.Driver.Click("MsgBox/Lines/Buttons/Yes");

        Assert.False(SelectMenuManager.HasCharacter());
        Assert.False(play.Driver.IsVisible(WorldPlay.Play));
        Assert.True(play.Driver.IsVisible("SelectionScreen/Hint"));
        Assert.False(WorldPlay.Menu.DeleteButton.IsInteractable);
    }

    [Fact]
    public void AnsweringNoToDeleteKeepsTheHero()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");

        play.Driver.Click(WorldPlay.Delete);
        play.Driver.Click("MsgBox/Lines/Buttons/No");

        Assert.Equal("Aldric", GameConfig.GetCharacterNameBySlot(0));
    }

    /// <summary>
    /// The first screen is 4:3 and the second 16:9. The squarer one gets cells 285 wide instead of
    /// 292 and hides the logo.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 285, false)]
    [InlineData(1920, 1080, 292, true)]
    public void ASquarerScreenNarrowsTheCardsAndTheTitleMakesWay(int width, int height, float cellWidth, bool title)
    {
        GameFixture.Start();
        var driver = GameDriver.Start(width: width, height: height);
        VorlanGame.Register();
        Stage.LoadSceneNow(VorlanGame.Boot);
        // This goes past the one second of the boot scene, so the selection screen exists when it
        // is read.
        driver.Advance(1.2);
        Assert.Equal(cellWidth, SelectMenuManager.instance!.LayoutGroup.CellSize.X);
        Assert.Equal(title, SelectMenuManager.instance.Logo.Visible);
    }

    [Fact]
    public void TravelToTheTownWithoutAGatePutsTheHeroAtItsStart()
    {
        var play = WorldPlay.NewHero(0);
        var stand = new GameObject("Hero").AddComponent<BaseCharacter>();
        // The start is well away from the town's arrival point, so standing at (-40, -3)
        // afterwards can only come from the travel.
        stand.Transform.Position = new Vector2(12, -2);
        WorldPlay.Controller.MainPlayer = stand;
        var before = WorldPlay.Controller.CurrentWorldObject;

        // A gate of -1 names no gate, so the town's own start is used. The position is written to
        // the player record as well as to the hero's object.
        WorldPlay.Controller.WrapZone(Worlds.Town, -1, true, true);

        Assert.Equal(new Vector2(-40, -3), stand.Position);
        Assert.NotSame(before, WorldPlay.Controller.CurrentWorldObject);
        Assert.Equal(-40, Players.MainPlayer.WorldPosX);
    }

    [Fact]
    public void TheScreenSaverOpensAfterFiveMinutesWhateverThePlayerDoes()
    {
        var play = WorldPlay.NewHero(0, _ => GameConfig.ScreenSaver = true);
        // Resetting the timer makes the count begin here, whatever time entering the world took.
        // The dialog is still closed at 299 seconds and open at 300.1.
        WorldPlay.Controller.ProtectingTime = 0;

        play.Driver.Advance(299);
        Assert.False(play.Driver.IsVisible("Hud/ProtectingScreenDialog"));
        play.Driver.Advance(1.1);
        Assert.True(play.Driver.IsVisible("Hud/ProtectingScreenDialog"));
    }

    [Fact]
    public void ALevelThatUnlocksNoSkillGivesAnEmptyList()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        Players.MainPlayer.Level = 299;
        // Assert.Empty fails on null, so the method has to return a real list with nothing in it.
        Assert.Empty(WorldPlay.Controller.GetUnlockedSkillList());
    }
}
