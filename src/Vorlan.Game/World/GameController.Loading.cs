using Vorlan.Game.UI;
using Vorlan.Game.World.Spawning;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World;

// Bringing the saved world and the hero into the game scene.
public sealed partial class GameController
{
    /// <summary>Where a character stands when put back in the town.</summary>
    public static readonly Vector2 TownStart = new(-40, -3);

    /// <summary>Arenas, dungeons, the towers and the online world: a restart never re-enters them.</summary>
    public static bool IsLeftOnRestart(int worldId) =>
        worldId is 10 or 14 or 16 or 17 or 18 or (>= 19 and <= 25) or 30 or 31 or 32 or > 100;

    /// <summary>Copies the character's world into the scene, or the town when that world is not kept over a restart.</summary>
    public void LoadWorld()
    {
        CleanMonster();
        if (!InWorldScene)
            return;
        var player = Players.MainPlayer;
        if (IsLeftOnRestart(player.WorldId))
            PutInTown(player);
        if (player.CurrentHealth <= 0)
        {
            player.Reborn();
            PutInTown(player);
        }
        // A saved world the table does not know (an older file) starts in the town.
        if (!_worldInfo.ContainsKey(player.WorldId))
            PutInTown(player);
        if (!_worldInfo.ContainsKey(player.WorldId))
            return;
        CurrentWorld = GetWorldInfo(player.WorldId);
        PlaceWorld(CurrentWorld);
        CoolMessage.instance?.AddMessage(L("Welcome to {0}|" + L(CurrentWorld.Name)));
    }

    /// <summary>Creates the hero of the character in play at its saved position and hands it to camera and display.</summary>
    public void LoadMainCharacter()
    {
        MainCamera = ActionCamera.instance;
        if (!InWorldScene)
            return;
        if (WorldManager is not null)
            WorldManager.IsPause = false;
        var player = Players.MainPlayer;
        if (TemplateForClass(player.ClassType) is not { } template)
            return;
        var copy = GameObject.Instantiate(template);
        copy.Name = template.Name;
        MainPlayer = copy.GetComponent<BaseCharacter>();
        if (MainPlayer is null)
            return;
        var start = new Vector2(player.WorldPosX, player.WorldPosY);
        if (player.PositionLost && WorldManager is { } manager)
            start = manager.PlayerStartPos;
        player.PositionLost = false;
        MainPlayer.SetPlayerPosition(start);
        copy.SetActive(true);
        MainCamera?.SetCamPosition(MainPlayer.Transform.Position.X, 0);
        if (UIManager.instance is { } ui)
            ui.MainCharacter = MainPlayer;
        ActionCamera.FollowPlayer = MainPlayer;
    }

    private static void PutInTown(CharacterData player)
    {
        player.WorldId = Worlds.Town;
        player.WorldPosX = TownStart.X;
        player.WorldPosY = TownStart.Y;
    }

    private void PlaceWorld(WorldInfo world)
    {
        CurrentWorldObject = null;
        WorldManager = null;
        if (world.World is not { } template)
            return;
        var copy = GameObject.Instantiate(template, Vector2.Zero);
        copy.Transform.LocalScale = Vector2.One;
        copy.SetActive(true);
        CurrentWorldObject = copy;
        WorldManager = copy.GetComponentInChildren<WorldManager>();
    }
}
