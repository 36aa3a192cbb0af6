using System.Globalization;
using System.Text;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Everything kept between runs. Each value is mirrored in memory and written to the preference store
/// the moment it changes, so the game can be closed at any point and continued at the same place.
/// </summary>
public sealed partial class DataModel
{
    public const string LanguageKey = "language";
    public const string MuteBGMKey = "muteBGM";
    public const string MuteSoundKey = "muteSound";
    public const string ConfirmStartMessageKey = "confirmStartMessage";
    public const string ConfirmMovieRewardKey = "confirmMovieReward";
    public const string CurrentStateKey = "state";
    public const string CurrentDirectionKey = "direction";
    public const string CurrentSubImagesKey = "images";
    public const string MemosKey = "memo";
    public const string MemoIndexKey = "memoIndex";
    public const string SeeCameraInstructionKey = "cameraInstruct";
    public const string ItemsKey = "items";
    public const string UnlockHintsKey = "hints";
    public const string ConfirmHintsKey = "confirmHints";
    public const string StateHistoriesKey = "stateHistory";
    public const string DirectionHistoriesKey = "directionHistory";
    public const string IsPersonalizableKey = "isPersonalizable";

    /// <summary>
    /// The layout of the saved game this build reads and writes. A file without the key is one of this layout
    /// (the game wrote none before); a higher number comes from a later build.
    /// </summary>
    public const string SaveVersionKey = "saveVersion";
    public const int SaveVersion = 1;

    private static DataModel? instance;
    private static IPreferenceStore defaultStore = new MemoryPreferenceStore();
    private static Func<bool> defaultSystemIsJapanese = () => false;

    private readonly IPreferenceStore store;
    private readonly Func<bool> systemIsJapanese;
    private readonly bool[] flags = new bool[FlagTable.Count];

    private Language language;
    private bool muteBGM;
    private bool muteSound;
    private bool confirmStartMessage;
    private bool confirmMovieReward;
    private State currentState;
    private Direction currentDirection;
    private List<StateImage> currentSubImages = new();
    private List<List<StateImage>> memos = new();
    private int memoIndex;
    private bool seeCameraInstruction;
    private OrderedSet<Item> items = NewEmptyItems();
    private OrderedSet<HintImage> unlockHints = new();
    private OrderedSet<LocalizeResource> confirmHints = new();
    private bool isNoAds;
    private bool? isPersonalizable;

    // While above zero, flushes wait for the end of the batch (a new game is one write).
    private int flushDeferral;
    private bool unsavedNoticeQueued;
    private bool loadNoticeQueued;
    private int loadedSaveVersion = SaveVersion;

    private DataModel(IPreferenceStore store, Func<bool> systemIsJapanese)
    {
        this.store = store;
        this.systemIsJapanese = systemIsJapanese;
        currentState = State.Spot01;
        currentDirection = Direction.North;
        ResetForNewGame();
        ApplyTextSize(); // a fresh model has the default settings until it loads
    }

    /// <summary>The single instance, created on first use over the configured store. Nothing is read at creation.</summary>
    public static DataModel Instance => instance ??= new DataModel(defaultStore, defaultSystemIsJapanese);

    /// <summary>
    /// Chooses the store (and how to ask for the system language) and starts a fresh instance over it.
    /// Called once by the app at start-up, and by tests.
    /// </summary>
    public static DataModel Configure(IPreferenceStore store, Func<bool>? systemIsJapanese = null)
    {
        defaultStore = store;
        defaultSystemIsJapanese = systemIsJapanese ?? (() => false);
        instance = new DataModel(defaultStore, defaultSystemIsJapanese);
        return instance;
    }

    public IPreferenceStore Store => store;

    public Language Language
    {
        get => language;
        set { if (language != value) { language = value; WriteInt(LanguageKey, (int)value); } }
    }

    public bool MuteBGM
    {
        get => muteBGM;
        set { if (muteBGM != value) { muteBGM = value; WriteBool(MuteBGMKey, value); } }
    }

    public bool MuteSound
    {
        get => muteSound;
        set { if (muteSound != value) { muteSound = value; WriteBool(MuteSoundKey, value); } }
    }

