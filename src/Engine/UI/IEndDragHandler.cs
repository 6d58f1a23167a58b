namespace Engine.UI;

/// <summary>Hears the release that ends a drag. Its object must also handle drags.</summary>
public interface IEndDragHandler : IEventHandler
{
    void OnEndDrag(PointerEvent eventData);
}
