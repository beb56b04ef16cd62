namespace Vorlan.Game.Skills.Lancer;

/// <summary>
/// The whirl of the weapon round the hero after a Lancer skill. It only draws: the hero deals its damage.
/// </summary>
public class WhirlingStrike : BaseSkill
{
    private const float Life = 2;

    /// <summary>Alpha lost a second.</summary>
    private const float FadeRate = 1.5f;

    /// <summary>The renderers that fade.</summary>
    public SpriteRenderer[] _spriteRenderers = [];

    /// <summary>The renderers that show the weapon.</summary>
    public SpriteRenderer[] _weaponStrike = [];

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (caster is BaseCharacter hero)
        {
            var weapon = LancerSkills.TakeWeapon(hero);
            foreach (var r in _weaponStrike)
                LancerSkills.Paint(r, weapon);
        }
        Transform.Position = caster.Object.Transform.Position;
        Transform.Yaw = caster.Object.Transform.Yaw;
        GameObject.SetActive(true);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        foreach (var r in _spriteRenderers)
            r.Tint = Colour.White;
    }

    protected override void Tick()
    {
        if (IsLocal && Character is { } hero && !GameObject.IsGone(hero.GameObject))
            Transform.Position = hero.Transform.Position;
        foreach (var r in _spriteRenderers)
            r.Tint = r.Tint.WithAlpha(MathF.Max(0, r.Tint.A - FadeRate * Time.DeltaTime));
        _timeExist += Time.DeltaTime;
        if (_timeExist >= Life)
        {
            ReturnToPool();
            return;
        }
        HitOnce();
    }

    public override void OnStartHit() { }
}
