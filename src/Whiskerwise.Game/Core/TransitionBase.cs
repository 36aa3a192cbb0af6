/*
 * Turns a tapped link into a routine that carries out the move out of one location.
 * TransitIterator gathers the targets of the location's links, DispatchTo checks the wanted target
 * against them on its first step, and Dispatch picks the typed ToXIterator, which by default ends
 * in GameModel.ChangeState. Subclasses override single moves or SolvedIterator and reach the
 * models, messages and sounds through the static shortcuts. The default routines are lazy: calling
 * a method only builds one, and the location stays as it is until a runner steps it and also runs
 * the routines it yields.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The effects of moves out of one location. Each ToXIterator is the move toward target X; by default it only
/// changes the location. Location classes override the moves that do more.
/// </summary>
public abstract class TransitionBase
{
    /// <summary>
    /// The location being left, not the target, which reaches the moves as nextState.
    /// TransitIterator reads its Links to learn where this object may lead. Only the reference is
    /// fixed: Direction changes as the player turns, so an override that reads the facing gets the
    /// one at the moment its code runs.
    /// </summary>
    protected readonly StateBase state;

    protected TransitionBase(StateBase state) => this.state = state;

    /// <summary>
    /// Looked up on every access, so a navigator installed after this object was built is the one
    /// used. Until then the default opens nothing: its message tasks are already complete with
    /// null, the same result as a closed message. A move that asks yes or no must therefore handle
    /// null too.
    /// </summary>
    protected static IGameNavigator Navigator => GameServices.Navigator;
    /// <summary>
    /// Inside the getter the name GameModel stands for both the type and this property. Instance is
    /// a static member, so the compiler resolves it through the type and the getter does not call
    /// itself; DataModel below works the same way.
    /// </summary>
    protected static GameModel GameModel => GameModel.Instance;
    protected static DataModel DataModel => DataModel.Instance;
    /// <summary>
    /// Read at the moment of use, so after a routine has yielded it may give a different item than
    /// before the pause. A move that must keep to one item has to copy it to a local before its
    /// first yield.
    /// </summary>
    protected static Item SelectedItem => GameModel.Instance.SelectedItem;

    /// <summary>
    /// Inside an iterator the sound plays when that step runs; in a plain method that returns a
    /// routine it plays at once, before the move has started.
    /// </summary>
    protected static void PlaySound(string audioName) => GameServices.Sound.PlaySound(audioName);

    /// <summary>
    /// The routine for a tapped place: when this location's links lead to the target, runs the target's ToXIterator.
    /// </summary>
    public virtual IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, handled ??= state.Links.Select(l => l.Target).Distinct().ToArray());

    /// <summary>
    /// The distinct link targets, built by the first TransitIterator call and reused for the life
    /// of this object. Rows leading to Zoom01, Zoom01 and Puzzle02 would give two entries, Zoom01
    /// and Puzzle02. Neither facing nor When conditions are looked at here: that filtering belongs
    /// to StateBase.GetTransitableStates, so a target whose condition fails now still counts as
    /// handled. In DispatchTo the parameter of the same name hides this field, so a subclass can
    /// pass a list of its own.
    /// </summary>
    private State[]? handled;

    /// <summary>What solving this location's puzzle does; nothing by default.</summary>
    public virtual IEnumerator SolvedIterator()
    {
        // The yield makes this an iterator, so the caller gets a real routine that finishes on its
        // first step, not null. It leaves the location alone: an override that should also leave
        // the puzzle has to do that itself.
        yield break;
    }

    /// <summary>The generic move: changes the location in its only step.</summary>
    protected static IEnumerator ChangeStateIterator(State target)
    {
        // Runs on the first MoveNext, not when the method is called, so a routine that is built
        // and then dropped leaves the player in place. The target is fixed at the call, while
        // GameModel.Instance is looked up when the step runs.
        GameModel.Instance.ChangeState(target);
        // With no yield return before it, the first MoveNext changes the location and returns
        // false, so the move adds no pause of its own. This statement is also what makes the
        // method an iterator; without it the method would not compile.
        yield break;
    }

    /// <summary>Runs the move toward <paramref name="nextState"/> through its ToXIterator.</summary>
    protected IEnumerator Dispatch(DirectionalState direction, StateBase nextState) => nextState.State switch
    {
        State.Spot01 => ToSpot01Iterator(direction, (Spot01)nextState),
        State.Spot02 => ToSpot02Iterator(direction, (Spot02)nextState),
        State.Spot03 => ToSpot03Iterator(direction, (Spot03)nextState),
        State.Spot04 => ToSpot04Iterator(direction, (Spot04)nextState),
        State.Spot05 => ToSpot05Iterator(direction, (Spot05)nextState),
        State.Zoom01 => ToZoom01Iterator(direction, (Zoom01)nextState),
        State.Zoom02 => ToZoom02Iterator(direction, (Zoom02)nextState),
        State.Zoom03 => ToZoom03Iterator(direction, (Zoom03)nextState),
        State.Zoom04 => ToZoom04Iterator(direction, (Zoom04)nextState),
        State.Zoom05 => ToZoom05Iterator(direction, (Zoom05)nextState),
        State.Zoom06 => ToZoom06Iterator(direction, (Zoom06)nextState),
        State.Zoom07 => ToZoom07Iterator(direction, (Zoom07)nextState),
        State.Zoom08 => ToZoom08Iterator(direction, (Zoom08)nextState),
        State.Zoom09 => ToZoom09Iterator(direction, (Zoom09)nextState),
        State.Zoom10 => ToZoom10Iterator(direction, (Zoom10)nextState),
        State.Zoom11 => ToZoom11Iterator(direction, (Zoom11)nextState),
        State.Zoom12 => ToZoom12Iterator(direction, (Zoom12)nextState),
        State.Zoom13 => ToZoom13Iterator(direction, (Zoom13)nextState),
        State.Zoom14 => ToZoom14Iterator(direction, (Zoom14)nextState),
        State.Zoom15 => ToZoom15Iterator(direction, (Zoom15)nextState),
        State.Zoom16 => ToZoom16Iterator(direction, (Zoom16)nextState),
        State.Zoom17 => ToZoom17Iterator(direction, (Zoom17)nextState),
        State.Zoom18 => ToZoom18Iterator(direction, (Zoom18)nextState),
        State.Zoom19 => ToZoom19Iterator(direction, (Zoom19)nextState),
        State.Zoom20 => ToZoom20Iterator(direction, (Zoom20)nextState),
        State.Zoom21 => ToZoom21Iterator(direction, (Zoom21)nextState),
        State.Zoom22 => ToZoom22Iterator(direction, (Zoom22)nextState),
        State.Zoom23 => ToZoom23Iterator(direction, (Zoom23)nextState),
        State.Zoom24 => ToZoom24Iterator(direction, (Zoom24)nextState),
        State.Zoom25 => ToZoom25Iterator(direction, (Zoom25)nextState),
        State.Zoom26 => ToZoom26Iterator(direction, (Zoom26)nextState),
        State.Zoom27 => ToZoom27Iterator(direction, (Zoom27)nextState),
        State.Zoom28 => ToZoom28Iterator(direction, (Zoom28)nextState),
        State.Zoom29 => ToZoom29Iterator(direction, (Zoom29)nextState),
        State.Zoom30 => ToZoom30Iterator(direction, (Zoom30)nextState),
        State.Zoom31 => ToZoom31Iterator(direction, (Zoom31)nextState),
        State.Zoom32 => ToZoom32Iterator(direction, (Zoom32)nextState),
        State.Zoom33 => ToZoom33Iterator(direction, (Zoom33)nextState),
        State.Zoom34 => ToZoom34Iterator(direction, (Zoom34)nextState),
        State.Zoom35 => ToZoom35Iterator(direction, (Zoom35)nextState),
        State.Zoom36 => ToZoom36Iterator(direction, (Zoom36)nextState),
        State.Zoom37 => ToZoom37Iterator(direction, (Zoom37)nextState),
        State.Zoom38 => ToZoom38Iterator(direction, (Zoom38)nextState),
        State.Zoom39 => ToZoom39Iterator(direction, (Zoom39)nextState),
        State.Zoom40 => ToZoom40Iterator(direction, (Zoom40)nextState),
        State.Zoom41 => ToZoom41Iterator(direction, (Zoom41)nextState),
        State.Zoom42 => ToZoom42Iterator(direction, (Zoom42)nextState),
        State.Zoom43 => ToZoom43Iterator(direction, (Zoom43)nextState),
        State.Zoom44 => ToZoom44Iterator(direction, (Zoom44)nextState),
        State.Zoom45 => ToZoom45Iterator(direction, (Zoom45)nextState),
        State.Zoom46 => ToZoom46Iterator(direction, (Zoom46)nextState),
        State.Zoom47 => ToZoom47Iterator(direction, (Zoom47)nextState),
        State.Zoom48 => ToZoom48Iterator(direction, (Zoom48)nextState),
        State.Zoom49 => ToZoom49Iterator(direction, (Zoom49)nextState),
        State.Zoom50 => ToZoom50Iterator(direction, (Zoom50)nextState),
        State.Zoom51 => ToZoom51Iterator(direction, (Zoom51)nextState),
        State.Zoom52 => ToZoom52Iterator(direction, (Zoom52)nextState),
        State.Zoom53 => ToZoom53Iterator(direction, (Zoom53)nextState),
        State.Zoom54 => ToZoom54Iterator(direction, (Zoom54)nextState),
        State.Zoom55 => ToZoom55Iterator(direction, (Zoom55)nextState),
        State.Zoom56 => ToZoom56Iterator(direction, (Zoom56)nextState),
        State.Zoom57 => ToZoom57Iterator(direction, (Zoom57)nextState),
        State.Zoom58 => ToZoom58Iterator(direction, (Zoom58)nextState),
        State.Puzzle01 => ToPuzzle01Iterator(direction, (Puzzle01)nextState),
        State.Puzzle02 => ToPuzzle02Iterator(direction, (Puzzle02)nextState),
        State.Puzzle03 => ToPuzzle03Iterator(direction, (Puzzle03)nextState),
        State.Puzzle04 => ToPuzzle04Iterator(direction, (Puzzle04)nextState),
        State.Puzzle05 => ToPuzzle05Iterator(direction, (Puzzle05)nextState),
        State.Puzzle06 => ToPuzzle06Iterator(direction, (Puzzle06)nextState),
        State.Puzzle07 => ToPuzzle07Iterator(direction, (Puzzle07)nextState),
        State.Puzzle08 => ToPuzzle08Iterator(direction, (Puzzle08)nextState),
        State.Puzzle09 => ToPuzzle09Iterator(direction, (Puzzle09)nextState),
        State.Puzzle10 => ToPuzzle10Iterator(direction, (Puzzle10)nextState),
        State.Puzzle11 => ToPuzzle11Iterator(direction, (Puzzle11)nextState),
        State.Puzzle12 => ToPuzzle12Iterator(direction, (Puzzle12)nextState),
        State.Puzzle13 => ToPuzzle13Iterator(direction, (Puzzle13)nextState),
        State.Puzzle14 => ToPuzzle14Iterator(direction, (Puzzle14)nextState),
        State.Puzzle15 => ToPuzzle15Iterator(direction, (Puzzle15)nextState),
        State.Puzzle16 => ToPuzzle16Iterator(direction, (Puzzle16)nextState),
        State.Puzzle17 => ToPuzzle17Iterator(direction, (Puzzle17)nextState),
        _ => ChangeStateIterator(nextState.State), // a location with no move of its own
    };

    /// <summary>
    /// The usual TransitIterator: its first step reads the target and, when it is one of
    /// <paramref name="handled"/>, runs that target's ToXIterator as a nested routine; otherwise it ends.
    /// </summary>
    protected IEnumerator DispatchTo(DirectionalState direction, StateBase nextState, params State[] handled)
    {
        // Array.IndexOf gives -1 for a target not in the list, and the routine then ends without
        // yielding, leaving the location unchanged. With Zoom01 and Puzzle02 handled, a move to
        // Puzzle02 gives 1 and goes on, while one to Zoom05 gives -1 and stops. Dispatch is a
        // plain method, so its switch and cast run during this step; nextState's class must match
        // its State value, or the cast throws here. The routine it returns is only handed out as
        // Current: the runner has to run it, as stepping the outer routine alone does not perform
        // the default move.
        if (Array.IndexOf(handled, nextState.State) >= 0)
            yield return Dispatch(direction, nextState);
    }

    /// <summary>A routine whose first step ends it.</summary>
    protected static IEnumerator Empty()
    {
        // Lets an override refuse a move: returning this in place of ChangeStateIterator gives the
        // runner a valid routine that leaves the location as it is.
        yield break;
    }

    /// <summary>
    /// The defaults from here on ignore both arguments and name their target as a constant.
    /// Dispatch has already matched nextState.State to the method, so constant and argument agree;
    /// keep name, parameter type and constant in step, or a tap leads to the wrong place. An
    /// override replaces the whole move, so it must change the location itself, for example by
    /// yielding the base routine. Calling the base method without running its result moves nobody.
    /// </summary>
    public virtual IEnumerator ToSpot01Iterator(DirectionalState direction, Spot01 nextState) => ChangeStateIterator(State.Spot01);
    public virtual IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState) => ChangeStateIterator(State.Spot02);
    public virtual IEnumerator ToSpot03Iterator(DirectionalState direction, Spot03 nextState) => ChangeStateIterator(State.Spot03);
    public virtual IEnumerator ToSpot04Iterator(DirectionalState direction, Spot04 nextState) => ChangeStateIterator(State.Spot04);
    public virtual IEnumerator ToSpot05Iterator(DirectionalState direction, Spot05 nextState) => ChangeStateIterator(State.Spot05);
    /// <summary>
    /// For a link to State.Zoom01, handled contains that value, Dispatch casts nextState to Zoom01
    /// and calls this method, and the routine returned sets the location to State.Zoom01. As the
    /// parameter has the concrete class, an override can use that location's own members without a
    /// cast. The direction argument is the tapped place, which an override can read when the move
    /// depends on it.
    /// </summary>
    public virtual IEnumerator ToZoom01Iterator(DirectionalState direction, Zoom01 nextState) => ChangeStateIterator(State.Zoom01);
    public virtual IEnumerator ToZoom02Iterator(DirectionalState direction, Zoom02 nextState) => ChangeStateIterator(State.Zoom02);
    public virtual IEnumerator ToZoom03Iterator(DirectionalState direction, Zoom03 nextState) => ChangeStateIterator(State.Zoom03);
    public virtual IEnumerator ToZoom04Iterator(DirectionalState direction, Zoom04 nextState) => ChangeStateIterator(State.Zoom04);
    public virtual IEnumerator ToZoom05Iterator(DirectionalState direction, Zoom05 nextState) => ChangeStateIterator(State.Zoom05);
    public virtual IEnumerator ToZoom06Iterator(DirectionalState direction, Zoom06 nextState) => ChangeStateIterator(State.Zoom06);
    public virtual IEnumerator ToZoom07Iterator(DirectionalState direction, Zoom07 nextState) => ChangeStateIterator(State.Zoom07);
    public virtual IEnumerator ToZoom08Iterator(DirectionalState direction, Zoom08 nextState) => ChangeStateIterator(State.Zoom08);
    public virtual IEnumerator ToZoom09Iterator(DirectionalState direction, Zoom09 nextState) => ChangeStateIterator(State.Zoom09);
    public virtual IEnumerator ToZoom10Iterator(DirectionalState direction, Zoom10 nextState) => ChangeStateIterator(State.Zoom10);
    public virtual IEnumerator ToZoom11Iterator(DirectionalState direction, Zoom11 nextState) => ChangeStateIterator(State.Zoom11);
    public virtual IEnumerator ToZoom12Iterator(DirectionalState direction, Zoom12 nextState) => ChangeStateIterator(State.Zoom12);
    public virtual IEnumerator ToZoom13Iterator(DirectionalState direction, Zoom13 nextState) => ChangeStateIterator(State.Zoom13);
    public virtual IEnumerator ToZoom14Iterator(DirectionalState direction, Zoom14 nextState) => ChangeStateIterator(State.Zoom14);
    public virtual IEnumerator ToZoom15Iterator(DirectionalState direction, Zoom15 nextState) => ChangeStateIterator(State.Zoom15);
    public virtual IEnumerator ToZoom16Iterator(DirectionalState direction, Zoom16 nextState) => ChangeStateIterator(State.Zoom16);
    public virtual IEnumerator ToZoom17Iterator(DirectionalState direction, Zoom17 nextState) => ChangeStateIterator(State.Zoom17);
    public virtual IEnumerator ToZoom18Iterator(DirectionalState direction, Zoom18 nextState) => ChangeStateIterator(State.Zoom18);
    public virtual IEnumerator ToZoom19Iterator(DirectionalState direction, Zoom19 nextState) => ChangeStateIterator(State.Zoom19);
    public virtual IEnumerator ToZoom20Iterator(DirectionalState direction, Zoom20 nextState) => ChangeStateIterator(State.Zoom20);
    public virtual IEnumerator ToZoom21Iterator(DirectionalState direction, Zoom21 nextState) => ChangeStateIterator(State.Zoom21);
    public virtual IEnumerator ToZoom22Iterator(DirectionalState direction, Zoom22 nextState) => ChangeStateIterator(State.Zoom22);
    public virtual IEnumerator ToZoom23Iterator(DirectionalState direction, Zoom23 nextState) => ChangeStateIterator(State.Zoom23);
    public virtual IEnumerator ToZoom24Iterator(DirectionalState direction, Zoom24 nextState) => ChangeStateIterator(State.Zoom24);
    public virtual IEnumerator ToZoom25Iterator(DirectionalState direction, Zoom25 nextState) => ChangeStateIterator(State.Zoom25);
    public virtual IEnumerator ToZoom26Iterator(DirectionalState direction, Zoom26 nextState) => ChangeStateIterator(State.Zoom26);
    public virtual IEnumerator ToZoom27Iterator(DirectionalState direction, Zoom27 nextState) => ChangeStateIterator(State.Zoom27);
    public virtual IEnumerator ToZoom28Iterator(DirectionalState direction, Zoom28 nextState) => ChangeStateIterator(State.Zoom28);
    public virtual IEnumerator ToZoom29Iterator(DirectionalState direction, Zoom29 nextState) => ChangeStateIterator(State.Zoom29);
    public virtual IEnumerator ToZoom30Iterator(DirectionalState direction, Zoom30 nextState) => ChangeStateIterator(State.Zoom30);
    public virtual IEnumerator ToZoom31Iterator(DirectionalState direction, Zoom31 nextState) => ChangeStateIterator(State.Zoom31);
    public virtual IEnumerator ToZoom32Iterator(DirectionalState direction, Zoom32 nextState) => ChangeStateIterator(State.Zoom32);
    public virtual IEnumerator ToZoom33Iterator(DirectionalState direction, Zoom33 nextState) => ChangeStateIterator(State.Zoom33);
    public virtual IEnumerator ToZoom34Iterator(DirectionalState direction, Zoom34 nextState) => ChangeStateIterator(State.Zoom34);
    public virtual IEnumerator ToZoom35Iterator(DirectionalState direction, Zoom35 nextState) => ChangeStateIterator(State.Zoom35);
    public virtual IEnumerator ToZoom36Iterator(DirectionalState direction, Zoom36 nextState) => ChangeStateIterator(State.Zoom36);
    public virtual IEnumerator ToZoom37Iterator(DirectionalState direction, Zoom37 nextState) => ChangeStateIterator(State.Zoom37);
    public virtual IEnumerator ToZoom38Iterator(DirectionalState direction, Zoom38 nextState) => ChangeStateIterator(State.Zoom38);
    public virtual IEnumerator ToZoom39Iterator(DirectionalState direction, Zoom39 nextState) => ChangeStateIterator(State.Zoom39);
    public virtual IEnumerator ToZoom40Iterator(DirectionalState direction, Zoom40 nextState) => ChangeStateIterator(State.Zoom40);
    public virtual IEnumerator ToZoom41Iterator(DirectionalState direction, Zoom41 nextState) => ChangeStateIterator(State.Zoom41);
    public virtual IEnumerator ToZoom42Iterator(DirectionalState direction, Zoom42 nextState) => ChangeStateIterator(State.Zoom42);
    public virtual IEnumerator ToZoom43Iterator(DirectionalState direction, Zoom43 nextState) => ChangeStateIterator(State.Zoom43);
    public virtual IEnumerator ToZoom44Iterator(DirectionalState direction, Zoom44 nextState) => ChangeStateIterator(State.Zoom44);
    public virtual IEnumerator ToZoom45Iterator(DirectionalState direction, Zoom45 nextState) => ChangeStateIterator(State.Zoom45);
    public virtual IEnumerator ToZoom46Iterator(DirectionalState direction, Zoom46 nextState) => ChangeStateIterator(State.Zoom46);
    public virtual IEnumerator ToZoom47Iterator(DirectionalState direction, Zoom47 nextState) => ChangeStateIterator(State.Zoom47);
    public virtual IEnumerator ToZoom48Iterator(DirectionalState direction, Zoom48 nextState) => ChangeStateIterator(State.Zoom48);
    public virtual IEnumerator ToZoom49Iterator(DirectionalState direction, Zoom49 nextState) => ChangeStateIterator(State.Zoom49);
    public virtual IEnumerator ToZoom50Iterator(DirectionalState direction, Zoom50 nextState) => ChangeStateIterator(State.Zoom50);
    public virtual IEnumerator ToZoom51Iterator(DirectionalState direction, Zoom51 nextState) => ChangeStateIterator(State.Zoom51);
    public virtual IEnumerator ToZoom52Iterator(DirectionalState direction, Zoom52 nextState) => ChangeStateIterator(State.Zoom52);
    public virtual IEnumerator ToZoom53Iterator(DirectionalState direction, Zoom53 nextState) => ChangeStateIterator(State.Zoom53);
    public virtual IEnumerator ToZoom54Iterator(DirectionalState direction, Zoom54 nextState) => ChangeStateIterator(State.Zoom54);
    public virtual IEnumerator ToZoom55Iterator(DirectionalState direction, Zoom55 nextState) => ChangeStateIterator(State.Zoom55);
    public virtual IEnumerator ToZoom56Iterator(DirectionalState direction, Zoom56 nextState) => ChangeStateIterator(State.Zoom56);
    public virtual IEnumerator ToZoom57Iterator(DirectionalState direction, Zoom57 nextState) => ChangeStateIterator(State.Zoom57);
    public virtual IEnumerator ToZoom58Iterator(DirectionalState direction, Zoom58 nextState) => ChangeStateIterator(State.Zoom58);
    /// <summary>
    /// Moves to puzzles work like the others: the default only makes the puzzle the current
    /// location. What solving it does belongs in SolvedIterator of the puzzle's own transition
    /// object, not in the move that leads there. State.Puzzle01 is a location; the separate Puzzle
    /// enum numbers the puzzle screens from 0, so do not assume that their integer values match.
    /// </summary>
    public virtual IEnumerator ToPuzzle01Iterator(DirectionalState direction, Puzzle01 nextState) => ChangeStateIterator(State.Puzzle01);
    public virtual IEnumerator ToPuzzle02Iterator(DirectionalState direction, Puzzle02 nextState) => ChangeStateIterator(State.Puzzle02);
    public virtual IEnumerator ToPuzzle03Iterator(DirectionalState direction, Puzzle03 nextState) => ChangeStateIterator(State.Puzzle03);
    public virtual IEnumerator ToPuzzle04Iterator(DirectionalState direction, Puzzle04 nextState) => ChangeStateIterator(State.Puzzle04);
    public virtual IEnumerator ToPuzzle05Iterator(DirectionalState direction, Puzzle05 nextState) => ChangeStateIterator(State.Puzzle05);
    public virtual IEnumerator ToPuzzle06Iterator(DirectionalState direction, Puzzle06 nextState) => ChangeStateIterator(State.Puzzle06);
    public virtual IEnumerator ToPuzzle07Iterator(DirectionalState direction, Puzzle07 nextState) => ChangeStateIterator(State.Puzzle07);
    public virtual IEnumerator ToPuzzle08Iterator(DirectionalState direction, Puzzle08 nextState) => ChangeStateIterator(State.Puzzle08);
    public virtual IEnumerator ToPuzzle09Iterator(DirectionalState direction, Puzzle09 nextState) => ChangeStateIterator(State.Puzzle09);
    public virtual IEnumerator ToPuzzle10Iterator(DirectionalState direction, Puzzle10 nextState) => ChangeStateIterator(State.Puzzle10);
    public virtual IEnumerator ToPuzzle11Iterator(DirectionalState direction, Puzzle11 nextState) => ChangeStateIterator(State.Puzzle11);
    public virtual IEnumerator ToPuzzle12Iterator(DirectionalState direction, Puzzle12 nextState) => ChangeStateIterator(State.Puzzle12);
    public virtual IEnumerator ToPuzzle13Iterator(DirectionalState direction, Puzzle13 nextState) => ChangeStateIterator(State.Puzzle13);
    public virtual IEnumerator ToPuzzle14Iterator(DirectionalState direction, Puzzle14 nextState) => ChangeStateIterator(State.Puzzle14);
    public virtual IEnumerator ToPuzzle15Iterator(DirectionalState direction, Puzzle15 nextState) => ChangeStateIterator(State.Puzzle15);
    public virtual IEnumerator ToPuzzle16Iterator(DirectionalState direction, Puzzle16 nextState) => ChangeStateIterator(State.Puzzle16);
    /// <summary>
    /// A further location with a move of its own needs a State value with its class, a ToXIterator
    /// like these and an arm in Dispatch. Without the arm the switch falls to its last case, which
    /// still changes the location through ChangeStateIterator(nextState.State) but does not call
    /// the ToXIterator, so overriding that method would have no effect on taps sent through
    /// Dispatch.
    /// </summary>
    public virtual IEnumerator ToPuzzle17Iterator(DirectionalState direction, Puzzle17 nextState) => ChangeStateIterator(State.Puzzle17);
}
