/*
 * Checks the file-backed preference store by writing through one store and reading through another
 * opened on the same path, so only what reached the disk counts. Each test works in its own
 * temporary folder and collects the store's problem messages in a list. The damaged-file and
 * unwritable-folder tests pin down that trouble with the file is reported but does not throw.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Save;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The test runner builds a new instance per test, so the random name gives each test a folder
    /// of its own. The field only names it; nothing is created here.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> reports = new();

    private string FilePath => Path.Combine(dir, "save.json");

    private FilePreferenceStore Open() => new(FilePath, reports.Add);

    public void Dispose()
    {
        try
        {
            // Read-only attributes are cleared first because they can make the recursive delete
            // fail. If a test never created the folder, the enumeration throws
            // DirectoryNotFoundException, an IOException, which the catch below absorbs.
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
        // The key is already on disk from the first save, so the second save has to remove it and
        // not merely add the new one.
        store.DeleteKey("items");
        store.SetString("memo", "1,2/76");
        store.Save();

        var again = Open();
        Assert.Equal(18, again.GetInt("state"));
        Assert.False(again.HasKey("items"));
        Assert.Equal("1,2/76", again.GetString("memo"));
        // Comparing the whole listing catches any leftover file, whatever its name.
        Assert.Equal(new[] { "save.json" }, Directory.GetFiles(dir).Select(Path.GetFileName));
        Assert.Empty(reports);
    }

    [Fact]
    public void UnsavedValues_AreNotOnDisk()
    {
        var store = Open();
        store.SetInt("state", 18);
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// The third case is valid JSON with an array at its root, so parsing alone is not enough: the
    /// root must be an object.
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
        // The copy must hold the damaged text exactly, since the save just before has replaced the
        // file itself.
        Assert.Equal(content, File.ReadAllText(store.DamagedCopyPath!));
        Assert.Equal(1, Open().GetInt("state"));
    }

    [Fact]
    public void ValuesOfOtherKinds_AreIgnored()
    {
        Directory.CreateDirectory(dir);
        // The array and the fraction are skipped one by one; their valid neighbours still load.
        File.WriteAllText(FilePath, "{\"state\": 3, \"odd\": [1], \"text\": \"x\", \"half\": 1.5}");
        var store = Open();
        Assert.Equal(3, store.GetInt("state"));
        Assert.Equal("x", store.GetString("text"));
        Assert.False(store.HasKey("odd"));
        Assert.False(store.HasKey("half"));
    }

    [Fact]
    public void UnwritableFolder_DoesNotThrow_AndIsReportedOnce()
    {
        // Windows has no Unix file modes, so it shares the branch for root, whom permission bits
        // do not stop.
        if (Environment.UserName == "root" || OperatingSystem.IsWindows())
        {
            // root writes anywhere: make the target a file so the folder cannot be created
            Directory.CreateDirectory(Path.GetDirectoryName(dir)!);
            File.WriteAllText(dir, "not a folder");
        }
        else
        {
            Directory.CreateDirectory(dir);
            // Without the write bit the folder can be listed and entered, but no file can be
            // created in it.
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
            // Both saves fail, yet only the first adds a message.
            Assert.Single(reports);
            Assert.Equal(2, store.GetInt("state")); // the game goes on with what it has
        }
        finally
        {
            // The write bit is given back so that Dispose can delete the folder.
            if (File.Exists(dir)) File.Delete(dir);
            else File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
