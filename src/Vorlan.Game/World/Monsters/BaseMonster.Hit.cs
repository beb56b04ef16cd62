using Vorlan.Engine;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Hero;
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.Skills;
using Vorlan.Game.World.Spawning;
using C = Vorlan.Game.Data.Characters.CharacterData;

namespace Vorlan.Game.World.Monsters;

// The damage intake: one blow runs the stages below in order. Arithmetic follows the game's rules: products
// of integers are 32-bit and wrap, "percent of" divides in single precision, and every decimal result is
// truncated toward zero.
public partial class BaseMonster
{
    /// <summary>Main damage at or above this is taken as a broken value and becomes 0.</summary>
    private const int DamageCeiling = 2_010_235_469;

    private const float NumberHeight = 2.5f;
    private const float PartHeight = 3;
    private const float PetSocketHeight = 3.1f;

    /// <summary>The Archer's skills, which make no hit sound here.</summary>
    private const int ArcherFirstSkill = 512;
    private const int ArcherLastSkill = 767;

    private const int SleetSkill = 518;

    /// <summary>One blow: a skill's (with its caster's values), a pet's, a reflection or a poison tick.</summary>
    public virtual void Hit(
        BaseSkill? skill,
        int finalMinDamage,
        int finalMaxDamage,
        bool isReflect,
        bool isPoisonOnly,
        bool petDam,
        bool isRaven
    )
    {
        if (IsDied)
            return;
        var blow = new Blow
        {
            Skill = skill,
            Hero = skill?.Character ?? Players.MainPlayer.CurrentCharacter,
            SkillId = skill?.SkillModel.Id ?? 0,
            Min = finalMinDamage,
            Max = finalMaxDamage,
            IsReflect = isReflect,
            IsPoisonOnly = isPoisonOnly,
            PetDam = petDam,
            IsRaven = isRaven,
        };
        blow.ClassType = blow.Hero?.ClassType ?? -1;

        MainDamage(blow);
        ElementParts(blow);
        ThrustPart(blow);
        SocketParts(blow);
        PetSocketPart(blow);
        HealthRules(blow);
        if (CurrentHealth <= 0)
            KillRoad(blow);
        EndOfBlow(blow);
    }

    /// <summary>
    /// A pet's blow: the damage rolled in the range, the pet's attack rate against the defence rate (half the
    /// defence off when it passes, else a miss or a 20 % graze), then applied as a pet hit.
    /// </summary>
    public virtual void PetHit(int petAttackRate, int minDamage, int maxDamage)
    {
        if (IsDied)
            return;
        var d = Dice.Range(minDamage, maxDamage);
        if (DefenseRate <= petAttackRate)
            d -= (int)Defense / 2;
        else if (Dice.Range(0f, DefenseRate) >= petAttackRate)
            d = 0;
        else
            d = unchecked(d * 20) / 100;
        d = NotBelowZero(d);
        Hit(null, d, d + 1, true, false, true, false);
    }

    /// <summary>x raised by p percent of itself: the 32-bit product divided in single precision.</summary>
    internal static int PercentOf(int x, int p) => (int)(unchecked(x * p) / 100f);

    /// <summary>An amount with its earring part: 30 % of it per earring point, from one point on.</summary>
    internal static int WithEarring(int amount, int points) =>
        points >= 1 ? amount + (int)(unchecked(amount * points * 30) / 100f) : amount;

    private static int NotBelowZero(int x) => x < 0 ? 0 : x;

    private static bool Percent(float chance) => Dice.Roll() < chance;

    private void MainDamage(Blow b)
    {
        if (b.HasSkill)
        {
            ClassRange(b);
            b.D = Dice.Range(b.Min, b.Max);
            HitTest(b);
            NpcBuff(b);
            DoubleDamage(b);
            Excellent(b);
            Critical(b);
        }
        else
            b.D = Dice.Range(b.Min, b.Max);
        Holy(b);
        if (b.HasSkill)
        {
            Resonance(b);
            SuperPower(b);
        }
        PlainEarring(b);
        if (b.HasSkill)
        {
            MagicMastery(b);
            PetFactor(b);
            WarlordBonus(b);
            Wrath(b);
            WolfBonus(b);
            FenrirLegend(b);
        }
        if (b.D >= DamageCeiling)
            b.D = 0;
        Fear(b);
        Resistance(b);
        if (EliteIgnoreNormalDmg == 0)
            TakeOff(b.M);
    }

    private void TakeOff(int amount)
    {
        CurrentHealth -= amount;
        ConDmg += amount;
    }

