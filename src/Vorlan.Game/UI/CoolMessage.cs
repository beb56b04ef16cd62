namespace Vorlan.Game.UI;

/// <summary>The on-screen message log of the scene: at most nine lines.</summary>
public class CoolMessage
{
    public const int MaxLines = 9;

    public static CoolMessage? instance { get; set; }

    public List<string> Lines { get; } = new();

    public void AddMessage(string text) => Add(text);

    public void AddWarning(string text) => Add($"<color=yellow>{text}</color>");

    public void AddError(string text) => Add($"<color=red>{text}</color>");

    private void Add(string line)
    {
        Lines.Add(line);
        if (Lines.Count > MaxLines)
            Lines.RemoveAt(0);
    }
}
