/*
 * Saves a model's death points as JSON bytes and builds them again from such bytes, with PointFile
 * handling paths and poses. The "Effect" key carries each point's Index in both directions.
 */
using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>The rig of a model that has death points and nothing else.</summary>
public class EffectUnitDeath : SceneComponent
{
    public virtual byte[] EffectPointSave() =>
        PointFile.Write(
            SceneObject
                .GetComponentsInChildren<EffectPointDeath>()
                .Select(point =>
                {
                    var saved = PointFile.Describe(point.SceneObject);
                    saved["Effect"] = point.Index;
                    return saved;
                })
        );

    public virtual void EffectPointLoad(byte[] data)
    {
        // The old nodes go first, so the loaded points replace them instead of joining them.
        PointFile.DestroyNodesOf<EffectPointDeath>(SceneObject);
        // Index 2 makes a node named "EffectPointDeath2"; an entry whose path is not in the model
        // is skipped.
        foreach (var saved in PointFile.Read(data))
            PointFile
                .CreateNode(SceneObject, saved, nameof(EffectPointDeath) + saved.Text("Effect"))
                ?.AddComponent<EffectPointDeath>(point => point.Index = saved.Integer("Effect"));
    }

    public virtual void EffectPointIndex() { }
}
