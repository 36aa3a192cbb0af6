// Renders SVG files to PNG through the same rasterizer the game uses (Svg.Skia),
// with the fonts under assets/Fonts made available to <text>.
// usage: dotnet run --project tools/SvgRender -- [--width W] [--height H] [--bg #RRGGBB] in.svg [more.svg ...] out.png
//   several inputs are drawn on top of each other in the order given (a layer stack).
// usage: dotnet run --project tools/SvgRender -- --bounds assets/Textures/Spot02_1.svg tap-Zoom13-0
//   prints where the element of that id paints in picture units (512 x 640, origin top-left), as the
//   x y width height of a rectangle for assets/World/links.txt; run it on the finished (framed) picture.
using SkiaSharp;
using Svg.Skia;
using Whiskerwise.Rendering;

if (args.Length > 0 && args[0] == "--bounds")
    return PrintBounds(args.Skip(1).ToArray());

var inputs = new List<string>();
int width = 720, height = 900;
SKColor? background = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--width": width = int.Parse(args[++i]); break;
        case "--height": height = int.Parse(args[++i]); break;
        case "--bg": background = SKColor.Parse(args[++i]); break;
        default: inputs.Add(args[i]); break;
    }
}
if (inputs.Count < 2)
{
    Console.Error.WriteLine("usage: SvgRender [--width W] [--height H] [--bg #RRGGBB] in.svg [more.svg ...] out.png");
    return 2;
}
var output = inputs[^1];
inputs.RemoveAt(inputs.Count - 1);

var fontDir = FindFontDir();
using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
var canvas = surface.Canvas;
canvas.Clear(background ?? SKColors.Transparent);
foreach (var input in inputs)
{
    using var svg = new SKSvg();
    if (fontDir != null)
    {
        foreach (var font in Directory.EnumerateFiles(fontDir, "*.*", SearchOption.AllDirectories)
                     .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)))
        {
            var typeface = SKTypeface.FromFile(font);
            if (typeface != null)
                svg.Settings.TypefaceProviders?.Insert(0, new Svg.Skia.TypefaceProviders.CustomTypefaceProvider(File.OpenRead(font)));
        }
    }
    var picture = svg.Load(input);
    if (picture == null)
    {
        Console.Error.WriteLine($"could not parse {input}");
        return 1;
    }
    var bounds = picture.CullRect;
    canvas.Save();
    canvas.Scale(width / bounds.Width, height / bounds.Height);
    canvas.DrawPicture(picture);
    canvas.Restore();
}
using var image = surface.Snapshot();
using var data = image.Encode(SKEncodedImageFormat.Png, 100);
using (var stream = File.Create(output)) data.SaveTo(stream);
Console.WriteLine($"wrote {output} ({width}x{height})");
return 0;

static string? FindFontDir()
{
    var assets = FindAssetsDir();
    return assets == null ? null : Path.Combine(assets, "Fonts");
}

static string? FindAssetsDir()
{
    var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
    while (dir != null)
    {
        var candidate = Path.Combine(dir.FullName, "assets");
        if (Directory.Exists(Path.Combine(candidate, "Fonts"))) return candidate;
        dir = dir.Parent;
    }
    return null;
}

// The painted pixels of one element, drawn alone at the size tap rectangles are measured in (the same
// isolation and the same threshold as the art alignment test).
static int PrintBounds(string[] rest)
{
    if (rest.Length != 2)
    {
        Console.Error.WriteLine("usage: SvgRender --bounds picture.svg ELEMENT-ID   (e.g. tap-Zoom13-0)");
        return 2;
    }
    var (file, id) = (rest[0], rest[1]);
    if (!File.Exists(file))
    {
        Console.Error.WriteLine($"no such picture: {file}");
        return 1;
    }
    var isolated = SvgRasterizer.IsolateElement(File.ReadAllText(file), id);
    if (isolated == null)
    {
        Console.Error.WriteLine($"{file} has no element with id \"{id}\"");
        return 1;
    }
    const int width = 512, height = 640;
    using var rasterizer = SvgRasterizer.ForAssets(FindAssetsDir());
    using var picture = rasterizer.LoadText(isolated);
    using var bitmap = rasterizer.Rasterize(new[] { picture }, width, height);
    int left = width, top = height, right = -1, bottom = -1;
    for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            if (bitmap.GetPixel(x, y).Alpha < 24) continue;
            left = Math.Min(left, x); right = Math.Max(right, x);
            top = Math.Min(top, y); bottom = Math.Max(bottom, y);
        }
    if (right < 0)
    {
        Console.Error.WriteLine($"\"{id}\" in {file} paints nothing");
        return 1;
    }
    Console.WriteLine($"{left} {top} {right - left + 1} {bottom - top + 1}");
    return 0;
}
