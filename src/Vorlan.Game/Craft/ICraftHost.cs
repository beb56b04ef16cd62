namespace Vorlan.Game.Craft;

/// <summary>What the machine asks of the screen, the sound and the web API while it crafts.</summary>
public interface ICraftHost
{
    /// <summary>The player chose online play for this visit of the world.</summary>
    bool OnlinePlay { get; }

    /// <summary>Asks Yes or No in the message box.</summary>
    void Ask(string text, Action<bool> answer);

    /// <summary>Shows a notice with OK only.</summary>
    void Tell(string text);

    /// <summary>Adds an error line to the message log.</summary>
    void LogError(string text);

    void ShowBusy(string text);

    void HideBusy();

    /// <summary>Redraws the machine and, when it is open, the inventory.</summary>
    void Refresh();

    void Play(AudioListing sound);

    /// <summary>Asks the web API whether a craft may run; "1" allows it, "" means the request failed.</summary>
    void CanCraft(Action<string> answer);

    /// <summary>Uploads the saved files; the answer is "" when the upload failed.</summary>
    void SaveToCloud(Action<string>? answer);

    void SubmitCraft(string charName, int craftType, long mainItem, long extData);

    void UserEvent(byte eventCode);
}
