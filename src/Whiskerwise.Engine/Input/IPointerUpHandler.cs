namespace Whiskerwise.Engine;

/// <summary>Receives the release of a press that it received as <see cref="IPointerDownHandler"/>.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
