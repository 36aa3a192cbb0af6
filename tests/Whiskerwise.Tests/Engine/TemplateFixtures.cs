/*
 * Supplies the components, JSON templates and temporary folder that the template loader and
 * validator tests share. TemplateFolder writes JSON below a unique directory and exposes it as a
 * file source, while Registry makes the fixture components known by type name. The Page template
 * fills the fields of FixturePage, places the Slot template twice and binds buttons to the page's
 * handlers, which record their calls in a list. Tests create the folder, write the templates they
 * need and dispose it afterwards. Sizes, positions and names in the JSON are repeated as expected
 * values in the tests, so the two must change together.
 */
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

// The template sets these private fields; the compiler cannot see that.
#pragma warning disable CS0649

/// <summary>A page-like component with the kinds of fields game views set from templates.</summary>
public sealed class FixturePage : Component
{
    /// <summary>
    /// The template gives a node path such as Panel/Ok, and the field receives the Button on that
    /// node. A Node field takes the node itself.
    /// </summary>
    [TemplateField] private Button? okButton;
    [TemplateField] private Node? panel;
    [TemplateField] private Text[] labels = [];
    [TemplateField] private List<string> values = new();
    /// <summary>
    /// ResourcePath marks the strings as resource names, so the validator checks that each one
    /// exists; the plain strings in values get no such check.
    /// </summary>
    [TemplateField, ResourcePath] private string[] sprites = [];
    [TemplateField] private Color32 tint;
    [TemplateField] private HorizontalAlign align;
    [TemplateField] private float speed;
    [TemplateField] private int count;
    [TemplateField] private FixtureSlot[] slots = [];

    public Button? OkButton => okButton;
    public Node? Panel => panel;
    public Text[] Labels => labels;
    public List<string> Values => values;
    public string[] Sprites => sprites;
    public Color32 Tint => tint;
    public HorizontalAlign Align => align;
    public float Speed => speed;
    public int Count => count;
    public FixtureSlot[] Slots => slots;

    /// <summary>
    /// Handlers append here in the order they run, which lets a test check both that a click
    /// arrived and what came before it.
    /// </summary>
    public List<string> Calls { get; } = new();
    public bool OkButtonSetAtAwake { get; private set; }

    /// <summary>
    /// Records whether the reference was already there when Awake ran. Reading okButton later could
    /// not tell that, since the field stays set.
    /// </summary>
    protected override void Awake() => OkButtonSetAtAwake = okButton != null;

    public void OnOk() => Calls.Add("ok");

    /// <summary>
    /// The index comes from the binding in the template, either written in the handler text as
    /// OnSlot(0) or given as arg in the object form.
    /// </summary>
    public void OnSlot(int index) => Calls.Add($"slot{index}");

    /// <summary>
    /// Bound by name from the template although it is private. It notes the node that took the
    /// press, so a press on a slot's picture gives "deselected by Icon".
    /// </summary>
    private void OnDeselected(PointerEventData? e) => Calls.Add($"deselected by {e?.PressHit?.Name}");
}

/// <summary>A reusable piece placed by other templates.</summary>
public sealed class FixtureSlot : Component
{
    /// <summary>
    /// Each placement overrides this value, A for the first slot and B for the second, which lets a
    /// test tell the two apart.
    /// </summary>
    [TemplateField] private string value = "";
    [TemplateField] private Image? icon;

    public string Value => value;
    public Image? Icon => icon;
}

