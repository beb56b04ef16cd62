namespace Vorlan.Game.World;

/// <summary>One quest of the table.</summary>
public class QuestInfo
{
    public int Id { get; set; }

    public int MinLevel { get; set; }

    /// <summary>Kills or items the quest asks for.</summary>
    public int Amount { get; set; }
}
