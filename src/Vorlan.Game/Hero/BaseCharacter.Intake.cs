using System.Collections;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.Data;
using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.MagicKnight;
using Vorlan.Game.Skills.Summoner;
using Vorlan.Game.UI;
using Vorlan.Game.World.Feedback;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Hero;

// The hero's blows taken, hurt, potions and restores, death and the return to the town, and its effects.
public partial class BaseCharacter
{
    /// <summary>Share of the cap that a "full" potion restores at once.</summary>
    private const float FullPotionShare = 0.7f;

    /// <summary>Height above the feet where the hero's damage numbers appear, in world units.</summary>
    private const float DamageTextHeight = 3;

    /// <summary>The world where damage decrease may not bring a blow to nothing.</summary>
    private const int ArenaWorld = 10;

    /// <summary>A monster's blow.</summary>
    public void Hit(BaseMonster monster)
    {
        if (IsDied)
            return;
        var record = Record;
        var roll = Dice.Range(monster.MinDamage, monster.MaxDamage);
        var r = (int)roll;
        var damage = BlowDamage(monster, r);
        if (IsUsingNPCBuff && record.ResetCount <= 9)
            damage = Math.Max(0, damage - Dice.Range(100, 200));
        var decrease = (int)(DamageDecreasePercent * damage / 100);
        if (record.WorldId == ArenaWorld)
            damage = damage - decrease > 0 ? damage - decrease : Dice.Range(0, 3);
        else
            damage = Math.Max(0, damage - decrease);
        if (PetObj is not null)
            damage = PetObj.AbsortDamage(damage);
        if (DarkHorse is not null)
            damage -= (int)(damage * DarkHorse.GetAbsorbDamage() / 100f);
        if (GodAttrs[GodAttr.DamageReduction] >= 1)
            damage = Math.Max(0, damage - (int)(damage * GodAttrs[GodAttr.DamageReduction] / 100f));
        CheckActiveMagicReact();
        if (DarkWolf is not null)
            damage = Math.Max(
                0,
                DarkWolfType() switch
                {
                    2 => (int)(damage * 0.9f),
                    3 or 4 => (int)(damage * 0.8f),
                    _ => damage,
                }
            );
        if (LegendManaLost is >= 1 and <= 49)
        {
            var m = (int)(damage * LegendManaLost / 100f);
            var paid = Math.Min(m, Math.Max(0, record.CurrentMana));
            record.CurrentMana -= paid;
            damage -= paid;
        }
        if (LegendPreventEnemiesDamage >= 1 && Dice.Range(0, 100) < LegendPreventEnemiesDamage)
            damage = 0;

        record.LMAD = damage;
        record.LMIDA = monster.MonsterId;
        record.CurrentHealth -= damage;
        record.LastMonsterDamage = damage;
        record.LastMonsterHitTime = Host.Now.Ticks;
        record.MonsterHitCount++;
        record.SessionMonsterHitCount++;
        Reflect(monster, r);

        if (record.CurrentHealth <= 0)
        {
            record.CurrentHealth = 0;
            Die(true);
            record.DieCount++;
        }
        else if (damage >= 1)
        {
            if (damage >= 3)
                Hurt();
            if (GameConfig.AutoHealing && record.CurrentHealth <= HealthCap / 2)
                UIManager.instance?.OnHealingButton();
        }
        if (PoolManager.instance?.Spawn("PlayerDamageText", true)?.GetComponent<DamageText>() is { } text)
            text.Show(Transform.Position + new Vector2(0, DamageTextHeight), damage);
        RefreshDisplay();
    }

    /// <summary>What a blow does before the reductions: an elite always lands, an ordinary blow tests the rates.</summary>
    private int BlowDamage(BaseMonster monster, int r)
    {
        var defence = (int)(TotalDefense + ManaShieldDefense) / 2;
        var e = monster.EliteDmg < 0 ? 1 : monster.EliteDmg;
        if (EliteAbsorbDamage >= 1)
            e *= 1 - EliteAbsorbDamage / 100f;
        if (e > 0)
            return Math.Max(r - defence, (int)(e * r));
        var k = Classes.IsFighter(Record.ClassType) ? (FIncreaseDefenseRate + 100) / 100f : 1;
        if (monster.AttackRate >= k * TotalDefenseRate)
        {
            var landed = r - defence;
            return landed > 0 ? landed : Dice.Range(0, 6);
        }
        return Dice.Range(0, 100) < 90 ? 0 : Dice.Between(1, 3);
    }

