using Vorlan.Game.Data.Characters;

namespace Vorlan.Game.Tests.Skills;

public class ArcherSkillTests
{
    /// <summary>The Archer's castable skills and the template each one uses.</summary>
    public static TheoryData<int, string> Castable() =>
        new()
        {
            { 512, "Shot" },
            { 513, "FireShot" },
            { 515, "TripleShot" },
            { 516, "ExplodingShot" },
            { 517, "Penetration" },
            { 518, "FreezingShot" },
            { 519, "Immolation" },
            { 520, "Multishot" },
            { 521, "PowerArrow" },
            { 523, "HeavenShot" },
        };

    [Theory]
    [MemberData(nameof(Castable))]
    public void Each_arrow_shot_three_times_each_way_strikes_the_pack_pays_once_and_ends_and_a_remote_shot_only_draws(
        int skillId,
        string template
    )
    {
        var play = WizardArcherPlay.Archer();
        var arrow = ((Vorlan.Game.Hero.Archer)play.Hero).ArrowName;
        Assert.NotNull(arrow);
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
                Assert.True(
                    pack.Sum(m => m.CurrentHealth) < health,
                    $"{template} shot {cast} facing {(left ? "left" : "right")} struck nothing"
                );
                Assert.Equal(0, WizardArcherPlay.ActiveCopies(template));
                Assert.Equal(0, WizardArcherPlay.ActiveObjects(arrow, o => o.Root != play.Hero.GameObject));
            }
            foreach (var m in pack)
                Vorlan.Game.World.GameController.instance!.RemoveMonster(m);
        }
        WizardSkillTests.RemoteCastsOnlyDraw(play, skillId, template);
    }
}
