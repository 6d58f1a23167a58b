namespace Client.UI.Anchors;

/// <summary>The space of an anchor, and that of its follower.</summary>
public enum UIAnchorType
{
    World3DToUI2D,
    UI2DToUI2D,
    World3DToUI3D,
}
