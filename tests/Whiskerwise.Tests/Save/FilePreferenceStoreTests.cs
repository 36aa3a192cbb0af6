/*
 * Checks the preference store that keeps its values in one JSON file, working on real files in a
 * temporary folder. A test usually prepares the path, opens a store, changes and saves values,
 * then opens a second store on the same path to see what reached the disk. Damaged files must be
 * set aside unchanged and the store must start empty. Things that are not plain files must be left
 * alone, and a failed save must end in a recorded problem and a report, not in an exception. The
 * messages of all stores opened in one test gather in one list.
 */
using System.Text;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Save;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The folder is not created here. Tests that place a file first create it themselves; in the
    /// others the store has to do so when it saves.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> reports = new();

    private string FilePath => Path.Combine(dir, "save.json");

    /// <summary>
    /// Each call reads the file anew, so values seen through a second store must have come from
    /// disk.
    /// </summary>
    private FilePreferenceStore Open() => new(FilePath, reports.Add);

    public void Dispose()
    {
        // Attributes are reset first because a read-only file can stop the deletion. The catch
        // also covers a folder that was never created, since DirectoryNotFoundException is an
        // IOException.
        try
        {
            foreach (var f in Directory.EnumerateFileSystemEntries(dir, "*", SearchOption.AllDirectories))
                File.SetAttributes(f, FileAttributes.Normal);
            Directory.Delete(dir, true);
        }
        catch (IOException) { }
    }

    [Fact]
    public void Values_SurviveAReopen_AndNoTemporaryFileIsLeft()
    {
        var store = Open();
        store.SetInt("state", 18);
        store.SetString("items", "1,2,0");
        store.Save();
        // The key is already on disk from the first save, so the second save has to drop it and
        // not just add new values.
        store.DeleteKey("items");
        store.SetString("memo", "1,2/76");
        store.Save();

        var again = Open();
        Assert.Equal(18, again.GetInt("state"));
        Assert.False(again.HasKey("items"));
        Assert.Equal("1,2/76", again.GetString("memo"));
        Assert.Equal(new[] { "save.json" }, Directory.GetFiles(dir).Select(Path.GetFileName));
        Assert.Empty(reports);
    }

    [Fact]
    public void UnsavedValues_AreNotOnDisk()
    {
        var store = Open();
        store.SetInt("state", 18);
        // SetInt changes memory alone; the file appears with Save.
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// The third text is valid JSON but has a list where an object is needed, and the last is a
    /// file of zero length. Both count as damage, not as a new game.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new()
    {
        "{\"state\": 18, \"items\": \"1,2", // cut off mid-write
        "\0\0\0\0garbage",
        "[1, 2, 3]",
        "",
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFile_ReadsAsEmpty_AndIsKeptAsideBeforeTheFirstWrite(string content)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(FilePath, content);

        var store = Open();
        Assert.False(store.HasKey("state"));
        Assert.NotNull(store.LoadProblem);
        Assert.Single(reports);

        store.SetInt("state", 1);
        store.Save();
        Assert.NotNull(store.DamagedCopyPath);
        // Read after the save, to show that the new file did not take the old content with it.
        Assert.Equal(content, File.ReadAllText(store.DamagedCopyPath!));
        Assert.Equal(1, Open().GetInt("state"));
    }

    // Files the game never writes: each is a damaged save, whatever part of it still looks sound.
    public static TheoryData<string, byte[]> DamagedBytes => new()
    {
        { "a whole number written as a fraction", "{\"state\": 44.0}"u8.ToArray() },
        { "a fraction", "{\"state\": 3, \"half\": 1.5}"u8.ToArray() },
        { "a list", "{\"state\": 3, \"odd\": [1]}"u8.ToArray() },
        { "true", "{\"muteBGM\": true}"u8.ToArray() },
        { "null", "{\"state\": null}"u8.ToArray() },
        { "a number beyond 32 bits", "{\"state\": 99999999999}"u8.ToArray() },
        { "a duplicate key", "{\"state\": 3, \"state\": 4}"u8.ToArray() },
        { "a broken escape", "{\"items\": \"\\ud800\"}"u8.ToArray() },
        { "invalid UTF-8", [.. "{\"items\": \""u8, 0xC3, 0x28, .. "\"}"u8] },
        { "nested too deep", Encoding.UTF8.GetBytes("{\"a\":" + new string('[', 100) + new string(']', 100) + "}") },
    };

    /// <summary>
    /// One bad entry condemns the whole file: in several rows the state is a sound 3, yet the
    /// opened store has no state key.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void DamagedFile_IsSetAsideByteForByte_AndTheStoreStartsEmpty(string what, byte[] content)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(FilePath, content);

        var store = Open();
        Assert.False(store.HasKey("state"), what);
        Assert.NotNull(store.LoadProblem);
        // The copy is already there after opening, before anything is saved, so a game that quits
        // at once still keeps the damaged file.
        Assert.Equal(FilePath + ".damaged", store.DamagedCopyPath);
        Assert.Equal(content, File.ReadAllBytes(store.DamagedCopyPath!));
        Assert.Single(reports);
        store.SetInt("state", 1);
        store.Save();
        Assert.Null(store.WriteProblem);
        Assert.Equal(1, Open().GetInt("state"));
    }

    [Fact]
    public void EarlierDamagedCopies_AreNeverOverwritten()
    {
        Directory.CreateDirectory(dir);
        // Each round damages the same path again and opens it, so each copy needs the next free
        // name: .damaged, then .damaged-1, then .damaged-2.
        for (int i = 0; i < 3; i++)
        {
            File.WriteAllText(FilePath, $"damaged {i}");
            Open();
        }
        Assert.Equal("damaged 0", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("damaged 1", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal("damaged 2", File.ReadAllText(FilePath + ".damaged-2"));
    }

    [Fact]
    public void AHugeFile_IsDamaged_WithoutBeingRead()
    {
        Directory.CreateDirectory(dir);
        // SetLength makes a file one byte over the limit without writing any content. The 1L makes
        // the sum a long.
        using (var f = File.Create(FilePath)) f.SetLength(FilePreferenceStore.MaxFileBytes + 1L);
        var store = Open();
        Assert.NotNull(store.DamagedCopyPath);
        Assert.Equal(FilePreferenceStore.MaxFileBytes + 1L, new FileInfo(store.DamagedCopyPath!).Length);
    }

    [Fact]
    public void KeysTheGameDoesNotKnow_AreKept()
    {
        Directory.CreateDirectory(dir);
        // The store has to carry entries it was not asked about through a load and a save, or
        // settings under other names would be lost.
        File.WriteAllText(FilePath, "{\"state\": 3, \"windowWidth\": 1280, \"someday\": \"x\"}");
        var store = Open();
        store.SetInt("state", 4);
        store.Save();
        var again = Open();
        Assert.Equal(1280, again.GetInt("windowWidth"));
        Assert.Equal("x", again.GetString("someday"));
        Assert.Equal(4, again.GetInt("state"));
    }

    [Fact]
    public void WritingWhatIsAlreadyStored_WritesNothing()
    {
        var store = Open();
        store.SetInt("state", 3);
        store.SetString("items", "1,0");
        store.Save();
        // A new store is needed here: the comparison must work against values loaded from the
        // file, not just against those set earlier in the same object.
        var again = Open();
        again.SetInt("state", 3);
        again.SetString("items", "1,0");
        again.Save();
        Assert.Equal(0, again.WriteCount);
        again.SetInt("state", 4);
        again.Save();
        Assert.Equal(1, again.WriteCount);
    }

    public static TheoryData<string> ThingsInTheSavesPlace => new() { "folder", "dangling link", "link to a file", "pipe" };

    /// <summary>
    /// Opening and saving must both record a problem in each case, and whatever stands at the path
    /// must still be there afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThingsInTheSavesPlace))]
    public void SomethingOtherThanAPlainFile_IsLeftAlone_AndNothingIsSaved(string what)
    {
        Directory.CreateDirectory(dir);
        var target = Path.Combine(dir, "elsewhere.json");
        switch (what)
        {
            case "folder": Directory.CreateDirectory(FilePath); break;
            case "dangling link": File.CreateSymbolicLink(FilePath, Path.Combine(dir, "missing.json")); break;
            case "link to a file":
                File.WriteAllText(target, "{\"state\": 5}");
                File.CreateSymbolicLink(FilePath, target);
                break;
            case "pipe":
                // There is no mkfifo command on Windows, so this case ends here.
                if (OperatingSystem.IsWindows()) return;
                MakeFifo(FilePath);
                break;
        }

        var store = Open(); // a pipe must not block this
        Assert.NotNull(store.LoadProblem);
        store.SetInt("state", 1);
        store.Save();
        Assert.NotNull(store.WriteProblem);
        // Opening may have reported a problem of its own, so the messages are filtered and just
        // the failed save is counted.
        Assert.Single(reports, r => r.Contains("could not save"));
        // If saving followed the dangling link, it would create this file.
        Assert.False(File.Exists(Path.Combine(dir, "missing.json")));
        if (what == "link to a file") Assert.Equal("{\"state\": 5}", File.ReadAllText(target));
        if (what == "folder") Assert.True(Directory.Exists(FilePath));
        // GetAttributes throws if nothing is at the path, so this line also shows that the link or
        // pipe was not removed.
        if (what != "folder") Assert.NotEqual(FileAttributes.Directory, File.GetAttributes(FilePath) & FileAttributes.Directory);
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void APlantedTemporaryLink_IsNotWrittenThrough()
    {
        Directory.CreateDirectory(dir);
        var victim = Path.Combine(dir, "victim.txt");
        File.WriteAllText(victim, "keep me");
        // The link has a name that a temporary file might use. A save that opened it for writing
        // would replace the text of the file it points to.
        File.CreateSymbolicLink(FilePath + ".tmp", victim);
        var store = Open();
        store.SetInt("state", 2);
        store.Save();
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(2, Open().GetInt("state"));
    }

    [Fact]
    public void TemporaryFilesOfAStoppedRun_AreRemovedAtTheNextStart_OthersAreNot()
    {
        Directory.CreateDirectory(dir);
        // The name has sixteen hexadecimal digits between the save's name and .tmp. The next file
        // has the same start and ending but a word in the middle, so matching on the ending alone
        // would delete it too.
        File.WriteAllText(FilePath + ".0123456789abcdef.tmp", "half");
        File.WriteAllText(FilePath + ".notes.tmp", "mine");
        Open();
        Assert.False(File.Exists(FilePath + ".0123456789abcdef.tmp"));
        Assert.True(File.Exists(FilePath + ".notes.tmp"));
    }

    [Fact]
    public void ThePreviousCopy_HoldsTheGameAsItStood_AndIsReplacedEachTime()
    {
        var store = Open();
        store.SetInt("state", 7);
        store.Save();
        // The copy is taken while the file holds 7. Saving 1 afterwards must leave it as it is,
        // until the next call replaces it with 9.
        Assert.True(store.KeepPreviousCopy());
        store.SetInt("state", 1);
        store.Save();
        var previous = Path.Combine(dir, "save.previous.json");
        Assert.Equal(7, new FilePreferenceStore(previous).GetInt("state"));
        store.SetInt("state", 9);
        store.Save();
        Assert.True(store.KeepPreviousCopy());
        Assert.Equal(9, new FilePreferenceStore(previous).GetInt("state"));
        Assert.Single(Directory.GetFiles(dir, "save.previous.json*"));
    }

    /// <summary>
    /// SaveFuzzTests uses this as well, hence internal. It needs the mkfifo command, and the exit
    /// code is checked so that a pipe that was not made fails here and not later in the test.
    /// </summary>
    internal static void MakeFifo(string path)
    {
        using var p = System.Diagnostics.Process.Start("mkfifo", new[] { path })!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    [Fact]
    public void UnwritableFolder_DoesNotThrow_AndIsReportedOnce()
    {
        if (Environment.UserName == "root" || OperatingSystem.IsWindows())
        {
            // root writes anywhere: make the target a file so the folder cannot be created
            Directory.CreateDirectory(Path.GetDirectoryName(dir)!);
            // A plain file now has the name of the folder, so creating the folder fails for any
            // user.
            File.WriteAllText(dir, "not a folder");
        }
        else
        {
            Directory.CreateDirectory(dir);
            // Without the write permission no file can be created in the folder, while looking
            // into it still works.
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        try
        {
            var store = Open();
            store.SetInt("state", 1);
            store.Save();
            store.SetInt("state", 2);
            store.Save();
            Assert.NotNull(store.WriteProblem);
            // Two saves fail, but one message is enough for the player.
            Assert.Single(reports);
            Assert.Equal(2, store.GetInt("state")); // the game goes on with what it has
        }
        finally
        {
            // Undoes the block before Dispose runs, which could not delete from a folder without
            // write permission.
            if (File.Exists(dir)) File.Delete(dir);
            else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
