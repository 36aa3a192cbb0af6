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
