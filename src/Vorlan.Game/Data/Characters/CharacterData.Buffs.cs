using Vorlan.Game.Hero.Pets;
using Vorlan.Game.UI;

namespace Vorlan.Game.Data.Characters;

// The once-a-second step of the timed buffs.
public partial class CharacterData
{
    public const int BuffLifeSeconds = 1800;
    public const int GreatGeneralFlagLimit = 1802;
    public const int ExpCardDiamonds = 60;
    public const byte LuckBonus = 25;
    public const byte ExpBonus = 5;
    public const int DarkBearPetId = 33;
    private const float LowBattery = 0.06f;

    /// <summary>Counts the buffs down by one second; run on the character in play while it is in a world.</summary>
    public void UpdateSubscription() => CountDown(renewing: false);

    private void CountDown(bool renewing)
    {
        if (UpgradeLuckLife > BuffLifeSeconds)
            UpgradeLuckLife = 0;
        if (ExpMulLife > BuffLifeSeconds)
            ExpMulLife = 0;

        TickLuck();
        TickGreatGeneralFlag();
        TickExperienceCard();
        TickDarkBear();
        UIManager.instance?.UpdateBuffInfo();
        // The step that renews runs the battery check itself once the renewal is done: one return, not two.
        if (!renewing && Host.Device.BatteryLevel is { } level && level < LowBattery)
            UIManager.instance?.OptionDialog?.OnSwitchCharacter();
    }

    private void TickLuck()
    {
        if (UpgradeLuckLife > 0)
        {
            UpgradeLuckLife--;
            UpgradeLuck = UpgradeLuckLife > 0 ? LuckBonus : (byte)0;
        }
        else
            UpgradeLuck = 0;
    }

    private void TickGreatGeneralFlag()
    {
        if (GreatGeneralFlagTime <= 0)
            return;
        GreatGeneralFlagTime =
            GreatGeneralFlagTime >= GreatGeneralFlagLimit ? (short)0 : (short)(GreatGeneralFlagTime - 1);
        if (GreatGeneralFlagTime != 0)
            return;
        for (var i = 0; i < InventoryCells; i++)
        {
            var item = InventoryItems?[i] ?? 0;
            if (ItemUtils.GetCategory(item) == (int)ItemCategory.Gem && ItemUtils.GetId(item) == Gems.GreatGeneralFlag)
                InventoryItems![i] = 0;
        }
        SaveBoth();
        RefreshInventoryView();
    }

    private void TickExperienceCard()
    {
        if (ExpMulLife <= 0)
        {
            ExpMul = 1;
            return;
        }
        ExpMulLife--;
        ExpMul = ExpMulLife > 0 ? ExpBonus : (byte)1;
        if (ExpMulLife != 0 || !GameConfig.AutoRenewExpCard || GameConfig.Diamond < ExpCardDiamonds)
            return;
        GameConfig.Diamond -= ExpCardDiamonds;
        GameConfig.Save();
        ExpMulLife = BuffLifeSeconds;
        ExpMulTime = Host.Now.Ticks / TimeSpan.TicksPerSecond;
        // The renewal runs the whole step again at once, so every countdown advances twice in this second.
        CountDown(renewing: true);
        Save(false);
        AudioManager.instance?.Play(AudioListing.UpgradeSuccess);
        if (UIManager.instance?.ShopDialog is { IsActive: true } shop)
            shop.UpdateCoin();
    }

    private void TickDarkBear()
    {
        if (ItemUtils.GetCategory(Pet) != (int)ItemCategory.Pet || ItemUtils.GetId(Pet) != DarkBearPetId)
            return;
        var serial = ItemUtils.GetSerial(Pet);
        var life = DarkBear.GetLifeTime(serial, 0);
        if (life == 1)
        {
            Pet = 0;
            GameConfig.RemoveExtInfo(serial);
            RefreshInventoryView();
            CurrentCharacter?.FillData();
            SaveBoth();
        }
        else if (life > 1)
            DarkBear.SetLifeTime(serial, life - 1);
    }

    /// <summary>Saves the character file, then the config file; the config waits when the first fails.</summary>
    public bool SaveBoth() => Save(false) && GameConfig.Save();

    private static void RefreshInventoryView()
    {
        if (UIManager.instance?.InventoryDialog is { IsActive: true } inventory)
            inventory.FillData();
    }
}
