namespace Engine.UI;

/// <summary>Hears Escape while its object has the keyboard.</summary>
public interface ICancelHandler : IEventHandler
{
    void OnCancel(UIEvent eventData);
}
