namespace ZRGame.Presentation.Models.Kinds;

/// <summary>Points gun bones, which rest a quarter turn about x.</summary>
internal static class GunLaying
{
    const float SwingShare = 0.5f;

    static readonly Quaternion Rest = Rotation.Euler(-90, 0, 0);

    public static Quaternion Towards(Vector2 direction) => Rotation.Look(direction.OnGround()) * Rest;

    /// <summary>One frame's turn towards the target.</summary>
    public static void Swing(SceneObject? bone, Quaternion target) =>
        bone.IfAlive()?.Rotation = Rotation.Lerp(bone!.Rotation, target, SwingShare);
}
