/*
 * Tests two kinds of trouble at start: damaged font files, and a data folder that another game
 * already uses. The damage test copies the bundled fonts to a temporary root, spoils one and asks
 * FontLibrary for it. The second-start tests hold DataFolderLock themselves, then try the lock
 * again or run Program.Main in this process, and they pass RaiseRequests through a file. Folder
 * names carry a new GUID per test case, so cases do not meet, and Dispose deletes the folder.
 */
using Whiskerwise.Desktop;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop.Tests;

/// <summary>Fonts that cannot be used fall back to another bundled face instead of stopping the game.</summary>
public sealed class DamagedAssetTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "ww-assets-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that never created the folder ends here as well: DirectoryNotFoundException is an
        // IOException, so it is swallowed.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    public static TheoryData<string> Damage => new() { "empty", "garbage", "first kilobyte", "first half", "header only", "one flipped bit" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFont_FallsBackToABundledFace(string damage)
    {
        var real = AssetFiles.FindRoot()!;
        // All the fonts are copied though one is spoiled, because the fallback needs other faces
        // under the same root.
        foreach (var font in LocalizedTexts.BundledFonts)
        {
            var target = Path.Combine(root, font.FilePath);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(real, font.FilePath), target);
        }
        var damaged = Path.Combine(root, LocalizedTexts.QuicksandRegular.FilePath);
        var bytes = File.ReadAllBytes(damaged);
        // "header only" has no arm of its own and takes the default, the first 12 bytes; a new
        // name in Damage without an arm would do the same. The garbage is computed, so it is equal
        // on each run, and its largest product, about 396 million, fits an int.
        File.WriteAllBytes(damaged, damage switch
        {
            "empty" => [],
            "garbage" => Enumerable.Range(0, 50_000).Select(i => (byte)(i * 7919 >> 3)).ToArray(),
            "first kilobyte" => bytes[..1024],
            "first half" => bytes[..(bytes.Length / 2)],
            "one flipped bit" => Flip(bytes, bytes.Length / 3),
            _ => bytes[..12],
        });

        var told = new List<string>();
        // The last callback collects the file paths of fonts that could not be used.
        var fonts = new FontLibrary(root, _ => { }, told.Add);
        var system = fonts.Get(LocalizedTexts.QuicksandRegular.ResourcePath);
        Assert.NotNull(system);
        var measure = new FontStashMeasure(system!);
        // Eight characters wider than one font size show that the fallback has real glyphs, not
        // merely that an object came back.
        Assert.True(measure.Width("New Game", 40) > 40);
        Assert.True(measure.LineHeight(40) > 0);
        Assert.Contains(LocalizedTexts.QuicksandRegular.FilePath, told);
        // ReadFont itself gives null for the damaged file, so the replacement face comes from Get.
        Assert.Null(FontLibrary.ReadFont(damaged));
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // Flips a single bit, for example 0x41 to 0x51. The length stays the same, so only a check
        // of the contents can notice.
        copy[at] ^= 0x10;
        return copy;
    }

    [Fact]
    public void EveryBundledFont_PassesTheCheck()
    {
        var real = AssetFiles.FindRoot()!;
        // The other side of the damage test: a check so strict that it refused a shipped font
        // would fail here.
        Assert.All(LocalizedTexts.BundledFonts, f => Assert.NotNull(FontLibrary.ReadFont(Path.Combine(real, f.FilePath))));
    }
}

/// <summary>One game per data folder: a second start leaves the running game's save alone.</summary>
[Collection(ConsoleCollection.Name)]
public sealed class SecondStartTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void TheLock_IsHeldUntilLetGo()
    {
        // The folder does not exist yet in this test, so TryAcquire has to cope with that.
        using (var first = Whiskerwise.Engine.DataFolderLock.TryAcquire(dir, out var busy))
        {
            Assert.NotNull(first);
            Assert.False(busy);
            // Refused even within one process, which is what lets the next test play the running
            // game itself.
            Assert.Null(Whiskerwise.Engine.DataFolderLock.TryAcquire(dir, out busy));
            Assert.True(busy);
        }
        using var again = Whiskerwise.Engine.DataFolderLock.TryAcquire(dir, out var stillBusy);
        Assert.NotNull(again);
        Assert.False(stillBusy);
    }

    [Fact]
    public void ASecondStart_SaysTheGameIsRunning_AndTouchesNothing()
    {
        Directory.CreateDirectory(dir);
        var save = Path.Combine(dir, "save.json");
        File.WriteAllText(save, "{\"state\": 7,"); // damaged: a start of its own would set it aside
        var leftover = save + ".0123456789abcdef.tmp";
        File.WriteAllText(leftover, "x");
        // Held until the method ends, so the folder is in use during Main and all the checks after
        // it.
        using var running = Whiskerwise.Engine.DataFolderLock.TryAcquire(dir, out _);

        var stderr = new StringWriter();
        var previous = Console.Error;
        Console.SetError(stderr);
        try
        {
            Assert.Equal(Program.AlreadyRunningExitCode, Program.Main(new[] { "--data-dir", dir }));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Contains("already running", stderr.ToString());
        Assert.Equal("{\"state\": 7,", File.ReadAllText(save));
        Assert.True(File.Exists(leftover));
        Assert.False(File.Exists(save + ".damaged"));
    }

    [Fact]
    public void ASecondStartsRequest_IsSeenOnce_WithinASecond()
    {
        Directory.CreateDirectory(dir);
        var running = new RaiseRequests(dir);
        // The argument is the time passed since the last call, added up until it makes a second.
        // Here 1.0 looks and finds nothing; below, 0.5 is too soon and the next 0.5 completes the
        // second and finds the request.
        Assert.False(running.Poll(1.0));
        Assert.True(RaiseRequests.Ask(dir));
        Assert.True(RaiseRequests.Ask(dir)); // a pending request is enough
        Assert.False(running.Poll(0.5)); // looked a moment ago
        Assert.True(running.Poll(0.5));
        Assert.False(running.Poll(1.0));
        Assert.False(File.Exists(Path.Combine(dir, RaiseRequests.FileName)));

        var victim = Path.Combine(dir, "victim.txt");
        File.WriteAllText(victim, "keep");
        // Ask must not write through the link, and the next Poll still counts the link as a
        // request.
        File.CreateSymbolicLink(Path.Combine(dir, RaiseRequests.FileName), victim);
        RaiseRequests.Ask(dir);
        Assert.Equal("keep", File.ReadAllText(victim));
        Assert.True(running.Poll(1.0)); // the link is removed, not followed
        Assert.Equal("keep", File.ReadAllText(victim));
    }

    [Fact]
    public void APlantedLinkInTheLocksPlace_IsNotFollowed()
    {
        Directory.CreateDirectory(dir);
        var victim = Path.Combine(dir, "victim.txt");
        File.WriteAllText(victim, "keep");
        File.CreateSymbolicLink(Path.Combine(dir, Whiskerwise.Engine.DataFolderLock.FileName), victim);
        using var held = Whiskerwise.Engine.DataFolderLock.TryAcquire(dir, out _);
        Assert.NotNull(held);
        Assert.Equal("keep", File.ReadAllText(victim));
        // LinkTarget is null for an ordinary file, so the link was replaced by a real lock file.
        Assert.Null(new FileInfo(held!.FilePath).LinkTarget);
    }
}
