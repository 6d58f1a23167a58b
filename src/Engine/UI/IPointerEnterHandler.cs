namespace Engine.UI;

/// <summary>Hears the pointer come onto its object or a descendant.</summary>
public interface IPointerEnterHandler : IEventHandler
{
    void OnPointerEnter(PointerEvent eventData);
}
