/*
 * Wrecks the trees around a blast and plays an effect for each one newly wrecked. The grid search
 * yields the trees within the burn distance, and each tree then refuses if it was wrecked before.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.Maps.Trees;

/// <summary>The trees of the loaded map.</summary>
public sealed class MapTreeManager : SceneComponent
{
    const int SearchCells = 16;
    const float RuinEffectSeconds = 3;
    const float BurnEffectSeconds = 10;

    static MapTreeManager? m_instance;

    [Authored]
    public MapTreeItem?[]? TreeItems;

    MapTreeSearch? m_mapSearch;

    public static MapTreeManager? Instance => m_instance.IfAlive();

    /// <summary>Splinters the trees close to a blast and burns those farther out.</summary>
    public void DestroyTrees(
        Vector3 position,
        float distance_ruin,
        Template? effect_ruin,
        float distance_burn,
        Template? effect_burn
    )
    {
        // The search goes by the burn distance alone, so a longer ruin distance reaches no
        // farther.
        foreach (var tree in m_mapSearch?.GetTreeInRange(position.XZ, distance_burn) ?? [])
        {
            var node = tree.SceneObject;
            // Height counts here but not in the search: with a ruin distance of 5, a blast 6 above
            // a tree burns it.
            bool isClose = Vector3.DistanceSquared(node.Position, position) < distance_ruin * distance_ruin;
            if (isClose && tree.Ruin())
                effect_ruin?.Instantiate(node.Position, node.Rotation).Destroy(RuinEffectSeconds);
            else if (!isClose && tree.Burn())
                effect_burn?.Instantiate(node.Position, node.Rotation).Destroy(BurnEffectSeconds);
        }
    }

    protected override void OnCreate() => m_instance = this;

    /// <summary>
    /// Waits for the start because the grid files trees by the Position they set in OnCreate.
    /// </summary>
    protected override void OnStart()
    {
        if (TreeItems is not null)
            m_mapSearch = new MapTreeSearch(TreeItems, SearchCells, SearchCells);
    }
}
