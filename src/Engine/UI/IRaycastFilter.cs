namespace Engine.UI;

/// <summary>Lets the pointer pass through the graphics of its object and descendants at points it refuses.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera);
}
