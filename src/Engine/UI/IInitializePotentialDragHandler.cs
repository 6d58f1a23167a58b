namespace Engine.UI;

/// <summary>Hears, on the object that would be dragged, a press that may become a drag.</summary>
public interface IInitializePotentialDragHandler : IEventHandler
{
    void OnInitializePotentialDrag(PointerEvent eventData);
}
