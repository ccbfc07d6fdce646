namespace Stillshot.Game.Data;

/// <summary>A gift of coins or of a gun. The best prize has its own <see cref="GiftShopItemData"/>.</summary>
public sealed record GiftProductData(int soft, GunData? gunData = null)
{
    public GiftType GiftType => gunData is null ? GiftType.Soft : GiftType.Gun;
}
