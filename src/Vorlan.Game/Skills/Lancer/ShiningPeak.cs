/*
 * Launch fixes the spot once and dresses three renderers in the hero's weapon; Tick then strikes
 * on its own timer. The timer and count restart at launch because the object is reused from the
 * pool. When the skill's life ends it goes back there, even with strikes left.
 */
namespace Vorlan.Game.Skills.Lancer;

/// <summary>Three images of the weapon rise on the far side of the offset and strike the area three times, 0.3 s apart.</summary>
public class ShiningPeak : BaseSkill
{
    private const float HitEvery = 0.3f;
    private const int Hits = 3;

    public SpriteRenderer? SpriteRenderer2;
    public SpriteRenderer? SpriteRenderer3;

    /// <summary>Parts of the picture; the template's own motion drives them.</summary>
    public Transform? G1;
    public Transform? G2;
    public Transform? G3;

    private Vector2 _targetPos;
    private float _hitTime;
    private int _hitCount;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _hitTime = 0;
        _hitCount = 0;
        if (!ShapedByHero(caster, out var skiller))
            return;
        var c = skiller.Transform.Position;
        var d = SkillModel.DeltaPosition;
        // A hero at x 10 facing right with an offset of 2 puts it at x 8; facing left, at 12.
        _targetPos = new Vector2(c.X - (skiller.FacesLeft ? -1 : 1) * d.X, c.Y + d.Y);
        Transform.Position = _targetPos;
        var weapon = LancerSkills.TakeWeapon(skiller);
        var order = 1001;
        foreach (var r in new[] { SpriteRenderer, SpriteRenderer2, SpriteRenderer3 })
        {
            LancerSkills.Paint(r, weapon);
            if (r is not null)
                r.SortingOrder = order;
            order++;
        }
        Transform.Yaw = skiller.Transform.Yaw;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        // Exactly zero means a strike is due, so the first frame strikes. The reset below drops
        // any overshoot: with 0.2 s frames, strikes come 0.4 s apart.
        if (_hitTime == 0 && _hitCount < Hits)
        {
            _hitCount++;
            OnStartHit();
        }
        _hitTime += Time.DeltaTime;
        if (_hitTime >= HitEvery)
            _hitTime = 0;
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }
}
