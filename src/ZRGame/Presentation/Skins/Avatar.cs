/*
 * Gives the figure a new child renderer that copies the equipment's mesh, materials and shadow
 * settings, then ties it to the figure's skeleton by looking up each bone by name.
 */
namespace ZRGame.Presentation.Skins;

/// <summary>Dresses a skinned figure in separately built equipment.</summary>
public static class Avatar
{
    /// <summary>Moves the equipment's mesh onto the figure's bones of the same names, and destroys the equipment.</summary>
    public static void AddAnEquipToPlayer(SceneObject? player, SceneObject? equip)
    {
        if (player is null || equip?.GetComponentInChildren<SkinnedMeshRenderer>() is not { } source)
        {
            ZROutput.LogError("Wrong path of the equip to add!!");
            return;
        }

        var worn = player.AddChild(equip.Name).AddComponent<SkinnedMeshRenderer>();
        worn.CastShadows = source.CastShadows;
        worn.ReceiveShadows = source.ReceiveShadows;
        worn.Mesh = source.Mesh;
        worn.SharedMaterials = source.SharedMaterials;
        worn.Bones = MapBones(source.Bones, player);
        equip.Destroy();
    }

    static SceneObject?[] MapBones(SceneObject?[] bones, SceneObject player)
    {
        // Inactive nodes are left out of the search, but the figure's own node counts even while
        // it is inactive.
        var skeleton = player.DescendantsAndSelf().FindAll(node => node == player || node.ActiveInHierarchy);
        var mapped = new SceneObject?[bones.Length];
        // The result keeps the order of the source bones, because a skinned mesh refers to its
        // bones by index. The first name without a match ends the loop: with four bones and the
        // second unmatched, entries 1 to 3 stay null.
        for (int i = 0; i < bones.Length; i++)
        {
            string? name = bones[i]?.Name;
            mapped[i] = skeleton.Find(node => node.Name == name);
            if (mapped[i] != null)
                continue;
            ZROutput.LogError($"Unable to map bone \"{name}\" to player skeleton.");
            break;
        }
        return mapped;
    }
}
