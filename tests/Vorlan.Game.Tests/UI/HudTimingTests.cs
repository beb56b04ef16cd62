/*
 * Checks display behaviour that hangs on time or place: the event countdown, the online safe zone
 * and the queue of unlocked skills. The tests move the game clock with the driver's Advance, or
 * set the hero's world and position directly, and then read the text shown or the log.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.UI;

public class HudTimingTests
{
    [Fact]
    public void The_event_countdown_runs_only_in_the_event_worlds()
    {
        var play = HudPlay.Knight();
        var ui = HudPlay.Ui;
        ui.StartCountdownEventTime(600);
        // The countdown has been started, but the town is no event world, so the text stays at
        // zero.
        Assert.Equal("00 : 00", ui.TimeRemainEvent.Text);

        play.Driver.Advance(2);
        Assert.Equal("00 : 00", ui.TimeRemainEvent.Text);

        HudPlay.Player.WorldId = Worlds.HellForces;
        play.Driver.Advance(1.02);
        // 600 seconds less one is 09:59. Had the two seconds in town counted, it would read 09:57.
        Assert.Equal("09 : 59", ui.TimeRemainEvent.Text);
    }

    /// <summary>
    /// The zone's edge lies between these two x values at y -3: 9.4 is still refused, 9.5 is not.
    /// </summary>
    [Theory]
    [InlineData(9.4f, true)]
    [InlineData(9.5f, false)]
    public void Inside_the_online_safe_zone_a_skill_press_only_warns(float x, bool refused)
    {
        var play = HudPlay.Knight();
        HudPlay.Player.WorldId = Worlds.Online + 1;
        HudPlay.Ui.MainCharacter!.SetPlayerPosition(new Vector2(x, -3));

        HudPlay.Ui.OnSkillButton(0);

        Assert.Equal(refused, WorldPlay.Logged(L("Can not use skill in safe zone!")));
    }

    [Fact]
    public void Three_unlocked_skills_show_one_after_another_about_four_seconds_each()
    {
        var play = HudPlay.Knight();
        var popup = HudPlay.Ui.NewSkillUnlocked;
        var skills = GameData.SkillModels.Take(3).ToList();
        foreach (var s in skills)
            popup.Show(s);
        Assert.Equal(L(skills[0].Name), popup.SkillName.Text);
        // The first skill is shown at once and is no longer queued; the other two wait.
        Assert.Equal(2, popup.Queued);

        // Slightly more than four seconds, so each step lands just after the change.
        play.Driver.Advance(4.1);
        Assert.Equal(L(skills[1].Name), popup.SkillName.Text);
        play.Driver.Advance(4.1);
        Assert.Equal(L(skills[2].Name), popup.SkillName.Text);
        play.Driver.Advance(4.1);
        Assert.False(popup.Visible);
    }
}
