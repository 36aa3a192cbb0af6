// Renders SVG files to PNG through the same rasterizer the game uses (Svg.Skia),
// with the fonts under assets/Fonts made available to <text>.
// usage: dotnet run --project tools/SvgRender -- [--width W] [--height H] [--bg #RRGGBB] in.svg [more.svg ...] out.png
//   several inputs are drawn on top of each other in the order given (a layer stack).
using SkiaSharp;
using Svg.Skia;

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
    var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
    while (dir != null)
    {
        var candidate = Path.Combine(dir.FullName, "assets", "Fonts");
        if (Directory.Exists(candidate)) return candidate;
        dir = dir.Parent;
    }
    return null;
}
