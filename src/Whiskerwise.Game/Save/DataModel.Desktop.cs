namespace Whiskerwise.Game;

/// <summary>
/// The desktop's own settings: the window, the volume levels and whether advertisements are shown. They are
/// settings, not progress: a new game leaves them alone. Each is read leniently (a missing or damaged key gives
/// its default, a level out of range is brought back into it) and written the moment it changes.
/// </summary>
public sealed partial class DataModel
{
    public const string WindowXKey = "windowX";
    public const string WindowYKey = "windowY";
    public const string WindowWidthKey = "windowWidth";
    public const string WindowHeightKey = "windowHeight";
    public const string FullScreenKey = "fullScreen";
    public const string MasterVolumeKey = "masterVolume";
    public const string MusicVolumeKey = "musicVolume";
    public const string EffectsVolumeKey = "effectsVolume";
    public const string ShowAdsKey = "showAds";

    /// <summary>Volume levels run from 0 (silent) to this.</summary>
    public const int MaxVolume = 100;

    /// <summary>The master level of a file without one: half the output, the level the game always had.</summary>
    public const int DefaultMasterVolume = 50;

    /// <summary>A window narrower or lower than this was not a real size and is forgotten.</summary>
    public const int SmallestWindowSide = 100;

    private WindowSettings window;
    private int masterVolume = DefaultMasterVolume;
    private int musicVolume = MaxVolume;
    private int effectsVolume = MaxVolume;
    private bool showAds = true;

    /// <summary>The window's last place, size and full-screen state.</summary>
    public WindowSettings Window
    {
        get => window;
        set
        {
            if (window == value) return;
            window = value;
            store.SetInt(WindowXKey, value.X);
            store.SetInt(WindowYKey, value.Y);
            store.SetInt(WindowWidthKey, Math.Max(0, value.Width));
            store.SetInt(WindowHeightKey, Math.Max(0, value.Height));
            store.SetInt(FullScreenKey, value.FullScreen ? 1 : 0);
            SaveStore();
        }
    }

    /// <summary>Master level, 0 to 100 (50 in a file that has none).</summary>
    public int MasterVolume
    {
        get => masterVolume;
        set => SetLevel(ref masterVolume, value, MasterVolumeKey);
    }

    /// <summary>Music level, 0 to 100, under the master level; the music switch still mutes it.</summary>
    public int MusicVolume
    {
        get => musicVolume;
        set => SetLevel(ref musicVolume, value, MusicVolumeKey);
    }

    /// <summary>Sound effects level, 0 to 100, under the master level; the sound switch still mutes it.</summary>
    public int EffectsVolume
    {
        get => effectsVolume;
        set => SetLevel(ref effectsVolume, value, EffectsVolumeKey);
    }

    /// <summary>Whether the footer banner, the interstitial cards and the video card are shown (on unless turned off).</summary>
    public bool ShowAds
    {
        get => showAds;
        set { if (showAds != value) { showAds = value; WriteBool(ShowAdsKey, value); } }
    }

    /// <summary>Reads the desktop settings from the store; called by <see cref="Load"/>, and by the host before the window opens.</summary>
    public void LoadDesktopSettings()
    {
        int w = ReadInt(WindowWidthKey, 0), h = ReadInt(WindowHeightKey, 0);
        if (w < SmallestWindowSide || h < SmallestWindowSide) w = h = 0;
        window = new WindowSettings(ReadInt(WindowXKey, 0), ReadInt(WindowYKey, 0), w, h, ReadInt(FullScreenKey, 0) == 1);
        masterVolume = Math.Clamp(ReadInt(MasterVolumeKey, DefaultMasterVolume), 0, MaxVolume);
        musicVolume = Math.Clamp(ReadInt(MusicVolumeKey, MaxVolume), 0, MaxVolume);
        effectsVolume = Math.Clamp(ReadInt(EffectsVolumeKey, MaxVolume), 0, MaxVolume);
        showAds = ReadInt(ShowAdsKey, 1) != 0;
    }

    private void SetLevel(ref int field, int value, string key)
    {
        value = Math.Clamp(value, 0, MaxVolume);
        if (field == value) return;
        field = value;
        WriteInt(key, value);
    }

    // The store gives the default for a missing key and for one holding text instead of a number.
    private int ReadInt(string key, int defaultValue) => store.GetInt(key, defaultValue);
}
