using Vorlan.Testing;
using Vorlan.Testing.Soak;

namespace Vorlan.Game.Tests.Reliability;

/// <summary>Seeded random play over every screen, from a new hero and from late ones, with travel and death.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(0, "new", 1UL)]
    [InlineData(5, "new", 2UL)]
    [InlineData(3, "level-220", 3UL)]
    [InlineData(1, "endgame", 4UL)]
    public void Random_play_breaks_nothing_leaves_every_dialog_open_to_close_and_doubles_no_item(
        int classIndex,
        string stage,
        ulong seed
    )
    {
        var game = PlayedGame.Start(classIndex, stage == "new" ? null : PreparedStage.Parse(stage), seed);
        var monkey = new Monkey(game, seed);
        monkey.Run(2000);
        monkey.LeaveDialogs();
    }
}
