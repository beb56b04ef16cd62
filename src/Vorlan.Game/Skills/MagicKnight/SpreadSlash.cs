/*
 * Plants explosions one after another along a line fixed at activation, so the row keeps its
 * course if the hero moves or turns. OnStartHit strikes nothing itself; it only sets the flag that
 * lets Tick count time and call CreateExplode, which deals the damage. Activation resets the flag,
 * timer, count and struck list, so a reused object starts a new row.
 */
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A row of up to eight explosions that marches ahead of the hero, 1.5 units apart, one every tenth of a second;
/// each monster is struck once a cast.
/// </summary>
public class SpreadSlash : BaseSkill
{
    public const string ExplodeTemplate = "Explode";

    private const float Every = 0.1f;
    private const float Spacing = 1.5f;
    private const int MostExplosions = 8;
    private const float ExplodeScale = 2.5f;

    private bool _willExplode;
    private float _willExplodeTime;
    private float _startX;
    private float _startY;
    private int _explodeCount;
    public int leftOrRight;
    private readonly List<BaseMonster> _hitList = new();

    protected override void OnActivated()
    {
        base.OnActivated();
        _willExplode = false;
        _willExplodeTime = 0;
        _explodeCount = 0;
        _hitList.Clear();
        if (Caster is not { } caster)
            return;
        leftOrRight = caster.FacesLeft ? -1 : 1;
        var c = caster.Object.Transform.Position;
        // Facing left from x 10 with an offset of 2, the row starts at 8 and goes on to 6.5 and 5.
        _startX = c.X + SkillModel.DeltaPosition.X * leftOrRight;
        _startY = c.Y;
    }

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        FadeBy(3 * Time.DeltaTime);
        if (_willExplode && _explodeCount < MostExplosions)
        {
            _willExplodeTime += Time.DeltaTime;
            if (_willExplodeTime >= Every)
            {
                // Set to zero rather than reduced by a tenth, so a long frame yields one explosion
                // and lost time is not caught up.
                _willExplodeTime = 0;
                CreateExplode();
                _startX += leftOrRight * Spacing;
            }
        }
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }

    public override void OnStartHit() => _willExplode = true;

    private void CreateExplode()
    {
        // Counted before the spawn, so a spawn that fails still uses up one of the eight and
        // leaves a gap in the row.
        _explodeCount++;
        var at = new Vector2(_startX, _startY);
        if (PoolManager.instance?.Spawn(ExplodeTemplate, false) is not { } boom)
            return;
        var sound = boom.GetComponent<SkillSound>();
        if (sound is not null)
            sound.Muted = true;
        boom.Transform.LocalScale = new Vector2(ExplodeScale);
        boom.Transform.Position = at;
        boom.SetActive(true);
        // The pooled copy is shared with other skills: it is heard again on its next use.
        if (sound is not null)
            sound.Muted = false;
        PoolManager.instance.Despawn(boom, 2);
        if (!IsLocal || GameController.instance is not { } game)
            return;
        foreach (var monster in game.QueryMagicHitMonsters(boom, this))
        {
            if (_hitList.Contains(monster))
                continue;
            _hitList.Add(monster);
            HandOver(monster);
            AudioManager.instance?.Play(AudioListing.SoftSlash);
        }
        // Sent for each explosion of the hero's own cast, whether or not it struck a monster.
        if (SpellMath.InOnlineWorld)
            ReportHit(at, 0, 0);
    }
}