    public bool ConfirmStartMessage
    {
        get => confirmStartMessage;
        set { if (confirmStartMessage != value) { confirmStartMessage = value; WriteBool(ConfirmStartMessageKey, value); } }
    }

    public bool ConfirmMovieReward
    {
        get => confirmMovieReward;
        set { if (confirmMovieReward != value) { confirmMovieReward = value; WriteBool(ConfirmMovieRewardKey, value); } }
    }

    public State CurrentState
    {
        get => currentState;
        set { if (currentState != value) { currentState = value; WriteInt(CurrentStateKey, (int)value); } }
    }

    public Direction CurrentDirection
    {
        get => currentDirection;
        set { if (currentDirection != value) { currentDirection = value; WriteInt(CurrentDirectionKey, (int)value); } }
    }

    public List<StateImage> CurrentSubImages
    {
        get => currentSubImages;
        set
        {
            if (ReferenceEquals(currentSubImages, value)) return;
            currentSubImages = value;
            store.SetString(CurrentSubImagesKey, value.Count > 0 ? JoinInts(value.Select(v => (int)v)) : "");
            Flush();
        }
    }

    public List<List<StateImage>> Memos
    {
        get => memos;
        set
        {
            if (ReferenceEquals(memos, value)) return;
            memos = value;
            SaveMemos();
        }
    }

    public int MemoIndex
    {
        get => memoIndex;
        set { if (memoIndex != value) { memoIndex = value; store.SetInt(MemoIndexKey, value); } }
    }

    public bool SeeCameraInstruction
    {
        get => seeCameraInstruction;
        set { if (seeCameraInstruction != value) { seeCameraInstruction = value; WriteBool(SeeCameraInstructionKey, value); } }
    }

    public OrderedSet<Item> Items
    {
        get => items;
        set
        {
            if (ReferenceEquals(items, value)) return;
            items = value;
            // An empty bar where none was saved yet is what loading gives anyway: nothing to write at start-up.
            if (!store.HasKey(ItemsKey) && value.All(i => i == Item.None)) return;
            store.SetString(ItemsKey, JoinInts(value.Select(v => (int)v)));
            Flush();
        }
    }

    public OrderedSet<HintImage> UnlockHints
    {
        get => unlockHints;
        set { if (!ReferenceEquals(unlockHints, value)) { unlockHints = value; SaveUnlockHints(); } }
    }

    public OrderedSet<LocalizeResource> ConfirmHints
    {
        get => confirmHints;
        set { if (!ReferenceEquals(confirmHints, value)) { confirmHints = value; SaveConfirmHints(); } }
    }

    /// <summary>Location history, top = newest. Pushed and popped together with <see cref="DirectionHistories"/>.</summary>
    public Stack<State> StateHistories { get; private set; } = new();

    public Stack<Direction> DirectionHistories { get; private set; } = new();

    public bool IsNoAds
    {
        get => isNoAds;
        set { if (isNoAds != value) { isNoAds = value; Save(); } }
    }

    public bool? IsPersonalizable
    {
        get => isPersonalizable;
        set
        {
            if (isPersonalizable == value) return;
            isPersonalizable = value;
            if (value.HasValue)
                WriteBool(IsPersonalizableKey, value.Value);
        }
    }

    public bool ExistsSaveData => store.HasKey(CurrentStateKey);

    /// <summary>
    /// The layout the loaded save says it has: <see cref="SaveVersion"/> for a file without the key (or a damaged
    /// number), higher for a file from a later build. Such a file is read for the keys this build knows; every
    /// other key stays in the file as it was, and the file keeps its higher number when this build writes it.
    /// </summary>
    public int LoadedSaveVersion => loadedSaveVersion;

    /// <summary>
    /// True when the saved game holds something a new game would lose: a progress flag, a place other than the
    /// start, an item, a history or a memo. Settings, hint pictures and read hints survive a new game and do not count.
    /// </summary>
    public bool HasProgress =>
        ExistsSaveData && (flags.Any(f => f) || currentState != State.Spot01 || currentDirection != Direction.North
            || items.Any(i => i != Item.None) || StateHistories.Count > 0 || memos.Count > 0);

