namespace Whiskerwise.Game;

/// <summary>The items the cat can carry. <see cref="None"/> is an empty slot or "nothing selected".</summary>
public enum Item
{
    None = 0,
    Wa = 1,
    Rei = 2,
    Sei = 3,
    Battery1 = 4,
    Battery2 = 5,
    Sofa = 6,
    Bed = 7,
    Light = 8,
    Toilet = 9,
    Key = 10,
}
