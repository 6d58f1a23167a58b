/*
 * Builds a preview of a battle map in two independent ways. The refresh methods for the sides
 * clear the earlier markers and copy the active deploy cells under MapSide, each copy tagged with
 * its cell's indexes and its side. The circle methods instead read the active cells under Side
 * into a list of flat hexagons, then look up the hexagon that holds each active ring, either to
 * move the ring to its centre or to record its index. Neither way reads the other's source.
 */
using ZRGame.Maps;
using static ZRGame.Maps.MapGroundGrid;

namespace Client.WorldMap2.Missions;

/// <summary>
/// The root of a battle map's preview template. Its tools make the template from a battle map while the content is
/// built: they copy the two sides' deploy cells, and snap the rings to the cells that hold them.
/// </summary>
public sealed class MapPreviewConf : SceneComponent
{
    [Authored]
    public string MapCode = "";

    [Authored]
    public bool PVE;

    [Authored(Optional = true)]
    public SceneObject? Side;

    /// <summary>
    /// A snapshot of the cells under Side, replaced whole by LoadGridData; both circle methods
    /// reload it before any lookup.
    /// </summary>
    public List<GroundGridPreview> lstGrids = [];

    [Authored(Optional = true)]
    public SceneObject? MapSide;

    [Authored(Optional = true)]
    public Material? mat_Green;

    [Authored(Optional = true)]
    public Material? mat_Red;

    /// <summary>One hexagonal cell, flat side along x and a corner along +z.</summary>
    public sealed class GroundGridPreview
    {
        public const float Radius = ZRGame.Simulation.Maps.MapHexagon.Edge;
        /// <summary>
        /// Rounded cosine of 30 degrees: the distance from the centre to a flat side, as a fraction
        /// of the radius.
        /// </summary>
        const float Cos30 = 0.866f;

        float m_gridRadius = Radius;
        public Vector3 pos;
        public Vector2[] Points = new Vector2[6];
        public int GridIndex = -1;

        public GroundGridPreview(Vector3 p, int index)
        {
            (pos, GridIndex) = (p, index);
            InitGridInfo();
        }

        /// <summary>The map's scale is 1.</summary>
        public float GridRadius
        {
            get => m_gridRadius;
            set => m_gridRadius = value;
        }

        public Vector3 Position => pos;

        /// <summary>
        /// Lists the corners clockwise, seen with x to the right and z up, starting at +z. Contains
        /// depends on this order: reversed, its sign test would reject points inside.
        /// </summary>
        void InitGridInfo()
        {
            var c = new Vector2(pos.X, pos.Z);
            float r = GridRadius;
            Points =
            [
                c + r * new Vector2(0, 1),
                c + r * new Vector2(Cos30, 0.5f),
                c + r * new Vector2(Cos30, -0.5f),
                c + r * new Vector2(0, -1),
                c + r * new Vector2(-Cos30, -0.5f),
                c + r * new Vector2(-Cos30, 0.5f),
            ];
        }

        /// <summary>Inside or on the border, as (x, z).</summary>
        public bool Contains(Vector2 point)
        {
            // The cross product of the offset from a corner with the edge leaving it is negative
            // when the point lies outside that edge. For the centre of a cell of radius 1 and the
            // first edge, the offset is (0, -1) and the edge (0.866, -0.5), which gives 0.866, so
            // it passes. Zero means on the edge's line and is accepted.
            for (int i = 0; i < Points.Length; i++)
            {
                var v = point - Points[i];
                var e = Points[(i + 1) % Points.Length] - Points[i];
                if (v.X * e.Y - v.Y * e.X < 0)
                    return false;
            }
            return true;
        }
    }

    IEnumerable<MapGroundGrid> ActiveCells(SceneObject under) =>
        under.GetComponentsInChildren<MapGroundGrid>().Where(cell => cell.SceneObject.ActiveInHierarchy);

    IEnumerable<BattleCircleCreater> ActiveRings() =>
        SceneObject.GetComponentsInChildren<BattleCircleCreater>().Where(ring => ring.SceneObject.ActiveInHierarchy);

    public void LoadGridData()
    {
        if (Side is null)
            return;
        lstGrids =
        [
            .. ActiveCells(Side).Select(cell => new GroundGridPreview(cell.SceneObject.Position, cell.GridIndex)),
        ];
    }

    /// <summary>
    /// Height is ignored. On a border shared by two cells the earlier one in the list wins; outside
    /// every cell the result is null.
    /// </summary>
    GroundGridPreview? CellOf(Vector3 position) =>
        lstGrids.Find(cell => cell.Contains(new Vector2(position.X, position.Z)));

