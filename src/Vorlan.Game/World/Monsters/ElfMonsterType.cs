/*
 * Selects an elf's behaviour; ElfMonster gives only Wizard a bolt.
 */
namespace Vorlan.Game.World.Monsters;

public enum ElfMonsterType
{
    Knight = 0,
    Wizard = 1,
    Boss = 2,
}
