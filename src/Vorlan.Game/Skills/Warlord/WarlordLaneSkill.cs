namespace Vorlan.Game.Skills.Warlord;

/// <summary>
/// The common steps of the Warlord's lane skills: the start ahead of the caster, the lanes' headings, the base
/// picture's quick fade and the end.
/// </summary>
public abstract class WarlordLaneSkill : BaseSkill
{
    public int _monsterHit;

    /// <summary>Each lane's heading.</summary>
    public Vector2[] _direct = [];

    /// <summary>Where the cast started across, and how far from there its lanes strike (the horse's reach included).</summary>
    public float _startPos;
    public float rangeX;

    /// <summary>A new cast ahead of the caster by the offset, nothing struck yet.</summary>
    protected void Begin(Transform caster)
    {
        rangeX = SkillModel.Range + WarlordRules.HorseBonus(this);
        _monsterHit = 0;
        WarlordRules.PlaceAhead(this, caster, SkillModel.DeltaPosition.X);
        _startPos = Transform.Position.X;
    }

    /// <summary>The start of a frame: false, with the cast ended, once the caster has gone; else the base fades.</summary>
    protected bool GoesOn<T>(T?[] lanes)
        where T : Component
    {
        if (CasterGone(out _))
        {
            End(lanes);
            return false;
        }
        FadeBase();
        return true;
    }

    /// <summary>The lanes and their headings for a cast of so many, made again only when the number changes.</summary>
    protected bool Lanes<T>(ref T?[] lanes, int count)
        where T : class
    {
        if (lanes.Length == count)
            return false;
        lanes = new T?[count];
        _direct = new Vector2[count];
        return true;
    }

    /// <summary>The base picture fades out in the first fifth of a second.</summary>
    protected void FadeBase()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        if (_time >= 1)
            return;
        _time += 4 * dt;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(Math.Clamp(1 - _time, 0, 1));
    }

    /// <summary>Every lane back to the pool and its slot emptied, the count told, the skill back too.</summary>
    protected void End<T>(T?[] lanes)
        where T : Component
    {
        for (var i = 0; i < lanes.Length; i++)
        {
            WarlordRules.GiveBack(lanes[i]);
            lanes[i] = null;
        }
        EndCast(_monsterHit);
    }
}
