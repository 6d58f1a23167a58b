namespace Engine.UI;

/// <summary>Hears the end of a press that began on its object, wherever the pointer now is.</summary>
public interface IPointerUpHandler : IEventHandler
{
    void OnPointerUp(PointerEvent eventData);
}
