namespace Whiskerwise.Engine;

/// <summary>Receives a tap: press and release both on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
