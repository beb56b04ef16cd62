/*
 * Adds a blow's secondary damage once its main damage is settled. Hit calls ElementParts,
 * ThrustPart, SocketParts and PetSocketPart in that order, after MainDamage has set the resistance
 * E, the main damage M and, with a pet, the factor F that they read. Ice and poison also leave a
 * stun or poison time on the monster. Socket damage adds up in b.S, which KillRoad reads beside
 * b.M to decide whether a kill pays.
 */
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.World.Monsters;

// The parts a skill's blow adds beside its main damage: its elements, its thrust, the hero's sockets and the pet's
// socket.
public partial class BaseMonster
{
    private const float PartHeight = 3;
    private const float PetSocketHeight = 3.1f;

    private const int SleetSkill = 518;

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

    /// <summary>
    /// Rolls a base amount, adds the hero's rune as a percentage, then scales by the pet factor: a
    /// roll of 200 with a rune of 15 becomes 230, and F 1.5 makes it 345.
    /// </summary>
    private int ElementBase(Blow b)
    {
        var record = Players.MainPlayer;
        var x = Dice.Range(record.GetIceMinDamage(b.SkillId), record.GetIceMaxDamage(b.SkillId));
        x += PercentOf(x, b.Hero?.ElementDamageRune ?? 0);
        return (int)(b.F * x);
    }

    /// <summary>
    /// Resistance comes off first, so the earring raises only what is left: 200 at E 0.25 gives
    /// 150, and two earring points add 90.
    /// </summary>
    private static int ElementPart(Blow b, int x) =>
        WithEarring(NotBelowZero(Resisted(x, b.E)), b.Hero?.EarringElementDmg ?? 0);

    private void ApplyAndShow(int part, string template)
    {
        // Any EliteIgnoreNormalDmg but 0 holds back the damage and its number together.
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
        // The chance grows with the skill's points: 15 points give one half, and from 30 on the
        // roll cannot fail.
        if (Dice.Range(0f, 1f) <= points / 30f)
        {
            // This skill's stun follows its points, 15.25 at 20 points. The others divide M as
            // integers, so M 250 gives 2 and M below 100 gives 0.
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
            // The book adds a percentage that is cut to whole steps of ten. A plain book 16 at
            // level 9 has g = 12, so 12 / 2 * 10 = 60 % and 200 becomes 320; book 19 at the same
            // level has g = 30 and adds 150 %.
            var g =
                Data.Items.ItemUtils.IsSuper(book) ? 1.5f
                : Data.Items.ItemUtils.IsLegendItem(book) ? 1.6f
                : 1f;
            g *= Data.Items.ItemUtils.GetLevel(book) * (id == 19 ? 3 : 1) + 3;
            x = (int)(unchecked((int)g / 2 * 10 * x) / 100f + x);
        }
        var part = ElementPart(b, x);
        ApplyAndShow(part, DamageTemplates.Poison);
        // A new poison takes over only when it lasts longer than the running one, and then time,
        // period and damage change together.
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
        // Thrust is 70 to 100 % of the main damage, scaled by the pet factor and then resisted: a
        // roll of 800 at F 1.25 and E 0.2 deals 800.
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
            // Kinds count from 1 and the array from 0. The kind the bear strengthens is multiplied
            // in place of being resisted; BearBonus returns kind 0 for none, which matches no
            // entry.
            var s = bearKind == kind + 1 ? unchecked(multiplier * r) : Resisted(r, b.E);
            s = WithEarring(NotBelowZero(s), hero.EarringSocketDmg);
            // Socket damage is taken off directly, without the EliteIgnoreNormalDmg test that
            // ApplyAndShow makes.
            TakeOff(s);
            b.S += s;
            if (GameConfig.ShowDamage)
            {
                ShowNumber(sockets[kind].Template, height, s);
                // Each number shown goes a little higher, so that they do not cover one another.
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
            // Tells PetSocketPart, which runs next, not to count the pet's socket twice in one
            // blow.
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
}
