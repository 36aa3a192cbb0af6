/*
 * Checks how captures store the picture layers of the current location in a ring of seven memos,
 * how the memo dialog previews them, and how the shutter animation is timed. Capture sets the
 * location, opens the capture dialog, waits out the shutter and taps Apply; OpenMemos then shows
 * the result. DataModel.CurrentState is shared by Capture and LayersOf, and both leave it changed.
 * MemoIndex is the place to be written next, so the dialog normally opens on the place before it.
 * Times are read from the scheduler, which moves only as the test steps frames.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Dialogs;

public sealed class MemoDialogTests : IDisposable
{
    private readonly DialogApp f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Locations whose pictures differ, to tell the memos apart.</summary>
    private static readonly State[] Places =
    [
        State.Spot01, State.Spot02, State.Spot03, State.Spot04, State.Spot05,
        State.Zoom01, State.Zoom02, State.Zoom03, State.Zoom04, State.Zoom05,
    ];

    /// <summary>
    /// Moves the game to the place to read its layers and leaves it there. Capture sets its own
    /// place, so expectations may be worked out before or after captures.
    /// </summary>
    private static List<StateImage> LayersOf(State place)
    {
        DataModel.Instance.CurrentState = place;
        return GameModel.Instance.CurrentState.GetImages().ToList();
    }

    /// <summary>Opens the capture dialog at <paramref name="place"/>, waits for its buttons and keeps the memo.</summary>
    private void Capture(State place)
    {
        DataModel.Instance.CurrentState = place;
        var (closed, _) = f.Open<CaptureDialog>(Constants.CaptureDialog, null, activeBack: true);
        // The title page is child 0 and the capture dialog child 1. Top would not do here, since
        // the instruction message may open above the dialog.
        var capture = f.Container.GetChild(1);
        // The buttons stay hidden while the shutter runs, so Apply cannot be tapped earlier.
        Assert.True(f.App.Loop.StepUntil(() => capture.Find("UI")!.ActiveSelf, 400));
        // The first capture of a game brings up the instruction, which has to be closed before
        // Apply is tapped. Later captures find no message and skip the loop.
        while (f.Top.Name == "MessageDialog")
        {
            f.Tap(f.Top, "Card/Face/Close");
            f.Step();
        }
        f.Tap(capture, "UI/Bar/Face/Apply");
        Assert.True(closed.IsCompleted);
        f.Step();
    }

    private MemoDialog OpenMemos() => f.Open<MemoDialog>(Constants.MemoDialog).Dialog;

    /// <summary>
    /// Works out the six layers a preview should show: four layers get two empty ones added, and
    /// seven lose the last.
    /// </summary>
    private static StateImage[] Padded(IEnumerable<StateImage> layers) =>
        layers.Concat(MemoDialog.EmptyImages).Take(6).ToArray();

    private static void AssertPreview(MemoDialog dialog, IEnumerable<StateImage> layers)
    {
        var expected = Padded(layers).Select(i => ResourceProvider.Instance.StateImages[i]).ToArray();
        Assert.Equal(6, dialog.Layers.Count);
        for (int i = 0; i < 6; i++) Assert.Same(expected[i], dialog.Layers[i].Texture);
        // Layer 0 lowest: the layers are drawn in their order.
        Assert.Equal(Enumerable.Range(0, 6), dialog.Layers.Select(l => l.Node.SiblingIndex));
    }

    /// <summary>
    /// The first present places must exist and the rest must not, with only the selected one
    /// marked. With present 3, places 0 to 2 exist and 3 to 6 do not.
    /// </summary>
    private static void AssertSelectors(MemoDialog dialog, int present, int selected)
    {
        Assert.Equal(7, dialog.Items.Count);
        for (int p = 0; p < 7; p++)
        {
            Assert.Equal(p < present, dialog.Items[p].IsExists);
            Assert.Equal(p == selected, dialog.Items[p].IsSelected);
        }
    }

    [Fact]
    public void EightCaptures_FillTheSevenPlacesInOrder_ThenOverwriteTheOldest()
    {
        for (int k = 0; k < 8; k++) Capture(Places[k]);

        // The eighth capture, Places[7], comes round to place 0; places 1 to 6 keep their own
        // captures.
        var expected = Enumerable.Range(0, 7).Select(p => LayersOf(Places[p == 0 ? 7 : p])).ToList();
        Assert.Equal(expected, f.Data.Memos);
        // Eight writes round seven places leave the counter at 8 mod 7 = 1.
        Assert.Equal(1, f.Data.MemoIndex);
        Assert.Equal(1, f.Store.GetInt(DataModel.MemoIndexKey));
        // In the store, commas part the layer numbers within a memo and slashes part the memos.
        Assert.Equal(string.Join("/", expected.Select(m => string.Join(",", m.Select(i => (int)i)))), f.Store.GetString(DataModel.MemosKey));

        var dialog = OpenMemos(); // opens on the place written last
        AssertSelectors(dialog, present: 7, selected: 0);
        AssertPreview(dialog, expected[0]);
        Assert.Equal(Audio.Knock, f.Sounds.Last());
    }

    [Fact]
    public void AfterThreeCaptures_ThreeSelectorsShow_AndTheThirdIsPreviewed_UntilAnotherIsChosen()
    {
        for (int k = 0; k < 3; k++) Capture(Places[k]);
        var dialog = OpenMemos();
        // Three captures leave the counter at 3, so the place before it, 2, is selected.
        AssertSelectors(dialog, present: 3, selected: 2);
        AssertPreview(dialog, LayersOf(Places[2]));
        foreach (var missing in dialog.Items.Skip(3)) Assert.False(missing.Node.Find("Button")!.ActiveInHierarchy);

        // Drops the sounds of the captures and the opening, so the empty list below shows that
        // choosing a memo is silent.
        f.Sounds.Clear();
        f.Tap(dialog.Items[0].Node.Find("Button")!);
        AssertSelectors(dialog, present: 3, selected: 0);
        AssertPreview(dialog, LayersOf(Places[0]));
        Assert.Empty(f.Sounds);
    }

    [Fact]
    public void ANewGameStartedPartWayRoundTheRing_PreviewsTheNewestStoredMemo()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.MemoIndexKey, 5); // the old game's counter survives; its memos do not
        // A second app on top of the one in f. It is disposed at the end of this test, before f,
        // so the global services are put back in reverse order.
        using var g = new DialogApp(store);
        Assert.Empty(g.Data.Memos);

        DataModel.Instance.CurrentState = State.Spot02;
        var first = GameModel.Instance.CurrentState.GetImages().ToList();
        CaptureWith(g, State.Spot02);
        CaptureWith(g, State.Spot03);
        Assert.Equal(2, g.Data.Memos.Count); // appended, never written beyond the end
        Assert.Equal(first, g.Data.Memos[0]);
        Assert.Equal(0, g.Data.MemoIndex); // (5 + 2) mod 7: the place before it lies beyond the stored memos

        // Going back from 0 round the ring gives place 6, but only places 0 and 1 hold memos, so
        // the dialog falls back to the last stored one, 1.
        var dialog = g.Open<MemoDialog>(Constants.MemoDialog).Dialog;
        AssertSelectors(dialog, present: 2, selected: 1);
        AssertPreview(dialog, LayersOf(State.Spot03));
    }

    /// <summary>
    /// The same steps as Capture, but on the app passed in; Capture works on f, whose container is
    /// not the one under test here.
    /// </summary>
    private static void CaptureWith(DialogApp g, State place)
    {
        DataModel.Instance.CurrentState = place;
        g.Open<CaptureDialog>(Constants.CaptureDialog, null, activeBack: true);
        var capture = g.Container.GetChild(1);
        Assert.True(g.App.Loop.StepUntil(() => capture.Find("UI")!.ActiveSelf, 400));
        while (g.Top.Name == "MessageDialog") { g.Tap(g.Top, "Card/Face/Close"); g.Step(); }
        g.Tap(capture, "UI/Bar/Face/Apply");
        g.Step();
    }

    [Fact]
    public void Preview_PadsShortMemosWithEmptyLayers_AndShowsOnlyTheFirstSixOfLongOnes()
    {
        var four = new List<StateImage> { StateImage.Spot01_1, StateImage.Spot01_1A, StateImage.Spot01_1B, StateImage.Spot01_1C };
        // GetValues returns the members in order of value, so this takes seven distinct layers
        // after the lowest, one more than the preview can show.
        var seven = Enum.GetValues<StateImage>().Skip(1).Take(7).ToList();
        f.Data.Memos = new List<List<StateImage>> { four, seven };
        // With the counter at 1 the dialog opens on place 0, the short memo; the long one is
        // reached by a tap.
        f.Data.MemoIndex = 1;

        var dialog = OpenMemos();
        AssertPreview(dialog, four);
        Assert.Same(ResourceProvider.Instance.StateImages[StateImage.Empty], dialog.Layers[4].Texture);

        f.Tap(dialog.Items[1].Node.Find("Button")!);
        AssertPreview(dialog, seven.Take(6));
    }

    [Fact]
    public void Shutter_Closes_InSixTicks_StaysClosedASecond_AndOpensInTen()
    {
        // Keeps the instruction away, so that nothing but the shutter happens while the ticks are
        // recorded.
        f.Data.SeeCameraInstruction = true;
        var (_, dialog) = f.Open<CaptureDialog>(Constants.CaptureDialog, null, activeBack: true);
        var root = f.Top;
        var top = root.Find("Animation/Top")!.RectTransform;
        var bottom = root.Find("Animation/Bottom")!.RectTransform;
        Assert.False(root.Find("UI")!.ActiveSelf);
        Assert.True(root.Find("Animation")!.ActiveSelf);
        Assert.Equal(Audio.Camera, f.Sounds.Last());

        // What each tick finds on the screen, before the shutter's next step.
        var seen = new List<(float Scale, double Time)>();
        void OnTick()
        {
            // Ticks after the animation is hidden are no part of the shutter and would add a false
            // run.
            if (!root.Find("Animation")!.ActiveSelf) return;
            Assert.Equal(top.LocalScale, bottom.LocalScale);
            Assert.Equal(1, top.LocalScale.X);
            seen.Add((top.LocalScale.Y, f.App.Game.Scheduler.Time));
        }
        f.App.Game.Scheduler.FixedTick += OnTick;
        Assert.True(f.App.Loop.StepUntil(() => root.Find("UI")!.ActiveSelf, 200));
        f.App.Game.Scheduler.FixedTick -= OnTick;

        // Joins neighbouring ticks of equal scale into one run: 1, 1, 1, 0.9 becomes 1 for three
        // ticks, then 0.9 for one.
        var runs = new List<(float Scale, int Ticks)>();
        foreach (var (scale, _) in seen)
        {
            if (runs.Count > 0 && MathF.Abs(runs[^1].Scale - scale) < 1e-6f) runs[^1] = (scale, runs[^1].Ticks + 1);
            else runs.Add((scale, 1));
        }
        // Each tick sees the scale before the next step, so closing shows 0 to 5/6 and the full 1
        // starts the middle run. Opening shows 0.9 down to 0.1, as the animation is hidden before
        // a tick could see 0. That makes 6 + 1 + 9 = 16 runs.
        var closing = new[] { 0f, 1 / 6f, 2 / 6f, 3 / 6f, 4 / 6f, 5 / 6f };
        var opening = Enumerable.Range(1, 9).Reverse().Select(i => i / 10f).ToArray();
        Assert.Equal(closing.Length + 1 + opening.Length, runs.Count);
        for (int i = 0; i < closing.Length; i++) Assert.Equal((closing[i], 1), (runs[i].Scale, runs[i].Ticks), Close);
        // Only the scale of the closed run is compared here; its length is checked in seconds
        // below.
        Assert.Equal(1f, runs[closing.Length].Scale);
        for (int i = 0; i < opening.Length; i++) Assert.Equal((opening[i], 1), (runs[closing.Length + 1 + i].Scale, runs[closing.Length + 1 + i].Ticks), Close);

        // Fully closed from the sixth tick for one second of game time (to the frame), then one more tick at 1.
        var closed = seen.Where(s => s.Scale == 1f).Select(s => s.Time).ToList();
        Assert.InRange(closed[^1] - closed[0], 1.0, 1.0 + 2.5 / 30);
        Assert.False(root.Find("Animation")!.ActiveSelf);
        Assert.Equal(2, f.Container.ChildCount); // the instruction was seen before: no message
        Assert.Empty(f.Data.Memos);
    }

    /// <summary>
    /// Scales match within a millionth, tick counts exactly. The hash uses the ticks alone, because
    /// two scales that count as equal could still hash differently.
    /// </summary>
    private static readonly IEqualityComparer<(float, int)> Close =
        EqualityComparer<(float, int)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-6f && a.Item2 == b.Item2, a => a.Item2);

    [Fact]
    public void FirstCapture_ExplainsTheRingOnce_ASecondAfterTheShutter_WithoutWaitingForIt()
    {
        f.Open<CaptureDialog>(Constants.CaptureDialog, null, activeBack: true);
        var capture = f.Top;
        Assert.True(f.App.Loop.StepUntil(() => !capture.Find("Animation")!.ActiveSelf, 200));
        double shutterDone = f.App.Game.Scheduler.Time;
        Assert.True(f.App.Loop.StepUntil(() => f.Top.Name == "MessageDialog", 100));
        // The message must come one second after the shutter, give or take one and a half frames:
        // 0.95 to 1.05 seconds.
        Assert.InRange(f.App.Game.Scheduler.Time - shutterDone, 1.0 - 1.5 / 30, 1.0 + 1.5 / 30);
        Assert.Equal((f.TextOf(LocalizeResource.CameraInstruction), false), f.TopMessage());
        Assert.True(capture.Find("UI")!.ActiveSelf); // the buttons come back while the message is open
        Assert.True(f.Data.SeeCameraInstruction);
        Assert.Equal(1, f.Store.GetInt(DataModel.SeeCameraInstructionKey));

        f.Tap(f.Top, "Card/Face/Close");
        f.Tap(capture, "UI/Bar/Face/Close"); // closing without keeping stores nothing
        f.Step();
        Assert.Empty(f.Data.Memos);
        Assert.Equal(0, f.Data.MemoIndex);
        Assert.False(f.Store.HasKey(DataModel.MemosKey));

        f.Open<CaptureDialog>(Constants.CaptureDialog, null, activeBack: true);
        var again = f.Top;
        Assert.True(f.App.Loop.StepUntil(() => again.Find("UI")!.ActiveSelf, 200));
        // Waits well beyond the one-second delay of the first message, so a repeated instruction
        // would have opened by now.
        f.Step(60);
        Assert.Equal("CaptureDialog", f.Top.Name);
    }
}
