using ZRCommon.Terrains;

namespace ZRGame.Presentation;

/// <summary>Finds the battle ground under a point. Only the point's x and z count.</summary>
public static class GameTool
{
    /// <summary>False, with a height of 0, where there is no ground.</summary>
    public static bool GetGroundHeight(Vector3 pos3D, out float height)
    {
        bool found = GroundProbe.Cast(pos3D, out var hit);
        height = found ? hit.Point.Y : 0;
        return found;
    }

    public static float GetGroundHeight(Vector3 pos3D) => GetGroundHeight(pos3D, out float height) ? height : 0;

    public static float GetGroundHeight(Vector2 pos2D) => GetGroundHeight(pos2D.OnGround());

    /// <summary>A point of the ground plan, lifted onto the terrain.</summary>
    public static Vector3 OnTerrain(Vector2 pos2D) => pos2D.OnGround(GetGroundHeight(pos2D));

    public static Vector3 AboveTerrain(Vector2 pos2D, float lift) => pos2D.OnGround(GetGroundHeight(pos2D) + lift);

    /// <summary>Stands a pose on the slope. With no ground the point stays high in the air, and the rotation as given.</summary>
    public static void GetGroundHeightRotation(ref Vector3 groundPosition, ref Quaternion groundRotation)
    {
        groundPosition.Y = GroundProbe.StartHeight;
        if (!GroundProbe.Cast(groundPosition, out var hit))
            return;
        groundPosition.Y = hit.Point.Y;
        groundRotation = Rotation.FromTo(Vector3.UnitY, hit.Normal);
    }
}