    private static void ClassRange(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        var id = b.SkillId;
        if (b.ClassType == C.Fighter)
        {
            if (C.FistList.Contains(id))
                RaiseRange(b, hero.FistMasteryPercent);
            else if (C.AxList.Contains(id))
                RaiseRange(b, hero.AxMasteryPercent);
            else if (C.FightingSpiritList.Contains(id))
            {
                RaiseRange(b, hero.FightingSpiritAddDamage);
                var attr =
                    id == 1545 ? hero.GodAttrs[301]
                    : id == 1546 ? hero.GodAttrs[300]
                    : 0;
                if (attr > 0)
                    RaiseRange(b, attr);
            }
        }
        else if (b.ClassType == C.Lancer)
        {
            if (C.LanceList.Contains(id))
                RaiseRange(b, hero.LanceMasteryPercent);
            else if (C.JavelinList.Contains(id))
                RaiseRange(b, hero.JavelinMasteryPercent);
        }
    }

    private static void RaiseRange(Blow b, int percent)
    {
        b.Min += PercentOf(b.Min, percent);
        b.Max += PercentOf(b.Max, percent);
    }

    private void HitTest(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        var rate = hero.TotalAttackRate;
        if (hero.LegendIgnoreDefenseRate > 0 && Percent(hero.LegendIgnoreDefenseRate))
            rate = int.MaxValue;
        if (DefenseRate <= rate)
        {
            var ignore =
                hero.GodAttrs[25] + hero.LegendIgnoreDefense + (b.ClassType == C.Fighter ? hero.FIgnoreDefenseRate : 0);
            if (Percent(ignore))
                b.Marks |= DamageKind.DefenseIgnored;
            else
                b.D -= (int)Defense / 2;
        }
        else if (Dice.Range(0f, DefenseRate) >= rate)
            b.D = 0;
        else
            b.D = unchecked(b.D * 20) / 100;
        b.D = NotBelowZero(b.D);
    }

    private static void NpcBuff(Blow b)
    {
        if (b.Hero is { IsUsingNPCBuff: true } && Players.MainPlayer.ResetCount <= 4)
            b.D += Dice.Range(50, 200);
    }

    private static void DoubleDamage(Blow b)
    {
        if (b.ClassType == C.Archer && b.Hero!.GodAttrs[131] > 0 && Percent(b.Hero.GodAttrs[131]))
            b.D = unchecked(b.D * 2);
    }

    private static void Excellent(Blow b)
    {
        if (b.Hero is not { } hero || !Percent(hero.ExcellentDamageRate))
            return;
        b.Marks |= DamageKind.Excellent;
        b.D = WithEarring(b.Max + (int)Dice.Range(0.6f * b.Max, b.Max), hero.EarringExcellentDmg);
    }

    private static void Critical(Blow b)
    {
        if (b.ClassType != C.MagicKnight || !Percent(b.Hero!.CriticalDamageRate))
            return;
        b.D = WithEarring((int)Dice.Range(1.1f * b.Min, 2f * b.Max), b.Hero.EarringCriticalDmg);
        if (b.D > b.Max)
            b.Marks |= DamageKind.Critical;
    }

    private static void Holy(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        if (b.HasSkill && b.ClassType == C.Warlord && Percent(hero.HolyDamageRate))
            b.D = WithEarring((int)Dice.Range(1.1f * b.Min, 2.2f * b.Max), hero.EarringHolyDmg);
        else if (!b.HasSkill && b.IsRaven && Percent(hero.HolyDamageRate) && Percent(hero.HolyDamagePetRate))
            b.D = (int)Dice.Range(1.1f * b.Min, 2.2f * b.Max);
        else
            return;
        if (b.D > b.Max)
            b.Marks |= DamageKind.Holy;
    }

    private static void Resonance(Blow b)
    {
        if (b.ClassType != C.Fighter || !Percent(b.Hero!.ResonaneDamageRate))
            return;
        var mul = b.Hero.ResonaneDamageMul;
        if (mul <= 1.4f || mul >= 15)
            return;
        b.D = WithEarring((int)(mul * b.D), b.Hero.EarringResonanceDmg);
        b.Marks |= DamageKind.Resonance;
    }

    private static void SuperPower(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        if (b.ClassType == C.Fighter && hero.ResonaneDamageMul >= 6 && b.Marks.HasFlag(DamageKind.Resonance))
            return;
        if (!Percent(hero.SuperPowerDamageRate))
            return;
        var (low, high) = SuperPowerFactors(b.ClassType);
        b.D = WithEarring((int)Dice.Range(low * b.Min, high * b.Max), hero.EarringSuperPowerDmg);
        if (b.D > b.Max)
            b.Marks |= DamageKind.SuperPower;
    }

