using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills;

/// <summary>
/// A buff that puts one value on the hero and counts its running casts. Each cast overwrites the value and adds
/// one; when a cast ends it takes one off, and the value goes only with the last running cast, or at once when
/// the caster dies. A remote cast only rides with its avatar for its life.
/// </summary>
public abstract class CountedBuff : BaseSkill, IRunningBuff
{
    /// <summary>Seconds the cast lasts; an avatar coming into view overwrites it with the time left.</summary>
    public float _life;

    public void SetRemainingLife(float seconds) => _life = seconds;

    /// <summary>The buff counts down in the head-up display's second timer rather than the first.</summary>
    protected abstract bool OnSecondTimer { get; }

    /// <summary>Sets the hero's value for this cast.</summary>
    protected abstract void Apply(BaseCharacter hero);

    /// <summary>The hero's counter of running casts of this buff.</summary>
    protected abstract int Casts(BaseCharacter hero);

    protected abstract void SetCasts(BaseCharacter hero, int count);

    /// <summary>Takes the value off the hero.</summary>
    protected abstract void Lift(BaseCharacter hero);

    /// <summary>Changes the hero's counter by the amount, never below 0, and gives the new count.</summary>
    private int Count(BaseCharacter hero, int by)
    {
        var count = Math.Max(0, Casts(hero) + by);
        SetCasts(hero, count);
        return count;
    }

    /// <summary>Takes the value and the counter off the hero.</summary>
    private void Clear(BaseCharacter hero)
    {
        Lift(hero);
        SetCasts(hero, 0);
    }

    /// <summary>Where the cast first shows: at the caster's feet unless a buff says otherwise.</summary>
    protected virtual void PlaceAtStart(ISkillCaster caster) => Transform.Position = caster.Object.Transform.Position;

    /// <summary>Keeps the picture with the caster each frame.</summary>
    protected virtual void Follow(ISkillCaster caster) => Transform.Position = caster.Object.Transform.Position;

    /// <summary>Runs after a local cast has set its value.</summary>
    protected virtual void Launched(BaseCharacter hero) { }

    /// <summary>Runs after a local cast has ended; <paramref name="cleared"/> when the value went with it.</summary>
    protected virtual void Ended(BaseCharacter hero, bool cleared, bool died) { }

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (Character is { } skiller)
        {
            Apply(skiller);
            Count(skiller, 1);
            _life = Players.MainPlayer.GetExistTime(SkillModel.Id);
            if (UIManager.instance is { } ui)
            {
                if (OnSecondTimer)
                    ui.BuffSkillTimeValue2 = (int)_life;
                else
                    ui.BuffSkillTimeValue = (int)_life;
            }
        }
        else if (GCharacter is { } avatar)
            _life = avatar.GetExistTime(SkillModel.Id);
        PlaceAtStart(caster);
        GCharacter?.FollowingSkill.Add(this);
        GameObject.SetActive(true);
        if (Character is { } hero)
            Launched(hero);
    }

    protected override void Tick()
    {
        if (CasterGone(out var caster) || caster.IsDied)
        {
            if (IsLocal && Character is { } dead)
            {
                Clear(dead);
                Ended(dead, true, true);
            }
            GCharacter?.FollowingSkill.Remove(this);
            ReturnToPool();
            return;
        }
        Follow(caster);
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return;
        if (IsLocal && Character is { } hero)
        {
            var last = Count(hero, -1) == 0;
            if (last)
                Clear(hero);
            Ended(hero, last, false);
        }
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }

    /// <summary>Draws an aura just behind the hero's sword hand, which moves in the clips.</summary>
    protected void SortBehindHand(SpriteRenderer? aura)
    {
        if (aura is not null && Character?.RightHand is { } hand)
            aura.SortingOrder = hand.SortingOrder - 2;
    }

    /// <summary>Refreshes the character sheet when it is open, so it shows the buffed values.</summary>
    protected static void RefreshSheet()
    {
        if (UIManager.instance?.CharacterAttributeDialog is { IsShown: true } sheet)
            sheet.FillData();
    }
}
