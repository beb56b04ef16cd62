using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's buffs: they ride on their owner, unmirrored, until their life or their owner ends.</summary>
public abstract class SummonerBuffSkill : BaseSkill, IRunningBuff
{
    /// <summary>Seconds the buff lives; an avatar that re-creates a running buff writes what is left.</summary>
    public float _life;

    public void SetRemainingLife(float seconds) => _life = seconds;

    /// <summary>The owner's list of running buffs of this kind.</summary>
    protected abstract List<BaseSkill>? Owned { get; }

    /// <summary>The buff's life in seconds by its points, before the book's bonus.</summary>
    protected abstract float LifeOf(int points);

    /// <summary>Runs after a local cast has joined the hero's list, with the points it was cast with.</summary>
    protected virtual void Launched(BaseCharacter hero, int points) { }

    /// <summary>
    /// Placed by the contract; the life from the caster's points and the book in its right hand, then onto the
    /// owner's list.
    /// </summary>
    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        var points = GCharacter?.GetSkillPoint(SkillModel.Id) ?? Players.MainPlayer.GetSkillPoint(SkillModel.Id);
        _life = LifeOf(points) + BookBonus(GCharacter?.RightWeapon ?? Players.MainPlayer.RightHandItem);
        Owned?.Add(this);
        if (Character is { } hero)
            Launched(hero, points);
    }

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
