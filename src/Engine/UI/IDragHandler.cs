namespace Engine.UI;

/// <summary>Hears each move of a pointer that is dragging its object.</summary>
public interface IDragHandler : IEventHandler
{
    void OnDrag(PointerEvent eventData);
}
