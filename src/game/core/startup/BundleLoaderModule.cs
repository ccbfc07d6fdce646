/*
 * Builds an initialized controller with its bundle loaded on each call. The module keeps no
 * reference, so the caller must call ControllerDestroy to close the archive.
 */
namespace Stillshot.Game.Core;

public sealed class BundleLoaderModule : BaseModule
{
    public BundleLoaderController ConstructBundleController(string bundleName)
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Construct loaded for asset bundle: {bundleName}");
        var controller = new BundleLoaderController();
        controller.ControllerInit();
        controller.LoadAssetBundle(bundleName);
        return controller;
    }
}
