/*
 * Runs the Archer's skills through their ordinary casts and checks that the templates behind them
 * and the Wizard's can be built. The castable table pairs each skill id with its template and
 * feeds one theory, which hands the casting to helpers shared with other classes. The instant and
 * piercing shots have their own tests, because their rules concern which monsters are struck and
 * how often. Results are read from monster health and from counts of active copies.
 */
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
        // The last argument is a check the helper runs for this class: no arrow may remain active
        // outside the hero's own object. The arrow's name was read beforehand and proved not null,
        // so the count looks for a real template.
        play.CastsStrikeThePackEachWay(
            skillId,
            template,
            "shot",
            () => Assert.Equal(0, WizardArcherPlay.ActiveObjects(arrow, o => o.Root != play.Hero.GameObject))
        );
        // The same session is reused for the remote casts, so they follow the local ones with the
        // skill already learned.
        WizardSkillTests.RemoteCastsOnlyDraw(play, skillId, template);
    }
}

public class ArcherInstantAndPiercingTests
{
    [Fact]
    public void The_instant_shot_strikes_everything_ahead_in_its_reach_and_nothing_behind()
    {
        var play = WizardArcherPlay.Archer();
        // With a reach of 6, the monster 9 ahead lies outside it, while the one 2 behind is near
        // enough that only direction can spare it.
        play.Hero.InstantShotRange = 6;
        var ahead = WizardArcherPlay.Pack(false);
        var behind = WizardArcherPlay.Monster(WizardArcherPlay.HeroX - 2);
        var far = WizardArcherPlay.Monster(WizardArcherPlay.HeroX + 9);
        var health = ahead.Select(m => m.CurrentHealth).ToArray();

        Assert.NotNull(play.Hero.StartSkill("InstantShot", false));
        play.Seconds(1);

        Assert.All(ahead.Zip(health), p => Assert.True(p.First.CurrentHealth < p.Second));
        // The figure is the full health these monsters start with, so equality means not a single
        // blow landed.
        Assert.Equal(1_000_000, behind.CurrentHealth);
        Assert.Equal(1_000_000, far.CurrentHealth);
        Assert.Equal(0, WizardArcherPlay.ActiveCopies("InstantShot"));
    }

    [Fact]
    public void A_piercing_arrow_strikes_each_monster_in_its_line_once()
    {
        var play = WizardArcherPlay.Archer();
        WizardArcherPlay.Learn(517);
        var line = WizardArcherPlay.Pack(false, 2);
        var struck = new int[line.Length];
        // Holds each monster's health as last seen, index for index with the strike counters.
        var last = line.Select(m => m.CurrentHealth).ToArray();

        play.Cast(517);
        for (var t = 0; t < 90; t++)
        {
            play.Ticks();
            // A strike is noticed as a change of health since the previous tick. Storing the new
            // value at once keeps one blow from being counted again on later ticks.
            for (var i = 0; i < line.Length; i++)
                if (line[i].CurrentHealth != last[i])
                {
                    struck[i]++;
                    last[i] = line[i].CurrentHealth;
                }
        }

        // Exactly one is required, so both a monster the arrow skipped and one struck again while
        // the arrow passed through it fail.
        Assert.All(struck, n => Assert.Equal(1, n));
    }
}

public class ArcherAndWizardTemplateTests
{
    [Fact]
    public void Every_Wizard_and_Archer_template_builds()
    {
        // The fixture and the game's registration come first, because the lookups below find
        // templates by name.
        Vorlan.Testing.GameFixture.Start();
        VorlanGame.Register();
        string[] names =
        [
            "FireBall",
            "IceShard",
            "IceBolt",
            "Lightning",
            "ChainLightningEffect",
            "ChainLightning",
            "Thunder",
            "LaserBeam",
            "LaserBeamCont",
            "HellFire",
            "IceStorm",
            "Nova",
            "IceExplotion",
            "EvilSpirit",
            "Meteor",
            "MeteorStorm",
            "Explode",
            "ManaShield",
            "Teleport",
            "WizardBlinkFlash",
            "Arrow",
            "FireArrow",
            "IceArrow",
            "Shot",
            "FireShot",
            "ExplodingShot",
            "FreezingShot",
            "Immolation",
            "PowerArrow",
            "EndingShot",
            "Penetration",
            "TripleShot",
            "Multishot",
            "HeavenShot",
            "InstantShot",
            "ExplodingArcherEffect",
            "IceSmoke",
            "PowerArrowExplosion",
            "Burn",
            "PenetrationEffect",
            "HeavenArrowEffect",
        ];
        foreach (var name in names)
            Assert.NotNull(Vorlan.Engine.Content.Templates.Get(name));
    }
}