/// <summary>Fixture templates written to a temporary assets folder.</summary>
public sealed class TemplateFolder : IDisposable
{
    public TemplateFolder()
    {
        // The fresh GUID gives every instance its own directory, so test classes running in
        // parallel do not see each other's templates.
        Root = Path.Combine(Path.GetTempPath(), "ww-templates-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Files = new DirectoryFileSource(Root);
    }

    public string Root { get; }
    public DirectoryFileSource Files { get; }

    /// <summary>
    /// Builds a new registry on each call: the default components plus the two fixtures, without
    /// which their type names in the JSON would be unknown.
    /// </summary>
    public static ComponentRegistry Registry() =>
        ComponentRegistry.CreateDefault().Register<FixturePage>().Register<FixtureSlot>();

    /// <summary>Writes a template; single quotes in <paramref name="json"/> stand for double quotes.</summary>
    public TemplateFolder Write(string resourcePath, string json)
    {
        // The resource path has no extension and may contain slashes; the directories it names are
        // created below Root before the file is written. An existing file is overwritten, which
        // tests use to replace a template.
        var file = Path.Combine(Root, resourcePath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Every single quote is turned into a double quote, so fixture text cannot contain an
        // apostrophe.
        File.WriteAllText(file, json.Replace('\'', '"'));
        return this;
    }

    public void Dispose()
    {
        // Cleaning up must not fail a test that has passed, so an IOException, such as one for a
        // file still in use, is dropped and the folder stays in the temp directory.
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The JSON names no root node, so the last part of this path becomes its name: FixturePage.
    /// </summary>
    public const string PagePath = "Prefabs/Pages/FixturePage";

    /// <summary>
    /// Covers each kind of field value, both ways to write a handler (text and object), and a
    /// template placed twice with different overrides. The comment and trailing commas inside are
    /// part of the test.
    /// </summary>
    public const string Page = """
        {
          // comments and trailing commas are fine
          'components': [
            { 'type': 'FixturePage',
              'okButton': 'Panel/Ok',
              'panel': 'Panel',
              'labels': ['Panel/Title', 'Panel/Ok/Label'],
              'values': ['one', 'two'],
              'sprites': ['Textures/UI/A', 'Textures/UI/B'],
              'tint': '#FFF8E880',
              'align': 'Right',
              'speed': 2.5,
              'count': 7,
              'slots': ['Panel/SlotA', 'Panel/SlotB'] },
          ],
          'children': [
            { 'name': 'Panel', 'rect': { 'size': [600, 400], 'position': [0, 100] },
              'components': [ { 'type': 'Image', 'sprite': 'Textures/UI/Card', 'color': '#FFF8E8FF', 'preserveAspect': true } ],
              'children': [
                { 'name': 'Title', 'rect': { 'anchor': 'stretchTop', 'pivot': [0.5, 1], 'size': [0, 80] },
                  'components': [ { 'type': 'Text', 'content': 'Hello', 'fontSize': 44, 'horizontalAlignment': 'left' } ] },
                { 'name': 'Ok', 'rect': { 'anchor': 'bottom', 'pivot': [0.5, 0], 'position': [0, 24], 'size': [200, 80] },
                  'components': [ { 'type': 'PlainGraphic' }, { 'type': 'Button', 'onClick': 'FixturePage.OnOk' } ],
                  'children': [ { 'name': 'Label', 'components': [ { 'type': 'Text', 'content': 'OK' } ] } ] },
                { 'name': 'SlotA', 'template': 'Prefabs/Common/Slot', 'rect': { 'position': [-200, 0] },
                  'overrides': { 'FixtureSlot': { 'value': 'A' }, 'Button': { 'onClick': 'FixturePage.OnSlot(0)' } } },
                { 'name': 'SlotB', 'template': 'Prefabs/Common/Slot', 'rect': { 'position': [200, 0] },
                  'overrides': { 'FixtureSlot': { 'value': 'B' },
                                 'Button': { 'onClick': { 'target': '', 'component': 'FixturePage', 'method': 'OnSlot', 'arg': 1 },
                                             'onDeselect': { 'component': 'FixturePage', 'method': 'OnDeselected' } } } },
                { 'name': 'Hidden', 'active': false },
              ] },
          ],
        }
        """;

    public const string SlotPath = "Prefabs/Common/Slot";

    /// <summary>
    /// The icon path is relative to the slot's own root, so each placement finds its own Icon
    /// wherever the slot is put.
    /// </summary>
    public const string Slot = """
        {
          'rect': { 'size': [100, 100] },
          'components': [ { 'type': 'PlainGraphic' }, { 'type': 'Button' }, { 'type': 'FixtureSlot', 'icon': 'Icon' } ],
          'children': [ { 'name': 'Icon', 'rect': { 'size': [80, 80] }, 'components': [ { 'type': 'Image', 'sprite': 'Textures/UI/B' } ] } ]
        }
        """;

    /// <summary>
    /// The full set of resources taken to exist, compared exactly and with case. Any other path in
    /// a validated template is reported as missing.
    /// </summary>
    public static bool KnownResource(string path) => path is "Textures/UI/A" or "Textures/UI/B" or "Textures/UI/Card";
}
