/*
 * Loads assets through coroutines that start one load, yield null until its task completes, then
 * store the result in a dictionary, with null for a failed load. The host sets Loader and steps
 * InitializeIterator and LoadIterator; each sets its flag and signals at the end, and a later run
 * only signals again. Neither pass fills the texts: LoadLocalizedTexts copies them from
 * LocalizedTexts.Table. Language selects which text and picture maps the Current properties
 * return.
 */
using System.Collections;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Loads and holds every asset of the game, in two passes: the initialization pass (what the title page needs)
/// and the load pass (the pictures and screens of play). Holds the current display language.
/// </summary>
public sealed class ResourceProvider : IGameResources
{
    /// <summary>
    /// Compared with the member names of HintImage, Item and AnimationType, so that a member of
    /// this name requests no asset and gets no dictionary entry.
    /// </summary>
    public const string None = "None";

    /// <summary>
    /// Reset replaces this object, so a reference or subscription kept from before stays with the
    /// old provider.
    /// </summary>
    private static ResourceProvider? instance;

    /// <summary>
    /// A Subject does not replay past values: a late subscriber should check IsInitialized or run
    /// the pass again to be signalled.
    /// </summary>
    private readonly Subject<bool> initialized = new();
    private readonly Subject<bool> loadCompleted = new();
    private readonly Subject<Language> languageChanged = new();
    private readonly Dictionary<Language, Dictionary<LocalizeResource, string>> localizedTexts = new();
    /// <summary>
    /// Each inner map holds just the Title picture; the other keys have texts instead.
    /// </summary>
    private readonly Dictionary<Language, Dictionary<LocalizeResource, ITexture?>> localizedTextures = new();

    private ResourceProvider() { }

    public static ResourceProvider Instance => instance ??= new ResourceProvider();

    /// <summary>Starts over with an empty provider (app start and tests).</summary>
    public static ResourceProvider Reset() => instance = new ResourceProvider();

    /// <summary>Where assets come from; the host sets it before the first pass.</summary>
    public IAssetLoader? Loader { get; set; }

    /// <summary>
    /// Turns true before Initialized fires, so a subscriber that reads it in its handler sees true.
    /// </summary>
    public bool IsInitialized { get; private set; }
    public Observable<bool> Initialized => initialized;
    public bool IsLoadCompleted { get; private set; }
    public Observable<bool> LoadCompleted => loadCompleted;

    public Language Language { get; private set; } = Language.Japanese;
    public Observable<Language> LanguageChanged => languageChanged;

    /// <summary>
    /// In these dictionaries a missing key means the load has not been reached, while a null value
    /// means it finished without an asset.
    /// </summary>
    public Dictionary<Language, IFontAsset?> Fonts { get; } = new();
    public Dictionary<string, ViewTemplate?> Templates { get; } = new();
    public Dictionary<StateImage, ITexture?> StateImages { get; } = new();
    public Dictionary<HintImage, ITexture?> HintImages { get; } = new();
    public Dictionary<Item, ITexture?> ItemImages { get; } = new();
    public Dictionary<string, IAudioClip?> Audios { get; } = new();
    public Dictionary<State, ViewTemplate?> Puzzles { get; } = new();
    public Dictionary<AnimationType, object?> Animations { get; } = new();

    /// <summary>
    /// Before LoadLocalizedTexts has run this gives an empty map, not null; indexing that map with
    /// a key still throws KeyNotFoundException.
    /// </summary>
    public IReadOnlyDictionary<LocalizeResource, string> CurrentLocalizeTexts =>
        localizedTexts.TryGetValue(Language, out var map) ? map : EmptyTexts;

    public IReadOnlyDictionary<LocalizeResource, ITexture?> CurrentLocalizeTextures =>
        localizedTextures.TryGetValue(Language, out var map) ? map : EmptyTextures;

    private static readonly Dictionary<LocalizeResource, string> EmptyTexts = new();
    private static readonly Dictionary<LocalizeResource, ITexture?> EmptyTextures = new();

    /// <summary>Where a picture layer is stored: names ending in a digit are base pictures, the others overlays.</summary>
    public static string StateImagePath(StateImage image)
    {
        // In character order the digits come before letters and the underscore, so one comparison
        // is enough: a name ending in 1 goes to Textures/, one ending in n to Textures/SubImages/.
        var name = image.ToString();
        return (name[^1] <= '9' ? "Textures/" : "Textures/SubImages/") + name;
    }

    /// <summary>Builds the text table of every language.</summary>
    public void LoadLocalizedTexts()
    {
        // Clearing first makes a repeated call start afresh, and copying each map keeps changes
        // made here out of the shared table.
        localizedTexts.Clear();
        foreach (var (language, texts) in LocalizedTexts.Table)
            localizedTexts[language] = new Dictionary<LocalizeResource, string>(texts);
    }

