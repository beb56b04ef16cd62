using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Tests.Online;
using Vorlan.Game.World;

namespace Vorlan.Game.Tests.World;

/// <summary>The game's clock in the world scene backs the player up every nine minutes once they have come far enough.</summary>
public class BackupClockTests : OnlineTest
{
    private async Task<int> UploadsAfter(int level, double seconds)
    {
        GameConfig.Init();
        GameConfig.CreateCharacter("Aldric", 0, 0, false);
        GameConfig.CurrentCharacterIndex = 0;
        Players.MainPlayer = new CharacterData();
        Players.MainPlayer.LoadCharacter(0);
        Players.MainPlayer.Level = level;
        Services.AddComponent<GameController>().WorldInfos = [];
        StageFixture.RunSeconds(seconds);
        await Until(() => false, 0.5);
        return Server.Web.RequestsTo("/savetocloud").Count();
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public async Task TheNineMinuteBackupWaitsForLevelFifty(int level, int uploads) =>
        Assert.Equal(uploads, await UploadsAfter(level, GameController.BackupSeconds + 1));

    [Fact]
    public async Task NoBackupComesBeforeTheNineMinuteMark() => Assert.Equal(0, await UploadsAfter(60, 530));
}
