using System.Collections;
using Vorlan.Engine.UI;
using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.World.Boot;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

/// <summary>The selection screen: pick, create and delete characters, and start to play.</summary>
public sealed partial class SelectMenuManager : Component
{
    /// <summary>Below this battery level (0-1) play is refused.</summary>
    public const float LowBattery = 0.06f;

    public static SelectMenuManager? instance { get; private set; }

    public MsgBox? MsgBox { get; set; }

    public ProcessingDialog? ProcessingDialog { get; set; }

    /// <summary>The rate-the-game prompt, when the scene has one.</summary>
    public Panel? RateDialog { get; set; }

    protected override void OnCreated()
    {
        instance = this;
        BuildLayout();
    }

    protected override void OnRemoved()
    {
        Stage.RemoveLayer(Layer);
        if (instance == this)
            instance = null;
    }

    protected override void OnActivated()
    {
        OptionButton.Interactable = true;
        PlayButton.Interactable = false;
        DeleteButton.Interactable = false;
        UnSelectAll();
    }

    protected override void OnStarted()
    {
        if (SNSManager.instance is { IsUsingSNS: true } sns)
            sns.Disconnect();
        if (APIManager.instance is { IsAccSavingToCloud: true })
            StartRoutine(WaitForSync());
        GameController.instance?.CleanMonster();
        APIManager.instance?.SubmitDataInter();
        Refresh();
        if (HasCharacter())
        {
            SelectionScreen.Hide();
            if (Host.Settings.GetInt("first_time", 1) == 0 && Host.Settings.GetInt("never_rate", 0) == 0)
                RateDialog?.Open();
            Host.Settings.SetInt("first_time", 0);
            Host.Settings.Save();
        }
        else
        {
            SelectionScreen.Show();
            // The create panel would stand over the word about a lost account file: that comes first, and the
            // New Hero cards stay at hand.
            if (GameConfig.LoadProblem is null)
                CreateCharacterPanel.Open();
        }
        SelectionScreen.Show();
        UseSNSButton.IsOn = true;
        // The account's file could not be read: it was kept aside for a new account, or nothing can be saved.
        if (GameConfig.LoadProblem is { } problem)
        {
            GameConfig.LoadProblem = null;
            Game.UI.MsgBox.Show(L(problem));
        }
    }

    /// <summary>Reloads every card, selects the current slot when it holds a character, and cleans the item stores.</summary>
    public void Refresh()
    {
        foreach (var card in CharSlots)
            card.LoadSlot();
        // Only a card that loaded a character can be selected: a damaged or emptied slot leaves Play and Delete off.
        foreach (var card in CharSlots)
            if (card.SlotIndex == GameConfig.CurrentCharacterIndex && card.HasCharacter)
                card.CharSlotRender.OnSelect();
        var any = HasCharacter();
        PleaseCreateCharacterObj.Visible = !any;
        PlayButton.Visible = any;
        GameConfig.CheckAndCleanExtInfo();
    }

    public void UnSelectAll()
    {
        foreach (var card in CharSlots)
            card.SelectionMarker.Hide();
    }

    /// <summary>A character is selected: Play and Delete become usable.</summary>
    public void SetSelected()
    {
        PlayButton.Interactable = true;
        DeleteButton.Interactable = true;
    }

    public static bool HasCharacter()
    {
        for (var slot = 0; slot < GameConfig.SlotCount; slot++)
            if (!string.IsNullOrEmpty(GameConfig.GetCharacterNameBySlot(slot)))
                return true;
        return false;
    }

    public void OnDeleteButton() =>
        Game.UI.MsgBox.Show(
            L("Are you sure that you want to delete this character? all items will be lost!"),
            yes =>
            {
                if (!yes)
                    return;
                GameConfig.DeleteCharacter(GameConfig.CurrentCharacterIndex);
                UnSelectAll();
                PlayButton.Interactable = false;
                DeleteButton.Interactable = false;
                Refresh();
            }
        );

    public void OnPlayButton()
    {
        if (Host.Device.BatteryLevel is { } level && level != -1 && level < LowBattery)
        {
            Game.UI.MsgBox.Show(L("Your battery is too low, please recharge!"));
            return;
        }
        if (GameConfig.Account.Length == 0 || APIManager.instance is not { } api)
        {
            EnterGame();
            return;
        }
        ProcessingDialog.instance?.Show(L("Loading..."));
        api.SaveToCloud(answer => AfterBackup(api, answer, upgraded: false), false);
    }

    private void AfterBackup(APIManager api, string answer, bool upgraded)
    {
        ProcessingDialog.instance?.Hide();
        if (answer.Length == 0)
        {
            AskOffline();
            return;
        }
        if (upgraded || GameConfig.Version > 2)
        {
            EnterGame();
            return;
        }
        GameConfig.GIData = GameConfig.CreateGIData();
        GameConfig.Version = 3;
        GameConfig.Save();
        ProcessingDialog.instance?.Show(L("Loading..."));
        api.SaveToCloud(second => AfterBackup(api, second, upgraded: true), false);
    }

    private void AskOffline() =>
        Game.UI.MsgBox.Show(
            LB("You are not connected to the Internet, your data may be at risk.\\nDo you want to continue?"),
            yes =>
            {
                if (yes)
                    EnterGame();
            }
        );

    private void EnterGame()
    {
        PlayButton.Interactable = false;
        if (SNSManager.instance is { } sns)
            sns.IsUsingSNS = UseSNSButton.IsOn;
        VorlanLoader.instance?.LoadScene(VorlanLoader.World1);
    }

    private IEnumerator WaitForSync()
    {
        ProcessingDialog.instance?.Show(L("Synchronizing data..."));
        yield return Wait.Until(() => APIManager.instance is not { IsAccSavingToCloud: true });
        ProcessingDialog.instance?.Hide();
    }
}
