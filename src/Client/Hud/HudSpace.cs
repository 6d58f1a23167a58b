namespace Client.Hud;

/// <summary>Takes points of the field and of the screen to a layer of the battle canvas.</summary>
static class HudSpace
{
    /// <summary>The late update of whatever follows the field, once the camera and the troops have moved.</summary>
    public const int AfterTheField = 10_000;

    public static readonly Vector2 OutOfSight = new(10_000);

    public static Camera? FieldCamera => CameraController3.Instance?.MainCamera ?? Camera.Main;

    public static Vector2 FromScreen(this UIRect layer, Vector2 screenPoint) =>
        layer.ScreenToLocal(screenPoint, out var local) ? local : OutOfSight;

    /// <summary>A point behind the camera would come out mirrored, so it is put out of sight.</summary>
    public static Vector2 FromWorld(this UIRect layer, Camera? camera, Vector3 worldPoint) =>
        camera?.WorldToScreenPoint(worldPoint) is { Z: > 0 } onScreen ? layer.FromScreen(onScreen.XY) : OutOfSight;
}
