namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>A burning cut: with points in the burn passive it may strike twice and sets what it strikes alight.</summary>
public class FireSlash : BaseSkill
{
    /// <summary>The closing fade takes 0.8 seconds.</summary>
    private static readonly SkillFade Fade = new(1.25f, 1);

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        FadeAfter(SkillModel.ExistSecond, Fade);
    }

    public override void OnStartHit()
    {
        var points = MagicKnightSkills.BurnPoints(this);
        var burn = MagicKnightSkills.BurnHits(points);
        HitArea(monster =>
        {
            if (points >= 2 && Dice.Roll() < points / 2)
                HandOver(monster);
            MagicKnightSkills.Burn(this, monster, burn);
        });
    }
}
