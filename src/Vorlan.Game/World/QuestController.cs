using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>The quest table of the game scene.</summary>
public class QuestController : Component
{
    public static QuestController? instance { get; set; }

    /// <summary>The quests, by minimum level.</summary>
    public QuestInfo[] QuestInfo { get; set; } = [];
}
