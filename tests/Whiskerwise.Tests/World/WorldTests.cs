/*
 * Plays the locations of the game without a screen and checks what a tap finds, which picture
 * layers are drawn and what a transition changes. Most tests enter a location through At, ask it
 * for a place with GetNextState or game.Tap, and run the resulting transition on the frame
 * scheduler of TestGame. The outcome is then read from the progress data, the sounds played, the
 * messages shown and the drawn layers. Drawing is not a pure query, since GetImages can set seen
 * flags and play sounds, so the order of calls within a test matters.
 */
using R3;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.World;

public class WorldTests
{
    /// <summary>
    /// xUnit creates a new WorldTests for each test case, so this field is built again for every
    /// row of a theory as well.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Sets the flags first, so that entering the location already meets them. The facing comes
    /// after ChangeState because entering a room can choose a facing of its own. It is written to
    /// both the room and the saved data, which would otherwise disagree. Locations without
    /// Directions ignore the facing argument.
    /// </summary>
    private StateBase At(State state, Direction facing = Direction.None, params Flag[] flags)
    {
        foreach (var f in flags) game.Data[f] = true;
        game.Model.ChangeState(state);
        var location = game.Model.CurrentState;
        if (location.Directions.Count > 0)
        {
            location.Direction = facing;
            game.Data.CurrentDirection = facing;
        }
        return location;
    }

