/*
 * Exercises the player's moves on a fresh TestGame: turning, tapping the picture, stepping back
 * and picking an inventory slot. xUnit builds a new instance for each test and data row, so no
 * case sees another's turns or items. Tap hands back a move or null, and a move is passed to
 * game.Run before the new state is read.
 */
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Core;

public class PlayerActionsTests
{
    private readonly TestGame game = new();

    [Fact]
    public void Turning_MovesARoomsFacing_AndIsRefusedInACloseUp()
    {
        Assert.True(game.Model.TurnRight());
        Assert.Equal(Direction.East, game.Data.CurrentDirection);
        // Two left turns from East pass North and end at West, which also shows that the game
        // began facing North.
        Assert.True(game.Model.TurnLeft());
        Assert.True(game.Model.TurnLeft());
        Assert.Equal(Direction.West, game.Model.CurrentState.Direction);

        game.Run(game.Model.Tap(230, 100)!); // the West wall's clock close-up
        Assert.Equal(State.Zoom08, game.Model.CurrentState.State);
        var facing = game.Model.CurrentState.Direction;
        Assert.False(game.Model.TurnLeft());
        Assert.False(game.Model.TurnRight());
        Assert.Equal(facing, game.Model.CurrentState.Direction);
        Assert.Equal(State.Zoom08, game.Data.CurrentState);

        Assert.True(game.Model.Back());
        Assert.Equal(State.Spot01, game.Model.CurrentState.State);
        Assert.Equal(Direction.West, game.Model.CurrentState.Direction);
        Assert.False(game.Model.Back()); // nowhere further back
    }

    [Theory]
    [InlineData(400, 50)]   // the closed door: no way through yet
    [InlineData(-1, 100)]   // off the picture
    [InlineData(600, 600)]
    public void ATapOnNothing_StartsNoMove(int x, int y)
    {
        game.Model.TurnLeft();
        Assert.True(game.Model.PlaceAt(x, y).IsNone);
        Assert.Null(game.Model.Tap(x, y));
    }

    [Theory]
    [InlineData(0, Item.Rei)]
    [InlineData(1, Item.Sei)]
    [InlineData(2, Item.None)]  // an empty slot
    [InlineData(7, Item.None)]  // past the bar
    [InlineData(-1, Item.None)]
    public void SelectingASlot_SelectsWhatItHolds(int slot, Item expected)
    {
        // Rei lands in slot 0 and Sei in slot 1. Sei is selected beforehand, so an empty or
        // out-of-range slot must clear the selection, not leave it alone.
        game.Model.AddItem(Item.Rei);
        game.Model.AddItem(Item.Sei);
        game.Model.SelectedItem = Item.Sei;
        Assert.Equal(expected, game.Model.SelectSlot(slot));
        Assert.Equal(expected, game.Model.SelectedItem);
    }
}
