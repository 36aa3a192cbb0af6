namespace Whiskerwise.Engine;

/// <summary>A persistent key-value store with integer and text values.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>Makes every value written so far durable.</summary>
    void Save();

    /// <summary>
    /// Keeps the saved game as it stands beside the save as its previous copy (replacing an earlier one).
    /// False when the store keeps no copies or the copy could not be written.
    /// </summary>
    bool KeepPreviousCopy() => false;
}
