namespace Whiskerwise.Game;

/// <summary>The copies of the content files under assets/World that are built into the game.</summary>
public static class BuiltInContent
{
    /// <summary>The text of the built-in copy of this name, or null when the build left it out.</summary>
    public static string? Read(string embeddedName)
    {
        using var stream = typeof(BuiltInContent).Assembly.GetManifestResourceStream(embeddedName);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
