/*
 * Holds one zip archive open for reading and hands out its entries as streams. LoadAssetBundle
 * comes before LoadAsset and closes the previous archive, and ControllerDestroy closes the last.
 */
using System.IO.Compression;

namespace Stillshot.Game.Core;

/// <summary>One zip archive of assets from the program's own folder.</summary>
public sealed class BundleLoaderController : BaseController
{
    private ZipArchive? projectBundle;

    /// <summary>A name that would lead out of the folder opens nothing.</summary>
    public void LoadAssetBundle(string bundleName)
    {
        projectBundle?.Dispose();
        var path = Path.GetFullPath(bundleName, AppContext.BaseDirectory);
        // GetFullPath has already resolved the dots, so "../x.zip" gives a path without the
        // folder's prefix and ends as null.
        projectBundle = path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal) ? TryOpen(path) : null;
        ChannelLogger.Assert(projectBundle is not null);
    }

    /// <summary>
    /// Null when no archive is open or the entry is missing. The stream reads from the archive, so
    /// finish with it before another bundle is loaded.
    /// </summary>
    public Stream? LoadAsset(string assetName)
    {
        var asset = projectBundle?.GetEntry(assetName)?.Open();
        ChannelLogger.Assert(asset is not null);
        return asset;
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        projectBundle?.Dispose();
    }

    private static ZipArchive? TryOpen(string path)
    {
        try
        {
            return ZipFile.OpenRead(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || DataFolder.IsFileError(exception))
        {
            // A damaged archive or a file error becomes null, while other exceptions pass through.
            return null;
        }
    }
}
