/*
 * Makes an outline twin of each source material and puts the twins on renderers. Set saves a
 * renderer's materials before swapping in what GetOutline returns, and Revert puts them back slot
 * by slot. The twins stay cached in m_outlineIndex after a revert; renderers with the same source
 * share one, and Revert recognises outlines by looking there.
 */
using Engine.Rendering;
using Engine.Scenes;
using ZRLibrary.Logging;

namespace ZRCommon.Looks;

/// <summary>Gives renderers an outline by swapping their materials, and swaps them back.</summary>
public sealed class ZROutline(Material sample)
{
    const string ColorProperty = Material.OutlineColor;

    static readonly string[] NumberProperties =
    [
        "_OutlineWidthMin",
        Material.OutlineWidth,
        "_OutlineFactor",
        "_OutlineZWrite",
        "_OutlineNearPanel",
        "_OutlineFarPanel",
        "_OutlineBaseFov",
    ];

    readonly Material m_sample = sample;
    readonly Dictionary<Material, Material> m_outlineIndex = [];
    readonly Dictionary<Renderer, Material?[]> m_materialIndex = [];

    public Material GetOutline(Material source)
    {
        if (m_outlineIndex.TryGetValue(source, out var outline))
            return outline;
        outline = new Material(source) { Shader = m_sample.Shader };
        outline.SetColor(ColorProperty, m_sample.GetColor(ColorProperty));
        foreach (var name in NumberProperties)
            outline.SetFloat(name, m_sample.GetFloat(name));
        return m_outlineIndex[source] = outline;
    }

    public void Set(Renderer renderer)
    {
        // A renderer that is already saved is left alone, or its outlines would be saved as its
        // own materials. Null slots stay null, so that slot numbers still match on the way back.
        if (m_materialIndex.TryAdd(renderer, [.. renderer.SharedMaterials]))
            renderer.SharedMaterials =
            [
                .. renderer.SharedMaterials.Select(source => source is null ? null : GetOutline(source)),
            ];
    }

    public void Revert(Renderer renderer)
    {
        if (!m_materialIndex.Remove(renderer, out var saved))
            return;
        // Only slots that still hold an outline are put back. With [A, B] saved and [outline, X,
        // outline] found, slot 0 gets A, slot 1 keeps X, and slot 2, past the saved ones, is left
        // alone; the last two are logged.
        Material?[] materials = [.. renderer.SharedMaterials];
        for (var i = 0; i < materials.Length; i++)
        {
            var isOutline = materials[i] is { } material && m_outlineIndex.ContainsValue(material);
            if (isOutline && i < saved.Length)
                materials[i] = saved[i];
            else
                AppLog.Info(
                    $"ZROutline:{renderer.SceneObject.Name} sharedMaterial {i}"
                        + (isOutline ? " no revet material!" : " already set to other!")
                );
        }
        renderer.SharedMaterials = materials;
    }

    public void RevertAll()
    {
        // ToList takes a snapshot, since Revert removes entries from the dictionary being walked.
        // Clear then drops the entries of dead renderers.
        foreach (var renderer in m_materialIndex.Keys.Where(renderer => renderer.IsAlive()).ToList())
            Revert(renderer);
        m_materialIndex.Clear();
    }
}
