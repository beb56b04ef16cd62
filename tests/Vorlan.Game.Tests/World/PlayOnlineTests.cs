/*
 * Runs the selection screen with an account and scripted server answers, to see how a backup holds
 * up or lets through play. SelectionWithAHero stores a hero and an account name, loads the scene
 * and waits until the play button can be pressed. An answer is queued for its path before the
 * action that sends the request. Until waits for work that finishes on its own time, while
 * RunSeconds moves the stage on by a fixed amount.
 */
using Vorlan.Game.Tests.Online;
using Vorlan.Game.UI;
using Vorlan.Game.World.Selection;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

/// <summary>Play with an account: the backup before the game, against the stand-in server.</summary>
public class PlayOnlineTests : OnlineTest
{
    private async Task<SelectMenuManager> SelectionWithAHero()
    {
        VorlanGame.Register();
        GameConfig.Init();
        // Hero and account are stored before the scene loads, so that the screen finds both when
        // it opens.
        HeroSteps.SavedHero("Aldric", Game.Data.Characters.CharacterData.Knight);
        GameConfig.Account = "ava.01";
        GameConfig.Save();
        Stage.LoadSceneNow(VorlanLoader.SelectCharacter);
        Assert.True(await Until(() => SelectMenuManager.instance is { PlayButton.IsInteractable: true }));
        return SelectMenuManager.instance!;
    }

    [Fact]
    public async Task AFailedBackupAsksWhetherToPlayOfflineAndYesEntersTheGame()
    {
        var menu = await SelectionWithAHero();
        Server.Web.SetNext("/saveaccount", new NextAnswer { Status = 500 });

        menu.PlayButton.Click();
        Assert.Equal(L("Loading..."), ProcessingDialog.instance?.Text);
        Assert.True(await Until(() => MsgBox.instance?.Message is not null));

        Assert.Null(ProcessingDialog.instance?.Text);
        // The text holds a backslash followed by an n, not a line break, hence the doubled
        // backslash in the key.
        Assert.Equal(
            LB("You are not connected to the Internet, your data may be at risk.\\nDo you want to continue?"),
            MsgBox.instance!.Message
        );
        MsgBox.instance.Yes.Click();
        Assert.True(await Until(() => Stage.SceneName == VorlanLoader.World1, 8));
    }

    [Fact]
    public async Task AnsweringNoToTheOfflineQuestionStaysOnTheScreen()
    {
        var menu = await SelectionWithAHero();
        Server.Web.SetNext("/saveaccount", new NextAnswer { Status = 500 });

        menu.PlayButton.Click();
        Assert.True(await Until(() => MsgBox.instance?.Message is not null));
        MsgBox.instance!.No.Click();
        // A scene change would have time to happen in 1.5 seconds, so an unchanged name means that
        // none was begun.
        StageFixture.RunSeconds(1.5);

        Assert.Equal(VorlanLoader.SelectCharacter, Stage.SceneName);
    }

    [Fact]
    public async Task ComingBackWhileABackupUploadsWaitsBehindSynchronizing()
    {
        await SelectionWithAHero();
        GameConfig.Account = "";
        // The one second delay keeps the upload open across the reload, so the screen comes up
        // while IsAccSavingToCloud is still true.
        Server.Web.SetNext("/savetocloud", new NextAnswer { Delay = TimeSpan.FromSeconds(1) });
        Api.SaveToCloud(_ => { }, false);
        Assert.True(Api.IsAccSavingToCloud);

        Stage.LoadSceneNow(VorlanLoader.SelectCharacter);
        StageFixture.RunSeconds(0.1);
        Assert.Equal(L("Synchronizing data..."), ProcessingDialog.instance?.Text);

        Assert.True(await Until(() => !Api.IsAccSavingToCloud));
        // The flag falls first and the dialog closes only as the stage runs on.
        StageFixture.RunSeconds(0.1);
        Assert.Null(ProcessingDialog.instance?.Text);
    }
}
