/*
 * Multiplies the node's scale by a factor on the chosen axes, starting each time from the scale
 * taken at creation, so repeated calls do not compound.
 */
namespace Client.WorldMap.Nodes;

/// <summary>A node that its group scales along the chosen axes.</summary>
public sealed class WorldMapScaleNode : SceneComponent
{
    [Authored]
    public bool ScaleX;

    [Authored]
    public bool ScaleY;

    [Authored]
    public bool ScaleZ;

    public Vector3 localScaleSrc = Vector3.One;

    /// <summary>
    /// With only ScaleX set, a base of (2, 2, 2) and a factor of 0.5 give (1, 2, 2).
    /// </summary>
    public void SetScale(float f) =>
        SceneObject.LocalScale = new Vector3(
            localScaleSrc.X * (ScaleX ? f : 1),
            localScaleSrc.Y * (ScaleY ? f : 1),
            localScaleSrc.Z * (ScaleZ ? f : 1)
        );

    protected override void OnCreate() => localScaleSrc = SceneObject.LocalScale;
}
