/*
 * Checks how NativeService shares text and screenshots, builds store addresses, opens pages and
 * tells the player about the outcome. The tests replace the device with RecordingPlatform, which
 * logs each request and then succeeds, refuses or throws as its flags say. What the player is told
 * arrives through two callbacks, Notify for a kind of message and NotifyMessage for finished text,
 * and the tests collect both in lists. NativeService is a shared singleton, so it is reset before
 * and after each test. Store pages need Initialize first, while the sharing tests run without it.
 */
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Services;

/// <summary>A device that records what it was asked and answers as told.</summary>
internal sealed class RecordingPlatform : IPlatform
{
    public bool ClipboardWorks { get; set; } = true;
    public bool OpenerWorks { get; set; } = true;
    public bool Throws { get; set; }
    public List<string> Calls { get; } = new();
    public string? Clipboard { get; private set; }
    public bool IsInternetReachable { get; set; } = true;
    public bool Japanese { get; set; }

    public bool OpenUri(string uri) => Answer("uri " + uri, OpenerWorks);
    public bool OpenFile(string path) => Answer("file " + path, OpenerWorks);

    /// <summary>
    /// The text is kept only when the copy succeeds, so Clipboard stays null after a refusal
    /// although the attempt is in Calls.
    /// </summary>
    public bool CopyToClipboard(string text)
    {
        if (!Answer("clipboard " + text, ClipboardWorks)) return false;
        Clipboard = text;
        return true;
    }

    public bool IsSystemLanguageJapanese() => Japanese;

    /// <summary>
    /// Records the call before throwing or answering, so tests can also count attempts that failed.
    /// </summary>
    private bool Answer(string call, bool works)
    {
        Calls.Add(call);
        // Process.Start throws this exception type when the program cannot be found.
        if (Throws) throw new System.ComponentModel.Win32Exception("no such program");
        return works;
    }
}

public class NativeServiceTests : IDisposable
{
    private readonly RecordingPlatform platform = new();
    private readonly List<ServiceText> told = new();
    private readonly NativeService native;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ww-native-" + Guid.NewGuid().ToString("N"));

    public NativeServiceTests()
    {
        // Reset comes first, so the fake device and the message list are attached to the instance
        // this test will use.
        native = NativeService.Reset();
        native.Platform = platform;
        native.Notify = told.Add;
        Directory.CreateDirectory(folder);
    }

