/*
 * Turns presses into hero actions and keeps the timers around them. The press handlers check the
 * world, the hero's life, the button and its cooldown overlay before they call the hero; a visible
 * overlay is itself the record that a slot is cooling down. Auto-hunt clicks the same slot
 * buttons, so its casts pass through OnSkillButton and its checks like a player's. Tick runs the
 * event countdown and then auto-hunt, while death, rebirth and warping close dialogs and set which
 * buttons respond.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI;

// Presses on the display, auto-hunt, cooldowns, and the hero's death, rebirth and travel.
public sealed partial class UIManager
{
    /// <summary>In world 101 no skill works while |x| is below this.</summary>
    public const float SafeZoneHalfWidth = 9.5f;

    /// <summary>
    /// One past the last hot-bar index. The hot-bar wiring passes a literal 5 for the side skill,
    /// so the two must stay equal.
    /// </summary>
    public const int SideSkillSlot = 5;

    /// <summary>
    /// Ticks since auto-hunt last pressed a slot; it goes back to 0 on the second.
    /// </summary>
    private int _autoHuntTime;
    /// <summary>
    /// The slot, 0 to 4, where the next auto-hunt scan starts.
    /// </summary>
    private int _autoHuntSkillIndex;
    /// <summary>
    /// Whole seconds left of the event; 0 or less stops the countdown.
    /// </summary>
    private int _totalTimeEvent;
    /// <summary>
    /// Time gathered towards the next whole second of the countdown.
    /// </summary>
    private float _time;

    /// <summary>Presses a hot-bar slot (0-4) or the side skill (5).</summary>
    public void OnSkillButton(int slot)
    {
        var p = Player;
        var hero = MainCharacter;
        // The zone is centred on x = 0, so 9.4 and -9.4 are refused with a warning and 9.5 is
        // allowed.
        if (
            p.WorldId == Worlds.Online + 1
            && hero is not null
            && MathF.Abs(hero.Transform.Position.X) < SafeZoneHalfWidth
        )
        {
            CoolMessage.AddWarning(L("Can not use skill in safe zone!"));
            return;
        }
        // Online, a hot-bar slot without a skill is ignored. The id is read as a signed 16-bit
        // number, and zero, a negative value or a missing hero counts as empty.
        if (InOnlineWorld && slot < SideSkillSlot && (short)(hero?.GetSkillIdBySkillSlot(slot) ?? 0) <= 0)
            return;
        // The side skill is usable while its button shows; a hot-bar slot must be interactable.
        // The range test comes before the array is indexed.
        if (slot == SideSkillSlot ? !SideSkillButton.Visible : slot is < 0 or > 4 || !SkillSlot[slot].IsInteractable)
            return;
        // The second argument is true while auto-hunt is off.
        if (hero is { IsDied: false })
            hero.Attack(slot, !AutoHuntButton.IsOn);
    }

    public void OnHealingButton()
    {
        // The overlay blocks a second potion until it is hidden again, which is why it is shown
        // right after the hero drinks.
        if (!HealingButton.Interactable || MainCharacter is not { IsDied: false } hero || HealingCooldown.Visible)
            return;
        hero.OnHeal();
        HealingCooldown.Visible = true;
    }

    public void OnManaButton()
    {
        if (!ManaButton.Interactable || MainCharacter is not { IsDied: false } hero || ManaCooldown.Visible)
            return;
        hero.OnMana();
        ManaCooldown.Visible = true;
    }

    public void OnSDButton()
    {
        // Like the other potions, with the further condition that the hero is in the online world.
        if (
            !InOnlineWorld
            || !SDButton.Interactable
            || MainCharacter is not { IsDied: false } hero
            || SDCooldown.Visible
        )
            return;
        hero.OnSD();
        SDCooldown.Visible = true;
    }

    public void OnShopButton()
    {
        if (MainCharacter is { IsDied: true })
            return;
        ShopDialog?.Show(0);
    }

    /// <summary>The auto-hunt toggle: it will not stay on for a dead hero or with the inventory open.</summary>
    public void OnAutoHuntingButton()
    {
        // The toggle's Changed handler calls this after each change, so clearing IsOn here undoes
        // a press that is not allowed.
        if (AutoHuntButton.IsOn && (MainCharacter is { IsDied: true } || InventoryDialog.IsActive))
            AutoHuntButton.IsOn = false;
    }

    /// <summary>Whether the overlay of a hot-bar slot is running.</summary>
    public bool IsCoolingDown(int slot) => slot is >= 0 and < 5 && Cooldowns[slot].Visible;

    /// <summary>Starts the overlay of every slot that holds the skill of this slot.</summary>
    public void ShowCooldown(int slot)
    {
        var slots = Player.GetSkillSlotList();
        if (slot is < 0 or > 4)
            return;
        // A skill may sit in several slots: if slots 0 and 3 hold the same one, a cast from either
        // covers both.
        for (var i = 0; i < 5; i++)
            if (slots[i] == slots[slot])
                Cooldowns[i].Visible = true;
    }

    public void ShowCooldownBySkillId(int skillId, float seconds)
    {
        var slots = Player.GetSkillSlotList();
        for (var i = 0; i < 5; i++)
            if (slots[i] == skillId)
            {
                // The length is set before the overlay shows, and it stays on that slot's overlay
                // afterwards.
                Cooldowns[i].CooldownTime = seconds;
                Cooldowns[i].Visible = true;
            }
    }

    /// <summary>
    /// The label reads zero until the first whole second has passed; TickEventCountdown then writes
    /// the total less one.
    /// </summary>
    public void StartCountdownEventTime(int totalSecond)
    {
        _totalTimeEvent = totalSecond;
        TimeRemainEvent.Text = "00 : 00";
        TimeRemainEvent.Visible = true;
    }

    /// <summary>
    /// Closes what a dead hero must not use. Switching off the auto-hunt toggle is a step of its
    /// own because SetLifeButtons does not cover it.
    /// </summary>
    public void OnPlayerDied()
    {
        SkillDialog.Hide();
        CharacterAttributeDialog.Hide();
        MapDialog.Hide();
        CloseShop();
        InventoryDialog.Hide();
        WarehouseDialog.Hide();
        RankingDialog?.Hide();
        SellItemDialog.Hide();
        MonaAskDialog.Hide();
        HideTowerPanels();
        CraftDialog.Cancel();
        SetLifeButtons(false);
        AutoHuntButton.IsOn = false;
    }

    public void OnPlayerReborn()
    {
        SetLifeButtons(true);
        GameController.instance?.WorldManager?.NPCSayAfterPlayerReborn();
    }

    private void HideTowerPanels()
    {
        SevenTowersEntryDialog?.Hide();
        SevenTowersFloorResultDialog?.Hide();
    }

    private void CloseShop()
    {
        if (ShopDialog is { } shop)
            shop.IsActive = false;
    }

    /// <summary>
    /// The SD potion is not in this list: OnSDButton checks for a dead hero itself, and OnWarp sets
    /// whether its button responds.
    /// </summary>
    private void SetLifeButtons(bool on)
    {
        foreach (
            var b in new[]
            {
                CharAttrButton,
                SkillButton,
                MapButton,
                ShopButton,
                InventoryButton,
                EventButton,
                SettingButton,
                QuestButton,
                ManaButton,
                HealingButton,
                RankingButton,
            }
        )
            b.Interactable = on;
    }

    /// <summary>Adapts the display to the world just entered.</summary>
    public void OnWarp(int worldId)
    {
        SkillButton.Interactable = true;
        SellItemDialog.Hide();
        CloseShop();
        ItemDetailDialog.Hide();
        InventoryDialog.Hide();
        WarehouseDialog.Hide();
        MonaAskDialog.Hide();
        HideTowerPanels();
        CraftDialog.Cancel();
        TimeRemainEvent.Visible = false;
        var eventWorld = worldId is Worlds.HellForces or Worlds.TheJail;
        ShopButton.Interactable = !eventWorld;
        EventButton.Interactable = !eventWorld;
        var online = worldId > Worlds.Online;
        SDButton.Visible = online;
        // The parent is hidden rather than the button, so the whole menu cell goes.
        PkRankingButton.Parent!.Visible = online;
        MapButton.Interactable = !online;
        SDRect.Visible = online;
        if (online)
        {
            ResetCharacterDialog?.Hide();
            CharacterAttributeDialog.Hide();
            // An SD of 0 on entry is filled to the full points before UpdateSDStat runs, so the
            // bar is updated from the filled value.
            if (Player.CurrentSD == 0)
                Player.CurrentSD = Player.GetSDPoint();
            UpdateSDStat();
            var sd = Player.GetSDPotionAmount();
            SDText.Text = sd.ToString();
            SDButton.Interactable = sd > 0;
            // The remaining checks concern offline worlds.
            return;
        }
        if (worldId is 17 or 18)
            CoolMessage.AddWarning(L("There's hidden rift in this Dungeon!"));
        if (worldId == 30)
            Player.EnteredDD2 = true;
    }

    protected override void Tick()
    {
        TickEventCountdown();
        TickAutoHunt();
    }

    private void TickEventCountdown()
    {
        // Outside the two event worlds the count stands still.
        if (_totalTimeEvent <= 0 || Player.WorldId is not (Worlds.HellForces or Worlds.TheJail))
            return;
        _time += Engine.Scenes.Time.DeltaTime;
        if (_time < 1)
            return;
        _totalTimeEvent--;
        TimeRemainEvent.Text = MinutesSeconds(_totalTimeEvent, " : ");
        _time = 0;
        // Reaching 0 ends the event once, as the guard at the top stops later ticks.
        if (_totalTimeEvent <= 0)
            GameController.instance?.FinishEvent();
    }

    private void TickAutoHunt()
    {
        if (MainCharacter is not { } hero)
            return;
        // While the hero is not walking by itself, every second tick presses a slot.
        if (AutoHuntButton.IsOn && !hero.IsAutoMoving)
        {
            if (++_autoHuntTime < 2)
                return;
            _autoHuntTime = 0;
            PressNextSlot(hero);
            return;
        }
        // A Wizard on the way to a target more than 1 unit off teleports to close the gap, if the
        // enemy teleport has a point and the teleport sits in a slot. No target gives null, which
        // fails the distance test.
        if (
            Player.ClassType == CharacterData.Wizard
            && hero.IsAutoMoving
            && TargetDistance(hero) is > 1
            && Player.GetSkillPoint(SkillIdTeleportToEnemy) > 0
        )
        {
            var slots = Player.GetSkillSlotList();
            var i = Array.IndexOf(slots, SkillIdTeleport);
            if (i >= 0)
                SkillSlot[i].Click();
        }
    }

    private void PressNextSlot(Hero.BaseCharacter hero)
    {
        // Scans at most five slots from the remembered one, wrapping after slot 4, and clicks a
        // visible side skill at each wrap. Starting at 3 with 3 and 4 cooling down, it clicks the
        // side skill and goes on at 0.
        var index = _autoHuntSkillIndex;
        var found = -1;
        for (var tries = 0; tries < 5; tries++)
        {
            if (SkillSlot[index].IsInteractable && !Cooldowns[index].Visible)
            {
                found = index;
                break;
            }
            index++;
            if (index > 4)
            {
                if (SideSkillButton.Visible)
                    SideSkillButton.Click();
                index = 0;
            }
        }
        if (found < 0)
            return;
        // A teleport is pointless with the target closer than 1, so it is not clicked. The index
        // still moves on below; otherwise the scan would return to the teleport each time.
        var skip = Player.GetSkillSlotList()[found] == SkillIdTeleport && TargetDistance(hero) is < 1;
        if (!skip)
            SkillSlot[found].Click();
        _autoHuntSkillIndex = found >= 4 ? 0 : found + 1;
    }

    /// <summary>Distance to the nearest target in the teleport's reach, or null when there is none.</summary>
    private static float? TargetDistance(Hero.BaseCharacter hero)
    {
        // The search reaches twice the teleport's range; a missing skill definition makes that 0.
        var range = Data.Definitions.GameData.GetSkillById(SkillIdTeleport)?.Range ?? 0;
        if (GameController.instance?.GetMonsterInRange(hero.GameObject, 2 * range, 4, true) is not { } target)
            return null;
        return Vector2.Distance(target.Position, hero.Transform.Position);
    }
}
