namespace Engine.UI;

/// <summary>A graphic or collider under a screen point. The default value means nothing was hit.</summary>
public readonly record struct PointerHit(SceneObject? Object, Camera? Camera, Vector3 WorldPosition, bool IsGraphic);