    private void Reflect(BaseMonster monster, int r)
    {
        if (HeroIds.IsUnreflectable(monster.MonsterId))
            return;
        if (ReflectRune >= 1)
        {
            var back = (int)(r * ReflectRune / 100f);
            monster.Hit(null, back, back, true, false, false, false);
        }
        if (ReflexSkill.Count == 0)
            return;
        var p =
            Reflex.SkillPointToPercent(Record.GetSkillPoint(Reflex.BuffSkillId))
            + Reflex.PassiveSkillPointToPercent(Record.GetSkillPoint(Reflex.PassiveSkillId));
        if (GodAttrs[GodAttr.CursePercent] > 0)
            p += p * GodAttrs[GodAttr.CursePercent] / 100;
        var reflected = (int)(p * r / 100);
        monster.Hit(null, reflected, reflected, true, false, false, false);
    }

    /// <summary>The flinch; a dead or already hurt hero stays as it is.</summary>
    /// <summary>Death; with willReborn the hero stands in the town five seconds later. A dead hero cannot die again.</summary>
    public void Die(bool willReborn)
    {
        if (IsDied)
            return;
        IsDied = true;
        Fall(ClassType);
        var record = Record;
        if (record.WorldId <= Worlds.Online)
            WoundPets();
        UIManager.instance?.OnPlayerDied();
        record.DiedCount++;
        if (willReborn)
            WaitFor(HeroIds.RespawnSeconds, Respawn);
        if (GameConfig.Vibrate)
            Host.Device.Vibrate();
        foreach (var skill in FollowingSkill)
            if (skill.IsAlive)
                PoolManager.instance?.Despawn(skill.GameObject);
        FollowingSkill.Clear();
    }

    /// <summary>Each ridden mount and the raven lose one health point, not below 0.</summary>
    private void WoundPets()
    {
        var record = Record;
        foreach (var mount in new Pets.BasePet?[] { DarkHorse, DarkWolf, DarkBear })
        {
            if (mount is null)
                continue;
            mount.Idle();
            var hp = Pets.DarkRaven.GetHP(ItemUtils.GetSerial(record.Pet), 0);
            Pets.DarkRaven.SetHP(record.Pet, Math.Max(0, hp - 1));
        }
        if (DarkRaven is not null)
        {
            var hp = Pets.DarkRaven.GetHP(ItemUtils.GetSerial(record.RightHandItem), 0);
            Pets.DarkRaven.SetHP(record.RightHandItem, Math.Max(0, hp - 1));
        }
    }

    private void Respawn()
    {
        GameController.instance?.WrapZone(Worlds.Town, -1, true, true);
        ReviveWhereStanding();
    }

    /// <summary>Stands up alive where the hero lies, at full health and mana.</summary>
    public void ReviveWhereStanding()
    {
        IsDied = false;
        Record.Reborn();
        CharacterState = CharacterState.Idle;
        Idle();
        UIManager.instance?.OnPlayerReborn();
        FillData();
    }

    /// <summary>Drinks a healing potion; a "full" one heals 70 % of the cap at once, any other fills the pool.</summary>
    public void OnHeal()
    {
        if (IsDied)
            return;
        var record = Record;
        _restoreHealing = record.ConsumeHealingPotion();
        if (_restoreHealing != Data.Characters.CharacterData.FullPotion)
            return;
        _restoreHealing = 0;
        record.CurrentHealth = Math.Min(HealthCap, record.CurrentHealth + (int)(HealthCap * FullPotionShare));
        if (record.WorldId > Worlds.Online)
            GameSenders.SendAttributeChange(AttributeCodes.CurrentHealth, record.CurrentHealth);
        RefreshDisplay();
    }

    /// <summary>Drinks a mana potion: half at once, half step by step; a "full" one gives 70 % at once.</summary>
    public void OnMana()
    {
        if (IsDied)
            return;
        var record = Record;
        var amount = record.ConsumeManaPotion();
        if (amount == Data.Characters.CharacterData.FullPotion)
        {
            _restoreMana = 0;
            record.CurrentMana = Math.Min(record.Mana, record.CurrentMana + (int)(record.Mana * FullPotionShare));
            RefreshDisplay();
            return;
        }
        record.CurrentMana = Math.Min(record.Mana, record.CurrentMana + amount / 2);
        _restoreMana = amount / 2;
    }

    public void OnSD()
    {
        if (IsDied)
            return;
        _restoreSD = Record.ConsumeSDPotion();
    }

