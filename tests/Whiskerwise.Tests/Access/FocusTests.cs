/*
 * Drives the game by key presses in a headless app and checks the keyboard focus: which targets it
 * offers, in what order, and what the keys then do. Tests start from a saved place with
 * Playing(SavedAt(...)), send keys with Press, and call Settle where a move or a solved lock has
 * to play out before the result is read. Focus is reached through static members, so its targets
 * and current entry are read again after a step that can change them. The second class opens
 * dialogs by path and closes them through their Close button.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using static Whiskerwise.Tests.Access.AccessKit;

namespace Whiskerwise.Tests.Access;

public class FocusTests
{
    [Theory]
    [InlineData(State.Spot01)]
    [InlineData(State.Zoom25)]
    [InlineData(State.Zoom37)]
    [InlineData(State.Puzzle02)]
    public void PlayScreen_OffersThePlacesInTapOrder_ThenPuzzleControls_Slots_AndButtons(State location)
    {
        var app = Playing(SavedAt(location));
        Press(app, GameKey.Next);
        var targets = Focus.Targets;
        var model = app.Game.Model.CurrentState;
        // Places carry a DirectionalState as their key, which tells them from the other targets.
        // Where keeps the order, so this is the order in which Next visits them.
        var places = targets.Where(t => t.Key is DirectionalState).Select(t => (DirectionalState)t.Key).ToList();
        // A state the rules allow but that has no tap rectangle is left out, since a tap could not
        // reach it either.
        var expected = model.GetTransitableStates().Where(p => model.AllTapAreas.ContainsKey(p)).ToList();
        Assert.Equal(expected, places);
        // OrderBy is stable, so the sorted list equals the original only if the groups already
        // stand in rising order. The order inside a group is not judged here.
        Assert.Equal(targets.OrderBy(t => t.Group).ToList(), targets); // places, puzzle, slots, buttons
        Assert.Contains(targets, t => t.Node?.Name == "Slot0");
        Assert.Contains(targets, t => t.Node?.Name == "Settings");
        Assert.DoesNotContain(targets, t => t.Node?.Name == "Picture"); // the picture is offered place by place
        // Each place's tap point leads to that place, as a tap there would.
        foreach (var t in targets.Where(t => t.Key is DirectionalState))
        {
            // The tap point is in world coordinates. It goes through the page's local space into
            // picture pixels, the unit GetNextState expects.
            var local = app.Page!.RectTransform.WorldToLocal(t.TapPoint);
            var (x, y) = GamePage.ToPicture(local.X, local.Y);
            Assert.Equal(t.Key, model.GetNextState(x, y));
        }
    }

    [Fact]
    public void EnterOnAPlace_MovesThere_AndTheFocusGoesToTheNewPicturesFirstTarget()
    {
        var app = Playing(SavedAt(State.Spot01));
        Press(app, GameKey.Next);
        // Kept before Enter is pressed, because Focus.Current belongs to the new place after the
        // move.
        var first = Focus.Current!;
        var target = ((DirectionalState)first.Key).State;
        Press(app, GameKey.Enter);
        Settle(app);
        Assert.Equal(target, app.Game.Model.CurrentState.State);
        Assert.NotNull(Focus.Current);
        Assert.NotEqual(first.Key, Focus.Current!.Key);
    }

    [Fact]
    public void TabAndShiftTab_GoRoundTheList_BothWays()
    {
        var app = Playing(SavedAt(State.Spot01));
        // The ring came along from the title page's Continue: the new screen's first target has it.
        var all = Focus.Targets.Select(t => t.Key).ToList();
        Assert.Equal(all[0], Focus.Current!.Key);
        Press(app, GameKey.Previous);
        Assert.Equal(all[^1], Focus.Current!.Key); // back round from the first to the last
        Press(app, GameKey.Next);
        Assert.Equal(all[0], Focus.Current!.Key);
        Press(app, GameKey.Next);
        Assert.Equal(all[1], Focus.Current!.Key);
    }

    [Fact]
    public void TheRing_ShowsAtAFocusKey_AndHidesAtAMousePress()
    {
        var app = Playing(SavedAt(State.Spot01));
        app.Loop.Scene.Pointer.Tap(new Vector2(0, -620)); // below the bar: a press that reaches nothing
        app.Loop.Step();
        Assert.False(Focus.IsRingShown);
        Assert.Null(Focus.Ring!.Focused);
        Press(app, GameKey.Next);
        // Bringing the ring back costs one press and lands on the first target. When the ring is
        // already shown, the same key moves on to the second, as the round-trip test above checks.
        Assert.Equal(Focus.Targets[0].Key, Focus.Current!.Key);
        Assert.Equal(Focus.Current!.Bounds, Focus.Ring.Focused);
        app.Loop.Scene.Pointer.Tap(new Vector2(0, -620));
        app.Loop.Step();
        Assert.False(Focus.IsRingShown);
        Assert.Null(Focus.Ring.Focused);
        Press(app, GameKey.Enter); // Enter without the ring takes nothing
        // The place that had the focus was not entered, so a hidden ring also means that Enter is
        // not taken.
        Assert.Equal(State.Spot01, app.Game.Model.CurrentState.State);
    }

    [Fact]
    public void LeftAndRight_StillTurnInARoom_WhileTheFocusIsShown()
    {
        var app = Playing(SavedAt(State.Spot01));
        // The ring has to be up before Right is pressed, or the test would not show that turning
        // still works beside the focus.
        Press(app, GameKey.Next);
        Press(app, GameKey.Right);
        Settle(app);
        Assert.Equal(Direction.East, app.Game.Model.CurrentState.Direction);
    }

    [Fact]
    public void ADialogsButtons_TakeTheFocus_AndEscStillClosesIt()
    {
        var app = Playing(SavedAt(State.Spot01));
        Assert.True(FocusTo(app, "Settings"));
        Press(app, GameKey.Enter);
        Assert.Equal("SettingsDialog", Dialog(app)?.Name);
        Press(app, GameKey.Next);
        // While a dialog is open the page behind it must offer nothing. The node's path is passed
        // along as the failure message.
        Assert.All(Focus.Targets, t => Assert.True(t.Node!.Path.Contains("SettingsDialog"), t.Node.Path));
        Assert.Contains(Focus.Targets, t => t.Node!.Name == "Accessibility");
        // A target fails this only if it is the Japanese button and is also disabled, so the check
        // holds for an enabled one.
        Assert.DoesNotContain(Focus.Targets, t => t.Node!.Name == "Japanese" && !t.Node.GetComponent<Button>()!.Interactable);
        Press(app, GameKey.Escape);
        app.Loop.Step();
        Assert.Null(Dialog(app));
    }

    /// <summary>
    /// The dial starts at 0, so Up gives 1, and Down wraps round to 9 instead of stopping.
    /// </summary>
    [Theory]
    [InlineData(GameKey.Up, "1")]
    [InlineData(GameKey.Down, "9")]
    public void UpAndDown_TurnTheFocusedDial_AsItsArrowsWould(GameKey key, string shown)
    {
        var app = Playing(SavedAt(State.Puzzle02));
        Assert.True(FocusTo(app, "Dial1"));
        var dial = Focus.Current!.Node!.GetComponent<SwitchButtonText>()!;
        Assert.Equal("0", dial.Text);
        Press(app, key);
        Assert.Equal(shown, dial.Text);
        Assert.Equal("Dial1", Focus.Current!.Node!.Name); // the focus stays on the dial
    }

    [Fact]
    public void Digits_TypeIntoTheFocusedNumberDial_AndSolveTheLock()
    {
        var app = Playing(SavedAt(State.Puzzle02));
        // The 3 comes in as a slot key, while 8 and 9 have digit keys of their own. Slot3 types a
        // number only because a dial has the focus; without one, slot keys pick items, as the next
        // test shows.
        foreach (var (dialName, digit) in new[] { ("Dial1", GameKey.Slot3), ("Dial2", GameKey.Digit8), ("Dial3", GameKey.Digit9) })
        {
            Assert.True(FocusTo(app, dialName));
            Press(app, digit);
        }
        Settle(app);
        Assert.True(app.Game.Data.SolvedPuzzle02);
    }

    [Fact]
    public void Digits_WithNoDialFocused_StillPickItemSlots()
    {
        var store = SavedAt(State.Spot01);
        // Wa stands first in the comma-separated list. Key names count from 1 and slot nodes from
        // 0, so the key Slot1 picks the item in the node Slot0.
        store.SetString(DataModel.ItemsKey, $"{(int)Item.Wa},0,0,0,0,0,0");
        var app = Playing(store);
        Press(app, GameKey.Next); // a place has the focus, not a dial
        Press(app, GameKey.Slot1);
        Assert.Equal(Item.Wa, app.Game.Model.SelectedItem);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void HoldingReveal_OutlinesThePlaces_OnlyWhenTheSettingIsOn(bool setting, bool outlined)
    {
        var app = Playing(SavedAt(State.Spot01, (DataModel.HotspotRevealKey, setting ? 1 : 0)));
        Press(app, GameKey.Reveal);
        int places = app.Page!.GetComponent<GamePage>()!.ReachablePlaces().Count();
        // With no reachable place the expected count would be 0 for both settings, and the rows
        // could not be told apart.
        Assert.True(places > 0);
        Assert.Equal(outlined ? places : 0, Focus.Ring!.Revealed.Count);
        Assert.Equal(outlined, Focus.IsRevealing);
        // The hold is ended through Focus directly, and the outlines are looked at after one more
        // step.
        Focus.SetRevealHeld(false);
        app.Loop.Step();
        Assert.Empty(Focus.Ring.Revealed);
    }

    [Fact]
    public void Cancel_ClosesTheTopDialog_OrElseStepsBack()
    {
        var app = Playing(SavedAt(State.Spot01));
        Assert.True(FocusTo(app, "Settings"));
        Press(app, GameKey.Enter);
        Assert.NotNull(Dialog(app));
        Press(app, GameKey.Cancel);
        app.Loop.Step();
        Assert.Null(Dialog(app));
        Press(app, GameKey.Next);
        Press(app, GameKey.Enter); // into the first place
        Settle(app);
        var inside = app.Game.Model.CurrentState.State;
        // Proves that the player really moved. Without it the last check would also pass if
        // neither Enter nor Cancel had done anything.
        Assert.NotEqual(State.Spot01, inside);
        Press(app, GameKey.Cancel);
        Settle(app);
        Assert.Equal(State.Spot01, app.Game.Model.CurrentState.State);
    }
}

public class DialogFocusTests
{
    [Theory]
    [InlineData(Constants.SettingsDialog)]
    [InlineData(Constants.AccessibilityDialog)]
    [InlineData(Constants.HintDialog)]
    [InlineData(Constants.InstructionDialog)]
    [InlineData(Constants.ExplanationDialog)]
    [InlineData(Constants.ImageDialog)]
    [InlineData(Constants.MessageDialog)]
    public void EveryDialog_CanBeClosedWithTheKeyboard_ThroughItsCloseButton(string path)
    {
        var app = Playing(SavedAt(State.Spot01));
        // Only the message dialog is given a request with a text; the others open with null.
        object? parameter = path == Constants.MessageDialog ? new MessageRequest(LocalizeResource.StartGame, false) : null;
        // The task completes when the dialog closes. It is held and not awaited, because the key
        // press that closes the dialog comes later in this same method.
        var closed = app.Navigator.OpenAsync(path, parameter, false);
        app.Loop.Step();
        app.Loop.Step();
        var dialog = Dialog(app)!;
        Assert.True(FocusTo(app, "Close"), $"the focus never reached the close button of {path}: {string.Join(", ", Focus.Targets)}");
        // The slash at the end makes sure a target lies inside the dialog, and not in a neighbour
        // whose path merely begins with the same letters.
        Assert.All(Focus.Targets, t => Assert.StartsWith(dialog.Path + "/", t.Node!.Path)); // nothing of the page behind
        Press(app, GameKey.Enter);
        app.Loop.Step();
        Assert.True(closed.IsCompleted, $"{path} did not close");
    }
}
