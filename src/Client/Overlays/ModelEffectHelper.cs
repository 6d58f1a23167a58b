/*
 * Greys a model by swapping its renderers' shared materials for cached grey copies, and restores
 * it by looking each copy up in the inverse dictionary, both through Switch, which acts only on a
 * change of state.
 */
namespace Client.Overlays;

/// <summary>Turns a whole model plain grey, as a locked unit is shown, and back.</summary>
public sealed class ModelEffectHelper : SceneComponent
{
    static readonly Color Grey = Color.Hex(0x5A5A5A);

    readonly Dictionary<Material, Material> m_originalIndex = [];
    readonly Dictionary<Material, Material> m_effectIndex = [];
    ModelEffectState curState;

    enum ModelEffectState
    {
        Normal,
        Effect,
    }

    public void SetEffect() => Switch(ModelEffectState.Effect, GetEffect);

    /// <summary>Leaves alone a material that was put on the model in the meantime.</summary>
    public void SetNormal() => Switch(ModelEffectState.Normal, grey => m_effectIndex.GetValueOrDefault(grey, grey));

    public Material GetEffect(Material original)
    {
        // Renderers that share a material get the same copy, and later switches reuse it.
        if (m_originalIndex.TryGetValue(original, out var grey))
            return grey;
        grey = new Material(original) { MainTexture = null, Color = Grey };
        (m_originalIndex[original], m_effectIndex[grey]) = (grey, original);
        return grey;
    }

    void Switch(ModelEffectState state, Func<Material, Material> replace)
    {
        // Without this, a second SetEffect would grey the grey copies, and one SetNormal would
        // only lead back to the first copies.
        if (curState == state)
            return;
        curState = state;
        foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.SharedMaterials = Array.ConvertAll(
                renderer.SharedMaterials,
                one => one is null ? null : replace(one)
            );
    }
}
