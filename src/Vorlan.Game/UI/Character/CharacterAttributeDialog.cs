/*
 * Shows the main player's record together with the live hero's combat totals, and spends free
 * attribute points. Opening the sheet runs FillData, which rewrites the controls from those two
 * sources. A plus button goes through Spend, which either adds one point or asks the number pad
 * for an amount, then AddPoints changes the record. UpdateInfoAfterLevelUp saves, recalculates the
 * hero and calls FillData again. The hero may be missing, and its values then show as 0.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;
using ClassFamily = Vorlan.Game.Data.ClassType;

namespace Vorlan.Game.UI.Character;

/// <summary>The character sheet: who the character is, its attributes and combat values, and point spending.</summary>
public sealed partial class CharacterAttributeDialog : GameDialog
{
    /// <summary>Below this many free points a plus spends one; from it on the number pad asks how many.</summary>
    public const int MaxPointAddByMySelf = 50;

    /// <summary>
    /// These codes are also sent by SendAttributeChange, so renumbering them changes the online
    /// message as well as the switch in AddPoints.
    /// </summary>
    public const int StrengthCode = 1;
    public const int AgilityCode = 2;
    public const int VitalityCode = 3;
    public const int EnergyCode = 4;
    public const int CommandCode = 5;

    public CharacterAttributeDialog()
        : base("CharacterAttributeDialog", "Hero")
    {
        Build();
    }

    /// <summary>
    /// Read afresh at each use, so the number pad's callback, which runs later, sees the current
    /// record and its current points.
    /// </summary>
    private static CharacterData Player => Players.MainPlayer;

    private static NumPadExDialog? Pad => UIManager.instance?.NumPadExDialog;

    protected override void OnActivated() => FillData();

    /// <summary>
    /// The pad's callback can still spend points, so the pad must not outlive the sheet that opened
    /// it.
    /// </summary>
    protected override void OnDeactivated() => Pad?.Hide();

    /// <summary>
    /// Sets every value outright instead of adjusting it, so it can be repeated after each change.
    /// The command row and scrolling are switched off first and DamageLines may switch them on
    /// again, so that call has to come later.
    /// </summary>
    public void FillData()
    {
        var p = Player;
        var hero = UIManager.instance?.MainCharacter;
        UIManager.instance?.FameDialog.Hide();
        FameButton.Visible = FameDialog.HasFame;
        // The sheet scrolls only for a Warlord, whose command row makes it taller.
        ScrollRect.Vertical = false;
        ScrollRect.ScrollToStart();
        CommandObject.Visible = false;
        // With whole-number ids this means WorldId up to and including Worlds.Online, the exact
        // opposite of the test by which AddPoints decides to send.
        ResetButton.Interactable = p.WorldId < Worlds.Online + 1;
        Portrait.Sprite = UIManager.PortraitOf(p.ClassType, p.HeroStatus);
        CharName.Text = p.Sh ? "<color=purple>" + Escape(p.Name) + "</color>" : Escape(p.Name);
        // The bracket opened here is closed only after the optional parts: hero status 2 and one
        // relife give the class name, then "Hero 2", then "ReLife: 1", all inside one pair.
        var cls = "(" + L(p.GetClassTypeName());
        if (p.HeroStatus != 0)
            cls += " - <color=#00A4DB>" + L("Hero") + " " + p.HeroStatus + "</color>";
        if (p.RelifeCount >= 1)
            cls += " - <color=red>ReLife: " + p.RelifeCount + "</color>";
        ClassType.Text = cls + ")";
        ExpValue.Text = L("Exp: ") + p.Experience + "/" + p.GetNextLevelExp();
        LevelValue.Text = L("Level: ") + p.Level;
        ResetValue.Text = L("Reset: ") + p.ResetCount;
        PointValue.Text = p.Point.ToString();
        // Shows the record's own value plus its god part, 120 and 15 as 135. AddPoints raises only
        // the first.
        StrengthValue.Text = (p.Strength + p.StrengthGod).ToString();
        AgilityValue.Text = (p.Agility + p.AgilityGod).ToString();
        VitalityValue.Text = (p.Vitality + p.VitalityGod).ToString();
        EnergyValue.Text = (p.Energy + p.EnergyGod).ToString();
        CommandValue.Text = (p.Command + p.CommandGod).ToString();
        // The cast drops the fraction: a buff of 40.9 on 500 health shows a maximum of 540. The
        // current health is shown without it.
        var buff = (int)(hero?.HealthPointBuff ?? 0);
        HpText.Text = L("Health Point:", true) + p.CurrentHealth + "/" + (p.Health + buff);
        MpText.Text = L("Mana: ") + p.CurrentMana + "/" + p.Mana;
        foreach (
            var b in new[]
            {
                StrengthPlusButton,
                AgilePlusButton,
                VitalityPlusButton,
                EnergyPlusButton,
                CommandPlusButton,
            }
        )
            b.Interactable = p.Point > 0;
        SpeedText.Text = L("Speed:", true) + ((hero?.TotalAttackSpeed ?? 0) + (hero?.IncreaseAttackSpeedBuff ?? 0));
        // Scales only the rate in brackets, and only for a Fighter: an increase of 25 gives 1.25,
        // so a rate of 210 shows as 262 after truncation.
        var f = p.ClassType == CharacterData.Fighter ? ((hero?.FIncreaseDefenseRate ?? 0) + 100) / 100f : 1f;
        DefenseText.Text =
            L("Defense:", true)
            + ((hero?.TotalDefense ?? 0) + (int)(hero?.ManaShieldDefense ?? 0))
            + " ("
            + (int)(f * (hero?.TotalDefenseRate ?? 0))
            + ")";
        DamageLines(p, hero);
        ExpStatus.Visible = p.ExpMul > 1;
        LuckStatus.Visible = p.UpgradeLuck != 0;
        var god = hero?.GodAttrs;
        // Answers 0 for a missing hero, a missing array or one too short for the slot, so the line
        // is simply not highlighted.
        int G(int id) => god is not null && id < god.Length ? god[id] : 0;
        StrengthValue.Style = StrengthValue.Style with { Colour = G(1) > 0 ? AttrTextColorGod : Theme.Value };
        AgilityValue.Style = AgilityValue.Style with { Colour = G(2) > 0 ? AttrTextColorGod : Theme.Value };
        VitalityValue.Style = VitalityValue.Style with { Colour = G(3) > 0 ? AttrTextColorGod : Theme.Value };
        EnergyValue.Style = EnergyValue.Style with { Colour = G(4) > 0 ? AttrTextColorGod : Theme.Value };
        CommandValue.Style = CommandValue.Style with { Colour = G(283) > 0 ? AttrTextColorGod : Theme.Value };
        Sub(DefenseText, G(5) > 0 || G(6) > 0);
        Sub(HpText, G(7) > 0);
        Sub(MpText, G(8) > 0);
        Sub(SpeedText, G(68) > 0);
    }

    /// <summary>
    /// Puts a zero-width space after each less-than sign, so a character name cannot form a colour
    /// tag like those FillData adds around it. The name looks the same on screen.
    /// </summary>
    private static string Escape(string name) => name.Replace("<", "<\u200B");

    private static void Sub(Label label, bool god) =>
        label.Style = label.Style with { Colour = god ? SubAttrTextColorGod : SubAttrTextColorNormal };

    /// <summary>
    /// Picks by class family which line carries the hero's damage; the numbers are the same totals
    /// either way, such as 12~20 (35). The other line reads 0, except for a MagicKnight, who gets
    /// both, the magic one without the rate. A family with no case here would keep the texts of the
    /// previous fill.
    /// </summary>
    private void DamageLines(CharacterData p, Hero.BaseCharacter? hero)
    {
        var min = hero?.TotalMinDamage ?? 0;
        var max = hero?.TotalMaxDamage ?? 0;
        var rate = hero?.TotalAttackRate ?? 0;
        var d = L("Damage:", true) + min + "~" + max + " (" + rate + ")";
        var m = L("Magic Damage:", true) + min + "~" + max + " (" + rate + ")";
        var mBare = L("Magic Damage:", true) + min + "~" + max;
        var zeroD = L("Damage:", true) + "0";
        var zeroM = L("Magic Damage:", true) + "0";
        // The zero-filled stand-by lets the cases below index without a null check and highlight
        // nothing. A real array must reach slot 27, the highest read here.
        var god = hero?.GodAttrs ?? new int[500];
        // Cleared before the switch because some families set one highlight or none, and an old
        // one would otherwise remain.
        Sub(StrengthDamageText, false);
        Sub(MagicDamageText, false);
        switch (Classes.FamilyOf(p.ClassType))
        {
            case ClassFamily.Knight or ClassFamily.Archer or ClassFamily.Fighter:
                (StrengthDamageText.Text, MagicDamageText.Text) = (d, zeroM);
                Sub(StrengthDamageText, god[27] > 0);
                break;
            case ClassFamily.Wizard:
                (StrengthDamageText.Text, MagicDamageText.Text) = (zeroD, m);
                Sub(MagicDamageText, god[12] > 0 || god[13] > 0 || god[14] > 0);
                break;
            case ClassFamily.MagicKnight:
                (StrengthDamageText.Text, MagicDamageText.Text) = (d, mBare);
                Sub(StrengthDamageText, god[27] > 0);
                Sub(MagicDamageText, god[27] > 0);
                break;
            case ClassFamily.Warlord:
                (StrengthDamageText.Text, MagicDamageText.Text) = (d, zeroM);
                Sub(StrengthDamageText, god[27] > 0);
                // Undoes the hiding done earlier in FillData; row and scrolling go together, since
                // the extra row needs the room.
                CommandObject.Visible = true;
                ScrollRect.Vertical = true;
                break;
            case ClassFamily.Summoner:
                (StrengthDamageText.Text, MagicDamageText.Text) = (zeroD, m);
                Sub(MagicDamageText, god[12] > 0);
                break;
            case ClassFamily.Lancer:
                (StrengthDamageText.Text, MagicDamageText.Text) = (d, zeroM);
                break;
        }
    }

    public void OnAddStrengthButton() => Spend(StrengthCode, "Strength");

    public void OnAddAgilityButton() => Spend(AgilityCode, "Agility");

    public void OnAddVitalityButton() => Spend(VitalityCode, "Vitality");

    public void OnAddEnergyButton() => Spend(EnergyCode, "Energy");

    public void OnAddCommandButton() => Spend(CommandCode, "Command");

    /// <summary>
    /// With 49 free points a click spends one at once; with 50 the pad opens instead. If there is
    /// no pad, nothing is spent.
    /// </summary>
    private void Spend(int code, string name)
    {
        var p = Player;
        if (p.Point <= 0)
            return;
        if (p.Point < MaxPointAddByMySelf)
        {
            AddPoints(code, 1);
            return;
        }
        if (Pad is not { } pad)
            return;
        pad.AttrName.Text = L(name);
        pad.InputNumber.Text = "0";
        pad.Show(n =>
        {
            // Checked against the points held when the number is confirmed. Zero or too many
            // leaves the pad open for another try.
            if (n == 0 || n > Player.Point)
                return;
            pad.Hide();
            AddPoints(code, (int)n);
        });
    }

    /// <summary>Raises one attribute by n points, saves, recalculates and tells the online world.</summary>
    public void AddPoints(int code, int n)
    {
        var p = Player;
        // The compound assignments yield the new total, which is what gets sent: 5 points on a
        // Strength of 100 send 105, not 5. Any code outside the four named arms raises Command.
        var value = code switch
        {
            StrengthCode => p.Strength += n,
            AgilityCode => p.Agility += n,
            VitalityCode => p.Vitality += n,
            EnergyCode => p.Energy += n,
            _ => p.Command += n,
        };
        // The amount is not checked here, so callers must pass no more than the free points, as
        // Spend does.
        p.Point -= n;
        UpdateInfoAfterLevelUp();
        if (p.WorldId > Worlds.Online)
            GameSenders.SendAttributeChange((short)code, value);
    }

    /// <summary>
    /// The hero is recalculated before the sheet is refilled, because FillData reads damage,
    /// defence and speed from the hero and would otherwise show the totals from before the change.
    /// </summary>
    public void UpdateInfoAfterLevelUp()
    {
        Player.Save(true);
        GameConfig.Save();
        UIManager.instance?.MainCharacter?.CalculateAttributes();
        UIManager.instance?.UpdatePlayerStat();
        FillData();
    }
}
