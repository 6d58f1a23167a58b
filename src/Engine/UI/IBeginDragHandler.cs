namespace Engine.UI;

/// <summary>Hears a press pass the drag threshold. Its object must also handle drags.</summary>
public interface IBeginDragHandler : IEventHandler
{
    void OnBeginDrag(PointerEvent eventData);
}
