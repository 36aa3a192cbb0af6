using System.Collections.Concurrent;
using System.Text.Json;
using Whiskerwise.Engine;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>
/// Loads the game's assets from the assets folder by resource path. Pictures: of an SVG file only its size is read
/// here (off the main thread; <see cref="Preload"/> starts them early); the renderer gets its rasters from the disk
/// cache or has it drawn on a worker (see <see cref="SvgTexture"/>); PNG files are decoded when first drawn. Sounds: WAV files. View templates: JSON through the engine's template loader.
/// Animation clips: JSON documents. A missing or unreadable asset (a template that cannot be built counts as
/// unreadable) is reported once on the report writer
/// (standard error by default) and loads as null; the game runs on.
/// </summary>
public sealed class DesktopAssetLoader : IAssetLoader, IDisposable
{
    private readonly SvgRasterizer rasterizer;
    private readonly SvgDrawing drawing;
    private readonly TemplateLoader templates;
    private readonly TemplateValidator validator;
    private readonly TextWriter report;
    private readonly bool loadSounds;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly object reportLock = new();
    private readonly ConcurrentDictionary<string, Lazy<Task<ITexture?>>> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IAudioClip?> audios = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JsonDocument?> animations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ViewTemplate?> checkedTemplates = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte[]> soundFiles = new(StringComparer.Ordinal);
    private Task? warmUp;
    private readonly SemaphoreSlim parseSlots;
    private readonly CancellationTokenSource closing = new();
    private int disposed;

    /// <param name="assetsRoot">The assets folder (see <see cref="AssetFiles.FindRoot"/>).</param>
    /// <param name="registry">The component types that view templates may name.</param>
    /// <param name="loadSounds">False when there is no audio device: sound files are read for their length only.</param>
    /// <param name="report">Where missing assets are listed; standard error when null.</param>
    /// <param name="rasterizer">Parses the SVG pictures; one that knows the assets folder's fonts by default.</param>
    /// <param name="rasterCache">Where rasters of the SVG pictures are kept between runs; none by default.</param>
    public DesktopAssetLoader(string assetsRoot, ComponentRegistry registry, bool loadSounds = true, TextWriter? report = null,
        SvgRasterizer? rasterizer = null, RasterCache? rasterCache = null)
    {
        Root = Path.GetFullPath(assetsRoot);
        this.report = report ?? Console.Error;
        this.loadSounds = loadSounds;
        this.rasterizer = rasterizer ?? SvgRasterizer.ForAssets(Root);
        drawing = new SvgDrawing(this.rasterizer, rasterCache);
        var files = new DirectoryFileSource(Root);
        templates = new TemplateLoader(files, registry);
        // Pictures a template names are checked when drawn; here only what would stop it from being built.
        validator = new TemplateValidator(registry, files, _ => true);
        Fonts = new FontLibrary(Root, ReportMissing);
        parseSlots = new SemaphoreSlim(Math.Clamp(Environment.ProcessorCount / 2, 1, 8));
    }

    public string Root { get; }

    /// <summary>The label fonts; the renderer draws with them.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>Resource paths reported missing or unreadable so far.</summary>
    public IReadOnlyCollection<string> Reported
    {
        get
        {
            lock (reportLock) return reported.ToList();
        }
    }

    /// <summary>How the SVG pictures are drawn and where their rasters are kept.</summary>
    public SvgDrawing Drawing => drawing;