    internal static (float Low, float High) SuperPowerFactors(int classType) =>
        classType switch
        {
            C.Knight => (3.0f, 6.0f),
            C.Wizard => (1.5f, 2.3f),
            C.Archer => (2.0f, 4.0f),
            C.MagicKnight => (1.1f, 3.0f),
            C.Warlord => (3.5f, 5.0f),
            C.Summoner => (1.5f, 3.0f),
            C.Fighter => (3.3f, 6.0f),
            C.Lancer => (3.4f, 6.0f),
            _ => (1.5f, 3.0f),
        };

    private static void PlainEarring(Blow b)
    {
        const DamageKind Special =
            DamageKind.SuperPower | DamageKind.Resonance | DamageKind.Holy | DamageKind.Critical | DamageKind.Excellent;
        if ((b.Marks & Special) != 0 || b.Hero is not { } hero)
            return;
        b.D = WithEarring(b.D, b.HasSkill ? hero.EarringDmg : hero.EarringPetDmg);
    }

    private static void MagicMastery(Blow b)
    {
        var hero = b.Hero!;
        var id = b.SkillId;
        int p;
        if (b.ClassType == C.Wizard)
            p =
                C.FireMagicList.Contains(id) ? hero.IncreaseFireMagicPercent
                : C.IceMagicList.Contains(id) ? hero.IncreaseIceMagicPercent
                : C.LightningMagicList.Contains(id) ? hero.IncreaseLightningMagicPercent
                : 0;
        else if (b.ClassType == C.Summoner)
            p =
                C.SummonMagicList.Contains(id) ? hero.IncreaseSummonMaigcPercent
                : C.PoisonMagicList.Contains(id) ? hero.IncreasePoisonMaigcPercent
                : 0;
        else
            return;
        b.D += PercentOf(b.D, p);
    }

    private static void PetFactor(Blow b)
    {
        if (b.Hero?.PetObj is not { } pet)
            return;
        b.F = pet.GetDamageBuff() / 100f + 1;
        b.D = (int)(b.F * b.D);
    }

    private static void WarlordBonus(Blow b)
    {
        if (b.ClassType != C.Warlord)
            return;
        var hero = b.Hero!;
        var v = hero.WLIncreasingDamage;
        if (v > 150)
        {
            hero.WLIncreasingDamage = 150;
            v = 150;
        }
        if (v <= 1)
            return;
        var mounts = (hero.DarkHorse is not null ? 1 : 0) + (hero.DarkRaven is not null ? 1 : 0);
        var used = mounts switch
        {
            2 => v / 3,
            1 => v / 2,
            _ => v,
        };
        b.D += (int)(used * b.D / 100);
    }

    private static void Wrath(Blow b)
    {
        if (b.ClassType != C.Lancer)
            return;
        var hero = b.Hero!;
        var w = hero.LWrathRate;
        if (w > 500)
        {
            hero.LWrathRate = 500;
            w = 500;
        }
        if (w < 2)
            return;
        b.Marks |= DamageKind.Wrath;
        b.D += (int)(unchecked(hero.TotalDefense * (hero.LWrathRateMaster + w)) / 100f);
    }

    private static void WolfBonus(Blow b)
    {
        if (b.Hero?.DarkWolf is not { } wolf)
            return;
        var type = DarkWolf.GetDarkWolfType(wolf.S, 0);
        if (type is 3 or 4)
            b.D = (int)(b.D * 1.2f);
        else if (type == 1)
            b.D = (int)(b.D * 1.1f);
    }

    private static void FenrirLegend(Blow b)
    {
        var v = b.Hero!.LegendDmgWhenRideFenrir;
        if (v is >= 1 and <= 199)
            b.D += PercentOf(b.D, v);
    }

    private void Fear(Blow b)
    {
        if (!WillFearRandomSkill)
            return;
        if (!b.HasSkill)
            b.D = 0;
        else if (!WorldManager.FearSkillId.Contains(b.SkillId))
        {
            b.D = Dice.Range(0, 100);
            b.HasExtras = false;
        }
    }

    private void Resistance(Blow b)
    {
        var e = EliteRes < 0 ? 1 : EliteRes;
        if (b.HasSkill && b.Hero is { EliteIgnoreDefense: > 0 } hero)
            e = Math.Max(0, e * (1 - hero.EliteIgnoreDefense / 100f));
        b.E = e;
        var x = MonsterId == MonsterIds.GoblinBoss ? 1 : b.D;
        b.M = NotBelowZero(Resisted(x, e));
    }

