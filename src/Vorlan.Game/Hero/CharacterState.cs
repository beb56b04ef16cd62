namespace Vorlan.Game.Hero;

/// <summary>What a character (the hero or a remote player) is doing.</summary>
public enum CharacterState
{
    Idle = 0,
    Walk = 1,
    Hurt = 2,
    Die = 3,
    Attack = 4,
}
