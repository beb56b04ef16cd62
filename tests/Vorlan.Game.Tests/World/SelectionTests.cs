/*
 * Covers the selection screen: making a hero, refusing names, damaged files, previews on the cards
 * and entering the game. WorldPlay.Start opens the screen, Create fills a slot through the create
 * panel, and EnterGame goes on into the world. The hero created last becomes the current one,
 * which many tests rely on. Results are read partly from the screen through the driver and partly
 * from the static GameConfig and Players.
 */
using Vorlan.Game.World.Selection;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

public class SelectionTests
{
    [Fact]
    public void AFirstStartOpensTheCreatePanelWithPlayHiddenAndTheHintShown()
    {
        var play = WorldPlay.Start();

        Assert.True(play.Driver.IsVisible(WorldPlay.CreatePanel));
        Assert.False(play.Driver.IsVisible(WorldPlay.Play));
        Assert.True(play.Driver.IsVisible("SelectionScreen/Hint"));
    }

    [Fact]
    public void TheCreatePanelDrawsEachClassAsANewHeroStandsWithoutWhatItKeepsHidden()
    {
        WorldPlay.Start();
        // Class types are multiples of 16, so the loop visits 0 to 112, eight classes in all.
        for (var classType = 0; classType < 128; classType += 16)
        {
            var figure = new Vorlan.Engine.UI.Control("Figure") { Size = new Vector2(200, 200) };
            ClassFigure.Fill(figure, classType);
            var sprites = figure.Children.OfType<Vorlan.Engine.UI.Image>().Select(i => i.Sprite).ToList();
            Assert.Contains(sprites, s => s.StartsWith("heroes/", StringComparison.Ordinal));
            // A new hero keeps this hair hidden, so a figure that simply drew every part would
            // fail here.
            Assert.DoesNotContain(sprites, s => s.Contains("hair-energy", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AKnightCreatedAndPlayedStandsInTheTown()
    {
        var play = WorldPlay.Start();
        // The spaces around the name must be gone by the time the card shows it.
        play.Create(0, "  Aldric  ");

        Assert.False(play.Driver.IsVisible(WorldPlay.CreatePanel));
        Assert.Equal("Aldric", play.Driver.TextOf(WorldPlay.Card(0) + "/Plate/CharName"));
        Assert.Equal(0, Players.MainPlayer.ClassType);
        Assert.True(WorldPlay.Menu.PlayButton.IsInteractable);

        play.EnterGame();

        Assert.Equal(Worlds.Town, GameController.CurrentWorld.Id);
        Assert.NotNull(WorldPlay.Controller.CurrentWorldObject);
        Assert.Equal(new Vector2(-40, -3), new Vector2(Players.MainPlayer.WorldPosX, Players.MainPlayer.WorldPosY));
        // The text before the bar is the pattern, and what follows it fills the placeholder.
        Assert.True(WorldPlay.Logged(L("Welcome to {0}|Azona")));
    }

    /// <summary>
    /// Buttons do not follow the order of class types: button 4 gives 80 and button 5 gives 64. The
    /// class can therefore not be worked out as the button times 16.
    /// </summary>
    [Theory]
    [InlineData(4, 80)]
    [InlineData(5, 64)]
    [InlineData(7, 112)]
    public void EachClassButtonCreatesItsClass(int button, int classType)
    {
        var play = WorldPlay.Start();
        play.Create(button, "Hero" + button);

        Assert.Equal(classType, Players.MainPlayer.ClassType);
        Assert.Equal("Hero" + button, GameConfig.GetCharacterNameBySlot(0));
    }

    [Theory]
    [InlineData("   ", "Please enter your character name!")]
    [InlineData("Aldric", "{0} has been used, please choose other name!|Aldric")]
    public void ABlankOrUsedNameIsRefusedAndMakesNoCharacter(string name, string message)
    {
        var play = WorldPlay.Start();
        // This hero takes the name first, so the row with Aldric collides with it. The other row
        // has only spaces, which leave nothing once trimmed.
        play.Create(0, "Aldric");
        play.Create(1, name, slot: 1);

        Assert.Equal(L(message), WorldPlay.Message);
        Assert.True(string.IsNullOrEmpty(GameConfig.GetCharacterNameBySlot(1)));
        // The panel stays open so that another name can be entered.
        Assert.True(play.Driver.IsVisible(WorldPlay.CreatePanel));
    }

    [Fact]
    public void ANameTooLongToStoreIsRefusedAndTheConfigStillLoads()
    {
        var play = WorldPlay.Start();
        // Each of these letters takes two bytes in UTF-8, so 128 of them need 256 bytes, one more
        // than a single byte can count.
        var name = new string('\u00e9', 128);

        play.Create(0, name);

        Assert.Equal(L("Can not create character name {0}, please choose other name!|" + name), WorldPlay.Message);
        Assert.False(SelectMenuManager.HasCharacter());
        // Loading again shows that the refusal holds on disk too, and not only in memory.
        GameConfig.LoadConfig();
        Assert.False(SelectMenuManager.HasCharacter());
    }

    [Fact]
    public void ADamagedCurrentCharacterIsReportedAndLeavesPlayAndDeleteUnusable()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.Create(2, "Orrin", slot: 1);
        // Slot 1 was filled last and is the current character, so the damage falls on the one the
        // screen opens with.
        var damaged = GameConfig.GetCharacterFileName(1)!;
        Host.Files.Write(damaged, [1, 2, 3]);

        // The scene is loaded anew because the file was changed behind the screen's back and has
        // to be read again.
        Stage.LoadSceneNow(VorlanLoader.SelectCharacter);
        play.Driver.Ticks(3);

        Assert.Equal(1, GameConfig.CurrentCharacterIndex);
        Assert.False(WorldPlay.Menu.CharSlots[1].HasCharacter);
        Assert.Contains(L("Error code: {0}|100"), WorldPlay.Message);
        Assert.False(WorldPlay.Menu.PlayButton.IsInteractable);
        Assert.False(WorldPlay.Menu.DeleteButton.IsInteractable);
        // The damage stays with its own card, and the other hero can still be used.
        Assert.True(WorldPlay.Menu.CharSlots[0].HasCharacter);
    }

    /// <summary>
    /// In the first row the bad file can be set aside and saving goes on. In the second the file is
    /// locked, so saves are blocked instead.
    /// </summary>
    [Theory]
    [InlineData(false, GameConfig.ConfigSetAsideText)]
    [InlineData(true, GameConfig.ConfigNotSavedText)]
    public void AnAccountFileThatCannotBeReadIsReportedOnTheSelectionScreen(bool locked, string text)
    {
        // The bad file is written in the callback, so that it is in place before the screen opens
        // and the config is read.
        var play = WorldPlay.Start(() =>
        {
            // A file that claims -1 extension words where that count stands.
            var plain = new byte[562];
            // Sets the bytes at offsets 15, 17, 19, 21 and 23 to 1.
            for (var name = 0; name < 5; name++)
                plain[15 + 2 * name] = 1;
            // The count takes the last four of the 562 bytes, offsets 558 to 561.
            BitConverter.TryWriteBytes(plain.AsSpan(558), -1);
            // Each byte is combined with the key by exclusive or, the form in which the file is
            // read. Without this step the -1 would not come out where the count stands.
            Host.Files.Write(GameConfig.ConfigFileName, plain.Select(b => (byte)(b ^ ByteBuffer.KEY)).ToArray());
            if (locked)
                Host.Files = new Data.LockedFileStore(GameFixture.Files, GameConfig.ConfigFileName);
        });

        // Only the text before the first placeholder is compared, since the rest is filled in at
        // run time.
        Assert.StartsWith(L(text.Split('{')[0]), WorldPlay.Message);
        Assert.False(play.Driver.IsVisible(WorldPlay.CreatePanel), "the create panel hides the message");
        // The problem is cleared once it has been told, so it is not reported again.
        Assert.Null(GameConfig.LoadProblem);
        Assert.Equal(locked, GameConfig.SavesBlocked);
    }

    [Fact]
    public void AHeroReloadedOntoItsCardAfterARestoreStandsOnTheCard()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.Driver.Ticks(5);
        var render = WorldPlay.Menu.CharSlots[0].CharSlotRender;

        // A restore reloads every card once the cards already stand where their pictures are.
        WorldPlay.Menu.Refresh();
        play.Driver.Ticks(5);

        // The figure is looked up after the refresh, because a reload may have put a new object in
        // place of the old one.
        var figure = render.GameObject.GetComponentInChildren<Vorlan.Game.Hero.BaseCharacter>()!;
        Assert.Equal(render.Transform.Position, figure.Transform.Position);
    }

    [Fact]
    public void TappingAPreviewSelectsItsCharacter()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.Create(2, "Wrenna", slot: 1);
        Assert.Equal(1, GameConfig.CurrentCharacterIndex);

        // Wrenna was made last and is selected, so the tap has something to change. The index, the
        // loaded record and both markers must all follow it.
        play.Tap(WorldPlay.Card(0) + "/Picture");

        Assert.Equal(0, GameConfig.CurrentCharacterIndex);
        Assert.Equal("Aldric", Players.MainPlayer.Name);
        Assert.True(WorldPlay.Menu.CharSlots[0].SelectionMarker.Visible);
        Assert.False(WorldPlay.Menu.CharSlots[1].SelectionMarker.Visible);
    }

    [Fact]
    public void EveryHeroMadeInOneVisitStandsInItsOwnCard()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.Create(1, "Orrin", slot: 1);
        play.Create(4, "Corvan", slot: 2);
        play.Driver.Ticks(3);

        // Only the first three cards hold heroes; the others have no preview to compare.
        foreach (var card in WorldPlay.Menu.CharSlots.Take(3))
        {
            var preview = card.CharSlotRender;
            Assert.NotNull(preview.PreviewChar);
            Assert.Equal(preview.Transform.Position, preview.PreviewChar.Transform.Position);
        }
    }

