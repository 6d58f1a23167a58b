namespace Client.WorldMap.Nodes;

/// <summary>Keeps the head of a stretched arrow in proportion.</summary>
public sealed class WorldMapArrowKeep : SceneComponent
{
    protected override void OnUpdate()
    {
        if (SceneObject.Parent is not { } parent || parent.LocalScale.Y == 0)
            return;
        SceneObject.LocalScale = new Vector3(1, parent.LocalScale.X / parent.LocalScale.Y, 1);
    }
}
