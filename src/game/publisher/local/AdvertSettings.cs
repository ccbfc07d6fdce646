namespace Stillshot.Game.Publisher;

/// <summary>How the local stand-in shows adverts. Times are real seconds.</summary>
public sealed record AdvertSettings
{
    public bool RewardedAvailable { get; init; } = true;
    public bool InterstitialAvailable { get; init; } = true;
    public bool BannerAvailable { get; init; } = true;
    public float RewardedSeconds { get; init; } = 3;

    /// <summary>How long a run stays free of interstitials.</summary>
    public float FirstInterstitialSeconds { get; init; } = 180;

    /// <summary>The shortest time from one interstitial to the next.</summary>
    public float InterstitialGapSeconds { get; init; } = 180;
}

/// <summary>What the local stand-in shows where a publisher would show an advert.</summary>
public sealed record AdvertTemplates(Template<RewardedCard> Rewarded, Template<AdvertCard> Interstitial, Template Banner);