    /// <summary>
    /// Messages about the save for the player, in the order they arose: a damaged file set aside at start,
    /// progress that cannot be saved (at most once a session). The game shows and removes them.
    /// </summary>
    public Queue<SaveNotice> Notices { get; } = new();

    /// <summary>Keeps the saved game as it stands beside the save (save.previous.json); false when it could not.</summary>
    public bool KeepPreviousGame() => store.KeepPreviousCopy();

    /// <summary>
    /// Starts a new game: clears every progress flag, and resets the position, the bar, the memos,
    /// the history and the start message, writing each reset value so that a later continue
    /// cannot bring back the previous game's items, history or memos.
    /// </summary>
    public void Initialize()
    {
        // One flush at the end: a game stopped half-way through the reset is either the old game or the new one.
        flushDeferral++;
        try
        {
            ResetForNewGame();
            store.SetInt(CurrentStateKey, (int)currentState);
            store.SetInt(CurrentDirectionKey, (int)currentDirection);
            store.SetString(CurrentSubImagesKey, "");
            store.SetInt(ConfirmStartMessageKey, 0);
            store.SetString(ItemsKey, JoinInts(items.Select(v => (int)v)));
            WriteMemosKey();
            SaveHistories(); // deletes both history keys
        }
        finally
        {
            flushDeferral--;
        }
        Flush();
    }

    /// <summary>Every progress flag becomes false; those that were true are written as 0.</summary>
    public void InitializeFlags()
    {
        foreach (var flag in FlagTable.All) this[flag] = false;
    }

    /// <summary>
    /// Reads everything from the store. Values the game could not have written are repaired to their defaults
    /// rather than trusted: an unknown language, place or direction, a memo slot outside 0-6, list entries that
    /// name nothing, and lists longer than the game ever makes. Reading writes nothing.
    /// </summary>
    public void Load()
    {
        int version = store.GetInt(SaveVersionKey, SaveVersion);
        loadedSaveVersion = version > SaveVersion ? version : SaveVersion;
        LoadFlags();
        LoadAccess();

        language = store.HasKey(LanguageKey) && Enum.IsDefined((Language)store.GetInt(LanguageKey))
            ? (Language)store.GetInt(LanguageKey)
            : systemIsJapanese() ? Language.Japanese : Language.English;

        if (store.HasKey(ConfirmStartMessageKey)) confirmStartMessage = ReadFlag(ConfirmStartMessageKey);
        if (store.HasKey(ConfirmMovieRewardKey)) confirmMovieReward = ReadFlag(ConfirmMovieRewardKey);
        if (store.HasKey(MuteBGMKey))
        {
            muteBGM = ReadFlag(MuteBGMKey);
            muteSound = ReadFlag(MuteSoundKey);
        }
        if (store.HasKey(SeeCameraInstructionKey)) seeCameraInstruction = ReadFlag(SeeCameraInstructionKey);
        if (store.HasKey(CurrentStateKey)) currentState = (State)store.GetInt(CurrentStateKey);
        if (store.HasKey(CurrentDirectionKey)) currentDirection = (Direction)store.GetInt(CurrentDirectionKey);
        // The place and the facing are one position: a place or facing that names nothing resumes at the start.
        if (!Enum.IsDefined(currentState) || !Enum.IsDefined(currentDirection))
        {
            currentState = State.Spot01;
            currentDirection = Direction.North;
        }

        currentSubImages = TryReadList(CurrentSubImagesKey, out var images)
            ? Known<StateImage>(images).Take(MaxLayers).ToList()
            : new List<StateImage>();

        items = TryReadList(ItemsKey, out var itemValues)
            ? new OrderedSet<Item>(Known<Item>(itemValues).Distinct().Take(BarSlots + 1))
            : NewEmptyItems();

        if (store.HasKey(MemosKey))
        {
            memos = new List<List<StateImage>>();
            foreach (var part in store.GetString(MemosKey).Split('/', MemoSlots + 1).Take(MemoSlots))
                memos.Add(Known<StateImage>(ParseIntList(part)).Take(MaxLayers).ToList());
            memoIndex = store.HasKey(MemoIndexKey) ? store.GetInt(MemoIndexKey) : 0;
        }
        else
        {
            memos = new List<List<StateImage>>();
            // A new game removes the memos but keeps the slot counter, which must survive a restart too.
            if (store.HasKey(MemoIndexKey)) memoIndex = store.GetInt(MemoIndexKey);
        }
        if (memoIndex < 0 || memoIndex >= MemoSlots) memoIndex = 0;

        unlockHints = TryReadList(UnlockHintsKey, out var hints)
            ? new OrderedSet<HintImage>(Known<HintImage>(hints))
            : new OrderedSet<HintImage>();

        // History entries that name nothing become None (going back skips them), so the two stacks stay in step.
        StateHistories = TryReadList(StateHistoriesKey, out var stateHistory)
            ? ToStack(NewestOf(stateHistory).Select(v => Enum.IsDefined((State)v) ? (State)v : State.None))
            : new Stack<State>();
        DirectionHistories = TryReadList(DirectionHistoriesKey, out var directionHistory)
            ? ToStack(NewestOf(directionHistory).Select(v => Enum.IsDefined((Direction)v) ? (Direction)v : Direction.None))
            : new Stack<Direction>();

        confirmHints = TryReadList(ConfirmHintsKey, out var confirmed)
            ? new OrderedSet<LocalizeResource>(Known<LocalizeResource>(confirmed))
            : new OrderedSet<LocalizeResource>();

        LoadDesktopSettings();

        if (store is ISaveFileStatus status && status.LoadProblem != null && !loadNoticeQueued)
        {
            loadNoticeQueued = true;
            if (status.DamagedCopyPath != null)
                Notices.Enqueue(new SaveNotice(LocalizeResource.SaveDamaged, status.FolderPath));
            else
                QueueUnsavedNotice(status.FolderPath);
        }
    }

