/*
 * Starts the game fixture, registers the game, then lints its content, showing at most forty
 * errors on failure.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Game.Tests.World;

public class ContentLintTests
{
    [Fact]
    public void The_shipped_templates_clips_and_effects_have_no_mistakes()
    {
        GameFixture.Start();
        VorlanGame.Register();

        var errors = ContentLint.Run();

        Assert.True(errors.Count == 0, string.Join("\n", errors.Take(40).Select(e => e.ToString())));
    }
}
