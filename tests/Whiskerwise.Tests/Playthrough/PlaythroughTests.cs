using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;

namespace Whiskerwise.Tests.Playthrough;

public class PlaythroughTests
{
    [Fact]
    public void Playthrough_FromTheNewGameButtonToTheEndingPage_ByClicksOnly()
    {
        var app = new HeadlessApp();
        var runner = new PlaythroughRunner(app);
        runner.Run(PlaythroughRunner.ReadSteps());

        Assert.Equal("EndingPage", app.Page!.Name);
        var hints = app.Page.Find("HintCount")!.GetComponent<Text>()!;
        Assert.Equal(LocalizedTexts.Get(LocalizeResource.ClearWithoutHints, app.Game.Data.Language), hints.Content);
        for (int n = 1; n <= 16; n++) Assert.True(GameModel.IsSolved(n), $"Puzzle{n:00} was not solved");
        Assert.False(app.Game.Data.SolvedPuzzle17); // the last puzzle ends the game instead of a back step
        Assert.Equal(State.Puzzle17, app.Game.Model.CurrentState.State);

        // The same clicks at the same game times replay the game in the real window (a desktop test).
        var script = runner.ToWindowScript("{SHOT}");
        var committed = Path.Combine(Resources.RepoPaths.Root(), "tests", "Whiskerwise.Desktop.Tests", "Scripts", "playthrough.script");
        if (Environment.GetEnvironmentVariable("WHISKERWISE_UPDATE_SCRIPTS") == "1")
            File.WriteAllText(committed, script);
        Assert.True(File.Exists(committed) && File.ReadAllText(committed) == script,
            $"{committed} is out of date with playthrough.txt: run this test with WHISKERWISE_UPDATE_SCRIPTS=1 and commit the file.");
    }
}

/// <summary>The same route without the pointer: with keys only, and with a controller only.</summary>
public class FocusPlaythroughTests
{
    [Fact]
    public void Playthrough_FromTheTitleToTheEndingPage_WithKeysOnly()
    {
        var app = new HeadlessApp();
        var hands = new KeyboardHands();
        var runner = new PlaythroughRunner(app, hands);
        runner.Run(PlaythroughRunner.ReadSteps());
        AssertFinished(app, runner);
    }

    [Fact]
    public void Playthrough_FromTheTitleToTheEndingPage_WithAControllerOnly()
    {
        var app = new HeadlessApp();
        var hands = new ControllerHands();
        var runner = new PlaythroughRunner(app, hands);
        runner.Run(PlaythroughRunner.ReadSteps());
        AssertFinished(app, runner);
        // The pad's own buttons did their part: shoulders turned, B stepped back and closed, A took.
        foreach (var key in new[] { GameKey.Left, GameKey.Right, GameKey.Cancel, GameKey.Select, GameKey.Next, GameKey.Down })
            Assert.Contains(key, hands.Given);
    }

    private static void AssertFinished(HeadlessApp app, PlaythroughRunner runner)
    {
        Assert.Equal("EndingPage", app.Page!.Name);
        for (int n = 1; n <= 16; n++) Assert.True(GameModel.IsSolved(n), $"Puzzle{n:00} was not solved");
        Assert.Equal(0, runner.Clicks); // not one click of the pointer
    }
}
