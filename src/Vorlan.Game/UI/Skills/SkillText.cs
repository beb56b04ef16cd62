/*
 * Builds the rich-text detail of one skill at level p by appending fragments to one shared
 * StringBuilder. Active runs the pieces in display order: book power, minimum level, the block
 * particular to the skill, mana cost, cooldown and the extra lines, then returns the whole buffer.
 * W does the appending, T, T1 and F fetch localised text, and G and H2 format numbers. Active does
 * not clear the buffer first, so a second call on the same instance returns the earlier lines
 * followed by a second copy. PassiveMax stands apart from the buffer and works out the top level
 * of a passive.
 */
using System.Globalization;
using System.Text;
using Vorlan.Game.UI.Hud;
using Vorlan.Game.UI.Inventory;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Skills;

/// <summary>The detail lines of one skill at a learned level for the character in play.</summary>
public sealed partial class SkillText(SkillModel skill, int p)
{
    private const string Marker = "<color=#009BCF>";
    private const string MarkerEnd = "</color>";

    private readonly StringBuilder _b = new();
    private readonly CharacterData _c = Players.MainPlayer;

    private BaseCharacter? Hero => UIManager.instance?.MainCharacter;

    /// <summary>
    /// Yields 0 when there is no hero, no attribute array, or an id past its end, so callers can
    /// read 0 as "no bonus" without checks of their own.
    /// </summary>
    private int God(int id) => Hero?.GodAttrs is { } g && id < g.Length ? g[id] : 0;

    /// <summary>The wing bonus of the wing-raised passives.</summary>
    private int H => SkillRow.WingBonus(skill.Id) is var w && w > 0 ? w : WingAny();

    /// <summary>
    /// The fallback for H when the skill has no wing bonus of its own. A wing with an item id above
    /// 31 gives 5 per point of its first unique option, capped at 35: a value of 3 gives 15, a
    /// value of 9 gives 35 rather than 45. No wing, or a lower id, gives 0.
    /// </summary>
    private int WingAny()
    {
        var wing = _c.Wing;
        return wing != 0 && ItemUtils.GetId(wing) > 31 ? Math.Min(5 * ItemUtils.GetUniqueOptionValue(wing, 0), 35) : 0;
    }

    /// <summary>
    /// Linear growth: with a minimum of 10 and a step of 2, level 5 gives 20.
    /// </summary>
    private float V(int n) => skill.MinDamage + skill.DamageStepBase * n;

    private float Vp => V(p);

    /// <summary>
    /// The wing bonus is added to the level before the step is applied, so a bonus of 5 at level 10
    /// gives the value of level 15.
    /// </summary>
    private float Wp => V(H + p);

    private static string G(double v) => Numbers.General(v);

    private static string H2(double v) => Numbers.Hash2(v);

    private static string T(string key) => L(key);

    private static string T1(string key) => L(key, true);

