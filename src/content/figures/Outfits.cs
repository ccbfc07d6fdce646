namespace Stillshot.Content.Figures;

/// <summary>Which look each outfit key stands for, and what the screens call it and show of it.</summary>
public static class Outfits
{
    private const int KeysPerCharacter = 100;

    /// <summary>In the order of <see cref="PlayerCharacterVariant"/>.</summary>
    private static readonly (string Name, FigureLook[] Looks)[] Heroes =
    [
        ("VESPER", HeroLooks.Vesper), ("BRICK", HeroLooks.Brick), ("GRIMM", HeroLooks.Grimm), ("ORBIT", HeroLooks.Orbit),
        ("JUNO", HeroLooks.Juno),
    ];

    private static readonly MeshPortrait Bust = new(288, 288) { Yaw = 160, Pitch = 4, Crop = new(-.3f, .67f, .6f, .6f) };
    private static readonly MeshPortrait HalfLength = Bust with { Crop = new(-.4f, .525f, .8f, .8f), OutlineWidth = 2.5f };

    private static readonly OutfitCharacterVariantData[] CharacterVariants =
    [
        .. Heroes.Select((hero, index) =>
        {
            var (color, grey) = Icons(Bust, hero.Looks[0]);
            return new OutfitCharacterVariantData((PlayerCharacterVariant)index, hero.Name, color, grey);
        }),
    ];

    private static readonly OutfitVariantData[] OutfitVariants = Array.ConvertAll(Enum.GetValues<PlayerOutfitVariantKey>(), key =>
    {
        var (color, grey) = Icons(HalfLength, LookOf(key));
        return new OutfitVariantData(key, LookOf(key).Name, color, grey);
    });

    public static OutfitVariantsManager Registry() => new(CharacterVariants, OutfitVariants);

    /// <summary>
    /// Hangs every outfit on a figure, with the first one showing, and adds the component that chooses to the figure's model.
    /// </summary>
    public static CharacterSkins Dress(Figure figure, params SceneObject[] guns)
    {
        var keys = Enum.GetValues<PlayerOutfitVariantKey>();
        var models = figure.Wardrobe(keys.Select(LookOf));
        models[0].SetActive(true);
        return figure.Skeleton.Root.Add(new CharacterSkins(guns,
            [.. models.Zip(keys, (model, key) => model.Add(new PlayerOutfitVariant(key)))]));
    }

    private static FigureLook LookOf(PlayerOutfitVariantKey key) => Heroes[(int)key / KeysPerCharacter].Looks[(int)key % KeysPerCharacter];

    private static (Sprite Color, Sprite Grey) Icons(MeshPortrait portrait, FigureLook look)
    {
        var picture = portrait.Of(() => look.Mesh);
        return (new(picture), new(MeshPortrait.Greyed(picture)));
    }
}
