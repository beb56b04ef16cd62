namespace Vorlan.Game.World.Events;

/// <summary>The symbol painted in the Seven Towers: the one to choose at the end to rescue Selena.</summary>
public sealed class SevenTowersSymbol : Component
{
    /// <summary>The symbol of this run; 255 when none is shown.</summary>
    public static int SymbolId { get; set; } = NoSymbol;

    public const int NoSymbol = 255;

    /// <summary>The tower floor (20 to 24) whose clearing asks for the final symbol; drawn at each entry.</summary>
    public static int QuestionFloor { get; set; }

    /// <summary>The symbols' art, in symbol-id order.</summary>
    public static readonly string[] Symbols =
    [
        "icons/gem-sun",
        "icons/gem-moon",
        "icons/gem-storm",
        "icons/gem-frost",
        "icons/gem-heart",
        "icons/gem-shadow",
    ];

    public SpriteRenderer? Symbol { get; set; }

    protected override void OnActivated()
    {
        SymbolId = Dice.Range(0, Symbols.Length);
        if (Symbol is not null)
            Symbol.Sprite = Symbols[SymbolId];
    }
}
