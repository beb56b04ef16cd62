using Vorlan.Engine.Input;
using Vorlan.Game.UI.Kit;
using Vorlan.Testing.Soak;

namespace Vorlan.Game.Tests.Reliability;

/// <summary>Faults the long random runs found, each played again in the fewest steps that show it.</summary>
public class RandomPlayFindingsTests
{
    private static void Press(PlayedGame game, Vector2 point)
    {
        Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, point));
        game.Driver.Ticks(2);
    }

    [Fact]
    public void A_dialog_on_the_selection_screen_keeps_clicks_from_the_cards_behind_it()
    {
        var game = PlayedGame.Boot(11);
        // A first start opens the create panel by itself.
        game.Driver.Click("CreatePanel/Close");
        game.Driver.Click("SelectionScreen/Buttons/Options");

        // A press on the options' frame reached a hero card's new-hero button behind it, and the create panel
        // that opened lay over the options' close control.
        var dialog = game.Driver.Find("OptionDialog");
        var canvas = dialog.Canvas!;
        for (var x = dialog.Bounds.X; x < dialog.Bounds.Right; x += 20)
        for (var y = dialog.Bounds.Y; y < dialog.Bounds.Top; y += 20)
            if (canvas.HitTest(new Vector2(x, y)) is { } hit && !hit.IsInside(dialog) && hit is not DialogLayer)
                Assert.Fail($"a press at {x},{y} inside the options reaches {hit.Path}");

        var newHero = game.Driver.Find("Slot4/NewHero/NewHeroButton");
        Press(game, newHero.Bounds.Centre);
        Assert.False(game.Driver.IsVisible("CreatePanel"));
        game.Driver.Click("OptionDialog/Close");
        game.Driver.Click("Slot4/NewHero/NewHeroButton");
        Assert.True(game.Driver.IsVisible("CreatePanel"));
    }
}
