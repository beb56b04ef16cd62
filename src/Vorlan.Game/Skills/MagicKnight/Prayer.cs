using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A prayer that raises the hero's maximum health while it lasts. Each cast overwrites the bonus and counts
/// itself; the bonus goes when the last running prayer ends or the hero dies.
/// </summary>
public class Prayer : BaseSkill, IRunningBuff
{
    public const int SkillIdPrayer = 773;

    /// <summary>The attribute number of current health in the online world's change message.</summary>
    private const short CurrentHealthAttribute = 23;

    private float _life;

    public void SetRemainingLife(float seconds) => _life = seconds;

    public override void Launch(BaseCharacter skiller)
    {
        Character = skiller;
        GCharacter = null;
        _launchByGChar = false;
        var id = SkillModel.Id;
        skiller.HealthPointBuff = Players.MainPlayer.GetHealthPointBuff(id);
        skiller.HealthPointBuffCount++;
        _life = Players.MainPlayer.GetExistTime(id);
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue = (int)_life;
        Transform.Position = skiller.Transform.Position;
        GameObject.SetActive(true);
        RefreshSheet();
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        GCharacter = skiller;
        Character = null;
        _launchByGChar = true;
        _life = skiller.GetExistTime(SkillModel.Id);
        Transform.Position = skiller.Transform.Position;
        skiller.FollowingSkill.Add(this);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        if (Caster is not { } caster || GameObject.IsGone(caster.Object) || caster.IsDied)
        {
            if (IsLocal)
                EndOnDeath();
            else
                GCharacter?.FollowingSkill.Remove(this);
            ReturnToPool();
            return;
        }

        Transform.Position = caster.Object.Transform.Position;
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return;
        if (IsLocal)
            EndOne();
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }

    private void EndOnDeath()
    {
        if (Character is not { } hero)
            return;
        hero.HealthPointBuff = 0;
        hero.HealthPointBuffCount = 0;
        CapHealth();
        UIManager.instance?.UpdatePlayerStat();
    }

    private void EndOne()
    {
        if (Character is not { } hero)
            return;
        hero.HealthPointBuffCount = Math.Max(0, hero.HealthPointBuffCount - 1);
        if (hero.HealthPointBuffCount == 0)
        {
            hero.HealthPointBuff = 0;
            CapHealth();
            if (SpellMath.InOnlineWorld)
                GameSenders.SendAttributeChange(CurrentHealthAttribute, Players.MainPlayer.CurrentHealth);
        }
        if (hero.HealthPointBuff < 0)
            hero.HealthPointBuff = 0;
        UIManager.instance?.UpdatePlayerStat();
    }

    private static void CapHealth()
    {
        var record = Players.MainPlayer;
        if (record.CurrentHealth > record.Health)
            record.CurrentHealth = record.Health;
    }

    private static void RefreshSheet()
    {
        if (UIManager.instance?.CharacterAttributeDialog is { IsShown: true } sheet)
            sheet.FillData();
    }
}
