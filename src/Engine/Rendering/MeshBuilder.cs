/*
 * Gathers mesh geometry in parallel lists, one entry per vertex in each, plus a list of indices
 * into them. Faces, boxes and transformed copies of other meshes all go through AddVertex and
 * AddTriangle, which keeps the vertex lists equally long. CopyTo or ToMesh then hands the lists to
 * a mesh, and the builder keeps its contents until Clear.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Collects vertices and triangles for a mesh. Keep one and clear it to rebuild without allocating.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color32> colors = [];
    readonly List<int> triangles = [];

    public int VertexCount => vertices.Count;
    public int IndexCount => triangles.Count;

    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        triangles.Clear();
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector3 position, Color32 color, Vector2 uv = default, Vector3? normal = null)
    {
        vertices.Add(position);
        normals.Add(normal ?? Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(color);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Stores the indices unchecked, so they should be ones AddVertex returned since the last
    /// Clear.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>
    /// Corners must follow the edge in order, because the quad is cut from a to c: 0, 1, 2, 3 gives
    /// triangles 0-1-2 and 0-2-3.
    /// </summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a flat convex face, corners clockwise from the front; four corners get the whole texture.</summary>
    public void AddFace(Color32 color, params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners alone decide the normal, so fewer than three throw.
        var normal = Mesh.UnitOrUp(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        int first = VertexCount;
        for (int i = 0; i < corners.Length; i++)
            AddVertex(corners[i], color, new Vector2(i >= 2 ? 1 : 0, i is 1 or 2 ? 1 : 0), normal);
        // A fan from the first corner, which covers the face only if it is convex; five corners
        // give three triangles.
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    public void AddBox(Vector3 center, Vector3 size, Color32 color)
    {
        Vector3 x = new(size.X / 2, 0, 0),
            y = new(0, size.Y / 2, 0),
            z = new(0, 0, size.Z / 2);
        Side(-z, x, y);
        Side(z, -x, y);
        Side(x, z, y);
        Side(-x, -z, y);
        Side(y, x, z);
        Side(-y, -x, z);

        // Right and up are as seen when facing the side from outside, so the corners run clockwise
        // from the bottom left and the normal points outward.
        void Side(Vector3 outward, Vector3 right, Vector3 up)
        {
            var middle = center + outward;
            AddFace(color, middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }
    }

    public void Add(MeshPart part)
    {
        var (mesh, matrix, subMesh) = part;
        int first = VertexCount;
        // The inverse transpose keeps normals perpendicular to their surface under uneven scale,
        // where the matrix itself would tilt them.
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var normal = i < mesh.normalCount ? mesh.normals[i] : Vector3.UnitY;
            AddVertex(
                Vector3.Transform(mesh.vertices[i], matrix),
                i < mesh.colorCount ? mesh.colors[i] : Color32.White,
                i < mesh.uvCount ? mesh.uvs[i] : default,
                Mesh.UnitOrUp(Vector3.TransformNormal(normal, normalMatrix))
            );
        }

        // A mirrored part would turn inside out.
        int swap = matrix.GetDeterminant() < 0 ? 1 : 0;
        // The loop above added the whole mesh's vertices even for one sub-mesh, so indices need
        // only a shift: with 10 vertices already here, index 2 becomes 12.
        var indices = subMesh < 0 ? mesh.Triangles : mesh.GetTriangles(subMesh);
        for (int i = 0; i + 2 < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1 + swap], first + indices[i + 2 - swap]);
    }

    public void CopyTo(Mesh mesh)
    {
        // These spans look straight into the lists' storage, so no list may change size while its
        // span is in use.
        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        mesh.Normals = CollectionsMarshal.AsSpan(normals);
        mesh.UVs = CollectionsMarshal.AsSpan(uvs);
        mesh.Colors = CollectionsMarshal.AsSpan(colors);
        mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
    }

    public Mesh ToMesh(string name = "")
    {
        var mesh = new Mesh { Name = name };
        CopyTo(mesh);
        return mesh;
    }
}
