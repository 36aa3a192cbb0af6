/*
 * Instantiates the templates under Pages, Dialogs and Puzzles and lays out each label with
 * MonoGameRenderer.FitLabel twice, at the normal size and at the largest. Contents supplies the
 * strings to try for a node, and IsLanguageBound decides whether the language's size factor and
 * line spacing apply to it. Failures are collected rather than asserted one by one, so a single
 * run lists the broken labels of a language together.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop.Tests;

/// <summary>
/// Every label of every page, dialog and puzzle screen, in every language, laid out with the real fonts at the
/// largest text size: none may overflow where it fits at the normal size, and a button or heading keeps its lines. Texts that code
/// fills in are tried too: each text of the table in the message box, both words of a switch.
/// </summary>
public class TextSizeLayoutTests
{
    private static readonly string Root = AssetFiles.FindRoot()!;
    private static readonly FontLibrary Fonts = new(Root, _ => { });

    public static TheoryData<Language> AllLanguages() => new(Enum.GetValues<Language>());

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void AtTheLargestTextSize_NoLabelOverflows_WhereItFitsAtTheNormalSize(Language language)
    {
        float grow = DataModel.TextScale(TextSize.Larger);
        // The game's assembly is registered besides the default components, since a template that
        // names an unknown component does not build.
        var registry = ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);
        var loader = new TemplateLoader(new DirectoryFileSource(Path.Combine(Root)), registry);
        var broken = new List<string>();
        int checkedLabels = 0;
        foreach (var folder in new[] { "Pages", "Dialogs", "Puzzles" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(Root, "Prefabs", folder), "*.json").Order())
            {
                var path = $"Prefabs/{folder}/{Path.GetFileNameWithoutExtension(file)}";
                var template = loader.Load(path);
                var scene = new SceneRoot();
                var view = template.Instantiate(scene.Root);
                // Inactive nodes are included so that panels hidden at the start are measured too.
                foreach (var node in view.WalkSubtree(includeInactive: true))
                {
                    var text = node.GetComponent<Text>();
                    if (text == null) continue;
                    var box = node.RectTransform.WorldRect;
                    if (box.IsEmpty) continue;
                    var font = LocalizedTexts.Font(language).ResourcePath;
                    var measure = new FontStashMeasure(Fonts.Get(font)!);
                    float factor = IsLanguageBound(node) ? LocalizedTexts.SizeFactor(language) : 1;
                    float size = text.FontSize * factor, min = text.MinFontSize * factor;
                    float spacing = IsLanguageBound(node) ? LocalizedTexts.LineSpacing(language, text.LineSpacing) : text.LineSpacing;
                    foreach (var content in Contents(node, text, language))
                    {
                        if (string.IsNullOrWhiteSpace(content)) continue;
                        checkedLabels++;
                        var normal = MonoGameRenderer.FitLabel(content, size, min, 0, spacing, text.Wrap, box.Width, box.Height, measure);
                        // A label without a minimum gets its normal size as the floor, so the
                        // grown text may shrink back but no further: size 30 with minimum 0 gives
                        // 30, while minimum 12 stays 12.
                        float grownMin = min <= 0 ? size : min;
                        var larger = MonoGameRenderer.FitLabel(content, size * grow, grownMin, size, spacing, text.Wrap, box.Width, box.Height, measure);
                        // The line count matters only where KeepsLines holds for this box and
                        // size; elsewhere larger text may wrap onto more lines if it still fits.
                        bool keepsLines = !MonoGameRenderer.KeepsLines(box.Height, size) || larger.Lines.Count <= normal.Lines.Count;
                        // A label that already overflows at the normal size is not reported, since
                        // growing it did not cause that.
                        if (normal.Fits && !(larger.Fits && keepsLines))
                            broken.Add($"{path} {node.Path}: \"{content}\" ({larger.Lines.Count} lines at {larger.PixelSize} px, fits {larger.Fits}; normal {normal.Lines.Count} at {normal.PixelSize}; size {size} box {box})");
                    }
                }
            }
        }
        // Without this check a run that found no labels would pass with an empty list.
        Assert.True(checkedLabels > 100, $"only {checkedLabels} labels were found");
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    private static bool IsLanguageBound(Node node) =>
        node.GetComponent<LanguageBoundLabel>() != null || IsMessage(node);

    /// <summary>
    /// The message box is known only by node name and path, so after a rename its texts would no
    /// longer be tried, and the test would not say so.
    /// </summary>
    private static bool IsMessage(Node node) => node.Name == "Text" && node.Path.Contains("MessageDialog");

    /// <summary>
    /// The first matching branch wins, so a node with a localizing component never falls back to
    /// the content stored in its template.
    /// </summary>
    private static IEnumerable<string> Contents(Node node, Text text, Language language)
    {
        if (node.GetComponent<LocalizeText>() is { } localized)
        {
            var content = LocalizedTexts.Get(localized.ResourceKey, language);
            // Without parameters of its own, a text has its placeholder filled with two digits, so
            // that a realistic width is measured.
            yield return localized.Parameters is { Length: > 0 } p ? LocalizedTexts.Format(content, p) : content.Replace("{0}", "99");
        }
        else if (node.GetComponent<LocalizeHeadedText>() is { } headed)
        {
            var full = LocalizedTexts.Get(headed.ResourceKey, language);
            int cut = full.IndexOf('\n');
            // Only the part after the first line break is laid out: "Head\nBody" gives "Body". A
            // text without a break is used whole.
            yield return cut < 0 ? full : full[(cut + 1)..];
        }
        else if (node.GetComponent<AccessLabel>() is { } access)
        {
            yield return AccessTexts.Get(access.Key, language);
            // A switch can show either word, so the opposite one must fit the same box.
            if (access.Key is AccessText.On or AccessText.Off)
                yield return AccessTexts.Get(access.Key == AccessText.On ? AccessText.Off : AccessText.On, language);
        }
        else if (IsMessage(node))
        {
            // The filter compares enum values, so an entry placed before StartGame is not tried in
            // the message box.
            foreach (var key in Enum.GetValues<LocalizeResource>().Where(k => k != LocalizeResource.Title && k >= LocalizeResource.StartGame))
                yield return LocalizedTexts.Get(key, language);
        }
        else
        {
            yield return text.Content;
        }
    }
}
