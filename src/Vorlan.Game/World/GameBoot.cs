using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.World;

/// <summary>The game scene's start: the saved world, then the hero, then the online world when chosen.</summary>
public sealed class GameBoot : Component
{
    protected override void OnStarted()
    {
        WorldManager.Clear();
        if (GameController.instance is not { } controller)
            return;
        controller.LoadWorld();
        controller.LoadMainCharacter();
        if (SNSManager.instance is { IsUsingSNS: true } sns)
            sns.StartConnectToServer();
    }
}
