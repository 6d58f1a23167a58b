namespace Engine.UI;

/// <summary>Hears the pointer leave its object and all its descendants.</summary>
public interface IPointerExitHandler : IEventHandler
{
    void OnPointerExit(PointerEvent eventData);
}
