using System.Text.Json;
using System.Text.Json.Serialization;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The per-build values: the game's name and number in the series, the store links and the ad unit identifiers.
/// They live in the data asset <see cref="SettingPath"/> under assets; the defaults here are those of a fresh asset
/// (an empty text means no value). Nothing in the code names a store address or an ad unit.
/// </summary>
public sealed class ProjectSettings
{
    /// <summary>Where the asset lives, relative to the assets folder.</summary>
    public const string SettingPath = "ProjectSettings.json";

    /// <summary>The game's number in the series; the suffix of the application identifier.</summary>
    public int SeriesNumber { get; set; } = 13;

    public string Version { get; set; } = "1.0";

    public int BuildNumber { get; set; } = 1;

    /// <summary>The game's name in the share text.</summary>
    public string ShortName { get; set; } = "ひだまりパズル13";

    public string ShortNameEnglish { get; set; } = "Whiskerwise 13";

    /// <summary>Devices named as test devices in every ad request.</summary>
    public List<string> TestDeviceIds { get; set; } = new();

    public string IOSApplicationId { get; set; } = "";

    /// <summary>The iOS store link in the share text.</summary>
    public string IOSApplicationUri { get; set; } = "";

    public string IOSAdMobAppId { get; set; } = "";
    public string IOSAdMobBannerId { get; set; } = "";
    public string IOSAdMobInterstitialId { get; set; } = "";
    public string IOSAdMobMovieId { get; set; } = "";
    public string IOSAdfullyMovieId { get; set; } = "";

    /// <summary>The Android store link in the share text.</summary>
    public string AndroidApplicationUri { get; set; } = "";

    /// <summary>The ad network's application identifier.</summary>
    public string AndroidAdMobAppId { get; set; } = "";

    public string AndroidAdMobBannerId { get; set; } = "";
    public string AndroidAdMobInterstitialId { get; set; } = "";
    public string AndroidAdMobMovieId { get; set; } = "";
    public string AndroidAdfullyMovieId { get; set; } = "";

    /// <summary>The maker's reverse-domain package prefix; the application identifier is this followed by the series number.</summary>
    public string ApplicationIdPrefix { get; set; } = "";

    /// <summary>The store page of the game where a review is written; {0} is the application identifier.</summary>
    public string ReviewPageUriFormat { get; set; } = "";

    /// <summary>The store's listing of the maker's games (the other-apps button), without its query.</summary>
    public string PublisherPageUri { get; set; } = "";

    /// <summary>The maker's name as the store's listing knows it (its <c>id</c> query key).</summary>
    public string PublisherName { get; set; } = "";

    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    /// <summary>
    /// Reads the asset from <paramref name="assets"/>. A missing or unreadable asset gives the defaults: the game
    /// runs on, its links and ads are simply not set.
    /// </summary>
    public static ProjectSettings Load(IFileSource assets)
    {
        try
        {
            if (!assets.Exists(SettingPath))
            {
                Logger.LogErrorFormat("{0} is missing; using the defaults.", SettingPath);
                return new ProjectSettings();
            }
            return Parse(assets.ReadAllText(SettingPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Logger.LogErrorFormat("{0} cannot be read ({1}); using the defaults.", SettingPath, e.Message);
            return new ProjectSettings();
        }
    }

    /// <summary>Reads the asset's text. Keys not named here are ignored; a null text counts as empty.</summary>
    public static ProjectSettings Parse(string json)
    {
        var settings = JsonSerializer.Deserialize<ProjectSettings>(json, Options) ?? new ProjectSettings();
        settings.Normalize();
        return settings;
    }

    /// <summary>The names of the asset's keys, in order.</summary>
    public static IReadOnlyList<string> FieldNames { get; } =
        typeof(ProjectSettings).GetProperties().Where(p => p.CanWrite).Select(p => p.Name).ToArray();

    private void Normalize()
    {
        foreach (var p in typeof(ProjectSettings).GetProperties())
        {
            if (p.PropertyType == typeof(string) && p.CanWrite && p.GetValue(this) == null) p.SetValue(this, "");
        }
        TestDeviceIds = (TestDeviceIds ?? new()).Where(id => !string.IsNullOrWhiteSpace(id)).ToList();
    }
}
