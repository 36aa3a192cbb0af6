// Renders location pictures into one grid PNG so the art can be reviewed at a glance.
//
//   dotnet run --project tools/ContactSheet -- [options] OUT.png
//     --flags start|all|name,name,...  progress to draw the layer stacks for (default start: a new game);
//                                      flags by name (SolvedPuzzle03) or save key (solvedPuzzle03)
//     --layers                         one cell per picture layer on its own instead of per location
//     --only Spot01,Zoom13,...         these locations only (prefixes work: --only Spot)
//     --taps                           outline the tap rectangles reachable with those flags
//     --columns N                      cells per row (default 4)
//     --cell-width W                   cell width in pixels (default 360; height follows 512 x 640)
using SkiaSharp;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

// An empty output means no path was given, which is checked after the loop and ends with the usage
// text and exit code 2.
string flags = "start", output = "";
string[] only = Array.Empty<string>();
bool layers = false, taps = false;
int columns = 4, cellWidth = 360;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The ++i steps over the value, so the loop does not read it again as an option or as the
        // output path.
        case "--flags": flags = args[++i]; break;
        case "--layers": layers = true; break;
        case "--taps": taps = true; break;
        case "--only": only = args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries); break;
        case "--columns": columns = int.Parse(args[++i]); break;
        case "--cell-width": cellWidth = int.Parse(args[++i]); break;
        case "-h": case "--help": Console.WriteLine(Usage()); return 0;
        default:
            // Words that start with two dashes and match no case are refused. Anything else
            // becomes the output path, and a later one replaces an earlier one.
            if (args[i].StartsWith("--")) { Console.Error.WriteLine($"unknown option {args[i]}\n{Usage()}"); return 2; }
            output = args[i];
            break;
    }
}
if (output == "") { Console.Error.WriteLine(Usage()); return 2; }

var root = AssetFiles.FindRoot() ?? throw new DirectoryNotFoundException("no assets folder found above the current folder");
var rasterizer = SvgRasterizer.ForAssets(root);

// Progress is held in memory, so the sheet starts from a new game and the flags set below do not
// reach a player's save.
DataModel.Configure(new MemoryPreferenceStore());
var data = DataModel.Instance;
if (flags == "all")
    foreach (var flag in FlagTable.All) data[flag] = true;
