namespace Vorlan.Game.World.Monsters;

/// <summary>The marks a blow may carry; its number takes the template of the first one, in this order.</summary>
[Flags]
public enum DamageKind
{
    None = 0,
    SuperPower = 1,
    Critical = 2,
    Excellent = 4,
    Holy = 8,
    Resonance = 16,
    Wrath = 32,
    DefenseIgnored = 64,
}
