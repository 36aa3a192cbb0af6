namespace Whiskerwise.Engine;

/// <summary>Names a button for speech when its own label text does not (an icon button).</summary>
public interface IFocusLabel
{
    string? FocusLabel { get; }
}
