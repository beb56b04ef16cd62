namespace Vorlan.Game.UI.Hud;

/// <summary>Puts the head-up display into the game scene as the scene is made, before the hero is loaded.</summary>
public sealed class HudBoot : Component
{
    protected override void OnCreated() => UIManager.Create();
}
