/*
 * Carries a hero's attack from the key press to the launched skill object. Attack runs the
 * refusals in order, may instead send the hero walking to a target or drink mana, and on success
 * stores the effect name, dual flag and slot before starting the clip. The clip's events then call
 * OnPreLaunchSkill and OnPreLaunchSkillDual, which pass through LaunchSkill to take the stored
 * effect from the pool and roll the class procs. Because the launch reads only that stored state,
 * Attack must have set it before the clip's events fire.
 */
using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Hero;

// The hot-bar press with all its refusals, the dual choice and the animation, and the launch of the skill
// object from the attack clip's events, with the class procs that follow a launch.
public partial class BaseCharacter
{
    /// <summary>The side skill (the Dark Wolf's attack) costs this much mana.</summary>
    public const int SideSkillMana = 100;

    /// <summary>
    /// Latches for the first and second strike: each event sets its own, and the next accepted
    /// attack clears both.
    /// </summary>
    protected bool _isLauchingSkill;
    protected bool _isLauchingSkillDual;
    /// <summary>
    /// Set by Attack and possibly renamed by LaunchSkill; a new name stays in force for the second
    /// strike of the same attack.
    /// </summary>
    protected string _currentSkillEffect = "";
    protected string _currentAnimName = "";
    /// <summary>
    /// Kept for later steps: the horse takes it when it attacks, and LaunchSkill uses it to show
    /// the cooldown on the right slot.
    /// </summary>
    protected int _latestSkillSlot;
    /// <summary>
    /// Launches counted since the last fury roll.
    /// </summary>
    protected byte _furyCount;

    public bool IsLaunchingDualSkill { get; set; }

    public string CurrentAnimName => _currentAnimName;

    /// <summary>The hot-bar press: slots 0-4, or 5 and above for the side skill; clickByUI is false for auto-hunt.</summary>
    public void Attack(int skillSlot, bool clickByUI)
    {
        if (IsDied || SleepTime > 0)
            return;
        if (CharacterState == CharacterState.Attack)
        {
            // A press during a running attack is dropped, while auto-hunt calls serve as a
            // watchdog. They add up Dt, and at 1.5 seconds the hero is forced to idle; with a Dt
            // of 0.05 that takes about 30 calls. The call that does so still returns, so the
            // attack itself comes with a later one.
            if (clickByUI)
                return;
            _fixAttackStuck += Dt;
            if (_fixAttackStuck >= 1.5f)
            {
                _fixAttackStuck = 0;
                IsAutoMoving = false;
                Idle();
            }
            return;
        }
        _fixAttackStuck = 0;
        // Stands before the side skill branch, so the safe zone stops that attack as well.
        if (Record.WorldId == Worlds.Town && Transform.Position.X < HeroIds.SafeZoneX)
        {
            Warn("Can not use skill in safe zone!");
            return;
        }
        // The side skill leaves here and skips the weapon, riding and approach checks below.
        if (skillSlot >= 5)
        {
            SideSkill(skillSlot);
            return;
        }
        var skillId = GetSkillIdBySkillSlot(skillSlot);
        // An empty slot, an unknown skill or one without points ends the press silently.
        if (skillId == 0 || Skill(skillId) is not { } skill || Record.GetSkillPoint(skillId) == 0)
            return;
        // Fighters can strike with an empty left hand; other classes need an item there.
        if (Record.LeftHandItem == 0 && !Classes.IsFighter(ClassType))
            return;
        if (!skill.CanUseWithPet && (DarkWolf is not null || DarkBear is not null) && !FighterRidesWithChip())
        {
            Warn("Can not use this skill when riding a pet!");
            return;
        }
        // Must be set before HorseAttack below, which copies it to the horse.
        _latestSkillSlot = skillSlot;
        // Comes before the mana check, so no potion is drunk for a target the hero still has to
        // walk to.
        if (GameConfig.AutoFindTarget && !Approach(skillSlot, skill, clickByUI))
            return;
        if (!PayableOrRetried(skillSlot, skillId))
            return;
        // For these two skills HorseAttack is more than a check: when it returns true, the horse
        // has already begun its attack.
        if (skillId is HeroIds.EarthShake or HeroIds.Furious && !HorseAttack(skill))
            return;
        if (WeaponRefusal(skillId) is { } refusal)
        {
            Warn(refusal);
            return;
        }
        _currentSkillEffect = EffectNameFor(skill);
        // The roll has to come before AnimationFor, which reads its result to pick the "Dual"
        // clip.
        IsLaunchingDualSkill = RollDual(skill);
        _currentAnimName = AnimationFor(skill) + (Continues(skill) ? "Cont" : "");
        // Attack speed raises the clip rate by 1 for each 60 points: a multiple of 1 with 30
        // points and no buff gives 1 * (30 / 60 + 1) = 1.5. The same value goes to the server and
        // the animator.
        var speed = skill.SpeedMultiple * ((TotalAttackSpeed + IncreaseAttackSpeedBuff) / 60f + 1);
        // Worlds above Worlds.Online report every accepted attack; elsewhere only buff skills are
        // sent, and only while connected.
        if (
            Record.WorldId > Worlds.Online
            || Endpoint.instance is { IsConnected: true } && BaseSkill.IsBuffSkill(skillId)
        )
            GameSenders.SendAttack(
                (short)skillId,
                (byte)(IsLaunchingDualSkill ? 1 : 0),
                speed,
                (byte)(FacesLeft ? 1 : 0)
            );
        // An accepted attack starts a fresh pair of strikes, also when it breaks off a hurt or a late blow.
        _isLauchingSkill = false;
        _isLauchingSkillDual = false;
        Animator?.CrossFade(_currentAnimName, 0);
        Animator?.SetFloat("AttackSpeed", speed);
        // From here on further calls end in the check at the top of Attack until the state
        // changes.
        CharacterState = CharacterState.Attack;
        // Attacking ends a Wizard's invisibility, timer included. Refused presses return earlier
        // and leave it intact.
        if (ClassType == CharacterData.Wizard && InvisibleTime > 0)
        {
            SetInvisible(false);
            InvisibleTime = 0;
        }
    }

