namespace ZRGame.Presentation;

/// <summary>Turns headings on the ground plan into poses of models.</summary>
public static class Facing
{
    const float LeastSideways = 0.1f;
    const float SettleShare = 0.1f;

    /// <summary>A heading of due south is nudged east, as a half turn has no one axis.</summary>
    public static Quaternion Towards(Vector2 direction)
    {
        if (direction.Y < 0 && MathF.Abs(direction.X) < LeastSideways)
            direction.X = LeastSideways;
        return Rotation.FromTo(Vector3.UnitZ, direction.OnGround());
    }

    /// <summary>Puts a model on the terrain and eases it towards its heading and the slope. Returns where it stands.</summary>
    public static Vector3 Settle(SceneObject model, Vector3 position, Quaternion heading)
    {
        var slope = Quaternion.Identity;
        GameTool.GetGroundHeightRotation(ref position, ref slope);
        model.SetPose(position, Rotation.Lerp(model.Rotation, slope * heading, SettleShare));
        return position;
    }
}
