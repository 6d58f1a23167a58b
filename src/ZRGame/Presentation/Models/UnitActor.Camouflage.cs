/*
 * Lets a model swap its materials for camouflaged copies and switch between the two copies. The
 * dictionaries are static, so models that share a material also share its copies.
 * CreateEnemyMaterialsMap fills them and collects the renderers; SwitchMaterials then follows
 * whichever id map the caller passes, from source to first copy or from one copy to the other.
 */
using ZRGame.Maps;

namespace ZRGame.Presentation.Models;

public partial class UnitActor
{
    /// <summary>The shader of the materials that can be camouflaged, or faded out.</summary>
    public const string ModelShader = "Standard Fire Effect";

    /// <summary>Makes the two copies, painted with the map's picture, of each of the model's materials that has none.</summary>
    public void CreateEnemyMaterialsMap()
    {
        m_lst_allMeshsToHide.Clear();
        SceneObject.GetComponentsInChildren(m_lst_allMeshsToHide);
        foreach (var renderer in m_lst_allMeshsToHide)
        foreach (var material in renderer.SharedMaterials)
        {
            // Only materials with the model shader are copied, and a source that already has its
            // copies is passed over, so repeated calls add no more.
            if (material is null)
                ZROutput.LogError($"{SceneObject.Name} 's mesh({renderer.SceneObject.Name}) has lost material!!");
            else if (material.Shader.Name == ModelShader && !m_dict_matSrcID_mat1ID.ContainsKey(material.InstanceId))
                MapCamouflage(material);
        }
    }

    /// <summary>Swaps each material for the one that the maps lead to, if any.</summary>
    public void SwitchMaterials(
        IEnumerable<Renderer> renderers,
        Dictionary<int, int> matIDMap,
        Dictionary<int, Material> matMap
    )
    {
        if (m_death)
            return;
        foreach (var renderer in renderers)
        {
            // An array with a null among other materials gets past this test, and Switched leaves
            // that null in place.
            if (renderer.SharedMaterials is [] or [null])
                ZROutput.LogError($"{SceneObject.Name}'s {renderer.SceneObject.Name} has no material!!");
            else
                renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, Switched);
        }

        // A material with no entry in either map is kept, so renderers with mixed materials can be
        // passed whole.
        Material? Switched(Material? material) =>
            material != null && matIDMap.TryGetValue(material.InstanceId, out int id)
                ? matMap.GetValueOrDefault(id, material)
                : material;
    }

    static void MapCamouflage(Material source)
    {
        int first = AddCamouflage(source, m_color0);
        int second = AddCamouflage(source, m_color1);
        // If source 10 gets copies 21 and 22, the entries are 10 to 21, 21 to 22 and 22 to 21.
        // Following the second map twice leads back to the same copy.
        m_dict_matSrcID_mat1ID[source.InstanceId] = first;
        m_dict_matID_matID[first] = second;
        m_dict_matID_matID[second] = first;
    }

    static int AddCamouflage(Material source, Color color)
    {
        // The map is taken as centred on the origin: a size of 200 gives the corners -100 and 100.
        // With no map the bounds are all zero.
        float half = (MapGround.Instance?.MapSize ?? 0) / 2;
        var copy = new Material(source);
        copy.SetTexture("_CamouflageMap", MapThumbnail.GetInstance()?.Thumbnail);
        copy.SetVector("_MapMaxMin", new Vector4(-half, -half, half, half));
        copy.SetColor("_CamouflageColor", color);
        m_dict_matID_mat[copy.InstanceId] = copy;
        return copy.InstanceId;
    }
}
