/*
 * Switches a model between its normal look, a blueprint, and wires over its own materials. The
 * public setters go through Show, which sets the wire copy and the body separately. InitOut builds
 * the copy the first time SetOut needs it, and it then stays a child of the model, shown or
 * hidden. Two dictionaries remember the layers and materials that were replaced, so that each
 * switch can be undone.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Meshes;

namespace ZRCommon.Looks;

/// <summary>Shows a model as a blueprint: a flat body under a wire copy, each of which can be switched.</summary>
public sealed class UnitBlueprintEffect : SceneComponent
{
    [Authored]
    public SceneObject? target;

    [Authored]
    public Material? bodyMaterial;

    [Authored]
    public Material? outMaterial;

    readonly Dictionary<SceneObject, int> m_layerIndex = [];
    /// <summary>
    /// Holds a renderer's own material only while the body is flat. TryAdd makes a second
    /// SetBody(true) skip it; otherwise bodyMaterial would be saved as if it were the original.
    /// </summary>
    readonly Dictionary<Renderer, Material?> m_materialIndex = [];
    SceneObject? m_out;

    SceneObject Model => target ?? SceneObject;

    public SceneObject? GetOut() => m_out;

    public void SetBlueprint() => Show(wire: true, body: true);

    public void SetNormal() => Show(wire: false, body: false);

    public void SetOutOnly() => Show(wire: true, body: false);

    public UnitBlueprintEffect InitBlueprintEffect(SceneObject model)
    {
        // The new effect has no target yet, so its OnCreate shows nothing; the caller picks a
        // look.
        var effect = model.AddComponent<UnitBlueprintEffect>();
        (effect.bodyMaterial, effect.outMaterial) = (bodyMaterial, outMaterial);
        return effect;
    }

    public void InitOut()
    {
        // With no target, the copy of this component does nothing when it is created.
        var model = Model;
        target = null;
        m_out = model.Instantiate();
        target = model;
        m_out.GetComponent<UnitBlueprintEffect>()?.DestroyNow();

        m_out.SetParent(model);
        m_out.ResetLocalPose();
        m_out.AddComponent<MakeLineFromMesh>();
        foreach (var renderer in m_out.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.SharedMaterial = outMaterial;
        SetOut(false);
    }

    public void SetOut(bool active)
    {
        if (m_out is null)
            InitOut();
        foreach (var node in m_out!.DescendantsAndSelf())
        {
            if (active && m_layerIndex.Remove(node, out var layer))
                node.Layer = layer;
            else if (!active && m_layerIndex.TryAdd(node, node.Layer))
                node.Layer = ZRGameLayer.Invisible;

            // Also switched off, so that a camera that sees every layer does not show it either.
            node.GetComponent<Renderer>()?.Enabled = active;
        }
    }

    public void SetBody(bool active)
    {
        foreach (var renderer in Model.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            // The wire copy is a child of the model, so the search finds its renderers too;
            // outMaterial tells them apart.
            if (renderer.SharedMaterial == outMaterial)
                continue;
            if (active && m_materialIndex.TryAdd(renderer, renderer.SharedMaterial))
                renderer.SharedMaterial = bodyMaterial;
            else if (!active && m_materialIndex.Remove(renderer, out var material))
                renderer.SharedMaterial = material;
        }
    }

    protected override void OnCreate()
    {
        if (target is not null && bodyMaterial is not null && outMaterial is not null)
            SetBlueprint();
        target ??= SceneObject;
    }

    void Show(bool wire, bool body)
    {
        SetOut(wire);
        SetBody(body);
    }
}
