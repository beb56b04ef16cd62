namespace Vorlan.Game.Data;

/// <summary>A hero class. Each class owns the sixteen values that start at its own.</summary>
public enum ClassType
{
    Knight = 0,
    Wizard = 16,
    Archer = 32,
    MagicKnight = 48,
    Warlord = 64,
    Summoner = 80,
    Fighter = 96,
    Lancer = 112,
}
