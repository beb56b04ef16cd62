/*
 * Plays a knight on a scripted session: a skill is learned into slot 0, a monster is put just
 * ahead, the slot is pressed, and 150 ticks are watched. One theory checks the hit, the mana, the
 * idle state afterwards and the side and yaw of the effect shown, with the Turn value choosing the
 * yaw rule. The other gives the hero a second sword and checks that two strikes cost one payment.
 * Setup goes through the static HeroPlay helpers, so the session must be started before they are
 * used.
 */
namespace Vorlan.Game.Tests.Skills;

public class KnightSkillTests
{
    public enum Turn
    {
        /// <summary>180 − the hero's yaw.</summary>
        Mirrored,

        /// <summary>The hero's own yaw.</summary>
        Own,

        /// <summary>The wind streams keep their turn; their particles are drawn to a point ahead.</summary>
        Stream,
    }

    /// <summary>
    /// Pairs ten skills with both facings, which makes twenty rows; the turn depends on the skill
    /// alone.
    /// </summary>
    public static TheoryData<int, bool, Turn> Casts()
    {
        var data = new TheoryData<int, bool, Turn>();
        (int, Turn)[] skills =
        [
            (1, Turn.Mirrored),
            (2, Turn.Own),
            (3, Turn.Mirrored),
            (4, Turn.Mirrored),
            (5, Turn.Own),
            (6, Turn.Mirrored),
            (7, Turn.Stream),
            (8, Turn.Mirrored),
            (9, Turn.Stream),
            (11, Turn.Mirrored),
        ];
        foreach (var (id, turn) in skills)
        {
            data.Add(id, false, turn);
            data.Add(id, true, turn);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void Each_skill_hits_the_monster_ahead_shows_on_that_side_and_takes_its_mana_once(
        int skillId,
        bool facingLeft,
        Turn turn
    )
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0);
        HeroPlay.PlentyOfMana();
        if (facingLeft)
            play.Drag(new Vector2(-60, 0), 0.05);
        var hero = HeroPlay.Hero;
        Assert.Equal(facingLeft, hero.FacesLeft);
        var sign = facingLeft ? -1 : 1;
        // Read after the drag, so that a step taken while turning does not shift the monster or
        // the side check.
        var x = hero.Transform.Position.X;
        var ahead = HeroPlay.Monster(x + sign * 1.2f, hero.Transform.Position.Y);
        var record = HeroPlay.Record;
        var cost = (int)record.GetTotalManaCost(skillId);
        Vorlan.Game.Skills.BaseSkill? shown = null;

        play.PressSlot(0);
        // The callback keeps the first effect it finds and then stops looking. SingleOrDefault
        // throws if two effects are up at that moment.
        var spent = play.ManaSpentOver(150, () => shown ??= HeroPlay.ShownSkills().SingleOrDefault());

        Assert.NotNull(shown);
        Assert.Equal(skillId, shown.SkillModel.Id);
        Assert.Equal(cost, spent);
        Assert.Equal([skillId], ahead.SkillHits);
        Assert.Equal(CharacterState.Idle, hero.CharacterState);
        // An effect with no forward offset starts level with the hero, so its position tells no
        // side and the expected sign is used instead.
        var side = shown.SkillModel.DeltaPosition.X > 0 ? shown.Transform.Position.X - x : sign;
        switch (turn)
        {
            case Turn.Mirrored:
                // A hero at yaw 0 needs the effect at 180, and a hero at 180 needs it at 0.
                Assert.Equal(180 - hero.Transform.Yaw, shown.Transform.Yaw);
                break;
            case Turn.Own:
                Assert.Equal(hero.Transform.Yaw, shown.Transform.Yaw);
                break;
            case Turn.Stream:
                // The stream is judged by the point its particles are drawn to, not by its own
                // position. The cast also fails the test if another effect type was shown.
                side = ((Vorlan.Game.Skills.Knight.WindStab)shown).Target.X - x;
                break;
        }
        Assert.Equal(sign, MathF.Sign(side));
    }

    [Theory]
    [InlineData(1, "Slash")]
    [InlineData(5, "DualCyclone")]
    [InlineData(8, "DualQuake")]
    [InlineData(11, "DualCrash")]
    public void A_second_sword_strikes_twice_for_one_mana_cost_and_the_wide_skills_take_their_dual_form(
        int skillId,
        string secondEffect
    )
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(-10);
        HeroPlay.Learn(skillId, 0);
        // Twin Blades at 180 points: a dual attack every time.
        HeroPlay.Learn(HeroIds.KnightDualRate, 1, 180);
        HeroPlay.Record.RightHandItem = ItemUtils.CreateItem(ItemCategory.Sword, 2);
        HeroPlay.PlentyOfMana();
        var hero = HeroPlay.Hero;
        var monster = HeroPlay.Monster(hero.Transform.Position.X + 1.2f, hero.Transform.Position.Y);
        var record = HeroPlay.Record;
        // The price of one cast, compared below with the mana spent over both strikes.
        var cost = (int)record.GetTotalManaCost(skillId);

        play.PressSlot(0);
        Assert.True(hero.IsLaunchingDualSkill);
        Assert.StartsWith("Dual", hero.CurrentAnimName);
        var effects = new HashSet<string>();
        // Names are gathered over the whole run because the two strikes may show different effects
        // at different times; the set drops repeats.
        var spent = play.ManaSpentOver(
            150,
            () =>
            {
                foreach (var s in HeroPlay.ShownSkills())
                    effects.Add(s.GameObject.Name);
            }
        );

        Assert.Contains(secondEffect, effects);
        Assert.Equal(2, monster.SkillHits.Count);
        Assert.Equal(cost, spent);
    }
}
