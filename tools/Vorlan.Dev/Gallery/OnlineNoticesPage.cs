/*
 * Shows the online interface without a live server by writing its messages locally and queueing
 * them on ServerFeed. Build saves a hero, loads the town and adds an object carrying a Feeder,
 * which waits for its twentieth tick, queues the messages for its shot and opens the dialogs. The
 * order matters: the online services are created before the scene loads, and the Feeder needs both
 * UIManager and Endpoint to exist when its tick comes.
 */
using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Testing.StandIn;

namespace Vorlan.Dev.Gallery;

/// <summary>
/// The online chat and the server's notices in town, fed through the real message drain as the server would
/// send them: a chat with emoji and broken markup, the picker, the badge and notices, a prize, a speech bubble.
/// </summary>
public sealed class OnlineNoticesPage : GalleryPage
{
    private static readonly string[] Screens = ["chat", "chat-emoji", "notices", "prize", "speech"];

    public override string Folder => "screens";

    public override IEnumerable<string> Shots(GalleryContext context) => Screens.Select(s => "online-" + s);

    public override double Seconds => 1.5;

    public override void Build(string shot, GalleryContext context)
    {
        var p = SavedHero(CharacterData.Knight);
        Stage.Add(OnlineServices.Create());
        p.Level = 220;
        p.ResetCount = 5;
        p.HasSeenTutorial = true;
        p.Save(false);
        Stage.LoadSceneNow(VorlanLoader.World1);
        // The opener is marked to outlive scene changes and gets its Shot before it joins the
        // stage, so the name is set before its first Tick. The prefix is cut off:
        // online-chat-emoji becomes chat-emoji.
        var opener = new GameObject("GalleryOpener") { KeepAcrossScenes = true };
        opener.AddComponent<Feeder>().Shot = shot["online-".Length..];
        Stage.Add(opener);
    }

    /// <summary>Once the town has settled, hands the server's messages to the endpoint and opens what the shot shows.</summary>
    private sealed class Feeder : Component
    {
        private int _frames;

        public string Shot { get; set; } = "";

        protected override void Tick()
        {
            // The counter goes up on each tick because it is the first operand, and only the value
            // 20 passes, so the messages are queued at most once.
            if (++_frames != 20 || UIManager.instance is not { } ui || Endpoint.instance is null)
                return;
            SNSManager.instance!.IsSignIn = true;
            foreach (var message in Messages(Shot))
                ServerFeed.Queue(message);
            ui.ChatButton.Show();
            if (Shot is "chat" or "chat-emoji")
                ui.ChatDialog.Open();
            // The picker belongs to the chat dialog, which the step above has already opened for
            // this shot. The text set here puts sprite tags in the input field as well as in the
            // messages.
            if (Shot == "chat-emoji")
            {
                ui.ChatDialog.EmojiDialog.Show();
                ui.ChatDialog.InputField.Text = "gg <sprite=1/><sprite=13/>";
            }
            // The bubble is attached to the hero's head, or to the hero himself if he has no head
            // object.
            if (Shot == "speech" && Players.MainPlayer.CurrentCharacter is { } hero)
            {
                var title = ui.CreateObjTitle(hero.Head?.GameObject ?? hero.GameObject, "Aldric");
                title.AddMessage("Anyone for the Goblin Legion? <sprite=13/>");
            }
        }

        /// <summary>
        /// Fields are written in the order of the calls, so their order and widths are part of each
        /// message and cannot be rearranged. The sender named &lt;b&gt;|x and his unclosed tags
        /// test that a player's text cannot upset the display. The speech shot falls to the last
        /// arm and queues nothing, since its bubble is made directly.
        /// </summary>
        private static IEnumerable<WireWriter> Messages(string shot) =>
            shot switch
            {
                "chat" or "chat-emoji" =>
                [
                    new WireWriter(5, 32).Text("Mirela").Byte(1).Long(0),
                    new WireWriter(5, 1).Text("Mirela").Text("Evening all <sprite=0/> who is up for the tower?").Int(0),
                    new WireWriter(5, 1).Text("<b>|x").Text("<color=red><i>LOUD and broken <</x>b>").Int(0),
                    new WireWriter(5, 1).Text("Tomas").Text("me! <sprite=13/><sprite=12/> after this hunt").Int(0),
                    new WireWriter(5, 32).Text("Tomas").Byte(5).Long(0),
                    new WireWriter(5, 33),
                    new WireWriter(5, 34).Short(3).Byte(6),
                    new WireWriter(5, 37).Text("Mirela").Short(3).Short(5).Byte(6),
                    new WireWriter(5, 41).Text("<b>|x").Text("Tomas").Short(4).Short(1),
                    new WireWriter(5, 53),
                    new WireWriter(5, 1).Text("Aldric").Text("<sprite=3/> see you at the fountain").Int(0),
                ],
                "notices" =>
                [
                    new WireWriter(5, 33),
                    new WireWriter(5, 34).Short(3).Byte(6),
                    new WireWriter(5, 38).Text("Mirela").Byte(1),
                    new WireWriter(5, 41).Text("Tomas").Text("Mirela").Short(4).Short(1),
                    new WireWriter(5, 53),
                    new WireWriter(5, 54).Short(1).Float(-10).Float(10).Long(5000),
                    new WireWriter(5, 40),
                    new WireWriter(5, 4),
                ],
                "prize" => [new WireWriter(5, 39).Short(42).Short(210).Byte(1)],
                _ => [],
            };
    }
}