    public void CorrectCircle()
    {
        LoadGridData();
        if (lstGrids.Count == 0)
            return;
        // The ring takes the cell's whole position, height included; a ring outside every cell
        // stays where it is.
        foreach (var ring in ActiveRings())
            if (CellOf(ring.SceneObject.Position) is { } cell)
                ring.SceneObject.Position = cell.Position;
    }

    public void RefreshCircle()
    {
        LoadGridData();
        if (lstGrids.Count == 0)
            return;
        foreach (var ring in ActiveRings())
        {
            // Prefixes are matched case-sensitively, so "Circle_Enemy_2" counts as an enemy ring,
            // while a name that matches none keeps the type it had.
            string name = ring.SceneObject.Name;
            if (name.StartsWith("Circle_Enemy", StringComparison.Ordinal))
                ring.EType = BattleCircleCreater.ECircleType.Circle_Enemy;
            else if (name.StartsWith("Circle_Self", StringComparison.Ordinal))
                ring.EType = BattleCircleCreater.ECircleType.Circle_Self;
            else if (name.StartsWith("Circle_Wood", StringComparison.Ordinal))
                ring.EType = BattleCircleCreater.ECircleType.Circle_Wood;
            else if (name.StartsWith("Circle_Allies", StringComparison.Ordinal))
                ring.EType = BattleCircleCreater.ECircleType.Circle_Allies;
            // Only the index is written here, the ring is not moved; outside every cell it keeps
            // its former index.
            if (CellOf(ring.SceneObject.Position) is { } cell)
                ring.GridIndex = cell.GridIndex;
        }
    }

    public void RefreshEnemyAndSelf() => Rebuild(withSelf: true, enemyMaterial: mat_Red);

    /// <summary>
    /// The player's own markers are cleared here too and not made again, so only the attack cells
    /// remain, in green.
    /// </summary>
    public void RefreshEnemy() => Rebuild(withSelf: false, enemyMaterial: mat_Green);

    void Rebuild(bool withSelf, Material? enemyMaterial)
    {
        // Checked before anything is destroyed, so a missing source leaves the existing preview
        // intact.
        if (MapSide is null)
            return;
        foreach (var old in SceneObject.GetComponentsInChildren<MapPreviewConfItem>(includeInactive: true))
            old.SceneObject.DestroyNow();
        foreach (var ring in SceneObject.GetComponentsInChildren<BattleCircleCreater>(includeInactive: true))
            if (
                ring.SceneObject.Name.StartsWith("Circle_Enemy", StringComparison.Ordinal)
                || ring.SceneObject.Name.StartsWith("Circle_Self", StringComparison.Ordinal)
            )
                ring.SceneObject.DestroyNow();
        // Collected into a list once, so the second pass is not affected by the copies that the
        // first one adds.
        var cells = ActiveCells(MapSide).ToList();
        Copy(cells, EGridAttribute.Attack, MapPreviewConfItem.ECircleType.Circle_Enemy, enemyMaterial);
        if (withSelf)
            Copy(cells, EGridAttribute.Defend, MapPreviewConfItem.ECircleType.Circle_Self, mat_Green);
    }

    void Copy(List<MapGroundGrid> cells, EGridAttribute side, MapPreviewConfItem.ECircleType kind, Material? material)
    {
        int layer = Layers.Find("UI3D");
        foreach (var cell in cells.Where(c => c.GridAttribute == side))
        {
            var source = cell.SceneObject;
            var copy = source.Instantiate(SceneObject);
            copy.Name = source.Name;
            // The copy hangs under this root, so the source's pose is set on it again to keep it
            // lying over its cell.
            copy.SetPose(source.Position, source.Rotation);
            copy.LocalScale = source.LocalScale;
            copy.AddComponent<MapPreviewConfItem>(item =>
            {
                item.GridIndex = cell.GridIndex;
                item.UnlockIndex = cell.UnlockIndex;
                item.EType = kind;
            });
            // A negative result means that the layer was not found; the copy then keeps its
            // source's layer.
            if (layer >= 0)
                copy.SetLayerRecursively(layer);
            if (copy.GetComponent<MeshRenderer>() is { } mesh)
                mesh.SharedMaterial = material;
            // Without its grid component the copy is a mere marker, which ActiveCells no longer
            // picks up as a cell.
            copy.GetComponent<MapGroundGrid>()?.DestroyNow();
        }
    }
}
