/*
 * Lists the dark wolf's five variants, with Normal as default value.
 */
namespace Vorlan.Game.Hero.Pets;

public enum DarkWolfType
{
    Normal = 0,
    Destruction = 1,
    Protection = 2,
    Golden = 3,
    Ghost = 4,
}
