namespace Stillshot.Game.Data;

public enum OutfitOfferType { NewCharacter, NewOutfit, SpecialOffer }

/// <summary>What the new-outfit screen offers.</summary>
public sealed record OutfitOfferData(OutfitOfferType OutfitOfferType, OutfitData[] Outfits)
{
    public int Count => Outfits.Length;
    public int Price => Outfits.Sum(outfit => outfit.Price);
    public OutfitData OutfitForCover => Outfits.FirstOr(outfit => outfit.GetState() == OutfitData.OutfitState.Unlocked, Outfits[^1]);
    public OutfitData[] AdditionalOutfits => Array.FindAll(Outfits, outfit => outfit.GetState() == OutfitData.OutfitState.NotReceived);

    /// <summary>How many outfits the character has.</summary>
    public int TotalProgress { get; init; } = 1;

    /// <summary>How many of them the player would own with this one.</summary>
    public int Progress { get; init; } = 1;
}
