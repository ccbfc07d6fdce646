/*
 * Start lays the layers over Config, which holds its initial values until then, and reports
 * progress 1. Interstitial and rewarded adverts are made from templates by Show, which keeps the
 * newest in _card; both check Card first, so that one never opens over another. Interstitials must
 * also wait for their time, and rewarded adverts answer through a callback.
 */
namespace Stillshot.Game.Publisher;

/// <summary>
/// Stands in for the publisher's SDK without any network: configuration from files, placeholder adverts, events to a file.
/// </summary>
public sealed partial class LocalPublisher(IReadOnlyList<ConfigLayer> layers, AdvertTemplates templates, AdvertSettings adverts)
    : IPublisherSdk
{
    /// <summary>
    /// May still refer to a closed card, so ask Card whether one is showing.
    /// </summary>
    private AdvertCard? _card;
    private SceneObject? _banner;
    private float? _lastInterstitialAt;
    private readonly Dictionary<string, string> _sources = [];

    public AdvertSettings Adverts { get; set; } = adverts;
    public float InitializationProgress { get; private set; }
    public VornaGameConfig Config { get; } = new();

    /// <summary>A key that no layer sets is laid down by the last of them all the same.</summary>
    public string ConfigSourceOf(string key) => _sources.GetValueOrDefault(key, layers[^1].Name);

    /// <summary>The advert that covers the game now, if any.</summary>
    public AdvertCard? Card => _card.Exists() && _card.IsRunning ? _card : null;

    /// <summary>
    /// With the default settings nothing shows before 180 s, and an interstitial shown at 200 s
    /// holds back the next until 380 s.
    /// </summary>
    private bool IsInterstitialDue => _lastInterstitialAt is { } last
        ? Clock.RealTime - last >= Adverts.InterstitialGapSeconds
        : Clock.RealTime >= Adverts.FirstInterstitialSeconds;

    public void Start(string applicationKey)
    {
        // Order matters: if two layers set playerSpeed, the later one supplies both the value and
        // the source name. A layer that throws leaves the progress at 0.
        foreach (var layer in layers)
            layer.ApplyTo(Config).Each(key => _sources[key] = layer.Name);
        InitializationProgress = 1;
    }

    public void ShowBanner()
    {
        if (!Adverts.BannerAvailable || _banner is not null)
            return;
        _banner = templates.Banner.Instantiate();
        _banner.SurvivesLoads = true;
    }

    public void HideBanner()
    {
        _banner?.Destroy();
        // Cleared so that ShowBanner can make a new one.
        _banner = null;
    }

    public void ShowInterstitial(string placement)
    {
        if (!Adverts.InterstitialAvailable || Card is not null || !IsInterstitialDue)
            return;
        // Only an advert that is shown restarts the gap; a refused request does not.
        _lastInterstitialAt = Clock.RealTime;
        Show(templates.Interstitial, placement);
    }

    public bool IsRewardedAvailable(string placement) => Adverts.RewardedAvailable;

    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        if (!IsRewardedAvailable(placement) || Card is not null)
        {
            // A refusal answers at once, before the method returns, so the caller is not left
            // waiting.
            onClosed(false);
            return;
        }
        var card = Show(templates.Rewarded, placement);
        // Subscribed before Play, so that even a close during that call is reported.
        card.Closed += onClosed;
        card.Play(Adverts.RewardedSeconds);
    }

    public void ShowCustomRatePopup() => ChannelLogger.Log(LoggerChannels.CHANNEL_SERVISES, "Rating requested");

    private T Show<T>(Template<T> template, string placement) where T : AdvertCard
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_ADS, $"Showing {placement}");
        var card = template.Instantiate();
        _card = card;
        return card;
    }
}
