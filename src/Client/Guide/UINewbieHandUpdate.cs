using Client.WorldMap;

namespace Client.Guide;

/// <summary>Keeps a guide hand over a place in the world.</summary>
public sealed class UINewbieHandUpdate : SceneComponent
{
    public Vector3 WorldPos;
    public Vector3 Offset;
    public string CanvasName = CanvasNames.Dialog;

    protected override void OnUpdate() =>
        SceneObject.GetUIRect().AnchoredPosition = (
            UIMapStaticFunction.WorldPosToCanvasPos(WorldPos, CanvasName) + Offset
        ).XY;
}
