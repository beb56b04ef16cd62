using Vorlan.Game.Skills;
using Vorlan.Game.World.Spawning;

namespace Vorlan.Game.World.Monsters;

// The damage intake: one blow runs the stages below in order. Arithmetic follows the game's rules: products
// of integers are 32-bit and wrap, "percent of" divides in single precision, and every decimal result is
// truncated toward zero.
public partial class BaseMonster
{
    private const float NumberHeight = 2.5f;

    /// <summary>The Archer's skills, which make no hit sound here.</summary>
    private const int ArcherFirstSkill = 512;
    private const int ArcherLastSkill = 767;

    /// <summary>One blow: a skill's (with its caster's values), a pet's, a reflection or a poison tick.</summary>
    public virtual void Hit(
        BaseSkill? skill,
        int finalMinDamage,
        int finalMaxDamage,
        bool isReflect,
        bool isPoisonOnly,
        bool petDam,
        bool isRaven
    )
    {
        if (IsDied)
            return;
        var blow = new Blow
        {
            Skill = skill,
            Hero = skill?.Character ?? Players.MainPlayer.CurrentCharacter,
            SkillId = skill?.SkillModel.Id ?? 0,
            Min = finalMinDamage,
            Max = finalMaxDamage,
            IsReflect = isReflect,
            IsPoisonOnly = isPoisonOnly,
            PetDam = petDam,
            IsRaven = isRaven,
        };
        blow.ClassType = blow.Hero?.ClassType ?? -1;

        MainDamage(blow);
        ElementParts(blow);
        ThrustPart(blow);
        SocketParts(blow);
        PetSocketPart(blow);
        HealthRules(blow);
        if (CurrentHealth <= 0)
            KillRoad(blow);
        EndOfBlow(blow);
    }

    /// <summary>x raised by p percent of itself: the 32-bit product divided in single precision.</summary>
    internal static int PercentOf(int x, int p) => (int)(unchecked(x * p) / 100f);

    /// <summary>An amount with its earring part: 30 % of it per earring point, from one point on.</summary>
    internal static int WithEarring(int amount, int points) =>
        points >= 1 ? amount + (int)(unchecked(amount * points * 30) / 100f) : amount;

    private static int NotBelowZero(int x) => x < 0 ? 0 : x;

    private static bool Percent(float chance) => Dice.Roll() < chance;

    private void TakeOff(int amount)
    {
        CurrentHealth -= amount;
        ConDmg += amount;
    }

    private void HealthRules(Blow b)
    {
        var world = Players.MainPlayer.WorldId;
        if (CurrentHealth <= 0 && world != Worlds.HellForces && world != Worlds.TheJail && ConDmg < Health)
            CurrentHealth = Health - ConDmg;
        switch (MonsterId)
        {
            case MonsterIds.DarkMona:
                WorldManager.OnDarkMonaHit(CurrentHealth);
                break;
            case MonsterIds.GoblinBoss:
                CurrentHealth = Health;
                GameController.instance?.WorldManager?.EndGlobalBoss();
                Online.Net.MsgSenders.SendGlobalBossHit(Vorlan.Engine.Scenes.Time.DeltaTime);
                break;
            case MonsterIds.NarkanLord:
                CurrentHealth = Health;
                if (Players.MainPlayer.CurrentCharacter is { IsDied: false })
                    Online.Net.MsgSenders.SendNarkanBossHit();
                break;
        }
    }

    private void EndOfBlow(Blow b)
    {
        if (CurrentHealth > 0)
        {
            if (b.M >= 1 && !b.IsReflect)
                Hurt();
            SetHealthFill((float)((double)CurrentHealth / Health));
        }
        if (GameConfig.ShowMonsterHealth)
        {
            _healthBarTime = 1;
            if (HealthBar is { } bar)
                bar.Tint = Engine.Drawing.Colour.White;
            if (HealthValue is { } fill)
                fill.Tint = Engine.Drawing.Colour.White;
        }
        if (b.IsPoisonOnly)
            ShowNumber(DamageTemplates.Poison, NumberHeight, b.M);
        else if (GameConfig.ShowDamage && EliteIgnoreNormalDmg == 0)
            ShowNumber(DamageTemplates.ForMain(b.Marks), NumberHeight, b.M);
        if (b.Skill is { SkillModel.HasHitSound: true } && b.SkillId is < ArcherFirstSkill or > ArcherLastSkill)
            AudioManager.instance?.PlayDelay(HitSound[Dice.Range(0, 3)], 0.1f);
    }

    private void SetHealthFill(float fraction)
    {
        if (HealthValue is not { } fill)
            return;
        var width = fraction * HealthWidth;
        fill.Size = new Vector2(width, HealthHeight);
        // The fill is drawn about its middle: keep its left end on the bar's.
        fill.Transform.LocalPosition = fill.Transform.LocalPosition with
        {
            X = (width - HealthWidth) / 2,
        };
    }

    /// <summary>A floating number of the template over the monster, the given height above its feet.</summary>
    protected void ShowNumber(string template, float height, int damage)
    {
        var at = Transform.Position;
        Pool.PoolManager.instance?.Spawn<Feedback.DamageText>(template, false)?.Show(at.X, at.Y + height, damage);
    }

    /// <summary>An angel pet's or a mount's blow: a monster too sure-footed for the pet mostly shrugs it off.</summary>
    public virtual void PetHit(int petAttackRate, int minDamage, int maxDamage) =>
        PetBlow(petAttackRate, minDamage, maxDamage, isRaven: false);

    /// <summary>The Dark Raven's blow, as a pet's.</summary>
    public virtual void RavenHit(int petAttackRate, int minDamage, int maxDamage) =>
        PetBlow(petAttackRate, minDamage, maxDamage, isRaven: true);

    private void PetBlow(int rate, int min, int max, bool isRaven)
    {
        var d = Vorlan.Engine.Dice.Range(min, max);
        if (DefenseRate <= rate)
            d = Math.Max(0, d - (int)Defense / 2);
        else if (Vorlan.Engine.Dice.Range(0f, DefenseRate) >= rate)
            d = 0;
        else
            d = Math.Max(0, d * 20 / 100);
        Hit(null, d, d, true, false, true, isRaven);
    }

    /// <summary>A strike of the Dark Wolf's storm: it never misses, so the rate goes unused.</summary>
    public virtual void FenHit(int petAttackRate, int minDamage, int maxDamage)
    {
        var d = Math.Max(0, Vorlan.Engine.Dice.Range(minDamage, maxDamage));
        Hit(null, d, d, false, false, true, false);
    }
}
