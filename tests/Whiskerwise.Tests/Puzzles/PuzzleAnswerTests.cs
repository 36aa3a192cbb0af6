using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// Every puzzle's answer in the puzzle file, entered on its real screen the way a player enters it: dials and windows
/// tapped round to their values, buttons pressed in order, items put into the recesses. The controls are found
/// in the screen's template, so a template whose controls or lists disagree with the file fails here.
/// </summary>
public class PuzzleAnswerTests
{
    public static TheoryData<State> Puzzles => new(PuzzleContent.Puzzles);

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void TheFilesAnswer_EnteredOnTheScreen_SolvesIt(State puzzle)
    {
        var content = PuzzleContent.Current.For(puzzle);
        using var f = Open(content);
        Enter(f, content, wrongLast: false);
        Assert.True(f.View<PuzzleViewBase>().IsSolved, $"{puzzle} did not take {string.Join(", ", content.Answer)}");
        if (content.Kind is not (PuzzleKind.Dials or PuzzleKind.Windows)) return;
        // What the switches show is the file's answer: their lists run in the file's order.
        var controls = SwitchPaths(Template(puzzle), puzzle);
        for (int i = 0; i < controls.Count; i++)
        {
            var node = f.Node(controls[i]);
            if (node.GetComponent<SwitchButtonText>() is { } dial) Assert.Equal(content.Answer[i], dial.Text);
            else if (node.GetComponent<SwitchButtonImage>() != null) Assert.EndsWith(content.Answer[i], node.GetComponent<Image>()!.Sprite);
        }
    }

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void TheAnswerWithOneWrongEntry_DoesNotSolveIt(State puzzle)
    {
        var content = PuzzleContent.Current.For(puzzle);
        using var f = Open(content);
        Enter(f, content, wrongLast: true);
        f.Wait(2);
        Assert.False(f.View<PuzzleViewBase>().IsSolved);
        Assert.Empty(f.Solved);
    }

    /// <summary>The screen, entered from the first place that links to it, holding every item its recesses take.</summary>
    private static PuzzleScreenFixture Open(PuzzleEntry content)
    {
        var entry = WorldLinks.Current.Rows.First(r => r.Target == content.Puzzle).Location;
        return new PuzzleScreenFixture(content.Puzzle, entry, store =>
        {
            if (content.Accepted.Count == 0) return;
            foreach (var item in content.Accepted) store.SetInt("get" + item, 1);
            store.SetString("items", string.Join(",", content.Accepted.Select(i => (int)i)));
        });
    }

    private static void Enter(PuzzleScreenFixture f, PuzzleEntry content, bool wrongLast)
    {
        var template = Template(content.Puzzle);
        var answer = content.AnswerIndexes;
        int last = answer.Count - 1;
        switch (content.Kind)
        {
            case PuzzleKind.Dials or PuzzleKind.Windows:
            {
                // A switch steps forward on a tap; one step short of the value never passes it on the way.
                var controls = SwitchPaths(template, content.Puzzle);
                Assert.Equal(content.Controls.Count, controls.Count);
                for (int i = 0; i < controls.Count; i++)
                {
                    int count = content.Values[i].Count;
                    int taps = wrongLast && i == last ? (answer[i] + count - 1) % count : answer[i];
                    f.Tap(controls[i], taps);
                }
                break;
            }
            case PuzzleKind.Buttons:
            {
                var buttons = PressPaths(template, content.Puzzle);
                Assert.Equal(Enumerable.Range(1, content.Controls.Count), buttons.Keys.Order());
                for (int i = 0; i < answer.Count; i++)
                {
                    int press = answer[i];
                    if (wrongLast && i == last)
                        press = buttons.Keys.First(k => k != answer[i] && f.Node(buttons[k]).GetComponent<Button>()!.Interactable);
                    f.Tap(buttons[press]);
                    f.Wait(1.1); // a pressed tap handle takes a second to turn back
                }
                break;
            }
            case PuzzleKind.Slots:
            {
                var slots = PressPaths(template, content.Puzzle);
                Assert.Equal(Enumerable.Range(0, content.Controls.Count), slots.Keys.Order());
                var items = content.AnswerItems.ToArray();
                if (wrongLast) (items[last], items[last - 1]) = (items[last - 1], items[last]);
                for (int i = 0; i < items.Length; i++)
                {
                    f.Model.SelectedItem = items[i];
                    f.Tap(slots[i]);
                }
                break;
            }
        }
    }

    private static JsonObject Template(State puzzle) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Prefabs", "Puzzles", puzzle + ".json")))!.AsObject();

    /// <summary>The switches of the screen, in the order its view compares them.</summary>
    private static List<string> SwitchPaths(JsonObject template, State puzzle)
    {
        var view = template["components"]!.AsArray().First(c => (string?)c!["type"] == puzzle + "View")!;
        return view["buttons"]!.AsArray().Select(b => (string)b!).ToList();
    }

    /// <summary>Every node whose button calls the view with a number, by that number.</summary>
    private static Dictionary<int, string> PressPaths(JsonObject template, State puzzle)
    {
        var call = new Regex("^" + puzzle + @"View\.OnButtuonClicked\((\d+)\)$");
        var found = new Dictionary<int, string>();
        void Walk(JsonNode node, string path)
        {
            foreach (var component in node["components"]?.AsArray() ?? new JsonArray())
                if (component!["onClick"] is JsonValue click && call.Match((string)click!) is { Success: true } m)
                    found.Add(int.Parse(m.Groups[1].Value), path);
            foreach (var child in node["children"]?.AsArray() ?? new JsonArray())
            {
                var name = (string)child!["name"]!;
                Walk(child, path.Length == 0 ? name : path + "/" + name);
            }
        }
        Walk(template, "");
        return found;
    }
}