    private static int Resisted(int x, float e) => (int)(x - e * x);

    private void ElementParts(Blow b)
    {
        if (b.Skill is not { } skill || !b.HasExtras)
            return;
        var model = skill.SkillModel;
        if (model.HasIceDamage)
            IcePart(b);
        if (model.HasFireDamage)
            ApplyAndShow(ElementPart(b, ElementBase(b)), DamageTemplates.Fire);
        if (model.HasPoisonDamage)
            PoisonPart(b);
    }

    private int ElementBase(Blow b)
    {
        var record = Players.MainPlayer;
        var x = Dice.Range(record.GetIceMinDamage(b.SkillId), record.GetIceMaxDamage(b.SkillId));
        x += PercentOf(x, b.Hero?.ElementDamageRune ?? 0);
        return (int)(b.F * x);
    }

    private static int ElementPart(Blow b, int x) =>
        WithEarring(NotBelowZero(Resisted(x, b.E)), b.Hero?.EarringElementDmg ?? 0);

    private void ApplyAndShow(int part, string template)
    {
        if (EliteIgnoreNormalDmg == 0)
            TakeOff(part);
        if (GameConfig.ShowDamage && EliteIgnoreNormalDmg == 0)
            ShowNumber(template, PartHeight, part);
    }

    private void IcePart(Blow b)
    {
        _stunTime *= 1 - IceRes;
        ApplyAndShow(ElementPart(b, ElementBase(b)), DamageTemplates.Ice);
        var points = Players.MainPlayer.GetSkillPoint(b.SkillId);
        if (Dice.Range(0f, 1f) <= points / 30f)
        {
            if (b.SkillId == SleetSkill)
            {
                _stunTime = points * 0.75f + 0.25f;
                var attr = b.Hero?.GodAttrs[132] ?? 0;
                if (attr > 0)
                    _stunTime += _stunTime * attr / 100;
            }
            else
                _stunTime = b.M / 100;
        }
        _stunTime *= 1 - IceRes;
    }

    private void PoisonPart(Blow b)
    {
        var x = ElementBase(b);
        var book = Players.MainPlayer.RightHandItem;
        var id = Data.Items.ItemUtils.GetId(book);
        if (Data.Items.ItemUtils.GetCategory(book) == (int)Data.Items.ItemCategory.Book && id is 16 or 19)
        {
            var g =
                Data.Items.ItemUtils.IsSuper(book) ? 1.5f
                : Data.Items.ItemUtils.IsLegendItem(book) ? 1.6f
                : 1f;
            g *= Data.Items.ItemUtils.GetLevel(book) * (id == 19 ? 3 : 1) + 3;
            x = (int)(unchecked((int)g / 2 * 10 * x) / 100f + x);
        }
        var part = ElementPart(b, x);
        ApplyAndShow(part, DamageTemplates.Poison);
        if (b.M / 100 > _poisonTime)
        {
            _poisonTime = b.M / 100;
            _poisonPeriod = 0;
            _poisonDamage = part;
        }
    }

    private void ThrustPart(Blow b)
    {
        if (b.Skill is not { SkillModel.HasThrust: true } || !b.HasExtras)
            return;
        var t = (int)Dice.Range(0.7f * b.M, b.M);
        t = (int)(b.F * t);
        ApplyAndShow(NotBelowZero(Resisted(t, b.E)), DamageTemplates.Plain);
    }

    private void SocketParts(Blow b)
    {
        if (!b.HasSkill || !b.HasExtras || b.Hero is not { } hero)
            return;
        var (bearKind, multiplier) = BearBonus(hero);
        var height = PartHeight;
        Span<(int Value, string Template)> sockets =
        [
            (hero.SocketPhysicalDamage, DamageTemplates.Plain),
            (hero.SocketPoisonDamage, DamageTemplates.Poison),
            (hero.SocketIceDamage, DamageTemplates.Ice),
            (hero.SocketFireDamage, DamageTemplates.Fire),
            (hero.SocketLightningDamage, DamageTemplates.Plain),
        ];
        for (var kind = 0; kind < sockets.Length; kind++)
        {
            var v = sockets[kind].Value;
            if (v < 1)
                continue;
            var r = (int)Dice.Range(0.9f * v, 1.1f * v);
            var s = bearKind == kind + 1 ? unchecked(multiplier * r) : Resisted(r, b.E);
            s = WithEarring(NotBelowZero(s), hero.EarringSocketDmg);
            TakeOff(s);
            b.S += s;
            if (GameConfig.ShowDamage)
            {
                ShowNumber(sockets[kind].Template, height, s);
                height += 0.1f;
            }
            if (kind == 1 && _poisonTime < s / 100)
            {
                _poisonTime = s / 100;
                _poisonPeriod = 0;
                _poisonDamage = s;
            }
        }
        if (hero.SocketPetDamage >= 1)
        {
            b.S += PetSocket(hero, b.E, height);
            b.PetSocketDone = true;
        }
    }

