namespace Vorlan.Game.World.Interactables;

/// <summary>Cathy stands everywhere she is placed but world 51 until the fame challenge is done, and then only there.</summary>
public sealed class NPCCathy : Component
{
    public const int SanctumWorld = 51;

    protected override void OnStarted()
    {
        var player = Players.MainPlayer;
        var challengeDone = player.FameData is { } fame && fame.Length > 1 && fame[1] > 0;
        GameObject.SetActive(player.WorldId != SanctumWorld != challengeDone);
    }
}
