/*
 * Finds a gun's icon by alias, gun or key; null means that the variant has no icon, whereas an
 * unknown alias throws.
 */
namespace Stillshot.Game.Data;

public static class GunsDataUtil
{
    public static Sprite? GetSprite(string alias) => GunVariantManager.Instance.ResolveGunVariantOrThrow(alias).IconSprite;

    public static Sprite? GetSprite(GunData gunData) => gunData.GunVariantData.IconSprite;

    public static Sprite? GetSprite(GunVariantKey key) => GunVariantManager.Instance.ResolveGunVariant(key).IconSprite;
}