    // Which place a tap finds: overlapping rectangles, alternatives by progress, edges.
    public static TheoryData<State, Direction, Flag[], int, int, State, int> Taps => new()
    {
        { State.Spot01, Direction.South, new Flag[0], 330, 300, State.Puzzle03, 0 },
        { State.Spot01, Direction.South, new[] { Flag.SolvedPuzzle03 }, 330, 300, State.Spot02, 0 },
        { State.Spot01, Direction.South, new Flag[0], 230, 50, State.None, 0 },
        { State.Spot01, Direction.West, new Flag[0], 230, 100, State.Zoom08, 0 },
        { State.Spot01, Direction.West, new[] { Flag.SolvedPuzzle03 }, 230, 100, State.None, 0 },
        { State.Spot01, Direction.West, new[] { Flag.SolvedPuzzle03, Flag.SolvedPuzzle11 }, 230, 100, State.Spot04, 0 },
        { State.Spot03, Direction.South, new Flag[0], 354, 177, State.Spot02, 0 },
        { State.Spot04, Direction.West, new Flag[0], 426, 240, State.Puzzle13, 0 },
        { State.Spot04, Direction.West, new Flag[0], 138, 300, State.Spot04, 0 },
        { State.Spot04, Direction.West, new[] { Flag.SolvedPuzzle12 }, 138, 300, State.Spot04, 1 },
        { State.Spot04, Direction.West, new[] { Flag.SolvedPuzzle12, Flag.RemoveBathTop }, 138, 300, State.Zoom52, 0 },
        { State.Spot04, Direction.West, new[] { Flag.SolvedPuzzle12, Flag.RemoveBathTop }, 378, 300, State.None, 0 },
        { State.Spot04, Direction.East, new Flag[0], 256, 300, State.None, 0 },
        { State.Spot05, Direction.West, new Flag[0], 256, 300, State.None, 0 },
        { State.Zoom02, Direction.None, new Flag[0], 300, 150, State.Puzzle02, 0 },
        { State.Zoom02, Direction.None, new[] { Flag.SolvedPuzzle02 }, 300, 150, State.Zoom09, 0 },
        { State.Zoom02, Direction.None, new[] { Flag.GetRei }, 100, 300, State.None, 0 },
        { State.Zoom36, Direction.None, new Flag[0], 100, 290, State.Puzzle06, 0 },
        { State.Zoom42, Direction.None, new[] { Flag.TurnLight }, 245, 200, State.Zoom43, 0 },
        { State.Zoom42, Direction.None, new[] { Flag.TurnLight }, 300, 100, State.Zoom44, 0 },
        { State.Zoom58, Direction.None, new[] { Flag.SolvedPuzzle14 }, 300, 100, State.Spot05, 0 },
        { State.Zoom13, Direction.None, new[] { Flag.SolvedPuzzle09 }, 100, 400, State.Zoom13, 0 },
        { State.Zoom13, Direction.None, new[] { Flag.SolvedPuzzle09, Flag.SolvedPuzzle12 }, 100, 400, State.None, 0 },
        { State.Zoom37, Direction.None, new Flag[0], 260, 300, State.Zoom37, 0 },
        { State.Zoom37, Direction.None, new[] { Flag.SolvedPuzzle08 }, 260, 300, State.Zoom37, 2 },
        { State.Zoom37, Direction.None, new[] { Flag.SolvedPuzzle08, Flag.GetBatteryB, Flag.GetLight }, 260, 300, State.Zoom37, 0 },
        { State.Puzzle05, Direction.None, new Flag[0], 256, 300, State.None, 0 },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void TapFindsThePlace(State state, Direction facing, Flag[] flags, int x, int y, State target, int index)
    {
        // A miss is expected as State.None with index 0. The index tells apart several places that
        // share a target: at (138, 300) in Spot04 facing West, the tap gives Spot04 index 0 at
        // first, index 1 once SolvedPuzzle12 is set, and Zoom52 when RemoveBathTop is set as well.
        var place = At(state, facing, flags).GetNextState(x, y);
        Assert.Equal(target, place.State);
        Assert.Equal(index, place.Index);
    }

    [Fact]
    public void EveryLocation_DrawsItsBasePictureFirst_AndTurnsOnlyIfItIsARoom()
    {
        foreach (var (state, location) in game.Model.States)
        {
            // Relies on the order of the State enum: Spot01 to Spot05 must stay below the zooms
            // and puzzles. A new room placed after Spot05 would be tested here as a location that
            // cannot turn.
            bool room = state <= State.Spot05;
            Assert.Equal(room, location.IsLeftMovable());
            Assert.Equal(room, location.IsRightMovable());
            var directions = room ? new[] { Direction.North, Direction.East, Direction.South, Direction.West } : new[] { Direction.None };
            foreach (var d in directions)
            {
                location.Direction = d;
                var images = location.GetImages();
                // The first entry is the lowest layer, so the base picture has to come first or it
                // would cover the others.
                Assert.Equal(location.GetBaseImage(), images[0]);
                Assert.InRange(images.Count, 1, 6);
                // picture names follow the location (Spot01 facing South is Spot01_3)
                Assert.StartsWith(state.ToString(), images[0].ToString());
            }
            // The loop above leaves the room facing West; this puts it back to North before the
            // next location is visited.
            if (room) location.Direction = Direction.North;
        }
    }

    [Fact]
    public void RoomWithoutACompassDirection_HasNoPicture()
    {
        var room = game.Model.States[State.Spot02];
        room.Direction = Direction.None;
        // A room picks its picture by facing, and None matches no picture. The exact message is
        // checked, so rewording the exception breaks this test.
        var e = Assert.Throws<ArgumentException>(() => room.GetBaseImage());
        Assert.Equal("Direction not found", e.Message);
        room.Direction = Direction.North;
    }

    [Fact]
    public void FourRightTurns_ComeBackAndSaveEachDirection()
    {
        var room = At(State.Spot01, Direction.North);
        var saved = new List<Direction>();
        for (int i = 0; i < 4; i++)
        {
            // The facing is read from game.Data rather than from the room, which proves that
            // TurnRight also updates the saved direction.
            room.TurnRight();
            saved.Add(game.Data.CurrentDirection);
        }
        Assert.Equal(new[] { Direction.East, Direction.South, Direction.West, Direction.North }, saved);
        // The fourth right turn ended at North, so one left turn must wrap round to West.
        room.TurnLeft();
        Assert.Equal(Direction.West, room.Direction);
    }

    [Fact]
    public void DrawingSetsSeenFlags_OnlyWhereAndWhenTheyApply()
    {
        // The call is made for its side effect: drawing the room facing East is what marks the
        // shampoo as seen.
        At(State.Spot01, Direction.East).GetImages();
        Assert.True(game.Data.SeeShampoo);
        At(State.Spot03, Direction.West).GetImages();
        // Without SolvedPuzzle12 the cats are not drawn, so looking the same way must leave
        // SeeCats unset. The flag is then set and the same view drawn again.
        Assert.False(game.Data.SeeCats);
        game.Data.SolvedPuzzle12 = true;
        // The last entry is the top layer. The 4 in the picture name is the facing West, as South
        // is 3, and C marks the layer that needs SolvedPuzzle12.
        Assert.Equal(StateImage.Spot03_4C, At(State.Spot03, Direction.West).GetImages()[^1]);
        Assert.True(game.Data.SeeCats);
    }

    [Fact]
    public void Zoom25_WithEverythingOpen_DrawsFiveLayersInOrder()
    {
        // All four flags together add the layers A to D. The comparison includes their order,
        // which decides what covers what.
        var images = At(State.Zoom25, Direction.None, Flag.SolvedPuzzle04, Flag.RemoveFile, Flag.SolvedPuzzle06, Flag.SolvedPuzzle08).GetImages();
        Assert.Equal(new[] { StateImage.Zoom25, StateImage.Zoom25A, StateImage.Zoom25B, StateImage.Zoom25C, StateImage.Zoom25D }, images);
    }

    [Fact]
    public void Towel_LiftsForAMoment_ThenGivesTheTag()
    {
        At(State.Zoom03);
        var shown = new List<IReadOnlyList<StateImage>>();
        // Subscribed after entering, so the list holds just the pictures announced while the
        // transition runs.
        using var _ = game.Model.StateImagesChanged.Subscribe(shown.Add);
        // Run steps the scheduler until the transition ends and returns the number of frames it
        // took.
        int frames = game.Run(game.Model.GetTransition(game.Model.CurrentState.GetNextState(300, 300)));
        // Single also proves that the lifted towel is announced once. The lasting state, with
        // layers B and C, is read afterwards through game.Draw.
        Assert.Equal(new[] { StateImage.Zoom03, StateImage.Zoom03A }, shown.Single());
        Assert.InRange(frames, 36, 37); // 1.2 s at 30 frames per second
        Assert.True(game.Data.OpenTowel);
        Assert.Equal(new[] { Audio.Get, Audio.Knock }, game.Sound.Played);
        Assert.Equal(new[] { StateImage.Zoom03, StateImage.Zoom03B, StateImage.Zoom03C }, game.Draw());

        var tag = game.Model.CurrentState.GetNextState(300, 450);
        // With OpenTowel set, the location offers its second place, index 1, which hands over the
        // tag. Once that is taken no place is left and layer C disappears.
        Assert.Equal(1, tag.Index);
        game.Run(game.Model.GetTransition(tag));
        Assert.True(game.Data.GetRei);
        Assert.Empty(game.Model.CurrentState.GetTransitableStates());
        Assert.Equal(new[] { StateImage.Zoom03, StateImage.Zoom03B }, game.Draw());
    }

    [Fact]
    public void Remote_TurnsOver_TakesTheBattery_AndThenLeadsToTheTv()
    {
        var remote = (Zoom28)At(State.Zoom28);
        // Which side is up is kept on the location object, so the test sets the front explicitly
        // instead of relying on how the remote was left.
        remote.IsReversal = false;
        game.Tap(250, 300);
        Assert.True(remote.IsReversal);
        Assert.Empty(remote.GetTransitableStates()); // no battery got yet: nothing to do on the back

        // Stands in for picking the battery up elsewhere: the flag opens the place on the back,
        // and the item must also be held. The sounds are cleared so that the next check sees just
        // the following tap.
        game.Data.GetBattery2 = true;
        game.Model.AddItem(Item.Battery2);
        game.Sound.Played.Clear();
        game.Tap(250, 300); // nothing selected
        Assert.Equal(new[] { Audio.Whiff }, game.Sound.Played);
        Assert.False(game.Data.SetBattery);

        // The same tap succeeds once the battery is the selected item. It sets the flag, uses up
        // the item and adds layer B.
        game.Model.SelectedItem = Item.Battery2;
        game.Tap(250, 300);
        Assert.True(game.Data.SetBattery);
        Assert.DoesNotContain(Item.Battery2, game.Data.Items);
        Assert.Equal(new[] { StateImage.Zoom28, StateImage.Zoom28A, StateImage.Zoom28B }, game.Draw());

        // With the battery in, tapping the same spot no longer inserts anything but turns the
        // remote to its front, where the upper area leads to Zoom35.
        game.Tap(250, 300);
        Assert.False(remote.IsReversal);
        Assert.Equal(State.Zoom35, game.Tap(200, 50).State);
        Assert.True(game.Data.SeeTV);
        Assert.Equal(State.Zoom35, game.Data.CurrentState);
        Assert.Equal(AnimationType.TV, game.Model.CurrentState.GetAnimation());
    }

    [Fact]
    public void Files_ArePushedAsideOnlyAfterTheMessageIsClosed()
    {
        At(State.Zoom34);
        // Started by hand rather than with game.Run because the transition waits for a message
        // that the test itself has to close.
        var handle = game.Scheduler.Start(game.Model.GetTransition(game.Model.CurrentState.GetNextState(200, 200)));
        // A hundred frames are more than three seconds at 30 frames per second, so a mere delay of
        // a second or two would have passed. The flag still being unset shows that the wait
        // depends on the message.
        for (int i = 0; i < 100; i++) game.Scheduler.Step();
        Assert.False(game.Data.RemoveFile);
        Assert.True(game.Navigator.Messages.Single().Waited);

        game.Navigator.CloseAll();
        // One step after closing is enough to set the flag. The hint must stay silent for the next
        // 29 steps and be played within two more, which puts it about a second later.
        game.Scheduler.Step();
        Assert.True(game.Data.RemoveFile);
        for (int i = 0; i < 29; i++) game.Scheduler.Step();
        Assert.DoesNotContain(Audio.Hint, game.Sound.Played);
        // Two steps leave room for the delay to end one frame late, like the small ranges used for
        // frame counts elsewhere.
        game.Scheduler.Step();
        game.Scheduler.Step();
        Assert.Contains(Audio.Hint, game.Sound.Played);
        Assert.True(handle.IsDone);
        Assert.Empty(game.Model.CurrentState.GetTransitableStates());
    }

    [Fact]
    public void Hob_BlocksInputForTwelveSeconds_WithFiveWarnings()
    {
        At(State.Zoom20);
        var input = new List<bool>();
        using var _ = game.Model.InteractableChanged.Subscribe(input.Add);
        int frames = game.Run(game.Model.GetTransition(game.Model.CurrentState.GetNextState(450, 450)));
        // Twelve seconds at 30 frames per second are 360 frames, with up to two more for the
        // changes between steps.
        Assert.InRange(frames, 360, 362);
        // Exactly one block and one release: input must not open between the warnings, nor stay
        // closed at the end.
        Assert.Equal(new[] { false, true }, input);
        Assert.Equal(5, game.Sound.Played.Count(s => s == Audio.Warn));
        Assert.True(game.Data.SeeIH);
        Assert.Equal(AnimationType.IH, game.Model.CurrentAnimation);
    }

    [Fact]
    public void SecondBattery_ReplacesTheFirst_EvenIfItIsNoLongerHeld()
    {
        At(State.Zoom37);
        game.Tap(260, 300); // battery A
        // The list keeps two slots and fills an empty one with Item.None, so the expected value
        // names both.
        Assert.Equal(new[] { Item.Battery1, Item.None }, game.Data.Items);
        game.Data.SolvedPuzzle08 = true;
        // Battery A is dropped from the items while its taken flag stays set. Taking battery B
        // must cope with finding nothing to replace and still land in the first slot.
        game.Model.RemoveItem(Item.Battery1);
        game.Tap(260, 150); // battery B
        Assert.Equal(new[] { Item.Battery2, Item.None }, game.Data.Items);
        Assert.Equal(new[] { StateImage.Zoom37, StateImage.Zoom37B, StateImage.Zoom37C }, game.Draw());
    }

    /// <summary>
    /// Layer A needs battery A taken while the puzzle is unsolved. Once it is solved, B is the base
    /// of the open chest, C appears when battery B is gone and D when the Light is gone. E replaces
    /// them all in the one mixed case below.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, StateImage[]> ChestStacks => new()
    {
        // solved 08, battery A taken, battery B taken, Light taken -> layers
        { false, false, false, false, new[] { StateImage.Zoom37 } },
        { false, true, false, false, new[] { StateImage.Zoom37, StateImage.Zoom37A } },
        { true, false, false, false, new[] { StateImage.Zoom37, StateImage.Zoom37B } },
        { true, false, true, false, new[] { StateImage.Zoom37, StateImage.Zoom37B, StateImage.Zoom37C } },
        // the tray emptied while battery A still lies in the drawer: the lid is shut again over its solved dials
        { true, false, true, true, new[] { StateImage.Zoom37, StateImage.Zoom37E } },
        { true, true, true, true, new[] { StateImage.Zoom37, StateImage.Zoom37B, StateImage.Zoom37C, StateImage.Zoom37D } },
    };

    [Theory]
    [MemberData(nameof(ChestStacks))]
    public void Chest_ShowsTheSolvedLidOnlyOnceItIsOpened(bool solved, bool batteryA, bool batteryB, bool light, StateImage[] expected)
    {
        game.Data.SolvedPuzzle08 = solved;
        game.Data.GetBatteryA = batteryA;
        game.Data.GetBatteryB = batteryB;
        game.Data.GetLight = light;
        At(State.Zoom37);
        Assert.Equal(expected, game.Draw());
    }

    [Fact]
    public void UnderTheBed_PlaysTheHintOnlyTheFirstTime()
    {
        At(State.Zoom45).GetImages();
        // A second draw without leaving the location; the sound list must still hold a single
        // hint.
        game.Model.CurrentState.GetImages();
        Assert.Equal(new[] { Audio.Hint }, game.Sound.Played);
        Assert.True(game.Data.SeeHieroglyph);
    }

    [Theory]
    [InlineData(State.Zoom46, LocalizeResource.CatMessageLeft, Audio.Meow)]
    [InlineData(State.Zoom47, LocalizeResource.CatMessageCenter, Audio.Meow3)]
    [InlineData(State.Zoom48, LocalizeResource.CatMessageRight, null)]
    public void CatsOnTheShelf_SpeakEveryTime(State state, LocalizeResource message, string? sound)
    {
        var location = At(state);
        // The same place is run twice. Unlike a place that hands over an item, it must not be used
        // up by the first run.
        var place = location.GetTransitableStates().Single();
        game.Run(game.Model.GetTransition(place));
        game.Run(game.Model.GetTransition(place));
        Assert.Equal(new[] { message, message }, game.Navigator.Messages.Select(m => m.Message));
        // A null sound means the cat stays silent, so the list must then be empty and not hold two
        // nulls.
        Assert.Equal(sound == null ? Array.Empty<string>() : new[] { sound, sound }, game.Sound.Played);
    }

    public static TheoryData<State, State, Direction> EntryDirections => new()
    {
        { State.Spot01, State.Spot02, Direction.North },
        { State.Spot01, State.Spot04, Direction.North },
        { State.Spot02, State.Spot01, Direction.North },
        { State.Spot02, State.Spot03, Direction.North },
        { State.Spot03, State.Spot02, Direction.East },
        { State.Spot04, State.Spot01, Direction.East },
        { State.Spot05, State.Spot02, Direction.South },
        { State.Zoom58, State.Spot05, Direction.North },
    };

    [Theory]
    [MemberData(nameof(EntryDirections))]
    public void RoomsAreEnteredFacingTheirWayIn(State from, State to, Direction facing)
    {
        At(from, Direction.North);
        // West is the expected facing in none of the rows, so a room that kept its old facing
        // would fail instead of passing by luck.
        game.Model.States[to].Direction = Direction.West;
        game.Move(to);
        Assert.Equal(to, game.Data.CurrentState);
        Assert.Equal(facing, game.Data.CurrentDirection);
    }
}
