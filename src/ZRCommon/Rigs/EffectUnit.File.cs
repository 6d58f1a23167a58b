/*
 * Turns a rig's effect points into bytes and back. Saving describes each point's node and adds its
 * type name, effect and any number it carries; loading destroys the present points, then makes a
 * node for each entry and adds the component that its type names. EffectPointDeath is no
 * EffectPoint, so it is collected, destroyed and restored on its own.
 */
using System.Text.Json.Nodes;
using Engine.Scenes;

namespace ZRCommon.Rigs;

public abstract partial class EffectUnit
{
    /// <summary>
    /// Load finds a kind here by its class name, so a new kind must be listed, and renaming a class
    /// cuts it off from saved data.
    /// </summary>
    static readonly Type[] PointKinds =
    [
        typeof(EffectPointGun),
        typeof(EffectPointBlast),
        typeof(EffectPointSmoke),
        typeof(EffectPointTrailSmoke),
        typeof(EffectPointTrailSmoke2),
        typeof(EffectPointDecoration),
        typeof(EffectPointFootPrint),
        typeof(EffectPointHitPosition),
        typeof(EffectPointDeath),
    ];

    public virtual byte[] EffectPointSave() =>
        PointFile.Write([.. Points<EffectPoint>().Select(Save), .. Points<EffectPointDeath>().Select(Save)]);

    /// <summary>Replaces the model's points. <see cref="EffectPointIndex"/> must follow.</summary>
    public virtual void EffectPointLoad(byte[] data)
    {
        PointFile.DestroyNodesOf<EffectPoint>(SceneObject);
        PointFile.DestroyNodesOf<EffectPointDeath>(SceneObject);
        foreach (var saved in PointFile.Read(data))
            Load(saved);
    }

    static JsonObject Save(SceneComponent point)
    {
        var saved = PointFile.Describe(point.SceneObject);
        saved["Type"] = point.GetType().Name;
        saved["Effect"] = NameOf(point as EffectPoint);
        // The part is saved as its number, Right as "2", so reordering the enum would change what
        // saved data means.
        if (point is EffectPointHitPosition hit)
            saved["Part"] = $"{(int)hit.m_part}";
        if (point is EffectPointDeath death)
            saved["Index"] = death.Index;
        return saved;
    }

    void Load(JsonObject saved)
    {
        var (type, effect) = (saved.Text("Type"), saved.Text("Effect"));
        var node = PointFile.CreateNode(SceneObject, saved, type);
        // An unlisted type, or a node that was not created, gives null here; no case matches and
        // no component is added.
        switch (Array.Find(PointKinds, kind => kind.Name == type) is { } known ? node?.AddComponent(known) : null)
        {
            case EffectPointHitPosition hit:
                hit.m_part = (EffectPointHitPosition.Part)saved.Integer("Part");
                break;
            case EffectPointDeath death:
                death.Index = saved.Integer("Index");
                break;
            case EffectPoint point:
                point.effect.name = effect;
                break;
        }
    }
}
