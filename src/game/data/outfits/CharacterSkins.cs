namespace Stillshot.Game.Data;

/// <summary>Marks the model of one outfit.</summary>
public sealed class PlayerOutfitVariant(PlayerOutfitVariantKey playerOutfitVariantKey) : Component
{
    private readonly PlayerOutfitVariantKey _playerOutfitVariantKey = playerOutfitVariantKey;

    public int Id => (int)_playerOutfitVariantKey;
}

/// <summary>Dresses a figure that carries the models of all outfits, by showing one of them.</summary>
public sealed class CharacterSkins(SceneObject[] guns, PlayerOutfitVariant[] outfits) : Component
{
    private readonly SceneObject[] _guns = guns;
    private readonly PlayerOutfitVariant[] _outfits = outfits;

    public void InitSkin(int skinId) => Show(skinId);

    /// <summary>For a screen's preview: unarmed, and seen by the preview camera.</summary>
    public void InitSkinUI(int skinId)
    {
        _guns.For(gun => gun.Destroy());
        Show(skinId).SetLayerDeep(Layer.UI);
    }

    private SceneObject Show(int skinId)
    {
        var shown = _outfits.FirstOr(outfit => outfit.Id == skinId, _outfits[0]);
        _outfits.For(outfit => outfit.Owner.SetActive(outfit == shown));
        return shown.Owner;
    }
}