    /// <summary>Starts reading every SVG picture under <paramref name="folder"/> in the background, so later loads find them ready.</summary>
    public void Preload(string folder = "Textures")
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return;
        // What the title page draws comes first, so it does not wait behind the pictures of play.
        static int Urgency(string relative) =>
            relative.StartsWith("Textures/UI/", StringComparison.Ordinal) ? 0
            : relative.StartsWith("Textures/Localize/", StringComparison.Ordinal) ? 1
            : relative.StartsWith("Textures/Spot01_1", StringComparison.Ordinal) || relative.StartsWith("Textures/Items/", StringComparison.Ordinal) ? 2
            : 3;
        var files = Directory.EnumerateFiles(dir, "*.svg", SearchOption.AllDirectories)
            .Select(f => (File: f, Relative: Path.GetRelativePath(Root, f).Replace('\\', '/')))
            .OrderBy(f => Urgency(f.Relative)).ThenBy(f => f.Relative, StringComparer.Ordinal)
            .Select(f => f.File);
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            _ = LoadTexture(relative[..^4]);
        }
    }

    /// <summary>
    /// Starts, on workers, what the first frame would otherwise do on the main thread: reading the label fonts and
    /// loading the picture decoder.
    /// </summary>
    /// <param name="templatePaths">View templates to read and check now (the first loads wait for this to end, so
    /// that templates and their component types are only ever read by one thread at a time).</param>
    /// <param name="soundPaths">Sound files to read into memory now.</param>
    public void WarmUp(IEnumerable<string>? templatePaths = null, IEnumerable<string>? soundPaths = null)
    {
        _ = Fonts.Preload(Whiskerwise.Game.LocalizedTexts.BundledFonts.Select(f => f.ResourcePath));
        _ = Task.Run(RasterCache.WarmUp);
        var sounds = soundPaths?.ToList() ?? new();
        _ = Task.Run(() =>
        {
            foreach (var path in sounds)
            {
                var file = SoundFile(path);
                try
                {
                    if (File.Exists(file)) soundFiles.TryAdd(path, File.ReadAllBytes(file));
                }
                catch (IOException)
                {
                    // read again, and reported, when it is loaded
                }
            }
        });
        var paths = templatePaths?.ToList() ?? new();
        if (paths.Count > 0)
            warmUp = Task.Run(() =>
            {
                foreach (var path in paths)
                    if (!checkedTemplates.ContainsKey(path))
                        checkedTemplates[path] = ReadTemplate(path);
            });
    }

    /// <summary>Waits for the templates being read by <see cref="WarmUp"/>; from then on only the caller's thread reads them.</summary>
    private void FinishWarmUp()
    {
        var pending = warmUp;
        if (pending == null) return;
        warmUp = null;
        try
        {
            pending.Wait();
        }
        catch (AggregateException)
        {
            // each template that failed was reported; it is read again when asked for
        }
    }

    /// <summary>A sound's file: an Ogg Vorbis file (the music) if there is one, else a WAV file.</summary>
    private string SoundFile(string path)
    {
        var stem = Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar));
        return File.Exists(stem + ".ogg") ? stem + ".ogg" : stem + ".wav";
    }

    public Task<ITexture?> LoadTexture(string path) =>
        textures.GetOrAdd(path, p => new Lazy<Task<ITexture?>>(() => StartTexture(p))).Value;

    /// <summary>A picture for drawing by resource path, loaded now if need be; null when there is none (reported once).</summary>
    public ITexture? GetTexture(string path)
    {
        var task = LoadTexture(path);
        try
        {
            return task.GetAwaiter().GetResult();
        }
        catch
        {
            return null;
        }
    }

    public Task<IFontAsset?> LoadFont(string path)
    {
        IFontAsset? font = Fonts.Exists(path) ? new FontHandle(path) : null;
        if (font == null) ReportMissing(path);
        return Task.FromResult(font);
    }

    public Task<IAudioClip?> LoadAudio(string path)
    {
        if (!audios.TryGetValue(path, out var clip))
        {
            clip = ReadAudio(path);
            audios[path] = clip;
        }
        return Task.FromResult(clip);
    }

    public Task<ViewTemplate?> LoadTemplate(string path)
    {
        FinishWarmUp();
        if (!checkedTemplates.TryGetValue(path, out var template))
        {
            template = ReadTemplate(path);
            checkedTemplates[path] = template;
        }
        return Task.FromResult(template);
    }

    private ViewTemplate? ReadTemplate(string path)
    {
        if (!templates.Exists(path))
        {
            ReportMissing(path);
            return null;
        }
        try
        {
            var template = templates.Load(path);
            var issues = validator.Validate(path);
            if (issues.Count == 0) return template;
            var shown = issues.Take(3).Select(i => $"{i.Node}: {i.Message}");
            ReportBroken(path, string.Join("; ", shown) + (issues.Count > 3 ? $" (and {issues.Count - 3} more)" : ""));
        }
        catch (TemplateException e)
        {
            ReportBroken(path, e.Message.ReplaceLineEndings("; "));
        }
        return null;
    }

    /// <summary>An animation clip: the parsed JSON document of "Animations/X.json".</summary>
    public Task<object?> LoadAnimation(string path)
    {
        if (!animations.TryGetValue(path, out var doc))
        {
            var file = Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
            if (!File.Exists(file))
            {
                ReportMissing(path);
            }
            else
            {
                try
                {
                    doc = JsonDocument.Parse(File.ReadAllText(file));
                }
                catch (JsonException e)
                {
                    ReportBroken(path, e.Message);
                }
            }
            animations[path] = doc;
        }
        return Task.FromResult<object?>(doc);
    }

    /// <summary>
    /// Stops the background parses that have not begun and waits for those under way (native code must not be
    /// running on a worker while the process exits), then frees the pictures, sounds and fonts.
    /// </summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0) return;
        closing.Cancel();
        FinishWarmUp();
        var pending = textures.Values.Where(l => l.IsValueCreated).Select(l => l.Value).Where(t => !t.IsCompleted).ToArray();
        try
        {
            if (!Task.WaitAll(pending, TimeSpan.FromSeconds(20)))
                Console.Error.WriteLine("Whiskerwise: pictures were still being read at exit.");
        }
        catch (AggregateException)
        {
            // A parse that failed was reported when it failed.
        }
        foreach (var lazy in textures.Values)
            if (lazy.IsValueCreated && lazy.Value.IsCompletedSuccessfully)
                (lazy.Value.Result as IDisposable)?.Dispose();
        foreach (var clip in audios.Values) (clip as IDisposable)?.Dispose();
        foreach (var doc in animations.Values) doc?.Dispose();
        Fonts.Dispose();
        rasterizer.Dispose();
    }

    private Task<ITexture?> StartTexture(string path)
    {
        var file = AssetFiles.Resolve(Root, path);
        if (file == null)
        {
            ReportMissing(path);
            return Task.FromResult<ITexture?>(null);
        }
        return Task.Run(async () =>
        {
            try
            {
                await parseSlots.WaitAsync(closing.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return null; // closing down: never begun
            }
            try
            {
                if (closing.IsCancellationRequested) return null;
                return ReadPicture(file, path);
            }
            catch (Exception e)
            {
                ReportBroken(path, e.Message);
                return null;
            }
            finally
            {
                parseSlots.Release();
            }
        });
    }

    private ITexture? ReadPicture(string file, string path)
    {
        if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            if (SvgTexture.ReadSize(file) is not { } svgSize)
            {
                ReportBroken(path, "not a readable SVG file");
                return null;
            }
            return new SvgTexture(path, file, svgSize.Width, svgSize.Height, drawing);
        }
        var bytes = File.ReadAllBytes(file);
        var size = BitmapTexture.PngSize(bytes);
        if (size == null)
        {
            ReportBroken(path, "not a PNG file");
            return null;
        }
        return new BitmapTexture(path, bytes, size.Value.Width, size.Value.Height);
    }

    private IAudioClip? ReadAudio(string path)
    {
        var file = SoundFile(path);
        if (!soundFiles.TryRemove(path, out var read) && !File.Exists(file))
        {
            ReportMissing(path);
            return null;
        }
        try
        {
            var bytes = read ?? File.ReadAllBytes(file);
            return file.EndsWith(".ogg", StringComparison.Ordinal)
                ? WavClip.ReadOgg(path, bytes, loadSounds)
                : WavClip.Read(path, bytes, loadSounds);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or InvalidOperationException)
        {
            ReportBroken(path, e.Message);
            return null;
        }
    }

    private void ReportMissing(string path) => ReportOnce(path, $"Whiskerwise: missing asset: {path}");

    private void ReportBroken(string path, string why) => ReportOnce(path, $"Whiskerwise: cannot read asset {path}: {why}");

    private void ReportOnce(string path, string message)
    {
        lock (reportLock)
        {
            if (!reported.Add(path)) return;
            report.WriteLine(message);
        }
    }
}
