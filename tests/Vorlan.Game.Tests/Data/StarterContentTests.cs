/*
 * Runs the installed game content, not the small test set, through character creation for eight
 * classes. Each case creates a character, loads it, checks that its starting weapons may be worn
 * and its items have models, and then compares the saved bytes over repeated loads.
 */
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Data;

/// <summary>The game's own item definitions against the character rules.</summary>
public class StarterContentTests : GameTest
{
    /// <summary>
    /// Content goes in before Init, so the account is set up with the real definitions.
    /// </summary>
    public StarterContentTests()
    {
        Content.Install();
        GameConfig.Init();
    }

    [Theory]
    [InlineData(CharacterData.Knight)]
    [InlineData(CharacterData.Wizard)]
    [InlineData(CharacterData.Archer)]
    [InlineData(CharacterData.MagicKnight)]
    [InlineData(CharacterData.Warlord)]
    [InlineData(CharacterData.Summoner)]
    [InlineData(CharacterData.Fighter)]
    [InlineData(CharacterData.Lancer)]
    public void ANewCharacterWearsItsStarterItemsAndRoundTrips(int classType)
    {
        Assert.True(GameConfig.CreateCharacter("Ann", classType, 0, false));
        var hero = new CharacterData();
        Assert.True(hero.LoadCharacter(0));
        Players.MainPlayer = hero;

        foreach (
            var (kind, item) in new[]
            {
                (DraggingItemType.LeftHandWeapon, hero.LeftHandItem),
                (DraggingItemType.RightHandWeapon, hero.RightHandItem),
            }
        )
        {
            // 0 means an empty hand, which is allowed.
            if (item != 0)
                Assert.True(hero.CheckItemSetLogic(item, kind), $"{GameData.GetItemModel(item)} in the {kind}");
        }
        var armor = hero.InventoryItems![0];
        Assert.NotNull(GameData.GetItemModel(armor));
        Assert.NotNull(GameData.GetItemModel(hero.InventoryItems[1]));
        Assert.NotEmpty(hero.SIData);

        Assert.True(hero.SaveBoth());
        var again = new CharacterData();
        again.LoadCharacter(0);
        again.Save(false);
        var bytes = again.ToBytes();
        var third = new CharacterData();
        third.LoadCharacter(0);
        // The comparison is between a record that was loaded and saved once and a fresh load of
        // that file, so it fails if loading changes or loses a field.
        Assert.Equal(bytes, third.ToBytes());
    }
}
