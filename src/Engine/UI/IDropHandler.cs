namespace Engine.UI;

/// <summary>Hears a drag end over its object.</summary>
public interface IDropHandler : IEventHandler
{
    void OnDrop(PointerEvent eventData);
}
