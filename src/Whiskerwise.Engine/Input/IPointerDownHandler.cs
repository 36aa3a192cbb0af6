namespace Whiskerwise.Engine;

/// <summary>Receives a press that starts on its node or a descendant (no nearer handler in between).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
