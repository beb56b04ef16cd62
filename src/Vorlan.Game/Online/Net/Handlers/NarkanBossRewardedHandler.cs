using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Quests;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A share of the Narkan Lord's spoils, dropped at the hero's feet while the boss is still here.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgNarkanBossReward)]
public sealed class NarkanBossRewardedHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        if (!Notices.InWorld || GameController.instance?.WorldManager?.GetMonster(MonsterIds.NarkanLord) is null)
            return;
        QuestUi.DropAtHero(Dice.Roll() < 50 ? ItemUtils.CreateRandomUnidentifiedItem() : DarkBearReward());
    }

    /// <summary>A young Dark Bear with a short life, a random type and bonus power.</summary>
    private static long DarkBearReward()
    {
        var pet = ItemUtils.CreateItem((int)ItemCategory.Pet, HeroIds.DarkBear);
        var serial = ItemUtils.GetSerial(pet);
        DarkRaven.SetLevel(pet, 1);
        DarkRaven.SetHP(pet, 255);
        DarkRaven.SetCurrentExp(pet, 0);
        DarkWolf.SetDarkWolfType(pet, 0);
        DarkBear.SetLifeTime(serial, Dice.Between(10, 30) * 60 - 1);
        DarkWolf.SetDarkWolfType(pet, Dice.Between(1, 5));
        DarkBear.SetDarkBearElementType(serial, 1);
        DarkBear.SetRandomBonusPower(serial);
        return pet;
    }
}
