using Vorlan.Game.Hero;

namespace Vorlan.Game.Data;

/// <summary>The record of one character.</summary>
public class CharacterData
{
    public string Name { get; set; } = "";

    public int ClassType { get; set; }

    public byte HeroStatus { get; set; }

    public bool Sh { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>The world the character is in; above 100 the online world.</summary>
    public int WorldId { get; set; } = 1;

    public int ResetCount { get; set; }

    public int RelifeCount { get; set; }

    public int Coin { get; set; }

    public bool HasSeenTutorial { get; set; }

    public byte ExpMul { get; set; } = 1;

    public byte UpgradeLuck { get; set; }

    public int Health { get; set; }

    public int CurrentHealth { get; set; }

    public int CurrentMana { get; set; }

    public int CurrentSD { get; set; }

    public long ArmorItem { get; set; }

    public long LeftHandItem { get; set; }

    public long RightHandItem { get; set; }

    public long LeftRing { get; set; }

    public long RightRing { get; set; }

    public long Pendant { get; set; }

    public long Wing { get; set; }

    public long Pet { get; set; }

    public long LeftEarring { get; set; }

    public long RightEarring { get; set; }

    /// <summary>Skill id in bits 0-15, learned level in bits 16-31.</summary>
    public List<int> SkillLearned { get; set; } = new();

    /// <summary>[1]: the hero-challenge flag in its low 16 bits.</summary>
    public ItemBucket? FameData { get; set; }

    /// <summary>The hero object of the character in play.</summary>
    public BaseCharacter? CurrentCharacter { get; set; }

    public virtual int GetNextLevelExp() => 0;

    public virtual int GetSDPoint() => 0;
}
