/*
 * Pins down the small value types and enums the game is built on: tap areas, directions, state
 * keys, numeric enum values and the dictionary comparers. The tests call them directly, with no
 * game running and nothing shared between them.
 */
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Core;

public class VocabularyTests
{
    /// <summary>
    /// The area starts at (10, 20) and is 30 by 40, so x runs from 10 to 39 and y from 20 to 59; 10
    /// + 30 = 40 is already outside.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]   // top-left corner is inside
    [InlineData(39, 59, true)]   // last point inside
    [InlineData(40, 20, false)]  // right edge is outside
    [InlineData(10, 60, false)]  // bottom edge is outside
    [InlineData(9, 20, false)]
    public void TapArea_ContainsLeftAndTopEdgesOnly(int x, int y, bool inside) =>
        Assert.Equal(inside, new TapArea(10, 20, 30, 40).Contain(x, y));

    /// <summary>
    /// The tested point (0, 0) is the area's own corner, which a positive size would contain, so
    /// only the size can make the answer false.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(-5, 10)]
    public void TapArea_WithoutAreaContainsNothing(int width, int height) =>
        Assert.False(new TapArea(0, 0, width, height).Contain(0, 0));

    [Theory]
    [InlineData(Direction.North, Direction.West, Direction.East)]
    [InlineData(Direction.East, Direction.North, Direction.South)]
    [InlineData(Direction.South, Direction.East, Direction.West)]
    [InlineData(Direction.West, Direction.South, Direction.North)]
    [InlineData(Direction.None, Direction.None, Direction.None)]
    [InlineData((Direction)5, Direction.None, Direction.None)]
    public void Turns(Direction d, Direction left, Direction right)
    {
        Assert.Equal(left, d.Left());
        Assert.Equal(right, d.Right());
        // Right then left is undone only for the four compass values: (Direction)5 turns to None
        // and cannot come back.
        if (d.IsCompass()) Assert.Equal(d, d.Right().Left());
    }

    [Fact]
    public void DirectionalState_BothConstructorsAgree_AndIndexSeparatesKeys()
    {
        var a = new DirectionalState(Direction.North, State.Spot02, 0);
        var b = new DirectionalState(State.Spot02, Direction.North, 0);
        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.NotEqual(a, new DirectionalState(Direction.North, State.Spot02, 1));
        // A default struct is all zero bits, so this ties None to the value an unset key has.
        Assert.Equal(new DirectionalState(Direction.None, State.None, 0), default);
        Assert.True(default(DirectionalState).IsNone);
    }

    /// <summary>
    /// Inserting or reordering a member shifts the numbers after it and fails a row here. Zoom37E
    /// is 175, directly after Puzzle17 at 174, not beside the other Zoom images. Names must match
    /// the enum's spelling exactly, PrivactPolicyUri included, since Enum.Parse throws on an
    /// unknown one.
    /// </summary>
    [Theory]
    [InlineData(typeof(State), "Zoom58", 63)]
    [InlineData(typeof(State), "Puzzle01", 64)]
    [InlineData(typeof(State), "Puzzle17", 80)]
    [InlineData(typeof(StateImage), "Zoom01", 54)]
    [InlineData(typeof(StateImage), "Zoom13", 76)]
    [InlineData(typeof(StateImage), "Zoom25D", 99)]
    [InlineData(typeof(StateImage), "Zoom58B", 157)]
    [InlineData(typeof(StateImage), "Puzzle01", 158)]
    [InlineData(typeof(StateImage), "Puzzle17", 174)]
    [InlineData(typeof(StateImage), "Zoom37E", 175)]
    [InlineData(typeof(Item), "Key", 10)]
    [InlineData(typeof(HintImage), "HintPuzzle17", 17)]
    [InlineData(typeof(Puzzle), "Puzzle17", 16)]
    [InlineData(typeof(AnimationType), "Ending", 5)]
    [InlineData(typeof(LocalizeResource), "PrivactPolicyUri", 35)]
    [InlineData(typeof(LocalizeResource), "HintPuzzle17", 77)]
    public void StoredValuesNeverChange(Type enumType, string name, int value) =>
        Assert.Equal(value, Convert.ToInt32(Enum.Parse(enumType, name)));

    [Fact]
    public void Comparers_CompareByValue_EvenForValuesNoMemberNames()
    {
        // 999 stands for a number without a member name; it must still work as a key, distinct
        // from the named ones.
        var states = new Dictionary<State, string>(StateComparer.Instance) { [State.Zoom13] = "known", [(State)999] = "unknown" };
        Assert.Equal("known", states[(State)(int)State.Zoom13]);
        Assert.Equal("unknown", states[(State)999]);
        Assert.False(states.ContainsKey(State.Zoom12));
        Assert.Same(StateComparer.Instance, StateComparer.Instance);

        var images = new Dictionary<StateImage, string>(StateImageComparer.Instance) { [StateImage.Zoom13] = "known", [(StateImage)999] = "unknown" };
        Assert.Equal("known", images[(StateImage)(int)StateImage.Zoom13]);
        Assert.Equal("unknown", images[(StateImage)999]);
        Assert.False(images.ContainsKey(StateImage.Zoom13A));
        Assert.Same(StateImageComparer.Instance, StateImageComparer.Instance);
    }
}
