using Vorlan.Engine;
using Vorlan.Game.Skills;

namespace Vorlan.Game.World.Monsters;

// What the hero's damage intake reads of a monster's blow, and the hit every skill hands its damage to.
public partial class BaseMonster
{
    /// <summary>The monster's kind.</summary>
    public int MonsterId { get; set; }

    /// <summary>The range of its blow.</summary>
    public float MinDamage { get; set; }

    public float MaxDamage { get; set; }

    public float AttackRate { get; set; }

    /// <summary>0 ordinary, above 0 an elite's factor, below 0 a blow that ignores defence.</summary>
    public float EliteDmg { get; set; }

    /// <summary>Seconds asleep; skills set it.</summary>
    public float SleepTime { get; set; }

    public int Health { get; set; } = 100;

    /// <summary>The last damage this monster took.</summary>
    public int LastDamage { get; private set; }

    /// <summary>Takes one hit from a skill (or, without one, a pet's or a reflected blow).</summary>
    public virtual void Hit(
        BaseSkill? skill,
        int minDamage,
        int maxDamage,
        bool isReflect,
        bool isPoisonOnly,
        bool petDam,
        bool isRaven
    )
    {
        if (IsDied)
            return;
        LastDamage = Math.Max(0, Dice.Between(Math.Min(minDamage, maxDamage), Math.Max(minDamage, maxDamage)));
        Health -= LastDamage;
        if (Health >= 1)
            return;
        IsDied = true;
        GameController.instance?.RemoveMonster(this);
        if (skill?.Character is { } hero && skill.IsLocal)
            hero.OnMonsterDie(this);
    }
}
