namespace Vorlan.Game.Hero;

/// <summary>The classes whose bare body is their own art rather than the shared bare-body armour's.</summary>
public static class BareBodies
{
    public static readonly BareBody Lancer = BareBody.FromArt("armour/bare-lancer");
    public static readonly BareBody Summoner = BareBody.FromArt("armour/bare-summoner");
}
