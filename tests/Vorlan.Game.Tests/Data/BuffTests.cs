using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Tests.Data;

public class BuffTests : GameTest
{
    private readonly CharacterData _hero;

    public BuffTests()
    {
        TestKinds.Install();
        GameConfig.Init();
        _hero = SavedKnight.InPlay();
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 25)]
    [InlineData(5000, 0, 0)]
    public void TheLuckCardCountsDown(int life, int after, int luck)
    {
        _hero.UpgradeLuckLife = life;
        _hero.UpdateSubscription();
        Assert.Equal((after, luck), (_hero.UpgradeLuckLife, (int)_hero.UpgradeLuck));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1900)]
    public void TheGreatGeneralFlagLeavesWhenItsTimeEnds(short time)
    {
        _hero.InventoryItems![30] = ItemUtils.CreateItem((int)ItemCategory.Gem, Gems.GreatGeneralFlag);
        _hero.GreatGeneralFlagTime = time;
        _hero.UpdateSubscription();
        Assert.Equal(0, _hero.GreatGeneralFlagTime);
        Assert.Equal(0, _hero.InventoryItems[30]);
    }

    [Fact]
    public void AnEndingExperienceCardRenewsForSixtyDiamondsAndEveryCountdownCountsTwice()
    {
        GameConfig.AutoRenewExpCard = true;
        GameConfig.Diamond = 70;
        _hero.ExpMulLife = 1;
        _hero.UpgradeLuckLife = 10;
        _hero.GreatGeneralFlagTime = 10;
        _hero.UpdateSubscription();
        Assert.Equal((10, 1799, 5), (GameConfig.Diamond, _hero.ExpMulLife, (int)_hero.ExpMul));
        Assert.Equal((8, 8), (_hero.UpgradeLuckLife, (int)_hero.GreatGeneralFlagTime));
        _hero.ExpMulLife = 1;
        _hero.UpdateSubscription();
        Assert.Equal((10, 0, 1), (GameConfig.Diamond, _hero.ExpMulLife, (int)_hero.ExpMul));
    }

    [Fact]
    public void TheDarkBearLeavesWhenItsLifeEnds()
    {
        var bear = ItemUtils.CreateItem((int)ItemCategory.Pet, CharacterData.DarkBearPetId);
        var serial = ItemUtils.GetSerial(bear);
        GameConfig.UpdateExtInfo(serial, 0);
        DarkBear.SetLifeTime(serial, 2);
        _hero.Pet = bear;
        _hero.UpdateSubscription();
        Assert.Equal(1, DarkBear.GetLifeTime(serial, 0));
        _hero.UpdateSubscription();
        Assert.Equal(0, _hero.Pet);
        Assert.Equal(0, GameConfig.GetExtInfo(serial));
    }

    [Fact]
    public void ALowBatteryReturnsToTheSelectionScreen()
    {
        var options = new SwitchSpy();
        Vorlan.Game.UI.UIManager.instance = new Vorlan.Game.UI.UIManager { OptionDialog = options };
        ((NullDevice)Host.Device).BatteryLevel = 0.05f;
        _hero.UpdateSubscription();
        Assert.True(options.Switched);
        Vorlan.Game.UI.UIManager.instance = null;
    }

    private sealed class SwitchSpy : Vorlan.Game.UI.Options.OptionDialog
    {
        public bool Switched { get; private set; }

        public override void OnSwitchCharacter() => Switched = true;
    }
}