else if (flags != "start")
    foreach (var name in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
        data[FlagTable.TryFind(name, out var flag) || FlagTable.TryFindByKey(name, out flag) ? flag
            : throw new ArgumentException($"No progress flag is called \"{name}\"")] = true;
// The states are initialised after the flags are set, so the locations are built with the chosen
// progress already in place.
var model = GameModel.Instance;
model.InitializeStates();

// Each cell: a caption and the layers to draw, lowest first, with the rectangles to outline.
var cells = new List<(string Caption, List<StateImage> Layers, List<TapArea> Areas)>();
// Matches the start of the name and respects case: "Spot" takes all the rooms, "Zoom1" takes
// Zoom10 and Zoom13 alike, and "spot" takes none. Without --only, every location is wanted.
bool Wanted(State s) => only.Length == 0 || only.Any(o => s.ToString().StartsWith(o, StringComparison.Ordinal));
if (layers)
{
    foreach (var image in Enum.GetValues<StateImage>())
    {
        if (image == StateImage.Empty) continue;
        // Finds the location whose name begins the picture's name, so Spot03_4C belongs to Spot03.
        // If none fits, FirstOrDefault returns the enum's zero value, and the next line relies on
        // that being State.None.
        var owner = Enum.GetValues<State>().FirstOrDefault(s => s != State.None && image.ToString().StartsWith(s.ToString(), StringComparison.Ordinal));
        if (owner == State.None || !Wanted(owner)) continue;
        var name = image.ToString();
        // A capital at the end marks an extra layer: Zoom25A gives the base Zoom25, and Spot03_4C
        // gives Spot03_4. The base is drawn underneath so the layer is seen in its place; if no
        // such picture exists, the layer stands alone.
        var baseName = char.IsUpper(name[^1]) && name.Length > 6 ? name[..^1] : null;
        var list = new List<StateImage>();
        if (baseName != null && Enum.TryParse<StateImage>(baseName, out var b)) list.Add(b);
        list.Add(image);
        cells.Add((name, list, new List<TapArea>()));
    }
}
else
{
    foreach (var (state, location) in model.States)
    {
        if (!Wanted(state)) continue;
        // A location that cannot turn gets one cell with Direction.None, and its caption then
        // leaves the direction out.
        var facings = location.Directions.Count > 0 ? location.Directions.ToArray() : new[] { Direction.None };
        foreach (var d in facings)
        {
            location.Direction = d;
            // GetImages can itself set seen flags, such as SeeShampoo for Spot01 facing East, so
            // progress may grow as the loop goes on. The tap areas are read after the pictures,
            // with those flags in place.
            var stack = location.GetImages().ToList();
            var areas = taps ? location.GetTapAreas().ToList() : new List<TapArea>();
            cells.Add((d == Direction.None ? state.ToString() : $"{state} {d}", stack, areas));
        }
        if (location.Directions.Count > 0) location.Direction = Direction.North;
    }
}

// Multiplying before dividing keeps the integer result right: 360 * 640 / 512 is 450, whereas 640
// / 512 alone would round down to 1.
int cellHeight = cellWidth * 640 / 512, caption = 28, pad = 8;
// Rounds up so that a part-filled last row still gets its space: 9 cells in 4 columns give (9 + 3)
// / 4 = 3 rows.
int rows = (cells.Count + columns - 1) / columns;
var info = new SKImageInfo(columns * (cellWidth + pad) + pad, rows * (cellHeight + caption + pad) + pad);
using var surface = SKSurface.Create(info);
var canvas = surface.Canvas;
canvas.Clear(new SKColor(0x2b, 0x22, 0x1c));
// Takes the first .ttf or .otf found below Fonts for the captions and falls back to the default
// typeface if there is none.
var fontFile = Directory.Exists(Path.Combine(root, "Fonts"))
    ? Directory.EnumerateFiles(Path.Combine(root, "Fonts"), "*.*", SearchOption.AllDirectories)
        .FirstOrDefault(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
    : null;
using var typeface = fontFile != null ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
using var font = new SKFont(typeface, 18);
using var textPaint = new SKPaint { Color = SKColors.White, IsAntialias = true };
using var missingPaint = new SKPaint { Color = new SKColor(0xE4, 0x67, 0x4E), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
using var tapPaint = new SKPaint { Color = new SKColor(0xFF, 0x30, 0x80), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
using var backPaint = new SKPaint { Color = new SKColor(0x44, 0x3a, 0x33) };
// Failed lookups are stored as null too, so a missing picture shared by several cells is searched
// for once.
var cache = new Dictionary<StateImage, SKPicture?>();
int missing = 0;
for (int i = 0; i < cells.Count; i++)
{
    var (text, stack, areas) = cells[i];
    // With the defaults, cell 5 falls in column 1 of row 1: x is 8 + 368 = 376 and y is 8 + 486 =
    // 494.
    float x = pad + (i % columns) * (cellWidth + pad);
    float y = pad + (i / columns) * (cellHeight + caption + pad);
    var rect = new SKRect(x, y + caption, x + cellWidth, y + caption + cellHeight);
    canvas.DrawRect(rect, backPaint);
    var absent = new List<string>();
    foreach (var image in stack)
    {
        if (!cache.TryGetValue(image, out var picture))
        {
            var name = image.ToString();
            // A name that ends in a digit is a base picture and lies in Textures; one that ends in
            // a letter is an extra layer in SubImages. Just .svg files are loaded, so a picture
            // found in another format counts as missing.
            var file = AssetFiles.Resolve(root, (char.IsDigit(name[^1]) ? "Textures/" : "Textures/SubImages/") + name);
            picture = file != null && file.EndsWith(".svg") ? rasterizer.Load(file) : null;
            cache[image] = picture;
        }
        if (picture == null) { absent.Add(image.ToString()); continue; }
        SvgRasterizer.DrawPicture(canvas, picture, rect);
    }
    if (absent.Count > 0)
    {
        // Counted per cell, so one absent picture used in three cells adds three to the total. The
        // cross goes over whatever layers could be drawn.
        missing += absent.Count;
        canvas.DrawLine(rect.Left, rect.Top, rect.Right, rect.Bottom, missingPaint);
        canvas.DrawLine(rect.Right, rect.Top, rect.Left, rect.Bottom, missingPaint);
        text += "  (missing " + string.Join(" ", absent) + ")";
    }
    // Tap areas are given on the 512 x 640 picture and scaled to the cell: at a width of 360 the
    // factor is about 0.703, so X = 100 lies about 70 pixels from the cell's left edge.
    float sx = cellWidth / 512f, sy = cellHeight / 640f;
    foreach (var a in areas)
        canvas.DrawRect(new SKRect(rect.Left + a.X * sx, rect.Top + a.Y * sy, rect.Left + (a.X + a.Width) * sx, rect.Top + (a.Y + a.Height) * sy), tapPaint);
    canvas.DrawText(text, x + 2, y + caption - 8, SKTextAlign.Left, font, textPaint);
}
using (var image = surface.Snapshot())
using (var png = image.Encode(SKEncodedImageFormat.Png, 90))
using (var stream = File.Create(output))
    png.SaveTo(stream);
// Missing layers are reported here and crossed out on the sheet, but the exit code stays 0; a
// script that must notice them has to read this line.
Console.WriteLine($"wrote {output}: {cells.Count} cells, {missing} missing layers");
return 0;

static string Usage() => "usage: ContactSheet [--flags start|all|a,b] [--layers] [--only Spot01,...] [--taps] [--columns N] [--cell-width W] OUT.png";
