using Vorlan.Engine.Content;

namespace Vorlan.Game.Data.Definitions;

/// <summary>One entry of the in-game shop: an item, or a service named by <see cref="ProductId"/>.</summary>
public sealed class ShopModel
{
    public int Id { get; set; }

    /// <summary>The item sold; none for a service.</summary>
    public ItemModel? ItemModel { get; set; }

    [Ref(RefKind.Text)]
    public string? ShopDescription { get; set; }
    public PurchaseMethod PurchaseMethod { get; set; }

    [Ref(RefKind.Art)]
    public string? PurchaseMethodIcon { get; set; }
    public PurchaseType PurchaseType { get; set; }

    /// <summary>Coins granted by the coins service.</summary>
    public int Quantity { get; set; }

    /// <summary>Price of one unit; its integer part is charged.</summary>
    public float Price { get; set; }

    [Ref(RefKind.Text)]
    public string? InShopName { get; set; }
    public string? ProductId { get; set; }

    /// <summary>Seconds of life given to a pet bought here.</summary>
    public short PeriodSeconds { get; set; }

    public override string ToString() => $"{Id} {InShopName ?? ItemModel?.Name}";
}
