using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Craft;

/// <summary>The machine's link to the game scene: its message box, busy panel, log, sound and web API.</summary>
public sealed class CraftHost(CraftDialog dialog) : ICraftHost
{
    public bool OnlinePlay => SNSManager.instance?.IsUsingSNS ?? false;

    public void Ask(string text, Action<bool> answer) => MsgBox.Show(text, answer);

    public void Tell(string text) => MsgBox.Show(text);

    public void LogError(string text) => CoolMessage.instance?.AddError(text);

    public void ShowBusy(string text) => dialog.BusyPanel?.Show(text);

    public void HideBusy() => dialog.BusyPanel?.Hide();

    public void Refresh()
    {
        dialog.FillData();
        if (dialog.Inventory is { IsActive: true } inventory)
            inventory.FillData();
    }

    public void Play(AudioListing sound) => AudioManager.instance?.Play(sound);

    // Without the web client a request can only fail, and a failed request answers "".
    public void CanCraft(Action<string> answer)
    {
        if (APIManager.instance is { } api)
            api.GetCanCraft(answer);
        else
            answer("");
    }

    public void SaveToCloud(Action<string>? answer)
    {
        if (APIManager.instance is { } api)
            api.SaveToCloud(answer, false);
        else
            answer?.Invoke("");
    }

    public void SubmitCraft(string charName, int craftType, long mainItem, long extData) =>
        APIManager.instance?.SubmitCraftData(charName, craftType, mainItem, extData);

    public void UserEvent(byte eventCode) => MsgSenders.SendUserEvent(eventCode, 0);
}
