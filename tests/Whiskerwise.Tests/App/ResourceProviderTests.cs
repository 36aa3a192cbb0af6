/*
 * Checks the two loading passes of ResourceProvider, its language switching and the sound mixer,
 * all without real files being read or played. FakeAssetLoader notes each requested path and
 * answers a frame later, and RunPass drives a pass on the test scheduler until it is done, so the
 * tests can compare the requests with the enumerations and tables. SoundMixerTests fills the
 * provider with named clips and reads what the mixer sends to a logging output.
 */
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.App;

/// <summary>An asset loader that records every request and answers at the next frame.</summary>
public sealed class FakeAssetLoader : IAssetLoader
{
    private readonly FrameScheduler scheduler;

    public FakeAssetLoader(FrameScheduler scheduler) => this.scheduler = scheduler;

    public List<string> Requests { get; } = new();
    public HashSet<string> Missing { get; } = new();

    /// <summary>
    /// Each texture reports 512 by 640, whatever its path.
    /// </summary>
    private sealed record Texture(string Path, int Width, int Height) : ITexture;
    private sealed record Font(string Path) : IFontAsset;
    public sealed record Clip(string Name, double DurationSeconds) : IAudioClip;

    public Task<ITexture?> LoadTexture(string path) => Answer<ITexture>(path, () => new Texture(path, 512, 640));
    public Task<IFontAsset?> LoadFont(string path) => Answer<IFontAsset>(path, () => new Font(path));
    public Task<IAudioClip?> LoadAudio(string path) => Answer<IAudioClip>(path, () => new Clip(path, 1));
    /// <summary>
    /// Answers null for each template, listed in Missing or not, so the initialization pass has to
    /// finish without them.
    /// </summary>
    public Task<ViewTemplate?> LoadTemplate(string path) => Answer<ViewTemplate>(path, () => null);
    public Task<object?> LoadAnimation(string path) => Answer<object>(path, () => path);

    /// <summary>
    /// The path is noted before the wait, so Requests keeps the order of the calls. The answer
    /// comes only once the scheduler moves on, and Missing is consulted at that moment.
    /// </summary>
    private async Task<T?> Answer<T>(string path, Func<T?> make) where T : class
    {
        Requests.Add(path);
        await scheduler.Delay(1);
        return Missing.Contains(path) ? null : make();
    }
}

public class ResourceProviderTests
{
    private readonly TestGame game = new();
    private readonly ResourceProvider provider = ResourceProvider.Reset();
    private readonly FakeAssetLoader loader;

    public ResourceProviderTests()
    {
        loader = new FakeAssetLoader(game.Scheduler);
        provider.Loader = loader;
    }