    private int PetSocket(BaseCharacter hero, float e, float height)
    {
        var v = hero.SocketPetDamage;
        var r = (int)Dice.Range(0.9f * v, 1.1f * v);
        var s = WithEarring(NotBelowZero(Resisted(r, e)), hero.EarringSocketDmg);
        TakeOff(s);
        if (GameConfig.ShowDamage)
            ShowNumber(DamageTemplates.Plain, height, s);
        return s;
    }

    /// <summary>The socket kind a ridden Dark Bear strengthens (1 physical .. 5 lightning) and by how much.</summary>
    private static (int Kind, int Multiplier) BearBonus(BaseCharacter hero)
    {
        if (hero.DarkBear is not { } bear)
            return (0, 1);
        var kind = DarkWolf.GetDarkWolfType(bear.S, 0);
        var multiplier = DarkBear.GetDarkBearElementType(bear.S, 0) switch
        {
            1 => 2,
            2 => 5,
            3 => 20,
            4 => 50,
            5 => 100,
            _ => 1,
        };
        return (kind is >= 1 and <= 5 ? kind : 0, multiplier);
    }

    private void PetSocketPart(Blow b)
    {
        if (!b.PetDam || !b.HasExtras || b.PetSocketDone)
            return;
        if (Players.MainPlayer.CurrentCharacter is { SocketPetDamage: >= 1 } hero)
            b.S += PetSocket(hero, b.E, PetSocketHeight);
    }

    private void HealthRules(Blow b)
    {
        var world = Players.MainPlayer.WorldId;
        if (CurrentHealth <= 0 && world != Worlds.HellForces && world != Worlds.TheJail && ConDmg < Health)
            CurrentHealth = Health - ConDmg;
        switch (MonsterId)
        {
            case MonsterIds.DarkMona:
                WorldManager.OnDarkMonaHit(CurrentHealth);
                break;
            case MonsterIds.GoblinBoss:
                CurrentHealth = Health;
                GameController.instance?.WorldManager?.EndGlobalBoss();
                Online.Net.MsgSenders.SendGlobalBossHit(Vorlan.Engine.Scenes.Time.DeltaTime);
                break;
            case MonsterIds.NarkanLord:
                CurrentHealth = Health;
                if (Players.MainPlayer.CurrentCharacter is { IsDied: false })
                    Online.Net.MsgSenders.SendNarkanBossHit();
                break;
        }
    }

    private void EndOfBlow(Blow b)
    {
        if (CurrentHealth > 0)
        {
            if (b.M >= 1 && !b.IsReflect)
                Hurt();
            SetHealthFill((float)((double)CurrentHealth / Health));
        }
        if (GameConfig.ShowMonsterHealth)
        {
            _healthBarTime = 1;
            if (HealthBar is { } bar)
                bar.Tint = Engine.Drawing.Colour.White;
            if (HealthValue is { } fill)
                fill.Tint = Engine.Drawing.Colour.White;
        }
        if (b.IsPoisonOnly)
            ShowNumber(DamageTemplates.Poison, NumberHeight, b.M);
        else if (GameConfig.ShowDamage && EliteIgnoreNormalDmg == 0)
            ShowNumber(DamageTemplates.ForMain(b.Marks), NumberHeight, b.M);
        if (b.Skill is { SkillModel.HasHitSound: true } && b.SkillId is < ArcherFirstSkill or > ArcherLastSkill)
            AudioManager.instance?.PlayDelay(HitSound[Dice.Range(0, 3)], 0.1f);
    }

    private void SetHealthFill(float fraction)
    {
        if (HealthValue is not { } fill)
            return;
        var width = fraction * HealthWidth;
        fill.Size = new Vector2(width, HealthHeight);
        // The fill is drawn about its middle: keep its left end on the bar's.
        fill.Transform.LocalPosition = fill.Transform.LocalPosition with
        {
            X = (width - HealthWidth) / 2,
        };
    }

    /// <summary>A floating number of the template over the monster, the given height above its feet.</summary>
    protected void ShowNumber(string template, float height, int damage)
    {
        var at = Transform.Position;
        Pool.PoolManager.instance?.Spawn<Feedback.DamageText>(template, false)?.Show(at.X, at.Y + height, damage);
    }
}
