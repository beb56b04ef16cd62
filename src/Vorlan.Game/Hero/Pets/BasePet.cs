namespace Vorlan.Game.Hero.Pets;

/// <summary>A pet or mount that follows the hero.</summary>
public class BasePet
{
    /// <summary>Mana-cost reduction in percent.</summary>
    public virtual int GetReduceMana() => 0;
}
