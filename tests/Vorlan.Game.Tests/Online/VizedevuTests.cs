/*
 * Plays through a visit to zone 101: the hero warps in, the world is searched for monsters and
 * CrossZone components, then a tap on Lona opens her dialog and its leave button returns the hero
 * to town. Ticks after each zone change let it take effect before the checks.
 */
using Vorlan.Game.UI;
using Vorlan.Game.World.Interactables;

namespace Vorlan.Game.Tests.Online;

public class VizedevuTests
{
    [Fact]
    public async Task Vizedevu_holds_no_monster_and_no_gate_and_Lona_in_its_safe_square_leads_home()
    {
        await using var online = await OnlinePlay.SignIn();
        WorldPlay.Controller.WrapZone(101, 0, false, true);
        online.Play.Driver.Ticks(5);
        Assert.Equal(101, Players.MainPlayer.WorldId);
        Assert.Empty(WorldPlay.Controller.WorldManager!.Monsters);

        var world = new List<Component>();
        foreach (var root in Stage.RootObjects)
            root.GetComponentsInChildren(world);
        Assert.DoesNotContain(world, c => c is CrossZone);
        var lona = Assert.Single(world.OfType<NPC>(), n => n.NpcDialog == NPCDialog.VizedevuOfLona);
        Assert.InRange(lona.Transform.Position.X, -UIManager.SafeZoneHalfWidth, UIManager.SafeZoneHalfWidth);

        var hero = WorldPlay.Controller.MainPlayer!;
        hero.Transform.Position = lona.Transform.Position + new Vector2(1.5f, 0);
        // Hero and camera are both moved to Lona first, so that she is near the hero and in view
        // when tapped.
        ActionCamera.instance!.SetCamPosition(lona.Transform.Position.X, 0);
        online.Play.TapWorld(lona.Transform.Position + new Vector2(0, 1.3f));
        Assert.True(online.Play.Driver.IsVisible("LonaDialog/LeaveButton"));
        online.Play.Driver.Click("LonaDialog/LeaveButton");
        online.Play.Driver.Ticks(5);
        Assert.Equal(Worlds.Town, Players.MainPlayer.WorldId);
    }
}
