namespace Vorlan.Game.UI;

/// <summary>The result of an event-arena run: monsters killed and experience gained.</summary>
public class EventResultDialog
{
    public int MonsterKilled { get; private set; }

    public long Experience { get; private set; }

    public virtual void Show(int monsterKilled, long exp)
    {
        MonsterKilled = monsterKilled;
        Experience = exp;
    }
}
