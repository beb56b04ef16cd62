/*
 * Advances the hero's timed effects by adding or subtracting Dt, so each method expects one call
 * per frame. Potion pools are drained a step at a time into Record's current values, while the
 * rune and mana regeneration keep timers of their own. Restoring waits on _restoreTime, which is
 * only read here. Changes to current values end in RefreshDisplay, and online health and SD are
 * also sent as new totals.
 */
using Vorlan.Game.Data.Save;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Hero;

// What runs on its own each frame: the invisibility's count, the periodic save, the restore pools of potions and the
// slow regeneration of life and mana.
public partial class BaseCharacter
{
    /// <summary>Seconds between saves of a changed record.</summary>
    private const float AutoSaveSeconds = 10;

    protected int _restoreHealing;
    protected int _restoreMana;
    protected int _restoreSD;
    protected int healingStep;
    protected int sdStep;
    protected float restoreManaStep;
    protected float _restoreTime;
    protected float _regenManaTime;
    protected float _replenishLifeTime;
    protected float _autoSaveTime;

    /// <summary>Maximum health with the Prayer buff, the cap of every heal.</summary>
    public int HealthCap => Record.Health + (int)HealthPointBuff;

    private void CountInvisibility()
    {
        if (ClassType != Data.Characters.CharacterData.Wizard || InvisibleTime <= 0)
            return;
        InvisibleTime -= Dt;
        if (InvisibleTime < 0)
        {
            SetInvisible(false);
            InvisibleTime = 0;
        }
    }

    private void AutoSave()
    {
        _autoSaveTime += Dt;
        if (_autoSaveTime < AutoSaveSeconds)
            return;
        // Restarted before the check below, so an unchanged record is also looked at once per
        // interval, not every frame.
        _autoSaveTime = 0;
        // While saves fail every round tries again, so that what could not be written gets there once the disk
        // takes it.
        if (!Record.IsModified && !SaveHealth.Failing)
            return;
        Record.Save(true);
        GameConfig.Save();
        // Stays set after a failed save, so the change still counts as unsaved.
        Record.IsModified = SaveHealth.Failing;
    }

    private void RestoreSteps()
    {
        if (_restoreTime >= 0.001f)
            return;
        var record = Record;
        if (_restoreHealing > 0)
        {
            // Integer division would give 0 below 300 and the pool would never drain, hence the
            // floor of 1; 1000 health gives 3 a step.
            healingStep = record.Health < 300 ? 1 : record.Health / 300;
            record.CurrentHealth += healingStep;
            _restoreHealing -= healingStep;
            if (record.CurrentHealth >= HealthCap)
            {
                // Reaching the cap discards what is left in the pool.
                record.CurrentHealth = HealthCap;
                _restoreHealing = 0;
            }
            // The last step may overshoot: a pool of 2 with a step of 3 heals 3 and ends at -1.
            if (_restoreHealing < 0)
                _restoreHealing = 0;
            if (InOnlineWorld)
                GameSenders.SendAttributeChange(AttributeCodes.CurrentHealth, record.CurrentHealth);
            RefreshDisplay();
        }
        if (InOnlineWorld && _restoreSD > 0)
        {
            var maxSd = record.GetSDPoint();
            sdStep = maxSd < 300 ? 1 : maxSd / 300;
            record.CurrentSD += sdStep;
            _restoreSD -= sdStep;
            if (record.CurrentSD >= maxSd)
            {
                record.CurrentSD = maxSd;
                _restoreSD = 0;
            }
            if (_restoreSD < 0)
                _restoreSD = 0;
            GameSenders.SendAttributeChange(AttributeCodes.CurrentSD, record.CurrentSD);
            RefreshDisplay();
        }
        if (_restoreMana > 0)
        {
            // Rounds to about 60 points a second: a 0.05 s frame gives 3.5, so 3 points.
            restoreManaStep = Dt * 60 + 0.5f;
            var points = (int)restoreManaStep >= 2 ? (int)restoreManaStep : 1;
            record.CurrentMana += points;
            _restoreMana -= points;
            if (record.CurrentMana >= record.Mana)
            {
                record.CurrentMana = record.Mana;
                _restoreMana = 0;
            }
            RefreshDisplay();
        }
    }

    private void ReplenishLife()
    {
        // Keeps counting at full health, so a wound after a long rest is healed at once.
        _replenishLifeTime += Dt;
        if (_replenishLifeTime < 2 || ReplenishLifeRune <= 0 || Record.CurrentHealth >= HealthCap)
            return;
        Record.CurrentHealth = Math.Min(HealthCap, Record.CurrentHealth + ReplenishLifeRune);
        RefreshDisplay();
        _replenishLifeTime = 0;
    }

    private void RegenerateMana()
    {
        _regenManaTime += Dt;
        var record = Record;
        // One point each 135/Mana seconds: 270 mana waits 0.5 s, filling from empty in about 135
        // s.
        if (record.Mana <= 0 || _regenManaTime < 135f / record.Mana)
            return;
        _regenManaTime = 0;
        if (record.CurrentMana < record.Mana)
        {
            record.CurrentMana++;
            RefreshDisplay();
        }
    }
}
