using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's buffs: they ride on their owner, unmirrored, until their life or their owner ends.</summary>
public abstract class SummonerBuffSkill : BaseSkill, IRunningBuff
{
    /// <summary>Seconds the buff lives; an avatar that re-creates a running buff writes what is left.</summary>
    public float _life;

    public void SetRemainingLife(float seconds) => _life = seconds;

    /// <summary>The owner's list of running buffs of this kind.</summary>
    protected abstract List<BaseSkill>? Owned { get; }

    /// <summary>Runs when the buff ends, before it goes back to the pool.</summary>
    protected virtual void OnBuffEnded(bool ownerDied) { }

    /// <summary>One frame; true when the buff has ended and gone back to the pool.</summary>
    protected bool FollowOwner()
    {
        if (CasterGone(out var owner) || owner.IsDied)
        {
            End(true);
            return true;
        }
        Transform.Position = owner.Object.Transform.Position + SkillModel.DeltaPosition;
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return false;
        End(false);
        return true;
    }

    private void End(bool ownerDied)
    {
        Owned?.Remove(this);
        OnBuffEnded(ownerDied);
        ReturnToPool();
    }
}