    /// <summary>Slots of the item bar, of the screen memos; the most layers a picture is drawn from; the longest history kept.</summary>
    public const int BarSlots = 7;
    public const int MemoSlots = 7;
    public const int MaxLayers = 64;
    public const int MaxHistory = 1024;

    private static IEnumerable<T> Known<T>(IEnumerable<int> values) where T : struct, Enum =>
        values.Select(v => (T)(object)v).Where(v => Enum.IsDefined(v));

    private static IEnumerable<int> NewestOf(int[] bottomToTop) =>
        bottomToTop.Length > MaxHistory ? bottomToTop[^MaxHistory..] : bottomToTop;

    /// <summary>Reads every progress flag by the flag rule. The values come from the store, so nothing is written back.</summary>
    public void LoadFlags()
    {
        foreach (var flag in FlagTable.All) flags[FlagTable.IndexOf(flag)] = ReadFlag(flag.Key());
    }

    public void SaveCurrentState()
    {
        store.SetInt(CurrentStateKey, (int)currentState);
        store.SetInt(CurrentDirectionKey, (int)currentDirection);
        Flush();
    }

    public void SaveMemos()
    {
        WriteMemosKey();
        Flush();
    }

    public void SaveUnlockHints()
    {
        store.SetString(UnlockHintsKey, JoinInts(unlockHints.Select(v => (int)v)));
        Flush();
    }

    public void SaveConfirmHints()
    {
        store.SetString(ConfirmHintsKey, JoinInts(confirmHints.Select(v => (int)v)));
        Flush();
    }

    /// <summary>Writes both history stacks bottom to top, or deletes both keys when the history is empty.</summary>
    public void SaveHistories()
    {
        if (StateHistories.Count == 0)
        {
            store.DeleteKey(StateHistoriesKey);
            store.DeleteKey(DirectionHistoriesKey);
        }
        else
        {
            store.SetString(StateHistoriesKey, JoinInts(StateHistories.Reverse().Select(v => (int)v)));
            store.SetString(DirectionHistoriesKey, JoinInts(DirectionHistories.Reverse().Select(v => (int)v)));
        }
        Flush();
    }

