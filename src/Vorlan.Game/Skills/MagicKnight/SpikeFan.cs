using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// Five spikes launched from the blade: each flies on its own step, strikes the first monster it touches,
/// stops there and vanishes half a second later; the slash's own picture fades in about a fifth of a second.
/// </summary>
public abstract class SpikeFan : BaseSkill
{
    protected const int Count = 5;

    /// <summary>Seconds a spike that struck lingers.</summary>
    private const float Linger = 0.5f;

    /// <summary>The spike's touch, in world units.</summary>
    private const float ProbeX = 1;
    private const float ProbeY = 0.5f;

    protected SpriteRenderer?[]? _spikes;
    protected Vector2[]? _direct;
    protected bool[]? hit;
    protected float[]? despawn;
    protected int _monsterHit;

    /// <summary>The pool template of one spike.</summary>
    protected abstract string SpikeTemplate { get; }

    protected override void OnLaunch(ISkillCaster caster)
    {
        _monsterHit = 0;
        base.OnLaunch(caster);
        Fire(caster.Object.Transform, caster.FacesLeft);
    }

    /// <summary>Sets up the spikes of a cast.</summary>
    protected abstract void Fire(Transform caster, bool facesLeft);

    protected void MakeArrays()
    {
        _spikes ??= new SpriteRenderer?[Count];
        _direct ??= new Vector2[Count];
        hit ??= new bool[Count];
        despawn ??= new float[Count];
    }

    /// <summary>A new active spike by the blade, turned like the caster.</summary>
    protected SpriteRenderer? CreateSpike(Transform caster)
    {
        if (PoolManager.instance?.Spawn(SpikeTemplate, false) is not { } o)
            return null;
        var d = SkillModel.DeltaPosition;
        var sign = caster.Yaw > 0 ? -1 : 1;
        o.Transform.Position = caster.Position + new Vector2(sign * (d.X + 0.8f), d.Y);
        o.Transform.Yaw = caster.Yaw;
        // The spike's picture sits on its own root.
        var r = o.GetComponent<SpriteRenderer>();
        if (r is not null)
            r.SortingOrder = (int)(MathF.Abs(Transform.Position.Y) * 100) + 131;
        o.SetActive(true);
        return r;
    }

    /// <summary>Turns a spike's step before it moves; the fan flies straight.</summary>
    protected virtual void Steer(int i, Vector2 at) { }

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        FadeBy(_time < 1 ? 4 * Time.DeltaTime : 0);
        if (_spikes is not null && _direct is not null && hit is not null && despawn is not null)
            for (var i = 0; i < Count; i++)
                TickSpike(i);
        _timeExist += Time.DeltaTime;
        if (_timeExist < SkillModel.ExistSecond)
            return;
        for (var i = 0; _spikes is not null && i < Count; i++)
            Remove(i);
        EndCast(_monsterHit);
    }

    private void TickSpike(int i)
    {
        if (_spikes![i] is not { } spike)
            return;
        var o = spike.GameObject;
        if (!hit![i])
        {
            Steer(i, o.Transform.Position);
            o.Transform.Position += _direct![i] * 60 * Time.DeltaTime;
        }
        if (IsLocal && GameController.instance is { } game)
        {
            var monster = game.QueryArcherHitMonster(o, this, ProbeX, ProbeY);
            if (monster is not null && !hit[i])
            {
                spike.Visible = false;
                if (o.GetComponent<SkillSound>() is { } sound)
                    sound.Play();
                hit[i] = true;
                _monsterHit++;
                HandOver(monster);
                despawn![i] = Linger;
            }
            if (!hit[i] && SpellMath.InOnlineWorld && GGame.QueryArcherHitMonster(o, this) is not null)
            {
                ReportHit(o.Transform.Position, 0, 0);
                hit[i] = true;
                Remove(i);
                return;
            }
        }
        if (!hit[i])
            return;
        despawn![i] -= Time.DeltaTime;
        if (despawn[i] <= 0)
            Remove(i);
    }

    private void Remove(int i)
    {
        if (_spikes![i] is not { } spike)
            return;
        _spikes[i] = null;
        var o = spike.GameObject;
        spike.Visible = true;
        if (PoolManager.instance is { } pool)
            pool.Despawn(o);
        else
            o.SetActive(false);
    }
}
