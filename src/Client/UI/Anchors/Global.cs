/*
 * Folds the anchors' poses into one, starting from zero, identity or one, which is also the result
 * for no anchors.
 */
namespace Client.UI.Anchors;

/// <summary>Adds up the poses of several anchors.</summary>
public static class Global
{
    /// <summary>
    /// A sum, not a mean: (1, 0, 0) and (3, 0, 0) give (4, 0, 0).
    /// </summary>
    public static Vector3 GetMixedAnchorPosition(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Vector3.Zero, (sum, anchor) => sum + anchor.Position);

    /// <summary>
    /// The order of the anchors matters, as each later rotation is multiplied on the left.
    /// </summary>
    public static Quaternion GetMixedAnchorRotation(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Quaternion.Identity, (product, anchor) => anchor.Rotation * product);

    public static Vector3 GetMixedAnchorScale(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Vector3.One, (product, anchor) => product * anchor.WorldScale);
}
