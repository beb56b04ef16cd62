/*
 * Keeps the options dialog and the stored settings in step. Activation copies GameConfig into the
 * switches, each handler writes its value straight back so that it applies at once, and
 * deactivation saves the config. The language takes another path: it lives in Host.Settings, is
 * saved as soon as it is chosen, and is refused if the language manager cannot show it. Leaving
 * for the character selection saves the player and the config itself before the scene is loaded.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Boot;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Options;

/// <summary>
/// The options: the account's switches, the language, and (in the game) the tutorial and switching character.
/// Nothing is saved while switching; closing the dialog writes the config file.
/// </summary>
public partial class OptionDialog : GameDialog
{
    public OptionDialog()
        : base("OptionDialog", "Options")
    {
        Build();
    }

    protected override void OnActivated()
    {
        // Set without notifying, because a normal change would run the handlers, which write
        // GameConfig again and, for music and sound, call the audio manager each time the dialog
        // opens.
        Music.SetWithoutNotify(GameConfig.Music);
        Sound.SetWithoutNotify(GameConfig.Sound);
        Vibrate.SetWithoutNotify(GameConfig.Vibrate);
        ShowMonsterHealth.SetWithoutNotify(GameConfig.ShowMonsterHealth);
        ShowDamage.SetWithoutNotify(GameConfig.ShowDamage);
        AutoHealing.SetWithoutNotify(GameConfig.AutoHealing);
        AutoMana.SetWithoutNotify(GameConfig.AutoMana);
        AutoPickUpJewel.SetWithoutNotify(GameConfig.AutoPickupJewel);
        ShowItemLabel.SetWithoutNotify(GameConfig.ShowItemLabel);
        AutoPickUpValueItem.SetWithoutNotify(GameConfig.AutoPickupValueItem);
        BuffInfo.SetWithoutNotify(GameConfig.ShowBuffInfo);
        AutoSellAll.SetWithoutNotify(GameConfig.AutoSellAll);
        AutoSellJewel.SetWithoutNotify(GameConfig.AutoSellJewel);
        AutoSellItem.SetWithoutNotify(GameConfig.AutoSellItem);
        AutoSellDove.SetWithoutNotify(GameConfig.AutoSellSignOfDove);
        AutoFindTarget.SetWithoutNotify(GameConfig.AutoFindTarget);
        AutoRenewExpCard.SetWithoutNotify(GameConfig.AutoRenewExpCard);
        ShowCoinDropEffect.SetWithoutNotify(GameConfig.CoinDropEffect);
        ShowScreenSaver.SetWithoutNotify(GameConfig.ScreenSaver);
        ShowStoredLanguage();
        // The selection screen has no running game to leave or to explain, so both buttons are
        // hidden there.
        var inGame = Stage.SceneName != VorlanLoader.SelectCharacter;
        SwicthButton.Visible = HelpButton.Visible = inGame;
    }

    /// <summary>
    /// The switch handlers change GameConfig only in memory; this is where their changes are
    /// written out.
    /// </summary>
    protected override void OnDeactivated() => GameConfig.Save();

    public void OnMusicChanged(bool value)
    {
        // The config is updated even when there is no audio manager to tell.
        GameConfig.Music = value;
        AudioManager.instance?.OnTurnMusic(value);
    }

    public void OnSoundChanged(bool value)
    {
        GameConfig.Sound = value;
        AudioManager.instance?.OnTurnAudio(value);
    }

    public void OnVibrateChanged(bool value) => GameConfig.Vibrate = value;

    public void OnShowMonsterHealthChanged(bool value) => GameConfig.ShowMonsterHealth = value;

    public void OnShowDamageChanged(bool value) => GameConfig.ShowDamage = value;

    public void OnAutoHealingChanged(bool value) => GameConfig.AutoHealing = value;

    public void OnAutoManaChanged(bool value) => GameConfig.AutoMana = value;

    public void OnAutoPickupJewel(bool value) => GameConfig.AutoPickupJewel = value;

    public void OnShowItemLabel(bool value)
    {
        GameConfig.ShowItemLabel = value;
        // On the selection screen storing the choice is enough; in the game, the items already on
        // the ground must be updated as well, or their labels would keep the old state.
        if (Stage.SceneName == VorlanLoader.SelectCharacter)
            return;
        if (GameController.instance?.WorldManager is { } world)
            foreach (var item in world.ItemDroppedList)
                item.ShowItemLabel(value);
    }

    public void OnAutoValueItem(bool value) => GameConfig.AutoPickupValueItem = value;

    public void OnBuffInfoValueItem(bool value) => GameConfig.ShowBuffInfo = value;

    public void OnAutoSellAll(bool value) => GameConfig.AutoSellAll = value;

    public void OnAutoSellJewel(bool value) => GameConfig.AutoSellJewel = value;

    public void OnAutoSellItem(bool value) => GameConfig.AutoSellItem = value;

    public void OnAutoSellDove(bool value) => GameConfig.AutoSellSignOfDove = value;

    public void OnAutoFindTarget(bool value) => GameConfig.AutoFindTarget = value;

    public void OnAutoReNewExpCard(bool value) => GameConfig.AutoRenewExpCard = value;

    public void OnCoinDropEffect(bool value) => GameConfig.CoinDropEffect = value;

    public void OnScreenSaver(bool value) => GameConfig.ScreenSaver = value;

    /// <summary>A language toggle just switched on: its name is the language code.</summary>
    public void OnLanguage(Toggle toggle, bool on)
    {
        // Choosing another language also switches the previous toggle off, and that event must not
        // store the old code again.
        if (!on)
            return;
        var code = toggle.Name.ToLowerInvariant();
        // Without a language manager the check is skipped and the choice is stored unchecked.
        if (LanguageManager.instance is { } manager && !manager.CanShow(code))
        {
            // Said in English: the player may not read the language on screen either, and the one chosen cannot be drawn.
            MsgBox.Show(NoFontText(code));
            // The refused toggle is already on by now, so the stored language is selected again.
            // Returning before the settings are written keeps the old choice.
            ShowStoredLanguage();
            return;
        }
        // Stored and saved before the manager is told, so the setting already holds the new code
        // while the texts change.
        Host.Settings.SetString(LanguageManager.LanguageSetting, code);
        Host.Settings.Save();
        LanguageManager.instance?.OnLanguageChanged(code);
    }

    /// <summary>What the player reads when a language cannot be drawn on this machine.</summary>
    public static string NoFontText(string code)
    {
        // Any code other than "jp" gives Chinese, which suits "cn" and "tw"; another language
        // without a font would need its own case here.
        var script = code == "jp" ? "Japanese" : "Chinese";
        // The translated script name follows the bar, as the value for the {0} places in the
        // sentence.
        return L(
            "This computer has no {0} font, so {0} text cannot be shown. Install a {0} font and choose the language again.|"
                + L(script)
        );
    }

    private void ShowStoredLanguage()
    {
        // With nothing stored, English is selected. Only the toggle's name is lowered, so the
        // stored code has to be lower case, as OnLanguage writes it; a code that matches no toggle
        // leaves the selection as it is.
        var lang = Host.Settings.GetString(LanguageManager.LanguageSetting) ?? "en";
        foreach (var toggle in LangToggle)
            if (toggle.Name.ToLowerInvariant() == lang)
                toggle.SetWithoutNotify(true);
    }

    private void OnHelp()
    {
        // The options go first so that the help does not open with this modal-style panel still
        // up.
        Hide();
        UIManager.instance?.OnHelpButton();
    }

    /// <summary>Saves and goes back to the character selection.</summary>
    public virtual void OnSwitchCharacter()
    {
        var p = Players.MainPlayer;
        // For world ids above Worlds.Online, the leave message and the clean-up come before the
        // player is saved and the scene changes.
        if (p.WorldId > Worlds.Online)
        {
            GameSenders.SendLeaveVizedevu();
            GGame.CleanUp();
        }
        p.Save(true);
        // This path does not hide the dialog, so it saves the config itself.
        GameConfig.Save();
        GameController.instance?.CleanMonster();
        // The loader is preferred; without one the stage changes the scene directly.
        if (VorlanLoader.instance is { } loader)
            loader.LoadScene(VorlanLoader.SelectCharacter);
        else
            Stage.LoadScene(VorlanLoader.SelectCharacter);
    }
}
