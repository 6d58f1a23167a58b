namespace Framework.Inputs;

/// <summary>Receives the gestures of one and two fingers.</summary>
public interface IZRTouchInput
{
    void Pan(Vector2 delta);
    void Scale(float delta);
    void Pitch(float delta);
    void Rotation(float delta);
    void SingleMove(Vector2 delta);
    void DoubleMove(Vector2 last1, Vector2 cur1, Vector2 last2, Vector2 cur2);
}
