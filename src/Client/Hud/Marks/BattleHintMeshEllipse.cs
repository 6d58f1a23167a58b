using System.Runtime.InteropServices;

namespace Client.Hud.Marks;

/// <summary>A loop round something on the ground, as if drawn with a broad pen: it overshoots and does not quite close.</summary>
public sealed class BattleHintMeshEllipse : BattleHintMesh
{
    public const string Template = "AA/BattleHint3D/Strategy/Ellipse/Ellipse";

    const float GrowthA = 0.1f;
    const float GrowthB = 0.04f;
    const float PenWidth = 4;
    const float StartAngle = MathF.PI / 2;
    const float Turns = 1.2f;
    const float AngleStep = MathF.PI / 20;

    static readonly Vector2 PenNormal = new(-1, 0);

    readonly Mesh mesh = new();

    /// <summary>Fills the lists with a band on the ground plane.</summary>
    /// <param name="a">Half the width along x; <paramref name="addA"/> is added to it at every point.</param>
    /// <param name="b">Half the depth along z; <paramref name="addB"/> is added likewise.</param>
    /// <param name="t">The width of the pen, which is held square to <paramref name="panNor"/> throughout.</param>
    /// <param name="strRad">The angle to start at, in radians.</param>
    /// <param name="lengthScale">How many turns to draw.</param>
    public static void CalEllipse(
        float a,
        float addA,
        float b,
        float addB,
        float t,
        float strRad,
        float lengthScale,
        Vector2 panNor,
        List<Vector3> vertices,
        List<Vector2> uvs,
        List<int> triangles
    )
    {
        List<Vector2> centres = [];
        for (var angle = strRad; angle < strRad + lengthScale * MathF.Tau; a += addA, b += addB)
        {
            var (sin, cos) = MathF.SinCos(angle);
            centres.Add(new Vector2(cos, sin) / new Vector2(cos / a, sin / b).Length());
            angle += MathF.Max(3 * (1 - MathF.Abs(cos)), 0.1f) * AngleStep;
        }

        vertices.Clear();
        uvs.Clear();
        triangles.Clear();
        var half = new Vector2(panNor.Y, -panNor.X).Normalized * t / 2;
        for (var k = 0; k < centres.Count; k++)
        {
            var (centre, u, i) = (centres[k], (float)k / centres.Count, 3 * k);
            vertices.AddRange([centre.OnGround(), (centre - half).OnGround(), (centre + half).OnGround()]);
            uvs.AddRange([new(u, 0.5f), new(u, 0), new(u, 1)]);
            if (k < centres.Count - 1)
                triangles.AddRange([i, i + 1, i + 3, i + 1, i + 4, i + 3, i, i + 3, i + 2, i + 2, i + 3, i + 5]);
        }
    }

    /// <summary>The same band, scaled and stood up for a canvas.</summary>
    public static void GetMeshInfo(
        float factor,
        List<Vector3> vertices,
        List<Vector2> uvs,
        List<int> triangles,
        float a = 32,
        float addA = GrowthA,
        float b = 8,
        float addB = GrowthB,
        float t = PenWidth,
        float strRad = StartAngle,
        float lengthScale = Turns,
        Vector2? panNor = null
    )
    {
        CalEllipse(a, addA, b, addB, t, strRad, lengthScale, panNor ?? PenNormal, vertices, uvs, triangles);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex = (vertex.XZ * factor).AtDepth();
    }

    public void SetEllipse(float a, float b) =>
        SetEllipse(a, GrowthA, b, GrowthB, PenWidth, StartAngle, Turns, PenNormal);

    public void SetEllipse(
        float a,
        float addA,
        float b,
        float addB,
        float t,
        float strRad,
        float lengthScale,
        Vector2 panNor
    )
    {
        var (vertices, uvs, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        CalEllipse(a, addA, b, addB, t, strRad, lengthScale, panNor, vertices, uvs, triangles);
        mesh.Clear();
        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        mesh.UVs = CollectionsMarshal.AsSpan(uvs);
        mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
    }

    protected override void OnCreate()
    {
        var meshRenderer = SceneObject.RequireComponent<MeshRenderer>();
        (meshRenderer.Mesh, meshRenderer.CastShadows, meshRenderer.ReceiveShadows) = (mesh, false, false);
    }
}
