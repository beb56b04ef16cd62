using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>The common frame steps of the Warlord's lane skills: the base picture's quick fade and the end.</summary>
public abstract class WarlordLaneSkill : BaseSkill
{
    public int _monsterHit;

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