    /// <summary>
    /// The scheduler's context is installed so that code awaiting the loader resumes in the frames
    /// that game.Run drives. The finally block gives the test thread its former context back even
    /// if the pass throws or runs past its frames.
    /// </summary>
    private void RunPass(System.Collections.IEnumerator pass)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(game.Scheduler.Context);
        try
        {
            game.Run(pass, maxFrames: 2000);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    [Fact]
    public void InitializationPass_LoadsFontsTitlesTemplatesAndAudio_InOrder()
    {
        var languages = new List<Language>();
        int initialized = 0;
        // Both subscriptions are made before the pass runs, because these streams do not repeat
        // past values to a late subscriber.
        using var a = provider.LanguageChanged.Subscribe(languages.Add);
        using var b = provider.Initialized.Subscribe(_ => initialized++);
        RunPass(provider.InitializeIterator());

        var expected = Constants.Fonts.Select(f => f.Value)
            .Concat(new[] { "Textures/Localize/Title_jp", "Textures/Localize/Title_en", "Textures/Localize/Title_zh", "Textures/Localize/Title_ko" })
            .Concat(Constants.TemplatePaths)
            .Concat(Audio.GetItems().Select(n => "Audios/" + n));
        // Compares whole sequences, so a change of order fails as much as a missing or an extra
        // request.
        Assert.Equal(expected, loader.Requests);
        Assert.Equal(Language.English, Constants.Fonts[0].Key);
        Assert.Equal(Enum.GetValues<Language>().Order(), provider.Fonts.Keys.Order()); // every language has a label font
        Assert.Equal(Audio.GetItems().Order(StringComparer.Ordinal), provider.Audios.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(new[] { Language.Japanese }, languages);
        Assert.Equal(1, initialized);
        Assert.True(provider.IsInitialized);

        // A second pass finds everything loaded and asks for nothing, but still publishes
        // Initialized, so those waiting for it are told again.
        loader.Requests.Clear();
        RunPass(provider.InitializeIterator());
        Assert.Empty(loader.Requests);
        Assert.Equal(2, initialized);
    }

    [Fact]
    public void LoadPass_RequestsEveryPicture_SkippingNone_AndKeepsEmptyHandlesForMissingFiles()
    {
        // One sub-picture is made to fail, to show that the pass carries on and what it stores in
        // its place.
        loader.Missing.Add("Textures/SubImages/Zoom25D");
        RunPass(provider.LoadIterator());

        // Each asset is asked for once, and each answer is kept, a missing one as an empty handle.
        Assert.Equal(loader.Requests.Distinct(), loader.Requests);
        Assert.Equal(Enum.GetValues<StateImage>().Order(), provider.StateImages.Keys.Order());
        Assert.Equal(Enum.GetValues<HintImage>().Where(h => h != HintImage.None).Order(), provider.HintImages.Keys.Order());
        Assert.Equal(Enum.GetValues<Item>().Where(i => i != Item.None).Order(), provider.ItemImages.Keys.Order());
        Assert.Equal(Enum.GetValues<AnimationType>().Where(a => a != AnimationType.None).Order(), provider.Animations.Keys.Order());
        // The entries of the five tables add up to the number of requests. As no path is asked for
        // twice, none of them was dropped or loaded for some other table.
        Assert.Equal(
            provider.StateImages.Count + provider.HintImages.Count + provider.ItemImages.Count + provider.Puzzles.Count + provider.Animations.Count,
            loader.Requests.Count);
        Assert.Equal("Textures/SubImages/Empty", loader.Requests[0]);
        Assert.Equal("Textures/Spot01_1", loader.Requests[1]);
        Assert.Equal("Textures/SubImages/Spot01_1A", loader.Requests[2]);
        Assert.Contains("Textures/Puzzle05", loader.Requests);
        Assert.DoesNotContain(loader.Requests, r => r.EndsWith("/None"));
        // The key must exist with a null value: a lookup then yields null, where an absent key
        // would throw. The neighbour Zoom25C shows that only the missing picture is affected.
        Assert.True(provider.StateImages.ContainsKey(StateImage.Zoom25D));
        Assert.Null(provider.StateImages[StateImage.Zoom25D]);
        Assert.NotNull(provider.StateImages[StateImage.Zoom25C]);
        // every puzzle location has its screen
        Assert.Equal(game.Model.States.Where(kv => kv.Value is PuzzleBase).Select(kv => kv.Key).Order(), provider.Puzzles.Keys.Order());
        Assert.False(provider.HintImages.ContainsKey(HintImage.None));
        Assert.Equal("Animations/Ending", loader.Requests[^1]);
        Assert.True(provider.IsLoadCompleted);
    }

    [Fact]
    public void EveryAssetBothPassesAskFor_IsShipped()
    {
        // Whatever the enumerations and tables name, a picture, screen, sound or font, has its file under assets/.
        RunPass(provider.InitializeIterator());
        RunPass(provider.LoadIterator());
        // The passes above ran on the fake loader and only gathered paths; here each is looked up
        // in the assets folder. All unresolved paths are collected first, so one failure names
        // them all.
        var missing = loader.Requests.Where(path => Whiskerwise.Rendering.AssetFiles.Resolve(Resources.RepoPaths.Assets, path) == null).ToList();
        Assert.True(missing.Count == 0, "not shipped: " + string.Join(", ", missing));
    }

    [Fact]
    public void LateSubscriber_GetsNothing_AndLanguageChangesAlwaysPublish()
    {
        RunPass(provider.InitializeIterator());
        int late = 0;
        using var a = provider.Initialized.Subscribe(_ => late++);
        Assert.Equal(0, late);

        var languages = new List<Language>();
        using var b = provider.LanguageChanged.Subscribe(languages.Add);
        provider.ChangeLanguage(Language.Korean);
        provider.ChangeLanguage(Language.Korean);
        // Choosing the language already in use publishes too. This check has to stand before the
        // GetTitleOf calls, which change the language themselves and would add to the list.
        Assert.Equal(new[] { Language.Korean, Language.Korean }, languages);
        Assert.Equal(provider.CurrentLocalizeTextures[LocalizeResource.Title], GetTitleOf(Language.Korean));
        Assert.NotEqual(GetTitleOf(Language.English), GetTitleOf(Language.Korean));
    }

    /// <summary>
    /// Switches over, reads the title and switches back, so the caller's language is kept, at the
    /// price of two LanguageChanged publications per call.
    /// </summary>
    private ITexture? GetTitleOf(Language language)
    {
        var current = provider.Language;
        provider.ChangeLanguage(language);
        var texture = provider.CurrentLocalizeTextures[LocalizeResource.Title];
        provider.ChangeLanguage(current);
        return texture;
    }

    [Fact]
    public void Texts_FollowTheCurrentLanguage()
    {
        provider.LoadLocalizedTexts();
        provider.ChangeLanguage(Language.English);
        // The English text is read out before the switch, since the property follows the current
        // language.
        var english = provider.CurrentLocalizeTexts[LocalizeResource.NewGame];
        provider.ChangeLanguage(Language.Japanese);
        Assert.NotEqual(english, provider.CurrentLocalizeTexts[LocalizeResource.NewGame]);
    }
}

public class SoundMixerTests
{
    /// <summary>
    /// Writes down what the mixer asks for: "music:" and the clip's name for a start, "stop" for a
    /// stop, and the bare name for a sound. Muting does not touch IsMusicPlaying, so silent music
    /// still counts as playing.
    /// </summary>
    private sealed class FakeOut : IAudioOut
    {
        public IAudioClip? MusicClip { get; set; }
        public List<string> Log { get; } = new();
        public bool IsMusicPlaying { get; private set; }
        public bool MusicMuted { get; set; }
        public bool SoundMuted { get; set; }
        public float MasterVolume { get; set; } = 1;
        public float MusicVolume { get; set; } = 1;
        public float SoundVolume { get; set; } = 1;
        public void PlayMusicFromStart() { IsMusicPlaying = true; Log.Add("music:" + MusicClip?.Name); }
        public void StopMusic() { IsMusicPlaying = false; Log.Add("stop"); }
        public void PlayOneShot(IAudioClip clip) => Log.Add(clip.Name);
    }

    private readonly TestGame game = new();
    private readonly FakeOut output = new();
    private readonly SoundMixer mixer;

    public SoundMixerTests()
    {
        var provider = ResourceProvider.Reset();
        // Each clip carries the name it is stored under, so the log can be compared with the Audio
        // names directly.
        foreach (var name in Audio.GetItems()) provider.Audios[name] = new FakeAssetLoader.Clip(name, 1);
        mixer = new SoundMixer(output);
    }

    [Fact]
    public void Sounds_Overlap_AndUnknownNamesPlayNothing()
    {
        mixer.PlaySound(Audio.Knock);
        mixer.PlaySound(Audio.Knock);
        // Neither an empty nor an unknown name may throw or add to the log; only the two knocks
        // remain, the second not swallowed by the first.
        mixer.PlaySound("");
        mixer.PlaySound("no-such-sound");
        Assert.Equal(new[] { Audio.Knock, Audio.Knock }, output.Log);
    }

    [Fact]
    public void Initialize_AppliesTheSavedMutes_AndHalfVolume()
    {
        // Set before Initialize, which carries the saved flags to the output. Only the music is
        // muted, so a mix-up of the two flags would show.
        game.Data.MuteBGM = true;
        mixer.Initialize();
        Assert.True(output.MusicMuted);
        Assert.False(output.SoundMuted);
        Assert.Equal(0.5f, output.MasterVolume);

        mixer.PlayMusic(Audio.Bgm); // plays on, silently
        Assert.True(output.IsMusicPlaying);
        // The output learns of the changed flag through UpdateMutes, and the music that ran
        // silently is still playing afterwards.
        game.Data.MuteBGM = false;
        mixer.UpdateMutes();
        Assert.False(output.MusicMuted);
        Assert.True(output.IsMusicPlaying);
    }

    [Fact]
    public void UnknownMusic_RestartsTheCurrentClip()
    {
        mixer.PlayMusic(Audio.Bgm);
        // The unknown name leaves the clip as it was but still starts it from the beginning, so
        // the log shows Bgm twice with no stop between.
        mixer.PlayMusic("nothing");
        Assert.Equal(new[] { "music:Bgm", "music:Bgm" }, output.Log);
    }
}
