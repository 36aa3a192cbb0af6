namespace Whiskerwise.Game;

/// <summary>
/// Sharing and the store pages, through the device (<see cref="IPlatform"/>). On the desktop a share puts the
/// text on the clipboard and opens the screenshot in the system's picture viewer, so both are ready for whatever
/// the player shares with; the store pages open in the browser. The addresses come from the build's
/// <see cref="ProjectSettings"/>; an address that is not set opens nothing and the player is told so. Nothing here
/// throws at the caller: what did not work is told to the player through <see cref="Notify"/>.
/// Main thread only.
/// </summary>
public sealed class NativeService : INativeService
{
    /// <summary>Where the share text goes when there is no clipboard: next to the screenshot.</summary>
    public const string ShareTextFileName = "share.txt";

    private static NativeService? instance;
    private IPlatform? platform;

    public static NativeService Instance => instance ??= new NativeService();

    /// <summary>A fresh instance (tests).</summary>
    public static NativeService Reset()
    {
        AppId = "unknown";
        Settings = new ProjectSettings();
        return instance = new NativeService();
    }

    /// <summary>The game's application identifier: the maker's package prefix followed by the series number.</summary>
    public static string AppId { get; private set; } = "unknown";

    public static ProjectSettings Settings { get; private set; } = new();

    /// <summary>The device; <see cref="GameServices.Platform"/> unless set.</summary>
    public IPlatform Platform
    {
        get => platform ?? GameServices.Platform;
        set => platform = value;
    }

    /// <summary>Tells the player something (the desktop shows a <see cref="ServiceNotice"/>).</summary>
    public Action<ServiceText>? Notify { get; set; }

    /// <summary>Tells the player a note with details filled in, in the current language (a path to read, say).</summary>
    public Action<string>? NotifyMessage { get; set; }

    /// <summary>Where the share text is written when the clipboard cannot take it and there is no screenshot path.</summary>
    public string? DataFolder { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(ProjectSettings settings)
    {
        Settings = settings ?? throw new ArgumentNullException(nameof(settings));
        AppId = settings.ApplicationIdPrefix + settings.SeriesNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        IsInitialized = true;
    }

    /// <summary>The store page of the game, where a review is written.</summary>
    public string? ReviewPageUri
    {
        get
        {
            var format = Settings.ReviewPageUriFormat;
            if (string.IsNullOrWhiteSpace(format)) return null;
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, Uri.EscapeDataString(AppId));
        }
    }

    /// <summary>The store's listing of the maker's games, in Japanese (<c>hl=ja</c>).</summary>
    public string? PublisherPageUri
    {
        get
        {
            var page = Settings.PublisherPageUri;
            var name = Settings.PublisherName;
            if (string.IsNullOrWhiteSpace(page) || string.IsNullOrWhiteSpace(name)) return null;
            var separator = page.Contains('?') ? "&" : "?";
            return page + separator + "id=" + Uri.EscapeDataString(name) + "&hl=ja";
        }
    }

    public void OpenReviewPage() => OpenPage(ReviewPageUri);

    public void OpenPublisherPage() => OpenPage(PublisherPageUri);

    /// <summary>Opens a web page (the privacy policy, say) the same way: told to the player when it cannot be.</summary>
    public bool OpenPage(string? uri)
    {
        if (string.IsNullOrWhiteSpace(uri))
        {
            Tell(ServiceText.LinkNotSet);
            return false;
        }
        if (!IsWebAddress(uri) || !Safe(() => Platform.OpenUri(uri)))
        {
            Tell(ServiceText.LinkNotOpened);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Opens the privacy policy named by <paramref name="address"/>: the page shipped with the game when it is there,
    /// else the web address. When that does not work the player is told where the page is (its file, or its web
    /// address), so that it can be opened by hand.
    /// </summary>
    public bool OpenPrivacyPolicy(string address)
    {
        var target = PrivacyPolicyPage.Resolve(address);
        // The address goes to the system's opener as one argument, never through a shell.
        if (Safe(() => Platform.OpenUri(target))) return true;
        var where = Uri.TryCreate(target, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : target;
        try
        {
            NotifyMessage?.Invoke(ServiceTexts.Format(ServiceText.PrivacyPolicyNotOpened, ResourceProvider.Instance.Language, where));
        }
        catch (Exception e)
        {
            Logger.LogError(e);
        }
        return false;
    }

    /// <summary>
    /// Shares <paramref name="text"/> (followed by a tab and <paramref name="linkUri"/> when that is given) and the
    /// picture at <paramref name="imageUri"/> (a file path; empty for a text-only share).
    /// </summary>
    public void Share(string text, string linkUri, string imageUri)
    {
        var message = ComposeShareText(text, linkUri);
        bool hasImage = !string.IsNullOrEmpty(imageUri);
        bool imageExists = hasImage && Safe(() => File.Exists(imageUri));
        bool copied = message.Length == 0 || Safe(() => Platform.CopyToClipboard(message));
        if (copied)
        {
            if (!hasImage)
            {
                Tell(message.Length > 0 ? ServiceText.ShareTextCopied : ServiceText.ShareNotPossible);
                return;
            }
            bool opened = imageExists && Safe(() => Platform.OpenFile(Path.GetFullPath(imageUri)));
            Tell(opened ? ServiceText.ShareReady : ServiceText.ShareImageNotOpened);
            return;
        }

        // No clipboard: the text goes into a file beside the screenshot and the folder opens, showing both.
        var folder = hasImage ? Path.GetDirectoryName(Path.GetFullPath(imageUri)) : DataFolder;
        if (!string.IsNullOrEmpty(folder) && Safe(() => WriteText(folder, message)) && Safe(() => Platform.OpenFile(folder)))
        {
            Tell(ServiceText.ShareTextSaved);
            return;
        }
        if (imageExists && Safe(() => Platform.OpenFile(Path.GetFullPath(imageUri))))
        {
            Tell(ServiceText.ShareTextNotCopied);
            return;
        }
        Tell(ServiceText.ShareNotPossible);
    }

    /// <summary>The text of a share: the text, then a tab and the link when there is one.</summary>
    public static string ComposeShareText(string? text, string? linkUri)
    {
        text ??= "";
        return string.IsNullOrEmpty(linkUri) ? text : text + "\t" + linkUri;
    }

    /// <summary>
    /// The share text of the title and ending pages: the language's share format with the game's short name and
    /// the two store links.
    /// </summary>
    public static string FormatShareText(string format, ProjectSettings settings) =>
        LocalizedTexts.Format(format, new[] { settings.ShortName, settings.IOSApplicationUri, settings.AndroidApplicationUri });

    /// <summary>An absolute http or https address: nothing else goes to the browser.</summary>
    public static bool IsWebAddress(string uri) =>
        Uri.TryCreate(uri, UriKind.Absolute, out var parsed) && (parsed.Scheme == Uri.UriSchemeHttps || parsed.Scheme == Uri.UriSchemeHttp);

    private static bool WriteText(string folder, string text)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, ShareTextFileName), text);
        return true;
    }

    private void Tell(ServiceText text)
    {
        try
        {
            Notify?.Invoke(text);
        }
        catch (Exception e)
        {
            Logger.LogError(e);
        }
    }

    /// <summary>Runs a device call; a failure counts as "did not work".</summary>
    private static bool Safe(Func<bool> call)
    {
        try
        {
            return call();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Logger.LogError(e);
            return false;
        }
    }
}
