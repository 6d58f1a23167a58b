namespace Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over every camera. World coordinates on it are screen pixels.</summary>
    Overlay,

    /// <summary>Filling a camera's view at a distance, so that models and effects can stand in front of it.</summary>
    Camera,

    /// <summary>Wherever its object stands.</summary>
    World,
}
