namespace Vorlan.Game.Hero.Pets;

/// <summary>The Dark Horse mount.</summary>
public class DarkHorse : BasePet { }
