using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.Tracks;

/// <summary>A row of nodes for tracks to follow. They are offsets from the object, which never turn or scale.</summary>
public sealed partial class TPath : SceneComponent
{
    public enum PathShowType
    {
        TDPosition,
        SphereCap,
    }

    [Authored]
    public string pathName = "";

    [Authored]
    public Color pathColor = Color.Cyan;

    [Authored]
    public List<Vector3> nodes = [Vector3.Zero, new(0, 0, 10)];

    [Authored]
    public InterpAlgorithm.InterpType type;

    [Authored]
    public PathShowType showtype;

    public int nodeCount => nodes.Count;

    public Vector3 LocalModify(Vector3 offset) => offset + SceneObject.Position;

    public List<Vector3> LocalModify(List<Vector3> offsets) => offsets.ConvertAll(LocalModify);

    public Vector3 UnLocalModify(Vector3 position) => position - SceneObject.Position;

    public Vector3 GetStart() => LocalModify(nodes[0]);

    public Vector3 GetEnd() => LocalModify(nodes[^1]);

    /// <summary>Where a track in that direction begins.</summary>
    public Vector3 GetStart(Track.TrackPathType direction) =>
        direction == Track.TrackPathType.Reverse ? GetEnd() : GetStart();
}
