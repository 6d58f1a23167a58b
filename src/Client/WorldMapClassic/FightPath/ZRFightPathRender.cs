namespace Client.WorldMapClassic.FightPath;

/// <summary>One segment of a fight path: a four-corner mesh in world positions, with a material of its own.</summary>
public sealed class ZRFightPathRender : SceneComponent
{
    protected override void OnCreate()
    {
        if (GetComponent<MeshRenderer>() is null)
            SceneObject.AddComponent<MeshRenderer>();
    }

    /// <summary>The texture runs from its start edge at u = 1 to its end edge at u = 0.</summary>
    public void DrawMesh(Vector3[] vertices)
    {
        var normal = Vector3.Cross(vertices[1] - vertices[0], vertices[2] - vertices[0]);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        var mesh = new Mesh
        {
            Vertices = vertices,
            UVs = (Vector2[])[new(1, 1), new(1, 0), new(0, 1), new(0, 0)],
            Normals = (Vector3[])[normal, normal, normal, normal],
            Triangles = (int[])[0, 2, 1, 1, 2, 3],
        };
        // The segment's colour is its material's; the corners only pass it on.
        mesh.SetColors([Color.White, Color.White, Color.White, Color.White]);
        mesh.RecalculateBounds();
        GetComponent<MeshRenderer>()!.Mesh = mesh;
    }
}
