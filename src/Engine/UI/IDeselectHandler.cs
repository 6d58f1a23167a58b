namespace Engine.UI;

/// <summary>Hears its object lose the keyboard.</summary>
public interface IDeselectHandler : IEventHandler
{
    void OnDeselect(UIEvent eventData);
}
