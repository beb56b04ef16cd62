namespace Vorlan.Game.UI;

/// <summary>The modal message box of the current scene.</summary>
public class MsgBox
{
    public static MsgBox? instance { get; set; }

    /// <summary>The message shown, or null when the box is closed.</summary>
    public string? Message { get; private set; }

    /// <summary>Shows the message; with a callback the box asks Yes or No.</summary>
    public static void Show(string message, Action<bool>? callback = null) => instance?.ShowMessage(message, callback);

    public void ShowMessage(string message, Action<bool>? callback = null) => Message = message;
}
