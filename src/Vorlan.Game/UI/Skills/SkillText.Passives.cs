/*
 * Composes the detail text of a passive skill from its id, its model and the points p. Passive
 * starts with the level requirement and then picks one case by skill id, each with its own
 * formula, and returns the text gathered in _b. Some cases also look at the character's class,
 * right-hand item or points in another skill. Steps turns a point total into a small count for the
 * summon and poison cases. SkillDetailDialog makes a new SkillText for each display and trims the
 * closing newline.
 */
namespace Vorlan.Game.UI.Skills;

// The lines of the passive skills.
public sealed partial class SkillText
{
    /// <summary>
    /// An id without a case gets no error, just the level line if there is one. A new passive
    /// therefore needs its case here before its effect can be read in the dialog.
    /// </summary>
    public string Passive()
    {
        // A minimum level of 1 or less restricts nobody, so its line is left out.
        if (skill.MinLevel > 1)
            W(T1("Min Level:"), skill.MinLevel, "\n");
        var h = H;
        switch (skill.Id)
        {
            case 32 or 33 or 800:
                W(T1("Rate:"), G(Vp), "%\n");
                break;
            case 600:
                W(
                    T1("Rate:"),
                    G(Vp),
                    "%\n",
                    "\n",
                    T("Chance to launch Ending Arrow when wearing Bow with Ending Arrow skill."),
                    "\n"
                );
                break;
            case 34 or 602 or 802:
                // Skill 34 rises by a fixed 4 per point for a MagicKnight; other classes, and
                // skills 602 and 802, use the model's step. At h + p = 10 the MagicKnight's figure
                // is MinDamage + 40.
                var s = skill.Id == 34 && _c.ClassType == CharacterData.MagicKnight ? 4 : skill.DamageStepBase;
                W(T("Damage increase +"), G(skill.MinDamage + s * (h + p)), "%\n");
                break;
            case 35:
                W(T("Health increase +"), G(Vp), "%\n");
                break;
            case 36:
                W(T1("Range:"), G(Vp), "\n", T("Require Wing."), "\n");
                break;
            case 37:
                // Integer division lowers the number by one for every ten points: 26 at p = 0, 17
                // at p = 95 and 6 at p = 200. From 210 on it is held at 6, where it would
                // otherwise keep falling.
                W(T1("Rate:"), G(Vp), "%\n", T1("Skill to crash:"), p < 210 ? 26 - p / 10 : 6, "\n");
                break;
            case 300 or 301 or 302:
                // The subtraction maps skills 300, 301 and 302 to the indices 9, 10 and 11, so the
                // three ids must stay consecutive for this to hold.
                var g = God(skill.Id - 291);
                var label = skill.Id switch
                {
                    300 => "Fire magic increase +",
                    301 => "Ice magic increase +",
                    _ => "Lightning magic increase +",
                };
                // The marker pair is written only when a bonus is really part of the number. Both
                // ends test the same flag, so an opening marker cannot be left without its end,
                // and an unlearned skill shows neither marker nor bonus.
                var raised = g > 0 && p > 0;
                W(raised ? Marker : "", T(label), G(Wp + (p >= 1 ? g : 0)), "%\n", raised ? MarkerEnd : "");
                break;
            case 303:
                W(F("Destruction time: {0} seconds", G(Vp)), ".\n", F("Destruction speed: {0}", p), "\n\n");
                W(T("Increase damage when wearing fire book"), ".\n");
                break;
            case 304:
                // One bolt at the start and another for every 20 points, so p = 45 gives 3.
                var bolts = p / 20 + 1;
                var book = _c.RightHandItem;
                if (book != 0)
                {
                    var id = ItemUtils.GetId(book);
                    // Books with id 5 and id 2 add 3 and 1 bolts; other items in the right hand
                    // add none here.
                    bolts +=
                        id == 5 ? 3
                        : id == 2 ? 1
                        : 0;
                    // Quality counts for whatever item is held, and super is tested first, so an
                    // item that is both gets 1 and not 2. With p = 45, a super book of id 5 gives
                    // 3 + 3 + 1 = 7 bolts.
                    bolts +=
                        ItemUtils.IsSuper(book) ? 1
                        : ItemUtils.IsLegendItem(book, 0) ? 2
                        : 0;
                }
                W(F("Attack Speed: {0}", p), "\n", F("Number of Bolts: {0}", bolts), "\n", T1("Range:"), 7, "\n\n");
                W(
                    T("Increase number of bolts when wearing ice book."),
                    "\n",
                    T("Add point to Ice Shard skill to increase bolts damage."),
                    ".\n"
                );
                break;
            case 305:
                W(F("Invisible time: {0} seconds", G(Vp)), ".\n\n", T("Visible when moving or attacking"), ".\n");
                // Whole steps of four points: p = 10 gives 52, and p = 200 reaches 100.
                W(F("{0}% chance to teleport to nearest enemy", p / 4 + 50), ".\n");
                break;
            case 601:
                W(T("Speed increase +"), G(Vp), "\n", T("Movement speed: +"), G(0.3 * p), "%\n\n");
                break;
            case 603:
                // 0.03125 is 1/32, so 32 points add one unit of range: p = 64 shows 4.
                W(T1("Range:"), G(0.03125 * p + 2), "\n");
                break;
            case 604:
                W(T("Arrow Speed +"), p, "\n", T("Damage increase x"), G(Vp), "\n");
                break;
            case 605:
                // The float divisor keeps the fraction, so p = 10 shows a range of 4.4; integer
                // division would hold it at 4 until 25 points.
                W(F("Instant arrow rate: {0}", G(Vp)), "%\n", T1("Range:"), G(p / 25f + 4), "\n");
                break;
            case 803:
                W(T1("Movement:"), "+50%\n", T1("Damage:"), "+200%\n", T1("Defense:"), "+100%\n");
                W(T1("Rate:"), (int)(Vp / 1.8 + 25), "%\n", T1("Exist:"), H2(Vp / 1.5), " ", T("seconds"), "\n");
                break;
            case 804:
                // The cast cuts the product before 10 is added. At p = 60 the amount is 60 / 25 +
                // 1 = 3 and the rate is 42 + 10 = 52.
                W(F("New moon amount: {0}", p / 25 + 1), "\n", F("New moon rate: {0}%", (int)(0.71 * p) + 10), "\n");
                break;
            case 805:
                // The chance uses integer division and the range does not: p = 50 gives 25% and
                // +1.25, and the next line shows 2 burn hits.
                W(F("Fire Slash: Double hit: {0}%", p / 2), "\n", F("Frame Slash range: +{0}", G(p / 40f)), "\n");
                W(F("Burn {0} hit(s)", p / 40 + 1), "\n");
                break;
            case 1100:
                W(T("Summon magic increase +"), G(Wp), "%\n");
                // Zero is handled apart because the formula starts from 5, which would promise a
                // chance to a character with no points. A total of 20 gives 11 + 5 = 16.
                W(T("Summon double skull: "), h + p == 0 ? 0 : (int)((h + p) * 0.55 + 5), "%\n");
                // A total of 80 misses 150, 135, 110 and 90 and reaches 75, the fifth entry, which
                // gives 10 - 4 = 6. The last threshold of 1 means that a single point already
                // gives 1.
                W(T("Summon soul amount +"), Steps(h + p, [150, 135, 110, 90, 75, 60, 45, 30, 15, 1], 10), "\n");
                W(T("Life Leak target +"), Steps(h + p, [150, 100, 85, 70, 55, 40, 25, 10, 1], 9), "\n");
                break;
            case 1101:
                W(T("Poison magic increase +"), G(Wp), "%\n");
                // The lowest threshold is 3, so totals of 1 and 2 still show 0 extra targets.
                W(T("Poison Explosion target +"), Steps(h + p, [150, 135, 100, 81, 63, 49, 27, 12, 3], 9), "\n");
                break;
            case 1102:
                // At a total of 10 this shows 2.5 seconds and 3 targets, as the time keeps its
                // fraction while the target count rounds down.
                W(
                    T("Sleep time +"),
                    G((h + p) * 0.25),
                    " ",
                    T("seconds"),
                    "\n",
                    T("Sleep target +"),
                    (h + p) / 3,
                    "\n"
                );
                W(T("Reflex +"), h + p, "%\n");
                break;
            case 1103:
                W(F("Rate: {0}", G(Vp)), "%\n", F("Number of drops: {0}", p / 20 + 1), "\n\n");
                W(T("Add point to Poison skill to increase drops damage."), ".\n");
                break;
            case 1104:
                W(F("Expanded Range: {0}", ""), G(Vp), "\n");
                break;
            case 1105:
                // At p = 64 the lines show 22.6 seconds, a range of 6 and 64 / 50 + 1 = 2 bones.
                W(T1("Rate:"), G(Vp), "%\n", T1("Exist:"), H2(0.275 * p + 5), " ", T("seconds"), "\n");
                W(T1("Range:"), G(0.03125 * p + 4), "\n", T1("Number of Bones:"), p / 50 + 1, "\n\n");
                W(T("Increase damage when using Curse Orb"), ".\n");
                break;
            case 1112:
                W(T("Combat Damage increase +"), G(Wp), "%\n");
                break;
            case 1113:
                W(T("Pet Damage increase +"), G(Wp), "%\n");
                break;
            case 1114:
                W(T("Increase defense +"), G(Vp), "%\n", T("Increase defense rate +"), G(Vp), "%\n");
                break;
            case 1115:
                W(T1("Rate:"), G(Vp), "%\n");
                break;
            case 1116:
                var master = Data.Definitions.GameData.GetSkillById(1115);
                // The first rate depends on the points in skill 1115, not on those in this skill,
                // so the text can change without a point being spent here. A missing model for
                // 1115 shows 0.
                var mp = _c.GetSkillPoint(1115);
                W(
                    T1("Rate from master:"),
                    G(master is null ? 0 : master.MinDamage + master.DamageStepBase * mp),
                    "%\n"
                );
                W(T1("Pet rate:"), G(Vp), "%\n");
                break;
            case 1117:
                // The real reach is 2 + p / 40; the shown one matches it.
                W(T1("Rate:"), p == 0 ? 0 : (int)Vp, "%\n", T1("Range:"), G(2 + p / 40f), "\n");
                // One phantom at the start and another for every full 100 points: p = 250 gives 3.
                W(F("Phantom: {0}", p / 100 + 1), "\n", F("Use with {0} skill branch.", T("Force Wave")));
                break;
            case 1568:
                W(T("Fist, Kick Damage increase +"), H2(Wp), "%\n");
                break;
            case 1569:
                W(T("Ax Damage increase +"), H2(Wp), "%\n");
                break;
            case 1570:
                W(T("Increase defense rate +"), H2(Vp), "%\n", T("Ignore defense rate +"), G(0.5 * p), "%\n");
                break;
            case 1571:
                W(T("Enhance Dragon Roar and Dark Side skill."), "\n", T("Damage +"), H2(Wp), "%\n");
                // At p = 90 the fire count is 90 / 18 + 1 = 6 and the range is 2. The range
                // divides by a float, so it also grows between multiples of 45.
                W(T("Dragon Roar Fire +"), p / 18 + 1, "\n", T("Dark Side Range +"), Hud.Numbers.Hash00(p / 45f), "\n");
                break;
            case 1572:
                W(T("2 same weapons +15 super or above required."), "\n", T1("Rate:"), G(Vp), "%\n");
                W(F("Final damage: x{0}", G(_c.ResonanceMul(p))), "\n");
                break;
            case 1573:
                W(T1("Rate:"), p == 0 ? 0 : (int)Vp, "%\n", T1("Range:"), G(0.03125 * p + 2), "\n");
                break;
            case 1824:
                W(T("Lance damage increase +"), H2(Wp), "%\n");
                break;
            case 1825:
                W(T("Javelin damage increase +"), H2(Wp), "%\n");
                break;
            case 1826:
                W(
                    T("Still reduces the same defense rate but increases damage many times"),
                    "\n",
                    T("Damage increase +"),
                    G(Wp),
                    "%\n"
                );
                break;
            case 1827:
                W(T1("Range:"), G(Vp), "\n", T("Requires Cape with feature that can activate this skill"), "\n");
                break;
            case 1828:
                // Built once because both rates below show the same text. It is empty with no
                // points, and a positive God(402) is put after the number as coloured text instead
                // of being added to it.
                var r =
                    p == 0 ? ""
                    : God(402) > 0 ? (int)Vp + "<color=#00BFFF>" + God(402) + "</color>"
                    : ((int)Vp).ToString();
                W(
                    T1("Rate:"),
                    r,
                    "%\n",
                    T1("Explosive rate:"),
                    r,
                    "%\n",
                    T1("Explosive Range:"),
                    G(0.03125 * p + 2),
                    "\n"
                );
                break;
        }
        return _b.ToString();
    }

    // Counts down from top: the first threshold reached gives top minus its place; none gives 0.
    private static int Steps(int n, int[] thresholds, int top)
    {
        // The thresholds must run from high to low, since the first one reached ends the search.
        // The list should hold no more entries than top, or the last places would give 0 or less;
        // the callers pass ten with 10 and nine with 9, so the last entry gives 1.
        for (var i = 0; i < thresholds.Length; i++)
            if (n >= thresholds[i])
                return top - i;
        return 0;
    }
}
