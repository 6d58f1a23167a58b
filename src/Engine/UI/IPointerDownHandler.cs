namespace Engine.UI;

/// <summary>Hears a press on its object.</summary>
public interface IPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEvent eventData);
}
