namespace Vorlan.Game.Skills.Archer;

/// <summary>A shot of fire: the plain shot on a template and definition of its own.</summary>
public class FireShot : Shot { }
