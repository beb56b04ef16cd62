namespace Vorlan.Game.Skills.Warlord;

/// <summary>A wave of will that strikes the caster's area on its first frame, then rolls on ahead and fades.</summary>
public class ForceWave : BaseSkill
{
    /// <summary>World units the wave rolls a frame.</summary>
    public const float Roll = 0.3f;

    /// <summary>Height ravens start at, and how far to the side of their target.</summary>
    public const float RavenHeight = 6;
    public const float RavenSide = 10;

    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        Turn(caster.Object.Transform);
        if (!caster.IsRemote)
            RollChaosDance(this);
    }

    private void Turn(Transform caster)
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(1);
        Transform.Yaw = caster.Yaw;
    }

    protected override void Tick()
    {
        HitOnce();
        var dt = Time.DeltaTime;
        _timeExist += dt;
        if (!Holds(SkillModel.ExistSecond))
        {
            if (_time < 0.15f)
            {
                _time += 0.5f * dt;
                if (_time >= 0.05f && SpriteRenderer is not null)
                    SpriteRenderer.Tint = _color.WithAlpha(1 - 10 * (_time - 0.05f));
            }
            else if (_timeExist >= 0.7f)
            {
                ReturnToPool();
                return;
            }
        }
        Transform.Position += new Vector2(Transform.Yaw <= 0 ? Roll : -Roll, 0);
    }

    /// <summary>The ChaosDance proc after a local cast: up to three ravens, by the hero's passive values.</summary>
    public static void RollChaosDance(BaseSkill skill)
    {
        if (!skill.IsLocal || skill.Character is not { } hero)
            return;
        if (Dice.Range(0, 100) >= hero.ChaosDanceRate)
            return;
        if (hero.ChaosDanceCount >= 4)
            hero.ChaosDanceCount = 3;
        for (var i = 0; i < hero.ChaosDanceCount; i++)
            CreateChaosDance(skill);
    }

    /// <summary>One raven for the casting skill: from the sky on the caster's side onto a random point near the skill.</summary>
    public static void CreateChaosDance(BaseSkill baseSkill)
    {
        if (baseSkill.Character is not { } hero)
            return;
        var p = baseSkill.Transform.Position;
        var r = hero.ChaosDanceRange;
        var tx = Dice.Range(p.X - r, p.X + r);
        var ty = Dice.Range(p.Y - r / 2, p.Y + r / 2);
        if (PoolManager.instance?.Spawn<ChaosDance>("ChaosDance", false) is not { } raven)
            return;
        var side = hero.Transform.Position.X < tx ? -RavenSide : RavenSide;
        raven.Transform.Position = new Vector2(tx + side, RavenHeight);
        raven.SkillModel = baseSkill.SkillModel;
        raven.Target = new Vector2(tx, Math.Clamp(ty - 0.5f, ChaosDance.Lowest, ChaosDance.Highest));
        raven.Character = hero;
        raven.WillConsumeMana = false;
        raven.GameObject.SetActive(true);
    }
}
