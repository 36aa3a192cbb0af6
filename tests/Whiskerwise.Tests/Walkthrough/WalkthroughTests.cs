using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Walkthrough;

/// <summary>
/// Plays the whole game from a new game to the ending with the rules alone: taps in picture coordinates,
/// turns, back steps, items, and each puzzle solved the way its screen does it.
/// The steps are the route of Playthrough/playthrough.txt, one per line.
/// </summary>
public class WalkthroughTests
{
    [Fact]
    public void Walkthrough_FromNewGameToEnding_VisitsEveryReachableLocationAndGetsEveryItem()
    {
        var game = new TestGame();
        var result = new WalkthroughRunner(game).Run(reloadAfterEachStep: false);
        AssertFinished(game, result);
    }

    [Fact]
    public void Walkthrough_SavedAndReloadedAfterEveryStep_EndsTheSameWay()
    {
        var game = new TestGame();
        var result = new WalkthroughRunner(game).Run(reloadAfterEachStep: true);
        AssertFinished(game, result);
    }

    private static void AssertFinished(TestGame game, WalkthroughRunner.Outcome result)
    {
        var reachable = game.Model.States.Values
            .SelectMany(s => s.AllTapAreas.Keys.Select(k => k.State))
            .Append(State.Spot01)
            .ToHashSet();
        Assert.DoesNotContain(State.Zoom51, reachable); // nothing leads there
        var missed = reachable.Where(s => !result.Visited.Contains(s)).OrderBy(s => s).ToList();
        Assert.True(missed.Count == 0, "never visited: " + string.Join(", ", missed));

        var notGot = Enum.GetValues<Item>().Where(i => i != Item.None && !game.Data.IsGetItem(i)).ToList();
        Assert.True(notGot.Count == 0, "never got: " + string.Join(", ", notGot));

        for (int n = 1; n <= 16; n++) Assert.True(GameModel.IsSolved(n), $"Puzzle{n:00} not solved");
        Assert.False(game.Data.SolvedPuzzle17);

        // The ending sequence of the last solve.
        Assert.Equal(new[] { Audio.Clear, Audio.Bingo, Audio.Roll }, game.Sound.Played.TakeLast(3));
        Assert.True(game.Sound.MusicStops >= 1);
        Assert.Equal(AnimationType.Ending, result.LastAnimation);
        var ending = Assert.Single(game.Navigator.Navigations);
        Assert.Equal("Prefabs/Pages/EndingPage", ending.Path);
        Assert.Equal(FadeColor.White, ending.Color);
        Assert.Equal(3f, ending.Speed);
        Assert.False(result.InputFreedAfterLastSolve);
        // One analytics event per solve, named after the puzzle; the last one is the ending.
        Assert.Equal(Enumerable.Range(1, 17).Select(n => $"Puzzle{n:00}"), game.Analytics.Events.Order());
        Assert.Equal("Puzzle17", game.Analytics.Events[^1]);
    }
}
