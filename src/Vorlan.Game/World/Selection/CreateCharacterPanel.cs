/*
 * Runs the create panel from opening to a saved hero. ShowCreateSlot remembers the slot and opens;
 * OnShown clears the last choice and offers a random name; Show takes a panel index, stores that
 * row's class value and enables Create. OnCreateCharacter checks the name, creates the character,
 * makes its slot the current one, saves and refreshes the cards. A refused name leaves the panel
 * open with its text.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World.Selection;

/// <summary>The create panel: choose one of the eight classes, name the hero and create it in a slot.</summary>
public sealed partial class CreateCharacterPanel : Panel
{
    /// <summary>Names offered by the dice button.</summary>
    public static readonly string[] SampleName =
    [
        "Aldric",
        "Orrin",
        "Wrenna",
        "Isaveth",
        "Tobrek",
        "Maelis",
        "Corvan",
        "Edda",
        "Brannoc",
        "Sylvra",
        "Kestrel",
        "Doran",
        "Lysette",
        "Garreth",
        "Ysolde",
        "Thorne",
        "Merrow",
        "Calder",
        "Briseis",
        "Ulric",
        "Fenna",
        "Roderic",
        "Nimue",
        "Halvar",
    ];

    /// <summary>
    /// Opening with Open alone, as the selection screen does when there is no hero, keeps the last
    /// slot, which is 0 at first.
    /// </summary>
    private int currentSlot;
    /// <summary>
    /// A ClassType value such as 80, not a panel index. It outlives a closing, but Create stays off
    /// until Show sets it anew.
    /// </summary>
    private int currentClass;

    /// <summary>Opens the panel to create in a slot.</summary>
    public void ShowCreateSlot(int slot)
    {
        currentSlot = slot;
        Open();
    }

    protected override void OnShown()
    {
        MainField.Hide();
        PleaseSelectTextObject.Show();
        Select.Hide();
        CreateButton.Interactable = false;
        for (var i = 0; i < Classes.Length; i++)
        {
            Classes[i].Hide();
            ClassButtons[i].Kind = ButtonKind.Plain;
        }
        OnRandomNameButton();
    }

    /// <summary>The class button of panel index <paramref name="classType"/> (0 to 7).</summary>
    public void Show(int classType)
    {
        // An index out of range is brought to the nearest row: -1 gives 0 and 9 gives 7.
        var i = Math.Clamp(classType, 0, Classes.Length - 1);
        currentClass = ClassLook.PanelOrder[i].ClassType;
        foreach (var c in Classes)
            c.Hide();
        for (var b = 0; b < ClassButtons.Length; b++)
            ClassButtons[b].Kind = b == i ? ButtonKind.Tab : ButtonKind.Plain;
        Select.Position = new Vector2(Select.Position.X, MarkerY(i));
        Select.Show();
        // Fill leaves a figure already drawn alone, so choosing a class again adds nothing; if the
        // rig was not found, the next choice tries again.
        ClassFigure.Fill(Figure(i), currentClass);
        Classes[i].Show();
        MainField.Show();
        PleaseSelectTextObject.Hide();
        CreateButton.Visible = true;
        CreateButton.Interactable = true;
        CharName.Interactable = true;
        RandomButton.Interactable = true;
    }

    private Control Figure(int i) => Classes[i].Descendants().First(c => c.Name == "Figure");

    public void OnRandomNameButton() => CharName.Text = SampleName[Dice.Range(0, SampleName.Length)];

    public void OnCreateCharacter()
    {
        var name = CharName.Text.Trim();
        if (name.Length == 0)
        {
            MsgBox.Show(L("Please enter your character name!"));
            return;
        }
        // Names must differ across all slots. The comparison is exact, so "Edda" and "edda" count
        // as two names.
        for (var slot = 0; slot < GameConfig.SlotCount; slot++)
            if (GameConfig.GetCharacterNameBySlot(slot) == name)
            {
                MsgBox.Show(L("{0} has been used, please choose other name!|" + name));
                return;
            }
        // A saved text holds at most 254 bytes: a longer name would spoil the config file, so it is refused here.
        if (
            !GameConfig.IsStorableName(name)
            || !GameConfig.CreateCharacter(name, currentClass, currentSlot, SeasonHero.IsOn)
        )
        {
            MsgBox.Show(L("Can not create character name {0}, please choose other name!|" + name));
            return;
        }
        // Must come before Refresh, which selects the card whose slot equals the current index.
        GameConfig.CurrentCharacterIndex = (byte)currentSlot;
        GameConfig.Save();
        SelectMenuManager.instance?.Refresh();
        CharName.Text = "";
        Hide();
    }
}
