/*
 * Each name serves both as a channel's key and as the prefix of its lines. ControllerInit builds
 * the default table, which changes nothing in ChannelLogger until its entries are passed to
 * SetChannel.
 */
namespace Stillshot.Game.Core;

/// <summary>The channels, and which of them are on by default.</summary>
public sealed class LoggerChannels : BaseController
{
    public const string CHANNEL_INITIALIZATION = "[Initialization]";
    public const string CHANNEL_EVENTS = "[Events]";
    public const string CHANNEL_TEST = "[Test]";
    public const string CHANNEL_PURCHASES = "[Purchases]";
    public const string CHANNEL_ADS = "[Ads]";
    public const string CHANNEL_INPUT = "[Input]";
    public const string CHANNEL_MAP_OBJECTS = "[MapObjects]";
    public const string CHANNEL_LEVELS = "[Levels]";
    public const string CHANNEL_MENU = "[Menu]";
    public const string CHANNEL_SERVISES = "[Services]";
    /// <summary>
    /// Has no entry in the table below, so unless set elsewhere it goes on at first use.
    /// </summary>
    public const string CHANNEL_ERROR = "[Error]";

    private Dictionary<string, bool>? channelsConfiguration;

    public override void ControllerInit()
    {
        base.ControllerInit();
        // A true entry, once applied, also spares the channel its "created automatically" line; a
        // channel must be listed as false to start silent.
        channelsConfiguration = new()
        {
            [CHANNEL_INITIALIZATION] = false,
            [CHANNEL_EVENTS] = true,
            [CHANNEL_TEST] = true,
            [CHANNEL_PURCHASES] = true,
            [CHANNEL_ADS] = true,
            [CHANNEL_INPUT] = false,
            [CHANNEL_MAP_OBJECTS] = true,
            [CHANNEL_LEVELS] = true,
            [CHANNEL_MENU] = true,
            [CHANNEL_SERVISES] = true,
        };
    }

    public IReadOnlyDictionary<string, bool> GetChannelsConfiguration()
    {
        // Before ControllerInit this assertion fails, and the caller gets an empty table instead
        // of null.
        ChannelLogger.Assert(channelsConfiguration is not null);
        return channelsConfiguration ?? [];
    }
}
