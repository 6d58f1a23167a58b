namespace Client.Hud.Marks;

/// <summary>A front line on the ground: two ends, and as many pieces between them as its length needs.</summary>
public sealed class BattleHint3D_DefenceLine : BattleHintMesh
{
    public const string Template = "AA/BattleHint3D/Strategy/DefenceLine/DefenceLine";

    // A piece is as long as its scale along x.
    [Authored]
    internal SceneObject left = null!;

    [Authored]
    internal SceneObject middle = null!;

    [Authored]
    internal SceneObject right = null!;

    /// <summary>Can be called once.</summary>
    public void SetDefenceLine(Vector3 position, Vector3 eulerAngles, float length, Color color)
    {
        var (width_left, width_middle, width_right) = (left.LocalScale.X, middle.LocalScale.X, right.LocalScale.X);
        var pieces = Scalar.CeilToInt(MathF.Max(length - width_left - width_right, 0) / width_middle);
        Tile(middle, pieces, 1, width_middle);
        left.LocalPosition = Vector3.Left * (pieces * width_middle + width_left) / 2;
        right.LocalPosition = Vector3.Right * (pieces * width_middle + width_right) / 2;
        SetColor(color);
        Place(position, eulerAngles);
    }
}
