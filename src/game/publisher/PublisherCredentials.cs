namespace Stillshot.Game.Publisher;

/// <summary>What a publisher issues for the game. Not a record, whose text form would put the secrets into any log line.</summary>
public sealed class PublisherCredentials
{
    public string AndroidAppKey { get; init; } = "";
    public string AndroidAppSecret { get; init; } = "";
    public string IosAppKey { get; init; } = "";
    public string IosAppSecret { get; init; } = "";
    public string AndroidStoreId { get; init; } = "";
    public string IosStoreId { get; init; } = "";
    public string AndroidAppName { get; init; } = "";
    public string IosAppName { get; init; } = "";
    public string SocialAppId { get; init; } = "";
    public string SocialAppName { get; init; } = "";
}