    private void SideSkill(int skillSlot)
    {
        // Only the Dark Wolf has a side attack. The hero's own state and clip are not touched, so
        // it does not lock the normal skills.
        if (DarkWolf is null)
            return;
        if (Record.CurrentMana < SideSkillMana)
        {
            if (!GameConfig.AutoMana || Record.GetManaPotionAmount() < 1 || Record.Mana < SideSkillMana)
            {
                UIManager.instance?.ManaBlink?.Start();
                return;
            }
            OnMana();
            if (Record.CurrentMana < SideSkillMana)
                Attack(skillSlot, false);
            return;
        }
        UIManager.instance?.SideCooldown?.SetActive(true);
        DarkWolf.Attack();
        if (Record.WorldId > Worlds.Online)
            GameSenders.SendFenrirAttack(DarkWolf.AttackCode);
    }

    /// <summary>
    /// Mana for the cast, drinking a potion per retry. A maximum below the cost can never pay it, so then
    /// nothing is drunk at all.
    /// </summary>
    private bool PayableOrRetried(int skillSlot, int skillId)
    {
        var cost = Record.GetTotalManaCost(skillId);
        if (cost <= Record.CurrentMana)
            return true;
        // Gives up with a blinking mana bar when potions are switched off, used up or pointless.
        if (!GameConfig.AutoMana || Record.GetManaPotionAmount() < 1 || cost > Record.Mana)
        {
            UIManager.instance?.ManaBlink?.Start();
            return false;
        }
        OnMana();
        if (cost <= Record.CurrentMana)
            return true;
        // Still short after one potion, so the whole press runs again as an auto-hunt call, with
        // all its checks. Returning false stops the outer call, otherwise the attack would start
        // twice. With a cost of 120 and 50 mana, a potion bringing 90 leads here, one bringing 130
        // goes straight on.
        Attack(skillSlot, false);
        return false;
    }

