namespace Client.Home.Ranks;

/// <summary>Lets every touch through its graphic to whatever lies behind.</summary>
public sealed class UIRayIgnore : SceneComponent, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => false;
}
