/*
 * Supplies the scene object for a named effect and wraps it in an entity. The part is resolved
 * first, falling back to the root, then an existing child is preferred over a new instance.
 * CreateEffect does not register the entity; EffectFactory does that.
 */
using Framework.Core;
using ZRLibrary;

namespace Framework.Players;

/// <summary>Finds an effect's object under a root, or makes it there from a loader's template.</summary>
public sealed class ZREffectCreator(
    SceneObject root,
    string effectName,
    ILoadResource? loadResource,
    string? partName = null
) : IEffectCreator
{
    readonly SceneObject m_root = root;
    readonly string m_effectName = effectName;
    readonly ILoadResource? m_loadResource = loadResource;
    readonly string? m_partName = partName;

    public static SceneObject InitEffect(
        SceneObject node,
        string effectName,
        ILoadResource? loadResource,
        string? partName
    ) => InitEffect(node.Part(partName), effectName, loadResource);

    /// <summary>A missing template is logged and gives an empty object.</summary>
    public static SceneObject InitEffect(SceneObject node, string effectName, ILoadResource? loadResource)
    {
        // Reuse means that two creators with the same node and name share one object.
        if (node.Find(effectName) is { } existing)
            return existing;
        // A null loader counts as a missing template.
        if (loadResource?.GetResource<Template>(effectName) is not { } template)
        {
            ZROutput.LogError("Effect not found:" + effectName);
            return node.AddChild(effectName);
        }
        var effect = template.Instantiate(node);
        // The instance takes the effect's name so that the search above finds it next time.
        effect.Name = effectName;
        return effect;
    }

    public EffectEntity CreateEffect() =>
        new(InitEffect(m_root, m_effectName, m_loadResource, m_partName), m_effectName, this);
}
