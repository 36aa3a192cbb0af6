/*
 * Walks the prefab JSON files, remembers the nearest Image sprite on the way down each tree, and
 * collects the colour of each Text that ends up on a coloured button face. The last test then
 * reads the gradient stops from that face's SVG and measures each label against each stop. The
 * luminance and contrast formulas have a test of their own with known ratios, because the label
 * test rests on them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Whiskerwise.Tests.Resources;

/// <summary>Every label on a coloured button reads against it: a contrast of at least 4.5:1 with every shade of its face.</summary>
public class ButtonContrastTests
{
    /// <summary>The coloured button faces: their sprite and the SVG that draws it.</summary>
    private static readonly string[] ColouredFaces = ["Textures/UI/PillButton", "Textures/UI/PillButtonPressed"];

    public const double MinimumContrast = 4.5;

    /// <summary>Relative luminance of an sRGB colour, as the contrast rule defines it.</summary>
    public static double Luminance(string hex)
    {
        hex = hex.TrimStart('#');
        double Channel(int i)
        {
            double c = int.Parse(hex.Substring(i, 2), NumberStyles.HexNumber) / 255.0;
            // Undoes the sRGB curve: 0x77 is 119 / 255 = 0.467, which becomes about 0.184 linear.
            // With white that gives 1.05 / 0.234, the 4.48 expected below.
            return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(0) + 0.7152 * Channel(2) + 0.0722 * Channel(4);
    }

    public static double Contrast(string a, string b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // The lighter colour goes on top, so argument order does not matter; white and black give
        // 1.05 / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    [Theory]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#0000FF", "#FFFFFF", 8.59)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    public void TheContrastRule_GivesItsKnownValues(string a, string b, double expected) =>
        Assert.Equal(expected, Contrast(a, b), 2);

    /// <summary>The colours a face is painted with: the stops of its gradients.</summary>
    private static List<string> FaceShades(string sprite)
    {
        var svg = File.ReadAllText(Path.Combine(RepoPaths.Assets, sprite + ".svg"));
        // Only double-quoted six-digit stops match; a face without any yields an empty list, which
        // the label test rejects.
        return Regex.Matches(svg, "stop-color=\"(#[0-9A-Fa-f]{6})\"").Select(m => m.Groups[1].Value).ToList();
    }

    /// <summary>Every text of every template whose nearest picture above it is a coloured button face, with its colour.</summary>
    private static IEnumerable<(string Where, string Colour, string Face)> LabelsOnColouredButtons()
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Assets, "Prefabs"), "*.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file), options);
            var found = new List<(string, string, string)>();
            Walk(doc.RootElement, null, Path.GetFileNameWithoutExtension(file), found);
            foreach (var f in found) yield return f;
        }
    }

    private static void Walk(JsonElement node, string? face, string path, List<(string, string, string)> found)
    {
        path += "/" + (node.TryGetProperty("name", out var n) ? n.GetString() : "?");
        if (node.TryGetProperty("components", out var components))
        {
            // A pass of its own, before the texts, so that an Image listed after a Text in the
            // same node still counts as its background. The last sprite wins, and an Image without
            // one keeps the inherited face.
            foreach (var c in components.EnumerateArray())
                if (c.GetProperty("type").GetString() == "Image" && c.TryGetProperty("sprite", out var sprite))
                    face = sprite.GetString();
            foreach (var c in components.EnumerateArray())
                if (c.GetProperty("type").GetString() == "Text" && face != null && ColouredFaces.Contains(face))
                    found.Add((path, c.TryGetProperty("color", out var colour) ? colour.GetString()! : "#FFFFFFFF", face));
        }
        if (node.TryGetProperty("children", out var children))
            foreach (var child in children.EnumerateArray())
                Walk(child, face, path, found);
    }

    [Fact]
    public void LabelsOnColouredButtons_ReachTheContrast_OnEveryShadeOfTheFace()
    {
        var labels = LabelsOnColouredButtons().ToList();
        // Without this, a search that found nothing would pass, since the loop below would have
        // nothing to check.
        Assert.Contains(labels, l => l.Where.StartsWith("TitlePage/", StringComparison.Ordinal)); // the search finds them
        foreach (var (where, colour, face) in labels)
        {
            var shades = FaceShades(face);
            Assert.NotEmpty(shades);
            foreach (var shade in shades)
            {
                // Keeps '#' and six digits: the default "#FFFFFFFF" is measured as "#FFFFFF", so
                // the last two digits play no part.
                double contrast = Contrast(colour[..7], shade);
                Assert.True(contrast >= MinimumContrast, $"{where}: {colour} on {shade} of {face} is {contrast:0.00}:1");
            }
        }
    }
}
