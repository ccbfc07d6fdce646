/*
 * Holds the one SDK that VornaApp.init sets; reading Sdk or Config before that, or after a statics
 * reset, throws an InvalidOperationException.
 */
namespace Stillshot.Game.Publisher;

/// <summary>The publisher's SDK of the running application.</summary>
public static class Vorna
{
    private static IPublisherSdk? _sdk;

    static Vorna() => Statics.OnReset(() => _sdk = null);

    public static IPublisherSdk Sdk
    {
        get => _sdk ?? throw new InvalidOperationException("The publisher's SDK has not been started.");
        internal set => _sdk = value;
    }

    public static VornaGameConfig Config => Sdk.Config;
}
