namespace Stillshot.Game.Data;

/// <summary>One row of the unlock list: the wins that it takes after the outfit before it, and its price in outfit cards.</summary>
public sealed record CharacterOutfitUnlockInfo(int levelNum, int outfitId, int price);
