/*
 * Connects the static ChannelLogger to a console logger when the module starts, then switches each
 * channel on or off as the configuration from LoggerChannels says.
 */
namespace Stillshot.Game.Core;

public sealed class LoggerModule : BaseModule
{
    private readonly ConsoleLogger logger = new();
    private readonly LoggerChannels channels = new();

    public override void ModuleInit()
    {
        base.ModuleInit();
        channels.ControllerInit();
        ChannelLogger.platformLogger = logger;
        SetLoggerChannels();
    }

    private void SetLoggerChannels()
    {
        foreach (var (channel, isOn) in channels.GetChannelsConfiguration())
            ChannelLogger.SetChannel(channel, isOn);
    }
}
