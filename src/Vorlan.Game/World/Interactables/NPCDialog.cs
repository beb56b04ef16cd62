namespace Vorlan.Game.World.Interactables;

/// <summary>Which dialog a person of the world opens when tapped.</summary>
public enum NPCDialog
{
    None = 0,
    Hero1 = 1,
    VizedevuOfLona = 2,
    FenrirOfSelena = 3,
    DeepDungeon2Necro = 4,
    MeetNecroOfPaladin = 5,
    CathyAtCana = 6,
    CanaElder = 7,
    Natas = 8,
}
