namespace Engine.UI;

/// <summary>Hears the wheel turn over its object.</summary>
public interface IScrollHandler : IEventHandler
{
    void OnScroll(PointerEvent eventData);
}
