namespace Vorlan.Game.World.Monsters;

/// <summary>The plain walking monster that layered bodies build on.</summary>
public class Goblin1 : BaseMonster { }
