using Vorlan.Testing.Soak;

namespace Vorlan.Game.Tests.Reliability;

/// <summary>Seeded random play over every screen, from a new hero and from a late one.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    public void Random_play_from_a_new_hero_breaks_nothing_and_doubles_no_item(ulong seed)
    {
        var game = PlayedGame.Boot(seed);
        game.Create(0, "Aldric");
        game.EnterGame();
        new Monkey(game, seed).Run(1500);
    }

    [Fact]
    public void Random_play_from_a_late_hero_breaks_nothing_and_doubles_no_item()
    {
        var game = PlayedGame.LateWizard(3);
        new Monkey(game, 3).Run(1500);
    }
}
