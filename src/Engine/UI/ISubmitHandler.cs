namespace Engine.UI;

/// <summary>Hears Enter while its object has the keyboard.</summary>
public interface ISubmitHandler : IEventHandler
{
    void OnSubmit(UIEvent eventData);
}
