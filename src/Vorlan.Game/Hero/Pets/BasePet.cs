using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Definitions;

namespace Vorlan.Game.Hero.Pets;

/// <summary>A pet or mount that follows the hero; the hero's look brings it and its steps drive it.</summary>
public class BasePet : Component
{
    /// <summary>The hero an angel pet follows.</summary>
    public BaseCharacter? Character { get; set; }

    /// <summary>The hero a mount carries.</summary>
    public BaseCharacter? MasterCh { get; set; }

    public ItemModel? ItemModel { get; set; }

    public long ItemValue { get; set; }

    /// <summary>The serial of the pet's item, whose extension word holds its lasting state.</summary>
    public int S { get; set; }

    /// <summary>Mana-cost reduction in percent.</summary>
    public virtual int GetReduceMana() => 0;

    /// <summary>The pet's bonus to its owner's skill damage, in percent: its definition's maximum damage.</summary>
    public virtual int GetDamageBuff() => ItemModel?.MaxDamage ?? 0;

    /// <summary>What is left of a blow after the pet has taken its share.</summary>
    public virtual int AbsortDamage(int damage) => damage;

    /// <summary>Health the pet adds to the hero's maximum.</summary>
    public virtual int GetHealthBuff() => 0;

    /// <summary>Takes its place beside the hero at once.</summary>
    public virtual void SyncPosition() { }

    public virtual void Idle() { }

    public virtual void Run() { }

    /// <summary>Joins the rider's attack.</summary>
    public virtual void MasterAttack() { }

    public virtual void SetInvisible(bool invisible, float alpha) { }
}
