using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.Maps;

/// <summary>The flat shape of one area that troops cannot enter, in its object's space.</summary>
public sealed class MapGroundObstacle : SceneComponent
{
    [Authored]
    public Vector3[] Vertices = [];

    [Authored]
    public int[] Triangles = [];

    [Authored]
    public Vector3[] Normals = [];

    /// <summary>Vertices of alpha 0 take the outline's colour; without any the whole shape is filled.</summary>
    [Authored]
    public Color32[] Colors = [];

    public void InitializeVertices(int vertexLength) =>
        (Vertices, Normals) = (new Vector3[vertexLength], new Vector3[vertexLength]);

    public void InitializeTriangles(int triangleLength) => Triangles = new int[triangleLength];
}
