namespace Engine.UI;

/// <summary>Hears the arrow keys while its object has the keyboard.</summary>
public interface IMoveHandler : IEventHandler
{
    void OnMove(AxisEvent eventData);
}
