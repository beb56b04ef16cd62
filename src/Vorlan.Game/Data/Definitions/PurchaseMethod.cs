/*
 * Tells which currency a ShopModel entry is priced in, coins or diamonds.
 */
namespace Vorlan.Game.Data.Definitions;

public enum PurchaseMethod
{
    Coin = 0,
    Diamond = 1,
}
