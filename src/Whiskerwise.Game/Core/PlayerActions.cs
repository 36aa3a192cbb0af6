using System.Collections;

namespace Whiskerwise.Game;

/// <summary>
/// The player's actions on the rules, one entry each: tap at a picture point, turn left, turn right, step back,
/// select an item slot. The play screen, the headless routes and the scripted sessions all come through here.
/// </summary>
public static class PlayerActions
{
    /// <summary>The place a tap at picture point (x, y) finds now, or the all-zero value for a miss.</summary>
    public static DirectionalState PlaceAt(this GameModel model, int x, int y) => model.CurrentState.GetNextState(x, y);

    /// <summary>A tap at picture point (x, y): the routine of the move it starts, or null when it hits nothing.</summary>
    public static IEnumerator? Tap(this GameModel model, int x, int y)
    {
        var place = model.PlaceAt(x, y);
        return place.IsNone ? null : model.GetTransition(place);
    }

    /// <summary>Turns the room to the left; false (and nothing changes) where the location does not turn.</summary>
    public static bool TurnLeft(this GameModel model)
    {
        var location = model.CurrentState;
        if (!location.IsLeftMovable()) return false;
        location.TurnLeft();
        model.CurrentDirection = location.Direction;
        return true;
    }

    /// <summary>Turns the room to the right; false (and nothing changes) where the location does not turn.</summary>
    public static bool TurnRight(this GameModel model)
    {
        var location = model.CurrentState;
        if (!location.IsRightMovable()) return false;
        location.TurnRight();
        model.CurrentDirection = location.Direction;
        return true;
    }

    /// <summary>Steps back to where the player came from; false when there is nowhere to go back to.</summary>
    public static bool Back(this GameModel model)
    {
        if (!model.IsBackMovable) return false;
        model.GoBack();
        return true;
    }

    /// <summary>Selects the item in bar slot <paramref name="index"/> (0 first); an empty or missing slot selects nothing.</summary>
    public static Item SelectSlot(this GameModel model, int index)
    {
        var items = DataModel.Instance.Items;
        model.SelectedItem = index >= 0 && index < items.Count ? items[index] : Item.None;
        return model.SelectedItem;
    }
}