    public void Dispose()
    {
        // Drops the instance that holds this test's fakes, so later tests do not reach them
        // through the singleton.
        NativeService.Reset();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Returns a new, fully filled object each time. The change runs last, so a test can blank or
    /// replace one value and leave the rest valid.
    /// </summary>
    private static ProjectSettings Settings(Action<ProjectSettings>? change = null)
    {
        var s = new ProjectSettings
        {
            ApplicationIdPrefix = "example.whiskerwise.escape",
            ReviewPageUriFormat = "https://store.example/details?id={0}",
            PublisherPageUri = "https://store.example/developer",
            PublisherName = "Whiskerwise Games",
            IOSApplicationUri = "https://store.example/ios/13",
            AndroidApplicationUri = "https://store.example/android/13",
        };
        change?.Invoke(s);
        return s;
    }

    /// <summary>
    /// The content does not matter to these tests; sharing only needs a file to exist at the path.
    /// </summary>
    private string Screenshot()
    {
        var path = Path.Combine(folder, "image.png");
        File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47]);
        return path;
    }

    /// <summary>
    /// The tab belongs to the link: it appears when there is a link, even with empty text, and is
    /// left out when the link is empty.
    /// </summary>
    [Theory]
    [InlineData("Escape game", "", "Escape game")]
    [InlineData("Escape game", "https://x.example/a", "Escape game\thttps://x.example/a")]
    [InlineData("", "https://x.example/a", "\thttps://x.example/a")]
    [InlineData("", "", "")]
    public void ShareText_IsTheText_ThenATabAndTheLinkWhenThereIsOne(string text, string link, string expected)
    {
        Assert.Equal(expected, NativeService.ComposeShareText(text, link));
    }

    [Theory]
    [InlineData(Language.English, "Escape game ひだまりパズル13\n【iOS】https://store.example/ios/13\n【Android】https://store.example/android/13\n#Whiskerwise")]
    [InlineData(Language.Japanese, "脱出ゲーム ひだまりパズル13\n【iOS】https://store.example/ios/13\n【Android】https://store.example/android/13\n#ひだまりパズル")]
    public void ShareText_OfThePages_FillsTheShortNameAndBothStoreLinks(Language language, string expected)
    {
        // Uses the game's own localized format, so a change to that text in either language must
        // be matched in the expected strings above.
        var format = LocalizedTexts.Get(LocalizeResource.ShareTextFormat, language);
        Assert.Equal(expected, NativeService.FormatShareText(format, Settings()));
    }

    [Fact]
    public void Share_PutsTheTextOnTheClipboard_AndOpensTheScreenshot()
    {
        var image = Screenshot();
        native.Share("Escape game", "", image);

        // The order matters here: the text is copied first and the picture opened second. The
        // player gets one message for the whole share.
        Assert.Equal(new[] { "clipboard Escape game", "file " + image }, platform.Calls);
        Assert.Equal(new[] { ServiceText.ShareReady }, told);
    }

    [Fact]
    public void Share_WithoutAClipboard_WritesTheTextBesideTheScreenshot_AndOpensTheirFolder()
    {
        platform.ClipboardWorks = false;
        var image = Screenshot();
        native.Share("Escape game", "https://x.example/a", image);

        Assert.Equal("Escape game\thttps://x.example/a", File.ReadAllText(Path.Combine(folder, NativeService.ShareTextFileName)));
        // The refused clipboard call is in the list too, so the last entry is the one to check. It
        // opens the folder, where the text file and the picture lie together, instead of the
        // picture.
        Assert.Equal("file " + Path.GetFullPath(folder), platform.Calls[^1]);
        Assert.Equal(new[] { ServiceText.ShareTextSaved }, told);
    }

    /// <summary>
    /// The last row closes both routes: the text cannot be copied, and the folder that would hold
    /// the saved text cannot be opened either, so nothing is left to offer.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, ServiceText> ShareCases() => new()
    {
        // case, clipboard works, opener works, screenshot exists, what the player is told
        { "text only", true, true, false, ServiceText.ShareTextCopied },
        { "no screenshot on disk", true, true, false, ServiceText.ShareImageNotOpened },
        { "viewer missing", true, false, true, ServiceText.ShareImageNotOpened },
        { "no clipboard and no opener", false, false, true, ServiceText.ShareNotPossible },
    };

    [Theory]
    [MemberData(nameof(ShareCases))]
    public void Share_TellsThePlayerWhatWorked(string name, bool clipboard, bool opener, bool exists, ServiceText expected)
    {
        platform.ClipboardWorks = clipboard;
        platform.OpenerWorks = opener;
        var image = exists ? Screenshot() : Path.Combine(folder, "image.png");
        // The name "text only" is more than a label: it makes the image path empty. "no screenshot
        // on disk" passes a path whose file is missing, and that leads to a different message.
        native.Share("Escape game", "", name == "text only" ? "" : image);
        Assert.Equal(new[] { expected }, told);
    }

    [Fact]
    public void Share_WhenTheDeviceThrows_TellsThePlayer_AndThrowsNothing()
    {
        // Each request to the device now throws. Share must turn that into a single message, and
        // an escaping exception would fail the test.
        platform.Throws = true;
        native.Share("Escape game", "", Screenshot());
        Assert.Equal(new[] { ServiceText.ShareNotPossible }, told);
    }

    [Fact]
    public void ApplicationId_IsThePackagePrefixAndTheSeriesNumber_AndUnknownBeforeInitialize()
    {
        // Relies on the reset in the constructor, since AppId is static and would otherwise show
        // settings from an earlier test.
        Assert.Equal("unknown", NativeService.AppId);
        native.Initialize(Settings());
        Assert.Equal("example.whiskerwise.escape13", NativeService.AppId);
        Assert.EndsWith("13", NativeService.AppId);
    }

    [Fact]
    public void StorePages_OpenTheAddressesOfTheSettings()
    {
        native.Initialize(Settings());
        native.OpenReviewPage();
        native.OpenPublisherPage();

        // The review format has {0} replaced by the application id. The publisher page gets the
        // name as a query value, with its space escaped as %20, followed by hl=ja.
        Assert.Equal(new[]
        {
            "uri https://store.example/details?id=example.whiskerwise.escape13",
            "uri https://store.example/developer?id=Whiskerwise%20Games&hl=ja",
        }, platform.Calls);
        Assert.Empty(told);
    }

    /// <summary>
    /// The first three rows leave a value blank, where a lone space counts as blank, and expect
    /// LinkNotSet. The other three hold a value that is not a web address and expect LinkNotOpened.
    /// </summary>
    [Theory]
    [InlineData(nameof(ProjectSettings.ReviewPageUriFormat), "", true, ServiceText.LinkNotSet)]
    [InlineData(nameof(ProjectSettings.PublisherPageUri), "", false, ServiceText.LinkNotSet)]
    [InlineData(nameof(ProjectSettings.PublisherName), " ", false, ServiceText.LinkNotSet)]
    [InlineData(nameof(ProjectSettings.ReviewPageUriFormat), "market://details?id={0}", true, ServiceText.LinkNotOpened)]
    [InlineData(nameof(ProjectSettings.PublisherPageUri), "file:///etc/passwd", false, ServiceText.LinkNotOpened)]
    [InlineData(nameof(ProjectSettings.PublisherPageUri), "-a page", false, ServiceText.LinkNotOpened)]
    public void AStorePageThatIsNotSet_OrNotAWebAddress_OpensNothing_AndThePlayerIsTold(string field, string value, bool review, ServiceText expected)
    {
        // The property is found by name, so one row can blank any setting; nameof in the rows
        // keeps the names valid after a rename.
        native.Initialize(Settings(s => typeof(ProjectSettings).GetProperty(field)!.SetValue(s, value)));
        if (review) native.OpenReviewPage();
        else native.OpenPublisherPage();

        // The address is refused before the device is asked, so no call is recorded.
        Assert.Empty(platform.Calls);
        Assert.Equal(new[] { expected }, told);
    }

    [Theory]
    [InlineData(true, false, true)]   // the shipped page opens: nothing to tell
    [InlineData(false, false, true)]  // no browser: the player is told the page's file
    [InlineData(false, true, true)]   // the opener fails outright: the same
    [InlineData(false, false, false)] // no shipped page and no browser: the web address is told
    public void ThePrivacyPolicy_WhenItCannotOpen_TellsThePlayerWhereItIs(bool opens, bool throws, bool shipped)
    {
        var notes = new List<string>();
        // The privacy policy note includes a location, so it comes as finished text through this
        // callback, and the list of message kinds must stay empty.
        native.NotifyMessage = notes.Add;
        platform.OpenerWorks = opens;
        platform.Throws = throws;
        if (shipped)
        {
            Directory.CreateDirectory(Path.Combine(folder, PrivacyPolicyPage.Folder));
            File.WriteAllText(Path.Combine(folder, PrivacyPolicyPage.Folder, "privacy-en.html"), "<p>policy</p>");
        }
        // A static setting that Dispose does not touch, so the finally block clears it, also after
        // the early return below.
        PrivacyPolicyPage.AssetsFolder = folder;
        try
        {
            // The last part of the address equals the shipped file's name, which is how the local
            // page can stand for the web page.
            const string address = "https://whiskerwise.example/privacy/privacy-en.html";
            var file = Path.Combine(folder, PrivacyPolicyPage.Folder, "privacy-en.html");

            // When the opener throws, the result must still be false and not an exception.
            Assert.Equal(opens, native.OpenPrivacyPolicy(address));

            // The browser is given the shipped page as a file URI, while the note below names the
            // plain path. Without a shipped page both use the web address. A single call also
            // shows that a failed page is not tried again elsewhere.
            Assert.Equal("uri " + (shipped ? new Uri(file).AbsoluteUri : address), Assert.Single(platform.Calls));
            if (opens)
            {
                Assert.Empty(notes);
                return;
            }
            var where = shipped ? file : address;
            Assert.Equal(ServiceTexts.Format(ServiceText.PrivacyPolicyNotOpened, ResourceProvider.Instance.Language, where), Assert.Single(notes));
            Assert.Empty(told);
        }
        finally
        {
            PrivacyPolicyPage.AssetsFolder = null;
        }
    }

    [Fact]
    public void APageTheBrowserCannotOpen_IsToldToThePlayer()
    {
        native.Initialize(Settings());
        platform.OpenerWorks = false;
        // Unlike the privacy policy, a general page that fails is reported by kind alone, without
        // its address, and the caller gets false.
        Assert.False(native.OpenPage("https://whiskerwise.example/privacy/en/"));
        Assert.Equal(new[] { ServiceText.LinkNotOpened }, told);
    }
}
