namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's first spell: a cloud of poison ahead that strikes what it covers on its first frame.</summary>
public class Pollution : BaseSkill { }
