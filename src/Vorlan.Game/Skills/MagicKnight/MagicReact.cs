using Vorlan.Engine.Particles;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// The picture of the MagicKnight's reactive proc, one unit over the character's head. While it runs on the hero,
/// <see cref="BaseCharacter.IsUsingMagicReact"/> is set and the hero's values are raised.
/// </summary>
public class MagicReact : Component
{
    private const float Lift = 1;

    /// <summary>A remote player's proc; it only draws.</summary>
    public bool LaunchByGChar;

    public ParticleSystem? system;

    public BaseCharacter? Character;
    public GCharacter? GCh;

    /// <summary>Its own picture, taken at each activation.</summary>
    public SpriteRenderer? Renderer;

    /// <summary>Seconds the proc lasts; set by the starter.</summary>
    public float Life = 1;

    protected float _timeExist;

    private ISkillCaster? Owner => LaunchByGChar ? GCh : Character;

    protected override void OnActivated()
    {
        _timeExist = 0;
        Renderer = GameObject.GetComponentInChildren<SpriteRenderer>();
        if (LaunchByGChar || Character is not { } hero)
            return;
        hero.IsUsingMagicReact = true;
        Rebuild(hero);
    }

    protected override void Tick()
    {
        if (Owner is not { } owner || GameObject.IsGone(owner.Object) || owner.IsDied)
        {
            if (!LaunchByGChar && Character is { } dead)
                dead.IsUsingMagicReact = false;
            Return();
            return;
        }

        Transform.Position = owner.Object.Transform.Position + new Vector2(0, Lift);
        if (Renderer is not null && Character?.Head is { } head && !LaunchByGChar)
            Renderer.SortingOrder = head.SortingOrder + 2;

        _timeExist += Time.DeltaTime;
        if (Life > _timeExist)
            return;
        system?.Stop(withChildren: true);
        if (!LaunchByGChar && Character is { IsAlive: true } hero)
        {
            hero.IsUsingMagicReact = false;
            Rebuild(hero);
        }
        Return();
    }

    private static void Rebuild(BaseCharacter hero)
    {
        hero.CalculateAttributes();
        if (UIManager.instance?.CharacterAttributeDialog is { IsShown: true } sheet)
            sheet.FillData();
    }

    private void Return()
    {
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }
}
