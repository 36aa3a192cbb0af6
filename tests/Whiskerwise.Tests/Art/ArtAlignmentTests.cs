/*
 * Compares the SVG art with the tap rectangles of the game model. For each tap area the test picks
 * the base picture for its facing, looks for the matching group there and then in the overlays,
 * renders that group alone and counts how many of its painted pixels fall inside the rectangle.
 * Mismatches are collected and reported together at the end, while pictures without a file are
 * only listed in the output.
 */
using SkiaSharp;
using Whiskerwise.Game;
using Whiskerwise.Rendering;
using Whiskerwise.Tests.Support;
using Xunit.Abstractions;

namespace Whiskerwise.Tests.Art;

/// <summary>
/// Every tapable object is drawn where its tap rectangle is. The SVG group that draws the object of a
/// rectangle has the id tap-Target-Index, in the base picture of that facing or in one of its overlays.
/// </summary>
public class ArtAlignmentTests
{
    private readonly ITestOutputHelper output;

    public ArtAlignmentTests(ITestOutputHelper output) => this.output = output;

    public static string AssetsRoot =>
        Whiskerwise.Tests.Resources.RepoPaths.Assets;

    [Fact]
    public void Alignment_EveryTapGroupLiesMostlyInsideItsRectangle()
    {
        var game = new TestGame();
        var rasterizer = SvgRasterizer.ForAssets(AssetsRoot);
        var problems = new List<string>();
        var skipped = new List<string>();
        int checkedGroups = 0;

        foreach (var (state, location) in game.Model.States)
        {
            foreach (var (place, area) in location.AllTapAreas)
            {
                // GetBaseImage depends on the facing, so the direction is set first. Locations
                // without directions are left alone.
                if (location.Directions.Count > 0) location.Direction = place.Direction;
                var baseImage = location.GetBaseImage();
                var baseFile = PictureFile(baseImage);
                if (baseFile == null)
                {
                    skipped.Add(baseImage.ToString());
                    continue;
                }
                // The base picture comes first, and the search stops at the first file that has
                // the group, so later overlays are not even read.
                var files = new[] { baseFile }.Concat(OverlaysOf(baseImage).Select(PictureFile).OfType<string>());
                string id = $"tap-{place.State}-{place.Index}";
                string? isolated = null;
                string? foundIn = null;
                foreach (var file in files)
                {
                    isolated = SvgRasterizer.IsolateElement(File.ReadAllText(file), id);
                    if (isolated != null) { foundIn = Path.GetFileName(file); break; }
                }
                string where = $"{state} {place.Direction} {id} {area}";
                if (isolated == null)
                {
                    problems.Add($"{where}: no group with this id in {baseImage} or its overlays");
                    continue;
                }
                checkedGroups++;
                var (inside, total) = PaintedPixels(rasterizer, isolated, area);
                // An empty group is caught first, which also keeps the percentage below from
                // dividing by zero. Exactly half inside passes; 49 of 100 pixels is reported as
                // 49%.
                if (total == 0)
                    problems.Add($"{where} ({foundIn}): the group paints nothing");
                else if (inside < total * 0.5)
                    problems.Add($"{where} ({foundIn}): only {100 * inside / total}% of it lies inside the rectangle");
            }
            // Turns the location back north, so the facing set for the last area does not linger.
            if (location.Directions.Count > 0) location.Direction = Direction.North;
        }

        output.WriteLine($"{checkedGroups} tap groups checked");
        if (skipped.Count > 0)
            output.WriteLine("pictures not drawn yet: " + string.Join(", ", skipped.Distinct()));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// An overlay is the base name plus one capital letter: Spot01_1A belongs to Spot01_1, but a
    /// name ending in a further digit does not.
    /// </summary>
    private static IEnumerable<StateImage> OverlaysOf(StateImage baseImage) =>
        Enum.GetValues<StateImage>().Where(i =>
        {
            var n = i.ToString();
            return n.Length == baseImage.ToString().Length + 1 && n.StartsWith(baseImage.ToString()) && char.IsUpper(n[^1]);
        });

    private static string? PictureFile(StateImage image)
    {
        var name = image.ToString();
        // The last character selects the folder: Spot01_1 lies in Textures, Spot01_1A in
        // Textures/SubImages.
        var folder = char.IsDigit(name[^1]) ? "Textures/" : "Textures/SubImages/";
        return AssetFiles.Resolve(AssetsRoot, folder + name);
    }

    /// <summary>Painted pixels of the group at picture resolution (512 x 640), and how many lie in the rectangle.</summary>
    private static (long Inside, long Total) PaintedPixels(SvgRasterizer rasterizer, string svg, TapArea area)
    {
        using var picture = rasterizer.LoadText(svg);
        using var bitmap = rasterizer.Rasterize(new[] { picture }, 512, 640);
        long inside = 0, total = 0;
        var pixels = bitmap.Pixels;
        for (int y = 0; y < 640; y++)
        {
            for (int x = 0; x < 512; x++)
            {
                // Pixels are stored row by row, and those with an alpha below 24 of 255 are
                // ignored, so faint edges do not count as part of the object.
                if (pixels[y * 512 + x].Alpha < 24) continue;
                total++;
                if (area.Contain(x, y)) inside++;
            }
        }
        return (inside, total);
    }
}
