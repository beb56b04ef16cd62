namespace Vorlan.Game.Hero;

/// <summary>The Wizard's hero; it adds nothing to the base.</summary>
public class Wizard : BaseCharacter { }
