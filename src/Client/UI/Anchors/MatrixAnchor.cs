using Framework.Anchors;

namespace Client.UI.Anchors;

/// <summary>An anchor's position passed through a matrix.</summary>
public sealed class MatrixAnchor(SceneObject? anchor, Vector3 delta, Matrix4x4 matrix, Vector3 deltaMatrix)
    : TransformAnchor(anchor, delta)
{
    public override Vector3 UpdatePosition() => Vector3.Transform(base.UpdatePosition(), matrix) + deltaMatrix;
}
