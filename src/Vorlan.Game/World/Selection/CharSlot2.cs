using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

/// <summary>One card of the selection screen: a new-hero face, or the slot's character with its live preview.</summary>
public sealed partial class CharSlot2 : Control
{
    private CharacterData _characterData = new();

    public int SlotIndex { get; }

    public CharSlotRender CharSlotRender { get; }

    /// <summary>The record loaded by the last <see cref="LoadSlot"/>.</summary>
    public CharacterData CharacterData => _characterData;

    /// <summary>True when the last load found a character for this slot.</summary>
    public bool HasCharacter { get; private set; }

    /// <summary>Reloads the card from the slot's character file.</summary>
    public void LoadSlot()
    {
        if (!GameConfig.IsInited)
            GameConfig.Init();
        Show();
        _characterData = new CharacterData();
        HasCharacter = false;
        CharName.Hide();
        Plate.Hide();
        NewHero.Show();
        CharSlotRender.Clear();
        SelectionMarker.Hide();
        if (string.IsNullOrEmpty(GameConfig.GetCharacterNameBySlot(SlotIndex)))
            return;
        _characterData.LoadCharacter(SlotIndex);
        if (_characterData.Name.Length == 0)
        {
            ReportUnreadable();
            return;
        }
        HasCharacter = true;
        NewHero.Hide();
        CharName.Text = _characterData.Sh ? $"<color=purple>{_characterData.Name}</color>" : _characterData.Name;
        ClassName.Text = "(" + L(_characterData.GetClassTypeName()) + ")";
        Level.Text = L("Level", true) + _characterData.Level;
        CharName.Show();
        Plate.Show();
        CharSlotRender.Render(SlotIndex, _characterData);
    }

    /// <summary>The card's button: a new-hero card opens the create panel for its slot.</summary>
    public void OnCharSlotButton()
    {
        if (NewHero.Visible)
            SelectMenuManager.instance?.CreateCharacterPanel.ShowCreateSlot(SlotIndex);
    }

    /// <summary>A slot whose name is kept but whose file gives no character: tell the player how to get help.</summary>
    private void ReportUnreadable()
    {
        if (GameConfig.Account.Length > 0)
            return;
        var damaged = L(
            "One or more characters has been damaged! Your device id is: {0}, capture this screen and send to admin!|"
                + Host.Device.Id
        );
        var when = Host.Now.ToString("yyyy-MM-dd h:mm:ss tt", System.Globalization.CultureInfo.InvariantCulture);
        var message = _characterData.ExistCharFileName(SlotIndex)
            ? damaged + "\n" + when + ". " + L("Error code: {0}|100")
            : "<color=blue>" + damaged + "\n" + when + "</color>. " + L("Error code: {0}|102");
        MsgBox.Show(message);
    }
}