    /// <summary>True when the attack goes on from here; false when the hero walks to its target first or gives up.</summary>
    private bool Approach(int skillSlot, SkillModel skill, bool clickByUI)
    {
        if (clickByUI)
        {
            // A press by hand looks for a target only once the flag is set, and then within 6
            // units. With nobody there the skill is cast on the spot.
            if (!_needAutoFindMonster)
                return true;
            _nearestMonster = GameController.instance?.GetMonsterInRange(GameObject, 6, true);
            LookUpTarget();
            if (_nearestMonster is null)
                return true;
            UpdateAutoFindTargetPos(skillSlot);
            return false;
        }
        // Auto-hunt keeps its target until it dies or is gone, and only then searches again,
        // within 50 units.
        if (_nearestMonster is null || TargetIsDead())
        {
            _nearestMonster = GameController.instance?.GetMonsterInRange(GameObject, 50, true);
            LookUpTarget();
        }
        if (_nearestMonster is null)
            return false;
        var target = _nearestMonster.Position;
        var here = Transform.Position;
        var dx = MathF.Abs(target.X - here.X);
        var dy = MathF.Abs(target.Y - here.Y);
        // The target is on the hero's row. Most skills then strike at any horizontal distance; the
        // two named ones must be close. SkullPiece at a distance of 3 exceeds 2.6 and falls
        // through to the far test below.
        if (dy <= 0.2f)
        {
            var reach =
                skill.Id == HeroIds.SkullPiece ? 2.6f
                : Classes.IsFighter(ClassType) && skill.Id == HeroIds.FighterDragonKick ? 0.25f
                : float.MaxValue;
            if (dx <= reach)
                return true;
        }
        if (skill.AllowAttackFromFar && dx <= skill.Range && dy <= skill.RangeY)
            return true;
        // Also changes how later presses by hand behave, since their branch above tests this flag.
        // Nothing in this method clears it.
        _needAutoFindMonster = true;
        UpdateAutoFindTargetPos(skillSlot);
        return false;
    }

    /// <summary>
    /// Must follow each change of _nearestMonster, because TargetIsDead looks only at these two
    /// components. A target lost to null clears both.
    /// </summary>
    private void LookUpTarget()
    {
        _baseMonterNearestHealper = _nearestMonster?.GameObject.GetComponent<BaseMonster>();
        _gCharNearestHealper = _nearestMonster?.GameObject.GetComponent<GCharacter>();
    }

    private bool TargetIsDead() =>
        _baseMonterNearestHealper is { IsDied: true } || _gCharNearestHealper is { IsDied: true };

    private bool HorseAttack(SkillModel skill)
    {
        if (DarkHorse is null)
        {
            Warn("You must ride the Dark Horse!");
            return false;
        }
        if (Record.Command + Record.CommandGod < Pets.DarkRaven.GetCommandRequired(ItemUtils.GetSerial(Record.Pet), 0))
        {
            Warn("Not enough Command point!");
            return false;
        }
        // Name and slot are handed over first, so they are in place when the horse attacks.
        DarkHorse.CurrentSkillName = skill.SkillEffectName ?? "";
        DarkHorse.CurrentSkillSlot = _latestSkillSlot;
        DarkHorse.Attack();
        return true;
    }

    private string? WeaponRefusal(int skillId)
    {
        // With no weapon the id is -1, and worn keeps that from being taken for a real item.
        var id = _leftHandItem?.Id ?? -1;
        var worn = _leftHandItem is not null;
        // Returns the warning text, or null when the weapon suits the skill. The ax skills 1540 to
        // 1542 also refuse an empty hand, while the lance skills let it pass here. For those, ids
        // 3 to 111 and from 128 up are refused: 50 is turned down, 120 is not.
        return skillId switch
        {
            >= 1536 and <= 1538 when worn && HeroIds.IsAxe(id) => "Can not use this skill while wearing the ax!",
            >= 1540 and <= 1542 when !(worn && HeroIds.IsAxe(id)) => "You must equip the ax!",
            1792 or 1793 or 1795 or 1798 or 1804 when worn && id is (>= 3 and <= 111) or >= 128 =>
                "You must equip the lance!",
            1794 or 1797 or 1799 or 1805 when worn && HeroIds.IsLance(id) =>
                "Can not use this skill while wearing the lance!",
            _ => null,
        };
    }

