using Vorlan.Game.Hero;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Tests.Skills;

public class WizardSkillTests
{
    /// <summary>The Wizard's castable skills and the template each one uses.</summary>
    public static TheoryData<int, string> Castable() =>
        new()
        {
            { 256, "FireBall" },
            { 257, "IceShard" },
            { 258, "Lightning" },
            { 261, "EvilSpirit" },
            { 262, "Meteor" },
            { 263, "Nova" },
            { 264, "HellFire" },
            { 265, "IceStorm" },
            { 266, "Thunder" },
            { 267, "LaserBeam" },
            { 268, "ChainLightning" },
            { 269, "MeteorStorm" },
        };

    [Theory]
    [MemberData(nameof(Castable))]
    public void Each_spell_cast_three_times_each_way_strikes_the_pack_pays_once_and_ends_and_a_remote_cast_only_draws(
        int skillId,
        string template
    )
    {
        var play = WizardArcherPlay.Wizard();
        WizardArcherPlay.Learn(skillId);
        var cost = (int)WizardArcherPlay.Record.GetTotalManaCost(skillId);
        Assert.True(cost > 0);
        foreach (var left in new[] { false, true })
        {
            var pack = WizardArcherPlay.Pack(left);
            play.Face(left);
            for (var cast = 0; cast < 3; cast++)
            {
                var health = pack.Sum(m => m.CurrentHealth);
                var mana = WizardArcherPlay.Record.CurrentMana;
                play.Cast(skillId);
                Assert.Equal(mana - cost, WizardArcherPlay.Record.CurrentMana);
                play.Seconds(4.5);
                Assert.True(pack.Sum(m => m.CurrentHealth) < health, $"{template} cast {cast} facing {(left ? "left" : "right")} struck nothing");
                Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
            }
            foreach (var m in pack)
                Vorlan.Game.World.GameController.instance!.RemoveMonster(m);
        }
        RemoteCastsOnlyDraw(play, skillId, template);
    }

    /// <summary>A remote player's cast of the same skill, both ways, shows and ends without harm or cost.</summary>
    internal static void RemoteCastsOnlyDraw(WizardArcherPlay play, int skillId, string template, double wait = 4.5)
    {
        foreach (var left in new[] { false, true })
        {
            var pack = WizardArcherPlay.Pack(left);
            var avatar = WizardArcherPlay.Avatar(WizardArcherPlay.HeroX);
            avatar.Transform.Yaw = left ? 180 : 0;
            var health = pack.Sum(m => m.CurrentHealth);
            var mana = WizardArcherPlay.Record.CurrentMana;
            var skill = WizardArcherPlay.CastFor(avatar, skillId);
            Assert.True(skill.GameObject.ActiveSelf || skill is Teleport, $"{template} drew nothing for a remote player");
            play.Seconds(wait);
            Assert.Equal(health, pack.Sum(m => m.CurrentHealth));
            Assert.Equal(mana, WizardArcherPlay.Record.CurrentMana);
            Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
            foreach (var m in pack)
                Vorlan.Game.World.GameController.instance!.RemoveMonster(m);
        }
    }
}
