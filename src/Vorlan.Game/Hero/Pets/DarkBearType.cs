namespace Vorlan.Game.Hero.Pets;

/// <summary>The bear's element; nothing lies between Earth and Polar.</summary>
public enum DarkBearType
{
    Normal = 0,
    Metal = 1,
    Wood = 2,
    Water = 3,
    Fire = 4,
    Earth = 5,
    Polar = 10,
}