    private bool FighterRidesWithChip() =>
        Classes.IsFighter(ClassType) && (ItemUtils.HasChipAttribute(Record.Pendant) || EnableChipAttr);

    /// <summary>The Archer's double-skill switch: the display's toggle sets it, the dual roll reads it.</summary>
    public bool DoubleSkillOn { get; set; }

    private bool RollDual(SkillModel skill)
    {
        // A Fighter's ax in the right hand makes a two-weapon skill dual without a roll. Any other
        // second weapon of the sword category rolls against _dualRate, and this comes before the
        // Archer's own chance, which also needs the switch on.
        var right = Record.RightHandItem;
        var secondWeapon = right != 0 && ItemUtils.GetCategory(right) == (int)ItemCategory.Sword;
        if (
            Classes.IsFighter(ClassType)
            && skill.AllowTwoWeaponAttack
            && secondWeapon
            && HeroIds.IsAxe(ItemUtils.GetId(right))
        )
            return true;
        if (secondWeapon)
            return Dice.Range(0, 100) < _dualRate;
        return Classes.IsArcher(ClassType) && Dice.Range(0, 100) < DoubleSkillRate && DoubleSkillOn;
    }

    /// <summary>A Destruction Laser cast while the last one still burns continues it: its clip and effect end in "Cont".</summary>
    private bool Continues(SkillModel skill) =>
        skill.CanContinue && skill.Id == HeroIds.DestructionLaser && DestructionLaserTime > 0;

    /// <summary>The pooled skill object a cast of the skill starts.</summary>
    public string EffectNameFor(SkillModel skill) => (skill.SkillEffectName ?? "") + (Continues(skill) ? "Cont" : "");

    private string AnimationFor(SkillModel skill)
    {
        // Name parts join in a fixed order, "Dual", name, "Horse", then the caller's "Cont", and
        // must match the clip names. Dual clips take "Horse" only for the wolf or bear, single
        // ones for any riding.
        var name = skill.AnimationName ?? "";
        if (IsLaunchingDualSkill)
            return "Dual" + name + (DarkWolf is not null || DarkBear is not null ? "Horse" : "");
        return name + (IsRiding ? "Horse" : "");
    }

    /// <summary>The skill id in a hot-bar slot of the record; 0 for any other slot.</summary>
    public int GetSkillIdBySkillSlot(int skillSlot) =>
        skillSlot switch
        {
            0 => Record.MainSkillSlot,
            1 => Record.SkillSlot1,
            2 => Record.SkillSlot2,
            3 => Record.SkillSlot3,
            4 => Record.SkillSlot4,
            _ => 0,
        };

    /// <summary>Event of the attack clips: the first strike, once an attack.</summary>
    public void OnPreLaunchSkill()
    {
        // The event may fire more than once in a clip; only the first one launches.
        if (_isLauchingSkill)
            return;
        _isLauchingSkill = true;
        LaunchSkill(true);
        Mount?.MasterAttack();
    }

    /// <summary>Event of the dual clips: the second strike, free of mana.</summary>
    public void OnPreLaunchSkillDual()
    {
        if (_isLauchingSkillDual)
            return;
        // Turns the Archer round before the second launch: yaw 0 becomes 180 and 180 becomes 0, so
        // the second strike leaves the other way.
        if (Classes.IsArcher(ClassType) && DoubleSkillOn)
            Transform.Yaw = 180 - (int)Transform.Yaw;
        _isLauchingSkillDual = true;
        LaunchSkill(false);
    }

