/*
 * Checks how settings reach the disk and survive damage, using a temporary folder per test with
 * real files in it. Open runs a host on that folder, and the static StoredSettings then works on
 * its data; a host has to be disposed before the next one opens, because a folder in use is
 * refused. StoreCoins fills the folder through a host of its own, one write per amount, so that a
 * test can start from a save with an older spare beside it.
 */
namespace Stillshot.Tests.Storage;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("stillshot-").FullName;
    private readonly List<string> _log = [];

    private string Save => Path.Combine(_folder, SaveFile.Name);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AChangeReachesTheDiskAtAFlushAtTheEndOfItsFrameAndAtExit()
    {
        using (var host = Open())
        {
            StoredSettings.Set("flushed", 1);
            StoredSettings.Flush();
            Assert.Contains("flushed", File.ReadAllText(Save));
            StoredSettings.Set("framed", 0.5f);
            Assert.DoesNotContain("framed", File.ReadAllText(Save));
            // The change was not flushed, so the end of the frame is what writes it.
            host.Step(0.01f);
            Assert.Contains("framed", File.ReadAllText(Save));
            // No flush or step follows, which leaves it to the disposal of the host to write this
            // value.
            StoredSettings.Set("flushed", "now a \"text\"");
        }

        using var again = Open();
        // The key first held an integer; the text stored later replaced it, so GetInt falls back
        // to the given -1.
        Assert.Equal((-1, "now a \"text\""), (StoredSettings.GetInt("flushed", -1), StoredSettings.GetString("flushed")));
        Assert.Equal(0.5f, StoredSettings.GetFloat("framed"));
    }

    [Fact]
    public void TheDiskNeverHoldsHalfOfAFramesChanges()
    {
        StoreCoins(100);
        using var host = Open();
        var (before, between) = (File.ReadAllText(Save), "");
        // The tween fires inside the step, where Flush holds back: the coins are zero but the file
        // still reads as before. The end of the frame does the writing, so a crash between the two
        // changes cannot take the coins without giving the gun.
        Tween.After(0, () =>
        {
            StoredSettings.Set("coins", 0);
            StoredSettings.Flush();
            between = File.ReadAllText(Save);
            StoredSettings.Set("gun", 1);
        });

        host.Step(0.01f);

        Assert.Equal(before, between);
        Assert.Contains("gun", File.ReadAllText(Save));
    }

    [Theory]
    [InlineData("{\"ints\":{\"coins\":2")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"ints\":null}")]
    [InlineData("{\"ints\":{\"coins\":\"two\"}}")]
    public void AnUnreadableSaveIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        // The second write leaves the value 1 in the spare, so damaging the save that holds 2 must
        // bring back 1.
        StoreCoins(1, 2);
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(Save, damaged);
            using var host = Open();
            Assert.Equal(1, StoredSettings.GetInt("coins"));
            // The same damage is done twice and the count has to grow from 1 to 2, so the second
            // file set aside may not overwrite the first.
            Assert.Equal(round, Directory.GetFiles(_folder, "*unreadable*").Count(file => File.ReadAllText(file) == damaged));
        }
        Assert.Contains(_log, line => line.Contains("last good copy"));
    }

    [Fact]
    public void AWriteThatIsCutOffLeavesTheSaveBeforeIt()
    {
        StoreCoins(1, 2);
        // Imitates a write that stopped halfway: the temporary file is broken, but the save still
        // holds 2.
        File.WriteAllText(Save + ".tmp", "{\"ints\":{\"coi");
        using (Open())
            Assert.Equal(2, StoredSettings.GetInt("coins"));

        StoreCoins(3);
        using (Open())
            Assert.Equal(3, StoredSettings.GetInt("coins"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsAFatalErrorAtTheStartAndLater()
    {
        File.WriteAllText(Save, "");
        Assert.StartsWith("Cannot write to the data folder", Assert.Throws<FatalException>(() => new DataFolder(Save)).Message);

        using var host = Open();
        // A folder under the temporary file's name makes the next write fail, which surfaces in
        // Step and not in Set.
        Directory.CreateDirectory(Save + ".tmp");
        StoredSettings.Set("coins", 1);
        Assert.StartsWith("Cannot write to the data folder", Assert.Throws<FatalException>(() => host.Step(0.01f)).Message);
    }

    [Theory]
    [InlineData(SaveFile.Name)]
    [InlineData(SaveFile.SpareName)]
    [InlineData(SaveFile.Name + ".tmp")]
    public void AFolderInThePlaceOfTheSaveIsNamedAtTheStartAndLogged(string name)
    {
        StoreCoins(1, 2);
        // Delete does nothing if no file of that name is left, as may be so for .tmp, so one body
        // serves the three cases.
        File.Delete(Path.Combine(_folder, name));
        Directory.CreateDirectory(Path.Combine(_folder, name));
        var refusal = Assert.Throws<FatalException>(Open);
        Assert.Equal($"The data folder \"{_folder}\" holds a folder named {name}, where the game keeps its save.", refusal.Message);
        Assert.Contains(refusal.Message, File.ReadAllText(Path.Combine(_folder, Disk.LogName)));
    }

    [Fact]
    public void ASecondCopyIsRefusedWhileTheFirstRuns()
    {
        using (Open())
            Assert.StartsWith("Another copy of the game", Assert.Throws<FatalException>(() => new DataFolder(_folder)).Message);
        new DataFolder(_folder).Dispose();
    }

    [Fact]
    public void AStoredArrayWritesItsStartOnlyWhereNothingIsStoredAndEachChangeReachesTheDiskAtOnce()
    {
        var changes = new List<string>();
        using (Open())
        {
            var stars = new PersistentArray<int>("Stars", [0, 0, 0]);
            Assert.Contains("[0,0,0]", File.ReadAllText(Save));
            stars.OnChange += values => changes.Add(string.Join(' ', values));
            stars[1] = 3;
            Assert.Contains("[0,3,0]", File.ReadAllText(Save));
        }

        using var again = Open();
        // The start value offered here differs in length and content, so what comes back is
        // plainly the stored array.
        Assert.Equal([0, 3, 0], new PersistentArray<int>("Stars", [9, 9]));
        Assert.Equal(["0 3 0"], changes);
    }

    [Fact]
    public void AStoredTableWritesItsStartOnlyWhereNothingIsStoredAndEachChangeReachesTheDiskAtOnce()
    {
        var changes = new List<int>();
        using (Open())
        {
            var kills = new PersistentDictionary<string, int>("Kills", new Dictionary<string, int> { ["Gunman"] = 0 });
            Assert.Contains("Gunman", File.ReadAllText(Save));
            kills.OnChange += table => changes.Add(table.Count);
            kills["Shield"] = 2;
            Assert.Contains("Shield", File.ReadAllText(Save));
            // The second Remove finds nothing, returns false and raises no OnChange, so the counts
            // noted are 2 after Shield is added and 1 after Gunman goes.
            Assert.Equal((true, false), (kills.Remove("Gunman"), kills.Remove("Gunman")));
            Assert.DoesNotContain("Gunman", File.ReadAllText(Save));
        }

        using var again = Open();
        var stored = new PersistentDictionary<string, int>("Kills", new Dictionary<string, int> { ["Rare"] = 1 });
        Assert.Equal([new("Shield", 2)], stored);
        Assert.Equal([2, 1], changes);
    }

    [Fact]
    public void ACappedFileKeepsItsNewestLinesWithinTwiceTheCap()
    {
        var path = Path.Combine(_folder, "lines");
        var file = new CappedFile(path, maxBytes: 100);
        for (var i = 0; i < 200; i++)
            file.AppendLine($"line {i}");
        Assert.Equal("line 199", File.ReadLines(path).Last());
        // No host runs here, so the folder holds just what CappedFile made. Some 1,700 bytes are
        // appended, of which 90 to 200 may remain.
        Assert.InRange(Directory.GetFiles(_folder).Sum(name => new FileInfo(name).Length), 90, 200);
    }

    private Host Open() => new(new() { DataDir = _folder, OnLog = (_, line) => _log.Add(line) });

    private void StoreCoins(params int[] amounts)
    {
        using var host = Open();
        foreach (var amount in amounts)
        {
            StoredSettings.Set("coins", amount);
            StoredSettings.Flush();
        }
    }
}
