namespace Stillshot.Game.Publisher;

/// <summary>What the game needs of its publisher: configuration, adverts, analytics and the rating prompt.</summary>
public interface IPublisherSdk
{
    /// <summary>From 0 to 1; the configuration is complete at 1.</summary>
    float InitializationProgress { get; }

    VornaGameConfig Config { get; }

    /// <summary>Where the key's value came from, for error messages.</summary>
    string ConfigSourceOf(string key);

    void Start(string applicationKey);

    void ShowBanner();

    void HideBanner();

    /// <summary>Only a request: the publisher decides how often one is really shown.</summary>
    void ShowInterstitial(string placement);

    bool IsRewardedAvailable(string placement);

    /// <summary>The callback learns whether the advert was watched to its end.</summary>
    void ShowRewarded(string placement, Action<bool> onClosed);

    /// <summary>Tells the publisher that the game is showing its own rating dialog.</summary>
    void ShowCustomRatePopup();

    void TrackLevelStarted(int levelNum);

    void TrackLevelCompleted(int levelNum, int score);

    void TrackLevelFailed(int levelNum, int score);

    void TrackChunkStarted(string chunkName, int chunkSeqNum);

    void TrackChunkCompleted();

    void TrackChunkFailed();

    /// <summary>Each parameter is a number or a text.</summary>
    void TrackCustomEvent(string name, params object[] parameters);
}
