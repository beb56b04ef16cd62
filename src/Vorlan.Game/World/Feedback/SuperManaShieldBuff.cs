/*
 * Keeps the buff object on the hero and counts its own time, despawning itself when the hero is
 * missing or dead, or once Life is reached.
 */
namespace Vorlan.Game.World.Feedback;

/// <summary>The extra defense of the buff character: follows the hero for half an hour, or until it dies.</summary>
public class SuperManaShieldBuff : Component
{
    private float _existed;

    /// <summary>Seconds the buff lasts.</summary>
    public float Life = 1799.92f;

    public BaseCharacter? Character;

    public SpriteRenderer? Renderer;

    protected override void OnActivated()
    {
        _existed = 0;
        Renderer ??= GetComponent<SpriteRenderer>();
    }

    protected override void Tick()
    {
        // Tested first, because everything below reads the hero.
        if (Character is not { } hero || hero.IsDied)
        {
            PoolManager.instance?.Despawn(GameObject);
            return;
        }
        Transform.Position = hero.Transform.Position;
        // Redone each tick since the head's order can change; a hero without a head counts as 0,
        // which gives 2.
        if (Renderer is { } renderer)
            renderer.SortingOrder = (hero.Head?.SortingOrder ?? 0) + 2;
        _existed += Time.DeltaTime;
        if (_existed < Life)
            return;
        if (UI.UIManager.instance?.CharacterAttributeDialog is { IsShown: true } sheet)
            sheet.FillData();
        PoolManager.instance?.Despawn(GameObject);
    }

    protected override void OnDeactivated()
    {
        // Clearing the flag here covers both ways Tick ends the buff.
        if (Character is { } hero)
            hero.IsUsingNPCBuff = false;
    }
}
