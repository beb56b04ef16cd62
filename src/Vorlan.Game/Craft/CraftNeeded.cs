namespace Vorlan.Game.Craft;

/// <summary>The four requirement texts of one tab: three item rows and the coin row. Each is a text key.</summary>
public sealed record CraftNeeded(string Item0, string Item1, string Item2, string Coins)
{
    public string[] Res => [Item0, Item1, Item2, Coins];
}
