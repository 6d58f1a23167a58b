namespace Engine.UI;

/// <summary>Is called every frame while its object has the keyboard.</summary>
public interface IUpdateSelectedHandler : IEventHandler
{
    void OnUpdateSelected(UIEvent eventData);
}
