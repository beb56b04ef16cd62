using Vorlan.Engine.Drawing;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.UI;

/// <summary>A new Knight in the town of the real game, with the display, played through the driver.</summary>
internal static class HudPlay
{
    /// <summary>The town's warehouse stall, world units.</summary>
    public static readonly Vector2 WarehouseStall = new(-47, 0.4f);

    public static WorldPlay Knight(Action<CharacterData>? prepare = null, int width = 1920, int height = 1080)
    {
        return WorldPlay.NewHero(0, prepare, first: _ => Screen.PixelSize = new Vector2(width, height));
    }

    public static UIManager Ui => UIManager.instance ?? throw new InvalidOperationException("no display");

    public static CharacterData Player => Players.MainPlayer;

    /// <summary>Opens the warehouse as a player does: a tap on the town's stall.</summary>
    public static void OpenWarehouse(WorldPlay play) => play.TapWorld(WarehouseStall);
}