    /// <summary>A skill of the hero killed a monster: the after-kill restores replace the pools.</summary>
    public void OnMonsterDie(BaseMonster monster)
    {
        var record = Record;
        _restoreHealing = (int)(HealingAfterKillingMonsterPercent * record.GetHealthPoint() / 100);
        _restoreMana = (int)(RestoreManaAfterKillingMonsterPercent * record.GetManaPoint() / 100);
    }

    /// <summary>The MagicKnight's reactive proc.</summary>
    public void CheckActiveMagicReact()
    {
        if (ClassType != Data.Characters.CharacterData.MagicKnight || IsUsingMagicReact)
            return;
        if (Dice.Range(0, 100) >= MagicReactRate)
            return;
        IsUsingMagicReact = true;
        if (PoolManager.instance?.Spawn("MagicReact", false) is { } o && o.GetComponent<MagicReact>() is { } react)
        {
            react.LaunchByGChar = false;
            react.Character = this;
            react.GCh = null;
            react.Life = MagicReactTime;
            o.Transform.Position = Transform.Position + new Vector2(0, 1);
            o.SetActive(true);
        }
        if (Record.WorldId > Worlds.Online || Endpoint.instance is { IsConnected: true })
            GameSenders.SendActiveMagicReact(MagicReactTime);
    }

    /// <summary>Shows the hero at alpha 0.1 or 1; the caller sets the time.</summary>
    public void SetInvisible(bool invisible)
    {
        SetAlpha(invisible ? 0.1f : 1);
        DarkWolf?.SetInvisible(invisible, 0.1f);
        DarkBear?.SetInvisible(invisible, 0.1f);
    }

    /// <summary>Puts the hero at a world point and keeps it as its walking position.</summary>
    public void SetPlayerPosition(Vector2 pos)
    {
        Position = pos;
        _playerPos = pos;
        PetObj?.SyncPosition();
    }

    public void ShowLevelUpEffect()
    {
        AudioManager.instance?.Play(AudioListing.LevelUp);
        ShowEffect("LevelUpEffect", Transform.Position);
        var record = Record;
        if (record.ResetCount > 0 || record.Level >= 50)
            APIManager.instance?.SubmitCharacter(record);
        MsgSenders.SendUpdateCharInfo(record);
    }

    public void ShowHeroUpEffect()
    {
        AudioManager.instance?.Play(AudioListing.LevelUp);
        ShowEffect("HeroUpEffect", Transform.Position + new Vector2(0, 1.22f));
    }

    private static void ShowEffect(string name, Vector2 at)
    {
        if (PoolManager.instance?.Spawn(name, false) is not { } o)
            return;
        o.Transform.Position = at;
        o.SetActive(true);
    }

    /// <summary>Runs the callback once, after the given seconds of game time.</summary>
    public void WaitFor(float seconds, Action callback)
    {
        if (IsActive)
            StartRoutine(_waitToDo(seconds, callback));
    }

    private static IEnumerator _waitToDo(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    /// <summary>The name label above the hero in the online world; none elsewhere.</summary>
    public GObjTitle? GObjTitle { get; private set; }

    /// <summary>Shows the name title in the online world (an administrator's marked) and removes it elsewhere.</summary>
    public virtual void CheckAndShowCharacterTitle()
    {
        var record = Record;
        if (record.WorldId <= Worlds.Online)
        {
            GObjTitle?.RemoveFromParent();
            GObjTitle = null;
            return;
        }
        var text = (record.Role != 0 ? "<color=red>[Admin]</color> " : "") + RichText.Escape(record.Name);
        if (GObjTitle is not null)
            GObjTitle.SetTitle(text);
        else
            GObjTitle = UIManager.instance?.CreateObjTitle(Head?.GameObject ?? GameObject, text);
    }

    /// <summary>The point of the ellipse round the actor that lies toward the hero.</summary>
    public Vector2 GetPlayerNearestPosition(GameObject actor, float rangeX, float rangeY) =>
        GetPlayerNearestPosition(actor.Transform.Position, rangeX, rangeY);

    /// <summary>
    /// The point of the ellipse (half-axes in world units) round a centre that lies toward the hero. A hero
    /// standing on the centre gets the point at rangeX ahead, so it counts as inside.
    /// </summary>
    public Vector2 GetPlayerNearestPosition(Vector2 actorPos, float rangeX, float rangeY) =>
        EllipsePoint.Toward(actorPos, Transform.Position, rangeX, rangeY);

    /// <summary>A claw is drawn in the left hand.</summary>
    public bool IsLeftHandWearingClaw() =>
        _weapon is not null && _leftHandItem is { Category: ItemCategory.Sword } w && HeroIds.IsClaw(w.Id);
}
