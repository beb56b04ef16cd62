using Vorlan.Game.Tests.Online;

namespace Vorlan.Game.Tests.World;

/// <summary>The game's clock in the world scene backs the player up every nine minutes once they have come far enough.</summary>
public class BackupClockTests : OnlineTest
{
    private async Task<int> UploadsAfter(int level, double seconds)
    {
        GameConfig.Init();
        HeroSteps.SavedHero("Aldric", CharacterData.Knight).Level = level;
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