    [Fact]
    public void QuittingAtTheSelectionKeepsTheHeroesWhereTheyStoodInTheWorld()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.Create(5, "Corvan", slot: 1);

        // Quitting is raised while the heroes stand as previews on their cards. If those places
        // were saved as world positions, Corvan would not enter the town at (-40, -3).
        Stage.RaiseQuitting();
        play.EnterGame();

        Assert.Equal(new Vector2(-40, -3), WorldPlay.Controller.MainPlayer!.Transform.Position);
    }

    [Fact]
    public void PlayIsRefusedOnALowBatteryButNotWhenTheLevelIsUnknown()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        ((NullDevice)Host.Device).BatteryLevel = 0.05f;

        play.Driver.Click(WorldPlay.Play);
        // A scene change would be through in 1.5 seconds, so the selection scene still showing
        // means that play was refused.
        play.Driver.Advance(1.5);

        Assert.Equal(VorlanLoader.SelectCharacter, Stage.SceneName);
        Assert.Equal(L("Your battery is too low, please recharge!"), WorldPlay.Message);

        ((NullDevice)Host.Device).BatteryLevel = null;
        // The message is closed before play is tried again. The level is now null, which counts as
        // unknown and does not block.
        play.Driver.Click("MsgBox/Lines/Buttons/OK");
        play.EnterGame();
        Assert.Equal(VorlanLoader.World1, Stage.SceneName);
    }

    [Fact]
    public void TheLongestClassNameAndTheTopLevelFitOnACard()
    {
        var play = WorldPlay.Start();
        play.Create(3, "Aldric");
        Players.MainPlayer.Level = 300;
        // The level is saved before the refresh, because the cards are reloaded from the stored
        // heroes.
        Players.MainPlayer.Save(false);

        WorldPlay.Menu.Refresh();
        play.Driver.Ticks(2);

        Assert.Equal("(" + L("Magic Knight") + ")", play.Driver.TextOf(WorldPlay.Card(0) + "/Plate/ClassName"));
        // The longest class name and a three-digit level together are the tightest fit, so any
        // overflow on the card would be listed here.
        Assert.Empty(play.Driver.LayoutProblems());
    }
}
