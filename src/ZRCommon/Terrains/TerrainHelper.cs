/*
 * Converts between the trees painted on this object's Terrain and separate scene objects.
 * PlaceTrees creates the objects one at a time for the three exports. TreesToTemplate and
 * ExportTreesWithoutLOD reduce them to their last level for merging, while ExportTrees keeps them
 * whole with a TerrainTreeHelper record. ImportTrees needs those records to rebuild the terrain's
 * lists.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Meshes;
using ZRLibrary;

namespace ZRCommon.Terrains;

/// <summary>A map-making tool that turns a terrain's painted trees into scene objects, and back.</summary>
public sealed class TerrainHelper : SceneComponent
{
    const string RootName = "Trees";
    const string ExportedMessage = "ExportTrees Success!";

    /// <summary>
    /// Only letters of equal index are paired, which gives the groups LT, CC and RB.
    /// </summary>
    static readonly string[] horizontalIndex = ["L", "C", "R"];
    static readonly string[] verticalIndex = ["T", "C", "B"];

    /// <summary>The size of a cell of the three-by-three grid that trees are grouped by.</summary>
    static readonly Vector2 centerVec = new(500, 500);

    int m_treeCount;

    /// <summary>
    /// The values serve as group indices, as do those of Vertical, so both enums must keep the
    /// order of the groups.
    /// </summary>
    enum Horizontal
    {
        Left,
        Center,
        Right,
    }

    enum Vertical
    {
        Top,
        Center,
        Bottom,
    }

    public Terrain? GetTerrain() => GetComponent<Terrain>();

    /// <summary>
    /// Keeps the last count when there is no terrain.
    /// </summary>
    public void UpdateTreeCount() => m_treeCount = GetTerrain()?.Trees.Count ?? m_treeCount;

    public int GetTreeCount() => m_treeCount;

    public void AddTreeTemplate(IEnumerable<Template> gos) => GetTerrain()?.TreePrototypes.AddRange(gos);

    /// <summary>Exports the trees into three groups that are each merged when they are next created.</summary>
    public SceneObject TreesToTemplate()
    {
        var root = new SceneObject(RootName);
        var groups = Enumerable
            .Range(0, horizontalIndex.Length)
            .Select(k => AddGroup(root, horizontalIndex[k] + verticalIndex[k], new Vector2(k - 1, 1 - k) * centerVec))
            .ToArray();
        var gizmos = AddGroup(root, "Gizmos", Vector2.Zero);
        foreach (var (tree, _) in PlaceTrees())
        {
            // Must be read before FilterLod, which destroys the tree object once its renderers are
            // moved.
            int group = GroupOf(tree.Position.XZ);
            bool isGizmo = group == (int)Horizontal.Center && tree.GetComponent<LodGroup>()?.Levels.Length == 1;
            // The parent is set before filtering, because FilterLod hangs the renderers under the
            // parent the tree has then.
            tree.SetParent(isGizmo ? gizmos : groups[group]);
            LODFilter.FilterLod(tree, LODFilter.LastLod);
        }
        return root;
    }

    public SceneObject ExportTreesWithoutLOD()
    {
        var root = AddGroup(null, RootName, Vector2.Zero);
        foreach (var (tree, _) in PlaceTrees())
        {
            tree.SetParent(root);
            LODFilter.FilterLod(tree, LODFilter.LastLod);
        }
        if (GetTerrain() is not null)
            ZROutput.Log(ExportedMessage);
        return root;
    }

    public SceneObject ExportTrees()
    {
        var root = new SceneObject(RootName);
        if (GetTerrain() is not { } terrain)
            return root;
        foreach (var (tree, painted) in PlaceTrees())
        {
            tree.SetParent(root);
            var record = tree.AddComponent<TerrainTreeHelper>();
            record.prototype = terrain.TreePrototypes[painted.PrototypeIndex];
            (record.instance_color, record.instance_lightmapColor) = (painted.Color, painted.LightmapColor);
            (record.instance_widthScale, record.instance_heightScale) = (painted.WidthScale, painted.HeightScale);
            (record.instance_position, record.instance_rotation) = (painted.Position, painted.Rotation);
        }
        ZROutput.Log(ExportedMessage);
        return root;
    }

    /// <summary>
    /// Replaces the terrain's prototypes and trees altogether, so an import without records leaves
    /// both empty. Position and turn come from where each object stands now, so moved trees are
    /// kept as moved; scale and colours come from the record.
    /// </summary>
    public void ImportTrees(SceneObject importTrees)
    {
        if (GetTerrain() is not { } terrain)
            return;
        var records = importTrees.GetComponentsInChildren<TerrainTreeHelper>();
        // Set before the trees, which refer to their prototype by its index in this new list.
        terrain.TreePrototypes = [.. records.Select(record => record.prototype).Distinct()];
        terrain.Trees =
        [
            .. records.Select(record => new TerrainTree(
                terrain.TreePrototypes.IndexOf(record.prototype),
                (record.SceneObject.Position - SceneObject.Position) / terrain.Size,
                record.SceneObject.EulerAngles.Y * Scalar.Deg2Rad,
                record.instance_widthScale,
                record.instance_heightScale,
                record.instance_color,
                record.instance_lightmapColor
            )),
        ];
        ZROutput.Log("ImportTrees Success!");
    }

    protected override void OnUpdate() => UpdateTreeCount();

    static SceneObject AddGroup(SceneObject? parent, string name, Vector2 position)
    {
        var group = new SceneObject(name, parent) { Position = position.OnGround() };
        group.AddComponent<MeshCombine>(combine => combine.combineParam = "uv,normal");
        return group;
    }

    /// <summary>The top and bottom rows each join a corner's group; the middle row goes by its column.</summary>
    static int GroupOf(Vector2 point)
    {
        // Z is negated so that row 0 is the far side. The middle cell reaches 250 either way from
        // the world's origin: x = -300 gives -0.1, floored to -1, hence column 0. The point (300,
        // 0) lies in the middle row and goes by column to group 2, while (300, 300) lies in the
        // top row and goes to group 0.
        var cell = (new Vector2(point.X, -point.Y) + centerVec / 2) / centerVec;
        int column = Math.Clamp(Scalar.FloorToInt(cell.X) + 1, (int)Horizontal.Left, (int)Horizontal.Right);
        int row = Math.Clamp(Scalar.FloorToInt(cell.Y) + 1, (int)Vertical.Top, (int)Vertical.Bottom);
        return row == (int)Vertical.Center ? column : row;
    }

    /// <summary>
    /// Runs lazily, so each tree is created only when a caller's loop asks for it, and none without
    /// a terrain. Painted positions are shares of the terrain's size and rotations are radians: on
    /// a terrain 1000 wide, 0.25 lies 250 from this object. ImportTrees does the reverse.
    /// </summary>
    IEnumerable<(SceneObject Tree, TerrainTree Painted)> PlaceTrees()
    {
        if (GetTerrain() is not { } terrain)
            yield break;
        foreach (var painted in terrain.Trees)
        {
            var tree = terrain
                .TreePrototypes[painted.PrototypeIndex]
                .Instantiate(
                    painted.Position * terrain.Size + SceneObject.Position,
                    Rotation.Euler(0, painted.Rotation * Scalar.Rad2Deg, 0)
                );
            tree.LocalScale *= new Vector3(painted.WidthScale, painted.HeightScale, painted.WidthScale);
            yield return (tree, painted);
        }
    }
}
