/*
 * Applies another player's equipment change to its avatar. The message names one slot, whose item
 * and extra value are overwritten together, and then the whole avatar is refreshed. The slot
 * numbers are those SendCharacterChangeClothes documents, so both lists must change together.
 */
namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player put an item on or took one off; its avatar is dressed again.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjChange)]
public sealed class CharacterChangeClothesHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var slot = data.GetShort();
        var newValue = data.GetLong();
        var newValueEx = data.GetLong();
        // Checked only after all fields are read; an unknown or dead avatar is skipped.
        if (!WorldMessages.Listening || GGame.Find(globalId) is not { } avatar)
            return;
        // Slot 7, for example, sets Wing and WingEx and leaves the rest alone. An unlisted slot
        // changes no item, yet the refresh below still runs.
        switch (slot)
        {
            case 1:
                (avatar.Armor, avatar.ArmorEx) = (newValue, newValueEx);
                break;
            case 2:
                (avatar.LeftWeapon, avatar.LeftWeaponEx) = (newValue, newValueEx);
                break;
            case 3:
                (avatar.RightWeapon, avatar.RightWeaponEx) = (newValue, newValueEx);
                break;
            case 4:
                (avatar.LeftRing, avatar.LeftRingEx) = (newValue, newValueEx);
                break;
            case 5:
                (avatar.RightRing, avatar.RightRingEx) = (newValue, newValueEx);
                break;
            case 6:
                (avatar.Pendant, avatar.PendantEx) = (newValue, newValueEx);
                break;
            case 7:
                (avatar.Wing, avatar.WingEx) = (newValue, newValueEx);
                break;
            case 8:
                (avatar.Pet, avatar.PetEx) = (newValue, newValueEx);
                break;
            case 9:
                (avatar.LeftEarring, avatar.LeftEarringEx) = (newValue, newValueEx);
                break;
            case 10:
                (avatar.RightEarring, avatar.RightEarringEx) = (newValue, newValueEx);
                break;
        }
        // Must follow the assignment, so that the refresh works from the new item.
        avatar.FillData();
        avatar.Idle();
    }
}
