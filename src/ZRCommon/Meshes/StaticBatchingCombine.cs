/*
 * Merges still meshes at start, one batch for each combination of material and shadow settings,
 * because a merged renderer can have only one of each. OnStart picks and groups the renderers,
 * Merge builds each mesh in this object's space, and the sources are then switched off so that
 * nothing is drawn twice.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.Meshes;

/// <summary>Draws things that never move as a few large meshes. The objects stay; their renderers are switched off.</summary>
public sealed class StaticBatchingCombine : SceneComponent
{
    /// <summary>The child that each merged mesh is drawn on.</summary>
    public const string BatchName = "Batch";

    /// <summary>Null for everything below this object.</summary>
    [Authored]
    public SceneObject[]? batchSceneNode;

    protected override void OnStart()
    {
        var renderers =
            batchSceneNode?.Select(node => node.GetComponent<MeshRenderer>()).OfType<MeshRenderer>()
            ?? SceneObject.GetComponentsInChildren<MeshRenderer>();
        // Renderers that are disabled, have no mesh or do not have exactly one material are passed
        // over and stay as they are.
        var batches = renderers
            .Where(renderer => renderer is { Enabled: true, Mesh: not null, SharedMaterials: [not null] })
            .GroupBy(renderer => (renderer.SharedMaterial, renderer.CastShadows, renderer.ReceiveShadows));
        foreach (var batch in batches)
        {
            var merged = SceneObject.AddChild(BatchName).AddMesh(Merge([.. batch]), batch.Key.SharedMaterial!);
            (merged.CastShadows, merged.ReceiveShadows) = (batch.Key.CastShadows, batch.Key.ReceiveShadows);
            foreach (var renderer in batch)
                renderer.Enabled = false;
        }
    }

    Mesh Merge(MeshRenderer[] pieces)
    {
        var toLocal = SceneObject.WorldToLocal;
        var mesh = new Mesh();
        mesh.Combine(pieces.Select(piece => new MeshPart(piece.Mesh!, piece.SceneObject.LocalToWorld * toLocal)));

        var colors = mesh.Colors.ToArray();
        int next = 0;
        foreach (var piece in pieces)
        {
            // One material now serves all the pieces, so each piece's tint is baked into its
            // vertex colours. This relies on Combine keeping the order of the pieces: with 4 and 6
            // vertices, colours 0 to 3 take the first tint and 4 to 9 the second.
            for (int end = next + piece.Mesh!.VertexCount; next < Math.Min(end, colors.Length); next++)
                colors[next] = (Color)colors[next] * piece.Tint;
        }
        mesh.Colors = colors;
        return mesh;
    }
}
