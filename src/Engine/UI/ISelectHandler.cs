namespace Engine.UI;

/// <summary>Hears its object get the keyboard.</summary>
public interface ISelectHandler : IEventHandler
{
    void OnSelect(UIEvent eventData);
}
