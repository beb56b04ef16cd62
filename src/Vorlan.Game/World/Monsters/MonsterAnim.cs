/*
 * States BaseMonster keeps in _monsterAnim and exposes through CurrentAnim, starting at Idle.
 */
namespace Vorlan.Game.World.Monsters;

public enum MonsterAnim
{
    Idle = 0,
    Walk = 1,
    Hurt = 2,
    Die = 3,
    Attack = 4,
}
