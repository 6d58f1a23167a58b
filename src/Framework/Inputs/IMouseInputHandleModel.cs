namespace Framework.Inputs;

/// <summary>Receives the mouse from a <see cref="MouseInputHandle"/>. Positions are screen pixels.</summary>
public interface IMouseInputHandleModel
{
    void OnMouseScrollWheel(float scroll);
    void OnLeftMouseButtonDown(Vector2 position);
    void OnLeftMouseButtonMove(Vector2 position);
    void OnLeftMouseButtonUp(Vector2 position);
    void OnRightMouseButtonDown(Vector2 position);
    void OnRightMouseButtonMove(Vector2 position);
    void OnRightMouseButtonUp(Vector2 position);
    void OnMouseMove(Vector2 position);
}
