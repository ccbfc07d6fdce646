/*
 * Separate helpers are checked here: cutting text between delimiters, turning about a pivot, a
 * stored number and opening bundles by name. Each test makes its own input and needs none of the
 * others.
 */
using System.IO.Compression;
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Core;

public sealed class UtilityTests : EngineTest
{
    /// <summary>
    /// The text runs from the first delimiter to the last, so "$1$2$" gives "1$2". A missing pair
    /// and an empty pair both give an empty string.
    /// </summary>
    [Theory]
    [InlineData("Hall $3$", "3")]
    [InlineData("$1$2$", "1$2")]
    [InlineData("Hall $3", "")]
    [InlineData("Hall $$", "")]
    [InlineData("Hall", "")]
    public void TakeBetweenNeedsTwoDelimiters(string source, string expected) => Assert.Equal(expected, source.TakeBetween("$"));

    [Fact]
    public void SlerpXZSwingsRoundThePivotAtItsHeight()
    {
        var pivot = new Vector3(5, 1, 5);
        // The two offsets are a quarter turn apart at radius 2, so halfway is 2 × cos 45°, or √2,
        // on both axes. A straight blend would give 1.
        var half = VectorUtil.SlerpXZaround(pivot + new Vector3(2, 1, 0), pivot + new Vector3(0, 1, 2), 0.5f, pivot) - pivot;
        Assert.True(Vector3.Distance(new(MathF.Sqrt(2), 1, MathF.Sqrt(2)), half) < 1e-4f, $"{half}");
    }

    [Fact]
    public void AStoredNumberAnnouncesChangesOnlyAndRefusesToGoNegative()
    {
        var (stored, changes) = (new StoredNonNegativeIntValue("Stars"), new List<int>());
        stored.OnChange += changes.Add;
        // Storing the same 3 again succeeds without an announcement, and 3 - 5 = -2 is refused.
        Assert.Equal([true, true, false], [stored.SetValue(3), stored.SetValue(3), stored.AddValue(-5)]);
        Assert.Equal([3], changes);
        Assert.Equal(3, new StoredIntValue("Stars").Value);
        Assert.Equal(["Attempt to set negative value | Key: Stars | Value: -2"], TakeErrors());
    }

    [Fact]
    public void AnArchiveNameCannotLeadOutOfTheProgramsFolder()
    {
        var name = Path.GetRandomFileName();
        // A real archive lies in both places, so a refusal cannot come from a missing file.
        string[] files = [Path.Combine(AppContext.BaseDirectory, name), Path.GetFullPath($"../{name}", AppContext.BaseDirectory)];
        foreach (var file in files)
        {
            using var archive = ZipFile.Open(file, ZipArchiveMode.Create);
            archive.CreateEntry("asset");
        }

        // The results are collected first, so the files are deleted before an assertion can fail.
        bool[] opened = [Opens(name), Opens($"../{name}"), Opens(files[1])];
        files.For(File.Delete);
        Assert.Equal([true, false, false], opened);

        static bool Opens(string bundleName)
        {
            var bundle = new BundleLoaderModule().ConstructBundleController(bundleName);
            var hasAsset = bundle.LoadAsset("asset") is not null;
            bundle.ControllerDestroy();
            return hasAsset;
        }
    }
}
