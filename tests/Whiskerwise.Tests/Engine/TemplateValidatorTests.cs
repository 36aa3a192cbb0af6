/*
 * Tests TemplateValidator, which checks template files and returns a list of issues where the
 * loader would throw. The fixture page and slot are written first as a faultless base, and each
 * test then adds a broken template or replaces one of the two. An issue is judged by its kind,
 * part of its message, the template it is reported against and the node it names. The checks also
 * make sure that one fault gives one issue, neither hidden nor repeated.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public sealed class TemplateValidatorTests : IDisposable
{
    private readonly TemplateFolder folder = new();
    private readonly TemplateValidator validator;

    /// <summary>
    /// The slot must be on disk for every test: the page places it, and some fault rows place or
    /// override it. Those rows would otherwise report a missing template instead of the fault they
    /// are about.
    /// </summary>
    public TemplateValidatorTests()
    {
        folder.Write(TemplateFolder.PagePath, TemplateFolder.Page).Write(TemplateFolder.SlotPath, TemplateFolder.Slot);
        // Resource checks go through this function instead of real asset files, so the outcome
        // depends only on the three texture paths it accepts.
        validator = new TemplateValidator(TemplateFolder.Registry(), folder.Files, TemplateFolder.KnownResource);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_sound_template_has_no_issues()
    {
        // Validate checks one template by path, ValidateAll those the file source holds. Both must
        // be empty, or the single-issue checks in the other tests would count faults of the base
        // fixtures.
        Assert.Empty(validator.Validate(TemplateFolder.PagePath));
        Assert.Empty(validator.ValidateAll());
        // The constructor writes the page first, yet the slot is listed first: the paths come back
        // sorted, with Prefabs/Common before Prefabs/Pages.
        Assert.Equal([TemplateFolder.SlotPath, TemplateFolder.PagePath], validator.TemplatePaths());
    }

    // Each fixture has exactly one fault. Single quotes stand for double quotes.
    [Theory]
    [InlineData("{ 'name': 'X', ", TemplateIssueKind.Syntax, "")]
    [InlineData("[1, 2]", TemplateIssueKind.Syntax, "one JSON object")]
    [InlineData("{ 'children': [ { 'template': 'Prefabs/Test' } ] }", TemplateIssueKind.Syntax, "places itself")]
    [InlineData("{ 'components': [ { 'sprite': 'Textures/UI/A' } ] }", TemplateIssueKind.Syntax, "needs a \"type\"")]
    [InlineData("{ 'components': [ { 'type': 'Nope' } ] }", TemplateIssueKind.UnknownComponent, "\"Nope\"")]
    [InlineData("{ 'children': [ { 'template': 'Prefabs/Common/Slot', 'overrides': { 'Text': { 'content': 'x' } } } ] }", TemplateIssueKind.InvalidValue, "no Text to override")]
    [InlineData("{ 'components': [ { 'type': 'Image', 'colour': '#FFFFFFFF' } ] }", TemplateIssueKind.UnknownField, "\"colour\"")]
    [InlineData("{ 'childern': [] }", TemplateIssueKind.UnknownField, "\"childern\"")]
    [InlineData("{ 'rect': { 'sise': [1, 1] } }", TemplateIssueKind.UnknownField, "\"sise\"")]
    [InlineData("{ 'components': [ { 'type': 'Button', 'onClick': { 'component': 'Button', 'method': 'Click', 'when': 1 } } ] }", TemplateIssueKind.UnknownField, "\"when\"")]
    [InlineData("{ 'components': [ { 'type': 'Image', 'color': 'red' } ] }", TemplateIssueKind.InvalidValue, "colour")]
    [InlineData("{ 'components': [ { 'type': 'Text', 'horizontalAlignment': 'Middle' } ] }", TemplateIssueKind.InvalidValue, "HorizontalAlign")]
    [InlineData("{ 'components': [ { 'type': 'Text', 'fontSize': '44' } ] }", TemplateIssueKind.InvalidValue, "a number")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage', 'count': 2.5 } ] }", TemplateIssueKind.InvalidValue, "whole number")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage', 'okButton': 'Nowhere' } ] }", TemplateIssueKind.InvalidValue, "no node at path \"Nowhere\"")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage', 'okButton': '' } ] }", TemplateIssueKind.InvalidValue, "has no Button")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage', 'values': ['a', 3] } ] }", TemplateIssueKind.InvalidValue, "item 1")]
    [InlineData("{ 'rect': { 'anchor': 'middle' } }", TemplateIssueKind.InvalidValue, "Unknown anchor")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage' }, { 'type': 'Button', 'onClick': 'FixturePage.Nope' } ] }", TemplateIssueKind.UnknownHandler, "no method Nope")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage' }, { 'type': 'Button', 'onClick': 'FixturePage.OnOk(3)' } ] }", TemplateIssueKind.UnknownHandler, "OnOk(int)")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage' }, { 'type': 'Button', 'onClick': 'FixturePage.OnSlot' } ] }", TemplateIssueKind.UnknownHandler, "OnSlot() or (Unit)")]
    [InlineData("{ 'components': [ { 'type': 'Button', 'onClick': 'FixturePage.OnOk' } ] }", TemplateIssueKind.UnknownHandler, "has no FixturePage")]
    [InlineData("{ 'components': [ { 'type': 'Button', 'onClick': 'Ghost.OnOk' } ] }", TemplateIssueKind.UnknownHandler, "unknown component type \"Ghost\"")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage' }, { 'type': 'Button', 'onClick': { 'target': 'Nowhere', 'component': 'FixturePage', 'method': 'OnOk' } } ] }", TemplateIssueKind.UnknownHandler, "target path \"Nowhere\"")]
    [InlineData("{ 'components': [ { 'type': 'Image', 'sprite': 'Textures/UI/Nope' } ] }", TemplateIssueKind.MissingResource, "\"Textures/UI/Nope\"")]
    [InlineData("{ 'components': [ { 'type': 'FixturePage', 'sprites': ['Textures/UI/A', 'Textures/Gone'] } ] }", TemplateIssueKind.MissingResource, "\"Textures/Gone\"")]
    [InlineData("{ 'components': [ { 'type': 'Text', 'fontName': 'Fonts/Nope' } ] }", TemplateIssueKind.MissingResource, "\"Fonts/Nope\"")]
    [InlineData("{ 'children': [ { 'name': 'Here', 'template': 'Prefabs/Nope' } ] }", TemplateIssueKind.MissingTemplate, "Prefabs/Nope.json")]
    public void Each_kind_of_fault_is_reported_once(string json, TemplateIssueKind kind, string messagePart)
    {
        // Every row goes to the same path, and the row about a template that places itself relies
        // on it: its JSON names Prefabs/Test as the child's template. Changing the path here means
        // changing that row too.
        folder.Write("Prefabs/Test", json);

        var issues = validator.Validate("Prefabs/Test");

        // Exactly one issue also means that a fault causes no follow-up reports. An unknown
        // component type, for example, must not bring further complaints about the same entry.
        var issue = Assert.Single(issues);
        Assert.Equal(kind, issue.Kind);
        // Only a fragment is compared, usually the offending name or the expected kind of value,
        // so the wording around it can change without breaking the rows.
        Assert.Contains(messagePart, issue.Message);
        // The issue carries the resource path as it was passed to Validate, without folder or
        // extension.
        Assert.Equal("Prefabs/Test", issue.Template);
    }

    [Fact]
    public void Issues_name_the_node_and_every_fault_of_a_file_is_listed()
    {
        // Three separate faults on two nodes: a missing sprite and an unknown component on Hint,
        // and a missing template on Here. Checking must go on after the first one for all to be
        // listed.
        folder.Write("Prefabs/Test", """
            { 'children': [
              { 'name': 'Header', 'children': [
                { 'name': 'Hint', 'components': [ { 'type': 'Image', 'sprite': 'Textures/UI/Nope' }, { 'type': 'Nope' } ] } ] },
              { 'name': 'Here', 'template': 'Prefabs/Nope' }
            ] }
            """);

        var issues = validator.Validate("Prefabs/Test");

        // The list does not follow the file. The missing template comes first although Here is the
        // last node, and the unknown component comes before the missing sprite written ahead of
        // it. The comparison is by order, so a change in the order of the validator's checks shows
        // up here. Node paths begin with Test, the root name taken from the file path.
        Assert.Equal(
        [
            (TemplateIssueKind.MissingTemplate, "Test/Here"),
            (TemplateIssueKind.UnknownComponent, "Test/Header/Hint"),
            (TemplateIssueKind.MissingResource, "Test/Header/Hint"),
        ], issues.Select(i => (i.Kind, i.Node)));
    }

    [Fact]
    public void A_fault_inside_a_placed_template_is_reported_against_that_template_once()
    {
        // Overwrites the sound slot file with one whose Icon sprite is not a known resource. The
        // page stays as it was, and its own use of Textures/UI/B remains valid.
        folder.Write(TemplateFolder.SlotPath, TemplateFolder.Slot.Replace("Textures/UI/B", "Textures/Gone"));

        var all = validator.ValidateAll();

        // The bad sprite can be met three times, once in the slot file itself and once for each of
        // the two placements in the page, but a single issue must come out.
        var issue = Assert.Single(all);
        // The issue points to the slot, the file that has to be edited, and not to the page that
        // places it.
        Assert.Equal((TemplateIssueKind.MissingResource, TemplateFolder.SlotPath), (issue.Kind, issue.Template));
    }
}