    /// <summary>Takes the current attack's skill object from the pool and starts it, then rolls the class procs.</summary>
    public void LaunchSkill(bool consumeMana)
    {
        // On the second strike the name already begins with "Dual", matches none of the three and
        // passes through unchanged.
        if (IsLaunchingDualSkill)
            _currentSkillEffect = _currentSkillEffect switch
            {
                "Cyclone" => "DualCyclone",
                "Quake" => "DualQuake",
                "Crash" => "DualCrash",
                var name => name,
            };
        if (
            Classes.IsArcher(ClassType)
            && Record.HeroStatus >= 2
            && _currentSkillEffect == "TripleShot"
            && Dice.Range(0, 100) < InstantShotRate
        )
            _currentSkillEffect = "InstantShot";
        // Without a launched skill there is no cooldown to show and no proc to roll.
        if (StartSkill(_currentSkillEffect, consumeMana) is not { } launched)
            return;
        if (launched.SkillModel.CoolDown > 0)
            UIManager.instance?.ShowCooldown(_latestSkillSlot);
        if (
            ClassType == CharacterData.MagicKnight
            && Record.LeftHandItem != 0
            && (ItemUtils.HasChipAttribute(Record.LeftHandItem) || EnableChipAttr)
        )
            CheckActiveMagicReact();
        if (Classes.IsLancer(ClassType) && launched.SkillModel.Id != HeroIds.Wrath)
            RollWhirling(launched.SkillModel);
        if (Classes.IsKnight(ClassType) && FuryRate > 0)
            RollFury();
    }

    /// <summary>A skill object of the pool, launched by the hero; none when the pool has no such template.</summary>
    public BaseSkill? StartSkill(string effectName, bool consumeMana, SkillModel? model = null)
    {
        if (PoolManager.instance?.Spawn(effectName, false) is not { } o)
            return null;
        if (o.GetComponent<BaseSkill>() is not { } skill)
        {
            // An object without a skill goes back to the pool, otherwise it would stay spawned
            // with nobody to return it.
            PoolManager.instance.Despawn(o);
            return null;
        }
        // The mana flag and model must be set before Launch starts the skill. Without a model the
        // object keeps its own.
        skill.WillConsumeMana = consumeMana;
        if (model is not null)
            skill.SkillModel = model;
        skill.Launch(this);
        return skill;
    }

    private void RollWhirling(SkillModel launched)
    {
        // The explosion is rolled only after the strike's roll succeeds: rates of 20 and 50 make
        // it 10 in 100 launches. Both procs go through StartSkill, not LaunchSkill, so they cannot
        // set off further procs.
        if (Dice.Range(0, 100) >= WhirlingRate)
            return;
        WhirlingProc("WhirlingStrike", launched, 5, 3);
        if (Dice.Range(0, 100) < WhirlingERate)
            WhirlingProc("WhirlingExplode", launched, WhirlingERange, 4);
    }

    private void WhirlingProc(string effect, SkillModel launched, float rangeX, float rangeY)
    {
        if (StartSkill(effect, false, launched) is not { } strike || GameController.instance is not { } game)
            return;
        // The proc hits at once: monsters within range of the spawned object are handed to it, and
        // it carries the model of the skill that triggered it.
        foreach (var monster in game.QuerySummonerHitMonsters(strike.GameObject, rangeX, rangeY))
            strike.HandOver(monster);
    }

    private void RollFury()
    {
        _furyCount++;
        if (_furyCount < FuryCount)
            return;
        // The count restarts whether or not the roll succeeds. With a FuryCount of 3, launches 3,
        // 6 and 9 roll, and the second strike of a dual attack counts as a launch too.
        _furyCount = 0;
        if (Dice.Range(0, 100) < FuryRate)
            StartSkill("Crash", false);
    }

    /// <summary>
    /// The running game's skill comes first, the static data only when that has none; null when
    /// neither knows the id.
    /// </summary>
    private static SkillModel? Skill(int id) => GameController.instance?.GetSkillById(id) ?? GameData.GetSkillById(id);

    /// <summary>
    /// Translates here, so callers pass the plain English text as the key.
    /// </summary>
    private static void Warn(string text) => CoolMessage.instance?.AddWarning(L(text));
}
