using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Playthrough;

/// <summary>How a playthrough step reaches the game: a click on a node, a tap on the picture, closing a dialog.</summary>
public interface IPlayerHands
{
    void ClickNode(PlaythroughRunner runner, Node node, string where);
    void TapPicture(PlaythroughRunner runner, int x, int y, string where);
    void Close(PlaythroughRunner runner, Node closeButton, string where);
}

/// <summary>The mouse: a click at the centre of the node or at the picture point.</summary>
public sealed class MouseHands : IPlayerHands
{
    public void ClickNode(PlaythroughRunner runner, Node node, string where) => runner.ClickNode(node);

    public void TapPicture(PlaythroughRunner runner, int x, int y, string where) =>
        runner.Click(new Vector2(x / GamePage.TapRate - GamePage.GapX, GamePage.GapY - y / GamePage.TapRate));

    public void Close(PlaythroughRunner runner, Node closeButton, string where) => runner.ClickNode(closeButton);
}

/// <summary>
/// Keys or a controller only: the focus is moved to the thing a click would have reached (a button, or the place
/// of the picture the tap point lies in), by the game's own focus keys, and taken with the activate key. The
/// spin arrows of a dial are not clicked: the dial takes the focus and is turned with up and down.
/// Nothing touches the pointer; a step whose target the focus never reaches fails.
/// </summary>
public abstract class FocusHands : IPlayerHands
{
    /// <summary>Keys given so far.</summary>
    public int Keys { get; protected set; }

    /// <summary>Delivers one game key (and its release, for a controller) as the player would.</summary>
    protected abstract void Press(PlaythroughRunner runner, GameKey key);

    protected virtual GameKey Forward => GameKey.Next;
    protected virtual GameKey Activate => GameKey.Enter;

    public virtual void ClickNode(PlaythroughRunner runner, Node node, string where)
    {
        if (node.Parent?.GetComponent<FloatingSpinButton>() is { } spin && spin.Node.Parent is { } dial)
        {
            // The dial's ▲ or ▼: focus the dial and turn it.
            FocusOn(runner, dial.Path, where);
            Press(runner, node.Name == "Up" ? GameKey.Up : GameKey.Down);
            return;
        }
        FocusOn(runner, node.Path, where);
        Press(runner, Activate);
    }

    public void TapPicture(PlaythroughRunner runner, int x, int y, string where)
    {
        var place = runner.App.Game.Model.CurrentState.GetNextState(x, y);
        Assert.False(place.IsNone, $"{where}: the tap at ({x}, {y}) reaches no place");
        FocusOn(runner, place, where);
        Press(runner, Activate);
    }

    public virtual void Close(PlaythroughRunner runner, Node closeButton, string where) => ClickNode(runner, closeButton, where);

    /// <summary>Presses the forward key until the focus is on <paramref name="key"/>; at most once round the list.</summary>
    protected void FocusOn(PlaythroughRunner runner, object key, string where)
    {
        var focus = FocusControl.Instance ?? throw new InvalidOperationException("no focus control in the scene");
        runner.App.Loop.Step();
        int limit = focus.Targets.Count + 2;
        for (int i = 0; i < limit && !(focus.IsRingShown && Equals(focus.Current?.Key, key)); i++)
            Press(runner, Forward);
        Assert.True(focus.IsRingShown && Equals(focus.Current?.Key, key),
            $"{where}: the focus never reached {key}; it goes over {string.Join(", ", focus.Targets)}");
    }
}

/// <summary>The keyboard: Tab to move, Enter to take, Up and Down for dials.</summary>
public sealed class KeyboardHands : FocusHands
{
    protected override void Press(PlaythroughRunner runner, GameKey key)
    {
        Keys++;
        FocusControl.Dispatch(key);
    }
}

/// <summary>
/// A simulated controller: each key is a reading with the button held, then one with nothing held, through the
/// same mapper as the window's pad. Right on the d-pad moves on, A takes, the d-pad's up and down turn a dial,
/// the shoulders turn in a room and B closes a dialog or steps back.
/// </summary>
public sealed class ControllerHands : FocusHands
{
    private readonly PadMapper pad = new();

    /// <summary>Every game key the mapper gave.</summary>
    public List<GameKey> Given { get; } = new();

    protected override GameKey Forward => GameKey.Next;
    protected override GameKey Activate => GameKey.Select;

    public override void ClickNode(PlaythroughRunner runner, Node node, string where)
    {
        var page = runner.GamePage;
        if (page != null && node.Parent?.Name == "Picture" && node.ActiveInHierarchy)
        {
            switch (node.Name)
            {
                case "Left": PressButton(runner, PadButtons.LeftShoulder); return;
                case "Right": PressButton(runner, PadButtons.RightShoulder); return;
                case "Back": PressButton(runner, PadButtons.B); return;
            }
        }
        base.ClickNode(runner, node, where);
    }

    public override void Close(PlaythroughRunner runner, Node closeButton, string where) => PressButton(runner, PadButtons.B);

    protected override void Press(PlaythroughRunner runner, GameKey key) => PressButton(runner, key switch
    {
        GameKey.Next => PadButtons.DPadRight,
        GameKey.Previous => PadButtons.DPadLeft,
        GameKey.Up => PadButtons.DPadUp,
        GameKey.Down => PadButtons.DPadDown,
        GameKey.Select => PadButtons.A,
        _ => throw new ArgumentException($"the pad has no {key}"),
    });

    private void PressButton(PlaythroughRunner runner, PadButtons button)
    {
        Keys++;
        Feed(new PadState(true, button, Vector2.Zero));
        Feed(new PadState(true, PadButtons.None, Vector2.Zero));
    }

    private void Feed(PadState state)
    {
        foreach (var (key, down) in pad.Update(state, 1.0 / 30))
        {
            Given.Add(key);
            if (down) FocusControl.Dispatch(key);
            else if (key == GameKey.Reveal) FocusControl.Instance?.SetRevealHeld(false);
        }
    }
}
