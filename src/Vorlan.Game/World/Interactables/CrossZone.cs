using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Interactables;

/// <summary>A gate to another world: the hero walks through when near enough and the gate's requirements are met.</summary>
public sealed class CrossZone : Component
{
    /// <summary>How near the hero must stand, world units.</summary>
    public const float Reach = 4;

    /// <summary>The gate label's drawing order: over all that stands in the world, so that no monster before a gate hides its name.</summary>
    public const int LabelOrder = 2000;

    /// <summary>Between two entries to the Lobby of Hades.</summary>
    public static readonly TimeSpan HadesGap = TimeSpan.FromMinutes(10);

    /// <summary>The gate's label; an empty one shows the destination's name.</summary>
    public WorldText? Text { get; set; }

    public int WorldId { get; set; } = 1;

    /// <summary>The gate of the target world at which the hero arrives.</summary>
    public int GateId { get; set; }

    public int LevelRequired { get; set; }

    /// <summary>The lowest hero level.</summary>
    public int HeroRequired { get; set; }

    protected override void OnStarted()
    {
        if (Text is null)
            return;
        Text.SortingOrder = LabelOrder;
        if (Text.Text.Length == 0 && GameController.instance?.GetWorldInfo(WorldId) is { Name.Length: > 0 } world)
            Text.Text = L(world.Name);
    }

    protected override void OnTapped()
    {
        if (WorldTaps.OverInterface || WorldTaps.HeroPosition is not { } hero)
            return;
        if (Vector2.Distance(hero, Transform.Position) > Reach)
            return;
        var player = Players.MainPlayer;
        if (player.Level < LevelRequired)
        {
            MsgBox.Show(L("Require Level: {0}|" + LevelRequired));
            return;
        }
        if (player.HeroStatus < HeroRequired)
        {
            MsgBox.Show(L("Require Hero Level: {0}|" + HeroRequired));
            return;
        }
        if (WorldId == Worlds.LobbyOfHades && HadesRefusal() is { } refusal)
        {
            MsgBox.Show(refusal);
            return;
        }
        GameController.instance?.WrapZone(WorldId, GateId, true, true);
        if (WorldId == Worlds.LobbyOfHades)
        {
            GameConfig.LastHellGateBoss = Host.Now.Ticks;
            GameConfig.Save();
        }
    }

    /// <summary>The Lobby of Hades opens in minutes 55 to 59 of odd hours, and not twice within ten minutes.</summary>
    internal static string? HadesRefusal()
    {
        var now = Host.Now;
        if (now.Ticks - GameConfig.LastHellGateBoss < HadesGap.Ticks)
            return L("Please come back at next time!");
        if (now.Hour % 2 == 1 && now.Minute >= 55)
            return null;
        var wait = LB("You can not enter the Lobby of Hades at this time.\\nPlease wait: ");
        if (now.Hour % 2 == 0)
            wait += "1 " + L("hour(s) ") + ", ";
        return wait + (59 - now.Minute) + " " + L("minute(s)");
    }
}
