namespace Vorlan.Game.Hero;

/// <summary>The Knight's hero; it adds nothing to the base.</summary>
public class Knight : BaseCharacter { }
