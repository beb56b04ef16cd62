namespace Vorlan.Game.Craft;

/// <summary>What a recipe noted in the machine before emptying it.</summary>
[Flags]
public enum CraftFlags
{
    None = 0,

    /// <summary>An Anti Lost Star lay in the machine.</summary>
    Star = 1,
    SignOfKingdom = 2,
    SignOfGuard = 4,
    SignOfPlatinum = 8,

    /// <summary>At least one Sign of Class.</summary>
    SignOfClass = 16,

    /// <summary>At least two Signs of Class.</summary>
    SignOfClass2 = 32,
    AxeGem = 64,

    /// <summary>A super socket gem took part in a gem combination.</summary>
    Colour = 128,
}
