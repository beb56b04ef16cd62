/*
 * Holds the product keys of the services and maps each one to a sprite path, which ShopRow.IconOf
 * uses when an entry has neither an item nor a picture of its own.
 */
namespace Vorlan.Game.Quests.Shop;

/// <summary>The keys of the diamond services: entries that sell no item.</summary>
public static class ShopServices
{
    /// <summary>
    /// These keys are constants because Icon uses them as switch patterns. The match is exact and
    /// case-sensitive; null or an unknown key gets the diamond picture.
    /// </summary>
    public const string Coins = "com.vorlan.shop.coins";
    public const string ExperienceCard = "com.vorlan.shop.expx5";
    public const string LuckCard = "com.vorlan.shop.luck";
    public const string LuckyBox1 = "com.vorlan.shop.luckybox1";
    public const string LuckyBox2 = "com.vorlan.shop.luckybox2";
    public const string LuckyBox3 = "com.vorlan.shop.luckybox3";
    public const string AntiLostStar = "com.vorlan.shop.antiloststar";

    /// <summary>The picture of a service.</summary>
    public static string Icon(string? productId) =>
        productId switch
        {
            Coins => "icons/coin-pile",
            ExperienceCard => "icons/buff-exp",
            LuckCard => "icons/buff-luck",
            LuckyBox1 or LuckyBox2 => "icons/box-gift",
            LuckyBox3 => "icons/box-gold",
            AntiLostStar => "icons/item-star",
            _ => "icons/diamond",
        };
}
