namespace Vorlan.Game.Skills.Lancer;

/// <summary>A weapon's picture by value, so that taking the weapon off mid-cast changes nothing.</summary>
public readonly record struct WeaponImage(string Sprite, string Recolour);
