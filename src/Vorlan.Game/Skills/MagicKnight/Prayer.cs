using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A prayer that raises the hero's maximum health while it lasts. Each cast overwrites the bonus and counts
/// itself; the bonus goes when the last running prayer ends or the hero dies.
/// </summary>
public class Prayer : CountedBuff
{
    public const int SkillIdPrayer = 773;

    /// <summary>The attribute number of current health in the online world's change message.</summary>
    private const short CurrentHealthAttribute = 23;

    protected override bool OnSecondTimer => false;

    protected override void Apply(BaseCharacter hero) =>
        hero.HealthPointBuff = Players.MainPlayer.GetHealthPointBuff(SkillModel.Id);

    protected override int Casts(BaseCharacter hero) => hero.HealthPointBuffCount;

    protected override void SetCasts(BaseCharacter hero, int count) => hero.HealthPointBuffCount = count;

    protected override void Lift(BaseCharacter hero) => hero.HealthPointBuff = 0;

    protected override void Launched(BaseCharacter hero) => RefreshSheet();

    /// <summary>Without the bonus, health above the plain maximum falls to it; the online world is told.</summary>
    protected override void Ended(BaseCharacter hero, bool cleared, bool died)
    {
        if (cleared)
        {
            var record = Players.MainPlayer;
            if (record.CurrentHealth > record.Health)
                record.CurrentHealth = record.Health;
            if (!died && SpellMath.InOnlineWorld)
                GameSenders.SendAttributeChange(CurrentHealthAttribute, record.CurrentHealth);
        }
        UIManager.instance?.UpdatePlayerStat();
    }
}