    /// <summary>Writes the settings and the position.</summary>
    public void Save()
    {
        store.SetInt(LanguageKey, (int)language);
        store.SetInt(MuteBGMKey, muteBGM ? 1 : 0);
        store.SetInt(MuteSoundKey, muteSound ? 1 : 0);
        store.SetInt(ConfirmMovieRewardKey, confirmMovieReward ? 1 : 0);
        store.SetInt(CurrentStateKey, (int)currentState);
        store.SetInt(CurrentDirectionKey, (int)currentDirection);
        store.SetString(CurrentSubImagesKey, JoinInts(currentSubImages.Select(v => (int)v)));
        WriteMemosKey();
        store.SetString(ItemsKey, JoinInts(items.Select(v => (int)v)));
        Flush();
    }

    /// <summary>Sets the flag of an item (Wa: GetWa ... Key: GetKey). None does nothing.</summary>
    public void GetItem(Item item, bool isGet)
    {
        if (FlagTable.OfItem(item) is Flag flag) this[flag] = isGet;
    }

    public bool IsGetItem(Item item) => FlagTable.OfItem(item) is Flag flag && this[flag];

    /// <summary>A progress flag. Setting it writes its key and flushes when the value changes, like its property.</summary>
    public bool this[Flag flag]
    {
        get => flags[FlagTable.IndexOf(flag)];
        set
        {
            int index = FlagTable.IndexOf(flag);
            if (flags[index] == value) return;
            flags[index] = value;
            WriteBool(flag.Key(), value);
        }
    }

    /// <summary>
    /// Parses "1,2,3": as many numbers as there are parts, all 0, filled in order until
    /// the first part that is not a number.
    /// </summary>
    public static int[] ParseIntList(string text)
    {
        var parts = text.Split(',');
        var result = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                break;
            result[i] = value;
        }
        return result;
    }

    public static string JoinInts(IEnumerable<int> values) =>
        string.Join(",", values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    public static OrderedSet<Item> NewEmptyItems() => new(Enumerable.Repeat(Item.None, 7));

    private void ResetForNewGame()
    {
        InitializeFlags();
        currentState = State.Spot01;
        currentDirection = Direction.North;
        currentSubImages = new List<StateImage>();
        confirmStartMessage = false;
        items = NewEmptyItems();
        memos = new List<List<StateImage>>();
        StateHistories = new Stack<State>();
        DirectionHistories = new Stack<Direction>();
    }

    // An empty memo list is stored as no key at all: an empty text would read back as one memo.
    private void WriteMemosKey()
    {
        if (memos.Count == 0)
        {
            store.DeleteKey(MemosKey);
            return;
        }
        var text = new StringBuilder();
        for (int i = 0; i < memos.Count; i++)
        {
            if (i > 0) text.Append('/');
            text.Append(JoinInts(memos[i].Select(v => (int)v)));
        }
        store.SetString(MemosKey, text.ToString());
    }

    private bool ReadFlag(string key) => store.HasKey(key) && store.GetInt(key) == 1;

    private bool TryReadList(string key, out int[] values)
    {
        values = Array.Empty<int>();
        if (!store.HasKey(key)) return false;
        var text = store.GetString(key);
        if (string.IsNullOrWhiteSpace(text)) return false;
        values = ParseIntList(text);
        return true;
    }

    private void WriteInt(string key, int value)
    {
        store.SetInt(key, value);
        Flush();
    }

    private void Flush()
    {
        if (flushDeferral > 0) return;
        SaveStore();
        if (store is ISaveFileStatus { WriteProblem: not null } status) QueueUnsavedNotice(status.FolderPath);
    }

    private void QueueUnsavedNotice(string folder)
    {
        if (unsavedNoticeQueued) return;
        unsavedNoticeQueued = true;
        Notices.Enqueue(new SaveNotice(LocalizeResource.SaveNotPossible, folder));
    }

    // Every write of the file goes through here. Whatever is written goes into a file of this layout, unless the
    // file is from a later build: its number stays, so the later build still knows what its own keys mean. A
    // missing or damaged number becomes ours.
    private void SaveStore()
    {
        if (store.GetInt(SaveVersionKey, 0) < SaveVersion) store.SetInt(SaveVersionKey, SaveVersion);
        store.Save();
    }

    private void WriteBool(string key, bool value) => WriteInt(key, value ? 1 : 0);

    private static Stack<T> ToStack<T>(IEnumerable<T> bottomToTop)
    {
        var stack = new Stack<T>();
        foreach (var v in bottomToTop) stack.Push(v);
        return stack;
    }
}