    public void ChangeLanguage(Language language)
    {
        // Set before the signal, so handlers that read Language or the Current maps already get
        // the new language. The signal fires even when the language is the same.
        Language = language;
        languageChanged.OnNext(language);
    }

    /// <summary>
    /// Nothing runs until the caller steps the iterator, so a missing loader throws on the first
    /// step that needs it, not on this call.
    /// </summary>
    public IEnumerator InitializeIterator()
    {
        if (IsInitialized)
        {
            initialized.OnNext(true);
            yield break;
        }
        foreach (var (language, path) in Constants.Fonts)
        {
            var font = RequireLoader().LoadFont(path);
            while (!font.IsCompleted) yield return null;
            Fonts[language] = Result(font);
        }
        // Yields the nested iterator itself; the driver must run it to its end before resuming
        // here, or the title pictures stay unloaded.
        yield return LoadLocalizedTexturesIterator();
        // The language has not changed here; the signal lets subscribers refresh now that fonts
        // and title pictures are in. Templates and audio are still to come at this point.
        languageChanged.OnNext(Language);
        foreach (var path in Constants.TemplatePaths)
        {
            var template = RequireLoader().LoadTemplate(path);
            while (!template.IsCompleted) yield return null;
            Templates[path] = Result(template);
        }
        foreach (var name in Audio.GetItems())
        {
            var clip = RequireLoader().LoadAudio("Audios/" + name);
            while (!clip.IsCompleted) yield return null;
            // Keyed by the bare name, without the "Audios/" prefix, which is how SoundMixer looks
            // clips up.
            Audios[name] = Result(clip);
        }
        IsInitialized = true;
        initialized.OnNext(true);
    }

    /// <summary>
    /// Has no completed check, so running it again reloads the pictures. A language's old map stays
    /// in use until its new picture has arrived.
    /// </summary>
    public IEnumerator LoadLocalizedTexturesIterator()
    {
        foreach (var language in new[] { Language.Japanese, Language.English, Language.ChineseTraditional, Language.Korean })
        {
            var map = new Dictionary<LocalizeResource, ITexture?>();
            var texture = RequireLoader().LoadTexture(LocalizedTexts.TitleTexturePath(language));
            while (!texture.IsCompleted) yield return null;
            map[LocalizeResource.Title] = Result(texture);
            localizedTextures[language] = map;
        }
    }

    /// <summary>
    /// Does not check IsInitialized; running the initialization pass first is up to the caller.
    /// </summary>
    public IEnumerator LoadIterator()
    {
        if (IsLoadCompleted)
        {
            loadCompleted.OnNext(true);
            yield break;
        }
        foreach (var image in Enum.GetValues<StateImage>())
        {
            var texture = RequireLoader().LoadTexture(StateImagePath(image));
            while (!texture.IsCompleted) yield return null;
            StateImages[image] = Result(texture);
        }
        foreach (var hint in Enum.GetValues<HintImage>())
        {
            // Skipping leaves the key out altogether, so a lookup must allow for its absence.
            if (hint.ToString() == None) continue;
            var texture = RequireLoader().LoadTexture("Textures/Hints/" + hint);
            while (!texture.IsCompleted) yield return null;
            HintImages[hint] = Result(texture);
        }
        foreach (var item in Enum.GetValues<Item>())
        {
            if (item.ToString() == None) continue;
            var texture = RequireLoader().LoadTexture("Textures/Items/" + item);
            while (!texture.IsCompleted) yield return null;
            ItemImages[item] = Result(texture);
        }
        foreach (var puzzle in Enum.GetValues<Puzzle>())
        {
            var template = RequireLoader().LoadTemplate("Prefabs/Puzzles/" + puzzle);
            while (!template.IsCompleted) yield return null;
            // Puzzles is keyed by State, so each Puzzle member needs a State member of exactly the
            // same name; without one Enum.Parse throws and the pass stops before LoadCompleted.
            Puzzles[Enum.Parse<State>(puzzle.ToString())] = Result(template);
        }
        foreach (var animation in Enum.GetValues<AnimationType>())
        {
            if (animation.ToString() == None) continue;
            var clip = RequireLoader().LoadAnimation("Animations/" + animation);
            while (!clip.IsCompleted) yield return null;
            Animations[animation] = Result(clip);
        }
        IsLoadCompleted = true;
        loadCompleted.OnNext(true);
    }

    /// <summary>
    /// Checked at each load, so a loader removed midway stops the pass with this exception, whereas
    /// a load that fails only leaves null.
    /// </summary>
    private IAssetLoader RequireLoader() =>
        Loader ?? throw new InvalidOperationException("No asset loader has been set on the resource provider.");

    // A failed load is an empty handle, like a missing file: the pass goes on.
    private static T? Result<T>(Task<T?> task) where T : class =>
        task.IsCompletedSuccessfully ? task.Result : null;
}
