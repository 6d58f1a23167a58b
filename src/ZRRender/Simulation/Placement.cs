/*
 * Places things in a parent's space; Then chains placements, as when a ribbon's offset is applied
 * to its instance.
 */
namespace ZRRender.Simulation;

readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static Placement Identity => new(default, Quaternion.Identity, 1);

    /// <summary>A rotation or scale that was left at zero means none.</summary>
    public static Placement Authored(Vector3 position, Quaternion rotation, float scale) =>
        new(position, rotation == default ? Quaternion.Identity : rotation, scale == 0 ? 1 : scale);

    /// <summary>
    /// Scaled and turned before being moved: (1, 0, 0) at scale 2 from position (1, 0, 0),
    /// unturned, gives (3, 0, 0).
    /// </summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local * Scale;

    public Placement Then(in Placement local) =>
        new(ToWorld(local.Position), Rotation * local.Rotation, Scale * local.Scale);
}
