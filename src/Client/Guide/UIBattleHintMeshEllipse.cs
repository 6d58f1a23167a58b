/*
 * Builds a ring as triangle lists and feeds them to the interface's mesh. SetEllipseParam refills
 * the shared lists and marks the mesh dirty; FillMesh then reads them, and draws nothing until
 * dataReady is set. The ring stays transparent until ShowNextFrame restores its alpha at the
 * frame's end. UIBattleHintMeshEllipseAni can start this and scrolls the material's texture.
 */
namespace Client.Guide;

/// <summary>An image that draws an open ring round a control, one frame after its shape is given.</summary>
public sealed class UIBattleHintMeshEllipse : Image
{
    const float StartAngle = 1.5707964f;
    const float Turns = 1.3f;

    public bool dataReady;
    public readonly List<Vector3> meshVertices = [];
    public readonly List<Vector2> meshUV = [];
    public readonly List<int> meshTriangles = [];
    public float uiFactor = 1.2f;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each ring scrolls its own texture.
        if (Material is { } shared)
            Material = new Material(shared);
    }

    /// <summary>
    /// Width and height are full sizes, halved before scaling: a width of 200 with factor 1.2 is
    /// passed on as 120.
    /// </summary>
    public void SetEllipseParam(float width, float height, float factor)
    {
        Color = Color with { A = 0 };
        // The lists are reused, so they are emptied first; triangles index into the vertices and
        // UVs, and all three must change together.
        meshVertices.Clear();
        meshUV.Clear();
        meshTriangles.Clear();
        Hud.Marks.BattleHintMeshEllipse.GetMeshInfo(
            1,
            meshVertices,
            meshUV,
            meshTriangles,
            width / 2 * factor,
            0.05f * factor,
            height / 2 * factor,
            0.03f * factor,
            6 * factor,
            StartAngle,
            Turns,
            new Vector2(-1, 0)
        );
        dataReady = true;
        if (SceneObject.GetComponent<UIBattleHintMeshEllipseAni>() is { } animation)
            animation.Enabled = true;
        MarkMeshDirty();
        StartRoutine(ShowNextFrame());
    }

    System.Collections.IEnumerator ShowNextFrame()
    {
        yield return Wait.EndOfFrame;
        Color = Color with { A = 1 };
    }

    protected override void FillMesh(UIMesh mesh)
    {
        if (!dataReady)
            return;
        var color = (Color32)Color;
        // Takes indices in threes; one or two left over at the end are ignored.
        for (int i = 0; i + 2 < meshTriangles.Count; i += 3)
            mesh.AddTriangle(
                Vertex(meshTriangles[i], color),
                Vertex(meshTriangles[i + 1], color),
                Vertex(meshTriangles[i + 2], color)
            );
    }

    UIVertex Vertex(int index, Color32 color) => new(meshVertices[index].XY, meshUV[index], color);
}
