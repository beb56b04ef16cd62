namespace Vorlan.Game.UI;

/// <summary>The modal message box of the current scene; a new message replaces an open one.</summary>
public static class MsgBox
{
    /// <summary>The message on show, already translated; null when none.</summary>
    public static string? Current { get; private set; }

    public static void Show(string text) => Current = text;
}
