using Vorlan.Game.Craft;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Craft;

/// <summary>
/// Every tab group of the machine is reached as a player reaches it: the inventory's Craft button, or a person
/// tapped where she stands in her world and the button of her panel. Each opens on its group's first tab.
/// </summary>
public class MachineOpenerTests
{
    public sealed record Opener(int Type, int World, string? Person, string? Button, bool FameDone = false)
    {
        public override string ToString() => $"type {Type}";
    }

    public static TheoryData<Opener> Openers() =>
        new(
            new Opener(MachineTabs.Inventory, 1, null, null),
            new Opener(MachineTabs.Enhancement, 15, "Mona", "MonaAskDialog/CraftButton"),
            new Opener(MachineTabs.Fenrir, 1, "Selena", "SelenaDialog/FenrirButton"),
            new Opener(MachineTabs.Sockets, 30, "Necro", null),
            new Opener(MachineTabs.AncientWing, 1, "Selena", "SelenaDialog/AncientWingButton"),
            new Opener(MachineTabs.Ghost, 50, "Cathy", "CathyDialog/CraftButton"),
            new Opener(MachineTabs.Earring, 51, "Cathy", "CathyDialog/EarringButton", FameDone: true)
        );

    [Theory]
    [MemberData(nameof(Openers))]
    public void EachGroupOpensFromWhereAPlayerFindsIt(Opener o)
    {
        var play = WorldPlay.NewHero(
            0,
            p =>
            {
                p.SetStarterSkill();
                p.Level = 300;
                p.HeroStatus = 2;
                if (o.FameDone)
                {
                    p.FameData = new ItemBucket(new byte[CharacterData.FameCells * 8]);
                    p.FameData[1] = 1;
                }
                // Selena stands in the town for a while after she has been freed from the sealed gates.
                GameConfig.LastRescueSelena = Host.Now.Ticks;
            }
        );
        WorldPlay.CloseEveryDialog();
        var p = Players.MainPlayer;
        var d = play.Driver;
        if (o.World != p.WorldId)
            WorldPlay.Controller.WrapZone(o.World, 0, true, false);
        Assert.Equal(o.World, p.WorldId);
        d.Ticks(5);

        if (o.Person is null)
        {
            d.Click("InventoryButton");
            d.Click("InventoryDialog/CraftButton");
        }
        else
        {
            play.TapPerson(o.Person);
            if (o.Button is not null)
                d.Click(o.Button);
        }

        var craft = UIManager.instance!.CraftDialog;
        Assert.True(craft.IsShown, "the machine did not open");
        Assert.Equal(o.Type, craft.MachineType);
        Assert.Equal(MachineTabs.ModesOf(o.Type)[0], craft.Mode);
        Assert.True(UIManager.instance.InventoryDialog.IsShown, "the inventory is not beside it");
    }
}
