namespace Client.Cameras.Actions;

/// <summary>The handle through which camera actions read and write a camera's world pose.</summary>
public class CustomCamera(Camera target)
{
    protected virtual SceneObject Mount => target.SceneObject;

    public Camera GetCamera() => target;

    public Vector3 GetPosition() => Mount.Position;

    public void SetPosition(Vector3 position) => Mount.Position = position;

    public Quaternion GetRotation() => Mount.Rotation;

    public void SetRotation(Quaternion rotation) => Mount.Rotation = rotation;
}
