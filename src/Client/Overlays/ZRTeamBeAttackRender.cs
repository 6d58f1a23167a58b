namespace Client.Overlays;

/// <summary>Marks the side of a team that an attack order will strike.</summary>
public sealed class ZRTeamBeAttackRender : SceneComponent
{
    /// <summary>The radius of the ring that the marker's art fits.</summary>
    internal const float ArtRadius = 25;

    public Side curSide;

    public enum Side
    {
        Front,
        Back,
        Left,
        Right,
    }

    /// <summary>Turns the marker to its side of a team that faces <paramref name="dir"/>.</summary>
    internal void Face(Vector2 dir)
    {
        var outwards = curSide switch
        {
            Side.Front => dir,
            Side.Back => -dir,
            Side.Left => new Vector2(-dir.Y, dir.X),
            _ => new Vector2(dir.Y, -dir.X),
        };
        SceneObject.Rotation = Rotation.Look(outwards.OnGround());
    }
}
