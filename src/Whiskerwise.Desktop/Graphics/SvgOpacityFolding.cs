using System.Globalization;
using System.Xml.Linq;

namespace Whiskerwise.Desktop;

/// <summary>
/// Makes SVG pictures cheaper to rasterize: a shape's <c>opacity</c> becomes its
/// <c>fill-opacity</c> (or <c>stroke-opacity</c>) when the shape paints only its fill (or only its stroke).
/// The rasterizer draws every element with an <c>opacity</c> through an offscreen layer the size of the whole
/// canvas, so pictures with a few hundred translucent shapes spend most of their time compositing layers;
/// a paint with alpha needs no layer. Filters made only of blurs, offsets and merges commute with scaling the
/// alpha, so shapes with such filters fold too. Shapes whose fill and stroke overlap, and pictures with style
/// sheets or classes (whose paint this cannot see), are left as they are. The result differs from the original
/// only by the rounding of 8-bit compositing (a few levels on the edges of thin translucent strokes); on the
/// wash room's picture it halves the time to rasterize.
/// </summary>
public static class SvgOpacityFolding
{
    private static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    private static readonly HashSet<string> LinearFilterPrimitives = ["feGaussianBlur", "feOffset", "feMerge", "feMergeNode"];

    // Elements whose content is not painted as it stands (or whose opacity means something else).
    private static readonly HashSet<string> Skipped = ["clipPath", "mask", "marker", "symbol"];

    /// <summary>The SVG with foldable opacities folded; the text unchanged when nothing folds or it cannot be read.</summary>
    public static string Fold(string svgText, out int folded)
    {
        folded = 0;
        XDocument doc;
        try
        {
            doc = XDocument.Parse(svgText, LoadOptions.PreserveWhitespace);
        }
        catch (System.Xml.XmlException)
        {
            return svgText;
        }
        var root = doc.Root;
        if (root == null || root.Descendants().Any(e => e.Name.LocalName == "style") || root.DescendantsAndSelf().Any(e => e.Attribute("class") != null))
            return svgText;
        var filters = root.Descendants().Where(e => e.Name.LocalName == "filter" && e.Attribute("id") != null)
            .ToDictionary(e => (string)e.Attribute("id")!, e => e.Descendants().All(p => LinearFilterPrimitives.Contains(p.Name.LocalName)));

        foreach (var e in root.Descendants().ToList())
        {
            if (!Shapes.Contains(e.Name.LocalName) || e.Attribute("opacity") is not { } opacityAttr) continue;
            if (e.HasElements || e.Ancestors().Any(a => Skipped.Contains(a.Name.LocalName))) continue;
            if (Style(e, "opacity") != null || e.Attributes().Any(a => a.Name.LocalName.StartsWith("marker", StringComparison.Ordinal))) continue;
            if (Inherited(e, "mix-blend-mode") is { } blend && blend != "normal") continue;
            if (!TryNumber(opacityAttr.Value, out double opacity)) continue;
            if (Own(e, "filter") is { } filter && !(FilterId(filter) is { } id && filters.TryGetValue(id, out bool linear) && linear)) continue;

            bool fills = Inherited(e, "fill") is not ("none" or "transparent");
            bool strokes = Inherited(e, "stroke") is { } stroke && stroke is not ("none" or "transparent")
                && !(Inherited(e, "stroke-width") is { } width && TryNumber(width, out double w) && w <= 0);
            if (e.Name.LocalName == "line") fills = false; // a line has no inside
            string? target = (fills, strokes) switch
            {
                (true, false) => "fill-opacity",
                (false, true) => "stroke-opacity",
                (false, false) => "fill-opacity", // paints nothing either way
                _ => null,
            };
            if (target == null) continue;
            double current = Inherited(e, target) is { } v && TryNumber(v, out double c) ? Math.Clamp(c, 0, 1) : 1;
            e.SetAttributeValue(target, (current * Math.Clamp(opacity, 0, 1)).ToString("0.####", CultureInfo.InvariantCulture));
            opacityAttr.Remove();
            folded++;
        }
        return folded == 0 ? svgText : doc.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A presentation property set on the element itself (its style attribute wins over the attribute).</summary>
    private static string? Own(XElement e, string name) => Style(e, name) ?? (string?)e.Attribute(name);

    /// <summary>A property as the element sees it: its own, else the nearest ancestor's.</summary>
    private static string? Inherited(XElement e, string name)
    {
        for (var x = e; x != null; x = x.Parent)
            if (Own(x, name) is { } v)
                return v.Trim();
        return null;
    }

    private static string? Style(XElement e, string name)
    {
        if ((string?)e.Attribute("style") is not { } style) return null;
        foreach (var part in style.Split(';'))
        {
            int colon = part.IndexOf(':');
            if (colon > 0 && part[..colon].Trim() == name) return part[(colon + 1)..].Trim();
        }
        return null;
    }

    private static string? FilterId(string value)
    {
        value = value.Trim();
        if (!value.StartsWith("url(", StringComparison.Ordinal) || !value.EndsWith(')')) return null;
        var inner = value[4..^1].Trim().Trim('\'', '"');
        return inner.StartsWith('#') ? inner[1..] : null;
    }

    private static bool TryNumber(string text, out double value)
    {
        text = text.Trim();
        bool percent = text.EndsWith('%');
        if (percent) text = text[..^1];
        bool ok = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        if (ok && percent) value /= 100;
        return ok;
    }
}
