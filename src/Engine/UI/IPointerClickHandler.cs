namespace Engine.UI;

/// <summary>Hears a press and release on its object that no other object turned into a drag.</summary>
public interface IPointerClickHandler : IEventHandler
{
    void OnPointerClick(PointerEvent eventData);
}
