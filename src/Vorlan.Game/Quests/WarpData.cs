namespace Vorlan.Game.Quests;

/// <summary>One destination of the warp list: shown as written; the travel asks the world's own record.</summary>
public sealed class WarpData
{
    public int WarpId { get; set; }
    public string WarpName { get; set; } = "";
    public int MinLevel { get; set; }
    public int Cost { get; set; }

    /// <summary>The hero status a traveller needs; the Land of Grim is for heroes alone, whichever way they come.</summary>
    public int HeroStatus { get; set; }

    /// <summary>Listed only once the hero challenge is passed.</summary>
    public bool Special { get; set; }

    /// <summary>Whether the row takes this character: the hero status it asks, or above.</summary>
    public bool Admits(Data.Characters.CharacterData p) => p.HeroStatus >= HeroStatus;
}
