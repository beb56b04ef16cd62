namespace Vorlan.Game.Hero.Pets;

/// <summary>The Dark Horse mount.</summary>
public class DarkHorse : BasePet
{
    /// <summary>The effect and hot-bar slot of the horse skill the rider asked for.</summary>
    public string CurrentSkillName { get; set; } = "";

    public int CurrentSkillSlot { get; set; }

    /// <summary>Walking bonus in percent, above the riding bonus every horse gives.</summary>
    public virtual float GetAdditionalMoveSpeed() => 0;

    /// <summary>Percent of a blow the horse takes off its rider.</summary>
    public virtual float GetAbsorbDamage() => 0;

    public virtual int GetAdditionalDefense() => 0;

    /// <summary>Starts the horse skill named in <see cref="CurrentSkillName"/>.</summary>
    public virtual void Attack() { }
}