    /// <summary>
    /// Packs the key and its values into one lookup string separated by "|", for example "Rate:
    /// {0}%|6". The invariant culture keeps a decimal point whatever the machine's regional
    /// settings.
    /// </summary>
    private static string F(string key, params object[] values) =>
        L(key + "|" + string.Join("|", values.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture))));

    /// <summary>
    /// Boxed floats and doubles go through G, and other values are converted with the invariant
    /// culture. A caller that wants the H2 format must therefore pass the finished string, not the
    /// number.
    /// </summary>
    private void W(params object[] parts)
    {
        foreach (var part in parts)
            _b.Append(
                part is double or float
                    ? G(Convert.ToDouble(part))
                    : Convert.ToString(part, CultureInfo.InvariantCulture)
            );
    }

    private void ExistLine() => W(T1("Exist:"), G(_c.GetExistTime(skill.Id)), " ", T("seconds"), "\n");

    public string Active()
    {
        BookPower();
        // A minimum level of 1 or less restricts nobody, so it gets no line.
        if (skill.MinLevel > 1)
            W(T1("Min Level:"), skill.MinLevel, "\n");
        SpecificBlock();
        W(T1("Mana Cost:"), G(_c.GetTotalManaCost(skill.Id)), "\n");
        if (skill.CoolDown > 0)
            W(T1("Cooldown:"), G(skill.CoolDown), "\n");
        ExtraLines();
        return _b.ToString();
    }

    /// <summary>
    /// Writes a line when a Wizard with at least one level in the skill holds a book of the skill's
    /// own element; in other cases it leaves the buffer untouched.
    /// </summary>
    private void BookPower()
    {
        var book = _c.RightHandItem;
        var id = ItemUtils.GetId(book);
        var sid = skill.Id;
        // The book ids pair up by element: 1 and 4 for fire, 2 and 5 for ice, 3 and 6 for
        // lightning. The book and the skill's list must agree, so a fire book adds nothing to an
        // ice skill.
        var fire = id is 1 or 4 && CharacterData.FireMagicList.Contains(sid);
        var ice = id is 2 or 5 && CharacterData.IceMagicList.Contains(sid);
        var lightning = id is 3 or 6 && CharacterData.LightningMagicList.Contains(sid);
        if (p <= 0 || _c.ClassType != CharacterData.Wizard || book == 0 || !(fire || ice || lightning))
            return;
        var b = ItemText.BookBonus(book);
        // Picks the percentage that raises the book bonus, from the attribute of the matching
        // element. A value of 0 leads to the plain line below.
        var attr =
            ice && God(21) > 0 ? God(21)
            : fire && God(22) > 0 ? God(22)
            : lightning && God(24) > 0 ? God(24)
            : 0;
        if (attr > 0)
        {
            // The added share is cut to a whole number: a bonus of 50 with an attribute of 25
            // gains 12.5, cut to 12, and shows 62. The colour marks the line as raised.
            b += (int)(attr * b / 100f);
            W(Marker, T1("Power from Book:"), "+", " ~", b, "\n", MarkerEnd);
        }
        else
            W(T1("Power from Book:"), "+", b, "\n");
    }

    /// <summary>
    /// Skills with a case here describe their effect in place of damage; the rest fall to the
    /// default and show damage and range. Skill 1025 gets its range here and its remaining lines in
    /// ExtraLines.
    /// </summary>
    private void SpecificBlock()
    {
        var id = skill.Id;
        switch (id)
        {
            case 259:
                W("+", _c.GetManaShieldDedense(id), " ", T("defense"), "\n");
                ExistLine();
                break;
            case 773:
                W(T1("Increase health point by"), _c.GetHealthPointBuff(id), "\n");
                ExistLine();
                break;
            case 1027:
                // Level 20 gives 20 percent. A curse attribute of 10 adds a tenth of that, making
                // 22, and the same test of at least 1 turns the line coloured.
                var d = p * 0.5f + 10;
                var curse = God(GodAttr.CursePercent);
                if (curse >= 1)
                    d += d * curse / 100f;
                W(T1("Exist:"), H2(p * 0.15f + 8), " ", T("seconds"), "\n");
                W(curse >= 1 ? Marker : "", T1("Reflex damage:"), H2(d), "%\n", curse >= 1 ? MarkerEnd : "");
                break;
            case 1030:
                // At level 20 movement is 29 and attack speed 20; a curse attribute of 10 makes
                // them 31.9 and 22. The attack bonus is cut to a whole number, so at level 5 the
                // same 10 percent adds nothing.
                var s = p * 0.95f + 10;
                var a = p;
                var c2 = God(GodAttr.CursePercent);
                if (c2 >= 1)
                {
                    s += s * c2 / 100f;
                    a += (int)(c2 * a / 100f);
                }
                W(T1("Exist:"), H2(p * 0.15f + 8), " ", T("seconds"), "\n");
                W(c2 >= 1 ? Marker : "", T("Movement speed: +"), H2(s), "%\n", c2 >= 1 ? MarkerEnd : "");
                W(c2 >= 1 ? Marker : "", T("Attack speed: +"), a, "\n", c2 >= 1 ? MarkerEnd : "");
                break;
            case 1286:
                // The power is split evenly between the hero and the companions present. At level
                // 50 it is 150 alone, 75 with one companion and 50 with both, and each companion's
                // line repeats the hero's share.
                var power = 2f * p + 50;
                var horse = Hero?.DarkHorse is not null;
                var raven = Hero?.DarkRaven is not null;
                if (horse && raven)
                    power /= 3;
                else if (horse || raven)
                    power /= 2;
                W(T("Combat power: +"), H2(power), "%\n");
                if (horse)
                    W(T("Dark Horse power: +"), H2(power), "%\n");
                if (raven)
                    W(T("Dark Raven power: +"), H2(power), "%\n");
                ExistLine();
                break;
            case 1543:
                W(F("Increase defense rate by {0}%", 2 * p), "\n");
                ExistLine();
                break;
            case 1544:
                W(F("Rate: {0}%", H2(0.5 * p + 1)), "\n");
                ExistLine();
                break;
            case 1796:
                // Whole-number division, so the percentage rises at every second level: levels 4
                // and 5 both give 4.
                var r = p / 2 + 2;
                W(F("Reduce defense by {0}% and increase damage by {1}%", r, r), "\n");
                ExistLine();
                break;
            case 260 or 1025:
                W(T1("Range:"), G(skill.Range), "\n");
                break;
            default:
                W(T1("Damage:"), _c.GetTotalMinSkillDamage(id), "~", _c.GetTotalMaxSkillDamage(id), "\n");
                W(T1("Range:"), G(skill.Range), "\n");
                break;
        }
    }

    private void ExtraLines()
    {
        var id = skill.Id;
        if (skill.HasIceDamage)
            W("+", _c.GetIceMinDamage(id), "~", _c.GetIceMaxDamage(id), " ", T("ice damage"), "\n");
        if (id == 518 && skill.HasIceDamage)
        {
            // Level 0 previews the 1 second that level 1 also gives; level 5 gives 4. Attribute
            // 132 adds its percentage on top, so 50 turns those 4 seconds into 6.
            var f = p == 0 ? 1f : 0.75f * p + 0.25f;
            if (God(132) >= 1)
                f += f * God(132) / 100f;
            // The "s" is added for English alone, from level 2 on. A missing language setting
            // counts as English.
            var plural = p >= 2 && (Vorlan.Engine.Platform.Host.Settings.GetString("lang") ?? "en") == "en" ? "s" : "";
            W(Marker, T1("Freeze for"), G(f), " ", T("second"), plural, MarkerEnd);
        }
        if (skill.HasFireDamage)
            W("+", _c.GetIceMinDamage(id), "~", _c.GetIceMaxDamage(id), " ", T("fire damage"), "\n");
        if (skill.HasThrust)
            W("+", T1("Thrust damage:"), "70%~100%\n");
        switch (id)
        {
            case 520:
                W(F("Penetration rate: {0}%", G(p * 1.8)), "\n");
                break;
            case 1025:
                // Level 20 lasts 5 seconds, and a curse attribute of 20 makes it 6. The target
                // count below grows every five levels: 2 at level 9, 3 at level 10.
                var t = p * 0.1f + 3;
                var curse = God(GodAttr.CursePercent);
                if (curse >= 1)
                    t += t * curse / 100f;
                W(F("Number of Target: {0}", p / 5 + 1), "\n");
                W(curse >= 1 ? Marker : "", T1("Exist:"), H2(t), " ", T("seconds"), "\n", curse >= 1 ? MarkerEnd : "");
                break;
            case 1026:
                W(T("Additinal range +"), G(SpiritBombRange(p)), "\n");
                break;
            case 1029:
                // This skill lasts a third of the time GetExistTime reports, so it cannot share
                // ExistLine.
                W(T1("Exist:"), H2(_c.GetExistTime(id) / 3), " ", T("seconds"), "\n");
                break;
            case 1032:
                // The thresholds are tested from the highest down, as the first match wins: level
                // 21 gives 3 and level 22 gives 4. A new step must keep that order.
                W(
                    F(
                        "Number of Soul: {0}",
                        p >= 50 ? 6
                            : p >= 35 ? 5
                            : p >= 22 ? 4
                            : p >= 8 ? 3
                            : 2
                    ),
                    "\n"
                );
                break;
            case 1033:
                W(
                    F(
                        "Number of Target: {0}",
                        p >= 50 ? 5
                            : p >= 40 ? 4
                            : p >= 20 ? 3
                            : p >= 5 ? 2
                            : 1
                    ),
                    "\n"
                );
                break;
            case 1031:
                W(
                    F(
                        "Number of Target: {0}",
                        p >= 50 ? 4
                            : p >= 25 ? 3
                            : p >= 10 ? 2
                            : 1
                    ),
                    "\n"
                );
                break;
            case 1289:
                // The division would give 0 below level 6, so those levels are held at 1. Level 11
                // still gives 1 and level 12 gives 2.
                W(F("Number of Target: {0}", p > 5 ? p / 6 : 1), "\n");
                break;
            case 1283:
                W(F("Number of Strike: {0}", p / 5 + 3), "\n");
                break;
            case 1799:
                W(F("Number of Lightning: {0}", p / 10 + 3), "\n");
                break;
            case 1804:
                W(F("Number of Lance: {0}", p / 10 + 3), "\n");
                break;
            case 1285 or 1288:
                W(F("Required: {0}", T("Dark Horse")), "\n");
                break;
        }
    }

    /// <summary>
    /// A step table read from the top: level 14 gives 1.5, level 15 gives 2, and levels below 3 add
    /// nothing.
    /// </summary>
    private static float SpiritBombRange(int p) =>
        p >= 50 ? 5
        : p >= 39 ? 4
        : p >= 30 ? 3
        : p >= 22 ? 2.5f
        : p >= 15 ? 2
        : p >= 9 ? 1.5f
        : p >= 6 ? 1
        : p >= 3 ? 0.5f
        : 0;

    /// <summary>The top level of a passive: its definition's, 150 for a MagicKnight's 34, plus 100 per re-life.</summary>
    public float PassiveMax(bool forButton)
    {
        // For a passive, MaxDamage holds the top level rather than a damage figure. A top of 150
        // with two re-lives becomes 350, if the skill takes the extension.
        var max = skill.Id == 34 && _c.ClassType == CharacterData.MagicKnight ? 150 : skill.MaxDamage;
        if (SkillDetailDialog.TakesRelifeExtension(skill.Id))
            max += 100 * _c.RelifeCount;
        return max;
    }
}
