namespace Stillshot.Game.Data;

public enum ShopProductType { Soft, Guns, GunsSkins, Characters, CharactersSkins }

public enum SaleType { Rewarded, Soft }

/// <summary>Something that a general shop could sell. The gun shop has its own <see cref="GunShopItemData"/>.</summary>
public sealed record ShopProductData(
    ShopProductType productType, SaleType saleType = SaleType.Rewarded, float price = 0, string? gunId = null, float amountCurrency = 0);
