/*
 * Tests two timed map events by moving the driver's clock: Dark Mona's hourly visit and the meteor
 * shower. Her event is followed through WorldManager's static world number, where 0 means she is
 * absent, and through the alert on screen. The meteor test runs the shower as a component on an
 * object of its own and compares two volleys.
 */
using Vorlan.Game.World.Events;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Quests;

public class MapEventTests
{
    [Fact]
    public void AtThreeInTheAfternoonDarkMonaIsAnnouncedAndUnfoundSheRetreatsAfter90Seconds()
    {
        // The driver's clock starts at 09:00: six hours on is 15:00.
        var q = QuestPlay.InTown(6 * 60);
        q.Advance(2);
        Assert.NotEqual(0, WorldManager._darkMonaWorldId);
        Assert.True(QuestPlay.Ui.DarkMonaAlert.Visible);
        // The alert, tapped, tells how long she still waits.
        q.Click(QuestPlay.Ui.DarkMonaAlert);
        var panel = QuestPlay.Ui.DarkMonaDialog!;
        Assert.True(panel.IsActive);
        // About 2 of her 90 seconds have passed, leaving some 88, shown as one minute and
        // twenty-odd seconds.
        Assert.StartsWith("01 : 2", panel.TimeRemain.Text);
        q.Click(panel.CloseButton!);
        Assert.False(panel.IsActive);

        // Together with the first 2 seconds this makes about 87, just inside her 90; the 10 that
        // follow lead past the end.
        q.Advance(WorldManager.DarkMonaSearchSeconds - 5);
        Assert.NotEqual(0, WorldManager._darkMonaWorldId);
        q.Advance(10);
        Assert.Equal(0, WorldManager._darkMonaWorldId);
        Assert.False(QuestPlay.Ui.DarkMonaAlert.Visible);
        Assert.Contains(QuestPlay.Ui.CoolMessage.Lines, l => l.Contains(L("Dark Mona has retreated!")));
    }

    [Theory]
    [InlineData(160, false)]
    [InlineData(170, true)]
    public void DarkMonaComesAtTheHourOnlyWhenTheLastEventIsLongEnoughAgo(int minutesAgo, bool comes)
    {
        // 14:59: a minute before the hour.
        var q = QuestPlay.InTown(6 * 60 - 1);
        // The gap is counted from the coming full hour, not from now. 160 minutes is too short and
        // 170 is enough, so the limit lies between them.
        var at = Engine.Platform.Host.Now.AddMinutes(1);
        Vorlan.Game.Data.Config.GameConfig.LastDarkMonaEventTime = at.AddMinutes(-minutesAgo).Ticks;
        q.Advance(70);
        Assert.Equal(comes, WorldManager._darkMonaWorldId != 0);
        Assert.Equal(comes, QuestPlay.Ui.DarkMonaAlert.Visible);
    }

    [Fact]
    public void MeteorsThatStruckADeadHeroLeaveTheScreenWithTheNextVolley()
    {
        var q = QuestPlay.InTown();
        var shower = Stage.Add(new GameObject("Meteors")).AddComponent<MeteorMapElement>();
        q.Advance(MeteorMapElement.VolleySeconds + 0.1);
        // Slots of the volley may be empty, so nulls are dropped before the meteors are
        // remembered.
        var first = shower.Met.Where(m => m is not null).Cast<GameObject>().ToList();
        Assert.NotEmpty(first);

        GameController.instance!.MainPlayer!.IsDied = true;
        q.Advance(2);
        Assert.All(first, m => Assert.True(m.ActiveSelf));
        // 2 seconds have already passed, so this ends 0.1 seconds after the next volley is due.
        q.Advance(MeteorMapElement.VolleySeconds - 1.9);

        var second = shower.Met.Where(m => m is not null).Cast<GameObject>().ToList();
        // A meteor may be used again in the second volley and then stays active; only those left
        // out must be gone. The last check makes sure none fills two slots.
        Assert.All(first.Except(second), m => Assert.False(m.ActiveSelf));
        Assert.Equal(second.Count, second.Distinct().Count());
    }
}
